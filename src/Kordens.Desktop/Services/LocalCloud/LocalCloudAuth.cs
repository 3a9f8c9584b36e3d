/*
 * Turns a platform credential into a cloud user and restores that user in a later run. SignIn
 * redeems the token at once, StartSession does the file work inside a folder request, and the
 * answer sets CurrentUser, raises StateChanged and then calls back. A sign-in is restored only
 * when two files agree: the device's own file holds the plain secret, and auth/sessions in the
 * cloud folder holds the user id under that secret's hash. Restoring happens in the constructor,
 * before anyone can subscribe to StateChanged, so a restored user is found by reading CurrentUser.
 */
using System.Text.Json;

namespace Kordens.Desktop.Services.LocalCloud;

/// <summary>
/// The hosted authentication as a folder. Each local test account of a platform gets one random user id. The device
/// keeps its sign-in in a file of its own that only its owner can read; the shared folder holds a hash of its secret.
/// </summary>
public sealed class LocalCloudAuth : ICloudAuth
{
    public const string SessionFile = "cloud-session.json";

    private readonly CloudFolder _folder;
    private readonly TestTokens _tokens;
    private readonly string _sessionPath;

    /// <summary>Set once the kept sign-in was found unreadable, until a new sign-in has set it aside.</summary>
    private bool _sessionUnreadable;

    public LocalCloudAuth(CloudFolder folder, TestTokens tokens, string dataFolder)
    {
        _folder = folder;
        _tokens = tokens;
        _sessionPath = Path.Combine(dataFolder, SessionFile);
        // Comes last, because RestoreSession needs _folder and _sessionPath.
        CurrentUser = RestoreSession();
    }

    public CloudUser? CurrentUser { get; private set; }

    public event Action? StateChanged;

    public void SignIn(CloudCredential credential, Action<CloudOutcome, CloudUser?> onDone)
    {
        // Redeeming uses up a one-time token even when the provider then turns out not to match.
        var account = _tokens.Redeem(credential.Token);
        if (account is null || account.Provider != credential.Provider)
        {
            // Empty work sends the refusal through the folder too, so onDone is never called from
            // inside SignIn.
            _folder.Request(() => 0, _ => onDone(CloudOutcome.Faulted, null), _ => 0);
            return;
        }

        _folder.Request(
            () => (Session?)StartSession(account),
            session =>
            {
                if (session is null)
                {
                    onDone(CloudOutcome.Faulted, null);
                    return;
                }
                // Set before the event, so that handlers of StateChanged and then onDone already
                // see the new user.
                CurrentUser = session.User;
                StateChanged?.Invoke();
                onDone(CloudOutcome.Completed, session.User);
            },
            error =>
            {
                Log.Warning($"The local sign-in failed: {error.Message}");
                return null;
            }
        );
    }

    public void SignOut()
    {
        // The secret is kept only in the device's file, so it is read back from there to find the
        // shared entry. Without a readable file that step is skipped and the user is still cleared
        // below.
        if (ReadSession() is { } session)
        {
            // Deleting the device's half is enough to stop the next start from restoring the
            // sign-in; the shared half follows as a request whose failure is ignored.
            File.Delete(_sessionPath);
            _folder.Request(
                () =>
                {
                    _folder.Delete("auth", "sessions", CloudFolder.Hash(session.Secret) + ".json");
                    return 0;
                },
                _ => { },
                _ => 0
            );
        }
        if (CurrentUser is null)
            return;
        CurrentUser = null;
        StateChanged?.Invoke();
    }

    /// <summary>Worker only: the account's user id, made at its first sign-in, and a new session of this device.</summary>
    private Session StartSession(TestAccount account)
    {
        // The name is lower-cased before hashing, so "Ann" and "ann" on one platform share an
        // account, while the same name on another platform gets its own.
        var accountFile = CloudFolder.Hash($"{account.Provider}:{account.Name.ToLowerInvariant()}") + ".json";
        // The new id is only a proposal: when CreateText finds that the account exists, the stored
        // record replaces this one, so devices racing to create it end with the same id.
        var record = new AccountRecord(NewUserId(), account.Provider.ToString(), account.Name);
        if (
            !_folder.CreateText(
                JsonSerializer.Serialize(record, CloudRecords.Default.AccountRecord),
                "auth",
                "accounts",
                accountFile
            )
        )
            record = JsonSerializer.Deserialize(
                _folder.ReadText("auth", "accounts", accountFile)!,
                CloudRecords.Default.AccountRecord
            )!;

        var user = new CloudUser(record.Uid, account.Name, "", account.Provider, account.PlatformUserId);
        var session = new Session(user, CloudFolder.NewSecret());
        // Written before the device's file: a stop between the two leaves a shared entry that
        // nobody uses, not a device file that RestoreSession would reject.
        _folder.WriteText(record.Uid, "auth", "sessions", CloudFolder.Hash(session.Secret) + ".json");
        if (_sessionUnreadable && File.Exists(_sessionPath))
            File.Move(_sessionPath, CloudFolder.SpareOf(_sessionPath));
        // Cleared so that damage found later is logged and set aside again.
        _sessionUnreadable = false;
        CloudFolder.WritePrivate(
            _sessionPath,
            JsonSerializer.Serialize(SessionRecord.Of(session), CloudRecords.Default.SessionRecord)
        );
        return session;
    }

    /// <summary>The sign-in kept from an earlier run, when the shared folder still knows its secret.</summary>
    private CloudUser? RestoreSession()
    {
        try
        {
            if (ReadSession() is not { } session)
                return null;
            // A missing entry reads as null, which equals no user id, so the device then starts
            // signed out.
            var owner = _folder.ReadText("auth", "sessions", CloudFolder.Hash(session.Secret) + ".json");
            return owner == session.User.UserId ? session.User : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The kept cloud sign-in can't be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Gives null for a missing or damaged file; I/O and access errors pass to the caller.
    /// </summary>
    private Session? ReadSession()
    {
        try
        {
            if (!File.Exists(_sessionPath))
                return null;
            var record = JsonSerializer.Deserialize(File.ReadAllText(_sessionPath), CloudRecords.Default.SessionRecord);
            // JSON that parses but makes no session is thrown as a JsonException, to be handled
            // below just like malformed text.
            return record?.ToSession() ?? throw new JsonException("It names no sign-in.");
        }
        catch (JsonException error)
        {
            // The device is then signed out, and the file is set aside by the next sign-in.
            if (!_sessionUnreadable)
                Log.Error(
                    $"The kept cloud sign-in {_sessionPath} can't be read: {error.Message.ReplaceLineEndings(" ")}"
                );
            _sessionUnreadable = true;
            return null;
        }
    }

    /// <summary>
    /// NewSecret gives 64 hex digits, of which the first GameIds.Length become the id; ToSession
    /// later insists that GameIds.IsGameID accepts it.
    /// </summary>
    private static string NewUserId() => CloudFolder.NewSecret()[..GameIds.Length];

    internal sealed record Session(CloudUser User, string Secret);

    internal sealed record AccountRecord(string Uid, string Provider, string Name);

    internal sealed record SessionRecord(string Uid, string Provider, string Name, string PlatformUserId, string Secret)
    {
        public static SessionRecord Of(Session session) =>
            new(
                session.User.UserId,
                session.User.Provider.ToString(),
                session.User.DisplayName,
                session.User.PlatformUserId,
                session.Secret
            );

        /// <summary>
        /// The provider is stored by its enum name, so renaming a Provider member would make the
        /// sign-ins kept under the old name count as unreadable.
        /// </summary>
        public Session? ToSession() =>
            GameIds.IsGameID(Uid) && Enum.TryParse<Provider>(Provider, out var provider) && Secret.Length > 0
                ? new Session(new CloudUser(Uid, Name, "", provider, PlatformUserId), Secret)
                : null;
    }
}
