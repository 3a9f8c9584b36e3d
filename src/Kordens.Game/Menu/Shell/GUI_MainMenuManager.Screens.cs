namespace Kordens.Game.Menu;

// The full-screen sub-screens. Each is built when it is first opened, and then kept.
public sealed partial class GUI_MainMenuManager
{
    private readonly Dictionary<Type, Component> _screens = [];

    /// <summary>Holds the sub-screens, under the top bar.</summary>
    public required Frame ScreenLayer { get; init; }

    public UIFindMatchResult? GetUIFindMatchResult() => Existing<UIFindMatchResult>();

    public UIChoseArea? GetUIChoseArea() => Existing<UIChoseArea>();

    public UIQuest? GetUIQuest() => Existing<UIQuest>();

    public UIUpgradeCard? GetUIUpgradeCard() => Existing<UIUpgradeCard>();

    public UIOpenChest? GetUIOpenChest() => Existing<UIOpenChest>();

    /// <summary>Whether a chest, a card or a bought item is being revealed.</summary>
    public bool IsRevealing =>
        Existing<UIOpenChest>() is { IsOpen: true }
        || Existing<UIGotCard>() is { IsOpen: true }
        || Existing<UIGotItem>() is { IsOpen: true };

    public void AddChoseArea(int current) => Open(MenuTemplates.ChoseArea, screen => screen.Initialize(current));

    /// <summary>Prepares a match in an arena and opens the search. False when no arena choice has been shown.</summary>
    public bool FindMatch(string arenaID)
    {
        if (GetUIChoseArea() is not { } arenas)
            return false;

        var match = GameParamManager.Instance;
        match.ArenaID = arenaID;
        match.MapID = ArenaMapsController.Instance.SetPlayWithArena(
            arenaID,
            Profile.GameTut,
            SaveManager.Instance.GetGamePlayed()
        );
        match.InputDateOffline(arenaID, match.MapID, Profile);

        AddSearching(TypeSearching.Searching, false);
        arenas.Hide(MoveDirection.NONE);
        arenas.RemoveEvent();
        LeaveTabs();
        return true;
    }

    public void AddSearching(TypeSearching type, bool _IsKickedFromBattle)
    {
        Activate(MenuTemplates.FindMatchResult).InitializeUI(type);
        if (type == TypeSearching.Result)
            ShowResult(_IsKickedFromBattle);
        else
            ShowSearching();
    }

    public void ShowSearching()
    {
        if (GetUIFindMatchResult() is not { } search)
            return;

        search.SetSearching();
        search.Show();
        _menuFlow.Push(search);
    }

    public void ShowResult(bool _isKickedFromBattle)
    {
        if (GetUIFindMatchResult() is not { } result)
            return;

        GameTime.Scale = 1;
        result.SetResult(_isKickedFromBattle);
        result.Show();
        _menuFlow.Push(result);
        if (_isKickedFromBattle)
            AddNotice(ResourceManager.Instance.LocalizeWarningKickFromBattle, DialogType.YesOnly);
    }

    /// <summary>Takes the player home from a match that could not be set up, and says why.</summary>
    public void CallOffMatch()
    {
        GetUIFindMatchResult()?.CallOff();
        AddNotice(ResourceManager.Instance.LocalizeMatchSetUpFailed, DialogType.YesOnly);
    }

    public void ShowSetting()
    {
        Open(MenuTemplates.Setting, screen => screen.Init());
        ShowGroupTop(false);
    }

    public void ShowQuest()
    {
        Open(MenuTemplates.Quest, screen => screen.Initialize());
        ShowGroupTop(true);
    }

    public void ShowUpgradeCard(string cardID, int curLevel, enumCardState state) =>
        Open(MenuTemplates.UpgradeCard, screen => screen.Initialize(cardID, curLevel, state));

    public void ShowGotItem(UIGotItem.BuyItemType check, string itemID) =>
        Open(MenuTemplates.GotItem, screen => screen.Initialize(check, itemID));

    public void ShowGotCard(enumCardType check, int num) =>
        Open(MenuTemplates.GotCard, screen => screen.Initialize(SaveManager.Instance.GetCard(check), num));

    /// <summary>
    /// Opens a waiting chest of a kind, or the best one for <c>NotUse</c>. False, and nothing opened, when the player has
    /// none of that kind.
    /// </summary>
    public bool ShowOpenChest(enumChestType check)
    {
        if (ChestChoice.FindWon(Profile, check) is not { } chest)
            return false;

        Open(MenuTemplates.OpenChest, screen => Reveal(screen, chest, addsCrowns: true));
        return true;
    }

    /// <summary>Opens a chest that was bought.</summary>
    public void ShowOpenChestByChestUID(string chestUID, ShopData? shopdata, enumChestType check) =>
        Open(
            MenuTemplates.OpenChest,
            screen => Reveal(screen, ChestChoice.FindBought(Profile, chestUID, check), addsCrowns: true, shopdata)
        );

    /// <summary>Opens a chest that is not in the profile.</summary>
    public void ShowOpenChestWithArenaID(enumChestType chestType, string arenaID, string chestID, string? subID) =>
        Open(
            MenuTemplates.OpenChest,
            screen => Reveal(screen, new(ChestChoice.Of(chestType, arenaID, chestID, subID)), addsCrowns: false)
        );

    /// <summary>As <see cref="ShowOpenChestWithArenaID"/>, but over the current screen, which stays.</summary>
    public void ShowOpenChestWithArenaIDRetainCurrentScreen(
        enumChestType chestType,
        string arenaID,
        string chestID,
        string? subID
    )
    {
        var screen = Activate(MenuTemplates.OpenChest);
        _menuFlow.Push(screen);
        Reveal(screen, new(ChestChoice.Of(chestType, arenaID, chestID, subID)), addsCrowns: false, retains: true);
        HideTabFurniture();
    }

    public void AddPopUpRankUp(int rankLevel)
    {
        var popup = Activate(MenuTemplates.RankUp, PopupLayer);
        popup.FallbackRT = PopupLayer;
        popup.Initialize();
        popup.On(rankLevel);
    }

    public UIChoseTrap AddUISelectTrap()
    {
        var screen = Activate(MenuTemplates.ChoseTrap);
        screen.Initialize();
        return screen;
    }

    /// <summary>Grants the chest through the screen, and only then takes it out of the profile and marks the change.</summary>
    private static void Reveal(
        UIOpenChest screen,
        ChestToOpen toOpen,
        bool addsCrowns,
        ShopData? pack = null,
        bool retains = false
    )
    {
        var chest = toOpen.Chest;
        screen.Initialize(chest.Type, chest.SubID, chest.ArenaID, chest.ChestID, pack, retains);
        screen.ShowAddCrow = addsCrowns;
        screen.TookHeldChest = toOpen.Held is not null;
        toOpen.TakeFrom(Profile);
        SaveManager.Instance.SetDataDirty();
    }

    /// <summary>Opens a sub-screen in place of the tab. While it is prepared it can still ask which tab that was.</summary>
    private void Open<T>(Func<T> template, Action<T> prepare)
        where T : Component, IBackKeyHandler
    {
        var screen = Activate(template);

        // Before it is prepared, which may open a pop-up that belongs above it.
        _menuFlow.Push(screen);
        prepare(screen);
        LeaveTabs();
    }

    private T? Existing<T>()
        where T : Component => _screens.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } screen ? screen : null;

    /// <summary>Switches a screen on, in front of the others of its layer.</summary>
    private T Activate<T>(Func<T> template, Frame? layer = null)
        where T : Component
    {
        var screen = Existing<T>() ?? template();
        _screens[typeof(T)] = screen;
        (layer ?? ScreenLayer).With(screen);
        screen.Node.MoveToLastSibling();
        screen.Node.SetActive(true);
        return screen;
    }
}
