/*
 * Starts an offline match through a GameManagerForDesign and follows that harness from spawn to
 * destruction. The one test first checks that the arena, map, cards and jump setting given to the
 * harness reach the running match. It then adds a second harness, which has to give way, and
 * destroys the first, which has to take its static state with it.
 */
namespace Kordens.Game.Tests.Match;

public sealed class DesignHarnessTests
{
    private static readonly CardUsingEditor[] Cards =
    [
        new(enumCardType.Bomb, 3, 0),
        new(enumCardType.Shield, 2, 0),
        new(enumCardType.Dash, 1, 0),
    ];

    [Fact]
    public void The_harness_starts_an_offline_match_of_its_arena_on_its_own_map_and_stays_one_of_a_kind()
    {
        var race = new RaceOptions { MapText = Maps.Flat, Racers = 2 };
        using var game = Headless.BootForRace(race);
        var map = MapGrid.Parse(Maps.Flat);
        GameManagerForDesign? harness = null;

        MatchScene.EnterForDesign(runner =>
            harness = new GameManagerForDesign
            {
                _gamePlayController = runner,
                arena = enumArena.Ar002,
                MapUsing = () => MapBuilder.Build(map, "AR_002", "Designers' map"),
                _trapUsing = Cards,
                useNewAIJump = true,
            }
        );
        game.RunUntilGo();

        var setup = game.Runner.gameParam;
        Assert.Same(harness, GameManagerForDesign.Instance);
        Assert.Equal(("AR_002", enumGameMode.Offline), (setup.ArenaID, setup.Mode));
        Assert.Equal("Designers' map", game.Runner._mapModel!.Node.Name);
        Assert.Equal(
            Cards.Select(card => (card.CardType, card.Level)),
            harness!.GetCardDeploy().Select(card => (card.CardType, card.Level))
        );
        Assert.True(Character.UseNewAIJump());

        var second = Stage
            .Spawn(new Node("Second"))
            .Add(new GameManagerForDesign { _gamePlayController = game.Runner });
        // The tick gives the newcomer time to find the first harness in place and destroy itself,
        // leaving Instance unchanged.
        game.Tick();
        Assert.Same(harness, GameManagerForDesign.Instance);
        Assert.True(second.Node.IsDestroyed);

        // Instance and the jump setting are static, so a harness that left them set would carry
        // over into later matches.
        harness.Node.Destroy();
        game.Tick();
        Assert.Null(GameManagerForDesign.Instance);
        Assert.False(Character.UseNewAIJump());
    }
}
