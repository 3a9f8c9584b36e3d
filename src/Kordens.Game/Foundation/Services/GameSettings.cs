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

    /// <summary>
    /// Whether packs sold for money can be bought from a local test store, which charges nothing and says so.
    /// </summary>
    public bool TestStore { get; init; }

    /// <summary>Whether a new profile begins with both tutorials done, for trying out the rest of the game.</summary>
    public bool TutorialsDone { get; init; }

    /// <summary>The page on which the game is rated.</summary>
    public string? StoreUrl { get; init; }

    /// <summary>The site whose page "/privacy-policy" holds the privacy policy and the terms.</summary>
    public string? PrivacyUrl { get; init; }

    /// <summary>Where written feedback is posted.</summary>
    public string? FeedbackUrl { get; init; }

    /// <summary>The database that keeps the cloud copy of the profile and the accounts' mapping.</summary>
    public string? CloudDatabaseUrl { get; init; }

    /// <summary>Whether signing in to the games service from the settings also links it to the cloud account.</summary>
    public bool UseGooglePlay { get; init; }

    /// <summary>The same for the other platform's games service, which this one has not.</summary>
    public bool UseGameCenter { get; init; }

    /// <summary>The games service's id of the trophy leaderboard.</summary>
    public string LeaderboardId { get; init; } = "";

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

    /// <summary>The games service's id of each achievement, by the achievement's key.</summary>
    public IReadOnlyDictionary<string, string> Achievements { get; init; } = new Dictionary<string, string>();

    /// <summary>The install-attribution token of each milestone, by the milestone's name.</summary>
    public IReadOnlyDictionary<string, string> AttributionTokens { get; init; } = new Dictionary<string, string>();

    /// <summary>Keeps the secrets out of logs.</summary>
    public override string ToString() => nameof(GameSettings);
}
