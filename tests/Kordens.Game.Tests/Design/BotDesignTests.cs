/*
 * Checks how bots are configured from the design tables: their rows by level and rank, an arena's
 * starting level, the cards they draw and their pets. Each test builds a DesignGame, which must
 * come first because the static tables are read through the game it starts. Random rules are run
 * through Outcomes, which repeats a draw 400 times and returns the distinct results in sorted
 * order.
 */
using static Kordens.Game.Tests.Design.DesignGame;

namespace Kordens.Game.Tests.Design;

public sealed class BotDesignTests
{
    [Fact]
    public void Skill_rows_clamp_and_loadout_rows_do_not()
    {
        using var game = new DesignGame(("Bot_Arena01", "{'1': [{'BotName': 'a', 'Boots': 'x'}, {'BotName': 'b'}]}"));
        var bots = AIDesignParam.BotArena01;

        // GetAIValue counts ranks from 1 and clamps them to the rows, so ranks 0 to 3 over two
        // rows give a, a, b, b. GetAIItem takes a plain index from 0 and gives null past the end;
        // a level without rows also gives null.
        Assert.Equal(["a", "a", "b", "b"], Enumerable.Range(0, 4).Select(rank => bots.GetAIValue("1", rank)?.BotName));
        Assert.Equal("x", bots.GetAIItem("1", 0)?.Boots);
        Assert.Null(bots.GetAIItem("1", 2));
        Assert.Null(bots.GetAIValue("2", 1));
        Assert.Equal(
            (1, -1),
            (AIDesignParam.GetMaxBotLevelByArena("AR_006"), AIDesignParam.GetMaxBotLevelByArena("AR_000"))
        );
    }

    /// <summary>
    /// Level 0 counts as unset: it becomes the table's StartLevel of 4, and WinRate drops from 5 to
    /// 0. Level 3 is left alone together with its WinRate.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(3, 3, 5)]
    public void Only_an_arena_without_a_bot_level_gets_the_starting_one(int level, int levelAfter, int scoreAfter)
    {
        using var game = new DesignGame(("BotLevelManager", "{'AR_002': {'StartLevel': 4}}"));
        var arena = new ArenaMap
        {
            ArenaID = "AR_002",
            CurrentLevel = level,
            WinRate = 5,
        };

        AIDesignParam.BotArena01.CheckAndSetDefaultValue(arena);

        Assert.Equal((levelAfter, scoreAfter), (arena.CurrentLevel, arena.WinRate));
    }

    [Fact]
    public void Random_cards_never_repeat_and_keep_to_their_specs_arena()
    {
        using var game = new DesignGame();
        var design = AIDesign.Load();
        CardUsing[] Draw() => design.GetCardUsingNew("AR_004", "TP-2-3-000", "TP-1-1-000", "RD-1-1-000");

        Assert.Equal(
            new CardUsing
            {
                CardType = enumCardType.Bomb,
                Level = 2,
                NumAvailable = 3,
            },
            Draw()[0]
        );
        Assert.Equal(
            [enumCardType.Shuriken, enumCardType.Dash, enumCardType.Shield],
            Outcomes(() => Draw()[1].CardType)
        );
        // A lone 3 means that each of the 400 draws held three different card types.
        Assert.Equal([3], Outcomes(() => Draw().DistinctBy(card => card.CardType).Count()));
    }

    [Fact]
    public void A_named_card_is_always_taken_and_a_spec_without_an_arena_uses_the_races()
    {
        using var game = new DesignGame();

        var cards = AIDesign.Load().GetCardUsingNew("AR_004", "AB-1-1", "AB_Godzilla-1-1-000", "WP_Beast-1-1-000");

        // The named Godzilla is taken even though the first spec has already drawn it, so a type
        // can repeat here.
        Assert.Equal(
            [enumCardType.Godzilla, enumCardType.Godzilla, enumCardType.Beast],
            cards.Select(card => card.CardType)
        );
        Assert.Equal(["[BOT Design] Card_1 error!!!!"], game.Errors);
    }

    /// <summary>
    /// In a range such as 1-2 both ends count, from zero: CP_002 and CP_003. A third number acts as
    /// a chance: 50 gives a pet on some tries only, 0 on none. The leading space in the expected
    /// pets splits into two outcomes, no pet and CP_001.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("N/A", "")]
    [InlineData("CP_002", "CP_002")]
    [InlineData("RD", "CP_001 CP_002 CP_003")]
    [InlineData("1-2", "CP_002 CP_003")]
    [InlineData("0-0-50", " CP_001")]
    [InlineData("0-2-0", "")]
    public void A_pet_spec_gives_its_pets(string spec, string pets)
    {
        using var game = new DesignGame();

        Assert.Equal(pets.Split(' '), Outcomes(() => AIDesign.GetPetRandom(spec)));
    }
}
