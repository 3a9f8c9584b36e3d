namespace Kordens.Game.Pending;

/// <summary>Stands in for the cheat tools, with every cheat off.</summary>
public sealed partial class CheatGameUtils
{
    private bool _showsControls;

    public static CheatGameUtils instance => Runtime.Get<CheatGameUtils>();

    public bool IsCheatInfinityCardEnabled => false;
    public bool IsCheatWTFCardEnabled => false;
    public bool IsCheatMap => false;
    public bool IsCheatCardForBot => false;

    /// <summary>The three cards that bots play while <see cref="IsCheatCardForBot"/> is on.</summary>
    public enumCardType[] CardDeploys { get; } = new enumCardType[3];

    public bool IsCheatUIEnabled() => _showsControls;

    /// <summary>Shows the screens' cheat controls. Nothing in the game does.</summary>
    public void EnableCheatUI() => _showsControls = true;

    public void EnableMapCheat(string arenaID) { }

    public void DisableMapCheat() { }

    public void IncreaseMapCheat() { }

    public void DecreaseMapCheat() { }

    public void ChangeNumberOfBotPlayer(int value) { }

    public void EnableCardCheatBot() { }

    public void DisableCardCheatBot() { }
}
