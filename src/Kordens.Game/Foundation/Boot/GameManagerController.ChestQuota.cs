namespace Kordens.Game.Foundation;

public sealed partial class GameManagerController
{
    /// <summary>Aimed at the home screen while the quota refills. Carries (int chests, double secondsUntilFull).</summary>
    public const string UpdateTimeCollectChestKey = "Update_Time_Collect_Chest";

    private float _timeCountDown;
    private bool _isUpdateTimeCollect;

    /// <summary>Seconds until the quota is full again.</summary>
    private double _timeCollectCache;

    /// <summary>Whether the one-second ticker runs. The menu starts it.</summary>
    public bool _isUpdateTime { get; set; }

    private static int SecondsUntilQuotaIsFull => Profile.TimeCollectChest - TimeService.GetCurrentTimeStamp();

    /// <summary>Recomputes the chest quota from the profile and, if it is refilling, starts counting down.</summary>
    public void LoadTimeCollect()
    {
        _timeCollectCache = SecondsUntilQuotaIsFull;
        _isUpdateTimeCollect = _timeCollectCache >= 1;
        Profile.CurChestCollect = ChestQuota.Available(_timeCollectCache);
        if (_isUpdateTimeCollect)
            AnnounceQuota();
    }

    /// <summary>Advances the one-second ticker.</summary>
    public void UpdateTime(float seconds)
    {
        if (!_isUpdateTime || (_timeCountDown -= seconds) >= 0)
            return;

        _timeCountDown = 1;
        if (_isUpdateTimeCollect)
            UpdateTimeCollectChest();
    }

    private void UpdateTimeCollectChest()
    {
        _timeCollectCache--;
        _isUpdateTimeCollect = _timeCollectCache > 0;
        AnnounceQuota();
    }

    private void AnnounceQuota()
    {
        if (UIMainMenu?.GetMenuState<UIHomeState>(SceneState.HOME) is { } home)
            Dispatch(home, UpdateTimeCollectChestKey, ChestQuota.Available(_timeCollectCache), _timeCollectCache);
    }
}
