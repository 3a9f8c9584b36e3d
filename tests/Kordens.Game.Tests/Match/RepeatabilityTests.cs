using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Match;

public sealed class RepeatabilityTests
{
    private static readonly RaceOptions Race = new();

    [Fact]
    public void The_same_seed_gives_the_same_race_also_twice_in_one_process()
    {
        var first = RaceReport.Run(Race, new() { Seed = 7 });
        var other = RaceReport.Run(Race, new() { Seed = 8 });
        var again = RaceReport.Run(Race, new() { Seed = 7 });

        Assert.Equal(0, first.Errors);
        Assert.Equal(first.ToJson(), again.ToJson());
        Assert.NotEqual(first.Hash, other.Hash);
    }

    [Fact]
    public void The_race_is_the_same_at_any_frame_rate()
    {
        var at60 = HashAt(framesPerSecond: 60);

        Assert.Equal(at60, HashAt(framesPerSecond: 30));
        Assert.Equal(at60, HashAt(framesPerSecond: 144));
    }

    /// <summary>Drives the first seconds of a race as a window does, frame by frame.</summary>
    private static ulong HashAt(int framesPerSecond)
    {
        const int seconds = 12;
        using var game = Headless.Race(Race, new() { Display = new VirtualDisplay { Graphics = new BlindGraphics() } });
        Autopilot.Engage(game.Input);
        var watcher = RaceWatcher.Begin();

        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            game.Runtime.Advance(1.0 / framesPerSecond);
            Runtime.Get<Renderer>().Draw();
        }

        Assert.Equal(seconds, watcher.Seconds, tolerance: 0.001);
        return watcher.Hash;
    }

    /// <summary>Lets all the drawing code run, and throws the result away.</summary>
    private sealed class BlindGraphics : IGraphics, ITexture
    {
        public ITexture CreateTexture(int width, int height) => this;

        public void Clear(Vector2 size, Color color) { }

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> quads, PixelArea clip) { }

        public byte[] ReadPixels() => [];

        public void Write(PixelArea area, ReadOnlySpan<byte> pixels) { }

        public void Dispose() { }
    }
}
