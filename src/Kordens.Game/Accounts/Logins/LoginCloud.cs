namespace Kordens.Game.Accounts;

/// <summary>
/// Signs in to the hosted authentication, whose user id (the authen id) keys the account mapping and the cloud copy.
/// It follows the service's record of the signed-in user, so a sign-in kept from an earlier run is known at start.
/// </summary>
public sealed class LoginCloud : ILoginSocial
{
    private LoginResult? _callback;
    private Provider _provider = Provider.None;
    private bool signedIn;
    private string serverAuthCode = "";
    private string platformUserID = "";

    /// <summary>The service's current user as last seen here, or none.</summary>
    public CloudUser? UserInfo { get; private set; }

    private static ICloudAuth? Auth => GameServices.Current.CloudAuth;

    public void InitializeMinimal(LoginResult callback)
    {
        signedIn = false;
        _callback = callback;
        _provider = Provider.None;
        InitializeCloud();
    }

    public void Initialize(LoginResult callback) => InitializeMinimal(callback);

    /// <summary>Binds the service, and takes over the user that it kept from an earlier run.</summary>
    public void InitializeCloud()
    {
        if (Auth is not { } auth)
            return;

        auth.StateChanged -= AuthStateChanged;
        auth.StateChanged += AuthStateChanged;
        AuthStateChanged();
    }

    /// <summary>The one-time code for the next games-service sign-in.</summary>
    public void SetServerAuthCode(string code) => serverAuthCode = code;

    /// <summary>The platform account that the next sign-in is for; a kept sign-in is reused only for that one.</summary>
    public void SetPlatformUser(string userID) => platformUserID = userID;

    public void Login(Provider pro)
    {
        if (signedIn && !IsKeptFor(pro))
            Logout();

        if (signedIn && UserInfo is { } user)
        {
            SocialStatic.DEBUG("Login Cache: " + user.UserId);
            _provider = pro;
            Report(true, new SocialUser { UserID = user.UserId, UserName = user.DisplayName }, pro);
            return;
        }

        SocialStatic.DEBUG("Login with: " + _provider);
        _provider = pro;
        switch (pro)
        {
            case Provider.Facebook:
                if (GameServices.Current.SocialNetwork?.AccessToken is { } token)
                    SignIn(new CloudCredential(Provider.Facebook, token.Token), "FacebookSignIn");
                else
                    Routines.After(0, () => Report(false, null, Provider.Facebook));
                break;
            case Provider.GooglePlay:
                SocialStatic.DEBUG("<GooglePlaySignIn>");
                SignIn(new CloudCredential(Provider.GooglePlay, serverAuthCode), "GooglePlaySignIn");
                break;
            // Game Center and the e-mail sign-in are not on this platform; the caller's time-out ends the wait.
            default:
                break;
        }
    }

    public void Logout()
    {
        if (UserInfo is not { } user)
            return;

        SocialStatic.DEBUG("Logout " + user.UserId);
        Auth?.SignOut();
        UserInfo = null;
        signedIn = false;
    }

    public bool IsSignIn() => signedIn;

    public string GetSocialID() => signedIn && UserInfo is { } user ? user.UserId : "";

    public string GetSocialName() => signedIn && UserInfo is { } user ? user.DisplayName : "";

    public string GetSocialAvatar() => signedIn && UserInfo is { } user ? user.PhotoUrl : "";

    public string GetAccessToken() => "";

    public void ShowLeaderBoard() { }

    public void ReportLeaderBoard(long score, string leaderboardId, Action<bool> callback) { }

    public void ShowAchievement() { }

    public void ReportAchievement(string achievementId, double percent, Action<bool> callback) { }

    /// <summary>
    /// Whether the current sign-in serves a sign-in with that provider: one made by it for the same platform account.
    /// A sign-in kept from an earlier run counts as made by the provider and account that it was made with.
    /// </summary>
    private bool IsKeptFor(Provider pro)
    {
        if (UserInfo is not { } user)
            return false;

        var madeBy = _provider == Provider.None ? user.Provider : _provider;
        return madeBy == pro && (platformUserID.Length == 0 || user.PlatformUserId == platformUserID);
    }

    private void AuthStateChanged()
    {
        var current = Auth?.CurrentUser;
        if (current == UserInfo)
            return;

        var old = UserInfo;
        signedIn = current is not null;
        UserInfo = current;
        if (current is null)
            SocialStatic.DEBUG($"{signedIn} Signed out: {old?.UserId}");
        else
            SocialStatic.DEBUG($"{signedIn} Sign In {current.UserId} Display Name: {current.DisplayName}");
    }

    private void SignIn(CloudCredential credential, string trace)
    {
        if (Auth is not { } auth)
        {
            Routines.After(0, () => Report(false, new SocialUser(), credential.Provider));
            return;
        }

        auth.SignIn(
            credential,
            (outcome, user) =>
            {
                var result = new SocialUser();
                if (outcome == CloudOutcome.Cancelled)
                    SocialStatic.DEBUG($"<{trace}> canceled.");
                else if (outcome == CloudOutcome.Faulted || user is null)
                    SocialStatic.DEBUG($"<{trace}> Error: the service refused the sign-in");
                else
                {
                    result.UserID = user.UserId;
                    result.UserName = user.DisplayName;
                }
                Report(outcome == CloudOutcome.Completed && user is not null, result, credential.Provider);
            }
        );
    }

    private void Report(bool success, SocialUser? user, Provider provider) =>
        _callback?.Invoke(success, user, provider);
}
