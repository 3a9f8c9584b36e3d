/*
 * Builds the testers' panel: a row for the map and the racers, one for the bot cards and their
 * editor, and one with a stepper for each card slot. The value labels are made first and shared,
 * so that ArenaCheatPanel writes the texts that the steppers display. The component must exist
 * before the controls, because their events call its methods.
 */
namespace Kordens.Game.Menu;

/// <summary>Only testers see this panel, so its texts are not translated.</summary>
public static class ArenaCheatLayout
{
    /// <summary>
    /// The arena is passed as a function because it is asked for when the map switch is turned on,
    /// by which time the carousel may have moved.
    /// </summary>
    public static ArenaCheatPanel Build(Func<string> currentArena, Action editBots)
    {
        var map = Value(70);
        var racers = Value(70);
        // One label per entry of CardDeploys, in the same order, so a label's index is also the
        // slot that StepCard changes.
        Label[] cards = [.. CheatGameUtils.instance.CardDeploys.Select(_ => Value(170))];
        var panel = Panels
            .Violet(1060, 320)
            .Named("Cheats")
            .Scaled(0.7f)
            .Pinned(Anchor.Top, y: -Tabs.TopBarHeight)
            .Node.Add(
                new ArenaCheatPanel
                {
                    CurrentArena = currentArena,
                    CurrentMapCheatTxt = map,
                    CurrentNumberOfBotTxt = racers,
                    TrapList = cards,
                }
            );

        var editor = Buttons.Of(Tone.Orange, "Edit bots", new(240, 84));
        editor.Clicked += editBots;
        // Evaluated once, when the last row is spread; going through it again would make a second
        // set of buttons.
        var slots = cards.Select(
            (card, slot) => (Element)Stepper($"Card{slot}", card, step => panel.StepCard(slot, step))
        );
        return panel.With(
            Layouts
                .Column(
                    4,
                    Layouts.Row(
                        16,
                        Switch("Map", panel.OnToggle),
                        Stepper("Map", map, panel.StepMap),
                        Caption("Racers"),
                        Stepper("Racers", racers, panel.StepRacers)
                    ),
                    Layouts.Row(60, Switch("Bot cards", panel.OnToggleCheatCardBot), editor),
                    Layouts.Row(16, [.. slots])
                )
                .At(0, 8)
        );
    }

    private static Label Value(float width) => Labels.Title("", 32).Within(width);

    private static Label Caption(string text) => Labels.Caption(text, 36).Fitted();

    private static LineLayout Switch(string name, Action<bool> changed)
    {
        var toggle = Fields.Switch().Named(name);
        toggle.Changed += changed;
        return Layouts.Row(12, Caption(name), toggle);
    }

    /// <summary>
    /// Sends -1 or +1 and keeps no limits itself: StepRacers clamps the result, while StepCard
    /// wraps around.
    /// </summary>
    private static LineLayout Stepper(string name, Label value, Action<int> step)
    {
        var less = Buttons.Icon("arrow-left", 72, Tone.Blue).Named($"{name}-");
        var more = Buttons.Icon("arrow-right", 72, Tone.Blue).Named($"{name}+");
        less.Clicked += () => step(-1);
        more.Clicked += () => step(+1);
        return Layouts.Row(4, less, value, more);
    }
}
