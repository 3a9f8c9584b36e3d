/*
 * Starts the built game on a folder where its settings, login record and device id are all
 * damaged, and checks that it still reaches the home screen. The files are written first, then the
 * game runs on an X display and is hung up, and only after its exit are the log and folder
 * examined. Each damaged file must have one error line, and its bytes must survive somewhere in
 * the folder.
 */
using System.Runtime.Versioning;
using System.Text;
using Kordens.Desktop.Data;

namespace Kordens.Game.Tests.Desktop;

/// <summary>The real program on a data folder whose files have all been damaged in the same way.</summary>
[SupportedOSPlatform("linux")]
public sealed class DamagedFilesTests : IDisposable
{
    private const string DeviceId = "device.id";

    /// <summary>
    /// The test class is made anew for each case, so every kind of damage gets an empty folder of
    /// its own.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// These names select the arms in DamagedFiles. "empty" has no arm of its own and takes the
    /// default, as would any name added here without one.
    /// </summary>
    public static TheoryData<string> Damages =>
        ["cut short", "random", "JSON of another shape", "a value of the wrong kind", "empty"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_and_plays_says_so_once_for_each_file_and_keeps_its_bytes(string damage)
    {
        var damaged = DamagedFiles(damage);
        foreach (var (name, bytes) in damaged)
            File.WriteAllBytes(PathOf(name), bytes);

        using var display = XServer.Start();
        // AwaitHome returns the process it was called on, so this using disposes the game, and
        // does so before the display it draws on goes away.
        using (var game = new GameProcess(_folder.FullName, display.Display).AwaitHome())
        {
            game.HangUp();
            // Waiting for the exit also means that the log is complete when it is read below.
            Assert.Equal(0, game.AwaitExit());

            var lines = game.Log.Split('\n');
            Assert.DoesNotContain(lines, line => line.Contains("[Exception]", StringComparison.Ordinal));
            var errors = lines.Where(line => line.Contains("[Error]", StringComparison.Ordinal)).ToList();
            // Comparing two dictionaries makes a failure show which file was reported too often or
            // not at all.
            Assert.Equal(
                damaged.Keys.ToDictionary(name => name, _ => 1),
                damaged.Keys.ToDictionary(name => name, name => errors.Count(line => line.Contains(PathOf(name))))
            );
        }

        foreach (var (name, bytes) in damaged)
        {
            // The game may have put a new file in place of the damaged one, so a copy under any
            // name that begins with the old name counts, as long as every byte is the same.
            var kept = _folder.GetFiles(name + "*").Select(file => File.ReadAllBytes(file.FullName));
            Assert.Contains(kept, file => file.AsSpan().SequenceEqual(bytes));
        }
        // The save was not among the files put there, so the game must have written it during this
        // run.
        Assert.True(File.Exists(PathOf(SaveManager.FileBinary)));
    }

    /// <summary>Each file that the game reads at its start, damaged.</summary>
    private static Dictionary<string, byte[]> DamagedFiles(string damage)
    {
        // A sound record to cut from: one case drops its last 5 bytes, another only the last one.
        var loginRecord = LocalDataSave.Encode(
            new LocalData
            {
                Version = 1,
                SocialMaps =
                {
                    new SocialBase { Provider = "Facebook", Uid = new string('a', 32) },
                },
            }
        );
        var noise = new byte[300];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(34).NextBytes(noise);
        // Every arm must cover the same three files, since the test counts errors only for the
        // names it finds here.
        var files = damage switch
        {
            "cut short" => new Dictionary<string, byte[]>
            {
                [SettingsFile.FileName] = Text("{ \"DebugLog\": tr"),
                [LocalDataSave.FileBinary] = loginRecord[..^5],
                [DeviceId] = Text("3f2a9c"),
            },
            "random" => new()
            {
                [SettingsFile.FileName] = noise,
                [LocalDataSave.FileBinary] = noise,
                [DeviceId] = noise,
            },
            "JSON of another shape" => new()
            {
                [SettingsFile.FileName] = Text("[1, 2, 3]"),
                [LocalDataSave.FileBinary] = Text("{\"Version\": 1}"),
                [DeviceId] = Text("{\"id\": 1}"),
            },
            "a value of the wrong kind" => new()
            {
                [SettingsFile.FileName] = Text("{ \"Seed\": \"soon\" }"),
                [LocalDataSave.FileBinary] = loginRecord[..^1],
                [DeviceId] = Text("3f2a9c\n"),
            },
            _ => new()
            {
                [SettingsFile.FileName] = [],
                [LocalDataSave.FileBinary] = [],
                [DeviceId] = [],
            },
        };
        return files;
    }

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);
}
