/*
 * Acts as a games platform on top of two kinds of file: a session on the device that names the
 * account, and one record per account in the cloud folder. Authenticate reuses the remembered
 * account or asks for a name, and each success issues a fresh one-time ServerCode from TestTokens.
 * PostScore and ReportProgress go through Update, which reads, changes and rewrites the record
 * within a single request, so the updates queued on one folder can't interleave. The two Show
 * methods read inside a request and display the rows in its answer.
 */
using System.Text.Json;

namespace Kordens.Desktop.Services.LocalCloud;

/// <summary>One account's entry in the local games store.</summary>
internal sealed record GamesRecord(string Name, long Best, Dictionary<string, double> Achievements);

/// <summary>
/// The games service as local test accounts: a sign-in by name in the game's chooser, remembered on this device, and
/// a games store in the shared folder that keeps each account's best score and achievement progress.
/// </summary>
public sealed class LocalGamesService : IGamesService
{
    public const string SessionFile = "games-session.json";
    private const string PlatformName = "Play Games";
    private const string StoreFolder = "games";

    private readonly CloudFolder _folder;
    private readonly TestTokens _tokens;
    private readonly TestSession _session;
    private bool _isSignedIn;

    public LocalGamesService(CloudFolder folder, TestTokens tokens, string dataFolder)
    {
        _folder = folder;
        _tokens = tokens;
        _session = new TestSession(Provider.GooglePlay, Path.Combine(dataFolder, SessionFile));
        // A remembered account counts as signed in from the start, but ServerCode stays empty
        // until Authenticate succeeds.
        _isSignedIn = _session.Account is not null;
    }

    public bool IsActivated { get; private set; }

    public IScreenCapture? Capture => null;

    public bool IsAuthenticated => _isSignedIn && _session.Account is not null;

    public string PlayerId => _session.Account?.PlatformUserId ?? "";

    public string PlayerName => _session.Account?.Name ?? "";

    public string ServerCode { get; private set; } = "";

    public void Activate(GamesServiceOptions options) => IsActivated = true;

    public void Authenticate(bool mayAsk, Action<bool> onReply)
    {
        if (_session.Account is { } account)
        {
            // Runs before the reply is scheduled, so that the handler finds the new ServerCode in
            // place.
            SignedIn(account);
            Routines.After(0, () => onReply(true));
        }
        else if (mayAsk)
            TestAccountChooser.Ask(
                PlatformName,
                name =>
                {
                    // A null name means that none was chosen: nothing changes, and the reply is
                    // false.
                    if (name is not null)
                    {
                        _session.Remember(name);
                        // Account can't be null here, because Remember has just set it.
                        SignedIn(_session.Account!);
                    }
                    onReply(name is not null);
                }
            );
        else
            Routines.After(0, () => onReply(false));
    }

    public void SignOut()
    {
        _session.Forget();
        _isSignedIn = false;
        ServerCode = "";
    }

    /// <summary>
    /// Only a higher score changes the record: with 500 stored, 300 leaves 500 and 700 replaces it.
    /// </summary>
    public void PostScore(long score, string leaderboardId, Action<bool> onReply) =>
        Update(record => record with { Best = Math.Max(record.Best, score) }, onReply);

    public void ReportProgress(string achievementId, double percent, Action<bool> onReply) =>
        Update(
            record =>
            {
                // A with expression copies only the reference to the dictionary, so a new one is
                // filled to leave the old record as it was.
                var progress = new Dictionary<string, double>(record.Achievements);
                // Progress never falls and ends within 0 to 100: with 40 stored, 25 leaves 40 and
                // 130 gives 100. An achievement not yet stored counts as 0.
                progress[achievementId] = Math.Max(
                    progress.GetValueOrDefault(achievementId),
                    Math.Clamp(percent, 0, 100)
                );
                return record with { Achievements = progress };
            },
            onReply
        );

    /// <summary>
    /// ReadStore is lazy, so ToList must stay inside the work: without it the files would be read
    /// while the rows are shown, outside the handling of failures. A failed read shows an empty
    /// list.
    /// </summary>
    public void ShowLeaderboard() =>
        _folder.Request(
            () =>
                ReadStore()
                    .OrderByDescending(record => record.Best)
                    .Select(record => (record.Name, $"{record.Best}"))
                    .ToList(),
            rows => TestServiceList.Show(Localisation.Get("TEST_LEADERBOARD_TITLE"), PlatformName, rows),
            _ => []
        );

    public void ShowAchievements()
    {
        // Taken now, so that signing out before the request runs doesn't change whose achievements
        // are shown. When nobody is signed in it is empty, and ReadOwn then gives no record.
        var playerId = PlayerId;
        _folder.Request(
            () =>
                ReadOwn(playerId) is { } own
                    ? own.Achievements.OrderBy(pair => pair.Key).Select(pair => (pair.Key, $"{pair.Value:0}%")).ToList()
                    : [],
            rows => TestServiceList.Show(Localisation.Get("TEST_ACHIEVEMENTS_TITLE"), PlatformName, rows),
            _ => []
        );
    }

    private void SignedIn(TestAccount account)
    {
        _isSignedIn = true;
        ServerCode = _tokens.Issue(account, isOneTime: true);
    }

    private void Update(Func<GamesRecord, GamesRecord> change, Action<bool> onReply)
    {
        // The account is captured here, so an update already queued still reaches its record after
        // a sign-out.
        if (_session.Account is not { } account || !_isSignedIn)
        {
            Routines.After(0, () => onReply(false));
            return;
        }
        _folder.Request(
            () =>
            {
                // A missing or damaged record is replaced by an empty one before the change, so a
                // first score of 700 is compared with 0.
                var record = change(
                    ReadOwn(account.PlatformUserId, setsAsideDamage: true) ?? new GamesRecord(account.Name, 0, [])
                );
                // The name is rewritten as typed on this device, since the record's id ignores
                // case and the leaderboard shows the stored name.
                _folder.WriteText(
                    JsonSerializer.Serialize(record with { Name = account.Name }, CloudRecords.Default.GamesRecord),
                    StoreFolder,
                    account.PlatformUserId + ".json"
                );
                return true;
            },
            onReply,
            _ => false
        );
    }

    /// <param name="setsAsideDamage">Whether a damaged record is moved aside, which is logged, for a new one to follow.</param>
    private GamesRecord? ReadOwn(string playerId, bool setsAsideDamage = false)
    {
        var file = playerId + ".json";
        // The empty id is ruled out first, so that no file called just ".json" is looked up.
        if (playerId.Length == 0 || _folder.ReadText(StoreFolder, file) is not { } json)
            return null;
        if (Parse(json) is { } record)
            return record;
        // Only Update asks for this, because it is about to write under the same name; merely
        // showing achievements leaves the damaged file where it is.
        if (setsAsideDamage)
        {
            var spare = _folder.SetAside(StoreFolder, file);
            Log.Error($"The local games service's record {StoreFolder}/{file} can't be read, so it is kept as {spare}");
        }
        return null;
    }

    /// <summary>Every player's record that can be read: one damaged record hides only its own player.</summary>
    private IEnumerable<GamesRecord> ReadStore() =>
        _folder
            .ReadAll(StoreFolder)
            .Select(Parse)
            .OfType<GamesRecord>()
            .Where(record => TestAccountChooser.IsValidName(record.Name));

    /// <summary>
    /// Null stands for malformed text and also for the JSON literal null; OfType in ReadStore drops
    /// both.
    /// </summary>
    private static GamesRecord? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, CloudRecords.Default.GamesRecord);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
