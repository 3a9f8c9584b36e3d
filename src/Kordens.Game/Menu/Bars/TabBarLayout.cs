/*
 * Builds the bottom bar once, in its constructor: a button for each entry of Order, badges on two
 * of them, then the GroupButtonMenu that runs them and the panel that slides the bar away. The
 * buttons and the pages meet through SceneState, whose names are the page keys. The item list is
 * shared with the group, which links itself to each item on waking.
 */
namespace Kordens.Game.Menu;

/// <summary>The tab bar, with the badges of the shop and the cards.</summary>
internal sealed class TabBarLayout
{
    /// <summary>
    /// Both the width of a button and the step between buttons, so that neighbours touch without a
    /// gap.
    /// </summary>
    private const float Pitch = 210;
    private const float PlateHeight = 156;

    /// <summary>How far the selected tab rises, and the bar must sink to be out of sight.</summary>
    private const float RaisedHeight = 230;

    private readonly List<GroupButtonMenuItem> _items = [];

    public TabBarLayout(PageSwiper pages)
    {
        var row = Layouts.Layer("Buttons");
        foreach (var (index, (state, name)) in Order.Index())
        {
            // The whole-number division puts the middle tab at zero: with five tabs the positions
            // are -420, -210, 0, 210 and 420. An even number of tabs would sit off centre.
            _items.Add(Item(state, name).Pinned(Anchor.Bottom, x: (index - Order.Count / 2) * Pitch));
            row.With(_items[^1]);
        }

        // The badges come from property initialisers, which run before this constructor body, so
        // they already exist here.
        ButtonOf(SceneState.SHOP).With(ShopBadge.Anchored(Anchor.Top, 62, -22));
        ButtonOf(SceneState.CARD).With(CardBadge.Anchored(Anchor.Top, 62, -22));

        var bar = Tabs.BottomBar(row).Node;
        bar.Add(
            new GroupButtonMenu
            {
                _listButton = _items,
                PageMenu = pages,
                FrameSpriteNormal = Tabs.Plate,
                FrameSpriteSelect = Tabs.SelectedPlate,
            }
        );
        // The panel keeps full alpha while hidden, so the offset alone takes the bar out of view.
        Panel = bar.Add(
            new AnimatedPanel
            {
                HiddenOffset = new(0, -RaisedHeight),
                HiddenAlpha = 1,
                ShowEase = Ease.OutCubic,
            }
        );
    }

    /// <summary>The tabs from left to right, each with the name of its icon and text.</summary>
    public static IReadOnlyList<(SceneState State, string Name)> Order { get; } =
    [
        (SceneState.SHOP, "shop"),
        (SceneState.CARD, "cards"),
        (SceneState.HOME, "home"),
        (SceneState.AVATAR, "avatar"),
        (SceneState.SOCIAL, "social"),
    ];

    public AnimatedPanel Panel { get; }

    public RectNoteAuto CardBadge { get; } = NoteLayout.Counting(56);

    public RectNodeWithBubble ShopBadge { get; } = NoteLayout.WithBubble(56, Localisation.Get("MENU_NEW_OFFER"));

    /// <summary>
    /// Throws when no tab has the state, so only states listed in Order may be asked for.
    /// </summary>
    public Frame ButtonOf(SceneState state) => _items.First(item => item.menuSceneState == state).Node.Frame;

    private static GroupButtonMenuItem Item(SceneState state, string name)
    {
        var plate = Picture.Of(Tabs.Plate);
        var icon = Icons.Of($"tabs/{name}", 106);
        // The name serves twice: "shop" gives the icon tabs/shop and the text key MENU_TAB_SHOP,
        // so a new tab needs both.
        var title = Localisation.Get($"MENU_TAB_{name.ToUpperInvariant()}");
        var label = Labels.Title(title, 46).Within(Pitch);
        var caption = Labels.Caption(title, 34).Within(Pitch);
        var button = Layouts
            .Holder(
                $"Tab{state}",
                Layouts.Holder("Plate", plate).Untouchable(),
                Layouts.Holder("Icon", icon).Anchored(Anchor.Bottom, y: 22).Untouchable(),
                caption.Anchored(Anchor.Bottom, y: 28),
                label.Anchored(Anchor.Bottom, y: 38)
            )
            .Sized(Pitch, PlateHeight);
        // Plate and icon are untouchable, so this area takes the presses for the whole button,
        // even while the icon moves or shrinks.
        button.Node.Add(new HitArea());
        return button.Node.Add(
            new GroupButtonMenuItem
            {
                menuSceneState = state,
                _img = plate,
                _icon = icon,
                _txt = label,
                RestingCaption = caption,
            }
        );
    }
}
