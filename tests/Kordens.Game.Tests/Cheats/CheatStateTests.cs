/*
 * Checks the cheats that decide the finishing place in a race and those that fix the map to be
 * played. The place tests run a flat race and follow the racers between its start and end markers.
 * The map tests stay at the menu: CheatGameUtils changes the choice held by GameManagerController,
 * and ArenaMapsController is then asked which map it would play.
 */
namespace Kordens.Game.Tests.Cheats;

public sealed class CheatStateTests
{
    private static CheatGameUtils Cheats => CheatGameUtils.instance;

    private static Vector2 Marker(string name) => Stage.Find(name)!.Position;

    private static bool IsAt(ICharacter racer, string marker) =>
        Vector2.Distance(racer.Node.Position, Marker(marker)) < 0.2f;

    /// <summary>
    /// Place n sends n - 1 bots ahead, so 3 sends 2. Places of 1 or less send none, and 10 and 12
    /// stop at the 5 bots there are.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(-4, 0)]
    [InlineData(3, 2)]
    [InlineData(12, 5)]
    [InlineData(10, 5)]
    public void A_place_sends_that_many_bots_ahead_and_the_player_a_second_later(int slot, int botsAhead)
    {
        using var game = Headless.Race(Maps.Flat, racers: 6);
        var bots = game.Bots;
        var start = GameTime.Now;
        double? playerSent = null;
        // Keeps the first moment the player stands at the end marker, since ??= evaluates nothing
        // more once a value is stored. It is subscribed before the cheat runs, so that an
        // immediate send counts as 0 seconds.
        game.Ticked += () => playerSent ??= IsAt(game.Player, MapBuilder.EndMarker) ? GameTime.Now - start : null;

        Cheats.WinGameWithSlot(slot);
        game.Tick();

        Assert.Equal([.. bots.Select((_, i) => i < botsAhead)], bots.Select(bot => IsAt(bot, MapBuilder.EndMarker)));
        game.Run(1.1);
        Assert.Equal(botsAhead == 0 ? 0 : 1, playerSent!.Value, tolerance: 0.05);
    }

    [Fact]
    public void A_racer_sent_ahead_comes_back_to_the_start_two_seconds_later_and_finishes()
    {
        using var game = Headless.Race(Maps.Flat, racers: 3);

        Cheats.LoseCheat();
        game.Run(2.1);

        // A bot may already have crossed the finish by now, so that counts as well as standing at
        // the start.
        Assert.All(game.Bots, bot => Assert.True(IsAt(bot, MapBuilder.StartMarker) || bot.IsFinish));
        game.RunUntil(() => game.Player.IsFinish, mostSeconds: 30);
        Assert.Equal(3, game.Player.EndRanking);
    }

    [Fact]
    public void The_map_cheat_stays_within_the_arena_it_was_switched_on_for()
    {
        using var game = Headless.Home().WithCheats();
        var manager = GameManagerController.Instance;
        var maps = ArenaMapsController.Instance.GetNumberOfMap("AR_001");

        Cheats.EnableMapCheat("AR_001");
        Cheats.IncreaseMapCheat();
        Assert.Equal(maps, manager._cheatMapChoose);

        // Takes two more steps than there are maps, to reach the lower limit and press against it.
        for (var i = 0; i < maps + 2; i++)
            Cheats.DecreaseMapCheat();
        Assert.Equal(1, manager._cheatMapChoose);

        // The numbers just outside 1 to maps give null, which means no cheat map; the last map
        // itself is accepted.
        Cheats.SetMapToRun(maps + 1);
        Assert.Null(Cheats.CheatMapFor(maps));
        Cheats.SetMapToRun(0);
        Assert.Null(Cheats.CheatMapFor(maps));
        Cheats.SetMapToRun(maps);
        Assert.Equal(maps, Cheats.CheatMapFor(maps));
        Assert.Equal(maps, ArenaMapsController.Instance.SetPlayWithArena("AR_001", gameTut: false, gamePlayed: 3));
    }

    [Fact]
    public void A_race_in_an_arena_without_the_chosen_map_draws_one_as_usual()
    {
        using var game = Headless.Home().WithCheats();
        // The switch has a single arm and serves to name the sorted array, so that its first and
        // last entries can be taken in one expression.
        var (most, fewest) = ArenaTheme
            .ArenaIds.Select(arena => (arena, maps: ArenaMapsController.Instance.GetNumberOfMap(arena)))
            .OrderByDescending(arena => arena.maps)
            .ToArray() switch
        {
            var arenas => (arenas[0], arenas[^1]),
        };
        Assert.True(most.maps > fewest.maps, "Every arena has as many maps, so none lacks the chosen one.");

        Cheats.EnableMapCheat(most.arena);
        var map = ArenaMapsController.Instance.SetPlayWithArena(fewest.arena, gameTut: false, gamePlayed: 3);

        // The map chosen for the larger arena may not exist here, so the result must fall within
        // this arena's own range.
        Assert.InRange(map, 1, fewest.maps);
    }
}
