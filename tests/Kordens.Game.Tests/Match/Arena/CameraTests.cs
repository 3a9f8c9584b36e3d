/*
 * Checks in headless races what the camera shows: how far ahead a runner sees, how steady the view
 * stays in a jump and under shakes, and which points count as in view for effects and sounds. The
 * tests read the view through the CameraFollow singleton, so a race has to be running before View
 * is used.
 */
namespace Kordens.Game.Tests.Match;

public class CameraTests
{
    private const float WarningSeconds = 0.8f;

    private static Box View => CameraFollow.Instance.gameCamera.VisibleArea;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1680)]
    public void A_running_player_sees_far_enough_ahead_both_ways(int width, int height)
    {
        var window = new HeadlessOptions { Display = new VirtualDisplay { Size = new(width, height) } };
        using var game = Headless.Race(new RaceOptions { MapText = Maps.Flat, Racers = 1 }, window);
        var player = game.Player;
        // The distance run in the warning time, plus half a body because Position.X is taken as
        // the racer's middle.
        var needed = WarningSeconds * player.SpeedRunDes + RacerTemplates.BodySize.X / 2;

        game.Run(2);
        Assert.True(View.Right - player.Position.X > needed);
        // The racer stands between 30 and 40 percent of the view's height above its lower edge.
        Assert.InRange((player.Position.Y - View.Bottom) / View.Height, 0.3f, 0.4f);

        // After the turn the way ahead lies to the left, so the other edge is measured.
        game.RunUntil(() => player.RunBack && player.InRun());
        Assert.True(player.Position.X - View.Left > needed);
    }

    [Fact]
    public void A_jump_on_the_level_leaves_the_view_at_its_height()
    {
        using var game = Headless.Race(Maps.Flat).Run(2);
        var height = View.Center.Y;

        // The measurement falls 0.45 seconds after the press. A camera that followed the jump
        // would have moved by more than the tolerance of 0.02.
        game.Hold(true).Run(0.45);

        Assert.Equal(height, View.Center.Y, 0.02f);
    }

    [Fact]
    public void No_shake_loses_the_player_none_overlaps_another_and_each_ends_where_it_began()
    {
        using var game = Headless.Race(Maps.Course("...#...")).Run(3);
        var (rest, farthest) = (View.Center, 0f);
        var giant = DesignParamController.Instance._paramater._powerGodzilla;
        // Sampling at each tick catches the peak of the shakes, which a look at the end would
        // miss.
        game.Ticked += () => farthest = MathF.Max(farthest, Vector2.Distance(rest, View.Center));

        CameraFollow.Instance.Shake();
        // Starts in the same tick as the shake before it, so the two would add up if they could
        // overlap.
        CameraFollow.Instance.Shake(5, 0.1f, 50, 50, useVibrate: true);
        game.Run(1);
        CameraFollow.Instance.Shake(
            giant._shake_effect_duration,
            giant._shake_effect_strength,
            giant._shake_effect_vibrato_x,
            giant._shake_effect_vibrato_y,
            useVibrate: false
        );
        game.Run(2);

        Assert.InRange(farthest, 0.05f, 1);
        // One vibration for three calls, the last of which asks for none.
        Assert.Equal(1, game.Device.Vibrations);
        Assert.Equal(0, Vector2.Distance(rest, View.Center), 0.01f);
    }

    [Theory]
    [InlineData(0.5f, true, true)]
    [InlineData(-0.5f, true, false)]
    [InlineData(1.5f, false, false)]
    public void Effects_are_wanted_a_screen_to_the_left_too_but_sounds_only_on_screen(
        float x,
        bool isNear,
        bool isHeard
    )
    {
        using var game = Headless.Race(Maps.Flat);
        // Viewport x runs from 0 to 1 across the screen, so -0.5 is half a screen beyond the left
        // edge, near but silent, and 1.5 is half a screen beyond the right edge, neither near nor
        // heard.
        var point = CameraFollow.Instance.gameCamera.ViewportToWorld(new(x, 0.5f));
        var played = new List<string>();
        Sounds.Played += played.Add;

        DispatchAll(EVENT_NAME.PLAY_SOUND_IN_VIEW, point, SOUND_ID_CALL.SFX_DASH, 1f);

        Assert.Equal((isNear, isHeard), (CameraFollow.Instance.CheckObjectInViewPort(point), played.Count == 1));
    }
}
