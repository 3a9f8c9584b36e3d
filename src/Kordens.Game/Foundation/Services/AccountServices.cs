namespace Kordens.Game.Foundation;

/// <summary>The hosted database and authentication.</summary>
public interface IHostedServices
{
    /// <summary>Checks and mends what they need on this device; answers null, or what is still missing.</summary>
    void CheckDependencies(Action<string?> onChecked);
}

/// <summary>The social network whose accounts a player can sign in with.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    void Initialize(Action onInitialized);

    void SignalActivation();

    /// <summary>The signed-in user's credential; null while nobody is signed in.</summary>
    SocialAccessToken? AccessToken { get; }

    /// <summary>Asks the player to sign in, granting the permissions; answers null when there is no answer at all.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialLoginReply?> onReply);

    /// <summary>Reads a query of the network about the signed-in user; the reply is JSON text, or empty.</summary>
    void Query(string query, Action<string> onReply);

    void LogOut();
}

/// <summary>The credential of a signed-in social user. Never to be logged or shown.</summary>
public sealed record SocialAccessToken(string Token, string UserId)
{
    public override string ToString() => $"{nameof(SocialAccessToken)} of {UserId}";
}

/// <summary>How a sign-in to the social network went: an error, a cancel, or the raw reply.</summary>
public sealed record SocialLoginReply(string? Error, bool IsCancelled, string RawReply);

/// <summary>The platform's sign-in, achievements and leaderboards.</summary>
public interface IGamesService
{
    bool IsActivated { get; }

    /// <summary>Null where the platform has none.</summary>
    IScreenCapture? Capture { get; }

    /// <summary>
    /// Signs the device's player in, and answers whether that worked. Unless <paramref name="mayAsk"/>, only a player
    /// whom the service remembers is signed in, and nothing is shown.
    /// </summary>
    void Authenticate(bool mayAsk, Action<bool> onReply);

    /// <summary>Sets the client up, with its debug log off, and makes it the game's social platform.</summary>
    void Activate(GamesServiceOptions options);

    bool IsAuthenticated => false;

    string PlayerId => "";

    string PlayerName => "";

    /// <summary>A one-time code by which the hosted authentication signs the player in. Never logged or shown.</summary>
    string ServerCode => "";

    void SignOut() { }

    void ShowLeaderboard() { }

    void PostScore(long score, string leaderboardId, Action<bool> onReply) => onReply(false);

    void ShowAchievements() { }

    void ReportProgress(string achievementId, double percent, Action<bool> onReply) => onReply(false);
}

public sealed record GamesServiceOptions(bool RequestsServerCode, bool ForcesRefresh);

/// <summary>How a request to a hosted service ended.</summary>
public enum CloudOutcome
{
    Completed,
    Faulted,
    Cancelled,
}

/// <summary>The hosted database: top-level nodes of children, each child a JSON value under its key.</summary>
public interface ICloudDatabase
{
    /// <summary>Addresses the database at the endpoint (none: the service's own) in every later request.</summary>
    void Bind(string? endpoint);

    /// <summary>Replaces the whole value of the child <paramref name="key"/> of the node by the JSON text.</summary>
    void SetValue(string node, string key, string json, Action<CloudOutcome> onDone);

    /// <summary>Reads the child of that key once; answers its JSON text, or null when there is none.</summary>
    void ReadByKey(string node, string key, Action<CloudOutcome, string?> onDone);
}

/// <summary>The hosted authentication service, whose signed-in user the database requests act as.</summary>
public interface ICloudAuth
{
    /// <summary>The signed-in user, kept from an earlier run too; null when nobody is.</summary>
    CloudUser? CurrentUser { get; }

    /// <summary>Raised on the main thread whenever <see cref="CurrentUser"/> changes.</summary>
    event Action? StateChanged;

    void SignIn(CloudCredential credential, Action<CloudOutcome, CloudUser?> onDone);

    void SignOut();
}

/// <summary>What a platform sign-in gives the hosted authentication. The token is never logged or shown.</summary>
public sealed record CloudCredential(Provider Provider, string Token)
{
    public override string ToString() => $"{nameof(CloudCredential)} of {Provider}";
}

/// <summary>
/// A user of the hosted authentication: its user id, and the platform account that it was signed in with.
/// </summary>
public sealed record CloudUser(
    string UserId,
    string DisplayName,
    string PhotoUrl,
    Provider Provider,
    string PlatformUserId
);
