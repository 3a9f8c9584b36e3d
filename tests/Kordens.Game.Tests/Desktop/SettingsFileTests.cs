/*
 * Checks how settings from a JSON file and from environment variables become typed values, and
 * what is reported when one can't be used. Each test writes a file into a temporary folder, loads
 * it and passes a list to Seed and ForGame, which add one sentence for each setting they pass
 * over. The tests compare the values with the defaults and the sentences with the setting, source
 * and kind they should name.
 */
using Kordens.Desktop.Data;

namespace Kordens.Game.Tests.Desktop;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("""{ "Seed": "12", "TestStore": "True" }""", 12L, true, "")]
    [InlineData("""{ "Seed": "soon", "TestStore": "true" }""", null, true, "Seed")]
    [InlineData("""{ "Seed": "12", "TestStore": "yes\nplease" }""", 12L, false, "TestStore")]
    [InlineData("""{ "Seed": "1.5", "TestStore": "1" }""", null, false, "Seed TestStore")]
    public void A_value_of_the_wrong_kind_is_passed_over_for_its_default_and_named_with_its_file(
        string json,
        long? seed,
        bool testStore,
        string passedOver
    )
    {
        var path = Path.Combine(_root, SettingsFile.FileName);
        File.WriteAllText(path, json);
        var problems = new List<string>();

        var settings = SettingsFile.Load(_root, out var unreadable);
        // The seed is read first, and the problems are compared in that order, as in "Seed
        // TestStore".
        var (gotSeed, game) = (settings.Seed(problems), settings.ForGame(problems));

        Assert.Null(unreadable);
        // Null marks a row whose seed falls back to its default; that value is not compared, only
        // the problem it reports.
        if (seed is not null)
            Assert.Equal(seed, gotSeed);
        Assert.Equal(testStore, game.TestStore);
        // Dropping empty entries turns "" into an empty list, so a row without faults expects no
        // problems.
        Assert.Equal(passedOver.Split(' ', StringSplitOptions.RemoveEmptyEntries), problems.Select(Key));
        Assert.All(problems, problem => Assert.Contains($" of {path} must be ", problem));
        // One value contains a line break, which the message must not carry over, so that each
        // problem stays on one line.
        Assert.All(problems, problem => Assert.DoesNotContain('\n', problem));
    }

    [Theory]
    [InlineData("""{ "TestStore": { "on": true } }""", "TestStore", "must be true or false, not a group")]
    [InlineData("""{ "Seed": [7] }""", "Seed", "must be a whole number, not a group")]
    [InlineData("""{ "CipherPassPhrase": { "phrase": "hunter2" } }""", "CipherPassPhrase", "must be text, not a group")]
    [InlineData("""{ "AttributionTokens": "hunter2" }""", "AttributionTokens", "must be a group of names and values")]
    public void A_group_where_one_value_belongs_or_one_value_where_a_group_does_is_passed_over_without_showing_it(
        string json,
        string key,
        string told
    )
    {
        File.WriteAllText(Path.Combine(_root, SettingsFile.FileName), json);
        var problems = new List<string>();

        var settings = SettingsFile.Load(_root, out _);
        var game = settings.ForGame(problems);
        // Both readers fill the same list, so the single problem expected below covers the seed
        // and the game settings together.
        settings.Seed(problems);

        var problem = Assert.Single(problems);
        Assert.Equal(key, Key(problem));
        Assert.Contains(told, problem);
        // Settings such as a pass phrase are secret, so the message tells the kind expected but
        // never the content found.
        Assert.DoesNotContain("hunter2", problem);
        Assert.False(game.TestStore);
        Assert.Null(game.CipherPassPhrase);
        Assert.Empty(game.AttributionTokens);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_from_the_environment_is_named_by_its_variable_as_set()
    {
        const string variable = "KORDENS_TESTSTORE";
        // The file holds a good value, yet false is expected: a bad variable still overrides the
        // file, and the default applies instead of the file's true.
        File.WriteAllText(Path.Combine(_root, SettingsFile.FileName), """{ "TestStore": "true" }""");
        Environment.SetEnvironmentVariable(variable, "soon");
        try
        {
            var problems = new List<string>();

            var game = SettingsFile.Load(_root, out _).ForGame(problems);

            Assert.False(game.TestStore);
            Assert.Equal(
                [
                    $"The setting TestStore of the environment ({variable}) must be true or false, not \"soon\", so the game starts with false.",
                ],
                problems
            );
        }
        finally
        {
            // The variable belongs to the whole test process. Null removes it, even after a failed
            // assertion, or later loads would read "soon" over their own files.
            Environment.SetEnvironmentVariable(variable, null);
        }
    }

    /// <summary>
    /// Relies on the wording of the messages: in "The setting Seed of ..." the third word is the
    /// key.
    /// </summary>
    private static string Key(string problem) => problem.Split(' ')[2];
}
