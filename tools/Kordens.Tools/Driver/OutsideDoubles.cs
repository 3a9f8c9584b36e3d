/*
 * Stands in for the cloud database, sign-in, social network and games service of a run, with
 * everything kept in memory. Each request whose outcome can be set goes through Later.Reply, which
 * takes the Answer at the time of the request and schedules the matching callback with
 * Routines.After, or schedules nothing for Hang. The state that a success changes is set inside
 * the success callback, so a refused or hanging request leaves it alone. Outside holds one of each
 * double and hands the same four to every GameServices it makes, so a later run finds what an
 * earlier one left.
 */
namespace Kordens.Tools.Driver;

/// <summary>How a double answers a request.</summary>
public enum Answer
{
    /// <summary>
    /// Ok must stay first: as the zero value it is what an unset SignIns or LogIns holds, and what
    /// GetValueOrDefault gives for a node without an entry.
    /// </summary>
    Ok,
    Fail,
    Hang,
    Cancel,
}

/// <summary>Answers on a later tick, as the outside services do, or never.</summary>
internal static class Later
{
    /// <summary>
    /// Without an onCancel, a cancelled request runs onFail; a caller that must tell the two apart
    /// then works out the outcome from the answer, as MemoryCloud does.
    /// </summary>
    public static void Reply(Answer answer, Action onOk, Action onFail, Action? onCancel = null)
    {
        if (answer == Answer.Hang)
            return;
        Routines.After(
            0,
            answer switch
            {
                Answer.Ok => onOk,
                Answer.Cancel => onCancel ?? onFail,
                _ => onFail,
            }
        );
    }

    public static CloudOutcome Outcome(Answer answer) =>
        answer switch
        {
            Answer.Ok => CloudOutcome.Completed,
            Answer.Cancel => CloudOutcome.Cancelled,
            _ => CloudOutcome.Faulted,
        };
}

/// <summary>A cloud database in memory; each node answers as set.</summary>
public sealed class MemoryCloud : ICloudDatabase
{
    public Dictionary<(string Node, string Key), string> Records { get; } = [];

    /// <summary>
    /// Set per node, not per key; a node without an entry answers Ok.
    /// </summary>
    public Dictionary<string, Answer> Reads { get; } = [];

    public Dictionary<string, Answer> Writes { get; } = [];

    public List<(string Node, string Key)> Written { get; } = [];

    public int ReadCount { get; private set; }

    public void Bind(string? endpoint) { }

    public void SetValue(string node, string key, string json, Action<CloudOutcome> onDone)
    {
        var answer = Writes.GetValueOrDefault(node);
        Later.Reply(
            answer,
            () =>
            {
                // Stored only when the reply runs: until then, a read or Get sees the old record.
                Records[(node, key)] = json;
                Written.Add((node, key));
                onDone(CloudOutcome.Completed);
            },
            () => onDone(Later.Outcome(answer))
        );
    }

    /// <summary>
    /// A missing record is Completed with null, while a failed read gives null with another
    /// outcome. The record is looked up when the reply runs, so a write that landed since the
    /// request is seen.
    /// </summary>
    public void ReadByKey(string node, string key, Action<CloudOutcome, string?> onDone)
    {
        // Counted at the request, so reads that fail or hang count too.
        ReadCount++;
        var answer = Reads.GetValueOrDefault(node);
        Later.Reply(
            answer,
            () => onDone(CloudOutcome.Completed, Records.GetValueOrDefault((node, key))),
            () => onDone(Later.Outcome(answer), null)
        );
    }

    public string? Get(string node, string key) => Records.GetValueOrDefault((node, key));
}

/// <summary>An authentication that knows each token's user; it answers as set.</summary>
public sealed class MemoryAuth : ICloudAuth
{
    public Answer SignIns { get; set; }

    public int SignInCount { get; private set; }

    public CloudUser? CurrentUser { get; set; }

    public event Action? StateChanged;

    public void SignIn(CloudCredential credential, Action<CloudOutcome, CloudUser?> onDone)
    {
        SignInCount++;
        // The same names as MemorySocial and MemoryGames give: Ann for Facebook, Bob for the rest.
        var name = credential.Provider == Provider.Facebook ? "Ann" : "Bob";
        var user = new CloudUser(UidOf(credential.Token), name, "", credential.Provider, credential.Token);
        Later.Reply(
            SignIns,
            () =>
            {
                // Set before both calls, so that a StateChanged listener and onDone already find
                // the new user.
                CurrentUser = user;
                StateChanged?.Invoke();
                onDone(CloudOutcome.Completed, user);
            },
            () => onDone(Later.Outcome(SignIns), null)
        );
    }

    public void SignOut()
    {
        CurrentUser = null;
        StateChanged?.Invoke();
    }

    /// <summary>The cloud user id of a platform account: 32 hexadecimal digits made from its token.</summary>
    public static string UidOf(string token) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(token)));
}

/// <summary>A social network whose sign-in answers as set; the account is always "ann-1".</summary>
public sealed class MemorySocial : ISocialNetwork
{
    public const string Token = "ann-1";

    public Answer LogIns { get; set; }

    public bool IsInitialized { get; set; } = true;

    public SocialAccessToken? AccessToken { get; set; }

    public void Initialize(Action onInitialized)
    {
        IsInitialized = true;
        Routines.After(0, onInitialized);
    }

    public void SignalActivation() { }

    /// <summary>The reply of a sign-in that hangs, to be given later by <see cref="Release"/>.</summary>
    private Action? _held;

    /// <summary>
    /// Replies at once, inside this call, with a successful sign-in; does nothing before the first
    /// LogIn.
    /// </summary>
    public void Release() => _held?.Invoke();

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialLoginReply?> onReply)
    {
        _held = () =>
        {
            AccessToken = new SocialAccessToken(Token, Token);
            onReply(new SocialLoginReply(null, false, "{}"));
        };
        Later.Reply(
            LogIns,
            () =>
            {
                // The token is in place before the reply, so the caller can read AccessToken from
                // inside it.
                AccessToken = new SocialAccessToken(Token, Token);
                onReply(new SocialLoginReply(null, false, "{}"));
            },
            () => onReply(new SocialLoginReply("refused", false, "")),
            () => onReply(new SocialLoginReply(null, true, ""))
        );
    }

    /// <summary>
    /// Answers every query alike, whatever LogIns is set to; the id equals Token.
    /// </summary>
    public void Query(string query, Action<string> onReply) =>
        Routines.After(0, () => onReply("""{"name":"Ann","id":"ann-1","picture":{"data":{"url":"p"}}}"""));

    public void LogOut() => AccessToken = null;
}

/// <summary>A games service whose sign-in answers as set, and which keeps the last score posted and each report.</summary>
public sealed class MemoryGames : IGamesService
{
    public Answer SignIns { get; set; }

    public long? Posted { get; private set; }

    /// <summary>The achievement reports taken, in order, with their percent.</summary>
    public List<(string Id, double Percent)> Reports { get; } = [];

    public bool IsActivated { get; private set; }

    public IScreenCapture? Capture => null;

    public bool IsAuthenticated { get; private set; }

    public string PlayerId => ServerCode;

    public string PlayerName => "Bob";

    public string ServerCode => "bob";

    /// <summary>
    /// Fail and Cancel both reply false and leave IsAuthenticated as it was; mayAsk plays no part.
    /// </summary>
    public void Authenticate(bool mayAsk, Action<bool> onReply) =>
        Later.Reply(
            SignIns,
            () =>
            {
                IsAuthenticated = true;
                onReply(true);
            },
            () => onReply(false)
        );

    public void Activate(GamesServiceOptions options) => IsActivated = true;

    public void SignOut() => IsAuthenticated = false;

    public void PostScore(long score, string leaderboardId, Action<bool> onReply)
    {
        // Kept at once, before the reply on a later tick, and whether or not the player is
        // authenticated; only the last score remains.
        Posted = score;
        Routines.After(0, () => onReply(true));
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> onReply)
    {
        Reports.Add((achievementId, percent));
        Routines.After(0, () => onReply(true));
    }
}

/// <summary>All the outside services of a sign-in, as doubles: one cloud, which outlives the runs that use it.</summary>
public sealed class Outside
{
    public MemoryCloud Cloud { get; } = new();
    public MemoryAuth Auth { get; } = new();
    public MemorySocial Social { get; } = new();
    public MemoryGames Games { get; } = new();

    public GameServices Services(GameSettings? settings = null) =>
        new()
        {
            Settings = settings ?? new(),
            CloudDatabase = Cloud,
            CloudAuth = Auth,
            SocialNetwork = Social,
            GamesService = Games,
        };
}
