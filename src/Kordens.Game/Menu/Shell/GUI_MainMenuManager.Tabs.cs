namespace Kordens.Game.Menu;

public sealed partial class GUI_MainMenuManager
{
    private readonly Dictionary<SceneState, UIMenuStateController> dictUISceneStateMap = [];
    private Action<SceneState>? callbackMenuChange;

    /// <summary>Holds the tab screens, and is swiped to change between them.</summary>
    public required PageSwiper Pages { get; init; }

    /// <summary>The glow behind the racer on the home and avatar tabs.</summary>
    public required Node _light { get; init; }

    public required AnimatedPanel _uiGroupButton { get; init; }

    public required Frame CardTab { get; init; }

    public required Frame HomeTab { get; init; }

    public SceneState _currentState { get; private set; } = SceneState.NONE;

    public SceneState _oldState { get; private set; } = SceneState.NONE;

    private UIShopState? ShopScreen => GetMenuState<UIShopState>(SceneState.SHOP);

    public SceneState GetCurrentMenuState() => _currentState;

    /// <summary>Null for a tab that has not been shown yet.</summary>
    public UIMenuStateController? GetMenuStateBase(SceneState state) =>
        dictUISceneStateMap.GetValueOrDefault(state) is { IsDestroyed: false } screen ? screen : null;

    /// <inheritdoc cref="GetMenuStateBase"/>
    public T? GetMenuState<T>(SceneState state)
        where T : UIMenuStateController => GetMenuStateBase(state) as T;

    public T? AddOrGetMenuState<T>(SceneState state)
        where T : UIMenuStateController => (GetMenuStateBase(state) ?? CreateTab(state)) as T;

    /// <summary>The callback gets the new tab after every change.</summary>
    public void AddMenuStateChangeCallback(Action<SceneState> callback) => callbackMenuChange += callback;

    public void RemoveMenuStateChangeCallback(Action<SceneState> callback) => callbackMenuChange -= callback;

    /// <summary>Shows or hides the tab bar. While it is away, neither a click nor a swipe changes the tab.</summary>
    public void ShowGroupButton(bool value)
    {
        Pages.Node.Group.Interactable = value;
        SetShown(_uiGroupButton, value);
    }

    /// <summary>Changes the tab. The slide follows the order of the tabs, whichever direction is asked for.</summary>
    public void ShowMenuState(SceneState state, MoveDirection direction)
    {
        if (state == _currentState || AddOrGetMenuState<UIMenuStateController>(state) is not { } screen)
            return;

        _oldState = _currentState;
        direction = state > _currentState ? MoveDirection.TO_LEFT : MoveDirection.TO_RIGHT;
        GetMenuStateBase(_currentState)?.Hide(direction);
        PrepareTab(screen);
        _light.SetActive(state is SceneState.HOME or SceneState.AVATAR);
        StopBackdrop();
        _currentState = state;

        // Before the entrance, which may open a pop-up that belongs above the tab.
        _menuFlow.Clear();
        _menuFlow.Push((IBackKeyHandler)screen);
        screen.Show(direction);
        callbackMenuChange?.Invoke(state);
        Log.Info($"[Menu State] Current State: {state}");
    }

    private static void SetShown(AnimatedPanel panel, bool isShown)
    {
        panel.Node.Group.Interactable = isShown;
        if (isShown)
            panel.Show();
        else
            panel.Hide();
    }

    private void PrepareTab(UIMenuStateController screen)
    {
        if (screen is not UICardState { IsAlreadyInit: true } cards)
            screen.Initialize();
        else if (_currentState != SceneState.NONE)
            cards.ClearStateEdit();

        if (screen is UIAvatarState avatar)
            avatar.SetDefaultID(DesignContainer.ConvertCharacterID(SaveManager.Instance.GetCharacterUsing(), true));
    }

    private UIMenuStateController? CreateTab(SceneState state) =>
        MenuTemplates.Tab(state) is { } screen ? AddMenuState(state, screen) : null;

    /// <summary>Takes a tab built ahead, so that building it and filling it in may fall in different frames.</summary>
    public T AddMenuState<T>(SceneState state, T screen)
        where T : UIMenuStateController
    {
        Pages.Content!.With(screen);
        dictUISceneStateMap[state] = screen;
        screen.Initialize();
        return screen;
    }

    /// <summary>Clears the stage for a sub-screen.</summary>
    private void LeaveTabs()
    {
        HideTabFurniture();
        GetMenuStateBase(_currentState)?.Hide(MoveDirection.NONE);
        _currentState = SceneState.NONE;
    }

    private void HideTabFurniture()
    {
        ShowGroupButton(false);
        _light.SetActive(false);
    }
}
