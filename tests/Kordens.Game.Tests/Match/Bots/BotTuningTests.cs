/*
 * Checks that bots take their skill, cards and speed from the design tables or from entries made
 * by hand. Tests that need special values write them through BotRace, while the arena tests run on
 * the shipped tables. Each starts a race and compares fields of the loaded bots with the table or
 * entry they should come from.
 */
namespace Kordens.Game.Tests.Match;

public class BotTuningTests
{
    [Fact]
    public void Bots_beyond_the_rows_of_their_group_take_the_last_row()
    {
        using var game = new BotRace(Maps.Short) { Racers = 4, Cards = ["DH_Push", "WP_Beast", "SH_Shield"] }.Start();

        // Four racers are the player and three bots, but BotRace writes a single row. All three
        // must hold that row's second card, which has index 1.
        Assert.Equal(3, game.Bots.Count(bot => bot.GetCardUsing()[1].CardType == enumCardType.Beast));
    }

    [Fact]
    public void An_arena_starts_its_ladder_and_a_bots_skill_follows_its_place()
    {
        using var game = Headless.Race(new RaceOptions { Arena = "AR_004" }).Run(3);

        var level = AIDesignParam.AIBotLvl.GetValue("AR_004")!.StartLevel;
        Assert.Equal(level, SaveGameHelper.GetArenaData(game.Profile, "AR_004")!.CurrentLevel);
        // The expected name is looked up by the arena's starting level and the bot's own ranking,
        // so a bot given another's row fails.
        Assert.All(
            game.Bots,
            bot => Assert.Equal(AIDesignParam.BotArena02.GetAIValue($"{level}", bot.Ranking)!.BotName, bot._botName)
        );
    }

    [Fact]
    public void A_hand_made_bot_keeps_its_cards_and_boots_and_follows_the_markers()
    {
        var race = new RaceOptions { Arena = "AR_004" };
        // Booting is kept apart from entering the race, because the entries must be in the list
        // before the race creates its bots.
        using var game = Headless.BootForRace(race);
        var handMade = Enumerable.Range(0, 4).Select(_ => new PlayerDataEditor { BootID = "CB_006" }).ToList();
        GameParamManager.Instance._gameParamEditor.ListPlayers.AddRange(handMade);

        game.EnterRace(race).RunUntilGo();

        // Bots are matched to entries by user ID, not by position. The entries name only boots, so
        // the cards must be the starting ones, and the speed is the player's plus what the boots
        // add.
        Assert.All(
            handMade.Select(entry => game.Bots.Single(bot => bot.UserID == entry.UserID)),
            bot =>
            {
                Assert.Equal(SaveGameHelper.StartingCards, bot.GetCardUsing().Select(card => card.CardType));
                Assert.Equal(game.Player.SpeedRunDes + DesignContainer.GetSpeedBoots("CB_006"), bot.SpeedRunDes);
                Assert.NotNull(bot.AIJump);
            }
        );
    }

    [Fact]
    public void A_range_that_cannot_be_read_is_logged_and_zeroes_both()
    {
        // "0.5" has no dash to part a minimum from a maximum. The random jump's own "900-900" is
        // readable, yet it must come out as zero as well.
        using var game = new BotRace(Maps.Short) { Skill = new { TapRate = "0.5" } }.Start();

        Assert.Contains("Parse randomJump/TapRate  Failed!!!!", game.Log.Lines(LogLevel.Error));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (game.Bot._timeRandomJump, game.Bot._timeRespawnTap));
    }

    [Fact]
    public void A_bot_that_is_loaded_again_has_one_brain()
    {
        using var game = new BotRace(Maps.Short).Start();

        game.Bot.LoadDesignAI(DesignContainer.FirstArenaID, 0);
        game.Tick(2);

        // The start has already loaded the bot once. Two of each is the full set, and a second
        // load that only added would leave four.
        Assert.Equal(2, game.Bot.Node.GetAllInChildren<BaseBotAIController>().Count);
        Assert.Equal(2, game.Bot.Node.GetAllInChildren<DrevikAgent>().Count);
    }

    [Fact]
    public void The_card_rate_changes_while_a_boost_area_is_in_sight()
    {
        var race = new BotRace(Maps.Flat) { Jumps = BotRace.BySight, Skill = new { ItemRateMultiple = 0.25 } };
        using var game = race.Start();
        var area = new Node { Layer = RaceLayers.JumpTarget, LocalPosition = game.Bot.Position + new Vector2(15, 0) };
        Stage.Spawn(area.With(new BoxArea { IsTrigger = true }).With(new BoostActionsTrigger { IsTail = true }));

        // The usual rate is 1, and the multiple of 0.25 makes it 0.25 once the area 15 ahead is
        // seen. It must then return to 1 when the bot has passed.
        Assert.True(game.TryRunUntil(() => game.Bot._timeCardRate == 0.25f, 3));
        Assert.True(game.TryRunUntil(() => game.Bot._timeCardRate == 1, 3));
    }
}
