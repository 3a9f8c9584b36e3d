namespace Kordens.Game.Accounts;

// The waiting panel, its message box and their buttons.
public sealed partial class SocialManagerController : IBackKeyHandler
{
    /// <summary>Opens the message box of that kind on the live sign-in.</summary>
    public static void ShowBoxConfirm(string title, string message, enumSocialState kind) =>
        Existing?.OpenBox(title, message, kind);

    /// <summary>Hides the panel; the sign-in under way goes on.</summary>
    public bool HandleBackKey()
    {
        _Element.Hide();
        return true;
    }

    /// <summary>The first button: on the conflict box, takes the cloud copy.</summary>
    public void OnButton_1()
    {
        if (_boxState == enumSocialState.ConflictData && _BoxElement.IsShown)
        {
            SaveManager.Instance.RestoreData(cloudData!);
            SetState(enumSocialState.UploadMapping);
            CloudData.Instance.SetUseCloud(true);
            ReloadGameData();
        }
        HideAll();
    }

    /// <summary>The second button: on the conflict box, keeps this device's profile under the mapped game id.</summary>
    public void OnButton_2()
    {
        var wasConflict = _boxState == enumSocialState.ConflictData && _BoxElement.IsShown;
        HideAll();
        if (!wasConflict)
            return;

        SetState(enumSocialState.UploadMapping);
        CloudData.Instance.SyncDataToCloudNewGameID(currentGameID);
        CloudData.Instance.SetUseCloud(true);
        if (_inGame)
            ReloadGameData();
    }

    private void OpenBox(string title, string message, enumSocialState kind)
    {
        _animWaiting.SetActive(false);
        _boxState = kind;
        _txt_Title.Text = title;
        _txt_Mess.Text = message;
        // Whenever the panel is hidden (in silent mode, or after the back key) the box brings it back.
        if (!_Element.IsShown)
            _Element.Show();
        _BoxElement.Show();
        _button1.Node.SetActive(true);
        _button2.Node.SetActive(true);
        LabelIfBlank(_txt_BT_1);
        LabelIfBlank(_txt_BT_2);
        if (GameManagerController.UIMainMenu is { } menu)
            menu._menuFlow.Push(this);

        switch (kind)
        {
            case enumSocialState.LoginServiceFailed or enumSocialState.NoNetwork or enumSocialState.TimeOut:
                _button1.Node.SetActive(false);
                _txt_BT_2.Text = Texts.LocalizeOke.CacheString;
                break;
            case enumSocialState.ConflictData:
                _txt_BT_1.Text = Texts.LocalizedString_Social_Data_Pull.CacheString;
                _txt_BT_2.Text = Texts.LocalizedString_Social_Data_Push.CacheString;
                break;
        }
    }

    private static void LabelIfBlank(Label label)
    {
        if (label.Text.Length == 0)
            label.Text = Texts.LocalizeOke.CacheString;
    }

    /// <summary>Closes the panel and its box, and tells the settings that the sign-in has ended.</summary>
    private void HideAll()
    {
        Routines.Kill(WaitingTag);
        _Element.Hide();
        _BoxElement.Hide();
        if (GameManagerController.UIMainMenu is { } menu)
            menu._menuFlow.Remove(this);
        DispatchAll(UISetting.ChangeStatusSocialKey);
        if (!_inGame)
            LetLoadingGoOn();
    }
}
