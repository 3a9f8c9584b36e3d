namespace Kordens.Game.Menu;

/// <summary>The celebration of a new rank. It can't be dismissed: it plays, holds and fades out by itself.</summary>
public sealed class PopupUpRankUp : Component
{
    private const float FadeInSeconds = 0.3f;
    private const float ExplosionDelay = 0.35f;
    private const float FlagDelay = 0.05f;
    private const float FlagZoomSeconds = 0.55f;
    private const float FlagFadeSeconds = 0.15f;
    private const float SilhouetteSeconds = 0.08f;
    private const float RevealSeconds = 0.18f;
    private const float HoldSeconds = 5;
    private const float FadeOutSeconds = 1;

    private Routine? _showEffectRankUp;
    private Routine? _hideEffectRankUp;
    private bool _canTouchHidePopup;
    private int _currentRank;

    public required UIParentLocator ParentLocator { get; init; }
    public required ParticleEffect ExploreParticle { get; init; }
    public required ParticleEffect SightParticle { get; init; }
    public required Picture ImgRankUp { get; init; }
    public required Label TextRankUp { get; init; }

    /// <summary>The parent under which <see cref="Initialize"/> puts the pop-up.</summary>
    public Frame? FallbackRT { get; set; }

    public void Initialize()
    {
        ParentLocator.Relocate(Node.Frame, FallbackRT, dontOverridePosXY: false);
        Node.SetActive(true);
    }

    /// <summary>Celebrates a rank, counted from 1. A celebration under way starts over.</summary>
    public void On(int curLevel)
    {
        _currentRank = curLevel;
        ImgRankUp.Sprite = ResourceManager.Instance.GetRankFlagRankUp(curLevel - 1);
        ImgRankUp.AtDesignSize();
        GameLibs.SetTextInt(TextRankUp, curLevel, sv_SE: true);

        _hideEffectRankUp?.Kill();
        _showEffectRankUp?.Kill();
        _showEffectRankUp = StartRoutine(ShowEffect());
    }

    /// <summary>Starts fading out, but only once the celebration has run its course.</summary>
    public void Off()
    {
        if (!_canTouchHidePopup)
            return;

        _canTouchHidePopup = false;
        _hideEffectRankUp = StartRoutine(HideEffect());
    }

    /// <summary>Takes the hidden pose from which the celebration starts.</summary>
    public void ResetValue()
    {
        _canTouchHidePopup = false;
        foreach (var target in (ReadOnlySpan<object>)[Node.Group, ImgRankUp, ImgRankUp.Node, TextRankUp])
            Tweens.Kill(target);
        foreach (var effect in (ReadOnlySpan<ParticleEffect>)[ExploreParticle, SightParticle])
        {
            effect.Stop();
            effect.Clear();
        }

        Node.Group.Alpha = 0;
        ImgRankUp.Scaled(0).Color = TextRankUp.Color = Color.Clear;
    }

    /// <summary>The menu may be put away for a race in the middle of it; the rest is not shown afterwards.</summary>
    protected override void OnDisable()
    {
        ResetValue();
        Node.SetActive(false);
    }

    private IEnumerator<Wait> ShowEffect()
    {
        ResetValue();
        yield return Wait.Tick;

        Node.Group.FadeTo(1, FadeInSeconds);
        yield return Wait.Seconds(ExplosionDelay);

        ExploreParticle.Play();
        Sounds.Play(SOUND_ID_CALL.SFX_RANK_UP);
        yield return Wait.Seconds(FlagDelay);

        ImgRankUp.Node.ScaleTo(1, FlagZoomSeconds).Eased(Ease.OutBack);
        ImgRankUp.FadeTo(1, FlagFadeSeconds);
        yield return Wait.Seconds(SilhouetteSeconds);

        SightParticle.Play();
        ImgRankUp.TintTo(Color.White, RevealSeconds);
        TextRankUp.TintTo(Color.White, RevealSeconds);
        yield return Wait.Seconds(HoldSeconds);

        _canTouchHidePopup = true;
        Off();
    }

    private IEnumerator<Wait> HideEffect()
    {
        yield return Wait.Tick;
        yield return Wait.For(Node.Group.FadeTo(0, FadeOutSeconds).Eased(Ease.Linear));

        Node.SetActive(false);
        GameManagerController.UIMainMenu?.CheckAndShowRatingDialog(_currentRank);
    }
}
