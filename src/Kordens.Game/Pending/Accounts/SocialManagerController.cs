namespace Kordens.Game.Pending;

/// <summary>Stands in for the sign-in manager; the player is always signed out.</summary>
public sealed class SocialManagerController
{
    public static SocialManagerController Instance => Runtime.Get<SocialManagerController>();

    public bool UseGooglePlay => true;
    public bool UseGameCenter => false;

    /// <summary>Whether the cloud copy has been set up.</summary>
    public bool isFirstCloud => false;

    /// <summary>Whether this run has made its one silent attempt to sign in.</summary>
    public bool isFirstServices { get; set; }

    public void InitializeMinimal() { }

    public bool IsGooglePlayConnected() => false;

    public bool IsFacebookConnected() => false;

    public bool IsGameCenterConnected() => false;

    public void LoginGooglePlayServices(bool showWatting) => Decline(showWatting);

    public void LoginFacebookServices(bool showWatting) => Decline(showWatting);

    public void LoginGameCenterServices(bool showWatting) => Decline(showWatting);

    public void CheckCloudAuthencation(Provider provider, enumSocialState state, bool showUI) { }

    public void LogOut(Provider provider) { }

    public void ShowAchievement() { }

    public void ShowLeaderBoard() { }

    /// <summary>Signed out, the service takes no report: it answers false on a later tick.</summary>
    public void ReportAchievement(string id, double percent, Action<bool> callback) => Decline(callback);

    /// <inheritdoc cref="ReportAchievement"/>
    public void ReportLeaderBoard(long score, string leaderboardId, Action<bool> callback) => Decline(callback);

    private static void Decline(Action<bool> callback) => Routines.After(0, () => callback(false));

    private static void Decline(bool playerAsked)
    {
        if (playerAsked)
            FlyingTextManager.Instance.AddComingSoon(Pointers.Current.Position);
    }
}

/// <summary>The steps of a sign-in that the screens can ask for.</summary>
public enum enumSocialState
{
    CloudAuthencation = 4,
}
