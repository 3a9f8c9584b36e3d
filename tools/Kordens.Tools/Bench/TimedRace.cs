using System.Diagnostics;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Kordens.Desktop;
using Kordens.Desktop.WarmUp;
using Kordens.Tools.Racing;

namespace Kordens.Tools.Bench;

/// <summary>
/// A race in the real window, with the autopilot as the player. Loading runs in real time. From GO on there is one
/// tick to a frame, as fast as they come, until everybody is home. Each frame is drawn half way between two ticks, as
/// most are in play, so that what moves is placed between its last two poses. The autopilot thinks between the frames, untimed:
/// it stands for the person, and is no part of the game.
/// </summary>
public sealed class TimedRace(DesktopGame game) : IDisposable
{
    private const int MostFrames = 300 * GameTime.TicksPerSecond;
    private const double MostLoadingSeconds = 60;

    /// <summary>
    /// The floors are drawn in bursts all through the race, so that all see the machine equally busy. The race's own
    /// floor draws the frame just before its burst again.
    /// </summary>
    private const int FramesBetweenFloors = 600;

    private const int FloorFramesPerBurst = 60;

    /// <summary>In a race that is not timed, one frame in so many is drawn, so that the window keeps up.</summary>
    private const int FramesPerDrawing = 10;

    /// <summary>The button at the finish that leads to the result.</summary>
    public const string Proceed = "Proceed";

    private readonly Renderer _renderer = Runtime.Get<Renderer>();
    private readonly Floor _floor = new(game.Window, MostFrames);
    private readonly RaceFloor _raceFloor = new(game.Window, MostFrames);

    public Timings Ticks { get; } = new(MostFrames);

    /// <summary>Each is the window's events, the tick, the drawing and the presenting.</summary>
    public Timings Frames { get; } = new(MostFrames);

    public Timings FloorFrames => _floor.Frames;

    /// <summary>Bare SDL drawing frames of the race again, call for call.</summary>
    public Timings RaceFloorFrames => _raceFloor.Frames;

    /// <summary>Of the frames that the race's floor drew again.</summary>
    public int MostFloorVertices { get; private set; }

    /// <summary>The race's floor's, in the frame of <see cref="MostFloorVertices"/>.</summary>
    public int FloorDrawCalls { get; private set; }

    /// <summary>The game's own, in that same frame.</summary>
    public int FloorFrameDrawCalls { get; private set; }

    /// <summary>Of each frame of the race, on the main thread.</summary>
    public long[] FrameBytes { get; } = new long[MostFrames];

    /// <summary>The main thread's processor time in each tick of the race, in milliseconds.</summary>
    public double[] TickProcessorTimes { get; } = new double[MostFrames];

    /// <summary>The methods that each frame of the race had compiled on the main thread, as their first call came.</summary>
    public int[] FrameCompiles { get; } = new int[MostFrames];

    /// <summary>Whether a collection of garbage ran in each frame of the race.</summary>
    public bool[] FrameCollects { get; } = new bool[MostFrames];

    /// <summary>What each frame of the race did for the first time.</summary>
    public FirstUses? News { get; private set; }

    /// <summary>The longest of the frames that had news.</summary>
    public double LongestFirstUse { get; private set; }

    /// <summary>The frames from asking for the match until GO.</summary>
    public Timings LoadingFrames { get; } = new();

    /// <summary>In one frame, from the countdown on.</summary>
    public int MostDrawCalls { get; private set; }

    /// <summary>On all threads.</summary>
    public long AllocatedBytes { get; private set; }

    public int FullCollections { get; private set; }

    public int CardsPlayed { get; private set; }

    /// <inheritdoc cref="RaceWatcher.Hash"/>
    public ulong Hash { get; private set; }

    /// <summary>Until the loading screen has gone from home; the starts outside this process time that.</summary>
    public void Start()
    {
        RunUntil(() => Headless.IsLoaded, new Timings(), "the menu is loaded", MostLoadingSeconds);
        PrepareOwnCode();
    }

    public void Play(RaceOptions race)
    {
        RaceProfile.Prepare(SaveManager.Instance.MainData, race);
        race.Enter();
        RunUntil(() => Headless.IsRacing, LoadingFrames, "the race begins", MostLoadingSeconds);
        var autopilot = Autopilot.Engage(game.Window.Input);
        autopilot.Enabled = false;
        News = FirstUses.Begin();
        RunToFinish(autopilot, RaceWatcher.Begin(), News);
    }

    /// <summary>
    /// From a match's search: the loading in real time, and the race, untimed, a tick to a frame as fast as they come
    /// and drawn now and then, with the autopilot as the player, until it may proceed to the result. The race's
    /// figures are those of <see cref="Play"/> alone.
    /// </summary>
    public void RaceThrough()
    {
        RunUntil(() => Headless.IsRacing, new Timings(), "the race begins", MostLoadingSeconds);
        var autopilot = Autopilot.Engage(game.Window.Input);
        autopilot.Enabled = false;
        for (var frame = 0; Pointers.FindReachable(Proceed) is null; frame++)
        {
            if (frame == MostFrames)
                throw new TimeoutException($"The race did not finish in {MostFrames / GameTime.TicksPerSecond} s.");
            game.Runtime.Advance(GameTime.TickSeconds);
            if (frame % FramesPerDrawing == 0)
                DrawUnmeasured();
            autopilot.Think();
        }
    }

    public void Dispose() => _floor.Dispose();

    /// <summary>
    /// The watchers of the race run inside its ticks. The game's own code comes compiled ahead, but this tool's does
    /// not, and compiling it at its first call would be counted against the game: its constructors and the library's
    /// generic code that it calls over values as well.
    /// </summary>
    private static void PrepareOwnCode()
    {
        const BindingFlags declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static;
        const int genericDepth = 4;
        var generic = new Dictionary<MethodBase, int>();
        foreach (var type in typeof(TimedRace).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (
                var method in type.GetMethods(declared)
                    .Concat<MethodBase>(type.GetConstructors(declared & ~BindingFlags.Static))
            )
            {
                if (!method.ContainsGenericParameters && !method.IsAbstract && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    GenericCalls.Collect(method, genericDepth, generic);
                }
            }
        }
        foreach (var method in generic.Keys)
        {
            try
            {
                if (!method.IsAbstract)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, GenericCalls.Instantiation(method));
            }
            catch (Exception)
            {
                // Library code that can't be prepared so is compiled at its first call, as in the game.
            }
        }
    }

    /// <summary>
    /// Plays in real time, a tick to a frame, until the condition holds, as a player sees the game between races.
    /// </summary>
    /// <param name="frames">Gets each frame's time.</param>
    /// <param name="what">What the condition means, for the error if it never holds.</param>
    public void RunUntil(Func<bool> condition, Timings frames, string what, double mostSeconds)
    {
        var givesUpAt = GameTime.RealNow + mostSeconds;
        while (!condition())
        {
            if (GameTime.RealNow > givesUpAt)
                throw new TimeoutException($"Waited {mostSeconds} s in vain until {what}.");

            var start = Stopwatch.GetTimestamp();
            game.Runtime.Tick();
            Draw();
            frames.AddSince(start);
            var early = TimeSpan.FromSeconds(GameTime.TickSeconds) - Stopwatch.GetElapsedTime(start);
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
        }
    }

    /// <summary>Plays in real time for so long.</summary>
    public void Run(double seconds, Timings frames)
    {
        var until = GameTime.RealNow + seconds;
        RunUntil(() => GameTime.RealNow >= until, frames, "the time is up", seconds + 1);
    }

    private void RunToFinish(Autopilot autopilot, RaceWatcher watcher, FirstUses news)
    {
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(GC.MaxGeneration));
        game.Runtime.Advance(GameTime.TickSeconds / 2);
        while (!watcher.IsEverybodyHome && Frames.Count < MostFrames)
        {
            var keepsFrame = (Frames.Count + 1) % FramesBetweenFloors == 0;
            if (keepsFrame)
                _raceFloor.BeginKeeping();
            RunFrame(news);
            if (keepsFrame)
                _raceFloor.EndKeeping();
            autopilot.Think();
            if (keepsFrame)
                DrawFloors(_renderer.DrawCalls);
        }
        if (!watcher.IsEverybodyHome)
            throw new TimeoutException($"The race did not finish in {MostFrames / GameTime.TicksPerSecond} s.");
        AllocatedBytes = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        FullCollections = GC.CollectionCount(GC.MaxGeneration) - collections;
        (CardsPlayed, Hash) = (watcher.CardsPlayed, watcher.Hash);
    }

    /// <summary>In turns, so that a change in the machine's load falls on both alike.</summary>
    /// <param name="drawCalls">The game's, in the frame that the race's floor kept.</param>
    private void DrawFloors(int drawCalls)
    {
        if (_raceFloor.Vertices > MostFloorVertices)
            (MostFloorVertices, FloorDrawCalls, FloorFrameDrawCalls) = (
                _raceFloor.Vertices,
                _raceFloor.DrawCalls,
                drawCalls
            );
        for (var i = 0; i < FloorFramesPerBurst; i++)
        {
            _floor.DrawFrame();
            _raceFloor.DrawFrame();
        }
    }

    private void RunFrame(FirstUses news)
    {
        var frame = Frames.Count;
        news.Frame = frame;
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        var compiles = JitInfo.GetCompiledMethodCount(currentThread: true);
        var images = _renderer.ImagesRequested;
        var (start, processorTime) = (Stopwatch.GetTimestamp(), ThreadClock.Now);
        game.Runtime.Advance(GameTime.TickSeconds);
        Ticks.AddSince(start);
        var tickProcessorTime = ThreadClock.Now - processorTime;
        Draw();
        Frames.AddSince(start);

        if (_renderer.ImagesRequested != images)
            news.NoteImages(_renderer.ImagesRequested - images);
        TickProcessorTimes[frame] = tickProcessorTime;
        FrameBytes[frame] = GC.GetAllocatedBytesForCurrentThread() - bytes;
        FrameCollects[frame] = GC.CollectionCount(0) != collections;
        FrameCompiles[frame] = (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - compiles);
        if (news.HasAnyIn(frame))
            LongestFirstUse = Math.Max(LongestFirstUse, Frames[frame]);
    }

    private void Draw()
    {
        DrawUnmeasured();
        if (GamePlayController.Existing is not null)
            MostDrawCalls = Math.Max(MostDrawCalls, _renderer.DrawCalls);
    }

    /// <summary>The window's events are taken and dropped: a stray click or a change of focus must not alter the race.</summary>
    private void DrawUnmeasured()
    {
        game.Window.DrawFrame();
        SDL.SDL3.SDL_PumpEvents();
        SDL.SDL3.SDL_FlushEvents(uint.MinValue, uint.MaxValue);
    }
}
