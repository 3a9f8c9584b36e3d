/*
 * Wraps the social network's SDK as a sign-in provider. Login starts the network's login,
 * OnLoggedIn sorts the reply, GetMe asks for the player's details, and OnMe fills SocialUser and
 * reports success, so a login counts as successful only once those details have been read.
 * InitializeMinimal or Initialize has to run before Login, because Report does nothing without a
 * stored callback. The network may be absent, in which case the getters answer with empty strings.
 */
using System.Text.Json;

namespace Kordens.Game.Accounts;

/// <summary>Signs the player in to the social network, and reads the player's name, id and picture.</summary>
public sealed class LoginFacebook : ILoginSocial
{
    public static readonly IReadOnlyList<string> loginPermission = ["public_profile", "email"];
    public const string getMePermission = "/me?fields=name,id,picture.type(large)";

    private LoginResult? _callback;

    /// <summary>The signed-in player, refilled by each reply of the "me" query.</summary>
    public SocialUser SocialUser { get; private set; } = new();

    private static ISocialNetwork? Network => GameServices.Current.SocialNetwork;

    /// <summary>
    /// Starts with an empty user, so name and picture stay blank until the next "me" reply, even
    /// while the network already holds a token.
    /// </summary>
    public void InitializeMinimal(LoginResult callback)
    {
        _callback = callback;
        SocialUser = new SocialUser();
    }

    public void Initialize(LoginResult callback)
    {
        InitializeMinimal(callback);
        // The callback is stored before this exit, so a later Login can still report its failure
        // when there is no network.
        if (Network is not { } network)
            return;

        if (network.IsInitialized)
        {
            Log.Info("Already initialized, signal an app activation App Event");
            network.SignalActivation();
            return;
        }
        Log.Info("Initialize the Facebook SDK");
        network.Initialize(() =>
        {
            // Asked again here because the SDK may call back without having been initialized.
            if (network.IsInitialized)
            {
                network.SignalActivation();
                Log.Info("<Facebook>==## Signal an app activation App Event");
            }
            else
                Log.Info("<Facebook>==## Failed to Initialize the Facebook SDK");
        });
    }

    public void Login(Provider provider)
    {
        if (Network is not { } network)
        {
            Routines.After(0, () => Report(false, null));
            return;
        }
        network.LogIn(loginPermission, OnLoggedIn);
    }

    public void Logout()
    {
        if (IsSignIn())
            Network!.LogOut();
    }

    /// <summary>
    /// An absent network fails the pattern too and gives false; the "!" in Logout and in the id and
    /// token getters rests on this check.
    /// </summary>
    public bool IsSignIn() => Network is { IsInitialized: true, AccessToken: not null };

    public string GetSocialID() => IsSignIn() ? Network!.AccessToken!.UserId : "";

    public string GetSocialName() => IsSignIn() ? SocialUser.UserName : "";

    public string GetSocialAvatar() => IsSignIn() ? SocialUser.AvatarURL : "";

    public string GetAccessToken() => IsSignIn() ? Network!.AccessToken!.Token : "";

    public void ShowLeaderBoard() { }

    public void ReportLeaderBoard(long score, string leaderboardId, Action<bool> callback) { }

    public void ShowAchievement() { }

    public void ReportAchievement(string achievementId, double percent, Action<bool> callback) { }

    /// <summary>Reads the signed-in player's name, id and picture address.</summary>
    public void GetMe()
    {
        if (Network is not { } network)
            return;

        network.Query(getMePermission, OnMe);
    }

    private void OnLoggedIn(SocialLoginReply? reply)
    {
        // A missing reply, an error and a cancelled login all end as the same failure; only an
        // error is logged.
        if (reply is null || !string.IsNullOrEmpty(reply.Error) || reply.IsCancelled)
        {
            if (!string.IsNullOrEmpty(reply?.Error))
                Log.Info("<Facebook>==## Error" + reply.Error);
            Report(false, null);
        }
        // An empty reply is no answer; the caller's time-out ends the wait.
        else if (reply.RawReply.Length > 0)
            GetMe();
    }

    private void OnMe(string reply)
    {
        if (reply.Length == 0)
        {
            Report(false, null);
            return;
        }

        // A reply without the expected members reports nothing; the caller's time-out ends the wait.
        if (ReadMe(reply) is not var (id, name, picture))
            return;

        // The same object is refilled and passed on, so a receiver that keeps it sees the values
        // of later replies.
        SocialUser.UserName = name;
        SocialUser.UserID = id;
        SocialUser.AvatarURL = picture;
        Log.Info("<Facebook>==## FB Get me: " + reply);
        Report(true, SocialUser);
    }

    /// <summary>
    /// For example, {"id":"7","name":"Ann","picture":{"data":{"url":"u"}}} gives ("7", "Ann", "u").
    /// A missing member or one of the wrong kind throws, which the catch turns into null; a JSON
    /// null becomes "".
    /// </summary>
    private static (string Id, string Name, string Picture)? ReadMe(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            var me = document.RootElement;
            var picture = me.GetProperty("picture").GetProperty("data").GetProperty("url");
            return (
                me.GetProperty("id").GetString() ?? "",
                me.GetProperty("name").GetString() ?? "",
                picture.GetString() ?? ""
            );
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning($"<Facebook>==## The reply of the me query can't be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Names Facebook as the provider whatever Login was given.
    /// </summary>
    private void Report(bool success, SocialUser? user) => _callback?.Invoke(success, user, Provider.Facebook);
}
