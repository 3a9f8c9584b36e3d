/*
 * Runs the sound check over a small in-memory content set that mixes one valid sound with absent
 * and malformed entries, then compares the file and field of each fault.
 */
namespace Kordens.Game.Tests.Tools;

public sealed class SoundCheckTests
{
    [Fact]
    public void Missing_and_misspelt_sounds_are_named_by_file_and_field()
    {
        var content = new MemoryContent
        {
            [SoundLibrary.InstrumentsPath] = "{}",
            [SoundLibrary.PlaylistsPath] = """{ "MAIN_MENU": ["lost"] }""",
            ["sounds/sfx_dash.json"] = """{ "layers": [{ "pitch": 400, "decay": 0.5 }] }""",
            ["sounds/sfx_jump.json"] = """{ "layers": [{ "pitch": "0:400 fast" }] }""",
        };

        var faults = new SoundCheck().RunOn(content).Select(fault => (fault.File, fault.Field)).ToList();

        // The content holds no such file, so the fault has to carry the path where the sound was
        // expected.
        Assert.Contains(("sounds/sfx_GO.json", "sfx_GO"), faults);
        Assert.Contains(("sounds/sfx_jump.json", "layers[0].pitch"), faults);
        Assert.Contains((SoundLibrary.PlaylistsPath, "MAIN_MENU"), faults);
        Assert.Contains((SoundLibrary.PlaylistsPath, "IN_GAME"), faults);
        Assert.DoesNotContain(faults, fault => fault.File.Contains("dash"));
    }
}
