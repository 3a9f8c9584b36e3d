namespace Kordens.Desktop.Services.LocalCloud;

/// <summary>A local test account of a platform: who signed in, by the name typed into its chooser.</summary>
public sealed record TestAccount(Provider Provider, string Name)
{
    /// <summary>The account's id at its platform: the same for the same name on every device.</summary>
    public string PlatformUserId => CloudFolder.Hash($"{Provider}:{Name.ToLowerInvariant()}")[..16];
}

/// <summary>
/// The credentials that the local platforms hand out, by which the local authentication learns who signed in. They
/// live in this process only; a games-service code is good for one sign-in.
/// </summary>
public sealed class TestTokens
{
    private readonly Dictionary<string, (TestAccount Account, bool IsOneTime)> _issued = [];

    public string Issue(TestAccount account, bool isOneTime)
    {
        var token = CloudFolder.NewSecret();
        _issued[token] = (account, isOneTime);
        return token;
    }

    /// <summary>The account of the token, or null for a token that was never issued or has been used up.</summary>
    public TestAccount? Redeem(string token)
    {
        if (!_issued.TryGetValue(token, out var issued))
            return null;
        if (issued.IsOneTime)
            _issued.Remove(token);
        return issued.Account;
    }
}
