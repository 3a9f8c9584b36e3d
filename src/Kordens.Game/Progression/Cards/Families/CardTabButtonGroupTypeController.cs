/*
 * Keeps the family tabs' look and position in line with the tab chosen. PreloadData stores the
 * screen and sets everything without animation, and has to run before PullDataAndShow does
 * anything. PullDataAndShow applies the same two steps, but wraps the second in the swap effect,
 * so that copies cover the jump of the real buttons.
 */
namespace Kordens.Game.Progression;

/// <summary>The family tabs over the collection: the one on show is raised, white and named.</summary>
public sealed class CardTabButtonGroupTypeController : Component
{
    private static readonly Color LoweredBackground = Color.FromRgb(0x2700A6);
    private static readonly Color LoweredIcon = Color.FromRgb(0x2989FF);

    public Color ColorGreyFill { get; init; } = Palette.Disabled;

    public required IReadOnlyList<CardTabButtonGroupItem> _listButtonTab { get; init; }

    public required Frame lineBar { get; init; }

    public required CardTabEffectSwapButtonTab CardTabEffectSwapButtonTabScript { get; init; }

    public float MinTagY { get; init; } = -30;

    public required float MaxTagY { get; init; }

    public float MinRectW { get; init; } = 80;

    public float MaxRectW { get; init; } = 115;

    public TabCardMenu _currentTabShow { get; private set; }

    public UICardState? _masterController { get; private set; }

    public void AddEventNotify()
    {
        // Buttons and families are matched by index, so the list must keep the order of
        // CardCategory.All.
        for (var index = 0; index < _listButtonTab.Count; index++)
            _listButtonTab[index].AddEventNotify(FamilyOf(index));
    }

    public void PreloadData(UICardState screen, int tab)
    {
        _masterController = screen;
        FunctionSetColorImage(tab);
        FunctionLoadData(tab);
        InitTagInfo();
    }

    public void PullDataAndShow(int tab)
    {
        // The tab on show needs no swap. Any other value is used as an index into the buttons and
        // must be within the list.
        if (tab == (int)_currentTabShow || _masterController is not { } screen)
            return;

        // Read before FunctionLoadData overwrites _currentTabShow, or both would be the new tab.
        var (one, two) = (_listButtonTab[(int)_currentTabShow], _listButtonTab[tab]);
        // Colours, names and content heights change before the copies are taken, but background
        // positions only after, in FunctionLoadData. The copies thus wear the new look and start
        // from the old places.
        FunctionSetColorImage(tab);
        CardTabEffectSwapButtonTabScript.SetPreload(screen, one, two);
        FunctionLoadData(tab);
        CardTabEffectSwapButtonTabScript.InivisibleObjectMorther(one, two);
    }

    /// <summary>
    /// With tab 1 and the default sizes, button 1 gets height 115 and the others 80; an index that
    /// matches no button lowers them all.
    /// </summary>
    public void FunctionSetColorImage(int tab)
    {
        for (var index = 0; index < _listButtonTab.Count; index++)
        {
            var button = _listButtonTab[index];
            var isRaised = index == tab;
            button._imgBG.Color = isRaised ? Color.White : LoweredBackground;
            button._imgIcon.Color = isRaised ? Color.White : LoweredIcon;
            button._txt_Tag.Node.SetActive(isRaised);
            button._rectContentVertical.Height = isRaised ? MaxRectW : MinRectW;
        }
    }

    public void FunctionLoadData(int tab)
    {
        _currentTabShow = (TabCardMenu)tab;
        for (var index = 0; index < _listButtonTab.Count; index++)
        {
            var button = _listButtonTab[index];
            var isRaised = index == tab;
            var background = button._rectTransformBG;
            background.AnchoredPosition = background.AnchoredPosition with { Y = isRaised ? MaxTagY : MinTagY };
            button._rectContentVertical.Height = isRaised ? MaxRectW : MinRectW;
            // The bar follows the raised button sideways and keeps its own height.
            if (isRaised)
                lineBar.Node.Position = lineBar.Node.Position with { X = button.Node.Position.X };
        }
    }

    public void InitTagInfo() => DispatchAll(EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY);

    /// <summary>The family prefix of a tab; traps for any other index.</summary>
    public static string FamilyOf(int index) =>
        index >= 0 && index < CardCategory.All.Count ? CardCategory.All[index] : CardCategory.Trap;
}
