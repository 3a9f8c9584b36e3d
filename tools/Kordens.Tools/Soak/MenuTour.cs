namespace Kordens.Tools.Soak;

/// <summary>
/// A hurried look round the menu from home: a few of its tabs and screens, each opened by its buttons, looked at for a
/// moment or not at all, and left by the back key or the Back button. Over a soak every one of them is opened many
/// times; which could not be reached when chosen is noted.
/// </summary>
/// <param name="reached">Where the buttons that this tour has pressed are added, by name.</param>
public sealed class MenuTour(Headless game, Dice dice, Journal journal, ISet<string> reached)
{
    private const int MostStops = 4;
    private const int MostBacks = 4;
    private static readonly int[] PauseTicks = [0, 1, 3, 10, 30, 60];

    /// <summary>Each screen by the buttons that lead to it from home; a set of names offers one of them.</summary>
    private static readonly string[][][] Stops =
    [
        [
            ["TabSHOP"],
        ],
        [
            ["TabCARD"],
            ["Deck1", "Deck2", "Deck3"],
        ],
        [
            ["TabAVATAR"],
            ["AvatarTag", "BootsTag", "PetTag"],
        ],
        [
            ["TabSOCIAL"],
        ],
        [
            ["Quests"],
        ],
        [
            ["TabSHOP", "TabCARD", "TabAVATAR", "TabSOCIAL"],
            ["TabSHOP", "TabCARD", "TabAVATAR", "TabSOCIAL", "TabHOME"],
        ],
        [
            ["Settings"],
            ["Music", "Sound", "Language", "Credits", "Terms", "Privacy", "Help"],
        ],
        [
            ["Leaders"],
        ],
        [
            ["Stream"],
        ],
        [
            ["ShowChests"],
        ],
        [
            ["Play"],
            ["Next", "Previous"],
        ],
        [
            ["AddCoins", "AddGems"],
        ],
    ];

    public void Make()
    {
        for (var left = dice.Range(1, MostStops + 1); left > 0 && OrdinaryPlay.IsHome && !game.Runtime.HasQuit; left--)
        {
            Visit(dice.Pick(Stops));
            Leave();
        }
    }

    /// <summary>Every stop once, in turn, so that each screen has been built before the heap is weighed.</summary>
    public void MakeWhole()
    {
        foreach (var stop in Stops)
        {
            if (!OrdinaryPlay.IsHome || game.Runtime.HasQuit)
                return;
            Visit(stop);
            Leave();
        }
    }

    private void Visit(string[][] way)
    {
        foreach (var choices in way)
        {
            var button = dice.Pick(choices);
            if (!OrdinaryPlay.TryClick(game, journal, button))
            {
                journal.Note($"the tour found no {button}");
                return;
            }
            reached.Add(button);
            game.Tick(dice.Pick(PauseTicks) + 2);
        }
        journal.Reach("screens_opened");
    }

    /// <summary>Back to home by the back key, or by the screen's own Back button where it has one.</summary>
    private void Leave()
    {
        for (var back = 0; back < MostBacks && !OrdinaryPlay.IsHome && !game.Runtime.HasQuit; back++)
        {
            if (!(dice.Chance(0.5f) && OrdinaryPlay.TryClick(game, journal, "Back")))
            {
                journal.Input("go back");
                game.Input.Stroke(Key.Escape);
            }
            game.Tick(dice.Pick(PauseTicks) + 2);
        }
    }
}
