/*
 * Checks where a rig and its ghosts land on the screen, by drawing on a fake display and reading
 * back the centres of what was drawn. The constructor registers the picture and the rig before
 * Rig.Create asks for them, then spawns camera and rig; a test moves time on and calls
 * DrawnPositions. The slide covers 60 pixels in six ticks, so one tick is worth 10.
 */
using Kordens.Engine.Tests.Drawing;

namespace Kordens.Engine.Tests.Rigs;

public sealed class RigDrawingTests : IDisposable
{
    private readonly FakeDisplay _display = new();
    private readonly TestRun _run;
    private readonly Rig _rig;

    public RigDrawingTests()
    {
        _run = _display.Start();
        _run.Content["art/race/dot.svg"] = FakeDisplay.Square(16);
        _run.Content["rigs/slider.json"] = """
            {
              "folder": "race",
              "bones": [{ "name": "dot" }],
              "slots": [{ "name": "dot" }],
              "animations": { "slide": { "length": 0.1, "keys": { "dot.move": [[0, 0, 0, "linear"], [0.1, 60, 0]] } } }
            }
            """;
        // Half the screen height in world units, so that a rig pixel covers one screen pixel and
        // positions can be read off the keys.
        var pixelForPixel = Screen.Size.Y / 2 / Visual.WorldPixelsPerUnit;
        Stage.Spawn(new Node().With(new Camera { OrthographicSize = pixelForPixel }));
        _rig = Rig.Create("slider");
        Stage.Spawn(_rig.Node);
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, 3, 25)]
    [InlineData(true, 6, 55)]
    [InlineData(true, 7, 5)]
    [InlineData(false, 6, 55)]
    [InlineData(false, 7, 60)]
    public void A_frame_between_two_ticks_shows_the_pose_between_them(bool loop, int ticks, int x)
    {
        _rig.Play("slide", loop);
        _run.Tick(ticks);

        // Half a tick more draws midway between the last two poses: after 3 ticks, between 20 and
        // 30, at 25. After 7 looped ticks the span is 0 to 10, not 60 back to 10.
        _run.Runtime.Advance(GameTime.TickSeconds / 2);

        Assert.Equal([x], DrawnPositions());
    }

    [Fact]
    public void Ghosts_stay_where_they_were_left_behind_the_rig_and_fade_away()
    {
        var trail = _rig.Node.Add(new GhostTrail(_rig) { IsEmitting = true });
        _run.Tick();
        _rig.Node.Position = new(100 / Visual.WorldPixelsPerUnit, 0);
        _rig.Node.LocalScale = new(-1, 1);
        trail.IsEmitting = false;
        _run.Tick();
        // The ghost is drawn first, so behind the rig, and stays at 0 though the rig has moved and
        // turned over.
        Assert.Equal([0, 100], DrawnPositions());

        _run.Seconds(trail.Lifetime);
        Assert.Equal([100], DrawnPositions());

        trail.IsEmitting = true;
        _run.Tick(2);
        Assert.Equal([100, 100], DrawnPositions());
    }

    private int[] DrawnPositions()
    {
        _display.Frame();
        return [.. _display.Centres.Select(centre => (int)MathF.Round(centre.X - Screen.Size.X / 2))];
    }
}
