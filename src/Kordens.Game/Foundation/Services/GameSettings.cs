namespace Kordens.Game.Foundation;

/// <summary>What the player or the build configures. No secret and no address has a built-in value.</summary>
public sealed record GameSettings
{
    /// <summary>Whether information and warnings are logged, besides errors.</summary>
    public bool DebugLog { get; init; }

    /// <summary>The time server, such as "https://time.example.org". Without one the device's clock is used.</summary>
    public string? TimeHost { get; init; }

    /// <summary>Whether the game is told when the machine is offline, and so warns of it as a phone would.</summary>
    public bool WatchNetwork { get; init; }

    /// <summary>The page on which the game is rated.</summary>
    public string? StoreUrl { get; init; }

    /// <summary>The site whose page "/privacy-policy" holds the privacy policy and the terms.</summary>
    public string? PrivacyUrl { get; init; }

    /// <summary>Where written feedback is posted.</summary>
    public string? FeedbackUrl { get; init; }

    /// <summary>The database of a cloud save. The game has none yet, and reads nothing from it.</summary>
    public string? CloudDatabaseUrl { get; init; }

    /// <summary>The phrase under which <see cref="GameLibs.Encrypt"/> obscures a text. Without one it throws.</summary>
    public string? CipherPassPhrase { get; init; }

    /// <summary>Where a debug console would post bug reports (<see cref="SlackAPISetting"/>). The game has none yet.</summary>
    public string? BugReportToken { get; init; }

    /// <inheritdoc cref="BugReportToken"/>
    public string? BugReportChannel { get; init; }

    /// <inheritdoc cref="BugReportToken"/>
    public string? BugReportWebhook { get; init; }

    /// <summary>How the desktop's test advert service answers: "fill" (the default), "nofill" or "hang".</summary>
    public string? TestAdverts { get; init; }

    /// <summary>
    /// The games service's id of each achievement, by the achievement's key, and of the trophy leaderboard, under
    /// "LEADERBOARD".
    /// </summary>
    public IReadOnlyDictionary<string, string> Achievements { get; init; } = new Dictionary<string, string>();

    /// <summary>The install-attribution token of each milestone, by the milestone's name.</summary>
    public IReadOnlyDictionary<string, string> AttributionTokens { get; init; } = new Dictionary<string, string>();

    /// <summary>Keeps the secrets out of logs.</summary>
    public override string ToString() => nameof(GameSettings);
}
