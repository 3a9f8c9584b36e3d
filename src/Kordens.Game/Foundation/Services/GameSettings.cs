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

    public string? CloudDatabaseUrl { get; init; }
    public string? CipherPassPhrase { get; init; }
    public string? BugReportToken { get; init; }
    public string? BugReportChannel { get; init; }
    public string? BugReportWebhook { get; init; }

    /// <summary>The games service's id of each achievement, by the achievement's key.</summary>
    public IReadOnlyDictionary<string, string> Achievements { get; init; } = new Dictionary<string, string>();

    /// <summary>The install-attribution token of each milestone, by the milestone's name.</summary>
    public IReadOnlyDictionary<string, string> AttributionTokens { get; init; } = new Dictionary<string, string>();

    /// <summary>Keeps the secrets out of logs.</summary>
    public override string ToString() => nameof(GameSettings);
}
