namespace Kordens.Game.MatchUi;

/// <summary>
/// The player's own HP bar, with the live rank, the treasure clock, a padlock while the controls are locked, the
/// powers' bars, and the marker that points the player out at the start.
/// </summary>
public sealed partial class MainHPInfoController : PlayerHPInfoController
{
    /// <summary>The clock runs this share of the wait ahead, so that it is seen to empty.</summary>
    private const float ClockLead = 0.01f;

    private const float CountFadeSeconds = 0.5f;
    private const float CountLingerSeconds = 3;

    private const float DiamondFadeSeconds = 0.4f;
    private const int DiamondBobs = 5;
    private const float DiamondBobHeight = 20;
    private const float HalfBobSeconds = 0.3f;

    private bool _statusShowClock;
    private bool _ShowRanking;
    private Routine? _count;
    private Routine? _bobbing;

    /// <summary>The padlock.</summary>
    public required Picture _img_Control { get; init; }
    public required ClockWatingRun _clockWating { get; init; }
    public required UIChangeRanking _changeRanking { get; init; }
    public required Group _rectDiamond { get; init; }

    /// <summary>The part of the marker that bobs. It rests on its parent's origin.</summary>
    public required Node _diamondImg { get; init; }
    public required Group _countDownGroup { get; init; }
    public required Label _txt_CountDown { get; init; }

    public override void Initialize(ICharacter player)
    {
        _statusShowClock = _ShowRanking = false;
        _clockWating.Initialize();
        _changeRanking.Initialize();
        _rectDiamond.Inactive().Alpha = 0;
        ResetPowers();
        base.Initialize(player);

        ListenToPowers();
        AddListener(this, EVENT_NAME.HIDE_UI_BACK_TO_MENU, _changeRanking.OnHideUI);
    }

    public override void ResetInfo(ICharacter player, bool reborn)
    {
        base.ResetInfo(player, reborn);
        _count?.Kill();
        _countDownGroup.Settle(0);
        if (reborn)
            return;

        _changeRanking.Initialize();
        ShowShield(false);
    }

    /// <summary>The badge waits until the bar has been fully shown once.</summary>
    public override void ChangeRanking()
    {
        if (_ShowRanking && _player.Ranking > 0)
            _changeRanking.ChangeRanking(_player.Ranking);
    }

    public override void ShowHP(float val)
    {
        base.ShowHP(val);
        _changeRanking.FadeTo(val, FadeSeconds);
        if (val != 1)
            return;

        _ShowRanking = true;
        ChangeRanking();
    }

    public override void ShowClock()
    {
        base.ShowClock();
        _clockWating.Show();
        _statusShowClock = true;
    }

    public override void UpdateWaitLock(float tm)
    {
        base.UpdateWaitLock(tm);
        _clockWating.OnTap();
    }

    /// <summary>The clock may still be fading as the controls come free, so it only keeps the padlock from appearing.</summary>
    public override void LockControl(bool val)
    {
        if (!val || !_clockWating.Node.IsActiveSelf)
            _img_Control.Node.SetActive(val);
    }

    public override void SetCountDown(int time)
    {
        _countDownGroup.FadeAfresh(1, CountFadeSeconds);
        _count?.Kill();
        _count = StartRoutine(CountDown(time));
    }

    public override void SetDiamondHead(bool isActive, bool isFirstTime)
    {
        if (_changeRanking.GetAlpha() != 1)
            _changeRanking.FadeTo(1, FadeSeconds);

        var fade = _rectDiamond.FadeAfresh(isActive ? 1 : 0, DiamondFadeSeconds).Eased(Ease.Linear);
        if (!isActive)
        {
            fade.OnComplete(() => _rectDiamond.Inactive());
            return;
        }

        _rectDiamond.Node.SetActive(true);
        if (!isFirstTime)
            return;
        _bobbing?.Kill();
        _bobbing = StartRoutine(BobDiamond());
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        StopListeningToPowers();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_statusShowClock)
            return;

        var waited = 1 - tmWaitLock / TreasureWaitSeconds + ClockLead;
        _clockWating.UpdateProcess(waited);
        if (waited < 1)
            return;
        _statusShowClock = false;
        _clockWating.HideClock();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveListener(this, EVENT_NAME.HIDE_UI_BACK_TO_MENU, _changeRanking.OnHideUI);
    }

    /// <summary>The number stays clear: taps shorten the wait, and it is the growing fill that tells how much is left.</summary>
    private IEnumerator<Wait> CountDown(int seconds)
    {
        _txt_CountDown.Color = Color.White.WithAlpha(0);
        _txt_CountDown.SetNumber(seconds);
        while (seconds > 1)
        {
            yield return Wait.Seconds(1);
            _txt_CountDown.SetNumber(--seconds);
        }
        yield return Wait.Seconds(CountLingerSeconds);
        _countDownGroup.FadeAfresh(0, CountFadeSeconds);
    }

    private IEnumerator<Wait> BobDiamond()
    {
        for (var i = 0; i < DiamondBobs; i++)
        {
            _diamondImg.MoveLocalYTo(DiamondBobHeight, HalfBobSeconds).Eased(Ease.InQuad);
            yield return Wait.Seconds(HalfBobSeconds);
            _diamondImg.MoveLocalYTo(0, HalfBobSeconds).Eased(Ease.OutQuad);
            yield return Wait.Seconds(HalfBobSeconds);
        }
    }
}
