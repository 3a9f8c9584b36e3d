/*
 * Drives the bot editor with clicks in a headless game and follows the bot list from the
 * designers' list through the editor's rows to the next race. OpenEditor starts the game, fills
 * the designers' list and only then opens the editor, because the rows are built from that list.
 * The tests change the rows and, after Save, read the result from GameParamManager, the arena
 * panel or the racers themselves.
 */
namespace Kordens.Game.Tests.Cheats;

public sealed class BotEditorTests
{
    private static GameParamEditor Designers => GameParamManager.Instance._gameParamEditor;

    private static CheatUIBotContainer Editor => CheatUIBotContainer.Instance;

    /// <summary>
    /// Returns with the editor open on the given number of Banana bots. The list is cleared first
    /// because it may already hold designed bots, and the cheat UI is enabled before the clicks
    /// that lead to the editor. The runs give each screen time to open before the next step.
    /// </summary>
    private static Headless OpenEditor(int designed)
    {
        var game = Headless.Home().WithCheats();
        Designers.ListPlayers.Clear();
        Designers.ListPlayers.AddRange(
            Enumerable.Range(0, designed).Select(_ => new PlayerDataEditor("Skin_1", enumCharacterType.Banana, []))
        );
        CheatGameUtils.instance.EnableCheatUI();
        return game.Click("Play").Run(0.7).Click("Edit bots").Run(0.6);
    }

    private static IEnumerable<string> Rows() =>
        Editor._listBot.Select(row => $"{row._botName.Text} {row._botCharacter.Text}");

    [Fact]
    public void It_opens_on_the_designers_list_and_a_new_count_gives_fresh_rows()
    {
        using var game = OpenEditor(designed: 2);

        Assert.Equal(["BOT_1 Banana", "BOT_2 Banana"], Rows());
        Assert.Equal("2", Editor._numBotTxt.Text);

        game.Click("Bots+").Click("Bots+").Click("Bots+");

        // Going from two to five rebuilds the whole list: the first two rows lose Banana as well
        // and show the same default as the three new ones.
        Assert.Equal([.. Enumerable.Range(1, 5).Select(i => $"BOT_{i} AnhDaDen")], Rows());
        Assert.All(
            Editor._listBot,
            row =>
                Assert.Equal(
                    ["Skin_1", "Bomb", "Shuriken", "Shield"],
                    [row._botSkin.Text, .. row._listTrap.Select(card => card.Text)]
                )
        );
    }

    [Fact]
    public void The_back_key_closes_the_editor_and_only_then_leaves_the_arenas()
    {
        using var game = OpenEditor(designed: 2);
        var arenas = GameManagerController.UIMainMenu!.GetUIChoseArea()!;

        game.Press(Key.Escape).Run(0.6);
        Assert.False(Editor.Node.IsActive);
        // If the first Escape reached the arena screen too, that screen would already be inactive
        // here.
        Assert.True(arenas.Node.IsActive);

        game.Press(Key.Escape).Run(0.6);
        Assert.False(arenas.Node.IsActive);
    }

    /// <summary>
    /// The player counts as a racer, so 3 rows give 4 racers and 0 rows give 1.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(0, 1)]
    public void Saving_makes_the_racers_the_rows_and_the_player(int rows, int racers)
    {
        using var game = OpenEditor(designed: 1);
        // Takes away the one designed row, so that the loop alone decides the count.
        game.Click("Bots-");
        for (var i = 0; i < rows; i++)
            game.Click("Bots+");

        game.Click("Save").Run(0.6);

        Assert.Equal((racers, racers), (GameParamManager.Instance.NumberPlayer, Designers.NumberPlayer));
        Assert.Equal(rows, Designers.ListPlayers.Count);
        Assert.Equal(
            $"{racers}",
            game.Menu.GetUIChoseArea()!.Node.GetAllInChildren<ArenaCheatPanel>()[0].CurrentNumberOfBotTxt.Text
        );
        Assert.False(Editor.Node.IsActive);
    }

    [Fact]
    public void The_bots_saved_are_the_bots_of_the_next_race()
    {
        using var game = OpenEditor(designed: 0);
        game.Click("Bots+").Click("Bots+");
        // These clicks change one row only. Two steps take its first card from Bomb to Shuriken,
        // so its saved hand holds Shuriken twice.
        game.Click("Character+").Click("Card0+").Click("Card0+");

        game.Click("Save").Run(0.6).Click("Fee AR_000");
        game.RunUntil(() => Headless.IsRacing, mostSeconds: 30);

        // Finds the bots by character and not by position, so the test does not depend on the
        // order in which the race creates them.
        var edited = game.Bots.Single(bot => bot.CharacterType == enumCharacterType.CoDaVang);
        var untouched = game.Bots.Single(bot => bot != edited);
        Assert.Equal(2, game.Bots.Count);
        Assert.Equal(enumCharacterType.AnhDaDen, untouched.CharacterType);
        Assert.Equal(
            [enumCardType.Shuriken, enumCardType.Shuriken, enumCardType.Shield],
            edited.GetCardUsing().Select(card => card.CardType)
        );
    }
}
