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

    /// <summary>The seed that was asked for, or else a fresh one.</summary>
    public static long Seed(this IConfiguration settings)
    {
        if (settings["Seed"] is not { Length: > 0 } text)
            return Random.Shared.NextInt64();
        return long.TryParse(text, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new StartupException($"The seed must be a whole number, not \"{text}\".");
    }

    /// <summary>The settings that the game itself reads, each under the name of its property.</summary>
    public static GameSettings ForGame(this IConfiguration settings) =>
        new()
        {
            DebugLog = settings.Flag(nameof(GameSettings.DebugLog)),
            WatchNetwork = settings.Flag(nameof(GameSettings.WatchNetwork)),
            TestStore = settings.Flag(nameof(GameSettings.TestStore)),
            TutorialsDone = settings.Flag(nameof(GameSettings.TutorialsDone)),
            TimeHost = settings.Text(nameof(GameSettings.TimeHost)),
            TestAdverts = settings.Text(nameof(GameSettings.TestAdverts)),
            StoreUrl = settings.Text(nameof(GameSettings.StoreUrl)),
            PrivacyUrl = settings.Text(nameof(GameSettings.PrivacyUrl)),
            FeedbackUrl = settings.Text(nameof(GameSettings.FeedbackUrl)),
            CloudDatabaseUrl = settings.Text(nameof(GameSettings.CloudDatabaseUrl)),
            UseGooglePlay = settings.Flag(nameof(GameSettings.UseGooglePlay)),
            LeaderboardId = settings.Text(nameof(GameSettings.LeaderboardId)) ?? "",
            CipherPassPhrase = settings.Text(nameof(GameSettings.CipherPassPhrase)),
            BugReportToken = settings.Text(nameof(GameSettings.BugReportToken)),
            BugReportChannel = settings.Text(nameof(GameSettings.BugReportChannel)),
            BugReportWebhook = settings.Text(nameof(GameSettings.BugReportWebhook)),
            Achievements = settings.Table(nameof(GameSettings.Achievements)),
            AttributionTokens = settings.Table(nameof(GameSettings.AttributionTokens)),
        };

    private static string? Text(this IConfiguration settings, string key) =>
        settings[key] is { Length: > 0 } text ? text : null;

    private static bool Flag(this IConfiguration settings, string key) =>
        bool.TryParse(settings.Text(key) ?? bool.FalseString, out var flag)
            ? flag
            : throw new StartupException($"The setting {key} must be true or false, not \"{settings[key]}\".");

    private static Dictionary<string, string> Table(this IConfiguration settings, string key) =>
        settings
            .GetSection(key)
            .GetChildren()
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!);
}
