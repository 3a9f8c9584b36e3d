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
        if (settings.Text(key) is not { } text)
            return Random.Shared.NextInt64();
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var seed))
            return seed;
        problems.Add(settings.Passed(key, "a whole number", text, "a fresh one"));
        return Random.Shared.NextInt64();
    }

    /// <summary>
    /// The settings that the game itself reads, each under the name of its property. A value of the wrong kind is
    /// passed over for the setting's default, and <paramref name="problems"/> says so.
    /// </summary>
    public static GameSettings ForGame(this IConfiguration settings, ICollection<string> problems)
    {
        bool Flag(string key) => settings.Flag(key, problems);
        return new()
        {
            DebugLog = Flag(nameof(GameSettings.DebugLog)),
            WatchNetwork = Flag(nameof(GameSettings.WatchNetwork)),
            TestStore = Flag(nameof(GameSettings.TestStore)),
            TutorialsDone = Flag(nameof(GameSettings.TutorialsDone)),
            TimeHost = settings.Text(nameof(GameSettings.TimeHost)),
            TestAdverts = settings.Text(nameof(GameSettings.TestAdverts)),
            StoreUrl = settings.Text(nameof(GameSettings.StoreUrl)),
            PrivacyUrl = settings.Text(nameof(GameSettings.PrivacyUrl)),
            FeedbackUrl = settings.Text(nameof(GameSettings.FeedbackUrl)),
            CloudDatabaseUrl = settings.Text(nameof(GameSettings.CloudDatabaseUrl)),
            UseGooglePlay = Flag(nameof(GameSettings.UseGooglePlay)),
            LeaderboardId = settings.Text(nameof(GameSettings.LeaderboardId)) ?? "",
            CipherPassPhrase = settings.Text(nameof(GameSettings.CipherPassPhrase)),
            BugReportToken = settings.Text(nameof(GameSettings.BugReportToken)),
            BugReportChannel = settings.Text(nameof(GameSettings.BugReportChannel)),
            BugReportWebhook = settings.Text(nameof(GameSettings.BugReportWebhook)),
            Achievements = settings.Table(nameof(GameSettings.Achievements)),
            AttributionTokens = settings.Table(nameof(GameSettings.AttributionTokens)),
        };
    }

    private static string? Text(this IConfiguration settings, string key) =>
        settings[key] is { Length: > 0 } text ? text : null;

    private static bool Flag(this IConfiguration settings, string key, ICollection<string> problems)
    {
        var text = settings.Text(key) ?? bool.FalseString;
        if (bool.TryParse(text, out var flag))
            return flag;
        problems.Add(settings.Passed(key, "true or false", text, "false"));
        return false;
    }

    /// <summary>What the log says of a value passed over, and where it came from, on one line.</summary>
    private static string Passed(this IConfiguration settings, string key, string kind, string text, string instead)
    {
        // The last source to hold the key is the one whose value was read.
        var source = (settings as IConfigurationRoot)?.Providers.LastOrDefault(provider => provider.TryGet(key, out _))
            is FileConfigurationProvider { Source: var file }
            ? file.FileProvider?.GetFileInfo(file.Path ?? FileName).PhysicalPath ?? FileName
            : $"the environment ({VariableOf(key, text)})";
        return $"The setting {key} of {source} must be {kind}, not "
            + $"\"{text.ReplaceLineEndings(" ")}\", so the game starts with {instead}.";
    }

    /// <summary>
    /// The environment variable that gave the setting its text. Its name is matched whatever its letter case, as the
    /// settings are, so the log names it as the player wrote it.
    /// </summary>
    private static string VariableOf(string key, string text) =>
        Environment
            .GetEnvironmentVariables()
            .Cast<System.Collections.DictionaryEntry>()
            .Select(variable => (Name: (string)variable.Key, Value: variable.Value as string))
            .FirstOrDefault(variable =>
                string.Equals(variable.Name, Prefix + key, StringComparison.OrdinalIgnoreCase) && variable.Value == text
            )
            .Name
        ?? Prefix + key;

    private static Dictionary<string, string> Table(this IConfiguration settings, string key) =>
        settings
            .GetSection(key)
            .GetChildren()
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!);
}
