namespace Kordens.Game.Menu;

// The counters never read the profile by themselves: they are told what to show, so that a reward can be counted up
// as its coins arrive.
public sealed partial class GUI_MainMenuManager
{
    /// <summary>A longer name is cut wherever the menu shows it.</summary>
    public const int NameLength = 10;

    public required AnimatedPanel _uiGroupTop { get; init; }

    public required Label _txt_NamePlayer { get; init; }

    public required BalanceCounter Coins { get; init; }

    public required BalanceCounter Gems { get; init; }

    public required TrophyCounter Trophies { get; init; }

    // Where flying rewards land.
    public Frame _coinTarget => Coins.Icon;

    public Frame _gemTarget => Gems.Icon;

    public Frame _trophyTarget => Trophies.Icon;

    public void ShowGroupTop(bool value) => SetShown(_uiGroupTop, value);

    public void UpdatePlayerName() =>
        SaveGameHelper.GetTextUserName(_txt_NamePlayer, Profile.Meta.UserName, NameLength);

    /// <inheritdoc cref="SaveGameHelper.AddGold_UI"/>
    public void AddGold(int value, bool instant, float delay, float time) => Coins.Add(value, instant, delay, time);

    /// <inheritdoc cref="SaveGameHelper.AddGold_UI"/>
    public void AddGem(int value, bool instant, float delay, float time) => Gems.Add(value, instant, delay, time);

    /// <summary>Shows <paramref name="value"/> at once, or else counts to the profile's trophies and celebrates each new rank.</summary>
    public void AddTrophy(int value, bool instant, float delay, float time)
    {
        if (instant)
            Trophies.Set(value);
        else
            Trophies.CountTo(Profile.CritData.Trophy, delay, time);
    }

    /// <summary>Ends any counting and shows what the profile holds.</summary>
    public void ResetTopBar()
    {
        GameManagerController.RememberBalances();
        ShowCachedBalances();
    }

    public void OnButtonAddCoin() => OpenShop()?.StartScrollToCoinShop();

    public void OnButtonAddGem() => OpenShop()?.StartScrollToGemShop();

    /// <summary>Closes the open sub-screen in favour of the shop.</summary>
    public void HideOtherUI()
    {
        if (GetUIQuest() is { IsOpen: true } quests)
        {
            quests.HideUI();
            ShopScreen?.StartScrollToCoinShop();
            return;
        }

        if (GetUIChoseArea() is { IsOpen: true } arenas)
            arenas.BackToMenu(SceneState.SHOP);
        else if (GetUIFindMatchResult() is { IsOpen: true } search)
            search.BackToMenu(SceneState.SHOP);
        else if (GetUIUpgradeCard() is { IsOpen: true } upgrade)
            upgrade.BackToMenu(SceneState.SHOP);
        else
            return;
        ShopScreen?.StartScrollToGemShop();
    }

    /// <summary>
    /// Null once a search has filled up, from when there is no way out but the race, and while a reward is revealed.
    /// </summary>
    private UIShopState? OpenShop()
    {
        if (GetUIFindMatchResult() is { IsOpen: true, _lockGoBack: true } || IsRevealing)
            return null;

        HideOtherUI();
        ShowMenuState(SceneState.SHOP, MoveDirection.NONE);
        return ShopScreen;
    }

    private void ShowCachedBalances()
    {
        Coins.Set(GameManagerController.OldCoin);
        Gems.Set(GameManagerController.OldGem);
        Trophies.Set(GameManagerController.OldTrophy);
    }
}
