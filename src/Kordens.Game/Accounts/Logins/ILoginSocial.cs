namespace Kordens.Game.Accounts;

/// <summary>The result of a login: the account's id at the service that signed it in, its name and picture.</summary>
public sealed class SocialUser
{
    public string UserID { get; set; } = "";
    public string UserName { get; set; } = "";
    public string AvatarURL { get; set; } = "";
}

/// <summary>Reports a login attempt, once: success, the user (none, or empty, on failure) and the provider.</summary>
public delegate void LoginResult(bool success, SocialUser? user, Provider provider);

/// <summary>A sign-in provider.</summary>
public interface ILoginSocial
{
    void InitializeMinimal(LoginResult callback);

    void Initialize(LoginResult callback);

    void Login(Provider provider);

    void Logout();

    bool IsSignIn();

    void ShowLeaderBoard();

    void ReportLeaderBoard(long score, string leaderboardId, Action<bool> callback);

    void ShowAchievement();

    void ReportAchievement(string achievementId, double percent, Action<bool> callback);

    string GetSocialID();

    string GetSocialName();

    string GetSocialAvatar();

    /// <summary>The credential that the cloud sign-in needs; never logged or shown.</summary>
    string GetAccessToken();
}

/// <summary>The trace line of the sign-in.</summary>
public static class SocialStatic
{
    public static void DEBUG(string text) => Log.Info("<=^=> " + text);
}
