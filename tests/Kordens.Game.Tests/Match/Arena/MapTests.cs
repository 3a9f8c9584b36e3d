/*
 * Checks the handling of maps around a race: which one is chosen, the treasure's smoke, the
 * clearing up afterwards, the dash platform's box and the culling of far sprites. Some tests start
 * a full race and read its runner and pools, while the others place just the objects they need in
 * a bare headless run.
 */
namespace Kordens.Game.Tests.Match;

public class MapTests
{
    /// <summary>
    /// In AR_000 with five maps, map 1 is left out. A new player gets map 2 with no games played,
    /// map 3 after two, and the last one after nine, while others draw from 2 to 5. An arena with a
    /// single map still offers it, and AR_002 offers its first map even to new players.
    /// </summary>
    [Theory]
    [InlineData("AR_000", 5, true, 0, "2")]
    [InlineData("AR_000", 5, true, 2, "3")]
    [InlineData("AR_000", 5, true, 9, "5")]
    [InlineData("AR_000", 5, false, 0, "2345")]
    [InlineData("AR_000", 1, false, 0, "1")]
    [InlineData("AR_002", 3, true, 0, "123")]
    public void The_choice_of_map_spares_the_tutorials_and_leads_new_players_through_the_rest(
        string arena,
        int maps,
        bool isNew,
        int played,
        string numbers
    )
    {
        using var run = Headless.Bare();
        var none = new PoolAssetRef(null);
        var entry = new ArenaMapDesign(
            DesignContainer.ConvertArenaByID(arena),
            [],
            [.. Enumerable.Repeat(none, maps)],
            none
        );
        var chooser = new ArenaMapsController { ListArena = [entry] };

        // A hundred draws make it all but certain that each possible map turns up, so the distinct
        // numbers show the whole range of the choice.
        var chosen = Enumerable.Range(0, 100).Select(_ => chooser.SetPlayWithArena(arena, isNew, played));

        Assert.Equal(numbers, string.Concat(chosen.Distinct().Order()));
    }

    [Fact]
    public void The_treasure_smokes_until_the_last_racer_has_left_it()
    {
        using var game = Headless.Race(Maps.Flat);
        // Two arrivals and one departure leave one racer at the treasure, so the smoke must go on
        // until the second departure below.
        foreach (var arrives in (bool[])[true, true, false])
            DispatchAll(CHAR_EVENT.ShowTreasureSmoke, arrives);
        // Pooled effects may lie idle on the stage, so the search asks for one that is taken as
        // well as in the right place.
        var smoke = Stage
            .FindAll<ParticleEffect>()
            .First(effect =>
                effect.Node.Position == game.Runner._mapModel!._treasure.Position && Pools.IsTaken(effect.Node)
            );
        Assert.True(smoke.IsEmitting);

        DispatchAll(CHAR_EVENT.ShowTreasureSmoke, false);

        Assert.False(smoke.IsEmitting);
    }

    [Fact]
    public void Clearing_up_returns_every_object_and_releases_the_map()
    {
        using var game = Headless.Race(Maps.Flat, racers: 3);
        var (objects, map) = (MapObjectManager.Instance, game.Runner._mapModel!);
        var pool = objects.Pool_MapObject_Container!;
        // Something must be taken from the pool beforehand, or the zero after clearing up would
        // prove nothing.
        Assert.NotEqual(0, pool.TakenCount);

        game.Runner.StopGameAll();
        // The map is destroyed in the course of later ticks, and the counts and assets are looked
        // at once that is done.
        game.RunUntil(() => map.IsDestroyed);

        Assert.Equal((0, 0), (pool.TakenCount, objects.Pool_Character_Container!.TakenCount));
        Assert.False(ArenaMapsController.Instance.GetMap(2).SourceAssetRef!.IsLoaded);
        Assert.False(ArenaMapsController.Instance.GetMapBackground().SourceAssetRef!.IsLoaded);
    }

    [Fact]
    public void A_dash_platform_lies_level_with_the_feet_and_reaches_the_way_its_owner_runs()
    {
        using var run = Headless.Bare();
        var platform = Stage.Spawn(DashPlatform.Build()).Require<DashPlatform>();

        platform.Initialize("me", new(50, 8), runback: false);
        var outward = platform.Node.Require<BoxArea>().Bounds;
        // The same platform is set up a second time, as a reused one would be. Assert.Single below
        // shows that this turns its one box round and adds no other.
        platform.Initialize("me", new(50, 8), runback: true);
        var back = Assert.Single(platform.Node.GetAllInChildren<BoxArea>()).Bounds;

        Assert.Equal(8, outward.Top, 0.001f);
        // The box begins 0.6 behind its owner at x = 50, at 49.4 when running out. On the way back
        // it is mirrored, and its right edge lies at 50.6.
        Assert.Equal(49.4f, outward.Left, 0.001f);
        Assert.Equal(50.6f, back.Right, 0.001f);
    }

    [Fact]
    public void Culling_switches_far_sprites_off_and_on_again_as_the_camera_nears()
    {
        using var run = Headless.Bare();
        var camera = Stage.Spawn(new Node().With(new Camera()).With(new CullingController()));
        SpriteView Place(float x) =>
            Stage
                .Spawn(new Node { LocalPosition = new(x, 0) })
                .Add(new SpriteView { Sprite = Sprite.Get(JumpTriger.Front) });
        // ToList spawns the five far sprites once. Left as a lazy query, each look at them would
        // spawn new ones.
        var (near, far) = (Place(-500), Enumerable.Range(0, 5).Select(i => Place(2000 + i)).ToList());

        run.Run(0.3);
        Assert.Equal((true, false), (near.Enabled, far[0].Enabled));
        camera.Position = new(2000, 5);
        // A single tick has to be enough after the camera's jump, both to hide the sprite left
        // behind and to show the one now near.
        run.Tick();

        Assert.Equal((false, true), (near.Enabled, far[0].Enabled));
    }
}
