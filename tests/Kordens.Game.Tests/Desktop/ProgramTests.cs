/*
 * Runs the built game against a temporary data folder and judges it from outside, by exit code,
 * log, error output, files and what appears on a private X display. GameProcess starts and watches
 * the game, and XServer supplies the display. Only the test of line breaking calls into the
 * program directly.
 */
using System.Runtime.Versioning;
using Kordens.Desktop.Sdl;

namespace Kordens.Game.Tests.Desktop;

/// <summary>How the real program starts and ends, in a process of its own.</summary>
[SupportedOSPlatform("linux")]
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    private string Profile => Path.Combine(_folder.FullName, SaveManager.FileBinary);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_its_terminal_or_losing_the_display_saves_as_quitting_does(bool losesDisplay)
    {
        using var display = XServer.Start();
        // Declared after the display, so it is disposed first and the game does not outlive its
        // screen by accident.
        using var game = new GameProcess(_folder.FullName, display.Display).AwaitHome();
        var before = SavedFile();

        // The using disposes the display a second time at the end, which XServer ignores.
        if (losesDisplay)
            display.Dispose();
        else
            game.HangUp();

        Assert.Equal(0, game.AwaitExit());
        Assert.NotEqual(before, SavedFile());
        Assert.DoesNotContain("[Exception]", game.Log);
        Assert.Equal(losesDisplay, game.Log.Contains("The display is lost."));
    }

    [Fact]
    public void A_start_that_fails_explains_itself_in_a_box_on_the_display()
    {
        var file = Path.Combine(_folder.FullName, "a file");
        // A file stands where the data path needs a folder, so the data folder can't be made.
        File.WriteAllText(file, "");
        using var display = XServer.Start();
        using var game = new GameProcess(Path.Combine(file, "data"), display.Display);

        game.Await(display.ShowsAnything, "the box");

        // The program must still be running, since the box is of use only while it stays up.
        Assert.False(game.HasEnded);
    }

    [Fact]
    public void The_box_breaks_its_text_into_lines_that_fit_between_words()
    {
        var message = $"Vantry Kordens can't start. The data folder /{new string('x', 90)} can't be written: denied.";

        var lines = ErrorBox.Wrap(message).Split('\n');

        Assert.Equal(message, string.Join(' ', lines));
        // The word of 91 characters fits no line with others, so it stands whole on its own;
        // joining with spaces shows that breaks replace spaces only.
        Assert.Equal([43, 91, 25], lines.Select(line => line.Length));
    }

    [Fact]
    public void A_profile_that_may_not_be_read_stops_the_start_and_is_left_as_it_is()
    {
        // Root ignores file modes, so under root the game has to run as another user, which takes
        // setpriv.
        Assert.SkipWhen(GameProcess.IsRoot && !GameProcess.IsInstalled("setpriv"), "Root may read anything.");
        byte[] precious = [1, 2, 3];
        File.WriteAllBytes(Profile, precious);
        File.SetUnixFileMode(Profile, UnixFileMode.None);
        // A temporary folder is open to its owner only. Opening it to everyone leaves the
        // profile's own mode as the one obstacle.
        if (GameProcess.IsRoot)
            File.SetUnixFileMode(_folder.FullName, (UnixFileMode)0b111_111_111);

        using var game = new GameProcess(_folder.FullName, asNobody: GameProcess.IsRoot);

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains($"The profile {Profile} can't be read", game.Errors);
        Assert.Equal([SaveManager.FileBinary], _folder.GetFiles().Select(file => file.Name));
        // The test itself needs the right to read again before it can compare the bytes.
        File.SetUnixFileMode(Profile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(precious, File.ReadAllBytes(Profile));
    }

    /// <summary>
    /// A missing file yields a fixed early date instead of an exception, so a first save also
    /// counts as a change.
    /// </summary>
    private DateTime SavedFile() => File.GetLastWriteTimeUtc(Profile);
}
