/*
 * Brings the game up step by step, from sounds and resources through outside services to the
 * profile and the sign-in. Initialize registers beginLoadingEnumerator with the runner, and that
 * method waits for each step in turn and moves the progress bar between them. The order matters:
 * the design tables come before the profile that is checked against them, and the achievements,
 * quests and sound setting come after it. The last step leaves the loading screen or offers the
 * first match. A reload of the profile runs the save and data steps again outside this chain.
 */
namespace Kordens.Game.Foundation;

// The chain runs on the loading runner, where a yield is no pause: only a place at which a long tick may end.
public sealed partial class LoadingLogoController
{
    private static readonly GamesServiceOptions ClientConfiguration = new(
        RequestsServerCode: true,
        ForcesRefresh: false
    );

    /// <summary>Whether the player has finished the first match, and goes straight to the menu.</summary>
    private bool skip_ButtonPlay = true;

    /// <summary>Whether the network was reachable when the chain began.</summary>
    public bool NetworkAvailable { get; private set; } = true;

    private static GameServices Services => GameServices.Current;

    private static void InitializeSignIn()
    {
        if (!SocialManagerController.Instance.isFirstCloud)
            SocialManagerController.Instance.InitializeMinimal();
    }

    /// <summary>
    /// Only turns the sound off, since coreResourceInitEnumerator has turned it on before the
    /// profile, and with it the player's setting, could be read.
    /// </summary>
    private static void ApplySoundSetting()
    {
        if (!SaveManager.Instance.GetSettingSoundStatus())
            Sounds.TurnOff();
    }

    private IEnumerator<Wait> beginLoadingEnumerator()
    {
        // splashScreenActive keeps IsLoadingActive true until HideLoadingSplash clears it, even
        // after DoneLoading is set; skip_ButtonPlay holds only a starting value until the profile
        // is read.
        splashScreenActive = skip_ButtonPlay = true;
        playClicked = DoneLoading = false;
        SetState(auto: true, step: 0);
        NetworkAvailable = TimeService.NetworkAvailable();

        yield return Wait.For(coreResourceInitEnumerator());
        SetProgressBar(0.1f);
        yield return Wait.For(battleResourceInitEnumerator());
        yield return Wait.For(thirdPartyResourceInitEnumerator());
        SetProgressBar(0.2f);
        yield return Wait.For(cloudSdkInitEnumerator());
        SetProgressBar(0.4f);
        yield return Wait.For(facebookInitEnumerator());
        yield return Wait.For(designTablesInitEnumerator());
        yield return Wait.For(saveManagerInitEnumerator());
        SetProgressBar(0.6f);
        yield return Wait.For(dataManagerInitCoroutine());
        yield return Wait.For(loginGameServiceEnumerator());
        SetProgressBar(0.8f);
        yield return Wait.For(endLoadingCoroutine());
    }

    private static IEnumerator<Wait> coreResourceInitEnumerator()
    {
        // The playlists are read first: the effects' renderers would hold the reader's locks for a while.
        Music.Prepare();
        yield return Wait.Tick;
        Sounds.TurnOn();
        yield return Wait.Tick;
        yield return Wait.For(TextStyles.Prepare());
        ResourceManager.Instance.Initialize();
        yield return Wait.Tick;
    }

    private static IEnumerator<Wait> battleResourceInitEnumerator()
    {
        GameParamManager.Instance.Initialize();
        yield return Wait.Tick;
        NewTrapManager.Instance.Initialize();
    }

    private static IEnumerator<Wait> thirdPartyResourceInitEnumerator()
    {
        Services.Attribution?.Start();
        yield return Wait.Tick;
        AdsManager.Instance.Init();
        PurchaseManager.Instance.Initialize();
    }

    private static IEnumerator<Wait> cloudSdkInitEnumerator()
    {
        // Without hosted services the step ends here and the chain goes on.
        if (Services.HostedServices is not { } hosted)
            yield break;

        Log.Info("Checking the hosted services' dependencies");
        var isChecked = false;
        hosted.CheckDependencies(missing =>
        {
            if (missing is null)
                Log.Info("The hosted services' dependencies are available");
            else
                Log.Error($"The hosted services lack a dependency: {missing}");
            // Set whether or not a dependency is missing: a missing one is logged, and the chain
            // still goes on.
            isChecked = true;
        });
        // The result comes by callback, so the step polls for it at each yield; if the callback
        // has already run, it does not wait at all.
        while (!isChecked)
            yield return Wait.Tick;
    }

    private static IEnumerator<Wait> facebookInitEnumerator()
    {
        // Unlike the hosted services' check, this does not wait for the callback: activation is
        // signalled whenever Initialize reports back. Without a social network both branches are
        // passed over.
        if (Services.SocialNetwork is { IsInitialized: true } ready)
        {
            ready.SignalActivation();
            Log.Info("Facebook Already initialized, signal an app activation App Event");
        }
        else if (Services.SocialNetwork is { } network)
        {
            Log.Info("Initialize the Facebook SDK");
            network.Initialize(() =>
            {
                network.SignalActivation();
                Log.Info("Facebook initialized, Activate App");
            });
        }
        yield return Wait.Tick;
    }

    /// <summary>
    /// Reads the tables that the profile is checked against and that the home tab shows, one a step, so that neither
    /// the profile's loading nor the menu's entrance reads any. Each is read once in a run, so only the time changes.
    /// </summary>
    private static IEnumerator<Wait> designTablesInitEnumerator()
    {
        // The values are thrown away; reading each property is what loads its table.
        var tables = DesignParseData.Instance;
        _ = tables.Arena;
        yield return Wait.Tick;
        _ = tables._TrapIDDesignParse;
        yield return Wait.Tick;
        _ = AchievementParser.Achivement;
        yield return Wait.Tick;
        // Called only for the reading that the conversion causes; its result for NoCardID is not
        // used.
        _ = DesignContainer.ConvertTrapType(DesignContainer.NoCardID);
        yield return Wait.Tick;
        _ = tables.CharacterID;
        yield return Wait.Tick;
        _ = tables.LevelDesign;
        yield return Wait.Tick;
        _ = tables._TrapDesignCardParse;
        yield return Wait.Tick;
        _ = tables._SpecialOfferParse;
        yield return Wait.Tick;
    }

    private static IEnumerator<Wait> saveManagerInitEnumerator()
    {
        SaveManager.Instance.LoadData();
        yield return Wait.Tick;
        LocalDataSave.Instance.LoadData();
        Milestones.TrackFirstOpen();
        yield return Wait.Tick;
    }

    private IEnumerator<Wait> dataManagerInitCoroutine()
    {
        VantryAchivementManager.Instance.Initialize();
        QuestManager.Instance.Initialize();
        // Has to follow the profile's loading: this answer decides whether endLoadingCoroutine
        // prepares the menu or the first match.
        skip_ButtonPlay = SaveManager.Instance.MainData.Meta.HasFinishGameplayTutorial;
        ApplySoundSetting();
        yield return Wait.Tick;
    }

    private static IEnumerator<Wait> loginGameServiceEnumerator()
    {
        InitializeSignIn();
        Log.Info("Login Google play game Service: Initialize!");
        Services.GamesService?.Activate(ClientConfiguration);
        Log.Info("Login Google play game Service: Activate!");

        var social = SocialManagerController.Instance;
        // The flag is set as soon as the sign-in is asked for, whatever comes of it, so this step
        // asks once.
        if (!social.isFirstServices)
        {
            social.LoginGooglePlayServices(showWatting: false);
            social.isFirstServices = true;
        }
        yield return Wait.Tick;
    }
}
