/*
 * Follows the game from its splash to the main menu on a headless machine, then through reloads
 * and unusual ways of opening. Headless.Start leaves the loading to the test, which drives it with
 * RunUntilLoaded, while tests that begin from a loaded game use Headless.Boot. The game is then
 * examined through its singletons and the Stage. Outside stands in for the services beyond the
 * game: it collects analytics events and holds back the answer to the dependency check until a
 * test gives it.
 */
namespace Kordens.Game.Tests.Foundation;

public sealed class BootTests
{
    private readonly Outside _outside = new();

    /// <summary>
    /// Builds new services on each use but around the same Outside, so the events of two boots in
    /// one test end up in one list.
    /// </summary>
    private GameServices Services => new() { Analytics = _outside };

    [Fact]
    public void The_boot_leaves_the_splash_and_announces_the_menu_within_a_second_and_a_half()
    {
        using var game = Headless.Start();
        var announced = 0;
        // Added before the loading runs, or the announcement would be missed.
        AddListener(null, EVENT_NAME.SCENE_MENU_RELOAD, () => announced++);

        var seconds = game.Time(() => game.RunUntilLoaded());

        Assert.InRange(seconds, 1.2, 1.5);
        Assert.Equal(1, announced);
        Assert.False(Stage.IsLoaded(GameContant.SCENE_SPLASH_CONTROLLER));
        Assert.Equal([SceneController.Instance], Stage.FindAll<SceneController>());
        Assert.False(LoadingLogoController.Instance.IsLoadingActive());
        Assert.True(NewTrapManager.Instance.Pool_Trap_Container.Node.IsActive);
        Assert.Equal(SaveManager.Instance.MainData.CritData.Coin, GameManagerController.OldCoin);
        Assert.True(SaveManager.Instance.MainData.Meta.HasFinishGameplayTutorial, "the tools start past the tutorials");
        // A text still equal to its key was never translated.
        Assert.All(ResourceManager.Instance.SharedTexts, text => Assert.NotEqual(text.Key, text.CacheString));
    }

    [Fact]
    public void The_chain_waits_at_20_percent_for_the_dependency_check_and_the_back_key_offers_to_quit_meanwhile()
    {
        // The hosted services store the callback without calling it, so loading can't go past this
        // step, however long the game runs.
        using var game = Headless.Start(services: new() { HostedServices = _outside }).Run(3);
        var quit = GameManagerController.Instance._quitDialog;
        Assert.Equal("20%", LoadingLogoController.Instance.TextPercent.Text);

        // The tick lets the game see the key. The first press opens the dialog and the second
        // closes it again.
        game.Press(Key.Escape).Tick();
        Assert.True(quit._isActive);
        game.Press(Key.Escape).Tick();
        Assert.False(quit._isActive);

        // Even an answer that names a fault lets loading go on to its end.
        _outside.AnswerCheck!("something is missing");
        game.RunUntilLoaded();
    }

    [Fact]
    public void A_profile_reports_its_first_open_and_installation_once_and_keeps_its_sound_off()
    {
        // Both boots share these options, which play the one machine whose profile outlasts the
        // first run.
        var machine = new HeadlessOptions();
        using (var first = Headless.Boot(machine, Services))
        {
            Assert.True(Sounds.IsOn);
            SaveManager.Instance.SetSettingSound(false);
            first.Runtime.Quit();
        }

        using var second = Headless.Boot(machine, Services);

        Assert.False(Sounds.IsOn);
        // The list spans both boots, so a second report of either event would show up here.
        // Retention events are left out, having a test of their own.
        Assert.Equal(["FIRST_OPEN", "INSTALLATION"], _outside.Events.Where(name => !name.StartsWith("RETENTION")));
    }

    [Fact]
    public void Play_days_are_counted_once_each_up_to_100_and_the_1st_7th_14th_and_30th_are_reported()
    {
        using var game = Headless.Boot(services: Services);
        var profile = SaveManager.Instance.MainData;
        var reported = new List<(int Day, string Name)>();

        // 240 half days make 120 days, enough to pass the limit of 100. Steps of half a day call
        // the tracking more than once within a day, which must not count that day twice.
        for (var halfDay = 0; halfDay < 240; halfDay++)
        {
            // Skipping the events already there leaves those of this step, each paired with the
            // day count just after it was raised.
            var earlier = _outside.Events.Count;
            profile.Meta.LastTime += TimeService.DAY_SECONDS / 2;
            Milestones.TrackRetention();
            reported.AddRange(_outside.Events.Skip(earlier).Select(name => (profile.TrackingRetentionDayCount, name)));
        }

        Assert.Equal(100, profile.TrackingRetentionDayCount);
        Assert.Equal(
            [(1, "RETENTION_D1"), (7, "RETENTION_D7"), (14, "RETENTION_D14"), (30, "RETENTION_D30")],
            reported
        );
    }

    [Fact]
    public void A_reload_builds_a_fresh_menu_behind_the_loading_screen()
    {
        using var game = Headless.Boot();
        var loading = LoadingLogoController.Instance;
        loading.ReloadGameDataOnly();
        game.RunUntilLoaded();
        // Kept from the first reload, to show that the second destroys this very menu and does not
        // reuse it.
        var oldMenu = GameManagerController.Instance.MainMenuCanvas!;

        loading.ReloadGameDataOnly();
        // Asked before any tick, so the loading screen must be up as soon as the reload is called.
        Assert.True(loading.IsLoadingActive());
        game.RunUntilLoaded();

        Assert.True(oldMenu.IsDestroyed);
        Assert.True(GameManagerController.Instance.MainMenuCanvas!.IsLive);
    }

    [Fact]
    public void Showing_the_loading_screen_during_its_fade_out_keeps_it_up()
    {
        using var game = Headless.Boot();
        var loading = LoadingLogoController.Instance;
        loading.ShowLoadingSplash(instant: true);
        loading.HideLoadingSplash();
        // A few ticks bring the fade-out under way without finishing it.
        game.Tick(5);

        loading.ShowLoadingSplash(instant: false);
        // Running on gives a fade-out that was not cancelled the time to lower the alpha or switch
        // the node off, which the last line would notice.
        game.Run(1);

        Assert.True(loading.GroupBackground is { Alpha: 1, Node.IsActive: true });
    }

    [Fact]
    public void Every_character_chest_card_and_rank_has_its_picture()
    {
        using var game = Headless.Boot();
        var resources = ResourceManager.Instance;

        // Skip(1) leaves out the lowest value of the enum, here and for the cards.
        Assert.All(
            Enum.GetValues<enumCharacterType>().Skip(1),
            type =>
            {
                Assert.NotNull(resources.GetCharacterIcon(type, isMain: false));
                // The skin comes from the same call as the skeleton, and must exist in that
                // skeleton.
                Assert.True(Skeleton.Get(resources.GetSkeletonCharacter(type, out var skin)!).HasSkin(skin));
            }
        );
        Assert.All(
            Enum.GetValues<enumCardType>().Skip(1),
            type => Assert.NotNull(resources.GetCardIcon(DesignContainer.ConvertTrapID(type)))
        );
        // Twenty ranks from -1 to 18; the one below zero needs a flag as well.
        Assert.All(Enumerable.Range(-1, 20), rank => Assert.NotNull(resources.GetRankFlag(rank)));
        Assert.All(
            ["g_coin_04", "g1_gem", "g_2", "ch_iap_chest_2"],
            name => Assert.NotNull(resources.GetShopIcon(name))
        );
        // An unknown name gives null and no substitute picture.
        Assert.Null(resources.GetIcon("unknown"));
    }

    /// <summary>The desktop readies them on a thread of its own, which drops a failure unseen.</summary>
    [Fact]
    public void The_files_whose_reading_the_start_readies_are_all_read_without_a_fault() =>
        ContentReaders.Prepare(ContentFolder.Locate());

    [Fact]
    public void The_fake_loading_scene_leads_from_the_menu_scene_to_the_logo_and_then_goes()
    {
        using var game = Headless.Boot();
        // An empty scene is enough, since only its being loaded and then left matters.
        Stage.Define(GameContant.SCENE_MAIN_MENU, _ => { });
        Stage.LoadNow(GameContant.SCENE_MAIN_MENU);

        Stage.LoadNow(GameContant.SCENE_FAKE_LOADING);
        game.RunUntil(() => !Stage.IsLoaded(GameContant.SCENE_FAKE_LOADING), mostSeconds: 1);

        Assert.False(Stage.IsLoaded(GameContant.SCENE_MAIN_MENU));
        Assert.True(Stage.IsLoaded(GameContant.SCENE_LOADING_LOGO));
    }

    [Fact]
    public void The_empty_logo_scene_can_open_the_game_in_place_of_the_splash()
    {
        using var game = Headless.Start();
        // With the splash gone at once, it can't lead the loading, and the empty logo scene has to
        // do so alone.
        SplashSceneController.Instance!.Node.DestroyNow();

        Stage.LoadNow(GameContant.SCENE_LOADING_LOGO_EMPTY);
        game.RunUntilLoaded();

        Assert.False(Stage.IsLoaded(GameContant.SCENE_LOADING_LOGO_EMPTY));
    }

    private sealed class Outside : IAnalytics, IHostedServices
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Null until the game asks for the check, so a test must let the game reach that point
        /// before it answers.
        /// </summary>
        public Action<string?>? AnswerCheck { get; private set; }

        public void LogEvent(string name) => Events.Add(name);

        public void CheckDependencies(Action<string?> onChecked) => AnswerCheck = onChecked;
    }
}
