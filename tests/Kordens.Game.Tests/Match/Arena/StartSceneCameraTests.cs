/*
 * Drives the start scene's camera control in a bare headless game and checks where it ends up and
 * how large its view is. The Spawn helper builds a holder with a camera node, adds the control and
 * calls InitObject; after that a test sets the target and bounds straight on the control's fields
 * and calls its methods by hand. Properties that must be known at start, such as PixelPerfect, are
 * therefore set before Spawn.
 */
namespace Kordens.Game.Tests.Match.Arena;

public sealed class StartSceneCameraTests
{
    [Fact]
    public void The_camera_zooms_to_its_chosen_size_and_stays_inside_narrow_bounds()
    {
        using var game = Headless.Bare();
        var target = Stage.Spawn(new Node("Target") { Position = new(50, 3) });
        var control = Spawn(new StartSceneCameraControl());
        control._target = target;
        control._levelBounds = new Box(0, 0, 4, 100);

        // Zoom and position approach their goals step by step, so the loop gives them time to
        // settle. The target stands at X 50, but the box is only 4 wide, so X rests in its middle
        // at 2.
        for (var i = 0; i < 2000; i++)
        {
            control.UpdateObject();
            game.Tick();
        }

        Assert.Equal(7, control.Node.Get<Camera>()!.OrthographicSize, tolerance: 0.01);
        Assert.Equal(2, control.Node.Position.X, tolerance: 0.001);
        Assert.True(control.Node.Position.Y > 2.9f);
    }

    [Fact]
    public void Looking_up_raises_the_aim_and_a_box_of_no_size_leaves_the_camera_unbounded()
    {
        using var game = Headless.Bare();
        var target = Stage.Spawn(new Node("Target") { Position = new(50, 3) });
        var control = Spawn(new StartSceneCameraControl { CameraOffset = new(1, 0) });
        control._target = target;
        control._levelBounds = default(Box);

        control.LookUp();
        control.TeleportCameraToTarget();
        // The target at (50, 3) plus the offset of (1, 0) gives (51, 3), and looking up adds 3 to
        // Y.
        Assert.Equal(new Vector2(51, 6), control.Node.Position);

        // An update must leave the camera where it is; a box of no size taken as real bounds would
        // pull it towards the origin.
        control.UpdateObject();
        game.Tick();
        Assert.Equal(new Vector2(51, 6), control.Node.Position);
    }

    /// <summary>
    /// Screen height over twice the expected size comes to 64, 64 and 32 pixels per unit.
    /// </summary>
    [Theory]
    [InlineData(1536, 12)]
    [InlineData(1152, 9)]
    [InlineData(500, 7.8125)]
    public void A_pixel_perfect_camera_scales_the_art_by_whole_pixels(int screenHeight, float size)
    {
        using var game = Headless.Bare().Resize(new(800, screenHeight));
        var control = Spawn(new StartSceneCameraControl { PixelPerfect = true });

        Assert.Equal(size, control.Node.Get<Camera>()!.OrthographicSize, tolerance: 0.001);
    }

    [Fact]
    public void A_drag_never_takes_the_camera_left_of_or_below_its_start_and_a_second_touch_waits()
    {
        using var game = Headless.Bare();
        var control = Spawn(new StartSceneCameraControl(), at: new(10, 10));

        control.StartMovingWithTouch(1, new(10, 10));
        control.StartMovingWithTouch(2, new(500, 500));
        // The second call asks for 6 to the left and 3 up. X is held at the start's 10, while Y is
        // free to reach 13.
        control.FollowTarget(new(10, 10));
        control.FollowTarget(new(4, 13));

        Assert.Equal(1, control.touchMoveID);
        Assert.Equal(new Vector2(10, 13), control.Node.Position);
    }

    /// <summary>A camera on a holder, which it leaves at its start.</summary>
    private static StartSceneCameraControl Spawn(StartSceneCameraControl control, Vector2 at = default)
    {
        var holder = Stage.Spawn(new Node("Holder"));
        var node = new Node("Camera") { LocalPosition = at };
        holder.AddChild(node);
        node.Add(new Camera());
        node.Add(control);
        control.InitObject();
        Assert.Same(holder.Parent, node.Parent);
        return control;
    }
}
