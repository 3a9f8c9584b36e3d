using System.Diagnostics;
using Kordens.Desktop;
using Kordens.Tools.Racing;

namespace Kordens.Tools.Bench;

/// <summary>
/// A race in the real window, with the autopilot as the player. Loading runs in real time. From GO on there is one
/// tick to a frame, as fast as they come, until everybody is home. The autopilot thinks between the frames, untimed:
/// it stands for the person, and is no part of the game.
/// </summary>
public sealed class TimedRace(DesktopGame game) : IDisposable
{
    private const int MostFrames = 300 * GameTime.TicksPerSecond;
    private const int MostLoadingFrames = 60 * GameTime.TicksPerSecond;

    /// <summary>The floor is drawn in bursts all through the race, so that both see the machine equally busy.</summary>
    private const int FramesBetweenFloors = 600;

    private const int FloorFramesPerBurst = 60;

    private readonly Renderer _renderer = Runtime.Get<Renderer>();
    private readonly Floor _floor = new(game.Window, MostFrames);

    public Timings Ticks { get; } = new(MostFrames);

    /// <summary>Each is the window's events, the tick, the drawing and the presenting.</summary>
    public Timings Frames { get; } = new(MostFrames);

    public Timings FloorFrames => _floor.Frames;

    /// <summary>The frames from asking for the match until GO.</summary>
    public Timings LoadingFrames { get; } = new();

    public int MostDrawCalls { get; private set; }

    /// <summary>On all threads.</summary>
    public long AllocatedBytes { get; private set; }

    public int FullCollections { get; private set; }

    public int CardsPlayed { get; private set; }

    /// <inheritdoc cref="RaceWatcher.Hash"/>
    public ulong Hash { get; private set; }

    public void Play(RaceOptions race)
    {
        WaitUntil(() => Headless.IsLoaded, new Timings());
        var leavesHomeAt = GameTime.RealNow + Launch.StayAtHome.TotalSeconds;
        WaitUntil(() => GameTime.RealNow >= leavesHomeAt, new Timings());
        RaceProfile.Prepare(SaveManager.Instance.MainData, race);
        race.Enter();
        WaitUntil(() => Headless.IsRacing, LoadingFrames);
        var autopilot = Autopilot.Engage(game.Window.Input);
        autopilot.Enabled = false;
        RunToFinish(autopilot, RaceWatcher.Begin());
    }

    public void Dispose() => _floor.Dispose();

    private void WaitUntil(Func<bool> condition, Timings frames)
    {
        while (!condition())
        {
            if (frames.Count == MostLoadingFrames)
                throw new TimeoutException("The race never began.");

            var start = Stopwatch.GetTimestamp();
            game.Runtime.Tick();
            Draw();
            frames.AddSince(start);
            var early = TimeSpan.FromSeconds(GameTime.TickSeconds) - Stopwatch.GetElapsedTime(start);
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
        }
    }

    private void RunToFinish(Autopilot autopilot, RaceWatcher watcher)
    {
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(GC.MaxGeneration));
        while (!watcher.IsEverybodyHome && Frames.Count < MostFrames)
        {
            RunFrame();
            autopilot.Think();
            for (var i = 0; Frames.Count % FramesBetweenFloors == 0 && i < FloorFramesPerBurst; i++)
                _floor.DrawFrame();
        }
        if (!watcher.IsEverybodyHome)
            throw new TimeoutException($"The race did not finish in {MostFrames / GameTime.TicksPerSecond} s.");
        AllocatedBytes = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        FullCollections = GC.CollectionCount(GC.MaxGeneration) - collections;
        (CardsPlayed, Hash) = (watcher.CardsPlayed, watcher.Hash);
    }

    private void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        game.Runtime.Tick();
        Ticks.AddSince(start);
        Draw();
        Frames.AddSince(start);
        MostDrawCalls = Math.Max(MostDrawCalls, _renderer.DrawCalls);
    }

    /// <summary>The window's events are taken and dropped: a stray click or a change of focus must not alter the race.</summary>
    private void Draw()
    {
        game.Window.DrawFrame();
        SDL.SDL3.SDL_PumpEvents();
        SDL.SDL3.SDL_FlushEvents(uint.MinValue, uint.MaxValue);
    }
}
