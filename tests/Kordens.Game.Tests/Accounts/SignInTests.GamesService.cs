/*
 * Checks the games service, whose sign-in at the start is separate from the cloud sign-ins counted
 * by _outside.Auth. By default its button signs a connected player out, while with UseGooglePlay
 * it links the service to the cloud account. The service's answer is set before OpenSettings,
 * because the start already signs in.
 */
namespace Kordens.Game.Tests.Accounts;

// The games service: its own sign-in at the start, and its link to the cloud account.
public sealed partial class SignInTests
{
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
        // The box kind is the same as for a failed social or cloud login, so only this text shows
        // that the games service was the cause.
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

        // Closes the box and runs past the cloud limit: a timer left over from the failed link
        // would open the panel again here.
        game.Click("Second").Run(SocialManagerController.CloudTimeOut + 1);
        Assert.Equal(0, _outside.Auth.SignInCount);
        Assert.False(Social.IsPanelShown);
    }
}
