/*
 * Builds four pages that show the theme's widgets and saves each as a picture. Take gives Page a
 * picture name, a method that builds the page and, for two pages, some input to play. Page starts
 * a run, spawns the built node over a sky backdrop, ticks, plays the input, ticks again and
 * shoots. The small helpers at the end make the widgets that the pages repeat with other texts and
 * tones. The menu page serves twice, since the pop-up page uses it as its lowest layer.
 */
namespace Kordens.Tools.Shots;

/// <summary>Every widget of the theme, on four pages.</summary>
public sealed class KitShots : IShotSet
{
    private const float Gap = 22;

    public void Take(Studio studio)
    {
        // The input looks up a node by the name "Pressed", which has to match the text of the
        // button in ButtonsPage; with no match, the member access on null throws. Only a press is
        // sent, with no release before the shot.
        Page(
            studio,
            "kit-buttons",
            ButtonsPage,
            run => run.Input.Press(Pointers.FindReachable("Pressed")!.Frame.CanvasCenter)
        );
        Page(studio, "kit-panels", PanelsPage);
        Page(studio, "kit-menu", MenuPage);
        Page(studio, "kit-popup", PopupPage, run => run.Click("TextField").Type("Captain Maple"));
    }

    /// <summary>
    /// The first tick lets the new page run before any input looks for its nodes, and the two later
    /// ticks let the input take effect before the shot. A page without input is shot after the same
    /// three ticks.
    /// </summary>
    private static void Page(Studio studio, string name, Func<Node> build, Action<Headless>? play = null)
    {
        using var run = Headless.Bare(studio.Options);
        // The page is built here, not by the caller, because the run has to be started before its
        // nodes are made.
        Stage.Spawn(Screens.Root(name, 0, Backdrops.Sky(out _), build()));
        run.Tick();
        play?.Invoke(run);
        run.Tick(2);
        studio.Shoot(name);
    }

    private static Node ButtonsPage()
    {
        var rows = Layouts.Column(Gap);
        foreach (var tone in Enum.GetValues<Tone>().Where(tone => tone != Tone.Grey))
        {
            // The bar fills further with the number of the tone: 0 gives 0.2 / 6, about 0.03, and
            // 3 gives 3.2 / 6, about 0.53. A tone numbered 6 or more would take the value past 1.
            rows.With(
                Layouts.Row(
                    Gap,
                    Buttons.Of(tone, $"{tone}", new(330, 140)),
                    Buttons.WithIcon(tone, "coin", "250", new(230, 96)),
                    Badge("7", tone),
                    Bar(tone, 290, 56, ((int)tone + 0.2f) / 6)
                )
            );
        }

        var disabled = Buttons.WithIcon(Tone.Green, "gem", "Disabled", new(420, 140));
        disabled.Interactable = false;
        // One switch is set on and the other in the row stays as created, so the two can be
        // compared.
        var on = Fields.Switch();
        on.IsOn = true;
        rows.With(
            Layouts.Row(Gap, Buttons.Of(Tone.Green, "Pressed", new(420, 140)), disabled),
            Layouts.Row(Gap, Buttons.Back(), Buttons.Plus(), Buttons.Close(), on, Fields.Switch(), Lights.Spinner()),
            Buttons.Primary("PLAY", new(630, 196))
        );
        return Screens.Tab("Buttons", rows);
    }

    private static Node PanelsPage()
    {
        var plates = Layouts.Grid(4, new(240, 150), new(Gap));
        // These are the factory methods themselves, called in the loop below with the 240 by 150
        // of the grid's cells. Eight of them fill two lines of four; a ninth would start a third
        // line and make the column taller.
        Func<float, float, Picture>[] kinds =
        [
            Panels.Cream,
            Panels.Violet,
            Panels.Blue,
            Panels.Gold,
            Panels.Green,
            Panels.Grey,
            Panels.White,
            Panels.DarkInset,
        ];
        foreach (var kind in kinds)
            plates.With(kind(240, 150));

        var cards = Layouts.Row(
            Gap,
            Card("TP_Bomb", "Bomb", Tone.Orange).With(Badge("3", Tone.Gold).Anchored(Anchor.TopRight, -26, -18)),
            Card("WP_Shuriken", "Shuriken", Tone.Blue).With(Cards.Selection()),
            Cards.Slot(new(290, 260))
        );
        // Three tabs of 290 with two gaps of 4 take 878, which stays within the 960 of the violet
        // panel placed under them.
        var tabs = Layouts.Row(
            4,
            PageTab(Tabs.SelectedPage, "Racers"),
            PageTab(Tabs.Page, "Boots"),
            PageTab(Tabs.Page, "Pets")
        );
        var notes = Panels
            .Cream(960, 230)
            .With(
                Panels.Heading(Labels.Title("Heading", 38), 240).Anchored(Anchor.TopLeft, 160, -6),
                Panels.SandInset(150, 150).Anchored(Anchor.Right, -110, 10).With(Icons.Of("gem", 110)),
                Labels
                    .Body("Race to the treasure and carry it back before your rivals do.")
                    .Wrapped(700, 100)
                    .At(-90, 22),
                Panels.Rule(700).At(-90, -50)
            );
        var bubble = Panels.Bubble(420, 150, -90).With(Labels.Heading("Over here!").At(0, 8));
        var pill = Badges.Pill(out var word, 130);
        word.Text = "NEW";

        // The spacing of -8 pulls the violet panel 8 under the row of tabs, so they join without a
        // gap. The whole column moves down by half the height of the top bar, which centres it in
        // the space below a header of that height.
        return Screens.Modal(
            "Panels",
            Screens.Header(Labels.Title("Panels", 66), Buttons.Back()),
            Layouts
                .Column(
                    34,
                    plates,
                    Panels.Tray(1000, 350).With(cards.At(0, 6)),
                    notes,
                    Layouts.Column(-8, tabs, Panels.Violet(960, 120)),
                    Layouts.Row(Gap, bubble, pill, Panels.Portrait(150, Icons.Of("avatar-unknown", 130))),
                    Panels.Ribbon(Labels.Title("Victory!", 66), tone: Tone.Gold)
                )
                .At(0, -Tabs.TopBarHeight / 2)
        );
    }

    /// <summary>
    /// Offsets count to the right and up from the anchor, so what hangs from the top has a negative
    /// y and what hangs from the right a negative x. The gear, for example, sits 92 in from the
    /// right edge and 240 below the top.
    /// </summary>
    private static Node MenuPage() =>
        Screens.Tab(
            "Menu",
            Backdrops.Spotlight().At(0, 180),
            Backdrops.Pedestal().At(0, -126).With(Icons.Of("chests/CH_KING", 460).At(0, 180)),
            Buttons
                .Icon("quests", caption: "Quests")
                .Anchored(Anchor.TopLeft, 104, -440)
                .With(Badge("2", Tone.Red).At(62, 64)),
            Buttons.Icon("gear", 130).Anchored(Anchor.TopRight, -92, -240),
            Panels
                .Violet(520, 130)
                .Pinned(Anchor.TopLeft, 30, -176)
                .With(Labels.Title("Captain Maple", 46).At(0, 26), Bar(Tone.Blue, 420, 36, 0.6f).At(0, -26)),
            Buttons.Primary("PLAY", new(630, 196)).Anchored(Anchor.Bottom, y: 320),
            Tabs.TopBar(
                Counter("trophy", "1,840", 240, -355),
                Counter("coin", "12,450", 304, -14, Buttons.Plus()),
                Counter("gem", "320", 272, 366, Buttons.Plus())
            ),
            Tabs.BottomBar(
                MenuTab("shop", -432),
                MenuTab("cards", -224),
                MenuTab("avatar", 224),
                MenuTab("social", 432),
                MenuTab("home", 0)
            )
        );

    private static Node PopupPage()
    {
        // Eight rows of 120 with seven gaps of 12 come to 1044. The list below gets at most 1300 -
        // 350 - 180 = 770, so the rows overflow it and the shot shows a list that needs scrolling.
        var rows = Layouts.Column(12);
        for (var i = 1; i <= 8; i++)
            rows.With(
                Panels
                    .SandInset(740, 120)
                    .With(Icons.Beside(Icons.Of("trophy", 80), Labels.Heading($"Row {i} of a list")))
            );

        // The insets of the list clear its neighbours: the second field ends 136 + 190 = 326 below
        // the top, within the 350, and the button takes 150 of the 180 at the bottom. Changing a
        // field's height means changing the inset too.
        var popup = Popups.Frame(
            "Pop-up",
            new(900, 1300),
            Fields.Text("Your name", new(740, 110), 16).Pinned(Anchor.Top, y: -10),
            Fields.Text("Tell us more", new(740, 190), 200, multiline: true).Pinned(Anchor.Top, y: -136),
            Lists.Vertical(rows).Stretched(0, 350, 0, 180),
            Buttons.Of(Tone.Gold, "Collect", new(440, 150)).Pinned(Anchor.Bottom)
        );
        // The order is that of the layers, from the menu at the back through the dimmer to the box
        // in front.
        return Screens.Modal("Popup", MenuPage(), Popups.Dimmer(), popup.Box);
    }

    private static Picture Badge(string text, Tone tone)
    {
        var badge = Badges.Round(out var label, tone: tone);
        label.Text = text;
        return badge;
    }

    private static ProgressBar Bar(Tone tone, float width, float height, float value)
    {
        var bar = Bars.Progress(tone, width, height);
        bar.Value = value;
        return bar;
    }

    /// <summary>
    /// Returns the inner frame, so that callers can hang a badge or a selection on it; the name has
    /// to go into the footer before that, while the card is at hand.
    /// </summary>
    private static Picture Card(string id, string name, Tone tone)
    {
        var card = Cards.Frame(tone, new(296, 276), Icons.Of($"cards/{id}", 170));
        card.Footer.With(Labels.Heading(name));
        return card.Frame;
    }

    /// <summary>
    /// Without a plus button, null is passed on, as for the trophies.
    /// </summary>
    private static Picture Counter(string icon, string number, float width, float x, Button? plus = null) =>
        Bars.Counter(Icons.Of(icon, 100), Labels.Title(number), width, plus).At(x, 0);

    private static Picture PageTab(Sprite plate, string text) =>
        Picture.Of(plate).Sized(290, 104).With(Labels.Title(text, 44).At(0, -2));

    private static Picture MenuTab(string name, float x)
    {
        // The position decides the look: the tab at exactly 0 is the selected one, with a larger
        // icon, set higher, and a title for a caption. The exact comparison works because callers
        // pass literals.
        var isSelected = x == 0;
        return Picture
            .Of(isSelected ? Tabs.SelectedPlate : Tabs.Plate)
            .Pinned(Anchor.Bottom, x)
            .With(
                Icons.Of($"tabs/{name}", isSelected ? 160 : 104).At(0, isSelected ? 40 : 20),
                (isSelected ? Labels.Title(name) : Labels.Caption(name)).Anchored(Anchor.Bottom, y: 30)
            );
    }
}
