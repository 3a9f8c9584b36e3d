/*
 * Checks the test video service: how its setting is parsed, and that a gift of gems is paid for a
 * video watched to its end but not for one left early. The second test plays through the quest
 * screen and also follows the music, which is muted while the video is up.
 */
namespace Kordens.Game.Tests.Shop;

public sealed class TestVideoTests
{
    /// <summary>
    /// Case and surrounding blanks are ignored. A number such as 7 is not taken as an enum value,
    /// and it falls back to fill just as null does.
    /// </summary>
    [Theory]
    [InlineData("fill", TestVideoFill.fill)]
    [InlineData(" NoFill ", TestVideoFill.nofill)]
    [InlineData("hang", TestVideoFill.hang)]
    [InlineData("7", TestVideoFill.fill)]
    [InlineData(null, TestVideoFill.fill)]
    public void The_setting_chooses_how_the_test_service_answers(string? setting, TestVideoFill fill) =>
        Assert.Equal(fill, TestVideoNetwork.Parse(setting));

    [Theory]
    [InlineData(5.5, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, false)]
    public void Only_a_video_watched_to_the_end_pays(double watch, bool escapes, bool pays)
    {
        using var game = Headless.Home(services: new() { VideoAds = new TestVideoNetwork(TestVideoFill.fill) });
        game.Run(1.5).Click("Quests").Run(1);
        var gems = game.Profile.CritData.Gem;
        // Worked out before the gift is clicked, so it starts from the unpaid balance.
        var expected = gems + (pays ? game.Profile.DailyQuestTrackData.GemAdsGift1 : 0);

        game.Click("AdsGift 1").Run(watch);
        Assert.True(TestVideoScreen.Instance.IsPlaying);
        Assert.True(MainMusic.Channel.Muted, "The music is silenced while the video plays.");
        if (escapes)
            game.Press(Key.Escape);
        else
            game.Click("CloseAdvert");
        game.Run(2);

        Assert.False(TestVideoScreen.Instance.IsPlaying);
        Assert.False(MainMusic.Channel.Muted);
        Assert.Equal(expected, game.Profile.CritData.Gem);
        Assert.True(game.Menu.GetUIQuest()!.IsOpen, "Escape closes only the video.");
    }
}
