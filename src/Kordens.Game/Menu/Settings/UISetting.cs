/*
 * Runs the settings screen from Init to OnButtonBack. Init copies the stored values into the
 * switches; after that a switch hands its new value to the save manager at once and raises
 * flagNeedSave, and leaving the screen marks the save data dirty if that flag is up. The back key
 * takes the same way out as the back button.
 */
namespace Kordens.Game.Menu;

/// <summary>The settings screen: music and sound, the player's accounts, and the small print.</summary>
public sealed partial class UISetting : UIMenuStateController, IBackKeyHandler
{
    private const string PrivacyPath = "/privacy-policy";

    private bool flagNeedSave;

    public required ToggleWithImage ToggleMusicObject { get; init; }
    public required ToggleWithImage ToggleSoundFxObject { get; init; }

    private static SaveManager Saves => SaveManager.Instance;

    /// <summary>Opens the screen on the stored settings.</summary>
    public void Init()
    {
        Initialize();
        flagNeedSave = false;
        // Show sets a switch quietly, so loading the stored values does not reach the change
        // handlers and flagNeedSave stays down.
        ToggleMusicObject.Show(Saves.GetSettingMusicStatus());
        ToggleSoundFxObject.Show(Saves.GetSettingSoundStatus());
        AddListener(this, ChangeStatusSocialKey, ChangeStatusSocial);
        ChangeStatusSocial();
        Show(MoveDirection.TO_LEFT);
    }

    public void OnChangeValueToggleMusic(bool isOn)
    {
        flagNeedSave = true;
        Saves.SetSettingMusic(isOn);
    }

    public void OnChangeValueToggleSoundFx(bool isOn)
    {
        flagNeedSave = true;
        Saves.SetSettingSound(isOn);
        if (isOn)
            Sounds.TurnOn();
        else
            Sounds.TurnOff();
    }

    public void OnButtonBack()
    {
        if (flagNeedSave)
            Saves.SetDataDirty();
        flagNeedSave = false;

        MainMenu.UpdatePlayerName();
        Hide(MoveDirection.TO_RIGHT);
        MainMenu.ShowGroupTop(true);
        MainMenu.ShowGroupButton(true);
        // Opening this screen set the current tab to NONE, so asking for HOME counts as a change
        // and is not skipped. It also clears the back-key stack, which drops this screen from it.
        MainMenu.ShowMenuState(SceneState.HOME, MoveDirection.TO_LEFT);
    }

    public bool HandleBackKey()
    {
        OnButtonBack();
        return true;
    }

    public void OnButtonCredits() => SayComingSoon();

    public void OnButtonLanguage() => SayComingSoon();

    public void OnButtonHelpAndSupport() => SayComingSoon();

    /// <summary>The terms are on the privacy policy's page.</summary>
    public void OnButtonTermsOfService() => OnButtonPrivacyPolicy();

    public void OnButtonPrivacyPolicy() => OpenPrivacyPolicy();

    /// <summary>Opens the privacy policy's page of the configured site, or says that there is none.</summary>
    public static void OpenPrivacyPolicy()
    {
        var hasSite = Uri.TryCreate(GameServices.Current.Settings.PrivacyUrl, UriKind.Absolute, out var site);
        // The leading slash makes PrivacyPath replace the configured path: a site whose path is
        // /game/en still leads to /privacy-policy at the root of its host. Null is passed when the
        // setting does not parse as an absolute address.
        WebPages.Open(hasSite ? new Uri(site!, PrivacyPath).AbsoluteUri : null);
    }

    protected override void OnDestroy() => RemoveListener(this, ChangeStatusSocialKey, ChangeStatusSocial);

    private void SayComingSoon() => FlyingTextManager.Instance.AddComingSoon(Node.Position);
}
