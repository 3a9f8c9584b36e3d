namespace Kordens.Game.Accounts;

/// <summary>
/// Runs the player's sign-in: the platform sign-in, the cloud sign-in that gives the authen id, its mapping to a game
/// id, the download and comparison of the cloud copy, and the choice between the copies. Silent at start-up, with a
/// waiting panel and boxes when the settings ask. It also passes the game's scores and achievements on.
/// </summary>
public sealed partial class SocialManagerController : Singleton<SocialManagerController>
{
    /// <summary>The loading step that a silent sign-in lets the loading screen go on to.</summary>
    public const int NextStateCloud = 85;

    /// <summary>Seconds from setting a state to running it.</summary>
    public const float StateDelay = 0.15f;

    public const float LoginServicesTimeOut = 30;
    public const float CloudTimeOut = 15;

    public required AnimatedPanel _Element { get; init; }
    public required AnimatedPanel _BoxElement { get; init; }
    public required Node _animWaiting { get; init; }
    public required Label _txt_Title { get; init; }
    public required Label _txt_Mess { get; init; }
    public required ThemedButton _button1 { get; init; }
    public required ThemedButton _button2 { get; init; }
    public required Label _txt_BT_1 { get; init; }
    public required Label _txt_BT_2 { get; init; }

    private enumSocialState _boxState;
    private bool _inGame;
    private Provider _provider = Provider.None;
    private enumSocialState _stateInit;
    private enumSocialState _stateSocial;
    private float timer;
    private bool passState = true;

    private LoginFacebook? _loginFacebook;
    private LoginGooglePlay? _loginGooglePlay;
    private LoginCloud? _loginCloud;
    private IMappingSocial? _mapping;

    private string currentAuthenID = "";
    private string currentGameID = "";
    private GameIDMap gameIDsMap = new();
    private SocialUser _authenUser = new();
    private UserData? cloudData;
    private float timeOut;
    private enumStateTimeOut stateTimeOut;
    private string boxMess = "";
    private bool _mappingInitialized;

    /// <summary>Whether a games-service sign-in from the settings goes on to the cloud account.</summary>
    public bool UseGooglePlay { get; set; } = GameServices.Current.Settings.UseGooglePlay;

    /// <inheritdoc cref="UseGooglePlay"/>
    public bool UseGameCenter { get; set; } = GameServices.Current.Settings.UseGameCenter;

    /// <summary>Whether the first menu's cloud set-up has run.</summary>
    public bool isFirstCloud { get; private set; }

    /// <summary>Whether this run has made its one silent attempt to sign in to the games service.</summary>
    public bool isFirstServices { get; set; }

    /// <summary>The state that runs next, or <see cref="enumSocialState.None"/>.</summary>
    public enumSocialState PendingState => _stateSocial;

    /// <summary>The kind of the open box; <see cref="enumSocialState.None"/> when none is open.</summary>
    public enumSocialState OpenBoxKind => _BoxElement.IsShown ? _boxState : enumSocialState.None;

    public bool IsPanelShown => _Element.IsShown;

    /// <summary>The mapping; a test may give its own before the first <see cref="InitializeMinimal"/>.</summary>
    public IMappingSocial Mapping
    {
        get => _mapping ??= new CloudRealtimeMapping();
        init => _mapping = value;
    }

    private static LocalDataSave Logins => LocalDataSave.Instance;

    private static ResourceManager Texts => ResourceManager.Instance;

    /// <summary>The start-up set-up: the providers with their light set-up, the mapping, and the first menu's hook.</summary>
    public void InitializeMinimal() => SetUp(full: false);

    /// <summary>The same with each provider's full set-up.</summary>
    public void Initialize() => SetUp(full: true);

    public bool IsFacebookConnected() => Logins.IsFacebookProvider() && Facebook.IsSignIn();

    public bool IsGooglePlayConnected() => GooglePlay.IsSignIn();

    public bool IsGameCenterConnected() => false;

    public string GetCloudAuthenID() => Cloud.GetSocialID();

    public string GetGoogleUserName() => GooglePlay.GetSocialName();

    public string GetFBUserName() => Facebook.GetSocialName();

    public string GetFBAvatar() => Facebook.GetSocialAvatar();

    public void ShowLeaderBoard() => GooglePlay.ShowLeaderBoard();

    public void ReportLeaderBoard(long score, string leaderboardId, Action<bool> callback) =>
        GooglePlay.ReportLeaderBoard(score, leaderboardId, callback);

    public void ShowAchievement() => GooglePlay.ShowAchievement();

    public void ReportAchievement(string id, double percent, Action<bool> callback) =>
        GooglePlay.ReportAchievement(id, percent, callback);

    /// <summary>Unlinks the provider on this device and signs out; signing the cloud account out stops uploads.</summary>
    public void LogOut(Provider pro)
    {
        Logins.RemoveProvider(pro);
        switch (pro)
        {
            case Provider.Facebook:
                Facebook.Logout();
                SignOutOfCloud();
                break;
            case Provider.GooglePlay:
                GooglePlay.Logout();
                break;
            case Provider.Hosted:
                SignOutOfCloud();
                break;
        }
    }

    protected override void OnUpdate()
    {
        CountDownTimeOut();
        RunPendingState();
    }

    protected override void OnDestroy()
    {
        RemoveListener(this, EVENT_NAME.SCENE_MENU_RELOAD, GetCloudDataAsync);
        base.OnDestroy();
    }

    private LoginFacebook Facebook => _loginFacebook ??= NewProvider(new LoginFacebook(), OnLoginFacebookCallback);

    private LoginGooglePlay GooglePlay =>
        _loginGooglePlay ??= NewProvider(new LoginGooglePlay(), OnLoginGoogleCallback);

    private LoginCloud Cloud => _loginCloud ??= NewProvider(new LoginCloud(), OnLoginCloudCallback);

    private static T NewProvider<T>(T provider, LoginResult callback)
        where T : ILoginSocial
    {
        provider.InitializeMinimal(callback);
        return provider;
    }

    private void SetUp(bool full)
    {
        _stateSocial = _stateInit = enumSocialState.None;
        _provider = Provider.None;
        _authenUser = new SocialUser();
        _inGame = false;

        if (_loginFacebook is null)
        {
            _loginFacebook = new LoginFacebook();
            StartProvider(_loginFacebook, OnLoginFacebookCallback, full);
        }
        if (_loginGooglePlay is null)
        {
            _loginGooglePlay = new LoginGooglePlay();
            StartProvider(_loginGooglePlay, OnLoginGoogleCallback, full);
        }
        if (_loginCloud is null)
        {
            _loginCloud = new LoginCloud();
            StartProvider(_loginCloud, OnLoginCloudCallback, full);
        }
        if (!_mappingInitialized)
        {
            Mapping.Initialize(
                GameContant.CLOUD_DATABASE_URL,
                GameContant.CLOUD_SOCIAL_MAP,
                GameContant.CLOUD_GAME_MAP
            );
            _mappingInitialized = true;
        }

        AddListener(this, EVENT_NAME.SCENE_MENU_RELOAD, GetCloudDataAsync);
    }

    private static void StartProvider(ILoginSocial provider, LoginResult callback, bool full)
    {
        if (full)
            provider.Initialize(callback);
        else
            provider.InitializeMinimal(callback);
    }

    /// <summary>Has the state run after <see cref="StateDelay"/>; a state set meanwhile replaces it.</summary>
    private void SetState(enumSocialState state)
    {
        SocialStatic.DEBUG("Social State:" + state);
        timer = StateDelay;
        _stateSocial = state;
    }

    private void RunPendingState()
    {
        if (_stateSocial == enumSocialState.None)
            return;

        timer -= GameTime.Delta;
        if (timer > 0)
            return;

        passState = true;
        var running = _stateSocial;
        RunState(running);
        // States 8 and 13 move on by themselves, and an answer may already have set the next state.
        if (passState && _stateSocial == running)
            _stateSocial = enumSocialState.None;
    }

    private void CheckTimeOut(enumStateTimeOut kind, float seconds)
    {
        SocialStatic.DEBUG($"CheckTimeOut: {kind}");
        stateTimeOut = kind;
        timeOut = seconds;
    }

    private void CountDownTimeOut()
    {
        if (stateTimeOut is enumStateTimeOut.None or enumStateTimeOut.TimeOut)
            return;

        timeOut -= GameTime.Delta;
        if (timeOut <= 0)
            ActionTimeOut();
    }

    private void ActionTimeOut()
    {
        var kind = stateTimeOut;
        SocialStatic.DEBUG($"TimeOut: {kind}");
        stateTimeOut = enumStateTimeOut.TimeOut;
        if (kind == enumStateTimeOut.LoginServices)
        {
            if (_inGame && _provider == Provider.GameCenter)
                ShowBoxConfirm(
                    Texts.LocalizedString_Social_Title_Login_Fail.CacheString,
                    Texts.LocalizedString_Social_GameCenter_Fail.CacheString,
                    enumSocialState.TimeOut
                );
            else if (_inGame)
                ShowTimeOutBox();
        }
        else if (_inGame)
            ShowTimeOutBox();
        else
            LetLoadingGoOn();
    }

    private void ShowTimeOutBox() =>
        ShowBoxConfirm(
            Texts.LocalizedString_Social_Title_TimeOut.CacheString,
            Texts.LocalizedString_Social_Text_TimeOut.CacheString,
            enumSocialState.TimeOut
        );

    /// <summary>Whether an answer counts: one after a time-out is dropped, any other disarms the time-out.</summary>
    private bool AcceptAnswer()
    {
        if (stateTimeOut == enumStateTimeOut.TimeOut)
            return false;

        stateTimeOut = enumStateTimeOut.None;
        return true;
    }

    private static void LetLoadingGoOn() => LoadingLogoController.SetState(true, NextStateCloud);

    private void SignOutOfCloud()
    {
        Cloud.Logout();
        CloudData.Existing?.SetUseCloud(false);
    }
}
