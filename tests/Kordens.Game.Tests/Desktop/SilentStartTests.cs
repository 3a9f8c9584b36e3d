/*
 * Starts the real game in its own process with sound that is bound to fail, and checks that the
 * failure reaches the log once and the terminal not at all. Environment variables point the game
 * at a temporary data folder, whose log is polled until the home screen is announced. The game is
 * then killed, and its collected output is examined.
 */
using System.Diagnostics;
using Kordens.Desktop;
using Kordens.Desktop.Data;

namespace Kordens.Game.Tests.Desktop;

public sealed class SilentStartTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public async Task A_start_whose_sound_device_fails_writes_nothing_to_the_terminal_and_logs_once_that_it_is_silent()
    {
        // An empty configuration names no device at all, so the sound library fails, and complains, on any machine.
        var noDevices = Path.Combine(_data, "no-devices.conf");
        File.WriteAllText(noDevices, "");
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, typeof(DesktopGame).Assembly.GetName().Name!)
        )
        {
            // Video goes to an offscreen driver, so no display is needed, while sound is held to
            // ALSA, which is pointed at the empty configuration.
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["KORDENS_DATA_DIR"] = _data,
                [$"KORDENS_{nameof(GameSettings.DebugLog)}"] = bool.TrueString,
                [$"KORDENS_{nameof(GameSettings.TutorialsDone)}"] = bool.TrueString,
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "alsa",
                ["ALSA_CONFIG_PATH"] = noDevices,
            },
        };

        using var game = Process.Start(start)!;
        // Both streams are read from the start, because a full pipe would block the game.
        var printed = game.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var complained = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        var log = Path.Combine(_data, FileLog.FileName);
        var clock = Stopwatch.StartNew();
        while (!Read(log).Contains(BootLog.HomeIsReady, StringComparison.Ordinal))
        {
            // Checked on each round, so an early crash fails at once instead of using up the whole
            // wait.
            Assert.False(game.HasExited, "The game ended before its home screen.");
            Assert.True(clock.Elapsed < Patience, "The game never reached its home screen.");
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
        // Must come before the awaits below: the streams end only when the process does.
        game.Kill();

        Assert.Equal("", await printed + await complained);
        Assert.Single(Read(log).Split('\n'), line => line.Contains("the game is silent", StringComparison.Ordinal));
    }

    private static string Read(string log)
    {
        // The log may not exist yet on the first rounds, which counts as empty.
        if (!File.Exists(log))
            return "";
        // The game still has the log open for writing, so the reader must share both reading and
        // writing.
        using var lines = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return lines.ReadToEnd();
    }
}
