/*
 * Drives the Facebook button of the settings screen through a sign-in, from the social and cloud
 * logins to the mapping and the profile's upload or download, and through the ways it can fail,
 * hang or be hidden. A test first arranges the services in _outside, then opens the settings,
 * clicks and runs game time forward. Social, Texts and Profile look up the current singleton on
 * each use, so they follow the game that is running.
 */
namespace Kordens.Game.Tests.Accounts;

public sealed partial class SignInTests
{
    /// <summary>
    /// The cloud uid is derived from the token of the memory social login, so records planted under
    /// it are the ones that Ann's login looks up.
    /// </summary>
    private static readonly string AnnUid = MemoryAuth.UidOf(MemorySocial.Token);
    private const string OtherGameID = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no state passes between cases. Within one
    /// test both fields outlive a game, which lets a second start meet the same cloud and storage.
    /// </summary>
    private readonly Outside _outside = new();
    private readonly HeadlessOptions _machine = new();

    private static SocialManagerController Social => SocialManagerController.Instance;

    private static ResourceManager Texts => ResourceManager.Instance;

    private static UserData Profile => SaveManager.Instance.MainData;

    /// <summary>
    /// The caller owns the returned game and must dispose it. Whatever the start itself should meet
    /// has to be arranged before this call.
    /// </summary>
    private Headless OpenSettings(GameSettings? settings = null) =>
        Headless.Home(options: _machine, services: _outside.Services(settings)).Click("Settings").Run(0.7);

    [Fact]
    public void A_new_login_maps_the_profile_to_it_and_uploads_it()
    {
        using var game = OpenSettings();

        game.Click("Facebook").Run(2);

        var gameID = Profile.GameID;
        Assert.False(Social.IsPanelShown);
        // Compares the whole text, so an additional field in the social map would fail here too.
        Assert.Equal($$"""{"gameID":"{{gameID}}"}""", _outside.Cloud.Get("SOCIAL_MAP", AnnUid));
        Assert.Equal(AnnUid, GameIDMap.FromJson(_outside.Cloud.Get("GAME_MAP", gameID)!).authFacebook);
        var copy = CloudUserData.FromJson(_outside.Cloud.Get("USER_DATA", gameID)!);
        Assert.Equal(gameID, UserData.Parser.ParseFrom(copy.Data).GameID);
        Assert.True(CloudData.Instance.IsUseCloud);
        Assert.Equal(AnnUid, LocalDataSave.Instance.GetFacebookProviderID());
        Assert.Equal(
            (AnnUid, "Ann", "p"),
            (SaveManager.Instance.GetFacebookProviderID(), Profile.Meta.UserName, Profile.Meta.UserAvatar)
        );
        Assert.True(game.Shows(Texts.LocalizedString_Social_Connected.CacheString));
    }

    /// <summary>
    /// A row holds a name for the assertion message, a change to the services, the expected box and
    /// its text. A text that begins with "Localized" is a key to look up, and others are shown as
    /// they stand. The rows are static and cannot reach _outside, so the change takes the running
    /// test's services as an argument.
    /// </summary>
    public static TheoryData<string, Action<Outside>, enumSocialState, string> Failures =>
        new()
        {
            {
                "social refusal",
                outside => outside.Social.LogIns = Answer.Fail,
                enumSocialState.LoginServiceFailed,
                "LocalizedString_Social_Login_Fail"
            },
            {
                "social cancel",
                outside => outside.Social.LogIns = Answer.Cancel,
                enumSocialState.LoginServiceFailed,
                "LocalizedString_Social_Login_Fail"
            },
            {
                "cloud refusal",
                outside => outside.Auth.SignIns = Answer.Fail,
                enumSocialState.LoginServiceFailed,
                "LocalizedString_Social_Login_Fail"
            },
            {
                "cloud cancel",
                outside => outside.Auth.SignIns = Answer.Cancel,
                enumSocialState.LoginServiceFailed,
                "LocalizedString_Social_Login_Fail"
            },
            {
                "mapping read",
                outside => outside.Cloud.Reads["SOCIAL_MAP"] = Answer.Fail,
                enumSocialState.MapDataFaile,
                "Failed to map data"
            },
            {
                "first upload",
                outside => outside.Cloud.Writes["USER_DATA"] = Answer.Fail,
                enumSocialState.MapDataFaile,
                "Failed to map data"
            },
            {
                "mapping write",
                outside => outside.Cloud.Writes["GAME_MAP"] = Answer.Cancel,
                enumSocialState.MapDataFaile,
                "Failed to map data"
            },
            {
                "download",
                outside =>
                {
                    // A login without a mapping uploads instead, so the account is planted first
                    // to make the flow reach the download.
                    KnowAnnUnder(outside, OtherGameID);
                    outside.Cloud.Reads["USER_DATA"] = Answer.Fail;
                },
                enumSocialState.LoadDataFaile,
                "Failed to request data"
            },
            {
                "hostile game id",
                outside => KnowAnnUnder(outside, "../../data"),
                enumSocialState.MapDataFaile,
                "Failed to map data"
            },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Each_failure_ends_in_its_box_and_changes_nothing_of_the_profile(
        string what,
        Action<Outside> arrange,
        enumSocialState box,
        string message
    )
    {
        arrange(_outside);
        using var game = OpenSettings();
        // A clone, because Profile is the live object and would show a change on both sides of the
        // comparison.
        var before = Profile.Clone();

        game.Click("Facebook").Run(2);

        Assert.Equal(box, Social.OpenBoxKind);
        Assert.True(game.Shows(message.StartsWith("Localized") ? Localisation.Get(message) : message), what);
        Assert.Equal(before.GameID, Profile.GameID);
        Assert.Equal(before.CritData, Profile.CritData);
        game.Click("Second").Run(1);
        Assert.False(Social.IsPanelShown);
    }

    [Theory]
    [InlineData("social", SocialManagerController.LoginServicesTimeOut)]
    [InlineData("cloud", SocialManagerController.CloudTimeOut)]
    [InlineData("mapping", SocialManagerController.CloudTimeOut)]
    [InlineData("download", SocialManagerController.CloudTimeOut)]
    public void A_service_that_never_answers_times_out_into_the_time_out_box(string hanging, float seconds)
    {
        switch (hanging)
        {
            case "social":
                _outside.Social.LogIns = Answer.Hang;
                break;
            case "cloud":
                _outside.Auth.SignIns = Answer.Hang;
                break;
            case "mapping":
                _outside.Cloud.Reads["SOCIAL_MAP"] = Answer.Hang;
                break;
            // Stands for "download", which again needs a mapped account to be reached.
            default:
                KnowAnnUnder(_outside, OtherGameID);
                _outside.Cloud.Reads["USER_DATA"] = Answer.Hang;
                break;
        }
        using var game = OpenSettings();

        // The checks lie on both sides of the limit: for a limit of T seconds there is no box at T
        // - 1 and a time-out box at T + 1.
        game.Click("Facebook").Run(seconds - 1);
        Assert.Equal(enumSocialState.None, Social.OpenBoxKind);

        game.Run(2);
        Assert.Equal(enumSocialState.TimeOut, Social.OpenBoxKind);
        Assert.True(game.Shows(Texts.LocalizedString_Social_Text_TimeOut.CacheString));
        Assert.False(game.Shows(Texts.LocalizedString_Social_Data_Pull.CacheString));
    }

    [Fact]
    public void An_answer_after_the_time_out_is_dropped()
    {
        _outside.Social.LogIns = Answer.Hang;
        using var game = OpenSettings();
        game.Click("Facebook").Run(SocialManagerController.LoginServicesTimeOut + 1);

        // The held login answers only after its box has opened. With no cloud sign-in counted and
        // the box unchanged, the late answer did not restart the flow.
        _outside.Social.Release();
        game.Run(2);

        Assert.Equal(0, _outside.Auth.SignInCount);
        Assert.Equal(enumSocialState.TimeOut, Social.OpenBoxKind);
    }

    [Fact]
    public void The_back_key_hides_the_panel_a_box_brings_it_back_and_a_closed_panel_lets_the_key_through()
    {
        _outside.Social.LogIns = Answer.Fail;
        using var game = OpenSettings();

        // After just two ticks the login is still under way, so Escape hides a waiting panel; the
        // failure that follows must show it again.
        game.Click("Facebook").Tick(2).Press(Key.Escape).Run(1);
        Assert.Equal(enumSocialState.LoginServiceFailed, Social.OpenBoxKind);
        Assert.True(Social.IsPanelShown);

        // With the panel closed, the key reaches the menu below and leads back to HOME.
        game.Click("Second").Run(1).Press(Key.Escape).Run(1);
        Assert.Equal(SceneState.HOME, game.Menu.GetCurrentMenuState());
    }

    /// <summary>
    /// Plants both directions of the mapping, since the lookup takes the game id from the social
    /// map and then checks that the game map names the same login. It writes no USER_DATA, so a
    /// test that needs a copy adds one.
    /// </summary>
    private static void KnowAnnUnder(Outside outside, string gameID)
    {
        outside.Cloud.Records[("SOCIAL_MAP", AnnUid)] = new SocialMap { gameID = gameID }.ToJson();
        outside.Cloud.Records[("GAME_MAP", gameID)] = new GameIDMap { authFacebook = AnnUid }.ToJson();
    }
}
