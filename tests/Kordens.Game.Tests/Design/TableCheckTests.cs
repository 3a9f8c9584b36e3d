/*
 * Runs the content checks over the game's tables and expects no faults, then damages one table at
 * a time and expects a fault that names it. The damaged text is laid over the real content, so the
 * other tables stay as they are and checks that compare tables still have both sides. All tests
 * draw on the same list of checks.
 */
using System.Text.RegularExpressions;

namespace Kordens.Game.Tests.Design;

public sealed class TableCheckTests
{
    /// <summary>
    /// These instances are shared by all the tests and run many times, so a check must not carry
    /// anything over from one run to the next.
    /// </summary>
    private static readonly IContentCheck[] Checks =
    [
        new TableLoadCheck(),
        new ArenaTablesCheck(),
        new CardTablesCheck(),
        new ChestTablesCheck(),
        new ShopTablesCheck(),
        new DailyTablesCheck(),
        new BotTablesCheck(),
        new TuningCheck(),
    ];

    [Fact]
    public void The_games_tables_are_sound() =>
        Assert.Empty(Checks.SelectMany(check => check.RunOn(ContentFolder.Locate())));

    [Fact]
    public void An_arena_whose_bot_levels_are_gone_can_no_longer_step_its_ladder_up()
    {
        // The emptied table is the bots', but the fault is expected on the ladder table, whose
        // AR_003 row has a Win that leads nowhere without those levels.
        var content = DesignGame.Content(("Bot_Arena03", "{}"));

        Assert.Contains(
            new BotTablesCheck().RunOn(content),
            fault =>
                fault.File == $"{DesignFile.TablePath(AIDesignParam.LadderTable)}.json" && fault.Field == "AR_003.Win"
        );
    }

    /// <summary>
    /// Each case gives a table, the text to find, its replacement and the field the fault must
    /// name. Some replacements only put something before a value: adding a minus turns 5 into -5,
    /// and adding a 9 turns a start level of 1 into 91.
    /// </summary>
    [Theory]
    [InlineData("Pets", "'HP'", "'Health'", "PetsParser")]
    [InlineData("Arena", "'LoseTrophy': ", "'LoseTrophy': -", "AR_000.LoseTrophy")]
    [InlineData("Arena", "'TrophyFarm': ", "'TrophyFarm': -", "AR_001.TrophyUnlock")]
    [InlineData("Arena", "false", "true", "AR_005.IsActive")]
    [InlineData("CharacterHP", "AR_000", "AR_007", "keys")]
    [InlineData("TrapUpgrade", "'HpShield'", "'Ammo'", "SH_Shield level 1")]
    [InlineData("TrapUpgrade", "'Level': 2,", "'Level': 1,", "TP_Bomb")]
    [InlineData("RewardChest", "AR_003", "AR_033", "ch_iap_chest_2 in AR_003")]
    [InlineData("Scripted_Battle", "CH_WOOD-1", "CH_WOOD-0", "race 1")]
    [InlineData("CharacterID", "CB_001", "CB-001", "CB-001")]
    [InlineData("DailyQuest", "'Q_KILL'", "'Q_PASS_TRAP_WITHOUT_DAMAGE'", "Q_PASS_TRAP_WITHOUT_DAMAGE")]
    [InlineData("Bot_Arena01", "'TP-", "'XX-", "1 row 1")]
    [InlineData("BotLevelManager", "'StartLevel': ", "'StartLevel': 9", "AR_002.StartLevel")]
    [InlineData(
        "BotLevelManager",
        "'Lose': 9999, 'StartLevel': 1",
        "'Lose': 9999, 'StartLevel': 0",
        "AR_000.StartLevel"
    )]
    [InlineData("BotLevelManager", "'Win': 9999", "'Win': 2", "AR_000.Win")]
    [InlineData("AI_Cheat", "'Sprint': [", "'Sprint': [{},", "Stroll")]
    [InlineData("DailyDeal_Card", "'QuantityMaxArena3': ", "'QuantityMaxArena3': -", "1-star card in slot 2")]
    [InlineData("Boots", "'Amount': ", "'Amount': -", "CB_001")]
    public void A_slip_is_reported_with_its_file_and_field(string table, string right, string wrong, string field)
    {
        var file = $"{DesignFile.TablePath(table)}.json";
        // Double quotes become single ones so that the cases need no escapes. Replace changes
        // every occurrence, and when the text is not in the table it changes nothing, so a case
        // that has gone stale fails for want of a fault.
        var slipped = ContentFolder.Locate().ReadText(file).Replace('"', '\'').Replace(right, wrong);
        var content = DesignGame.Content((table, slipped));

        // All checks run, and one matching fault is enough, since a slip may upset further rows or
        // tables as well.
        Assert.Contains(
            Checks.SelectMany(check => check.RunOn(content)),
            fault => fault.File == file && fault.Field == field
        );
    }

    [Theory]
    [InlineData("Arena", "Fee", "ArenaDesMap")]
    [InlineData("Shop", "Price", "ShopDesignContent")]
    public void A_column_that_no_row_holds_fails_the_check_and_the_table(string table, string column, string row)
    {
        var file = $"{DesignFile.TablePath(table)}.json";
        var whole = ContentFolder.Locate().ReadText(file);
        var content = new MemoryContent(ContentFolder.Locate())
        {
            [file] = Regex.Replace(whole, $@"""{column}"": *[^,}}]+, *", ""),
        };

        Assert.Contains(
            Checks.SelectMany(check => check.RunOn(content)),
            fault => fault.File == file && fault.Problem == $"No {row} in it has {column}."
        );
    }
}
