/*
 * Builds the node tree of the bot editor and wires its buttons, while the components it adds hold
 * the state. Build lays out the fixed frame and hands the editor Row as a factory, which the
 * editor calls for each bot whenever it refills its list. Both make their choices with Stepper,
 * and these have no options until the editor or the row's Initialize sets them.
 */
namespace Kordens.Game.Cheats;

/// <summary>The bot editor: a list of bot rows over the arena choice. Only testers see it, so it is not translated.</summary>
public static class BotEditorLayout
{
    private const float RowWidth = 900;
    private const float FontSize = 28;

    public static CheatUIBotContainer Build()
    {
        var count = Labels.Title("", 40).Within(80);
        // The editor handles these arrows, since a new count must stop at 0 and MaxBots and must
        // rebuild the rows. The choice's own Step would wrap from 0 to the top and leave the rows
        // as they were.
        var slider = Stepper("Bots", count, 80, out var less, out var more, stepsItself: false);
        // The editor destroys all children of this column before it refills it, so only bot rows
        // belong here.
        var rows = Layouts.Column(10).Named("BotRows");
        var list = Lists.Vertical(rows).Sized(RowWidth + 20, 1080);
        var save = Buttons.Primary("Save", new(300, 120)).Named("Save");
        var frame = Popups.Frame(
            "Bots",
            new(1020, 1560),
            Layouts
                .Column(24, Layouts.Row(16, Labels.Heading("Bots").Fitted(), slider.Node.Frame), list, save)
                .Pinned(Anchor.Top)
        );
        var editor = Screens
            .Modal("BotEditor", Popups.Dimmer(), frame.Box)
            .Add(
                new CheatUIBotContainer
                {
                    _sliderBot = slider,
                    _numBotTxt = count,
                    _botParent = rows.Node.Frame,
                    BuildRow = Row,
                }
            );
        less.Clicked += () => editor.StepSlider(-1);
        more.Clicked += () => editor.StepSlider(+1);
        save.Clicked += editor.SaveChangedBot;
        frame.Close.Clicked += editor.OnBtnHide;
        return editor;
    }

    private static CheatUICustomBot Row()
    {
        var name = Labels.Heading("", FontSize).Within(130);
        var character = Stepper("Character", Value(200), 200, out _, out _);
        var skin = Stepper("Skin", Value(110), 110, out _, out _);
        // Initialize looks up a preset card by slot and has three of them, so a fourth choice here
        // would make it throw.
        CheatChoice[] cards =
        [
            .. Enumerable.Range(0, 3).Select(slot => Stepper($"Card{slot}", Value(150), 150, out _, out _)),
        ];
        var row = Panels
            .Cream(RowWidth, 200)
            .Named("BotRow")
            .With(
                Layouts
                    .Column(6, Layouts.Row(10, name, character.Node.Frame, skin.Node.Frame), Layouts.Row(8, [.. cards]))
                    .Anchored(Anchor.Center)
            );
        return row.Node.Add(
            new CheatUICustomBot
            {
                _botName = name,
                _botCharacter = character,
                _botSkin = skin,
                _listTrap = cards,
            }
        );
    }

    private static Label Value(float width) => Labels.Body("", FontSize).Within(width);

    /// <param name="stepsItself">False for a choice whose owner steps it, as the number of bots is.</param>
    private static CheatChoice Stepper(
        string name,
        Label shown,
        float width,
        out ThemedButton less,
        out ThemedButton more,
        bool stepsItself = true
    )
    {
        less = Buttons.Icon("arrow-left", 64, Tone.Blue).Named($"{name}-");
        more = Buttons.Icon("arrow-right", 64, Tone.Blue).Named($"{name}+");
        var choice = Layouts
            .Row(2, less, shown.Within(width), more)
            .Named(name)
            .Node.Add(new CheatChoice { Shown = shown });
        if (!stepsItself)
            return choice;

        // With three options, a step back from index 0 gives ((0 - 1) % 3 + 3) % 3 = 2, the last
        // one.
        less.Clicked += () => choice.Step(-1);
        more.Clicked += () => choice.Step(+1);
        return choice;
    }
}
