/*
 * Runs manual probes against the services held by GameServices.Current and reports what they
 * answer through Log. The Facebook probes build on each other: FacebookAppInit prepares the
 * network, FacebookLogin obtains an access token, and CloudLoginFacebook hands that token to the
 * cloud sign-in. CloudCheck stands apart from them and owns the only state kept here. A Facebook
 * probe whose service is missing ends without a log line.
 */
namespace Kordens.Game.Accounts;

/// <summary>
/// Manual checks of the outside services, for a tester's buttons: each step logs what happened. The game never calls
/// them. No token is ever written to the log.
/// </summary>
public sealed class CloudDiagnostics : Component
{
    /// <summary>
    /// Set only by the answer to CloudCheck, not by the Facebook steps. A forced check that reports
    /// a missing dependency turns it back to false.
    /// </summary>
    private bool initedFB;

    public bool IsChecked => initedFB;

    private static GameServices Services => GameServices.Current;

    public void FacebookAppInit()
    {
        if (Services.SocialNetwork is not { } network)
            return;

        if (network.IsInitialized)
        {
            Log.Info("FB Already IsInitialized!");
            return;
        }
        network.Initialize(() =>
        {
            network.SignalActivation();
            Log.Info("FB ActivateApp.");
        });
    }

    public void FacebookLogin()
    {
        if (Services.SocialNetwork is not { } network)
            return;

        if (network.AccessToken is { } token)
        {
            Log.Info("FB Already Login " + token.UserId);
            return;
        }
        network.LogIn([], reply => Log.Info($"FB Login: {reply?.Error}"));
    }

    public void CloudLoginFacebook()
    {
        // Needs the token of an earlier Facebook login; with none, no sign-in is attempted.
        if (Services.CloudAuth is not { } auth || Services.SocialNetwork?.AccessToken is not { } token)
            return;

        auth.SignIn(
            new CloudCredential(Provider.Facebook, token.Token),
            (outcome, user) =>
                Log.Info(
                    outcome switch
                    {
                        CloudOutcome.Cancelled => "SignInWithCredentialAsync was canceled.",
                        CloudOutcome.Faulted =>
                            "SignInWithCredentialAsync encountered an error: the service refused it",
                        _ => "user:" + user?.UserId,
                    }
                )
        );
    }

    /// <summary>Checks the hosted services' dependencies, once unless forced.</summary>
    public void CloudCheck(bool force)
    {
        // Only a successful check is remembered, so after a failed one the next call asks again
        // even without force.
        if (initedFB && !force)
        {
            Log.Info("The hosted services are initialised already");
            return;
        }
        if (Services.HostedServices is not { } hosted)
            return;

        hosted.CheckDependencies(missing =>
        {
            // A null answer means that nothing is missing, and is the only one that counts as
            // checked.
            initedFB = missing is null;
            if (missing is not null)
            {
                Log.Error($"Could not resolve all the hosted services' dependencies: {missing}");
                return;
            }
            Log.Info($"The hosted services are available at {GameContant.CLOUD_DATABASE_URL ?? "their own endpoint"}");
            if (Services.CloudAuth is { } auth)
                auth.StateChanged += () => Log.Info("Auth State Changed");
            Log.Info("Auth State Changed");
        });
    }
}
