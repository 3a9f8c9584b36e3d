/*
 * Checks how scenery moves: layers that follow a camera by a share of its movement, waves that
 * roll on by themselves, and strips that scroll in a loop. Each test gets its own headless run and
 * camera. Bound spawns a layer and ties it to that camera, after which the tests move the camera's
 * node and tick, as layers take up the new position during a tick.
 */
namespace Kordens.Game.Tests.Match;

public sealed class ParallaxTests : IDisposable
{
    private readonly Headless _run = Headless.Bare();
    private readonly Camera _camera = Stage.Spawn(new Node().With(new ParallaxOption())).Add(new Camera());

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The camera moves by 2 and the share is 0.5, which gives 1, or -1 when opposite.
    /// OnlyOneDirection overrules the opposite setting. No speedY is set, so the camera's 3 upwards
    /// have no effect.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, -1)]
    [InlineData(true, true, 1)]
    public void A_layer_takes_its_share_of_the_cameras_move(bool opposite, bool oneDirection, float expected)
    {
        var layer = Bound(
            new()
            {
                speedX = 0.5f,
                moveInOppositeDirection = opposite,
                OnlyOneDirection = oneDirection,
            }
        );

        _camera.Node.Position = new(2, 3);
        _run.Tick(2);

        Assert.Equal(new Vector2(expected, 0), layer.Node.Position);
    }

    [Fact]
    public void A_composed_layer_ends_up_in_the_same_place_whenever_it_was_bound()
    {
        var early = Bound(
            new()
            {
                speedX = 0.75f,
                speedY = 0.5f,
                IsComposedOnParent = true,
            }
        );
        _camera.Node.Position = new(40, 8);
        // Bound after the camera has moved, yet it must land at (40 * 0.75, 8 * 0.5) = (30, 4)
        // like the early one. The place therefore follows from where the camera is, not from its
        // movement since the binding.
        var late = Bound(
            new()
            {
                speedX = 0.75f,
                speedY = 0.5f,
                IsComposedOnParent = true,
            }
        );

        _run.Tick();

        Assert.Equal(new Vector2(30, 4), early.Node.Position);
        Assert.Equal(early.Node.Position, late.Node.Position);
    }

    [Fact]
    public void Waves_roll_on_without_leaving_the_window_bare()
    {
        const float HalfOfWidestWindow = 26;
        var waves = Stage.Spawn(ArenaBackground.Build(ArenaTheme.Load("AR_002"))).GetInChildren<ParallaxSongNuoc>()!;
        waves.Bind(_camera);
        var pieces = waves.Node.GetAllInChildren<SongNuocDuoi>();
        // Read before the run, while the first piece lies one width to the right of the second.
        var width = pieces[0].Node.Position.X - pieces[1].Node.Position.X;

        _run.Run(seconds: 200);

        var lefts = pieces.Select(piece => piece.Node.Position.X).Order().ToArray();
        // The first piece is no longer the rightmost, which shows that the pieces have changed
        // places and not merely stood still.
        Assert.NotEqual(lefts[^1], pieces[0].Node.Position.X);
        // Positions count as left edges, so the last piece reaches one width further than its
        // position.
        Assert.True(lefts[0] < -HalfOfWidestWindow && lefts[^1] + width > HalfOfWidestWindow);
        Assert.All(lefts.Zip(lefts.Skip(1)), pair => Assert.Equal(width, pair.Second - pair.First, 0.001f));
    }

    [Theory]
    [InlineData(0.1f, 1, 0.3f)]
    [InlineData(0.1f, -1, -0.3f)]
    [InlineData(0.5f, 1, 1)]
    public void Scenery_drifts_with_the_run_and_at_most_a_unit_a_step(float seconds, float direction, float expected)
    {
        // The direction's length of 2 does not count: 3 * 0.1 gives 0.3. At 0.5 seconds the
        // product is 1.5, which is cut to 1.
        var drifter = Stage.Spawn(new Node()).Add(new ObjectMoving { _moveDirect = new(2, 0), _speed = 3 });

        drifter.LateUpdateMove(seconds, direction);

        Assert.Equal(expected, drifter.Node.Position.X, 0.001f);
    }

    [Fact]
    public void Three_strips_scroll_for_ever_end_to_end()
    {
        var tiles = MapGrid.Parse(Maps.Short);
        var width = tiles.Columns * MapGrid.CellSize;
        // The three nodes start without positions, so the component on the first has to lay out
        // the other two end to end.
        Node[] strips = [new(), new(), new()];
        strips[0]
            .Add(
                new ObjectMoving
                {
                    autoScroll = true,
                    tileMap = tiles,
                    _moveDirect = -Vector2.UnitX,
                    _speed = 1,
                    scroll_layer_1 = strips[1],
                    scroll_layer_2 = strips[2],
                }
            );
        Stage.Spawn(new Node("Strips", strips));

        // The number of ticks is 4.5 times the width. At a unit a tick the strips have gone round
        // and stand half a width off, hence the expected -width / 2.
        _run.Tick((int)(width * 4.5f));

        var lefts = strips.Select(strip => strip.Position.X).Order().ToArray();
        Assert.Equal(-width / 2, lefts[0], tolerance: 2f);
        Assert.All(lefts.Zip(lefts.Skip(1)), pair => Assert.Equal(width, pair.Second - pair.First, 0.01f));
    }

    private ParallaxLayer Bound(ParallaxLayer layer)
    {
        Stage.Spawn(new Node("Background", new Node().With(layer)));
        layer.Bind(_camera);
        return layer;
    }
}
