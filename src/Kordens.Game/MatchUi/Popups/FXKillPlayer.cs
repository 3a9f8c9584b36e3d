namespace Kordens.Game.MatchUi;

/// <summary>The notice of a knock-out by the player: who fell, and for how much. Its coin leaves for the counter.</summary>
public sealed class FXKillPlayer : Component
{
    private const float StartAlpha = 0.5f;
    private const float beginSize = 0.3f;
    private const float size = 1.2f;
    private const float timeScale = 0.15f;
    private const float timeScaleBack = 0.15f;
    private const float watingTime = 0.7f;
    private const float FadeSeconds = 0.5f;

    private UIPlayerDameHPManager _overlay = null!;
    private int _coins;

    /// <summary>Built at the notice's first knock-out and played again for each later one that it announces.</summary>
    private TweenSequence? _show;

    public required Picture _iconKill { get; init; }
    public required Label _txt_Value { get; init; }
    public required Label _txt_Name { get; init; }

    public void Initialize(UIPlayerDameHPManager overlay, string name, int coins)
    {
        (_overlay, _coins) = (overlay, coins);
        _txt_Name.Text = name;
        _txt_Value.SetNumber(coins, prefix: "+");
        _iconKill.Node.SetActive(true);
        this.Scaled(beginSize).Node.Group.Alpha = StartAlpha;
        (_show ??= BuildShow()).Replay();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _show ??= BuildShow();
    }

    // Also built at first use: a notice taken under a hidden overlay has not woken yet.
    private TweenSequence BuildShow()
    {
        var show = ((TweenSequence)Tweens.ReplayedSequence().For(this))
            .Then(Node.ScaleTo(size, timeScale))
            .With(Node.Group.FadeTo(1, timeScale))
            .Then(Node.ScaleTo(1, timeScaleBack).Eased(Ease.InOutQuad))
            .Pause(watingTime)
            .Call(SendCoin)
            .Then(Node.Group.FadeTo(0, FadeSeconds));
        show.OnComplete(() => _overlay.Notices.Return(this));
        return show;
    }

    private void SendCoin() => _overlay.AddFX_MoveKill(_iconKill.Inactive().Node.Position, _coins);
}
