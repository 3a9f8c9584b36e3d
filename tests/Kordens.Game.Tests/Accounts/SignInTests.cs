using Google.Protobuf;

namespace Kordens.Game.Tests.Accounts;

public sealed class SignInTests
{
    private static readonly string AnnUid = MemoryAuth.UidOf(MemorySocial.Token);
    private const string OtherGameID = "0123456789abcdef0123456789abcdef";

    private readonly Outside _outside = new();
    private readonly HeadlessOptions _machine = new();

    private static SocialManagerController Social => SocialManagerController.Instance;

    private static ResourceManager Texts => ResourceManager.Instance;

    private static UserData Profile => SaveManager.Instance.MainData;

    private Headless OpenSettings(GameSettings? settings = null) =>
        Headless.Home(options: _machine, services: _outside.Services(settings)).Click("Settings").Run(0.7);

    [Fact]
    public void A_new_login_maps_the_profile_to_it_and_uploads_it()
    {
        using var game = OpenSettings();

        game.Click("Facebook").Run(2);

        var gameID = Profile.GameID;
        Assert.False(Social.IsPanelShown);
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
                    KnowAnnUnder(outside, OtherGameID);
                    outside.Cloud.Reads["USER_DATA"] = Answer.Fail;
                },
                enumSocialState.LoadDataFaile,
                "Failed to request data"
            },
            {
                "unreadable copy",
                outside =>
                {
                    KnowAnnUnder(outside, OtherGameID);
                    outside.Cloud.Records[("USER_DATA", OtherGameID)] = """{"Data":[8,1,255]}""";
                },
                enumSocialState.LoadDataFaile,
                "Failed to request data"
            },
            {
                "copy of another shape",
                outside =>
                {
                    KnowAnnUnder(outside, OtherGameID);
                    outside.Cloud.Records[("USER_DATA", OtherGameID)] = """{"Data":"none","Last_Time":[]}""";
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
            default:
                KnowAnnUnder(_outside, OtherGameID);
                _outside.Cloud.Reads["USER_DATA"] = Answer.Hang;
                break;
        }
        using var game = OpenSettings();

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

        _outside.Social.Release();
        game.Run(2);

        Assert.Equal(0, _outside.Auth.SignInCount);
        Assert.Equal(enumSocialState.TimeOut, Social.OpenBoxKind);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_conflict_asks_with_both_trophy_counts_and_moves_the_chosen_copy(bool pull)
    {
        var cloudCopy = KnowAnnWithCopy(copy => copy.CritData.Trophy = 7);
        using var game = OpenSettings();
        Profile.CritData.Trophy = 3;
        var local = Profile.Clone();

        game.Click("Facebook").Run(2);
        Assert.Equal(enumSocialState.ConflictData, Social.OpenBoxKind);
        Assert.True(game.Shows(string.Format(Texts.LocalizedString_Social_Conflict_Data.CacheString, 7, 3)));

        var menu = game.Menu;
        game.Click(pull ? "First" : "Second").Run(1).RunUntilLoaded().Run(1);

        Assert.Equal(OtherGameID, Profile.GameID);
        Assert.Equal(pull ? 7 : 3, Profile.CritData.Trophy);
        Assert.Equal(pull ? cloudCopy.CritData.Coin : local.CritData.Coin, Profile.CritData.Coin);
        Assert.True(CloudData.Instance.IsUseCloud);
        Assert.False(Social.IsPanelShown);
        Assert.NotSame(menu, game.Menu);
        if (!pull)
            Assert.Equal(
                3,
                UserData
                    .Parser.ParseFrom(CloudUserData.FromJson(_outside.Cloud.Get("USER_DATA", OtherGameID)!).Data)
                    .CritData.Trophy
            );
    }

    [Fact]
    public void A_copy_taken_from_the_cloud_names_this_device_so_the_one_it_came_from_asks_before_overwriting_it()
    {
        var theirs = KnowAnnWithCopy(copy => copy.CritData.Trophy = 7);
        using var game = OpenSettings();
        game.Click("Facebook").Run(2).Click("First").Run(1).RunUntilLoaded().Run(1);

        Profile.CritData.Trophy = 9;
        CloudData.SetIsDirty(true, true);
        game.Run(1);

        var uploaded = UserData.Parser.ParseFrom(
            CloudUserData.FromJson(_outside.Cloud.Get("USER_DATA", OtherGameID)!).Data
        );
        Assert.Equal(9, uploaded.CritData.Trophy);
        Assert.Equal([game.Device.Id, "another device"], uploaded.Meta.DeviceID);
        // The other device starts later, and every start saves its own older copy.
        theirs.Meta.LastTime = uploaded.Meta.LastTime + 100;
        Assert.Equal(enumStateVerify.DeviceConflict, SaveManager.CompareDataMeta(theirs, uploaded));
    }

    [Fact]
    public void A_newer_cloud_copy_of_the_same_profile_is_taken_and_the_menu_rebuilt_from_it()
    {
        using var game = OpenSettings();
        var newer = Profile.Clone();
        newer.Meta.LastTime += 100;
        newer.CritData.Coin = 4321;
        KnowAnnUnder(_outside, newer.GameID);
        _outside.Cloud.Records[("USER_DATA", newer.GameID)] = CopyOf(newer);

        var menu = game.Menu;

        game.Click("Facebook").Run(2).RunUntilLoaded().Run(1);

        Assert.Equal(4321, Profile.CritData.Coin);
        Assert.Equal(enumSocialState.None, Social.OpenBoxKind);
        Assert.NotSame(menu, game.Menu);
    }

    [Fact]
    public void A_mapped_game_id_without_a_copy_gets_the_live_profile()
    {
        KnowAnnUnder(_outside, OtherGameID);
        using var game = OpenSettings();

        game.Click("Facebook").Run(2);

        Assert.Equal(OtherGameID, Profile.GameID);
        Assert.NotNull(_outside.Cloud.Get("USER_DATA", OtherGameID));
        Assert.False(Social.IsPanelShown);
    }

    [Fact]
    public void Signing_out_of_the_social_account_signs_out_of_the_cloud_and_stops_uploads()
    {
        using var game = OpenSettings();
        game.Click("Facebook").Run(2);
        var uploads = _outside.Cloud.Written.Count;

        game.Click("Facebook").Run(1);
        CloudData.SetIsDirty(true, force: true);
        game.Run(1);

        Assert.Null(_outside.Auth.CurrentUser);
        Assert.False(CloudData.Instance.IsUseCloud);
        Assert.Equal(uploads, _outside.Cloud.Written.Count);
        Assert.True(game.Shows(Texts.LocalizedString_Social_Connect.CacheString));
    }

    [Fact]
    public void The_next_start_renews_the_linked_login_silently_with_the_kept_cloud_sign_in()
    {
        using (var first = OpenSettings())
            first.Click("Facebook").Run(2);
        var signIns = _outside.Auth.SignInCount;

        using var game = Headless
            .Home(options: _machine with { Storage = _machine.Storage }, services: _outside.Services())
            .Run(2);

        Assert.Equal(signIns, _outside.Auth.SignInCount);
        Assert.True(CloudData.Instance.IsUseCloud);
        Assert.False(Social.IsPanelShown);
    }

    [Theory]
    [InlineData(Provider.GooglePlay, MemorySocial.Token)]
    [InlineData(Provider.Facebook, "someone else")]
    public void A_kept_cloud_sign_in_serves_only_its_own_provider_and_account(Provider provider, string platformUser)
    {
        _outside.Auth.CurrentUser = new CloudUser(OtherGameID, "Kim", "", provider, platformUser);
        using var game = OpenSettings();

        game.Click("Facebook").Run(2);

        Assert.Equal(1, _outside.Auth.SignInCount);
        Assert.Equal(AnnUid, LocalDataSave.Instance.GetFacebookProviderID());
    }

    [Fact]
    public void A_kept_cloud_sign_in_of_another_account_is_signed_out_at_the_first_menu()
    {
        using (var first = OpenSettings())
            first.Click("Facebook").Run(2);
        _outside.Auth.CurrentUser = _outside.Auth.CurrentUser! with { UserId = OtherGameID };

        using var game = Headless.Home(options: _machine, services: _outside.Services()).Run(2);

        Assert.Null(_outside.Auth.CurrentUser);
        Assert.False(CloudData.Instance.IsUseCloud);
    }

    [Fact]
    public void The_back_key_hides_the_panel_a_box_brings_it_back_and_a_closed_panel_lets_the_key_through()
    {
        _outside.Social.LogIns = Answer.Fail;
        using var game = OpenSettings();

        game.Click("Facebook").Tick(2).Press(Key.Escape).Run(1);
        Assert.Equal(enumSocialState.LoginServiceFailed, Social.OpenBoxKind);
        Assert.True(Social.IsPanelShown);

        game.Click("Second").Run(1).Press(Key.Escape).Run(1);
        Assert.Equal(SceneState.HOME, game.Menu.GetCurrentMenuState());
    }

    [Fact]
    public void The_start_signs_in_to_the_games_service_and_its_button_then_only_signs_out()
    {
        using var game = OpenSettings();
        Assert.True(Social.IsGooglePlayConnected());

        game.Click("PlayGames").Run(2);

        Assert.False(Social.IsGooglePlayConnected());
        Assert.False(LocalDataSave.Instance.LocalData.IsLoginGooglePlay);
        Assert.Equal(0, _outside.Auth.SignInCount);
    }

    [Fact]
    public void With_the_link_setting_the_games_service_button_links_it_to_the_cloud_account()
    {
        using var game = OpenSettings(new GameSettings { UseGooglePlay = true });

        game.Click("PlayGames").Run(2);

        Assert.Equal(MemoryAuth.UidOf("bob"), LocalDataSave.Instance.GetGoogleProviderID());
        Assert.Equal("Bob", Profile.Meta.UserName);
        Assert.True(CloudData.Instance.IsUseCloud);
        Assert.False(Social.IsPanelShown);
    }

    [Theory]
    [InlineData(Answer.Fail)]
    [InlineData(Answer.Cancel)]
    public void A_games_service_sign_in_that_fails_ends_in_its_own_box(Answer answer)
    {
        _outside.Games.SignIns = answer;
        using var game = OpenSettings();

        game.Click("PlayGames").Run(2);

        Assert.Equal(enumSocialState.LoginServiceFailed, Social.OpenBoxKind);
        Assert.True(game.Shows(Texts.LocalizedString_Social_GooglePlay_Fail.CacheString));
        Assert.False(LocalDataSave.Instance.LocalData.IsLoginGooglePlay);
    }

    [Fact]
    public void Linking_a_games_service_that_does_not_sign_in_by_itself_fails_at_once_and_does_not_time_out_later()
    {
        _outside.Games.SignIns = Answer.Fail;
        using var game = OpenSettings(new GameSettings { UseGooglePlay = true });

        Social.CheckCloudAuthencation(Provider.GooglePlay, enumSocialState.CloudAuthencation, showUI: true);
        game.Run(2);
        Assert.Equal(enumSocialState.LoginServiceFailed, Social.OpenBoxKind);
        Assert.True(game.Shows(Texts.LocalizedString_Social_Login_Fail.CacheString));

        game.Click("Second").Run(SocialManagerController.CloudTimeOut + 1);
        Assert.Equal(0, _outside.Auth.SignInCount);
        Assert.False(Social.IsPanelShown);
    }

    private static void KnowAnnUnder(Outside outside, string gameID)
    {
        outside.Cloud.Records[("SOCIAL_MAP", AnnUid)] = new SocialMap { gameID = gameID }.ToJson();
        outside.Cloud.Records[("GAME_MAP", gameID)] = new GameIDMap { authFacebook = AnnUid }.ToJson();
    }

    private UserData KnowAnnWithCopy(Action<UserData> edit)
    {
        using var elsewhere = Headless.Home();
        var copy = Profile.Clone();
        copy.GameID = copy.Meta.ID = OtherGameID;
        copy.Meta.DeviceID.Clear();
        copy.Meta.DeviceID.Add("another device");
        copy.CritData.Coin = 999;
        edit(copy);
        KnowAnnUnder(_outside, OtherGameID);
        _outside.Cloud.Records[("USER_DATA", OtherGameID)] = CopyOf(copy);
        return copy;
    }

    private static string CopyOf(UserData profile) =>
        new CloudUserData
        {
            Meta = "{}",
            Data = profile.ToByteArray(),
            Last_Time = 1,
        }.ToJson();
}
