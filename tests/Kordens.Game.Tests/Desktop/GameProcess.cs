using System.Diagnostics;
using Kordens.Desktop.Data;

namespace Kordens.Game.Tests.Desktop;

/// <summary>
/// The built game as a program of its own, as a player starts it: on a data folder of its own and, when given one, a
/// display. Disposing it kills whatever is still running and deletes the folder.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private const string Nobody = "65534";

    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "VantryKordens");

    private readonly Process _game;
    private readonly Task<string> _errors;

    /// <param name="folder">The data folder; the game's log goes there.</param>
    /// <param name="display">An X display such as ":5"; none leaves the game without one.</param>
    /// <param name="asNobody">Runs the game as a user with no rights of its own, which only root can do.</param>
    public GameProcess(string folder, string? display = null, bool asNobody = false)
    {
        Folder = folder;
        var start = asNobody
            ? new ProcessStartInfo("setpriv", ["--reuid", Nobody, "--regid", Nobody, "--clear-groups", Program])
            : new ProcessStartInfo(Program);
        start.RedirectStandardError = true;
        start.Environment["KORDENS_DATA_DIR"] = folder;
        start.Environment["KORDENS_DebugLog"] = "true";
        start.Environment[$"KORDENS_{nameof(GameSettings.TutorialsDone)}"] = "true";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (asNobody)
            start.Environment["HOME"] = folder;
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null)
            start.Environment.Remove("DISPLAY");
        else
            start.Environment["DISPLAY"] = display;

        _game = Process.Start(start)!;
        _errors = _game.StandardError.ReadToEndAsync();
    }

    public string Folder { get; }

    public string Log => File.Exists(LogPath) ? ReadShared(LogPath) : "";

    /// <summary>What the game wrote to standard error, once it has ended.</summary>
    public string Errors => _errors.Result;

    public bool HasEnded => _game.HasExited;

    public static bool IsRoot => Environment.UserName == "root";

    public static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    private string LogPath => Path.Combine(Folder, FileLog.FileName);

    /// <summary>Waits until the home screen is up.</summary>
    public GameProcess AwaitHome() => Await(() => Log.Contains("TOTAL LOAD ALL"), "the home screen");

    public GameProcess Await(Func<bool> condition, string what, double seconds = 60)
    {
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            if (deadline.Elapsed.TotalSeconds > seconds || (_game.HasExited && !condition()))
                throw new TimeoutException($"Gave up waiting for {what}. The log:\n{Log}");
            Thread.Sleep(50);
        }
        return this;
    }

    /// <summary>Waits for the game to end, and gives its exit code.</summary>
    public int AwaitExit(double seconds = 30)
    {
        if (!_game.WaitForExit(TimeSpan.FromSeconds(seconds)))
            throw new TimeoutException($"The game is still running. The log:\n{Log}");
        return _game.ExitCode;
    }

    /// <summary>Sends what the game gets when the terminal that started it is closed.</summary>
    public void HangUp()
    {
        using var kill = Process.Start("kill", ["-HUP", $"{_game.Id}"]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    public void Dispose()
    {
        if (!_game.HasExited)
            _game.Kill();
        _game.WaitForExit();
        _game.Dispose();
    }

    private static string ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }
}
