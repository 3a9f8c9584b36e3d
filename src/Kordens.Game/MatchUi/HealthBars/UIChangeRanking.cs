namespace Kordens.Game.MatchUi;

/// <summary>The live rank beside the player's HP bar: a medal in the first three places, and text behind them.</summary>
public sealed class UIChangeRanking : Component
{
    private const int NoRank = -1;

    /// <summary>The scale from which a medal arrives, and to which it leaves.</summary>
    private const float _minSize = 0.5f;
    private const float ZoomScale = 1.5f;
    private const float ArrivalAlpha = 0.5f;
    private const float timeOld = 0.12f;
    private const float timeZoom = 0.075f;

    /// <summary>By rank, so that overtaking formats no text.</summary>
    private readonly Dictionary<int, string> _texts = [];
    private Tween? _change;
    private bool _isShown;

    // Every change of place plays one of these, built with the badge: a medal or text arrives, and a medal may leave first.
    private TweenSequence _toMedal = null!;
    private TweenSequence _toText = null!;
    private TweenSequence _medalToMedal = null!;
    private TweenSequence _medalToText = null!;

    public required Label _txt_Ranking { get; init; }
    public required Picture _rank_New { get; init; }

    /// <summary>The last medal, while it leaves.</summary>
    public required Picture _rank_Old { get; init; }

    /// <summary>The leader's sparkle.</summary>
    public required ParticleEffect _particle { get; init; }

    /// <summary>The rank that is shown or arriving; -1 for none.</summary>
    public int _ranking { get; private set; } = NoRank;

    /// <summary>Hides the badge and forgets its rank.</summary>
    public void Initialize()
    {
        _change?.Kill();
        (_ranking, _isShown) = (NoRank, false);
        Node.Group.Settle(0);
        _txt_Ranking.Scaled(1).Alpha = _rank_New.Alpha = _rank_Old.Alpha = 0;
        RefreshSparkle();
    }

    public void ChangeRanking(int rankNew)
    {
        _change?.Kill(complete: true);
        var sendsMedalOff = HudParts.IsPodium(_ranking);
        if (sendsMedalOff)
            SendMedalOff();
        _ranking = rankNew;
        _particle.Inactive();
        var bringsMedal = HudParts.IsPodium(rankNew);
        if (bringsMedal)
            BringMedal();
        else
            BringText();
        _change = (sendsMedalOff, bringsMedal) switch
        {
            (true, true) => _medalToMedal.Replay(),
            (true, false) => _medalToText.Replay(),
            (false, true) => _toMedal.Replay(),
            (false, false) => _toText.Replay(),
        };
    }

    public void FadeTo(float alpha, float time)
    {
        Node.Group.FadeAfresh(alpha, time);
        _isShown = alpha > 0;
        RefreshSparkle();
    }

    public float GetAlpha() => Node.Group.Alpha;

    public void OnHideUI() => _particle.Stop();

    protected override void OnWake()
    {
        base.OnWake();
        _toMedal = MedalArrival(Changes());
        _toText = TextArrival(Changes());
        _medalToMedal = MedalArrival(MedalLeaving(Changes()));
        _medalToText = TextArrival(MedalLeaving(Changes()));
    }

    private TweenSequence Changes() => (TweenSequence)Tweens.ReplayedSequence().For(this);

    private static TweenSequence Arrive(TweenSequence change, Visual badge) =>
        change.Then(badge.FadeTo(1, timeZoom)).With(badge.Node.ScaleTo(ZoomScale, timeZoom));

    /// <summary>The copy takes the medal's place, so that none is left behind when text follows.</summary>
    private void SendMedalOff()
    {
        _rank_Old.Sprite = _rank_New.Sprite;
        _rank_Old.Scaled(1).Alpha = 1;
        _rank_New.Alpha = 0;
    }

    private TweenSequence MedalLeaving(TweenSequence change) =>
        change.Then(_rank_Old.FadeTo(0, timeOld)).With(_rank_Old.Node.ScaleTo(_minSize, timeOld));

    private void BringMedal()
    {
        _rank_New.Sprite = UIPlayerDameHPManager.Instance.GetSpriteRank(_ranking);
        _rank_New.Scaled(_minSize).Alpha = ArrivalAlpha;
    }

    private TweenSequence MedalArrival(TweenSequence change) =>
        Arrive(change, _rank_New)
            .With(_txt_Ranking.FadeTo(0, timeZoom))
            .Then(_rank_New.Node.ScaleTo(1, timeZoom))
            .Call(RefreshSparkle);

    /// <summary>A number that is already there changes at the turn of the zoom.</summary>
    private void BringText()
    {
        if (_txt_Ranking.Alpha == 0)
        {
            WriteRank();
            _txt_Ranking.Alpha = ArrivalAlpha;
        }
    }

    private TweenSequence TextArrival(TweenSequence change) =>
        Arrive(change, _txt_Ranking).Call(WriteRank).Then(_txt_Ranking.Node.ScaleTo(1, timeZoom));

    private void WriteRank()
    {
        if (!_texts.TryGetValue(_ranking, out var text))
            _texts[_ranking] = text = Localisation.Format("HUD_RANK_BADGE", _ranking);
        _txt_Ranking.Text = text;
    }

    private void RefreshSparkle() => _particle.Node.SetActive(_isShown && _ranking == 1);
}
