/*
 * Checks that a race depends on its options and its seed alone, by running it several times and
 * comparing results. One test compares whole reports, and the others compare hashes that a
 * RaceWatcher gathers. HashAt varies the frame length and HashAfter varies the time spent before
 * the go. Both engage the autopilot before the watcher begins, and both watch a fixed length of
 * race, so that two hashes cover the same stretch.
 */
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Match;

public sealed class RepeatabilityTests
{
    private static readonly RaceOptions Race = new();

    [Fact]
    public void The_same_seed_gives_the_same_race_also_twice_in_one_process()
    {
        var first = RaceReport.Run(Race, new() { Seed = 7 });
        // Runs between the two races with seed 7, so that anything a race leaves behind in the
        // process would show in the third report.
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

    [Theory]
    [InlineData(enumCardType.BananaGun)]
    [InlineData(enumCardType.Throwingbottle)]
    public void The_race_is_the_same_however_long_the_menu_and_the_loading_took(enumCardType card)
    {
        var race = new RaceOptions
        {
            Arena = "AR_004",
            Racers = GameContant.MAX_PLAYER,
            Deck = [card],
        };
        var prompt = HashAfter(race, menuTicks: 0, loadingTicks: 0);

        Assert.Equal(prompt, HashAfter(race, menuTicks: 37, loadingTicks: 0));
        Assert.Equal(prompt, HashAfter(race, menuTicks: 0, loadingTicks: 101));
    }

    private static ulong HashAfter(RaceOptions race, int menuTicks, int loadingTicks)
    {
        using var game = Headless.BootForRace(race).Tick(menuTicks).EnterRace(race);

        // The set-up, with the bots already on the course, waits for as long as the window has no focus.
        game.RunUntil(() => GamePlayController.Existing is { _mapModel: not null }).Runtime.SetFocus(false);
        // The extra ticks come on top of two seconds without focus. The check below proves that
        // the set-up really was held back, as otherwise the delay would test nothing.
        game.Run(seconds: 2).Tick(loadingTicks);
        Assert.False(game.Runner._isAvailable);
        game.Runtime.SetFocus(true);

        Autopilot.Engage(game.RunUntilGo().Input);
        // The watch starts at the go, so the menu and loading ticks can change the hash only by
        // leaking into the race itself.
        var watcher = RaceWatcher.Begin();
        game.Run(seconds: 60);
        return watcher.Hash;
    }

    /// <summary>Drives the first seconds of a race as a window does, frame by frame.</summary>
    private static ulong HashAt(int framesPerSecond)
    {
        const int seconds = 12;
        using var game = Headless.Race(Race, new() { Display = new VirtualDisplay { Graphics = new BlindGraphics() } });
        Autopilot.Engage(game.Input);
        var watcher = RaceWatcher.Begin();

        // Twelve seconds take 360 frames at 30 a second, 720 at 60 and 1728 at 144.
        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            game.Runtime.Advance(1.0 / framesPerSecond);
            Runtime.Get<Renderer>().Draw();
        }

        // Frame times such as 1/144 are not exact in binary. If their sum lost or gained a tick,
        // the hashes would cover different lengths of race and could not be compared.
        Assert.Equal(seconds, watcher.Seconds, tolerance: 0.001);
        return watcher.Hash;
    }

    /// <summary>Lets all the drawing code run, and throws the result away.</summary>
    private sealed class BlindGraphics : IGraphics, ITexture
    {
        /// <summary>
        /// Holds no pixels, so one object can stand for every texture.
        /// </summary>
        public ITexture CreateTexture(int width, int height) => this;

        public void Clear(Vector2 size, Color color) { }

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> quads, PixelArea clip) { }

        public byte[] ReadPixels() => [];

        public void Write(PixelArea area, ReadOnlySpan<byte> pixels) { }

        public void Dispose() { }
    }
}
