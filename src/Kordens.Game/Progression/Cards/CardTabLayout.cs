/*
 * Builds the whole card tab in one call to Build and returns the UICardState that ties it
 * together. Private helpers make the family bar, the scrolling collection and the deck strip and
 * hand their inner elements back through out parameters; Build then hangs the controllers on those
 * nodes and passes them to each other. Controllers that others need are made first: tab swap,
 * family bar, grid, then deck editor and deck strip. Clicks are wired last, from tabs to the grid,
 * from deck numbers to the strip, and from edit and confirm to the editor.
 */
namespace Kordens.Game.Progression;

/// <summary>The card tab: family tabs, the collection under them, and the deck strip above the tab bar.</summary>
public static class CardTabLayout
{
    private const float FamilyBarY = -262;
    private const float TabPitch = 206;
    private const float TabWidth = 198;
    private const float TrayTop = 352;
    private const float DeckTop = 748;
    private const float DeckBottom = 206;
    /// <summary>
    /// Added to half the cell height in DeckStrip only along y; this one is the gap between
    /// neighbouring deck cells.
    /// </summary>
    private const float SlotSpacing = 22;
    /// <summary>
    /// Shifts the deck row left of the strip's middle, which leaves the right end to the edit and
    /// confirm buttons.
    /// </summary>
    private const float SlotsX = -118;
    private const float RaisedTagY = 8;
    private const int GridColumns = 4;
    private static readonly Vector2 GridSpacing = new(14, 22);

    public static UICardState Build()
    {
        var flights = Layouts.Layer("Flights").Untouchable();
        var carried = Layouts.Layer("Carried");
        var tabFlights = Layouts.Holder("TabFlights").Untouchable();
        var families = FamilyBar(tabFlights, out var buttons, out var underline);
        var collection = Collection(out var owned, out var notFound, out var heading, out var list);
        var deck = DeckStrip(out var slots, out var deckButtons, out var title, out var edit, out var confirm);

        // The swap works on copies from CopyTab, so the real tabs stay in the bar. It is made
        // before the family bar controller, which takes it as a required partner.
        var swapTabs = tabFlights.Node.Add(
            new CardTabEffectSwapButtonTab { TimeFX = 0.3f, CopyButton = button => CopyTab(buttons, button) }
        );
        var familyBar = families.Node.Add(
            new CardTabButtonGroupTypeController
            {
                _listButtonTab = buttons,
                lineBar = underline.Node.Frame,
                CardTabEffectSwapButtonTabScript = swapTabs,
                MaxTagY = RaisedTagY,
            }
        );
        // Cells come from DraggableCell here, while the deck strip uses plain CardCellLayout.Build
        // cells. The slide copies list.Content as a whole, so cells of both the owned and the
        // not-found grid are in it.
        var grid = collection.Node.Add(
            new CardTabAllCardManager
            {
                CellTemplate = () => DraggableCell(),
                CardAvailableParent = owned.Node.Frame,
                CardFoundParent = notFound.Node.Frame,
                CardNotFound = heading.Node,
                CardTabButtonGroupTypeController = familyBar,
                CardTabEffectTransitionTabController = collection.Node.Add(
                    new CardTabEffectTransitionTab
                    {
                        Panel = list.Content,
                        CopyPanel = name => CopyCells(list.Content, name),
                    }
                ),
                _listTabTransform = [.. buttons.Select(button => button.Node.Frame)],
            }
        );
        var editor = deck.Node.Add(new CardTabEditController { ButtonEdit = edit.Node, ButtonConfirm = confirm.Node });
        // The picture taken from each deck button is the round plate that DeckButton wraps; the
        // null-forgiving mark relies on that plate being there. Gold and blue are the two sprites
        // it can be given, and DeckButton starts it blue.
        var strip = deck.Node.Add(
            new CardTabBattleDeckManager
            {
                CellTemplate = CardCellLayout.Build,
                ParentTransformFillContentCardItem = slots.Node.Frame,
                ButtonSpriteDeskSelect = Badges.Plate(Tone.Gold),
                ButtonSpriteDeskNormal = Badges.Plate(Tone.Blue),
                ListButtonDesk = [.. deckButtons.Select(button => button.Node.GetInChildren<Picture>()!)],
                TextTitleBattleDeck = title,
                CardTabEditControllerScript = editor,
                CardTabEffectTransitionTabController = deck.Node.Add(
                    new CardTabEffectTransitionTab
                    {
                        Panel = slots.Node.Frame,
                        CopyPanel = name => CopyCells(slots.Node.Frame, name),
                    }
                ),
            }
        );

        var screen = Screens.Tab("Cards", families, collection, deck, tabFlights, carried, flights);
        screen.Add(new DragDropController());
        // Shield is looked up by its enum value, 2, so CardCategory.All must keep its families in
        // the order of TabCardMenu. A different order would hand another family's tab to the
        // screen.
        var cards = screen.Add(
            new UICardState
            {
                _cardTabAllCardManager = grid,
                _cardTabBattleDeckManager = strip,
                _rectTempCard = carried,
                EffectCardTabEffectSwapItem = flights.Node.Add(new CardTabEffectSwapItem()),
                EditBtn = edit.Node,
                ConfirmBtn = confirm.Node,
                ShieldTab = buttons[(int)TabCardMenu.ShieldTabEnum].Node,
                ShieldFake = CopyTab(buttons, buttons[(int)TabCardMenu.ShieldTabEnum]).Node,
            }
        );
        // Without keeping the world position, the copy's place is counted from tabFlights, which
        // is anchored at the same height as the bar. Shield sits at (2 - 2) * 206 = 0 in the bar,
        // so the copy needs no sideways offset to lie over it.
        cards.ShieldFake.SetParent(tabFlights.Node, keepWorld: false);
        cards.ShieldFake.SetActive(false);

        for (var index = 0; index < buttons.Count; index++)
        {
            // A for loop has one variable for all its rounds, so the handler needs its own copy.
            // Capturing index itself would make every tab ask for buttons.Count, one past the last
            // family.
            var family = index;
            buttons[index].Node.Require<Button>().Clicked += () => grid.OnClickShowTabCard(family);
        }

        for (var index = 0; index < deckButtons.Count; index++)
        {
            // Copied for the same reason as family above. The number counts from 0, so the button
            // that reads 1 selects deck 0.
            var number = index;
            deckButtons[index].Clicked += () => strip.OnClickButtonDeskCard(number);
        }

        edit.Clicked += editor.SetEnableEditMode;
        confirm.Clicked += editor.SetDisableEditMode;
        // Runs once both buttons are wired, since edit and confirm are built in the same holder
        // without offsets of their own and the editor has charge of their state.
        editor.ReloadButtonState();
        return cards;
    }

    /// <summary>
    /// The handler goes on the cell's own node, where OnCellClicked looks for it. Its placeholder
    /// is a plain cell without a handler, so a placeholder can't be dragged itself.
    /// </summary>
    private static CardTabItemCardController DraggableCell()
    {
        var cell = CardCellLayout.Build();
        cell.Node.Add(new DragHandeler { Placeholder = CardCellLayout.Build });
        return cell;
    }

    /// <summary>
    /// Also anchors the flights holder it is given, at the same point as the bar, so that a
    /// position inside the bar means the same place inside the holder. Move one and the other has
    /// to follow.
    /// </summary>
    private static Frame FamilyBar(Frame flights, out List<CardTabButtonGroupItem> buttons, out Picture underline)
    {
        // Tabs are centred on the third of five: indexes 0 to 4 land at -412, -206, 0, 206 and
        // 412. The 2 has to change if the number of families does. A pitch of 206 against a width
        // of 198 leaves 8 between tabs.
        buttons = [.. CardCategory.All.Select((family, index) => FamilyTab(family).At((index - 2) * TabPitch, 0))];
        underline = Panels.Rule(TabWidth - 40).Tinted(Palette.Gold).Anchored(Anchor.Center, y: -70).Untouchable();
        var bar = Layouts.Holder("Families", [.. buttons.Select(button => (Element)button.Node.Frame), underline]);
        bar.Anchored(Anchor.Top, y: FamilyBarY);
        flights.Anchored(Anchor.Top, y: FamilyBarY);
        return bar;
    }

    /// <summary>
    /// The family name is used as it stands in the icon path, the localisation key and the node
    /// name, so a new family needs an icon and a text under that name. No position is set here,
    /// because FamilyBar places the real tabs and copies are placed by whoever asks for them.
    /// </summary>
    private static CardTabButtonGroupItem FamilyTab(string family)
    {
        var icon = Icons.Of($"families/{family}", 80);
        var tag = Labels.Title(Localisation.Get($"CARD_FAMILY_{family}"), 34).Within(TabWidth - 20);
        var content = Layouts
            .Holder("Content", icon.At(0, 14), tag.Anchored(Anchor.Bottom, y: 18))
            .Sized(TabWidth, 115);
        var plate = Picture.Of(Tabs.SelectedPlate).Sized(TabWidth, 150).With(content);
        var badge = NoteLayout.Counting(56);
        plate.With(badge.Node.Frame.Anchored(Anchor.TopRight, -18, -12));
        var button = Buttons.Around(Layouts.Holder("Tab", plate).Sized(TabWidth, 150));
        button.Named($"Family{family}");
        // The item is added to the button's own node, which lets Build find the Button again from
        // the item when it wires the clicks.
        return button.Node.Add(
            new CardTabButtonGroupItem
            {
                _rectTransformBG = plate.Node.Frame,
                _rectTransformIcon = icon.Node.Frame,
                _rectContentVertical = content,
                _imgIcon = icon,
                _imgBG = plate,
                _Notify = badge,
                _txt_Tag = tag,
            }
        );
    }

    /// <summary>A look-alike of a family tab in its present colours and height.</summary>
    private static CardTabButtonGroupItem CopyTab(List<CardTabButtonGroupItem> buttons, CardTabButtonGroupItem button)
    {
        // The button's place in the list doubles as its family's index, since FamilyBar builds the
        // list straight from CardCategory.All. A button that isn't in the list gives -1 and the
        // lookup throws.
        var copy = FamilyTab(CardCategory.All[buttons.IndexOf(button)]);
        copy.CopyLook(button);
        return copy;
    }

    private static Picture Collection(
        out GridLayout owned,
        out GridLayout notFound,
        out Frame heading,
        out ScrollArea list
    )
    {
        // Four cells of 236 with three gaps of 14 make a row 986 wide, just inside the heading's
        // 1000. A wider cell or a fifth column has to be weighed against the tray.
        owned = Layouts.Grid(GridColumns, CardCellLayout.Size, GridSpacing);
        notFound = Layouts.Grid(GridColumns, CardCellLayout.Size, GridSpacing);
        owned.Align = notFound.Align = Anchor.TopLeft;
        var title = Labels.Title(Localisation.Get("CARD_NOT_FOUND_HEADING"), 44);
        heading = Layouts.Holder("NotFoundHeading", title, Panels.Rule(880).At(0, -40)).Sized(1000, 90);
        var column = Layouts.Column(24, owned, heading, notFound);
        column.Padding = new(8, 26);
        list = Lists.Vertical(column).Stretched();
        // The bottom inset is 748 + 12 = 760, which keeps the tray 12 above the deck strip's top
        // edge at 748. The list sits in a clipped holder, so cells that scroll past the tray's
        // edge are cut off there.
        return Panels
            .Tray(0, 0)
            .Stretched(16, TrayTop, 16, DeckTop + 12)
            .With(Layouts.Holder("Bed", list).Stretched(14, 14, 14, 18).Clipped())
            .Named("Collection");
    }

    private static Picture DeckStrip(
        out LineLayout slots,
        out List<ThemedButton> deckButtons,
        out Label title,
        out ThemedButton edit,
        out ThemedButton confirm
    )
    {
        title = Labels.Title(Localisation.Get("CARD_BATTLE_DECK"), 50).Aligned(TextAlign.Left);
        deckButtons = [.. Enumerable.Range(1, 3).Select(DeckButton)];
        slots = Layouts.Row(SlotSpacing);
        edit = Buttons.Of(Tone.Green, Localisation.Get("CARD_EDIT"), new(250, 130)).Named("Edit");
        confirm = Buttons.Of(Tone.Gold, Localisation.Get("CARD_CONFIRM"), new(250, 130)).Named("Confirm");
        var header = Layouts.Holder(
            "Header",
            title.Sized(420, 70).Pinned(Anchor.Left, 36, 0),
            Layouts.Row(16, [.. deckButtons]).Pinned(Anchor.Right, -28, 0)
        );
        // The strip is 748 - 206 = 542 high and starts 206 above the bottom. The row's y is 36 +
        // 366 / 2 = 219, half a cell added to a margin of 36, so it follows any change to the
        // cell's height.
        return Panels
            .Violet(0, 0)
            .Across(Anchor.Bottom, DeckTop - DeckBottom, DeckBottom, 16)
            .With(
                header.Across(Anchor.Top, 100, -8, 0),
                slots.Anchored(Anchor.Bottom, SlotsX, 36 + CardCellLayout.Size.Y / 2),
                Layouts.Holder("EditButtons", edit, confirm).Anchored(Anchor.Right, -160, -40)
            )
            .Named("Deck");
    }

    private static ThemedButton DeckButton(int number)
    {
        var plate = Badges.Round(out var digit, 96, Tone.Blue);
        digit.SetNumber(number);
        return Buttons.Around(plate).Named($"Deck{number}");
    }

    /// <summary>A look-alike of the cells that a panel shows, where they are, for a slide to animate.</summary>
    private static Frame CopyCells(Frame panel, string name)
    {
        // The copies take their places from the cells' present positions, so pending layout has to
        // be settled first; otherwise they could be read before the cells have moved.
        Layout.ArrangeAll(panel.Node);
        var copy = Layouts.Holder(name).Sized(panel.Size);
        copy.Node.Add(new Group());
        foreach (var cell in panel.Node.GetAllInChildren<CardTabItemCardController>())
        {
            // Drag placeholders are left out by their node name, and hidden cells by their active
            // flag, so that the slide shows only real cards.
            if (cell.Node.Name == DragHandeler._DUMMY_OBJECT || !cell.Node.IsActive)
                continue;

            var look = CardTabAllCardManager.CopyOf(cell, copy, cell.Node.Name);
            // The holder has the panel's size, so a position in the panel's own space can be used
            // unchanged in the copy. The holder is returned without a parent, and the caller puts
            // it in place.
            look.Node.LocalPosition = panel.Node.ToLocal(cell.Node.Position);
        }

        return copy;
    }
}
