namespace Kordens.Game.Menu;

/// <summary>
/// The tab bar. A click or a swipe turns the page, the page's header asks the menu for that tab, and the menu reports
/// every change of tab back here, wherever it began.
/// </summary>
public sealed class GroupButtonMenu : TabHeaderGroupBase
{
    /// <summary>Its pages are keyed by the names of <see cref="SceneState"/>.</summary>
    public required PageSwiper PageMenu { get; init; }

    private IEnumerable<GroupButtonMenuItem> Items => _listButton.Cast<GroupButtonMenuItem>();

    public void OnTabItemClick(GroupButtonMenuItem item) => PageMenu.TurnTo(item.PageKey);

    public void UpdateMenuState(SceneState _currState)
    {
        foreach (var item in Items)
            item.IsSelected = item.menuSceneState == _currState;
        CurrentSelectItem = Items.FirstOrDefault(item => item.IsSelected);
        PageMenu.Current = _currState.ToString();
    }

    protected override void OnMenuChange() =>
        GameManagerController.UIMainMenu?.ShowMenuState(
            ((GroupButtonMenuItem)CurrentSelectItem!).menuSceneState,
            MoveDirection.NONE
        );

    protected override void OnEnable()
    {
        PageMenu.PageChanged += OnPageChanged;
        if (GameManagerController.UIMainMenu is not { } menu)
            return;

        // A sub-screen chooses the tab before it brings the bar back.
        UpdateMenuState(menu.GetCurrentMenuState());
        menu.AddMenuStateChangeCallback(UpdateMenuState);
    }

    protected override void OnDisable()
    {
        PageMenu.PageChanged -= OnPageChanged;
        GameManagerController.UIMainMenu?.RemoveMenuStateChangeCallback(UpdateMenuState);
    }

    private void OnPageChanged(string key)
    {
        foreach (var item in Items)
            item.OnMenuChanged(key);
    }
}
