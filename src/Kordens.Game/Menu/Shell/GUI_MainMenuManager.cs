namespace Kordens.Game.Menu;

/// <summary>
/// The shell of the main menu: it owns the tabs, the sub-screens and the pop-ups, and keeps the top bar and the
/// back-key stack. It outlives matches, switched off, and is entered again after each.
/// </summary>
public sealed partial class GUI_MainMenuManager : Component
{
    private const float EnterSeconds = 0.1f;
    private const float RevealSeconds = 1;
    private const float HideSeconds = 0.3f;

    public required MovingController _movingController { get; init; }

    /// <summary>The scroll that the search screen gives the backdrop.</summary>
    public required Vector2 _vectorMove { get; init; }

    public required Node BlockAllTouch { get; init; }

    /// <summary>Present while the menu tutorial may still run.</summary>
    public TutorialMenuManager? MyTutorialMenuManager { get; set; }

    public BackKeyStack _menuFlow { get; } = new();

    /// <summary>Whether the menu as a whole is on its way in or out, so that what lies behind it shows through.</summary>
    public bool IsFading => Node.IsActive && Tweens.IsTweening(Node.Group);

    private static UserData Profile => SaveManager.Instance.MainData;

    /// <summary>Enters the menu, at the home tab or, after a match, at its result, and saves the profile.</summary>
    public void Initialize(Camera camera, bool fromSearching, bool _IsKickedFromBattle)
    {
        Enter(fromSearching, _IsKickedFromBattle);
        FinishEntering();
    }

    /// <summary>
    /// <see cref="Initialize"/> up to its save, which the start makes a frame later with
    /// <see cref="FinishEntering"/>: the two together would freeze the loading screen's spinner.
    /// </summary>
    public void Enter(bool fromSearching, bool _IsKickedFromBattle)
    {
        _menuFlow.Clear();
        SaveGameHelper.ReloadStateItemUseTime(Profile);
        GameManagerController.Instance._isUpdateTime = true;
        Node.Group.FadeAfresh(1, EnterSeconds);
        ShowGroupTop(true);
        ShowCachedBalances();
        UpdatePlayerName();
        StopBackdrop();
        UpdateCardNotify();
        Listen();

        if (fromSearching)
        {
            LeaveTabs();
            AddSearching(TypeSearching.Result, _IsKickedFromBattle);
        }
        else
        {
            ShowGroupButton(true);
            ShowMenuState(SceneState.HOME, MoveDirection.NONE);
        }
    }

    /// <summary>The rest of the menu's entrance: saves the profile, and then goes on with the tutorial or counts the play day.</summary>
    public void FinishEntering()
    {
        SaveManager.Instance.SetFirstGame();

        // After the save, whose day is the one counted.
        ContinueTutorialOrTrackRetention();
    }

    /// <summary>Fades the whole menu in, with its music.</summary>
    public void ShowUI()
    {
        var playsMusic = SaveManager.Instance.GetSettingMusicStatus();
        MainMusic.Channel.Muted = !playsMusic;
        if (playsMusic)
            MainMusic.Channel.Play(SOUND_CONTENT.MAIN_MENU);

        Node.Group.Alpha = 0;
        Node.Group.FadeAfresh(1, RevealSeconds).Eased(Ease.OutQuart);
        SettingQualityController.SetFPSTarget(GameTime.TicksPerSecond);
    }

    public void HideMainMenu(Action? OncompleteInvoke) =>
        Node
            .Group.FadeAfresh(0, HideSeconds)
            .OnComplete(() => GetUIFindMatchResult()?.ClearPlayers())
            .OnComplete(OncompleteInvoke);

    public void SetActiveMainCanvas(bool b) => Node.SetActive(b);

    public void BlockTouch(bool isBlock) => BlockAllTouch.SetActive(isBlock);

    /// <summary>Offers the back key to whatever is on top. False when nothing wanted it.</summary>
    public bool OnBackKeyEvent()
    {
        if (FindTopActiveMenu() is not { } handler || !handler.HandleBackKey())
            return false;

        // A screen that used the key and stays open hears it again; a change of tab rebuilds the stack anyway.
        if (handler is not UIMenuStateController { IsOpen: true })
            _menuFlow.Remove(handler);
        return true;
    }

    public IBackKeyHandler? FindTopActiveMenu() => _menuFlow.FindTopActive();

    public void SetSubmenuOpenChest(IBackKeyHandler handler) => _menuFlow.Push(handler);

    /// <summary>Takes one use off the boots and the pet that are worn.</summary>
    public void SubUseTimeSetItemOfCharacter() => SaveManager.Instance.SubUseTimeOnce();

    /// <summary>Loads the profile again and replaces this menu with a fresh one.</summary>
    public void ReloadLogo() => LoadingLogoController.Existing?.ReloadGameDataOnly();

    protected override void OnWake()
    {
        GameManagerController.UIMainMenu = this;
        Node.Group.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        if (GetUIChoseArea() is { _isActive: true } arenas)
            arenas.UpdateArea();
        if (GetMenuState<UICardState>(SceneState.CARD) is { _isActive: true } cards)
            cards.UpdateManager(GameTime.Delta);
        TellOfSaveTrouble();
    }

    /// <summary>Between screens, never over a pop-up, a search or a race.</summary>
    private void TellOfSaveTrouble()
    {
        if (
            IsFading
            || LoadingLogoController.Existing is { DoneLoading: false }
            || GamePlayController.Existing is not null
            || FindTopActiveMenu() is UIDialogController or UIFindMatchResult
        )
            return;

        if (SaveManager.Instance.TakeUntoldTrouble() is { } trouble)
            AddNotice(trouble, DialogType.YesOnly);
    }

    protected override void OnDestroy()
    {
        if (GameManagerController.UIMainMenu == this)
            GameManagerController.UIMainMenu = null;

        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY, UpdateCardNotify);
        RemoveListener(this, EVENT_NAME.OPEN_SETTING_MENU, ShowSetting);
        RemoveListener(this, EVENT_NAME.MENU_INITIALIZE_FINISHED, OnShopCanBeDisable);
        RemoveListener<int, bool, float, float>(this, EVENT_NAME.ADD_COIN_UI, AddGold);
        RemoveListener<int, bool, float, float>(this, EVENT_NAME.ADD_GEM_UI, AddGem);
        RemoveListener<int, bool, float, float>(this, EVENT_NAME.ADD_TROPHY_UI, AddTrophy);
    }

    private void Listen()
    {
        AddListener(this, EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY, UpdateCardNotify);
        AddListener(this, EVENT_NAME.OPEN_SETTING_MENU, ShowSetting);
        AddListener(this, EVENT_NAME.MENU_INITIALIZE_FINISHED, OnShopCanBeDisable);
        AddListener<int, bool, float, float>(this, EVENT_NAME.ADD_COIN_UI, AddGold);
        AddListener<int, bool, float, float>(this, EVENT_NAME.ADD_GEM_UI, AddGem);
        AddListener<int, bool, float, float>(this, EVENT_NAME.ADD_TROPHY_UI, AddTrophy);
    }

    private void OnShopCanBeDisable() => ShopScreen?.CanBeDisable = true;

    private void StopBackdrop() => _movingController.vectorMove = Vector2.Zero;

    private void ContinueTutorialOrTrackRetention()
    {
        if (!Profile.Meta.HasFinishMenuTutorial)
        {
            MyTutorialMenuManager?.Node.SetActive(true);
            MyTutorialMenuManager?.OnTutMenuStepChangePrepare(-1);
            return;
        }

        if (MyTutorialMenuManager is { } tutorial)
            StartRoutine(Discard(tutorial));
        Milestones.TrackRetention();
    }

    private IEnumerator<Wait> Discard(TutorialMenuManager tutorial)
    {
        tutorial.Node.Destroy();
        yield return Wait.Tick;
        MyTutorialMenuManager = null;
        yield return Wait.For(SettingQualityController.FreeMemory());
    }
}
