/*
 * Tests how AdsManager loads and shows reward videos, against a scripted video source whose
 * answers the tests set. Start builds a game around that source; results come back through the
 * manager's events, which a test collects in a list while game time runs. A load that gets no
 * video ends by a time-out of about ten seconds, so tests that need an idle manager first run
 * eleven seconds with a source that hangs. The last tests cover the choice between providers and
 * the test panel.
 */
namespace Kordens.Game.Tests.Shop;

public sealed class AdsManagerTests
{
    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// The caller owns the returned game and has to dispose it. A deconstruction cannot carry a
    /// using, so the tests add a second variable for that.
    /// </summary>
    private static (Headless Game, ScriptedVideoAds Videos) Start(TestVideoFill fill = TestVideoFill.fill)
    {
        var videos = new ScriptedVideoAds { Fill = fill };
        var services = new GameServices
        {
            VideoAds = videos,
            Settings = new() { DebugLog = true },
        };
        return (Headless.Home(services: services), videos);
    }

    /// <summary>
    /// Counts over the whole log, including time-outs from the start of the game, so a caller has
    /// to compare the number before and after.
    /// </summary>
    private static int TimeOuts(Headless game) =>
        game.Log.Lines(LogLevel.Info).Count(line => line == "AdMediation reward Load TimeOut");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_reports_one_result_true_only_when_watched_to_the_end(bool watches)
    {
        var (game, videos) = Start();
        using var _ = game;
        videos.WatchesToTheEnd = watches;
        List<bool> results = [];
        Ads.OnRewardShowFinished += (type, success) => results.Add(success);

        Ads.ShowReward();
        game.Run(1);

        Assert.Equal([watches], results);
        Assert.True(videos.IsLoaded(VideoAdKind.Rewarded), "A new video is asked for after each one.");
    }

    [Fact]
    public void With_no_video_the_notice_flies_nothing_is_reported_and_a_new_load_starts()
    {
        var (game, videos) = Start(TestVideoFill.hang);
        using var _ = game;
        // The load begun at the start hangs and times out after ten seconds. Without this wait it
        // would still be in progress, and ShowReward could not start the new one counted below.
        game.Run(11);
        List<bool> results = [];
        Ads.OnRewardShowFinished += (type, success) => results.Add(success);
        var loads = videos.Loads;

        Ads.ShowReward();
        game.Tick(3);

        Assert.Empty(results);
        Assert.True(game.Shows(Localisation.Get(nameof(ResourceManager.LocalizeNoAdsAvailable))));
        Assert.Equal(loads + 1, videos.Loads);
        Assert.Equal(ADS_LOAD_STATE.InProgress, Ads._rewardLoadState);
    }

    [Theory]
    [InlineData(TestVideoFill.fill, true, 0.5)]
    [InlineData(TestVideoFill.nofill, false, 10.5)]
    [InlineData(TestVideoFill.hang, false, 10.5)]
    public void A_load_ends_with_its_answer_or_fails_after_ten_seconds(TestVideoFill fill, bool loaded, double seconds)
    {
        // Nothing is ready when the load starts.
        var (game, videos) = Start(TestVideoFill.hang);
        using var _ = game;
        game.Run(11);
        // Changed after the first load has timed out, so the answer applies to the load requested
        // below.
        videos.Fill = fill;
        List<(bool Loaded, double At)> results = [];
        Ads.OnRewardLoadComplete += (type, isLoaded) => results.Add((isLoaded, GameTime.Now));
        var start = GameTime.Now;
        var timeOuts = TimeOuts(game);

        Ads.LoadAllReward();
        // The second request falls into the running load and must be absorbed: one result is
        // expected, not two.
        Ads.LoadAllReward();
        game.Run(12);

        Assert.Single(results);
        Assert.Equal(loaded, results[0].Loaded);
        // The tolerance of 0.6 accepts 0 to 1.1 seconds for a filled load and 9.9 to 11.1 for a
        // failed one.
        Assert.Equal(seconds, results[0].At - start, 0.6);
        Assert.Equal(ADS_LOAD_STATE.Undefined, Ads._rewardLoadState);
        // A refusal does not end the load early: nofill runs into the same time-out as hang and
        // logs the same line.
        Assert.Equal(loaded ? timeOuts : timeOuts + 1, TimeOuts(game));
    }

    [Fact]
    public void Providers_are_chosen_by_their_weights()
    {
        var (game, _) = Start();
        using var __ = game;
        var weighted = new[] { new WeightOnly(30), new WeightOnly(30), new WeightOnly(40) };
        Ads.listProvider.Clear();
        Ads.listProvider.AddRange(weighted);

        var picks = Enumerable.Range(0, 20_000).Select(_ => Ads.ChooseRewardProvider()).ToList();

        // A weight of 30 should win about 6,000 of 20,000 draws. The margin of 0.02, or 400 draws,
        // is more than five standard deviations, so chance will hardly ever fail the test.
        // Providers are compared by reference, which keeps the two with equal weights apart.
        foreach (var provider in weighted)
            Assert.Equal(provider.RewardShowPercent / 100, picks.Count(p => p == provider) / 20_000f, 0.02);
    }

    [Fact]
    public void The_test_panel_writes_a_line_for_each_result()
    {
        var (game, _) = Start();
        using var __ = game;
        var panel = EzAdsLayout.Build();
        Stage.GetScene(GameContant.SCENE_GAME_MANAGER)!.Root.AddChild(panel.Node);
        panel.OpenPopup();
        game.Tick();

        // No interstitial is loaded at the first attempt to show one, so that click adds no line.
        // The attempt after the load adds the third.
        game.Click("Show reward").Run(1).Click("Show interstitial").Run(1);
        game.Click("Load interstitial").Run(1).Click("Show interstitial").Run(1);

        Assert.Equal(
            [
                "Reward show result => Admob: True",
                "Interstitial load result => Admob: True",
                "Interstitial show result => Admob: True",
            ],
            panel.Lines
        );
        game.Click("Clear").Tick();
        Assert.Empty(panel.Lines);
    }

    /// <summary>
    /// A provider with nothing but a weight. It reports that no video is ready, so the measured
    /// shares show that the choice follows the weights and not readiness.
    /// </summary>
    private sealed class WeightOnly(float weight) : AdsProvider
    {
        /// <summary>
        /// The empty accessors satisfy the interface without storing anything: a handler added here
        /// is dropped and will not be called.
        /// </summary>
        public event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialShowComplete
        {
            add { }
            remove { }
        }
        public event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialLoadComplete
        {
            add { }
            remove { }
        }
        public event Action<REWARD_TYPE, bool>? OnRewardShowComplete
        {
            add { }
            remove { }
        }
        public event Action<REWARD_TYPE, bool>? OnRewardLoadComplete
        {
            add { }
            remove { }
        }

        public bool IsInterstitialReady => false;
        public bool IsRewardVideoReady => false;
        public INTERSTITIAL_TYPE InterstitialProvider => INTERSTITIAL_TYPE.VideoAds;
        public REWARD_TYPE RewardProvider => REWARD_TYPE.VideoAds;
        public float InterstitialShowPercent => weight;
        public float RewardShowPercent => weight;

        public void Init() { }

        public void LoadInterstitial() { }

        public void ShowInterstitial() { }

        public void LoadRewardVideo() { }

        public void ShowRewardVideo() { }
    }
}
