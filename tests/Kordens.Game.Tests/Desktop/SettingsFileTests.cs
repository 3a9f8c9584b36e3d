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
        var (gotSeed, game) = (settings.Seed(problems), settings.ForGame(problems));

        Assert.Null(unreadable);
        if (seed is not null)
            Assert.Equal(seed, gotSeed);
        Assert.Equal(testStore, game.TestStore);
        Assert.Equal(passedOver.Split(' ', StringSplitOptions.RemoveEmptyEntries), problems.Select(Key));
        Assert.All(problems, problem => Assert.Contains($" of {path} must be ", problem));
        Assert.All(problems, problem => Assert.DoesNotContain('\n', problem));
    }

    private static string Key(string problem) => problem.Split(' ')[2];
}
