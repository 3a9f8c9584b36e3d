namespace Kordens.Game.Cheats;

/// <summary>
/// The testers' switches, and the cheats that set up any state of the profile, the race and the tutorials. It exists
/// in every build, as buying a pet or boots on sale ends the offer through it; but without the debug console its
/// switches can't be turned on, and all read false for the whole run.
/// </summary>
public sealed partial class CheatGameUtils
{
    private const int CardSlots = 3;

    public static CheatGameUtils instance => Runtime.Get<CheatGameUtils>();

    /// <summary>The cheat controls show: the race's cheat panel, the arena choice's panel, the quest and upgrade cheats.</summary>
    public bool IsCheatUI { get; private set; }

    /// <summary>Every card button of a race starts and resets with 100000 cards.</summary>
    public bool IsCheatInfinityCard { get; private set; }

    /// <summary>Card buttons of a race skip their refill after a deploy and after a reset.</summary>
    public bool IsCheatWTFCard { get; private set; }

    /// <summary>The next races are run on the map that the cheat chose, where their arena has it.</summary>
    public bool IsCheatMap { get; private set; }

    /// <summary>The bots of the next races play the cards of <see cref="CardDeploys"/>.</summary>
    public bool IsCheatCardForBot { get; private set; }

    /// <summary>The card that takes the place of each of a bot's three, while <see cref="IsCheatCardForBot"/> is on.</summary>
    public enumCardType[] CardDeploys { get; } = new enumCardType[CardSlots];

    /// <summary>The number of maps of the arena for which the map cheat was last switched on.</summary>
    public int _numberOfMaps { get; private set; }

    /// <summary>The cheat tools work only while the debug console's service is registered.</summary>
    public bool CheatEnable() => DebugConsoleGate.IsRegistered;

    public bool IsCheatUIEnabled() => IsCheatUI;

    public void EnableCheatUI() => SetCheatUI(true);

    public void DisableCheatUI() => SetCheatUI(false);

    public bool IsCheatInfinityCardEnabled() => IsCheatInfinityCard;

    public void EnableCheatInfinityCard() => IsCheatInfinityCard = CheatEnable();

    public void DisableCheatInfinityCard() => IsCheatInfinityCard = false;

    public bool IsCheatWTFCardEnabled() => IsCheatWTFCard;

    public void EnableCheatWTFCard() => IsCheatWTFCard = CheatEnable();

    public void DisableCheatWTFCard() => IsCheatWTFCard = false;

    public void EnableCardCheatBot() => IsCheatCardForBot = CheatEnable();

    public void DisableCardCheatBot() => IsCheatCardForBot = false;

    private void SetCheatUI(bool enable)
    {
        IsCheatUI = enable && CheatEnable();
        if (GamePlayController.Existing is not null)
            UIGamePlayManagerController.Existing?.EnableCheatUI(IsCheatUI);
    }
}
