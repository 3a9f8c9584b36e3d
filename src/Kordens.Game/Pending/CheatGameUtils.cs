namespace Kordens.Game.Pending;

/// <summary>Stands in for the cheat tools, with every cheat off.</summary>
public sealed class CheatGameUtils
{
    public static CheatGameUtils instance => Runtime.Get<CheatGameUtils>();

    public bool IsCheatInfinityCardEnabled => false;
    public bool IsCheatWTFCardEnabled => false;
    public bool IsCheatMap => false;
    public bool IsCheatCardForBot => false;

    /// <summary>The three cards that bots play while <see cref="IsCheatCardForBot"/> is on.</summary>
    public enumCardType[] CardDeploys { get; } = new enumCardType[3];

    public bool IsCheatUIEnabled() => false;

    public void ResetPetOffer() { }

    public void ResetShoeOffer() { }
}
