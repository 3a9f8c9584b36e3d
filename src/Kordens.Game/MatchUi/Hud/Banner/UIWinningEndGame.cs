namespace Kordens.Game.MatchUi;

/// <summary>
/// The banner with the player's place: a cup for the podium, a plate for the rest. It goes on to the time-out, beside
/// a waiting clock unless the player came last.
/// </summary>
public sealed class UIWinningEndGame : Component
{
    public const string CupIntro = "winning";
    public const string CupLoop = "winning_action";
    public const string PlateIntro = "animation";
    public const string PlateLoop = "hold";
    public const string ClockLoop = "xoay";

    private const float FadeInSeconds = 0.25f;
    private const float ClockFadeSeconds = 0.35f;
    private const float RibbonDelay = 0.3f;
    private const float RibbonSeconds = 0.4f;

    private int _ranking;

    /// <summary>From the first place on. The plate's skins are named by their place.</summary>
    public static IReadOnlyList<string> CupSkins { get; } = ["cup_change", "cup_change1", "cup_change2"];

    public required Skeleton _rank123 { get; init; }
    public required Skeleton _rank410 { get; init; }

    /// <summary>The banner itself.</summary>
    public required Rig _animWing { get; init; }
    public required Rig _animClock { get; init; }
    public required ParticleEffect _parPaper { get; init; }
    public required UIGameTimeOut _uiTimeOut { get; init; }

    /// <summary>Holds the clock and its label.</summary>
    public required Group _rectClock { get; init; }

    /// <summary>Holds the banner and the light behind it.</summary>
    public required Group Stand { get; init; }
    public required Node Ribbon { get; init; }
    public required Label Caption { get; init; }

    /// <summary>Seconds for which the banner stands alone.</summary>
    public required float timeShowClock { get; init; }

    private static UIGamePlayManagerController Hud => UIGamePlayManagerController.Instance;

    private bool IsCup => _animWing.Skeleton == _rank123;

    public void Initialize(int rank)
    {
        _ranking = rank;
        KillAll();
        Dress();
        Enter();
        Hud._uiElementTop.Hide();
        StartRoutine(ShowWing());
    }

    /// <summary>Takes the clock away, or keeps it from coming.</summary>
    public void KillAll()
    {
        StopRoutines();
        _rectClock.Settle(0);
        _rectClock.Node.SetActive(false);
    }

    private void Dress()
    {
        if (HudParts.IsPodium(_ranking))
            _animWing.Load(_rank123, CupSkins[_ranking - 1]);
        else if (_rank410.HasSkin($"{_ranking}"))
            _animWing.Load(_rank410, $"{_ranking}");

        Caption.Text =
            _ranking == 1
                ? Localisation.Get("HUD_WINNER")
                : Localisation.Format("HUD_PLACE", _ranking, HudParts.Ordinal(_ranking));
        _parPaper.Node.SetActive(HudParts.IsPodium(_ranking));
    }

    private void Enter()
    {
        _animWing.Play(IsCup ? CupIntro : PlateIntro);
        Stand.Alpha = 0;
        Stand.FadeAfresh(1, FadeInSeconds);
        Ribbon.LocalScale = Vector2.Zero;
        Ribbon.ScaleTo(1, RibbonSeconds).Delayed(RibbonDelay).Eased(Ease.OutBack);
    }

    private IEnumerator<Wait> ShowWing()
    {
        while (!_animWing.IsFinished)
            yield return Wait.Tick;
        _animWing.Play(IsCup ? CupLoop : PlateLoop, loop: true);
        yield return Wait.Seconds(timeShowClock);

        var othersAreOut = _ranking < MultiplayerManager.Existing?.numPlayer;
        if (othersAreOut)
            yield return Wait.For(PlayShowClock());
        Hud.ShowTimeOut(othersAreOut ? 0 : -_uiTimeOut._timeOut);
    }

    private IEnumerator<Wait> PlayShowClock()
    {
        _parPaper.Stop();
        yield return Wait.Seconds(ClockFadeSeconds);
        _rectClock.Node.SetActive(true);
        _rectClock.FadeTo(1, ClockFadeSeconds);
        _animClock.Play(ClockLoop, loop: true);
        Sounds.Play(SOUND_ID_CALL.SFX_CLOCK_STARTING);
    }
}
