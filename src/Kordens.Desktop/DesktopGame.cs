/*
 * Opens the parts of a running game one after another in the constructor, plays it through the
 * window's loop, and closes the parts again. Each part that needs closing passes through Own onto
 * one stack, which Dispose empties from the top, so a later part can rely on an earlier one until
 * its own end. A constructor that fails midway unwinds through the same stack.
 */
using Kordens.Desktop.Data;
using Kordens.Desktop.Sdl;
using Kordens.Desktop.Services;
using Kordens.Desktop.WarmUp;

namespace Kordens.Desktop;

/// <summary>The game on this computer: its data folder, window, sound and run, opened in order and closed in reverse.</summary>
public sealed class DesktopGame : IDisposable
{
    public const string Title = "Vantry Kordens";

    private const string Icon = "pictures/window-icon";

    private readonly Stack<IDisposable> _opened = new();

    /// <param name="dataFolder">Where settings, saves and the log are.</param>
    /// <param name="openWindow">Opens a window other than the usual one.</param>
    /// <exception cref="StartupException">The game can't run here; nothing on disk has changed.</exception>
    public DesktopGame(string dataFolder, Func<GameWindow>? openWindow = null)
    {
        // Comes first because the C library applies the threshold only to blocks allocated after
        // it is set.
        NativeHeap.ReturnLargeBlocks();
        try
        {
            Own(QuitSignals.Listen());
            var content = LocateContent();
            CodeWarmUp.Begin(content);
            // The settings are read before there is a log, so their complaints are collected and
            // written once the runtime has been built with one.
            var settings = SettingsFile.Load(dataFolder, out var unreadableSettings);
            var problems = new List<string>();
            var seed = settings.Seed(problems);
            var gameSettings = settings.ForGame(problems);
            var data = Own(new DataFolder(dataFolder));
            Window = Own(openWindow?.Invoke() ?? new GameWindow(Title));
            var sound = Own(SdlSoundOut.TryOpen(out var soundFailure));
            Runtime = Own(new Runtime(BuildHost(content, data, seed, sound)));
            if (unreadableSettings is not null)
                Log.Error(unreadableSettings);
            foreach (var problem in problems)
                Log.Error(problem);
            Log.Info($"Seed {seed}, drawing with {Window.RendererName}");
            if (sound is null)
                Log.Info($"No sound device could be opened, so the game is silent: {soundFailure}");
            Routines.Run(ShowIcon());
            KordensGame.Start(Own(new DesktopServices(gameSettings, data.Location, Runtime)).Services);
        }
        catch
        {
            // A constructor that throws leaves its caller no object to dispose, so whatever was
            // opened so far is closed here.
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }

    public Runtime Runtime { get; }

    /// <summary>Plays until the player quits.</summary>
    public void Play()
    {
        try
        {
            Window.Run(Runtime);
        }
        catch (Exception crash)
        {
            Log.Exception(crash);
            Runtime.Quit();
            throw;
        }
    }

    public void Dispose()
    {
        // Each part leaves the stack before it is disposed, so a second call finds nothing left to
        // close.
        while (_opened.TryPop(out var latest))
            latest.Dispose();
    }

    private static ContentFolder LocateContent()
    {
        try
        {
            return ContentFolder.Locate();
        }
        catch (DirectoryNotFoundException missing)
        {
            // Program shows its error box for a StartupException alone, so the missing folder is
            // reported as one.
            throw new StartupException(missing.Message, missing);
        }
    }

    /// <summary>The icon loads like any other art and is drawn on a worker, so that no frame waits for it.</summary>
    private IEnumerator<Wait> ShowIcon()
    {
        yield return Wait.For(ArtGroups.Load(Icon));
        var sprite = Sprite.Get(Icon);
        var drawing = Task.Run(() => GameWindow.DrawIcon(sprite));
        while (!drawing.IsCompleted)
            yield return Wait.Tick;
        // The worker has finished by now, so GetResult doesn't block; it rethrows the exception of
        // a failed drawing. The art is released only afterwards, since the worker draws from its
        // sprite.
        Window.SetIcon(drawing.GetAwaiter().GetResult());
        ArtGroups.Release(Icon);
    }

    /// <summary>
    /// Runs before the Runtime is owned, so the log lies beneath it on the stack and closes after
    /// it.
    /// </summary>
    private Host BuildHost(IContent content, DataFolder data, long seed, SdlSoundOut? sound) =>
        new()
        {
            Content = content,
            Storage = data.Storage,
            WritesInBackground = true,
            Cache = data.Cache,
            Clock = TimeProvider.System,
            Seed = seed,
            Log = Own(new FileLog(data.Location)),
            Device = new DesktopDevice(data.Storage),
            Display = Window,
            Input = Window.Input,
            Sound = sound,
        };

    /// <summary>
    /// Null passes through unstacked, as when no sound device opens.
    /// </summary>
    private T Own<T>(T opened)
        where T : IDisposable?
    {
        if (opened is not null)
            _opened.Push(opened);
        return opened;
    }
}
