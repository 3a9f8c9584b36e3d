/*
 * Checks the settings screen from the player's side: sound switches that outlast a restart, links
 * to the legal pages, and buttons that have nothing to open. OpenSettings starts a headless game
 * and waits for the screen to open. Browser records requested addresses, while Speaker stands in
 * for the sound device and is pulled by hand to hear whether anything plays.
 */
namespace Kordens.Game.Tests.Menu;

public sealed class SettingsScreenTests
{
    private static Headless OpenSettings(HeadlessOptions? options = null, GameServices? services = null) =>
        Headless.Home(options: options, services: services).Click("Settings").Run(0.7);

    [Fact]
    public void Silence_survives_a_restart_and_sound_switched_on_then_is_heard()
    {
        var options = new HeadlessOptions();
        using (var game = OpenSettings(options))
        {
            // Running past the autosave interval gets the switches saved before the first game is
            // disposed.
            game.Click("Music").Click("Sound").Press(Key.Escape).Run(SaveManager.AUTO_SAVE_TIME + 1);
            Assert.Equal(SceneState.HOME, game.Menu.GetCurrentMenuState());
        }

        var speaker = new Speaker();
        // The copied options keep everything but the host adjustment, so the second game finds
        // what the first one saved while playing into a speaker that the test can read.
        using var again = OpenSettings(options with { AdjustHost = host => host with { Sound = speaker } });
        Assert.True(MainMusic.Channel.Muted);
        Assert.False(again.Shows("On"));
        Assert.False(speaker.IsSounding());

        // The effects are synthesised on other threads, and a click that comes before its own is ready is dropped.
        again.Click("Sound");
        // Each poll clicks again, because a dropped click is not played later. The null test
        // merely turns the click into part of the condition; the limit is 30,000 milliseconds.
        Assert.True(SpinWait.SpinUntil(() => again.Click("Credits") is not null && speaker.IsSounding(), 30_000));

        again.Click("Music");
        Assert.Equal((false, SOUND_CONTENT.MAIN_MENU), (MainMusic.Channel.Muted, MainMusic.Channel.Playlist));
    }

    [Fact]
    public void Terms_and_privacy_open_the_same_page_of_the_configured_site()
    {
        var browser = new Browser();
        using var game = OpenSettings(
            services: new()
            {
                Links = browser,
                Settings = new() { PrivacyUrl = "https://maker.example" },
            }
        );

        game.Click("Terms").Click("Privacy");

        // Both buttons add the same path to the configured address, hence two equal entries.
        Assert.Equal(Enumerable.Repeat("https://maker.example/privacy-policy", 2), browser.Opened);
    }

    [Theory]
    [InlineData("Privacy", "MENU_PAGE_UNAVAILABLE")]
    [InlineData("Language", "COMING_SOON_FEATURE_TXT")]
    public void A_button_with_nothing_behind_it_says_so(string button, string textKey)
    {
        using var game = OpenSettings();

        Assert.True(game.Click(button).Tick(2).Shows(Localisation.Get(textKey)));
    }

    private sealed class Browser : ILinks
    {
        public List<string?> Opened { get; } = [];

        public bool Open(string? url)
        {
            Opened.Add(url);
            return true;
        }
    }

    private sealed class Speaker : ISoundOut
    {
        private ISoundSource? _source;

        public void Start(ISoundSource source) => _source = source;

        public void Stop() => _source = null;

        /// <summary>Plays the next quarter of a second.</summary>
        public bool IsSounding()
        {
            // Half the sample rate covers a quarter of a second because two channels share the
            // buffer. Without a source it stays at zero and counts as silence.
            var samples = new float[ISoundSource.SampleRate / 2];
            _source?.Read(samples);
            return samples.Any(sample => Math.Abs(sample) > 0.01f);
        }
    }
}
