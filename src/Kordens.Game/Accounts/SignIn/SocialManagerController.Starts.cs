namespace Kordens.Game.Accounts;

// Starting a sign-in: at once, or once the waiting panel has appeared.
public sealed partial class SocialManagerController
{
    public void LoginFacebookServices(bool showWatting)
    {
        CheckTimeOut(enumStateTimeOut.LoginServices, LoginServicesTimeOut);
        SocialStatic.DEBUG("LoginFacebookServices");
        if (showWatting)
            ShowUI(Provider.Facebook, enumSocialState.LoginFacebookServices);
        else
            Facebook.Login(Provider.Facebook);
    }

    public void LoginGooglePlayServices(bool showWatting)
    {
        SocialStatic.DEBUG("LoginGooglePlayServices");
        _provider = Provider.GooglePlay;
        CheckTimeOut(enumStateTimeOut.LoginServices, LoginServicesTimeOut);
        if (showWatting)
            ShowUI(Provider.GooglePlay, enumSocialState.LoginGooplayerService);
        else
        {
            GooglePlay.MayAsk = _inGame;
            GooglePlay.Login(Provider.GooglePlay);
        }
    }

    /// <summary>This platform has no Game Center: only the provider is noted.</summary>
    public void LoginGameCenterServices(bool showWatting) => _provider = Provider.GameCenter;

    /// <summary>Links an already signed-in platform account to the cloud account.</summary>
    public void CheckCloudAuthencation(Provider pro, enumSocialState state, bool showUI)
    {
        if (showUI)
            ShowUI(pro, state);
        else
        {
            _provider = pro;
            LoginCloudAccount(pro);
        }
    }

    /// <summary>Starts the cloud sign-in with the platform account of that provider.</summary>
    public void LoginCloudAccount(Provider pro)
    {
        SocialStatic.DEBUG("LoginCloud with: " + pro);
        CheckTimeOut(enumStateTimeOut.LoginCloud, CloudTimeOut);
        switch (pro)
        {
            case Provider.Facebook when GameServices.Current.SocialNetwork?.AccessToken is { } token:
                Cloud.SetPlatformUser(token.UserId);
                Cloud.Login(Provider.Facebook);
                break;
            case Provider.Facebook:
                SocialStatic.DEBUG("LoginCloud: CheckHadLoginFacebook");
                CheckHadLoginFacebook();
                break;
            case Provider.GooglePlay when !Logins.LocalData.IsLoginGooglePlay:
                SetState(enumSocialState.LoginCloudFailed);
                break;
            case Provider.GooglePlay:
                Cloud.SetServerAuthCode(GooglePlay.GetAccessToken());
                Cloud.SetPlatformUser(GooglePlay.GetSocialID());
                Cloud.Login(Provider.GooglePlay);
                break;
            case Provider.GameCenter when Logins.LocalData.IsLoginGameCenter:
                Cloud.Login(Provider.GameCenter);
                break;
            case Provider.GameCenter:
                SetState(enumSocialState.LoginCloudFailed);
                break;
            // The e-mail sign-in is not offered here, nor is there anything to start for the other two: the time-out
            // ends the attempt.
        }
    }

    /// <summary>Covers the screen with the waiting panel; the queued action runs once it has appeared.</summary>
    private void ShowUI(Provider pro, enumSocialState state)
    {
        _stateInit = state;
        _provider = pro;
        _inGame = true;
        _animWaiting.SetActive(true);
        _BoxElement.Hide(instant: true);
        _Element.Show();
        Routines.After(_Element.ShowSeconds, Node, OnInAnimationsFinishWaiting, tag: WaitingTag);
        if (GameManagerController.UIMainMenu is { } menu)
            menu._menuFlow.Push(this);
    }

    private const string WaitingTag = "SocialWaiting";

    /// <summary>The waiting panel has appeared: runs the queued action.</summary>
    public void OnInAnimationsFinishWaiting()
    {
        if (!_inGame)
            return;

        switch (_stateInit)
        {
            case enumSocialState.LoginFacebookServices:
                CheckHadLoginFacebook();
                break;
            case enumSocialState.LoginGameCenterService:
                _provider = Provider.GameCenter;
                break;
            case enumSocialState.LoginGooplayerService:
                LoginGooglePlayServices(showWatting: false);
                break;
            case enumSocialState.CloudAuthencation:
                LoginCloudAccount(_provider);
                break;
        }
    }

    /// <summary>Signs in to the cloud with a signed-in social account, else asks the player to sign in first.</summary>
    private void CheckHadLoginFacebook()
    {
        SocialStatic.DEBUG("CheckHadLoginFacebook");
        if (GameServices.Current.SocialNetwork is not { } network)
        {
            Facebook.Login(Provider.Facebook);
            return;
        }

        if (!network.IsInitialized)
        {
            network.Initialize(() =>
            {
                network.SignalActivation();
                if (network.IsInitialized)
                    CheckHadLoginFacebook();
            });
        }
        else if (network.AccessToken is not null)
            LoginCloudAccount(Provider.Facebook);
        else
            Facebook.Login(Provider.Facebook);
    }

    /// <summary>The first menu's cloud set-up: the uploader, and the renewal of this device's social login.</summary>
    private void GetCloudDataAsync()
    {
        SocialStatic.DEBUG($"GetCloudAccountAsync called {isFirstCloud}");
        if (isFirstCloud)
            return;

        (CloudData.Existing ?? throw new InvalidOperationException("There is no cloud copy.")).Initialize();
        isFirstCloud = true;
        if (!Logins.IsFacebookProvider())
            return;

        var authenID = GetCloudAuthenID();
        if (Logins.IsFacebookProvider(authenID))
        {
            _provider = Provider.Facebook;
            LoginCloudAccount(Provider.Facebook);
        }
        else
        {
            SocialStatic.DEBUG($"==> But User Diff Account {authenID} so logout !");
            LogOut(Provider.Hosted);
        }
    }
}
