/*
 * Checks how the tutorial camera follows a racer, glides away from it and judges what is in view.
 * The constructor puts the camera on the stage of a one-racer race and ticks once. The tests then
 * set its damping fields, let time pass and compare positions in world units.
 */
using Kordens.Game.Tests.Characters;

namespace Kordens.Game.Tests.Tutorial;

public sealed class TutorialCameraFollowTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the race is there before the camera is
    /// built.
    /// </summary>
    private readonly Headless _game = Headless.Race(Tracks.Flat, racers: 1);
    private readonly TutorialCameraFollow _camera = TutorialCameraFollow.Build();

    public TutorialCameraFollowTests()
    {
        Stage.Keep(_camera.Node);
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    private static ICharacter Player => MultiplayerManager.RacerTagged(GameContant.GetPlayerTagByIndex(0))!;

    [Fact]
    public void Without_smoothing_the_camera_stands_on_the_racers_lead_and_with_it_it_comes_gradually()
    {
        (_camera.MoveXDamp, _camera.lookSmoothTimeX) = (0, 0);
        _camera.InitializeFollow(Player);
        _game.Tick();
        Assert.Equal(Player.Node.ToWorld(new(0, TutorialCameraFollow.Height)), _camera.Node.Position);

        // Pushes the camera 30 units back, so that there is a distance to make up once smoothing
        // is on.
        _camera.Node.Position += new Vector2(-30, 0);
        var before = _camera.Node.Position.X;
        (_camera.MoveXDamp, _camera.lookSmoothTimeX) = (2.5f, 0.5f);
        _game.Tick();
        var goal = Player.Node.ToWorld(new(2.5f, TutorialCameraFollow.Height));
        // One tick must move the camera, yet leave it at least 20 units short of the goal.
        Assert.InRange(_camera.Node.Position.X, before + 0.001f, goal.X - 20);
        _game.Run(3);
        // The goal is worked out anew because it hangs on the racer's position now. A gap below 0
        // would mean that the camera had overshot.
        var gap = Player.Node.ToWorld(new(2.5f, TutorialCameraFollow.Height)).X - _camera.Node.Position.X;
        Assert.InRange(gap, 0, 8);
    }

    [Fact]
    public void A_glide_leaves_the_racer_for_good()
    {
        _camera.InitializeFollow(Player);
        var point = _camera.Node.Position + new Vector2(40, 0);
        _camera.MoveToCenter(point);
        _game.Run(2.2);
        Assert.Null(_camera.target);
        Assert.Equal(point, _camera.Node.Position);
    }

    /// <summary>
    /// The screen spans 0 to 1 on both axes. Half a screen to the left and below still counts,
    /// while 1.2 to the right or above does not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(-0.5f, -0.5f, true)]
    [InlineData(1.2f, 0.5f, false)]
    [InlineData(0.5f, 1.2f, false)]
    public void Effects_are_worth_it_on_the_screen_and_a_screen_to_its_left_and_below(float x, float y, bool effects) =>
        Assert.Equal(effects, _camera.CheckObjectInViewPort(_camera.gameCamera.ViewportToWorld(new(x, y))));
}
