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

    public void LoginGooglePlayServices(bool showWatting) { }

    public void LoginFacebookServices(bool showWatting) { }

    public void LoginGameCenterServices(bool showWatting) { }

    public void LogOut(Provider provider) { }

    public void ShowAchievement() { }

    public void ShowLeaderBoard() { }
}
