/*
 * Checks when bots play their cards, which card they pick and whom they pick on. Most tests start
 * a BotRace, place the player at a set distance from the bot, and read the list that WatchCards
 * fills while the game runs. Two tests drive a CardDeployAI by hand instead, passing the elapsed
 * time to UpdateCard and counting its callbacks. Watching has to begin before the play that a test
 * waits for, since earlier plays are not listed.
 */
namespace Kordens.Game.Tests.Match;

public class BotCardTests
{
    /// <summary>
    /// Raises ItemSuccess from the helper's 0 to 100, so that the bot's decisions to play succeed.
    /// Skill is replaced as a whole by a with expression, so a copy with other skills must state
    /// ItemSuccess again.
    /// </summary>
    private static readonly BotRace Eager = new(Maps.Level(cells: 600)) { Skill = new { ItemSuccess = 100 } };

    [Fact]
    public void No_bot_plays_a_card_into_the_pack_in_the_first_seconds_after_go()
    {
        using var game = Headless.Race(new RaceOptions { Racers = 10 });
        var go = GameTime.Now;
        List<double> plays = [];
        // The null sender takes in the records of all racers, and the player's own are filtered
        // out by ID.
        AddListener<string, int, List<RecordValue>>(
            null,
            MultiplayerTimeline.RECORD_ACTION,
            (racer, action, _) =>
            {
                if (racer != game.Player.UserID && action == (int)enumCharEvent.CHARACTER_DEPLOY_CARD)
                    plays.Add(GameTime.Now - go);
            }
        );

        game.Run(12);

        // Without a single play the next line would have no minimum to take, and a silent race
        // would prove nothing.
        Assert.NotEmpty(plays);
        Assert.True(plays.Min() >= 2, $"A bot played {plays.Min():0.00} s after GO.");
    }

    /// <summary>
    /// The hand is the same in each row, so only the distance decides: just ahead calls for the
    /// shuriken, just behind for the bomb, and far ahead for the dash.
    /// </summary>
    [Theory]
    [InlineData(2.5f, enumCardType.Shuriken)]
    [InlineData(-2.5f, enumCardType.Bomb)]
    [InlineData(40, enumCardType.Dash)]
    public void The_card_suits_where_the_rival_is(float lead, enumCardType expected)
    {
        using var game = (Eager with { Cards = ["TP_Bomb", "WP_Shuriken", "DH_Dash"] }).Start();
        var played = game.PlacePlayer(lead).Tick(2).WatchCards();
        game.Bot.GetTrapController()!.UseCard();

        game.RunUntil(() => played.Count > 0);

        Assert.Equal(expected, played[0].Card);
    }

    /// <summary>
    /// Each row spoils one condition and keeps the other: the first fails every decision against a
    /// player who may be targeted, the second decides well but spares the player. At 2.5 ahead the
    /// player is where a shuriken would otherwise be thrown.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 0)]
    public void A_bot_that_fluffs_its_decisions_or_spares_the_player_holds_its_fire(int success, int targetPlayer)
    {
        var race = Eager with { Skill = new { ItemSuccess = success, TargetPlayer = targetPlayer } };
        using var game = race.Start().PlacePlayer(2.5f).Tick(2);
        game.Bot.GetTrapController()!.UseCard();
        var played = game.WatchCards();

        game.Run(5);

        Assert.Empty(played);
    }

    [Theory]
    [InlineData(2, enumPlayerType.None)]
    [InlineData(40, enumPlayerType.Bot)]
    public void A_bot_that_spares_the_player_picks_on_no_bot_in_line_with_them(float lead, enumPlayerType victim)
    {
        var race = new BotRace(Maps.Flat) { Racers = 3, Skill = new { TargetPlayer = 0, TargetBot = 1 } };
        using var game = race.Start().Run(1).PlacePlayer(lead);
        // The other bot stands 1 ahead of the first. With the player at 2 both are in one line and
        // the bot must pick nobody; with the player at 40 the other bot is a fair victim.
        game.Bots[1].Node.Teleport(game.Bot.Position + Vector2.UnitX);

        game.Tick(3);

        Assert.Equal(victim, game.Bot.playerTypeFront);
    }

    [Fact]
    public void While_a_bot_is_down_its_cards_cool_and_its_burst_waits()
    {
        using var game = Headless.Boot();
        game.Profile.GameTut = false;
        var uses = 0;
        var card = new CardDeployAI(enumCardType.Bomb, 1, plays: 9, 1, (_, _) => uses++);
        card.UpdateCard(0);
        card.SetUseCard(num: 1000, timeRate: 0);
        card.UsingCard();

        // Time passes for the card but playing is barred, so the count stays at 1. The next update
        // adds no time at all, so its play shows that the cooling went on meanwhile.
        card.UpdateCard(2, mayPlay: false);
        Assert.Equal(1, uses);

        card.UpdateCard(0);
        Assert.Equal(2, uses);
    }

    [Fact]
    public void A_bot_does_not_take_itself_for_a_rival()
    {
        // The player is 40 away, so the only racer close enough to be taken for a near rival is
        // the bot itself.
        using var game = new BotRace(Maps.Flat).Start().PlacePlayer(40).Tick(2);
        game.Bot.GetTrapController()!.UseCard();

        Assert.False(game.TryRunUntil(() => game.Bot.IsNearRacer, 2));
    }

    [Fact]
    public void A_card_is_played_no_sooner_than_its_cool_down_and_no_more_often_than_its_uses()
    {
        using var game = (Eager with { Cards = ["DH_Dash", "TP_Bomb", "WP_Shuriken"] }).Start().PlacePlayer(300);
        var played = game.WatchCards();

        game.Run(55);

        var dashes = played.Where(play => play.Card == enumCardType.Dash).Select(play => play.Time).ToList();
        Assert.Equal(DesignContainer.GetTrapQuantity(enumCardType.Dash, 1), dashes.Count);
        // Zipping the list with itself shifted by one pairs each dash with the next, so three
        // dashes give two gaps to measure.
        Assert.All(
            dashes.Zip(dashes.Skip(1)),
            pair => Assert.True(pair.Second - pair.First >= DesignContainer.GetTrapCoolDown(enumCardType.Dash, 1))
        );
    }

    [Theory]
    [InlineData(null, 3)]
    [InlineData(1, 1)]
    public void A_burst_goes_on_by_itself_except_in_the_first_races(int? scripted, int longest)
    {
        using var game = new BotRace(Maps.Short) { Scripted = scripted }.Start();

        // The query is lazy, so the bursts run inside the assertion. Forty tries give each length
        // a chance to turn up: the test fails both on a length above the limit and on one that is
        // missing.
        var lengths = Enumerable.Range(0, 40).Select(_ => BurstLength());

        Assert.Equal(Enumerable.Range(1, longest), lengths.Distinct().Order());

        static int BurstLength()
        {
            var uses = 0;
            var card = new CardDeployAI(enumCardType.Bomb, 1, plays: 9, 1, (_, _) => uses++);
            card.UpdateCard(0);
            card.SetUseCard(3, 0.5f);
            card.UsingCard();
            for (var second = 0; second < 20; second++)
                card.UpdateCard(1);
            return uses;
        }
    }

    [Fact]
    public void Only_its_own_frights_make_a_bot_take_cover_and_that_calms_it()
    {
        using var game = Eager.Start().PlacePlayer(40).Run(1);
        var bot = game.Bot;

        // The player is frightened first, while the bot has no fright of its own; in the other
        // order a raised shield could not be told apart from one caused by the player.
        Frighten(game.Player);
        Assert.False(game.TryRunUntil(() => bot.IsShield, 2));

        Frighten(bot);
        Assert.True(game.TryRunUntil(() => bot.IsShield, 2));
        // Taking cover has set the controller's meter back to the bot's own starting value.
        Assert.Equal(bot._fearPercent, bot.GetTrapController()!._fearPercent);

        // More than once, since the meter is cut back to just full within a second.
        void Frighten(ICharacter racer)
        {
            for (var tick = 0; tick < 90 && !bot.IsShield; tick++, game.Tick())
                Dispatch(racer, EVENT_NAME.BOT_FEAR_DETECT, (int)FearKind.Damage);
        }
    }
}
