namespace Kordens.Game.MatchUi;

/// <summary>Counts down the seconds that the other racers get, and then lets the player proceed.</summary>
public sealed class UIGameTimeOut : Component
{
    public const float FontSize = 150;

    // A number drops in, stands, and fades while its second runs out.
    private const float ArrivalScale = 3;
    private const float ArrivalAlpha = 0.5f;
    private const float ChangeSeconds = 0.25f;
    private const float StandSeconds = 0.75f;

    private const float FadeOutSeconds = 0.5f;
    private const float LingerSeconds = 3;

    public required Label _txt_TimeOut { get; init; }

    /// <summary>The usual length of the count, in seconds.</summary>
    public required int _timeOut { get; init; }

    /// <summary>Starts counting. With no seconds in all, Proceed comes at once.</summary>
    public void Initalize(int addTime)
    {
        Node.SetActive(true);
        _txt_TimeOut.Alpha = 0;
        StopRoutines();
        StartRoutine(PlayCount(_timeOut + addTime));
    }

    /// <summary>Ends the count where it is, and fades the number out.</summary>
    public void SetKillTimeOut()
    {
        if (!Node.IsActive)
            return;

        StopRoutines();
        _txt_TimeOut.FadeAfresh(0, FadeOutSeconds);
        After(LingerSeconds, () => Node.SetActive(false));
    }

    private static void RunOut()
    {
        var hud = UIGamePlayManagerController.Instance;
        hud._uiWinning.KillAll();
        hud.ShowBtnProceed();
        if (GamePlayController.Existing is { } runner && runner.MainPlayer?.InRun() == true)
            runner.LockControl(true, showLockInHP: false, showLockCard: true, StateCard.LOCK_CONTROL);
    }

    private IEnumerator<Wait> PlayCount(int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            DropIn(left);
            yield return Wait.Seconds(StandSeconds);
            Sounds.Play(SOUND_ID_CALL.SFX_CLOCK_COUTING);
            _txt_TimeOut.FadeAfresh(0, ChangeSeconds);
            if (left > 1)
                yield return Wait.Seconds(ChangeSeconds);
        }

        RunOut();
        SetKillTimeOut();
    }

    private void DropIn(int number)
    {
        _txt_TimeOut.SetNumber(number);
        _txt_TimeOut.Alpha = ArrivalAlpha;
        _txt_TimeOut.FadeAfresh(1, ChangeSeconds);
        _txt_TimeOut.Scaled(ArrivalScale).Node.ScaleTo(1, ChangeSeconds).Eased(Ease.OutBack);
    }
}
