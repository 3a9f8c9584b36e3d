namespace Kordens.Game.Match;

// The race freezes while the player is away. On their return the resume overlay carries on, catches up or kicks.
public sealed partial class GamePlayController
{
    /// <summary>The shortest absence, in real seconds, that is made up by running fast.</summary>
    public const float TIME_ACTION_RESUME = 2;

    /// <summary>The absence, in real seconds, from which the player is kicked.</summary>
    public const float TIME_FORCE_LOSE = 10;

    /// <summary>How many times faster the race runs while it catches up.</summary>
    public const float timeAction = 3;

    private const float ForcedAbsence = 99;

    private bool _isFrozenByAbsence;

    /// <summary>Whether leaving the window freezes the race now.</summary>
    public bool MindsAbsence => _isInGameScene && !_isEndGame;

    public void OnLeaveApplication()
    {
        if (!MindsAbsence)
            return;

        Log.Info("[Application] OnLeaveApplication!!!!");
        GameTime.Scale = 0;
        _isFrozenByAbsence = true;
        Preferences.Set(GameContant.TIME_LEAVE_APP, (float)GameTime.RealNow);
    }

    public void OnResumeApplication()
    {
        // The banner can still come in a frozen tick, and what was frozen must thaw all the same.
        if (!MindsAbsence && !_isFrozenByAbsence)
            return;

        _isFrozenByAbsence = false;
        GameTime.Scale = 1;
        Log.Info("[Application] OnResumeApplication!!!!");
        var now = (float)GameTime.RealNow;
        var absence = now - Preferences.GetFloat(GameContant.TIME_LEAVE_APP, now);
        UIGameplayManager.ShowUIResumeGame(absence / timeAction, absence);
    }

    /// <summary>The kick: ends the match, with the player last unless they are home already.</summary>
    public void OnSetMainPlayerWinLast()
    {
        GameTime.Scale = 1;
        _isKickedFromBattle = true;
        UIGameplayManager.ShowResultFake();
    }

    /// <summary>Acts as if the player had been away for far too long.</summary>
    public void ForceSuppendGame() => UIGameplayManager.ShowUIResumeGame(ForcedAbsence, ForcedAbsence);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            OnResumeApplication();
        else
            OnLeaveApplication();
    }

    /// <summary>Or a player who leaves before the countdown would be judged by when they left an earlier match.</summary>
    private static void ForgetAbsence() => Preferences.Remove(GameContant.TIME_LEAVE_APP);
}
