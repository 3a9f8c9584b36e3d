using Google.Protobuf;
using Microsoft.Extensions.Time.Testing;

namespace Kordens.Game.Tests.Profile;

/// <summary>
/// The profile store on the shipped tables, an in-memory disk and a still clock, with no screens. Disposing it
/// fails the test on any logged exception.
/// </summary>
public sealed class ProfileRun : IDisposable
{
    private Runtime _runtime;

    /// <summary>Starts the run without loading a profile.</summary>
    public ProfileRun() => _runtime = Start();

    public MemoryStorage Storage { get; } = new();
    public MemoryLog Log { get; } = new();
    public MemoryDevice Device { get; } = new();
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero));

    public SaveManager Store => SaveManager.Instance;
    public UserData Data => Store.MainData;

    /// <summary>The bytes of the profile's file.</summary>
    public byte[] File
    {
        get => Storage.Files[SaveManager.FileBinary];
        set => Storage.Files[SaveManager.FileBinary] = value;
    }

    /// <summary>The profile as the next start would find it.</summary>
    public UserData Saved => UserData.Parser.ParseFrom(File);

    /// <summary>A run with a new player's profile loaded.</summary>
    public static ProfileRun NewPlayer()
    {
        var run = new ProfileRun();
        run.Store.LoadData();
        return run;
    }

    /// <summary>Ends the run without a chance to save, then starts again and loads.</summary>
    public void Restart()
    {
        _runtime.Dispose();
        _runtime = Start(seed: _runtime.Host.Seed + 1);
        Store.LoadData();
    }

    /// <summary>Restarts on an edited copy of the saved profile.</summary>
    public void RestartWith(Action<UserData> edit)
    {
        var profile = Saved;
        edit(profile);
        File = profile.ToByteArray();
        Restart();
    }

    /// <summary>Lets game time pass. The wall clock stands still.</summary>
    public void Play(double seconds)
    {
        for (var tick = 0; tick < Math.Ceiling(seconds * GameTime.TicksPerSecond); tick++)
            _runtime.Tick();
    }

    /// <summary>Moves the wall clock, in a single tick.</summary>
    public void MoveClock(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        _runtime.Tick();
    }

    /// <summary>Collects the values reported from now on under a quest or achievement key.</summary>
    public List<int> Reports(string key)
    {
        var values = new List<int>();
        EventSystemServiceStatic.AddListener<int, bool, bool, bool>(
            this,
            key.ToLowerInvariant(),
            (value, _, _, _) => values.Add(value)
        );
        return values;
    }

    public int CountErrors(string text) => Log.Lines(LogLevel.Error).Count(line => line.Contains(text));

    public void Dispose()
    {
        _runtime.Dispose();
        Log.ThrowIfAnyException();
    }

    private Runtime Start(long seed = 1)
    {
        var runtime = new Runtime(
            new Host
            {
                Content = ContentFolder.Locate(),
                Storage = Storage,
                Clock = Clock,
                Seed = seed,
                Log = Log,
                Device = Device,
            }
        );
        Stage.Spawn(new Node("Profile")).Add(new SaveManager());
        runtime.Tick();
        return runtime;
    }
}
