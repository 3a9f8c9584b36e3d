/*
 * Checks how bots jump, both when they follow markers and when they go by sight. A BotRace puts
 * one bot on a small course with a pit, a wall or spikes, or on flat ground, and the test runs the
 * game until the bot finishes, is hurt or passes a point. Other tests reach into the jump module,
 * setting its state or sending it an event, and then read the state, the hold time or the number
 * of jumps.
 */
using Kordens.Game.Tests.Characters;
using static Kordens.Game.Tests.Match.BotRace;

namespace Kordens.Game.Tests.Match;

public class BotJumpTests
{
    /// <summary>
    /// Theory rows carry only the key, and the test looks up the map here, so a key used in a row
    /// must exist in this table.
    /// </summary>
    private static readonly Dictionary<string, string> Courses = new()
    {
        ["pit"] = Tracks.Pit,
        ["wall"] = Tracks.Raised("######", "######"),
        ["spikes"] = Tracks.Raised("!!"),
    };

    /// <summary>
    /// Combines both ways of jumping with each course, which makes 2 × 3 = 6 cases; a new course
    /// joins without further changes.
    /// </summary>
    public static MatrixTheoryData<string, string> EveryBotOnEveryCourse => new([ByMarkers, BySight], Courses.Keys);

    [Theory]
    [MemberData(nameof(EveryBotOnEveryCourse))]
    public void A_bot_gets_there_and_back_unhurt(string jumps, string course)
    {
        using var game = new BotRace(Courses[course]) { Jumps = jumps }.Start();
        var bot = game.Bot;

        // Ends at whichever comes first, so a bot that has lost health stops short of the finish
        // and fails the next assertion at the spot where it was hurt.
        game.RunUntil(() => bot.IsFinish || bot.IsDie() || bot.CurrentHP < bot.MaxHP);

        Assert.True(bot.IsFinish, $"Hurt at {bot.Position}.");
    }

    [Theory]
    [InlineData("pit")]
    [InlineData("wall")]
    public void A_bot_that_jumps_by_sight_needs_no_hints_for_edges_and_walls(string course)
    {
        using var game = WithoutHints(Courses[course]);

        game.RunUntil(() => game.Bot.IsFinish || game.Bot.IsDie());

        Assert.True(game.Bot.IsFinish);
    }

    [Fact]
    public void A_bot_that_jumps_by_sight_sees_nothing_to_jump_only_where_its_leaves_would_ask_for_none()
    {
        using var game = WithoutHints(Courses["wall"]);
        var (module, leaves) = (game.Bot.Node.Require<BotAI_JumpNew>(), game.Bot.Node.Require<AI_JumpNew>());
        var (looked, ticks) = (0, 0);
        // The tree looks before the bot moves, so between ticks it may stand at a wall that its tree has not yet seen.

        game.RunUntil(() =>
        {
            ticks++;
            // When the module sees nothing and no jump is under way, the leaves are asked directly
            // and both must fail. The state is checked again afterwards, because a leaf that
            // started a jump here would alter the race being tested.
            if (module.SeesNothingToJump && module.jumpState == JumpState.None)
            {
                Assert.Equal(DV_Status.Failure, leaves.Jump_Verge());
                Assert.Equal(DV_Status.Failure, leaves.Jump_Wall());
                Assert.Equal(JumpState.None, module.jumpState);
                looked++;
            }
            // The cap of 1200 ticks ends the run for a bot that gets stuck, which then fails on
            // IsFinish.
            return game.Bot.IsFinish || ticks > 1200;
        });

        Assert.True(game.Bot.IsFinish);
        // Guards against a pass in which the condition never held and no leaf was asked.
        Assert.True(looked > 0);
    }

    /// <summary>
    /// Switches off the hint nodes of the loaded map once the race has started, which leaves the
    /// bot only its sight. The caller disposes of the game.
    /// </summary>
    private static Headless WithoutHints(string course)
    {
        var game = new BotRace(course) { Jumps = BySight }.Start();
        foreach (var hint in game.Runner._mapModel!.Node.GetAllInChildren<JumpTriger>())
            hint.Node.SetActive(false);
        return game;
    }

    [Fact]
    public void A_bot_whose_jump_at_a_wall_is_spoilt_by_its_own_dash_jumps_again()
    {
        using var game = new BotRace(Courses["wall"]).Start();
        var bot = game.Bot;
        game.RunUntil(bot.IsJump);

        // Played as soon as the bot is in its jump, so that the dash spoils it. Getting more than
        // 1 past the feature then takes another jump.
        bot.DeployCardWithLvl(enumCardType.Dash, 1);

        Assert.True(game.TryRunUntil(() => bot.Position.X > Tracks.FeatureX + 1, 4));
    }

    /// <summary>
    /// JumpSuccess 0 makes the bot miss its marker. With 0.1 between taps it is back soon; with 9
    /// it must still be back within 3, so the return cannot depend on taps alone.
    /// </summary>
    [Theory]
    [InlineData("0.1-0.1", 0.5, 2)]
    [InlineData("9-9", 2.5, 3)]
    public void A_bot_that_misses_its_marker_drowns_and_taps_itself_back(string tapRate, double least, double most)
    {
        using var game = new BotRace(Tracks.Pit) { Skill = new { JumpSuccess = 0, TapRate = tapRate } }.Start();
        game.RunUntil(() => game.Bot.HasPlayerState(PlayerState.REBORN));

        Assert.InRange(game.Time(() => game.RunUntil(() => !game.Bot.IsDie())), least, most);
    }

    [Theory]
    [InlineData(ByMarkers, 100, false)]
    [InlineData(BySight, 100, false)]
    [InlineData(ByMarkers, 0, true)]
    public void A_bomb_in_the_way_is_jumped(string jumps, int dodge, bool isHurt)
    {
        using var game = new BotRace(Maps.Flat) { Jumps = jumps, Skill = new { DodgeSuccess = dodge } }.Start();
        var bot = game.Run(1).PlacePlayer(20).Bot;
        var spot = bot.Position + new Vector2(10, 0);

        // The bomb is the player's and lies 10 ahead of the bot. The run goes on to 5 beyond it,
        // so that a hit has shown in the bot's health by then.
        NewTrapManager.Instance.DeployCard(enumCardType.Bomb, 1, spot, game.Player.UserID, 1);
        game.RunUntil(() => bot.Position.X > spot.X + 5);

        Assert.Equal(isHurt, bot.CurrentHP < bot.MaxHP);
    }

    [Fact]
    public void A_fresh_trap_of_its_own_frightens_a_bot_without_making_it_jump()
    {
        using var game = new BotRace(Maps.Flat).Start().Run(1).PlacePlayer(30).Run(3);
        var cards = game.Bot.GetTrapController()!;
        var fear = cards._fearPercent;

        game.Bot.DeployCardWithLvl(enumCardType.Bomb, 1);

        Assert.False(game.TryRunUntil(game.Bot.IsJump, 0.5));
        // The raised fear shows that the bot did notice the trap, so the missing jump is not down
        // to overlooking it.
        Assert.True(cards._fearPercent > fear);
    }

    [Fact]
    public void A_series_goes_on_at_each_landing_until_it_is_used_up()
    {
        // A number drawn between 3.2 and 3.9 must lead to exactly 3 jumps, so its fraction is
        // dropped and not rounded.
        using var game = new BotRace(Maps.Flat) { Ranges = [(AI_GLOBAL.FEAR_JUMP_NUM, 3.2, 3.9)] }
            .Start()
            .Run(1);
        var (module, jumps) = (game.Bot.AIJump!, 0);
        AddListener(game.Bot, EVENT_NAME.RESET_ACTION_JUMP, () => jumps++);

        module.SetJumpState(JumpState.Jump_Loop);
        module.SetJumpNow();
        game.Run(5);

        Assert.Equal(3, jumps);
    }

    [Fact]
    public void A_bot_that_follows_markers_feels_each_hit_at_its_next_chance_to_jump()
    {
        using var game = new BotRace(Maps.Flat).Start().Run(1);
        var bot = game.Bot;

        bot.IsBeDame = true;

        Assert.True(game.TryRunUntil(() => !bot.IsBeDame, 1));
    }

    [Theory]
    [InlineData(5, 2, 1, 0.054f, 0.055f)]
    [InlineData(5, 5, -1, 0.280f, 0.281f)]
    [InlineData(0, 2, 1, 0.38f, 0.46f)]
    public void The_hold_for_a_target_follows_distance_and_speed(float speed, float x, float y, float least, float most)
    {
        using var game = new BotRace(Maps.Flat) { Jumps = BySight }
            .Start()
            .Run(1);
        var bot = game.Bot;
        bot.Velocity = new(speed, 0);
        var target = new AIJumpMarker(bot.Position + new Vector2(x, y), _isHold: true, _isChooseWay: false);

        // The velocity is set just before and no tick runs in between, so the hold is worked out
        // from exactly this speed and offset.
        Dispatch(bot, EVENT_NAME.ON_TRIGER_AI_JUMP_TO_POS, JumpState.Jump_POS_Hold, target);

        Assert.InRange(bot.Node.Require<BotAI_JumpNew>().timeHold, least, most);
    }

    [Fact]
    public void A_jump_at_an_edge_is_followed_by_a_dash()
    {
        using var game = new BotRace(Tracks.Pit)
        {
            Jumps = BySight,
            Cards = ["DH_Dash", "TP_Bomb", "SH_Shield"],
            Skill = new { ItemSuccess = 100 },
            CardTree = """{ "kind": "sequence" }""",
        }.Start();

        game.RunUntil(() => game.Bot.IsDash);

        Assert.InRange(game.Bot.Position.X - Tracks.FeatureX, 0, 3);
        Assert.False(game.TryRunUntil(game.Bot.IsDie, 2));
    }
}
