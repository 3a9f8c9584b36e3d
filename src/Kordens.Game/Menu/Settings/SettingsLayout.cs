/*
 * Builds the settings screen in code and returns the UISetting that runs it. Build makes the
 * buttons and switches, lays them out in three titled sections on a modal screen, then attaches
 * the UISetting and routes the controls' events to it. The controls are kept in locals because the
 * layout, the component and the wiring need the same instances. Stored values and account states
 * are filled in later, by UISetting.Init.
 */
namespace Kordens.Game.Menu;

public static class SettingsLayout
{
    private const float SectionWidth = 980;
    private const float RowHeight = 136;
    private const float RowGap = 14;

    public static UISetting Build()
    {
        var back = Buttons.Back();
        var music = Switch("Music");
        var sound = Switch("Sound");
        var playGames = ConnectButton("PlayGames");
        var facebook = ConnectButton("Facebook");
        var language = Link("Language", "globe", "SETTINGS_LANGUAGE");
        var credits = Link("Credits", "star", "SETTINGS_CREDITS");
        var terms = Link("Terms", "info", "SETTINGS_TERMS");
        var privacy = Link("Privacy", "privacy", "SETTINGS_PRIVACY");
        var help = Link("Help", "mail", "SETTINGS_HELP");

        var sections = Layouts.Column(
            56,
            Section("SETTINGS_AUDIO", Row("music", "SETTINGS_MUSIC", music), Row("sound", "SETTINGS_SOUND", sound)),
            Section(
                "SETTINGS_ACCOUNTS",
                Row("gamepad", "SETTINGS_PLAY_GAMES", playGames),
                Row("account", "SETTINGS_FACEBOOK", facebook)
            ),
            Section("SETTINGS_MORE", Layouts.Row(RowGap, language, credits), Layouts.Row(RowGap, terms, privacy), help)
        );
        var screen = Screens.Modal(
            "SettingsScreen",
            sections.Pinned(Anchor.Top, y: -216),
            Icons.Of(Sprite.Get("pictures/logo"), 340).Anchored(Anchor.Bottom, y: 150),
            Screens.Header(Labels.Title(Localisation.Get("SETTINGS_TITLE"), 70), back)
        );
        // Attached before the wiring below, since the handlers are methods of this instance.
        var settings = screen.Add(
            new UISetting
            {
                ToggleMusicObject = music,
                ToggleSoundFxObject = sound,
                _buttonGoogle = playGames,
                _buttonFb = facebook,
            }
        );

        back.Clicked += settings.OnButtonBack;
        music.ToggleControl.Changed += settings.OnChangeValueToggleMusic;
        sound.ToggleControl.Changed += settings.OnChangeValueToggleSoundFx;
        playGames.Clicked += settings.OnButtonGooglePlayConnect;
        facebook.Clicked += settings.OnButtonFacebookConnect;
        language.Clicked += settings.OnButtonLanguage;
        credits.Clicked += settings.OnButtonCredits;
        help.Clicked += settings.OnButtonHelpAndSupport;
        terms.Clicked += settings.OnButtonTermsOfService;
        privacy.Clicked += settings.OnButtonPrivacyPolicy;
        return settings;
    }

    /// <summary>
    /// The panel's height follows from the number of rows: each takes 136 plus a gap of 14, and 86
    /// is added once, so two rows give 386 and three give 536. A pair of links in one Layouts.Row
    /// counts as a single row. An element taller than RowHeight would break the sum.
    /// </summary>
    private static Picture Section(string titleKey, params ReadOnlySpan<Element> rows) =>
        Panels
            .Cream(SectionWidth, rows.Length * (RowHeight + RowGap) + 86)
            .With(
                Layouts.Column(RowGap, rows).Pinned(Anchor.Top, y: -52),
                Panels.Heading(Labels.Title(Localisation.Get(titleKey), 42), 290).Anchored(Anchor.TopLeft, 186, -2)
            );

    private static Picture Row(string icon, string nameKey, Element control) =>
        Panels
            .SandInset(SectionWidth - 72, RowHeight)
            .With(
                Icons.Of(icon, 96).Anchored(Anchor.Left, 76),
                Labels
                    .Heading(Localisation.Get(nameKey), 48)
                    .Within(400)
                    .Aligned(TextAlign.Left)
                    .Pinned(Anchor.Left, 150),
                control.Node.Frame.Pinned(Anchor.Right, -22, -2)
            );

    /// <summary>
    /// Both state labels sit at the same spot of the switch, so only one may be active at a time;
    /// the ToggleWithImage added to the switch's node sees to that.
    /// </summary>
    private static ToggleWithImage Switch(string name)
    {
        var on = SwitchState("SETTINGS_ON", Palette.DeepGreen);
        var off = SwitchState("SETTINGS_OFF", Palette.Muted);
        var toggle = Fields.Switch().Named(name).With(on, off);
        return toggle.Node.Add(
            new ToggleWithImage
            {
                ToggleControl = toggle,
                ToggleOn = on.Node,
                ToggleOff = off.Node,
            }
        );
    }

    private static Label SwitchState(string key, Color color) =>
        Labels.Heading(Localisation.Get(key), 42).Tinted(color).Within(110).Anchored(Anchor.Left, -62, 3);

    /// <summary>
    /// UISetting.ShowConnection sets the caption and tone whenever the account states are
    /// refreshed, so those given here last only until Init.
    /// </summary>
    private static ThemedButton ConnectButton(string name) => Buttons.Of(Tone.Blue, "", new(300, 106)).Named(name);

    /// <summary>
    /// As high as a row, to fit the height that Section reckons with. Two links and their gap take
    /// 448 + 14 + 448 = 910 of the section's 980.
    /// </summary>
    private static ThemedButton Link(string name, string icon, string captionKey)
    {
        var button = Buttons.WithIcon(Tone.Violet, icon, Localisation.Get(captionKey), new(448, RowHeight));
        button.Caption!.FontSize = 39;
        return button.Named(name);
    }
}
