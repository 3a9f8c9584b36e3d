namespace Kordens.Tools.Soak;

/// <summary>
/// What the soak knows of the test accounts, across runs: the profile id that each account's copy carries, learnt at
/// its first sign-in, and the account that this device was last signed in to by the soak's own choice.
/// </summary>
public sealed class TestAccounts
{
    private readonly Dictionary<string, string> _owners = new(StringComparer.Ordinal);

    /// <summary>Null until the soak has signed in by name, and again once the machine is wiped.</summary>
    public string? Chosen { get; set; }

    /// <summary>
    /// Whether a copy may replace a profile of <paramref name="ownOwner"/>: it must be this device's own, or that of
    /// the account chosen, and never another known account's. Without a choice, any copy may.
    /// </summary>
    public bool MayBring(Holdings copy, string ownOwner)
    {
        if (Chosen is null || copy.Owner == ownOwner)
            return true;
        return _owners.TryGetValue(Chosen, out var owner) ? copy.Owner == owner : !_owners.ContainsValue(copy.Owner);
    }

    /// <summary>The profile id that the chosen account's sign-in has brought, if it is the first one seen.</summary>
    public void Learn(string owner)
    {
        if (Chosen is not null)
            _owners.TryAdd(Chosen, owner);
    }
}
