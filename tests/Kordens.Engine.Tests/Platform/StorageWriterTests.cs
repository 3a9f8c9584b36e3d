/*
 * Checks the order, replacement and failure reports of writes made on a background thread.
 * HeldStorage takes the place of the disk and can hold a write until the test calls Release, which
 * fixes moments that would otherwise depend on timing. Tests read Landed only once
 * WaitUntilWritten or the end of the run has drained the writer, since the writer's thread fills
 * it.
 */
namespace Kordens.Engine.Tests.Platform;

public sealed class StorageWriterTests : IDisposable
{
    private readonly HeldStorage _storage = new();
    private readonly TestRun _run;

    public StorageWriterTests() =>
        _run = new TestRun(host => host with { Storage = _storage, WritesInBackground = true });

    private static StorageWriter Writer => Runtime.Get<StorageWriter>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Writes_land_in_order_and_one_still_waiting_gives_way_to_a_newer_one()
    {
        _storage.HoldNextWrite();
        Writer.Write("a", [1], Unexpected);
        // Without this wait the first write might not have begun, and would give way to the later
        // ones like any other waiting write.
        _storage.WaitUntilHeld();
        Writer.Write("a", [2], Unexpected);
        Writer.Write("b", [1], Unexpected);
        Writer.Write("a", [3], Unexpected);
        _storage.Release();
        Writer.WaitUntilWritten();

        // The newest write of a takes the place of the waiting 2, and so still lands before b.
        Assert.Equal(["a 1", "a 3", "b 1"], _storage.Landed);
        Assert.Equal([3], _storage.Files.Files["a"]);
    }

    [Fact]
    public void A_failure_is_reported_on_the_main_thread_at_the_next_tick()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var reports = new List<(Exception Error, int Thread)>();
        _storage.Files.FailWrites = true;

        Writer.Write("a", [1], error => reports.Add((error, Environment.CurrentManagedThreadId)));
        Writer.WaitUntilWritten();
        // The write has failed by now, but its report waits for the tick.
        Assert.Empty(reports);

        _run.Tick();
        var (error, thread) = Assert.Single(reports);
        Assert.IsType<IOException>(error);
        Assert.Equal(mainThread, thread);
    }

    [Fact]
    public void Ending_the_run_waits_for_the_last_write_and_reports_its_failure()
    {
        var failed = false;
        _storage.HoldNextWrite();
        Writer.Write("a", [1], Unexpected);
        _storage.Refused = "b";
        Writer.Write("b", [1], _ => failed = true);
        var ending = Thread.CurrentThread;
        var releasing = new Thread(() =>
        {
            // Lets the writes go only once the end of the run waits for them.
            SpinWait.SpinUntil(() => ending.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
            _storage.Release();
        });
        releasing.Start();

        // Blocks until the writer is done, with no tick to follow, so the failure of b has to be
        // reported from within this call.
        _run.Runtime.Dispose();
        releasing.Join();

        Assert.Equal(["a 1"], _storage.Landed);
        Assert.True(failed);
    }

    private static void Unexpected(Exception error) => Assert.Fail($"The write failed: {error}");

    /// <summary>Storage whose next write can be held on the writer's thread until the test lets it go.</summary>
    private sealed class HeldStorage : IStorage
    {
        /// <summary>
        /// Set by the first write to arrive and not reset after that, so it tells of that one
        /// alone.
        /// </summary>
        private readonly ManualResetEventSlim _held = new();
        /// <summary>
        /// Open at the start: writes pass freely until HoldNextWrite closes it, and then wait for
        /// Release.
        /// </summary>
        private readonly ManualResetEventSlim _released = new(initialState: true);

        public MemoryStorage Files { get; } = new();

        public List<string> Landed { get; } = [];

        /// <summary>A file whose writes fail as on a full disk.</summary>
        public string? Refused { get; set; }

        public void HoldNextWrite() => _released.Reset();

        public void WaitUntilHeld() => _held.Wait();

        public void Release() => _released.Set();

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            _held.Set();
            _released.Wait();
            if (name == Refused)
                throw new IOException("The disk is full.");
            Files.Write(name, bytes);
            // Reached only when the write went through, so a refused or failed one is not listed.
            Landed.Add($"{name} {string.Join(' ', bytes.ToArray())}");
        }

        public bool Exists(string name) => Files.Exists(name);

        public byte[]? Read(string name) => Files.Read(name);

        public void Rename(string name, string newName) => Files.Rename(name, newName);

        public void Delete(string name) => Files.Delete(name);

        public string PathOf(string name) => Files.PathOf(name);
    }
}
