/*
 * Runs a bar of group tabs through an event rather than direct calls. On start the bar hands
 * itself to its items, which take from it the animation settings they lack. A tap goes from the
 * item to the bar, which broadcasts the group's name; the enabled item with that name then reports
 * the group back as the bar's current state. Two small classes for separators and a title stand
 * apart from this.
 */
namespace Kordens.Game.Progression;

/// <summary>
/// The member names travel as text in the tab change event and are compared as text, so renaming
/// one changes the key that listeners receive.
/// </summary>
public enum CardTabMenuGroup
{
    TRAP = 0,
    WEAPON = 1,
    SHIELD = 2,
    BOOST = 3,
    ABILITY = 4,
}

/// <summary>A bar of group tabs that announces the group tapped; its items follow the announcement.</summary>
public sealed class CardTabGroupButtonTab : Component
{
    public required IReadOnlyList<CardTabGroupButtonTabItem> _listButton { get; init; }

    public ChildLayout? MainLayoutGroup { get; init; }

    public float TimeFX { get; init; } = 0.1f;

    public Ease EasingFX { get; init; } = Ease.OutCubic;

    public Color ColorDeselect { get; init; } = Palette.Disabled;

    public CardTabMenuGroup _currentState { get; private set; }

    public void Initialize()
    {
        foreach (var item in _listButton)
            item.ParentMenu = this;
    }

    /// <summary>
    /// Leaves _currentState alone; it changes when the matching item hears the event and calls
    /// SwitchSceneState.
    /// </summary>
    public void OnTabItemClick(CardTabGroupButtonTabItem item) =>
        DispatchAll(EVENT_NAME.MENU_CARD_UI_GROUP_BUTTON_TAB_CHANGE, item.CardTabMenuGroupState.ToString());

    public void SwitchSceneState(CardTabMenuGroup state) => _currentState = state;

    protected override void OnStart() => Initialize();

    // Lays the buttons out once, then leaves them where they are for their own animations.
    protected override void OnEnable()
    {
        if (MainLayoutGroup is not { } layout)
            return;

        layout.Enabled = true;
        CorvelUtil.DoOnNextFrame(() => layout.Enabled = false);
    }
}

/// <summary>One tab of <see cref="CardTabGroupButtonTab"/>: it rises and brightens when chosen.</summary>
public sealed class CardTabGroupButtonTabItem : SelectableTab, IPressTarget
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.1f;

    private CardTabGroupButtonTab? _parentMenu;

    public required Picture _imgBG { get; init; }

    public required Picture _imgIcon { get; init; }

    public required CardTabMenuGroup CardTabMenuGroupState { get; init; }

    /// <summary>
    /// Zero or less counts as unset and takes the bar's time.
    /// </summary>
    public float _timeFX { get; set; }

    /// <summary>Null takes the bar's.</summary>
    public Ease? _ease { get; set; }

    /// <summary>
    /// White counts as unset, so an item cannot keep white as its own deselected colour once it has
    /// a bar.
    /// </summary>
    public Color _colorDeselect { get; set; } = Color.White;

    public float MinY_BG { get; init; } = -103;

    public float MaxY_BG { get; init; } = -72;

    public float MinY_Icon { get; init; } = 21;

    public float MaxY_Icon { get; init; } = 7;

    /// <summary>
    /// Fills in unset values only: a time of 0 becomes the bar's 0.1 by default, while 0.3 stays.
    /// The values are stored in the item, so a second bar does not replace those taken from the
    /// first, and null removes the bar but not the values.
    /// </summary>
    public CardTabGroupButtonTab? ParentMenu
    {
        get => _parentMenu;
        set
        {
            _parentMenu = value;
            if (value is null)
                return;

            if (_timeFX <= 0)
                _timeFX = value.TimeFX;
            _ease ??= value.EasingFX;
            if (_colorDeselect == Color.White)
                _colorDeselect = value.ColorDeselect;
        }
    }

    public void OnButtonClick() => _parentMenu?.OnTabItemClick(this);

    public void OnMenuChanged(string key)
    {
        // An item already selected does not report again, and one without a bar has nowhere to
        // report.
        if (!IsSelected && key == CardTabMenuGroupState.ToString() && _parentMenu is { } bar)
            bar.SwitchSceneState(CardTabMenuGroupState);
    }

    void IPressTarget.OnPointerDown(Pointer pointer)
    {
        // The selected tab gives no press feedback.
        if (!IsSelected)
            _imgIcon.Node.ScaleTo(PressedScale, PressSeconds);
    }

    void IPressTarget.OnPointerExit(Pointer pointer) => _imgIcon.Node.ScaleTo(1, PressSeconds);

    void IPressTarget.OnPointerClick(Pointer pointer) => OnButtonClick();

    /// <summary>
    /// Paired with the removal in OnDisable, so a disabled item does not react to a tab change.
    /// </summary>
    protected override void OnEnable() =>
        AddListener<string>(this, EVENT_NAME.MENU_CARD_UI_GROUP_BUTTON_TAB_CHANGE, OnMenuChanged);

    protected override void OnDisable() =>
        RemoveListener<string>(this, EVENT_NAME.MENU_CARD_UI_GROUP_BUTTON_TAB_CHANGE, OnMenuChanged);

    /// <summary>
    /// Max means the chosen state, not the larger number: by default the background goes up 31,
    /// from -103 to -72, while the icon's y drops 14, from 21 to 7.
    /// </summary>
    protected override void OnTabSelected() => Move(MaxY_BG, MaxY_Icon, Color.White);

    protected override void OnTabDeselected() => Move(MinY_BG, MinY_Icon, _colorDeselect);

    private void Move(float backgroundY, float iconY, Color color)
    {
        // Linear applies only while neither the item nor a bar has given an ease.
        var ease = _ease ?? Ease.Linear;
        _imgBG.Node.Frame.SlideYTo(backgroundY, _timeFX).Eased(ease);
        _imgIcon.Node.Frame.SlideYTo(iconY, _timeFX).Eased(ease);
        _imgBG.TintTo(color, _timeFX).Eased(ease);
        _imgIcon.TintTo(color, _timeFX).Eased(ease);
    }
}

/// <summary>The separators between the family tabs: none beside the tab on show.</summary>
public sealed class CardTabButtonGroupTypeBarController : Component
{
    public required IReadOnlyList<Node> ListImageBar { get; init; }

    public int _currentTabShow { get; private set; }

    /// <summary>
    /// Hides the separator with the tab's own index, so tab 2 hides separator 2; an index outside
    /// the list shows them all.
    /// </summary>
    public void PullDataAndShow(int tab)
    {
        _currentTabShow = tab;
        for (var index = 0; index < ListImageBar.Count; index++)
            ListImageBar[index].SetActive(index != tab);
    }
}

/// <summary>Holds the title over a group of tabs.</summary>
public sealed class CardTabTitleGroupTypeController : Component
{
    public required Label TextTitle { get; init; }
}
