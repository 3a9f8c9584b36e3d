/*
 * Moves a box by single displacements against blocks and slopes, with no race around it. The
 * constructor lays a floor whose top is at 0, from -20 to 20, and each test adds its own shapes
 * before it moves. Move returns the displacement it allowed and leaves what the box touches in
 * collisions, which describes the latest call only.
 */
namespace Kordens.Game.Tests.Characters;

public sealed class MoverTests : IDisposable
{
    private const float Tolerance = 0.002f;

    private readonly Headless _run = Headless.Bare();
    private readonly Controller2Ds _mover;

    public MoverTests()
    {
        _mover = RacerTemplates.Body("Box").Mover;
        Stage.Spawn(_mover.Node);
        _mover.Initialize();
        // Dash platforms compare their owner with this ID.
        _mover.SetPlayerID("me");
        Block(GameContant.Tag_Ground_Platform, new(-20, -1, 20, 0));
    }

    private Vector2 Feet
    {
        get => _mover.Node.Position;
        set => _mover.Node.Position = value;
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_wall_stops_the_box_and_is_still_felt_at_rest()
    {
        Block(GameContant.Tag_Ground_Platform, new(2, 0, 3, 1));

        // The step would carry the box far past the wall at 2, so its right edge must end there.
        // The small drop is what makes the floor count as below.
        _mover.Move(new(5, -0.1f));
        Assert.Equal(2, _mover.collider.Bounds.Right, Tolerance);
        Assert.True(_mover.collisions is { right: true, left: false, below: true });

        // With no downward part the floor is no longer reported, but the wall still is.
        _mover.Move(Vector2.Zero);
        Assert.True(_mover.collisions is { right: true, below: false });
    }

    [Fact]
    public void A_one_way_platform_lets_the_box_up_and_through_its_side_and_then_carries_it()
    {
        Block(GameContant.Tag_Jump_Platform, new(1, 1, 4, 1.3f));

        // The platform spans heights 1 to 1.3, which the box overlaps from the floor. It goes
        // through the side and then up past the top unhindered, and only the fall is caught, at
        // 1.3.
        Assert.Equal(new(2, 0), _mover.Move(new(2, 0)));
        Assert.Equal(new(0, 2), _mover.Move(new(0, 2)));
        _mover.Move(new(0, -5));

        Assert.Equal(1.3f, Feet.Y, Tolerance);
    }

    [Theory]
    [InlineData("me", 2)]
    [InlineData("rival", 0)]
    public void A_dash_platform_carries_only_its_owner_and_hides_no_floor_from_others(string owner, float landsAt)
    {
        var platform = Stage.Spawn(new Node()).Add(new DashPlatform());
        platform.Initialize(owner, new(0, 2), runback: false);
        Feet = new(0, 3);

        // One fall of 10 from height 3 crosses both the platform at 2 and the floor at 0. A rival
        // must pass the first and still be stopped by the second.
        _mover.Move(new(0, -10));

        Assert.Equal(landsAt, Feet.Y, Tolerance);
    }

    [Theory]
    [InlineData(GameContant.Tag_Ground_Platform, 2.5f, true)]
    [InlineData(GameContant.Tag_Ground_Platform, 2.7f, false)]
    [InlineData(GameContant.Tag_Jump_Platform, 2, false)]
    [InlineData(GameContant.Tag_Dash_Platform, 2, false)]
    public void Only_solid_ground_within_a_unit_of_the_head_is_a_ceiling(string kind, float height, bool isCeiling)
    {
        // The height is that of the block's underside: 2.5 is close enough to the head to count,
        // 2.7 is not. The one-way and dash platforms lie nearer, at 2, and still do not count.
        Block(kind, new(-1, height, 1, height + 1));

        _mover.Move(new(0, -0.1f));

        Assert.Equal(isCeiling, _mover.collisions.above);
    }

    [Fact]
    public void A_box_on_a_platform_stands_and_still_feels_the_ceiling()
    {
        Block(GameContant.Tag_Ground_Platform, new(-1, 3, 1, 4));
        Feet = new(0, 0.5f);

        // The feet are in the air and move up, so only the flag can make below true here.
        _mover.Move(new(0, 0.1f), standingOnPlatform: true);

        Assert.True(_mover.collisions is { below: true, above: true });
    }

    [Fact]
    public void The_sensors_tell_an_edge_ahead()
    {
        // The floor ends at 20, so the right side of the box hangs over the edge.
        Feet = new(19.8f, 0);

        _mover.Move(new(0, -0.1f));

        Assert.True(_mover.collisions is { below: true, _sensorLeft: true, _sensorRight: false });
    }

    [Fact]
    public void A_slope_bends_a_step_but_not_a_jump()
    {
        Slope(new(1, 0), 30, length: 10);
        while (Feet.X < 2)
            _mover.Move(new(0.1f, -0.01f));

        var step = _mover.Move(new(0.1f, 0));
        // A level step of 0.1 keeps its length along the slope: 0.1 × cos 30° = 0.0866 across and
        // 0.1 × sin 30° = 0.05 up.
        Assert.Equal(0.0866f, step.X, Tolerance);
        Assert.Equal(0.05f, step.Y, Tolerance);
        Assert.True(_mover.collisions is { climbingSlope: true, below: true });

        // A rise of 0.2 is more than the 0.05 the slope would give, so it counts as a jump and
        // comes back unbent.
        Assert.Equal(new(0.1f, 0.2f), _mover.Move(new(0.1f, 0.2f)));
        Assert.True(_mover.collisions is { climbingSlope: false, below: false });
    }

    [Theory]
    [InlineData(45, 0.117f)]
    [InlineData(26.565f, 0.117f)]
    [InlineData(45, -0.131f)]
    [InlineData(45, 0.27f)]
    [InlineData(26.565f, -0.27f)]
    public void A_run_over_a_hill_never_leaves_the_ground_or_snags(float degrees, float step)
    {
        // The vector along a slope of length 3; its Y is the height of the flat top, about 2.12 at
        // 45°. The two slopes meet that top at -1 and 1.
        var rise = Maths.Direction(degrees) * 3;
        Slope(new(-1 - rise.X, 0), degrees, length: 3);
        Block(GameContant.Tag_Ground_Platform, new(-1, 0, 1, rise.Y));
        Slope(new(1, rise.Y), -degrees, length: 3);

        // Shifting the start by 0.013 makes the steps meet the corners of the hill at many
        // different places. A negative step starts on the right and runs left.
        for (var offset = 0f; offset < 1; offset += 0.013f)
        {
            Feet = new(-MathF.Sign(step) * (6 + offset), 0);
            while (Feet.X * MathF.Sign(step) < 6)
            {
                // The pull of 0.0135 is far less than a slope drops in one step, so on the way
                // down the mover itself must keep the box on the ground. At 45° a full step still
                // covers 0.71 of its length across, so less than half means a snag.
                var moved = _mover.Move(new(step, -0.0135f));
                Assert.True(
                    _mover.collisions is { below: true, IsAtWall: false } && moved.X / step > 0.5f,
                    $"At {Feet}, moved {moved}"
                );
            }
        }
    }

    [Fact]
    public void A_shallow_jump_into_a_slope_does_not_pass_through_it()
    {
        Slope(new(1, 0), 45, length: 10);

        // The path climbs 0.15 for each 0.2, flatter than the 45° slope, so it is bound to run
        // into it.
        for (var i = 0; i < 30; i++)
            _mover.Move(new(0.2f, 0.15f));

        // The slope starts at 1 and rises one for one, so its height under the right edge is that
        // edge minus 1.
        Assert.True(Feet.Y > _mover.collider.Bounds.Right - 1 - 0.05f, $"At {Feet}");
    }

    [Fact]
    public void A_displacement_that_is_no_number_moves_nothing()
    {
        _mover.Move(new(float.NaN, float.PositiveInfinity));

        Assert.Equal(Vector2.Zero, Feet);
    }

    private static void Block(string kind, Box box) =>
        Stage.Spawn(
            new Node { Tag = kind, Layer = Layers.Named(kind) }.With(
                new BoxArea { Offset = box.Center, Size = box.Size }
            )
        );

    /// <summary>
    /// The node turns about its own position, so the box is shifted by half its length and half its
    /// thickness down. Its upper edge then starts at from and runs along the given angle.
    /// </summary>
    private static void Slope(Vector2 from, float degrees, float length)
    {
        const float thickness = 0.12f;
        var node = new Node
        {
            Tag = GameContant.Tag_Curve_Platform,
            Layer = RaceLayers.CurvePlatform,
            LocalPosition = from,
            LocalRotation = degrees,
        };
        Stage.Spawn(node.With(new BoxArea { Offset = new(length / 2, -thickness / 2), Size = new(length, thickness) }));
    }
}
