namespace Kordens.Game.Menu;

public sealed partial class UIHomeState
{
    public required ChestButton _chestButton { get; init; }
    public required ChestList _chestList { get; init; }
    public required CrownChestBar _crownBar { get; init; }

    /// <summary>The quota and the seconds until it is full, as last announced.</summary>
    private (int Chests, double Seconds)? _quotaShown;

    /// <summary>Where the crowns of an opened chest fly to.</summary>
    public Frame _rectIconCrow => _crownBar._rectIconCrow;

    /// <summary>Shows the profile's waiting chests, chest quota and crowns.</summary>
    public void LoadChestInfo()
    {
        _chestButton.ShowChests(Profile.ListChest);
        _chestButton.ShowQuota(Profile.CurChestCollect);
        _chestList.ShowChests(Profile.ListChest);
        UpdateCrowCollect(GameManagerController.OldCrow, instance: true);
    }

    /// <param name="chest">How many more chests may be won now.</param>
    /// <param name="time">Seconds until the quota is full.</param>
    public void UpdateTimeCollectChest(int chest, double time)
    {
        Profile.CurChestCollect = chest;
        _quotaShown = (chest, time);
        // Hidden behind a race, the button is redrawn when the home screen shows again.
        if (Node.IsActive)
            ShowQuotaTime();
    }

    private void ShowQuotaTime()
    {
        if (_quotaShown is not var (chest, time))
            return;
        _chestButton.ShowQuota(chest);
        _chestButton.ShowTimeToNext((int)(time % ChestQuota.PeriodSeconds));
    }

    /// <param name="value">The crowns collected.</param>
    /// <param name="instance">False only redraws the count that the bar already has.</param>
    public void UpdateCrowCollect(int value, bool instance) => _crownBar.Show(instance ? value : _crownBar.curCrow);

    public void OnButtonShowChest() => _chestList.Open();

    public void CloseListChest() => _chestList.Close();

    /// <summary>Opens the best chest that is waiting.</summary>
    public void OnButtonOpenChest()
    {
        if (!IsCurrent)
            return;

        if (SaveManager.Instance.GetTotalChest() > 0)
            MainMenu.ShowOpenChest(enumChestType.NotUse);
        else
            FlyHint(Localisation.Get("NO_CHEST_TXT"), _chestButton.Node);
    }

    public void OnButtonOpenChestGold() => OpenFromList(enumChestType.Gold);

    public void OnButtonOpenChestSilver() => OpenFromList(enumChestType.Silver);

    public void OnButtonOpenChestWood() => OpenFromList(enumChestType.Wood);

    public void OnButtonOpenSuperChest()
    {
        if (!IsCurrent)
            return;

        if (Profile.CurCrowCollect < CrownChestBar.CrownsPerChest)
            FlyHint(Localisation.Get("NOT_ENOUGH_CROWN_CHEST"), _crownBar._superChestProcess.Node);
        else if (MainMenu.ShowOpenChest(enumChestType.Crow))
            SpendCrowns();
    }

    private void SpendCrowns()
    {
        Profile.CurCrowCollect -= CrownChestBar.CrownsPerChest;
        GameManagerController.GetCrow();
        GameManagerController.GetOldCoin();
        UpdateCrowCollect(GameManagerController.OldCrow, instance: true);
    }

    private void OpenFromList(enumChestType type)
    {
        if (!IsCurrent)
            return;

        CloseListChest();
        MainMenu.ShowOpenChest(type);
    }

    private void Listen()
    {
        AddListener<int, bool>(this, SaveGameHelper.UPDATE_CROW, UpdateCrowCollect);
        AddListener<int, double>(this, GameManagerController.UpdateTimeCollectChestKey, UpdateTimeCollectChest);
    }

    private void StopListening()
    {
        RemoveListener<int, bool>(this, SaveGameHelper.UPDATE_CROW, UpdateCrowCollect);
        RemoveListener<int, double>(this, GameManagerController.UpdateTimeCollectChestKey, UpdateTimeCollectChest);
    }
}
