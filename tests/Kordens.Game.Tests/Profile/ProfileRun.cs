using Google.Protobuf;
using Microsoft.Extensions.Time.Testing;

namespace Kordens.Game.Tests.Profile;

/// <summary>
/// The profile store on the shipped tables, an in-memory disk and a still clock, with no screens. Disposing it
/// fails the test on any logged exception.
/// </summary>
public sealed class ProfileRun : IDisposable
{
    private Headless _game;

    /// <summary>Starts the run without loading a profile.</summary>
    public ProfileRun() => _game = Start();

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
        _game.Dispose();
        _game = Start(seed: _game.Runtime.Host.Seed + 1);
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
    public void Play(double seconds) => _game.Run(seconds);

    /// <summary>Moves the wall clock, in a single tick.</summary>
    public void MoveClock(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        _game.Tick();
    }

    /// <summary>Collects the values reported from now on under a quest or achievement key.</summary>
    public List<int> Reports(string key)
    {
        var values = new List<int>();
        AddListener<int, bool, bool, bool>(this, key.ToLowerInvariant(), (value, _, _, _) => values.Add(value));
        return values;
    }

    public int CountErrors(string text) => Log.Lines(LogLevel.Error).Count(line => line.Contains(text));

    public void Dispose()
    {
        _game.Dispose();
        Log.ThrowIfAnyException();
    }

    private Headless Start(long seed = 1)
    {
        var game = Headless.Bare(
            new()
            {
                Seed = seed,
                Storage = Storage,
                AdjustHost = host => host with { Clock = Clock, Log = Log, Device = Device },
            }
        );
        var services = Stage.Spawn(new Node("Services"));
        services.Add(new TimeService());
        services.Add(new SaveManager());

        // The rules only use its values, so it stays switched off and needs no screen.
        services.Add(
            new GameManagerController
            {
                Enabled = false,
                _quitDialog = null!,
                MainGUICamera = null!,
            }
        );
        return game.Tick();
    }
}
