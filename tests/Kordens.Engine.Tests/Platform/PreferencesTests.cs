/*
 * Checks that an unreadable preferences file costs no more than its values: reads fall back to the
 * default, and new values go into a fresh file while the old bytes are kept under another name.
 */
using System.Text;

namespace Kordens.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private const string FileName = "preferences.json";

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("{\"music\":\"0.")]
    [InlineData("\u0001\u00ff\u0013 not text")]
    [InlineData("{\"music\": [1, 2]}")]
    [InlineData("null")]
    [InlineData("")]
    public void A_damaged_file_reads_as_none_is_logged_once_and_is_kept_aside_when_a_value_is_set(string damaged)
    {
        var bytes = Encoding.UTF8.GetBytes(damaged);
        _run.Storage.Files[FileName] = bytes;

        Assert.Equal(7, Preferences.GetInt("music", 7));
        Preferences.Set("sound", 1);
        Preferences.Set("music", 2);
        Runtime.Get<StorageWriter>().WaitUntilWritten();

        // One read and two sets meet the damaged file, yet just one error may be logged.
        Assert.Single(_run.Log.Lines(LogLevel.Error), line => line.Contains(FileName));
        Assert.Equal(bytes, _run.Storage.Files[FileName + ".unreadable-1"]);
        Assert.Equal("{\"sound\":\"1\",\"music\":\"2\"}", Encoding.UTF8.GetString(_run.Storage.Files[FileName]));
    }
}
