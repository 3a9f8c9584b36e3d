/*
 * Answers the game's social calls from one remembered test account. LogIn takes a name from the
 * chooser, keeps it in TestSession and issues an AccessToken through TestTokens. Those tokens live
 * only in memory, so the constructor issues a new one for an account remembered from an earlier
 * run. Query describes the same account, and LogOut clears both the account and the token.
 */
using System.Text.Json;

namespace Kordens.Desktop.Services.LocalCloud;

/// <summary>
/// The social network as local test accounts: signing in asks for a name in the game's own chooser, and the sign-in is
/// remembered on this device until the player signs out.
/// </summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public const string SessionFile = "social-session.json";
    private const string PlatformName = "Facebook";

    private readonly TestTokens _tokens;
    private readonly TestSession _session;

    public LocalSocialNetwork(TestTokens tokens, string dataFolder)
    {
        _tokens = tokens;
        _session = new TestSession(Provider.Facebook, Path.Combine(dataFolder, SessionFile));
        if (_session.Account is { } account)
            AccessToken = Issue(account);
    }

    public bool IsInitialized { get; private set; }

    public SocialAccessToken? AccessToken { get; private set; }

    public void Initialize(Action onInitialized)
    {
        IsInitialized = true;
        Routines.After(0, onInitialized);
    }

    public void SignalActivation() { }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialLoginReply?> onReply) =>
        TestAccountChooser.Ask(
            PlatformName,
            name =>
            {
                // Cancelling leaves an earlier sign-in and its token untouched.
                if (name is null)
                {
                    onReply(new SocialLoginReply(null, IsCancelled: true, ""));
                    return;
                }
                // Must precede Issue, which needs the Account that this sets.
                _session.Remember(name);
                AccessToken = Issue(_session.Account!);
                onReply(new SocialLoginReply(null, IsCancelled: false, "{\"granted\":true}"));
            }
        );

    public void Query(string query, Action<string> onReply)
    {
        // The reply is built now, so a LogOut before it is delivered doesn't alter it. Any query
        // starting with "/me" gets the same profile, and others get an empty text.
        var reply =
            _session.Account is { } account && query.StartsWith("/me", StringComparison.Ordinal) ? Me(account) : "";
        Routines.After(0, () => onReply(reply));
    }

    public void LogOut()
    {
        _session.Forget();
        AccessToken = null;
    }

    /// <summary>
    /// Not one-time, so the same token can be redeemed repeatedly during this run.
    /// </summary>
    private SocialAccessToken Issue(TestAccount account) =>
        new(_tokens.Issue(account, isOneTime: false), account.PlatformUserId);

    private static string Me(TestAccount account)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the JSON into the buffer,
        // which must happen before ToArray below.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("name", account.Name);
            writer.WriteString("id", account.PlatformUserId);
            writer.WriteStartObject("picture");
            writer.WriteStartObject("data");
            writer.WriteString("url", "");
            writer.WriteEndObject();
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
