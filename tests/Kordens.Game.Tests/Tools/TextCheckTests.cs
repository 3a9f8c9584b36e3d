/*
 * Damages content in one place per case and expects the matching check to name that place. The
 * cases edit a shared in-memory content that starts from the located content folder, and a later
 * entry for a path takes over from the earlier one. xUnit builds a new instance for each case, so
 * one edit does not reach the next.
 */
namespace Kordens.Game.Tests.Tools;

public sealed class TextCheckTests
{
    private const string File = "texts/en/zz.json";

    private readonly MemoryContent _content = new(ContentFolder.Locate());

    [Theory]
    [InlineData("""{ "K": "<color=green>{0}</color> × 2<br>done" }""", null)]
    [InlineData("""{ "K": " " }""", "is empty")]
    [InlineData("""{ "K": "<color=gren>Go" }""", "tag")]
    [InlineData("""{ "K": "Win {0 coins" }""", "placeholder")]
    [InlineData("""{ "K": "Go →" }""", "→")]
    [InlineData("""{ "TAKEN": "Again" }""", "is also in texts/en/aa.json")]
    [InlineData("""{ "K": "One", "K": "Two" }""", "Duplicate")]
    public void A_faulty_text_is_named(string json, string? problem)
    {
        _content["texts/en/aa.json"] = """{ "TAKEN": "First" }""";
        _content[File] = json;

        // SingleOrDefault throws on a second fault in the same file, so a case passes with one
        // fault at most, and the clean text must yield null.
        var found = new TextCheck().RunOn(_content).SingleOrDefault(fault => fault.File == File);

        if (problem is null)
            Assert.Null(found);
        else
            Assert.Contains(problem, found?.Problem);
    }

    [Theory]
    [InlineData("hud", "HUD_GO", typeof(CodeNamesCheck))]
    [InlineData("hud", "HUD_ORDINAL_2", typeof(CodeNamesCheck))]
    [InlineData("racers", "CF_002_DESC", typeof(CastCheck))]
    public void A_text_that_the_code_asks_for_is_missed(string area, string key, Type check)
    {
        var file = $"texts/en/{area}.json";
        // Only the quoted key changes and its text stays, so the check has to notice the absent
        // name.
        _content[file] = _content.ReadText(file).Replace($"\"{key}\"", "\"RENAMED\"");

        var faults = ((IContentCheck)Activator.CreateInstance(check)!).RunOn(_content);

        Assert.Equal(key, Assert.Single(faults).Field);
    }

    [Theory]
    [InlineData("\"Q\":", "\"ß\":", "glyphs.Q")]
    [InlineData("M0 100V0H53", "M0 100V", "glyphs.L")]
    [InlineData("#F5424B", "crimson", "colors.red")]
    public void A_fault_in_the_typeface_is_named(string sound, string broken, string field)
    {
        _content[FontFile.Path] = _content.ReadText(FontFile.Path).Replace(sound, broken);

        Assert.Equal(field, Assert.Single(new FontCheck().RunOn(_content)).Field);
    }
}
