/*
 * Builds the chest parts of the home screen: the panel of waiting chests, the crown chest panel
 * and the sheet that lists chests by kind. Each of the three main methods puts its pictures and
 * labels together, adds the component that will drive them, and hands the buttons back through out
 * parameters, so that Build can connect the clicks. The order of ChestChoice.WonKinds runs through
 * the piles, the cards and the badges, and must stay the same in all of them.
 */
namespace Kordens.Game.Menu;

public static partial class HomeLayout
{
    /// <summary>The middle of the two chest panels, from the bottom of the screen.</summary>
    private const float ShelfY = 512;
    private const float ShelfHeight = 166;

    /// <summary>
    /// The plate is 476 wide around -278 and so runs from -516 to -40. The crown panel, 544 wide
    /// around 244, runs from -28 to 516, which leaves a gap of 12 and equal outer edges. A change
    /// to one width or position calls for a change to the other.
    /// </summary>
    private static ChestButton ChestPanel(out ThemedButton open, out ThemedButton showList)
    {
        // One row for each number of kinds, with the largest picture first for the best kind.
        // ChestButton finds a row by its length and fills it in this order.
        Picture[][] piles =
        [
            [PiledChest(200, 0, 0)],
            [PiledChest(168, -10, -14), PiledChest(136, 30, 48)],
            [PiledChest(160, 0, -20), PiledChest(116, -36, 52), PiledChest(116, 44, 50)],
        ];
        var halo = Lights.Glow(280, 250, Palette.PaleGold);
        var empty = EmptyChest();
        var shine = new ChestShine();
        var total = NoteLayout.Plain();
        var pile = Layouts.Holder("Pile", halo, empty).At(-126, 46);
        // Later children lie over earlier ones, so the best chest goes in last and ends up in
        // front. Reverse yields a new sequence and leaves the arrays best first, as ChestButton
        // needs them.
        foreach (var chest in piles.SelectMany(chests => chests.Reverse()))
            pile.With(chest);
        // Added after the chests, so that neither the shine nor the number is hidden behind them.
        pile.With(shine.Effect, total.At(-78, 76));

        var quota = Labels.Title("", 40);
        var bar = Bars.Progress(Tone.Blue, 218, 58, quota).At(102, -22);
        var timeLeft = Labels.Title("", 30).Stretched(46, 0, 14, 8).Shrinking();
        var timer = Bars.Well(232, 58).With(timeLeft, Icons.Of("clock", 62).Anchored(Anchor.Left, 12, 4)).At(116, 118);
        var plate = Panels.Cream(476, ShelfHeight).With(ShelfTitle("HOME_CHESTS", 66).Within(166), bar, timer, pile);
        // The whole plate is the button, so a press on the pile, the bar or the timer opens a
        // chest.
        open = Buttons.Around(plate).Named("Chests");

        // Stands beside the large button rather than inside it, and is added after it, so that it
        // lies on top and has a click of its own.
        showList = Buttons.Icon("arrow-up", 72, Tone.Violet).Named("ShowChests").At(198, 46);
        return Layouts
            .Holder("ChestPanel", open, showList)
            .Anchored(Anchor.Bottom, -278, ShelfY)
            .Node.Add(
                new ChestButton
                {
                    _rectBTChest = piles,
                    _img_ButtonChest = halo,
                    _txt_Empty = empty.Node,
                    _btShowChest = showList.Node,
                    _note_TotalChest = total,
                    _parChest = shine,
                    _quotaBar = bar,
                    _txt_ChestAvailable = quota,
                    _txt_ChestInTime = timeLeft,
                    _timer = timer.Node,
                }
            );
    }

    private static CrownChestBar CrownPanel(out ThemedButton open)
    {
        var count = Labels.Title("", 40);
        var bar = Bars.Progress(Tone.Blue, 258, 58, count).At(-56, -22);
        var crown = Icons.Of("crown", 96).At(-208, -14).Rotated(8);
        // This coloured chest is the one that CrownChestBar fades; the grey twin below it keeps
        // its full strength.
        var chest = ChestIcon(enumChestType.Crow, 200);
        var shine = new ChestShine();

        // The chest is see-through until it is ready; this grey twin keeps the panel's edge from showing through.
        var unready = ChestIcon(enumChestType.Crow, 200).With(chest, shine.Effect).At(166, 42);
        unready.Grey = true;

        var plate = Panels.Cream(544, ShelfHeight).With(ShelfTitle("HOME_CROWN_CHEST", -60), bar, crown, unready);
        open = Buttons.Around(plate).Named("CrownChest").Anchored(Anchor.Bottom, 244, ShelfY);
        return open.Node.Add(
            new CrownChestBar
            {
                _superChestProcess = bar,
                _txt_CrowAvailable = count,
                _img_CrowChest = chest,
                _rectIconCrow = crown.Node.Frame,
                _parCrowChest = shine,
            }
        );
    }

    private static ChestList ChestSheet(out ThemedButton close, out Button outside)
    {
        // The notes are put in an array at once. Left as a lazy query, they would be made anew on
        // each pass, and ChestList would count on badges other than those on the cards.
        RectNote[] notes = [.. ChestChoice.WonKinds.Select(_ => NoteLayout.Plain())];
        // Zip pairs each kind with the note of the same index, so row, badge and kind share one
        // index in ChestList.
        ThemedButton[] rows = [.. ChestChoice.WonKinds.Zip(notes, ChestCard)];
        var popup = Popups.Frame(
            Localisation.Get("HOME_CHEST_LIST"),
            new(1000, 580),
            Layouts.Row(20, [.. rows]).At(0, -6)
        );
        close = popup.Close.Named("CloseChests");
        // The dimmer is itself a button, so that a press beside the popup can close the list.
        outside = Popups.Dimmer(0.6f).Node.Add(new Button());

        // A full layer around the box, so that ChestList can slide it between its closed height
        // and zero without touching the box's own offset of 212. The dimmer stays outside and only
        // fades.
        var sheet = Layouts.Layer("Sheet", popup.Box.Pinned(Anchor.Bottom, y: 212));
        return Layouts
            .Layer("ChestList", outside, sheet)
            .Node.Add(
                new ChestList
                {
                    _listChest = rows,
                    _note_ChestAvailable = notes,
                    _listChestRect = sheet,
                }
            );
    }

    /// <summary>
    /// The last arm gives the wooden look to any kind not named, so a new kind needs an arm of its
    /// own.
    /// </summary>
    private static ThemedButton ChestCard(enumChestType kind, RectNote count)
    {
        var (tone, nameKey) = kind switch
        {
            enumChestType.Gold => (Tone.Violet, "HOME_CHEST_GOLD"),
            enumChestType.Silver => (Tone.Blue, "HOME_CHEST_SILVER"),
            _ => (Tone.Green, "HOME_CHEST_WOOD"),
        };
        var card = Cards.Frame(tone, new(268, 350), ChestIcon(kind, 206));
        card.Footer.With(Labels.Heading(Localisation.Get(nameKey), 40).Within(220));
        card.Frame.With(count.Anchored(Anchor.TopRight, -22, -18));
        return Buttons.Around(card.Frame).Named($"{kind}Chest");
    }

    /// <summary>
    /// Shown in place of the pile when no chests wait; its text is a child, so one switch shows or
    /// hides both.
    /// </summary>
    private static Picture EmptyChest()
    {
        var chest = ChestIcon(enumChestType.Wood, 190);
        chest.Grey = true;
        return chest.With(Labels.Title(Localisation.Get("HOME_CHESTS_EMPTY"), 42).Within(180).At(0, -8).Rotated(6));
    }

    /// <summary>
    /// Starts without a picture, since the kind is known only when ChestButton shows the chests.
    /// </summary>
    private static Picture PiledChest(float size, float x, float y) => Icons.Empty(size).At(x, y);

    private static Picture ChestIcon(enumChestType kind, float size) =>
        Icons.Of(ResourceManager.Instance.GetChestIcon(kind), size);

    private static Label ShelfTitle(string key, float x) => Labels.Heading(Localisation.Get(key), 38).At(x, 42);
}
