/*
 * Shows which accounts are connected and handles their buttons. Each button handler works out
 * whether its account counts as signed in and whether it still needs linking, and Connect picks
 * the step from that. ChangeStatusSocial redraws both buttons from the social manager: when the
 * screen opens, after a sign-out, and on the bus message that a sign-in has ended.
 */
namespace Kordens.Game.Menu;

public sealed partial class UISetting
{
    /// <summary>The bus key by which the sign-in manager says that a sign-in has ended.</summary>
    public const string ChangeStatusSocialKey = "UISetting_ChangeStatusSocial";

    public required ThemedButton _buttonGoogle { get; init; }
    public required ThemedButton _buttonFb { get; init; }

    private static SocialManagerController Social => SocialManagerController.Instance;

    private static LocalDataSave Logins => LocalDataSave.Instance;

    public void ChangeStatusSocial()
    {
        ShowConnection(_buttonGoogle, Social.IsGooglePlayConnected());
        ShowConnection(_buttonFb, Social.IsFacebookConnected());
    }

    public void OnButtonGooglePlayConnect()
    {
        // With the cloud in use, the saved login flag tells whether the player is signed in;
        // otherwise the live connection does, and nothing is linked. So with the cloud on, the
        // flag set and another provider, a press links the account; once Google is the provider, a
        // press signs out.
        var usesCloud = Social.UseGooglePlay;
        Connect(
            Provider.GooglePlay,
            Social.LoginGooglePlayServices,
            isSignedIn: usesCloud ? Logins.LocalData.IsLoginGooglePlay : Social.IsGooglePlayConnected(),
            needsLink: usesCloud && !Logins.IsGoogleProvider()
        );
    }

    /// <summary>This platform has no such service, so the screen has no button for it.</summary>
    public void OnButtonGameCenterConnect()
    {
        var usesCloud = Social.UseGameCenter;
        Connect(
            Provider.GameCenter,
            Social.LoginGameCenterServices,
            isSignedIn: usesCloud ? Logins.LocalData.IsLoginGameCenter : Social.IsGameCenterConnected(),
            needsLink: usesCloud && !Logins.IsGameCenterProvider()
        );
    }

    /// <summary>
    /// Asks for no link, so with a network a press either signs in or signs out.
    /// </summary>
    public void OnButtonFacebookConnect() =>
        Connect(Provider.Facebook, Social.LoginFacebookServices, Logins.IsFacebookProvider(), needsLink: false);

    private static void ShowConnection(ThemedButton button, bool isConnected)
    {
        var texts = ResourceManager.Instance;
        var text = isConnected ? texts.LocalizedString_Social_Connected : texts.LocalizedString_Social_Connect;
        button.Caption!.Text = text.CacheString;
        button.SetTone(isConnected ? Tone.Green : Tone.Blue);
    }

    /// <summary>Takes an account one step on: signs in, else links it to the cloud account, else signs out.</summary>
    private void Connect(Provider provider, Action<bool> signIn, bool isSignedIn, bool needsLink)
    {
        if (!TimeService.NetworkAvailable())
            MainMenu.ShowNoNetworkAvailable();
        else if (!isSignedIn)
            signIn(true);
        else if (needsLink)
            Social.CheckCloudAuthencation(provider, enumSocialState.CloudAuthencation, showUI: true);
        else
        {
            // The buttons are redrawn here, after LogOut so that they read the new state; a
            // sign-in is redrawn later, through ChangeStatusSocialKey.
            Social.LogOut(provider);
            ChangeStatusSocial();
        }
    }
}
