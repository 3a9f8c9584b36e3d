/*
 * Covers a Facebook login whose account the cloud already maps to a game id: it asks which copy to
 * keep, takes a newer copy of the same profile, replaces a missing or damaged one, or leaves one
 * that it could not read. The helpers plant the maps and a serialized profile in _outside.Cloud
 * before the click, because the login reads them. The checks then compare the live Profile with
 * the stored USER_DATA record. Profile follows the running game, so values needed for a later
 * comparison are cloned first.
 */
using Google.Protobuf;

namespace Kordens.Game.Tests.Accounts;

// Which copy of a profile wins when the cloud already holds one.
public sealed partial class SignInTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_conflict_asks_with_both_trophy_counts_and_moves_the_chosen_copy(bool pull)
    {
        // The helper runs a game of its own, so it comes before OpenSettings; the trophy count of
        // 3 set below belongs to the game opened after it.
        var cloudCopy = KnowAnnWithCopy(copy => copy.CritData.Trophy = 7);
        using var game = OpenSettings();
        Profile.CritData.Trophy = 3;
        var local = Profile.Clone();

        game.Click("Facebook").Run(2);
        Assert.Equal(enumSocialState.ConflictData, Social.OpenBoxKind);
        // The text takes the cloud count first and the local count second.
        Assert.True(game.Shows(string.Format(Texts.LocalizedString_Social_Conflict_Data.CacheString, 7, 3)));

        var menu = game.Menu;
        game.Click(pull ? "First" : "Second").Run(1).RunUntilLoaded().Run(1);

        // Both choices end under the mapped game id: keeping the local copy renames the live
        // profile and leaves Ann's mapping alone.
        Assert.Equal(OtherGameID, Profile.GameID);
        Assert.Equal(pull ? 7 : 3, Profile.CritData.Trophy);
        Assert.Equal(pull ? cloudCopy.CritData.Coin : local.CritData.Coin, Profile.CritData.Coin);
        Assert.True(CloudData.Instance.IsUseCloud);
        Assert.False(Social.IsPanelShown);
        Assert.NotSame(menu, game.Menu);
        // Keeping the local copy must also push it, so the record that held 7 trophies now holds
        // 3.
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
        // The planted copy listed only "another device"; the device that took it is put in front
        // and the earlier name is kept.
        Assert.Equal([game.Device.Id, "another device"], uploaded.Meta.DeviceID);
        // The other device starts later, and every start saves its own older copy.
        theirs.Meta.LastTime = uploaded.Meta.LastTime + 100;
        // By time alone their copy would win, being 100 later than the upload, but the comparison
        // still answers with a conflict instead of letting it overwrite the 9 trophies.
        Assert.Equal(enumStateVerify.DeviceConflict, SaveManager.CompareDataMeta(theirs, uploaded));
    }

    [Fact]
    public void A_newer_cloud_copy_of_the_same_profile_is_taken_and_the_menu_rebuilt_from_it()
    {
        using var game = OpenSettings();
        // Cloned from the live profile, so the game id and device list match and only the time and
        // the coins differ. That is why it is taken without a box.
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

    [Theory]
    [InlineData("cut short", """{"Meta":"x","Da""")]
    [InlineData("no profile in its bytes", """{"Data":[8,1,255]}""")]
    [InlineData("another shape", """{"Data":"none","Last_Time":[]}""")]
    public void A_damaged_copy_is_replaced_by_the_live_profile_and_later_marks_upload(string what, string damaged)
    {
        KnowAnnUnder(_outside, OtherGameID);
        _outside.Cloud.Records[("USER_DATA", OtherGameID)] = damaged;
        using var game = OpenSettings();

        game.Click("Facebook").Run(2);

        Assert.False(Social.IsPanelShown, what);
        Assert.Equal(OtherGameID, Profile.GameID);
        Assert.True(CloudData.Instance.IsUseCloud);
        var logged = Assert.Single(game.Log.Lines(LogLevel.Error));
        Assert.True(logged.Contains("USER_DATA") || logged.Contains(OtherGameID), logged);
        Profile.CritData.Trophy = 41;
        // The forced mark proves that uploads go on after the repair: the record that held the
        // damage must now parse and show 41.
        CloudData.SetIsDirty(true, force: true);
        game.Run(1);
        Assert.Equal(41, CopyIn(OtherGameID).CritData.Trophy);
    }

    [Fact]
    public void A_copy_damaged_between_two_starts_is_replaced_by_the_silent_sign_in_of_the_next()
    {
        string gameID;
        using (var first = OpenSettings())
        {
            first.Click("Facebook").Run(2);
            gameID = Profile.GameID;
        }
        _outside.Cloud.Records[("USER_DATA", gameID)] = """{"Meta":"x","Da""";

        // The second start shares the storage and the outside services with the first, so it finds
        // the kept login and signs in without a click. The first game is disposed before the
        // record is cut short.
        using var game = Headless
            .Home(options: _machine with { Storage = _machine.Storage }, services: _outside.Services())
            .Run(2);

        Assert.True(CloudData.Instance.IsUseCloud);
        Assert.False(Social.IsPanelShown);
        Assert.Equal(Profile.CritData.Coin, CopyIn(gameID).CritData.Coin);
    }

    [Fact]
    public void A_copy_that_could_not_be_read_for_a_failed_read_is_left_and_nothing_is_uploaded()
    {
        KnowAnnWithCopy(copy => copy.CritData.Trophy = 7);
        var stored = _outside.Cloud.Get("USER_DATA", OtherGameID);
        _outside.Cloud.Reads["USER_DATA"] = Answer.Hang;
        using var game = OpenSettings();

        // Runs two seconds past the limit so that the hanging read has timed out. An unread copy
        // may still be good, so unlike a damaged one it must survive even a forced upload mark.
        game.Click("Facebook").Run(SocialManagerController.CloudTimeOut + 2);
        CloudData.SetIsDirty(true, force: true);
        game.Run(1);

        Assert.False(CloudData.Instance.IsUseCloud);
        Assert.Equal(stored, _outside.Cloud.Get("USER_DATA", OtherGameID));
        Assert.DoesNotContain(_outside.Cloud.Written, write => write.Node == "USER_DATA");
    }

    private UserData CopyIn(string gameID) =>
        UserData.Parser.ParseFrom(CloudUserData.FromJson(_outside.Cloud.Get("USER_DATA", gameID)!).Data);

    /// <summary>
    /// Takes the profile of a throwaway game, sets OtherGameID in both places that hold the id, and
    /// swaps the device list so that the copy seems to come from elsewhere. The edit runs after the
    /// coins are set, so it can override them. The record holds serialized bytes, so later changes
    /// to the returned profile do not reach the cloud.
    /// </summary>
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
