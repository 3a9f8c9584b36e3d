namespace Kordens.Game.Accounts;

/// <summary>
/// Signs the player in to the games service, keeps the one-time code that the cloud sign-in exchanges, and passes the
/// game's scores and achievements on. Screens and reports stay closed until a sign-in of this run has succeeded.
/// </summary>
public sealed class LoginGooglePlay : ILoginSocial
{
    private LoginResult? _callback;
    private bool isSuccess;

    /// <summary>The code of the last successful sign-in, in memory only; never logged or shown.</summary>
    public string ServerAuthCode { get; private set; } = "";

    public SocialUser SocialUser { get; private set; } = new();

    /// <summary>Whether a sign-in may ask the player; otherwise only a remembered player is signed in.</summary>
    public bool MayAsk { get; set; }

    private static IGamesService? Service => GameServices.Current.GamesService;

    public void InitializeMinimal(LoginResult callback)
    {
        _callback = callback;
        SocialUser = new SocialUser();
    }

    public void Initialize(LoginResult callback)
    {
        Log.Info("Login Goole play game: Initialize ");
        Service?.Activate(new GamesServiceOptions(RequestsServerCode: true, ForcesRefresh: false));
        InitializeMinimal(callback);
    }

    public void Login(Provider provider)
    {
        if (Service is not { } service)
        {
            Routines.After(0, () => OnAuthenticated(false));
            return;
        }
        service.Authenticate(MayAsk, OnAuthenticated);
    }

    public void Logout()
    {
        Service?.SignOut();
        isSuccess = false;
    }

    public bool IsSignIn() => Service is { IsAuthenticated: true };

    public string GetSocialID() => IsSignIn() ? SocialUser.UserID : "";

    public string GetSocialName() => IsSignIn() ? SocialUser.UserName : "";

    public string GetSocialAvatar() => IsSignIn() ? SocialUser.AvatarURL : "";

    public string GetAccessToken() => IsSignIn() ? ServerAuthCode : "";

    public void ShowLeaderBoard()
    {
        if (isSuccess)
            Service?.ShowLeaderboard();
    }

    public void ReportLeaderBoard(long score, string leaderboardId, Action<bool> callback)
    {
        if (isSuccess && Service is { } service)
            service.PostScore(score, leaderboardId, callback);
        else
            callback(false);
    }

    public void ShowAchievement()
    {
        if (isSuccess)
            Service?.ShowAchievements();
    }

    public void ReportAchievement(string achievementId, double percent, Action<bool> callback)
    {
        if (isSuccess && Service is { } service)
            service.ReportProgress(achievementId, percent, callback);
        else
            callback(false);
    }

    private void OnAuthenticated(bool success)
    {
        isSuccess = success;
        if (!success || Service is not { } service)
        {
            Log.Info("<===>Login GooglePlay Authentication failed");
            _callback?.Invoke(false, null, Provider.GooglePlay);
            return;
        }

        Log.Info("<===>Login GooglePlay Authentication successful");
        ServerAuthCode = service.ServerCode;
        SocialUser.UserID = service.PlayerId;
        SocialUser.UserName = service.PlayerName;
        SocialStatic.DEBUG($"Play Games player {SocialUser.UserID}");
        _callback?.Invoke(true, SocialUser, Provider.GooglePlay);
    }
}
