using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Kordens.Desktop.Data;

/// <summary>The optional <c>settings.json</c> of the data folder, overridden by <c>KORDENS_*</c> environment variables.</summary>
public static class SettingsFile
{
    private const string Prefix = "KORDENS_";

    public const string FileName = "settings.json";

    /// <summary>
    /// The settings of the file and the environment. A file that can't be read is left as it is, for the player to mend,
    /// and the game starts on the environment's settings alone: <paramref name="unreadable"/> then says why.
    /// </summary>
    public static IConfiguration Load(string folder, out string? unreadable)
    {
        var path = Path.Combine(folder, FileName);
        unreadable = null;
        if (File.Exists(path))
        {
            try
            {
                return new ConfigurationBuilder().AddJsonFile(path).AddEnvironmentVariables(Prefix).Build();
            }
            catch (Exception failure)
                when (failure is InvalidDataException or FormatException or IOException or UnauthorizedAccessException)
            {
                unreadable =
                    $"{path} can't be read, so the game starts without it and leaves it as it is: "
                    + failure.GetBaseException().Message.ReplaceLineEndings(" ");
            }
        }
        return new ConfigurationBuilder().AddEnvironmentVariables(Prefix).Build();
    }

    /// <summary>
    /// The seed that was asked for, or else a fresh one. One that is no whole number is passed over, and
    /// <paramref name="problems"/> says so.
    /// </summary>
    public static long Seed(this IConfiguration settings, ICollection<string> problems)
    {
        const string key = "Seed";
        const string kind = "a whole number";
        const string instead = "with a fresh one";
        if (settings.Text(key, kind, instead, problems) is not { } text)
            return Random.Shared.NextInt64();
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var seed))
            return seed;
        problems.Add(settings.Passed(key, kind, Quoted(text), instead));
        return Random.Shared.NextInt64();
    }

    /// <summary>
    /// The settings that the game itself reads, each under the name of its property. A value of the wrong kind is
    /// passed over for the setting's default, and <paramref name="problems"/> says so.
    /// </summary>
    public static GameSettings ForGame(this IConfiguration settings, ICollection<string> problems)
    {
        bool Flag(string key) => settings.Flag(key, problems);
        string? Text(string key) => settings.Text(key, "text", "without it", problems);
        Dictionary<string, string> Table(string key) => settings.Table(key, problems);
        return new()
        {
            DebugLog = Flag(nameof(GameSettings.DebugLog)),
            WatchNetwork = Flag(nameof(GameSettings.WatchNetwork)),
            TestStore = Flag(nameof(GameSettings.TestStore)),
            TutorialsDone = Flag(nameof(GameSettings.TutorialsDone)),
            TimeHost = Text(nameof(GameSettings.TimeHost)),
            TestAdverts = Text(nameof(GameSettings.TestAdverts)),
            StoreUrl = Text(nameof(GameSettings.StoreUrl)),
            PrivacyUrl = Text(nameof(GameSettings.PrivacyUrl)),
            FeedbackUrl = Text(nameof(GameSettings.FeedbackUrl)),
            CloudDatabaseUrl = Text(nameof(GameSettings.CloudDatabaseUrl)),
            UseGooglePlay = Flag(nameof(GameSettings.UseGooglePlay)),
            LeaderboardId = Text(nameof(GameSettings.LeaderboardId)) ?? "",
            CipherPassPhrase = Text(nameof(GameSettings.CipherPassPhrase)),
            BugReportToken = Text(nameof(GameSettings.BugReportToken)),
            BugReportChannel = Text(nameof(GameSettings.BugReportChannel)),
            BugReportWebhook = Text(nameof(GameSettings.BugReportWebhook)),
            Achievements = Table(nameof(GameSettings.Achievements)),
            AttributionTokens = Table(nameof(GameSettings.AttributionTokens)),
        };
    }

    /// <summary>The setting's one value, if it has one. A group in its place is passed over, unshown.</summary>
    private static string? Text(
        this IConfiguration settings,
        string key,
        string kind,
        string instead,
        ICollection<string> problems
    )
    {
        if (settings[key] is { Length: > 0 } text)
            return text;
        if (settings.GetSection(key).GetChildren().Any())
            problems.Add(settings.Passed(key, kind, "a group", instead));
        return null;
    }

    private static bool Flag(this IConfiguration settings, string key, ICollection<string> problems)
    {
        const string kind = "true or false";
        var text = settings.Text(key, kind, "with false", problems) ?? bool.FalseString;
        if (bool.TryParse(text, out var flag))
            return flag;
        problems.Add(settings.Passed(key, kind, Quoted(text), "with false"));
        return false;
    }

    /// <summary>A value as the log shows it: quoted, on one line.</summary>
    private static string Quoted(string text) => $"\"{text.ReplaceLineEndings(" ")}\"";

    /// <summary>What the log says of a value passed over, and where it came from, on one line.</summary>
    /// <param name="found">What the setting held instead, as the log may show it.</param>
    private static string Passed(this IConfiguration settings, string key, string kind, string found, string instead)
    {
        // The last source to hold the key, or settings below it, is the one that was read.
        var source = (settings as IConfigurationRoot)?.Providers.LastOrDefault(provider =>
            provider.TryGet(key, out _) || provider.GetChildKeys([], key).Any()
        )
            is FileConfigurationProvider { Source: var file }
            ? file.FileProvider?.GetFileInfo(file.Path ?? FileName).PhysicalPath ?? FileName
            : $"the environment ({VariableOf(key, settings[key])})";
        return $"The setting {key} of {source} must be {kind}, not {found}, so the game starts {instead}.";
    }

    /// <summary>
    /// The environment variable that gave the setting its text. Its name is matched whatever its letter case, as the
    /// settings are, so the log names it as the player wrote it.
    /// </summary>
    private static string VariableOf(string key, string? text) =>
        Environment
            .GetEnvironmentVariables()
            .Cast<System.Collections.DictionaryEntry>()
            .Select(variable => (Name: (string)variable.Key, Value: variable.Value as string))
            .FirstOrDefault(variable =>
                string.Equals(variable.Name, Prefix + key, StringComparison.OrdinalIgnoreCase) && variable.Value == text
            )
            .Name
        ?? Prefix + key;

    /// <summary>The setting's names and values. One value in its place is passed over, unshown.</summary>
    private static Dictionary<string, string> Table(
        this IConfiguration settings,
        string key,
        ICollection<string> problems
    )
    {
        if (settings[key] is { Length: > 0 })
            problems.Add(settings.Passed(key, "a group of names and values", "a single value", "without it"));
        return settings
            .GetSection(key)
            .GetChildren()
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!);
    }
}
