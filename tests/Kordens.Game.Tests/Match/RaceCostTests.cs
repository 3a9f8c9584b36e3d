/*
 * Runs a whole race without a window and checks what it costs between the go and the finish: files
 * opened through the content layer, and bytes allocated per tick on the test's own thread.
 * WatchedContent wraps the real content and notes the paths that are opened. The test empties that
 * list once the race is set up, so only reads made while racing can fail it.
 */
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Match;

public sealed class RaceCostTests
{
    private const int MostBytesPerTick = 256;

    [Theory]
    [InlineData("AR_002")]
    [InlineData("AR_004")]
    public void From_go_to_the_finish_a_full_race_reads_no_file_and_makes_little_garbage(string arena)
    {
        var content = new WatchedContent(ContentFolder.Locate());
        using var game = Headless.Race(
            new RaceOptions
            {
                Arena = arena,
                Racers = GameContant.MAX_PLAYER,
                Deck = [enumCardType.Molotov],
            },
            new HeadlessOptions { Content = content }
        );
        Autopilot.Engage(game.Input);
        var watcher = RaceWatcher.Begin();
        content.Read.Clear();
        // Taken last, so that the allocations of the set-up, the autopilot and the watcher fall
        // before the baseline.
        var (allocated, firstTick) = (GC.GetAllocatedBytesForCurrentThread(), GameTime.Tick);

        game.RunUntil(() => watcher.IsEverybodyHome, mostSeconds: 300);

        // Whole-number division drops the remainder, so an average of 256.9 bytes a tick still
        // passes as 256.
        var bytesPerTick = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (GameTime.Tick - firstTick);
        Assert.Empty(content.Read);
        Assert.InRange(bytesPerTick, 0, MostBytesPerTick);
    }

    private sealed class WatchedContent(IContent content) : IContent
    {
        public List<string> Read { get; } = [];

        public bool Exists(string path) => content.Exists(path);

        public IReadOnlyList<string> List(string folder, string extension) => content.List(folder, extension);

        public Stream Open(string path) => content.Open(Noted(path));

        public string ReadText(string path) => content.ReadText(Noted(path));

        // A window has all the art ready before the race; a run that nobody watches opens it on first use.
        private string Noted(string path)
        {
            if (!path.EndsWith(".svg", StringComparison.Ordinal))
                Read.Add(path);
            return path;
        }
    }
}
