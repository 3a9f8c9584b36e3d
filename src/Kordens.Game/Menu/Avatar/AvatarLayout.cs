/*
 * Assembles the avatar screen and hands its live parts to UIAvatarState. Build makes the widgets
 * first, because the same instances must be both placed in the tree and given to the component's
 * required properties; the helpers pass inner labels and slots back through out parameters. It
 * then joins each tab's button to its handler. The player's own data is not read here: names,
 * stats, skins and list items stay blank until UIAvatarState fills them.
 */
namespace Kordens.Game.Menu;

public static class AvatarLayout
{
    /// <summary>
    /// The skin row never grows beyond this. UIAvatarState.LoadListSkin fills these slots in order
    /// and hides the spare ones, so a character with two skins shows two slots.
    /// </summary>
    private const int SkinSlots = 3;

    /// <summary>The top edge of the tray of items, from the top of the screen.</summary>
    private const float TrayTop = 950;
    /// <summary>
    /// From the centre of one tab to the next. A plate is 4 narrower, 312, which leaves a small
    /// gap, and the underline is 50 narrower, 266.
    /// </summary>
    private const float TabPitch = 316;

    public static UIAvatarState Build()
    {
        var racer = CharacterUI.Create(scale: 2.45f);
        var pet = PetUI.Create(scale: 1.6f);
        var sheet = InfoSheet(out var name, out var info, out var hp, out var speed, out var skins);
        // Must keep the order of AvatarTag: UIAvatarState matches a tab's index with the enum's
        // number, and the handlers below are paired by place.
        UIMenuTag[] tabs =
        [
            Tab(AvatarTag.Avatar, "tabs/avatar", "AVATAR_TAB_RACERS"),
            Tab(AvatarTag.Boots, "boot", "AVATAR_TAB_BOOTS"),
            Tab(AvatarTag.Pet, "paw", "AVATAR_TAB_PETS"),
        ];
        // Belongs to the tray and not to a tab, so that one line can serve all three. ShowTag
        // moves it sideways under the open tab.
        var underline = Panels.Rule(TabPitch - 50).Tinted(Palette.Gold).Anchored(Anchor.Top, y: -9);
        // Three tiles of 304 and two gaps of 18 make a row 948 wide. The list scrolls this grid
        // and ListRenderer fills its node, so both must be given the same one.
        var grid = Layouts.Grid(3, AvatarItemLayout.Size, new(18, 14));
        grid.Padding = new(16, 22);
        var list = Lists.Vertical(grid).Stretched();
        var note = EmptyNote();

        // The list and its note share a clipped holder, which cuts off the list where it slides in
        // from the side. The tabs hang from the top of the screen at -1002, 52 below the tray's
        // top edge, before ShowTag raises them.
        var screen = Screens.Tab(
            "Avatar",
            Showcase(racer, pet).Anchored(Anchor.Top, -262, -664),
            sheet.Anchored(Anchor.Top, 264, -523),
            Layouts.Holder("Tabs", [.. tabs]).Anchored(Anchor.Top, y: -TrayTop - 52),
            Panels
                .Tray(0, 0)
                .Stretched(16, TrayTop, 16, 214)
                .With(underline, Layouts.Holder("Bed", list, note).Stretched(20, 22, 20, 34).Clipped())
        );
        var avatar = screen.Add(
            new UIAvatarState
            {
                _txt_PlayerName = name,
                _txt_Info = info,
                _txt_HPValue = hp,
                _txt_SpeedValue = speed,
                _characterUI = racer,
                _petUI = pet,
                _skinSelects = skins,
                _tagButton = tabs,
                _lineBlack = underline.Node.Frame,
                _scrollRect = list,
                _listRenderer = new ListRenderer(grid.Node),
                _notAvailable = note,
                listBootAvailable = [.. DesignParseData.Instance.Boots.Parser.Keys],
                listPettAvailable = [.. DesignParseData.Instance.Pets.Parser.Keys],
            }
        );

        // In the order of the tabs. Zip stops at the shorter sequence, so a tab added without a
        // handler here would raise no error and ignore clicks.
        Action[] handlers = [avatar.OnButtonAvatar, avatar.OnButtonBoost, avatar.OnButtonPet];
        foreach (var (tab, handler) in tabs.Zip(handlers))
            tab.Node.Require<Button>().Clicked += handler;
        return avatar;
    }

    /// <summary>Placed by the racer's feet.</summary>
    private static Frame Showcase(CharacterUI racer, PetUI pet) =>
        Layouts.Holder(
            "Showcase",
            Backdrops.Spotlight().Scaled(0.7f).At(0, 210).Untouchable(),
            Backdrops.Pedestal().Scaled(0.72f),
            racer,
            pet.At(184, -24)
        );

    /// <summary>
    /// The labels come back through out parameters because the screen rewrites them whenever the
    /// character, boots or pet changes.
    /// </summary>
    private static Picture InfoSheet(
        out Label name,
        out Label info,
        out Label hp,
        out Label speed,
        out UISkinSelect[] skins
    )
    {
        name = Labels.Title("", 56);
        info = Labels.Body("", 36).Wrapped(420, 170).At(0, 141);
        // Made into an array at once, so that the row and the screen hold the same slots. A lazy
        // query would build new ones each time it was read.
        skins = [.. Enumerable.Range(0, SkinSlots).Select(_ => SkinSlot())];
        var skinRow = Layouts.Row(10, [.. skins]).Pinned(Anchor.Right, -30, -189);
        return Panels
            .Cream(500, 560)
            .With(
                info,
                Stat("heart", "AVATAR_HP", out hp).At(0, 11),
                Stat("bolt", "AVATAR_SPEED", out speed).At(0, -79),
                StatName("AVATAR_SKINS").Pinned(Anchor.Left, 44, -185),
                skinRow,
                Panels.Ribbon(name, 560).Scaled(0.92f).Anchored(Anchor.Top, y: 22)
            );
    }

    /// <summary>
    /// One line of the sheet: icon, caption and a well for the number. Only the number changes
    /// later, so only its label is handed out.
    /// </summary>
    private static Picture Stat(string icon, string nameKey, out Label value)
    {
        value = Labels.Title("", 44).Stretched(14, 0, 14, 8).Shrinking();
        return Panels
            .SandInset(446, 82)
            .With(
                Icons.Of(icon, 64).Anchored(Anchor.Left, 46),
                StatName(nameKey).Pinned(Anchor.Left, 90),
                Bars.Well(214, 70).With(value).Pinned(Anchor.Right, -8, -2)
            );
    }

    private static Label StatName(string key) =>
        Labels.Heading(Localisation.Get(key), 38).Within(126).Aligned(TextAlign.Left);

    private static UISkinSelect SkinSlot()
    {
        var face = Icons.Empty(86);
        var check = Icons.Empty(48).Anchored(Anchor.BottomRight, -10, 22);
        return Panels.Portrait(102, face).With(check).Node.Add(new UISkinSelect { SkinAvatar = face, Check = check });
    }

    /// <summary>
    /// Builds both looks of a tab, open and resting, at once. ShowTag then switches between them
    /// and creates nothing.
    /// </summary>
    private static UIMenuTag Tab(AvatarTag tag, string icon, string captionKey)
    {
        var caption = Labels.Title(Localisation.Get(captionKey), 46);
        var restingCaption = Labels.Title(caption.Text, 40).Tinted(Palette.Lavender);
        // The resting caption is a child of the content, so both captions move with it when
        // ShowTag shifts _icon.
        var content = Icons.Beside(Icons.Of(icon, 72), caption).With(restingCaption.Fitted());
        var restingFace = Picture.Of(Tabs.Page).Stretched();
        var plate = Picture.Of(Sprite.Get("ui/avatar/tab")).Sized(TabPitch - 4, 150).With(restingFace, content);
        // Boots, number 1, sits in the centre: the tabs land at x = -316, 0 and 316. The y of 0
        // lasts only until ShowTag sets the open or resting height.
        var button = Buttons.Around(plate).Named($"{tag}Tag").At(((int)tag - 1) * TabPitch, 0);
        return button.Node.Add(
            new UIMenuTag
            {
                _rectTransform = button.Node.Frame,
                _icon = content.Node.Frame,
                _text = caption,
                RestingCaption = restingCaption,
                RestingFace = restingFace,
            }
        );
    }

    /// <summary>
    /// Icon and text are blank because boots and pets have different messages. SwitchTag hides the
    /// note before each fill, and EmptyListNote.Show fills it and turns it on.
    /// </summary>
    private static EmptyListNote EmptyNote()
    {
        var icon = Icons.Empty(210).At(0, 100);
        var text = Labels.Caption("", 46).Wrapped(640, 160).At(0, -120);
        return Layouts
            .Holder("Nothing", Lights.Glow(520, 460, Palette.Violet.WithAlpha(0.7f)).At(0, 100), icon, text)
            .Node.Add(new EmptyListNote { Icon = icon, _txt_NotAvailable = text });
    }
}
