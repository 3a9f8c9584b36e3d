using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Kordens.Desktop.Data;

/// <summary>The optional <c>settings.json</c> of the data folder, overridden by <c>KORDENS_*</c> environment variables.</summary>
public static class SettingsFile
{
    /// <exception cref="StartupException">The file is there but can't be read.</exception>
    public static IConfiguration Load(string folder)
    {
        var path = Path.Combine(folder, "settings.json");
        try
        {
            var settings = new ConfigurationBuilder();
            if (File.Exists(path))
                settings.AddJsonFile(path);
            return settings.AddEnvironmentVariables("KORDENS_").Build();
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"{path} can't be read. Mend or remove it: {failure.GetBaseException().Message}",
                failure
            );
        }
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
