/*
 * Checks how long a cloud sign-in lasts: signing out ends it, the next start reuses it, and
 * another provider or account may not use it. A restart is a second Headless.Home on the same
 * machine options and outside services, made after the first game is disposed.
 */
namespace Kordens.Game.Tests.Accounts;

// Signing out, and the sign-ins that a device keeps for its next start.
public sealed partial class SignInTests
{
    [Fact]
    public void Signing_out_of_the_social_account_signs_out_of_the_cloud_and_stops_uploads()
    {
        using var game = OpenSettings();
        game.Click("Facebook").Run(2);
        // Counted before the sign-out, so that the forced mark below has to add nothing.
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

        // An unchanged count means the kept session was reused and no new cloud sign-in was made.
        Assert.Equal(signIns, _outside.Auth.SignInCount);
        Assert.True(CloudData.Instance.IsUseCloud);
        Assert.False(Social.IsPanelShown);
    }

    /// <summary>
    /// Each row breaks one condition alone: the first has Ann's token under the wrong provider, the
    /// second the right provider with another user. Either way the login must make a fresh cloud
    /// sign-in.
    /// </summary>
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
        // Only the user id changes; provider and platform user stay Ann's, so the id alone must
        // give the other account away.
        _outside.Auth.CurrentUser = _outside.Auth.CurrentUser! with { UserId = OtherGameID };

        using var game = Headless.Home(options: _machine, services: _outside.Services()).Run(2);

        Assert.Null(_outside.Auth.CurrentUser);
        Assert.False(CloudData.Instance.IsUseCloud);
    }
}
