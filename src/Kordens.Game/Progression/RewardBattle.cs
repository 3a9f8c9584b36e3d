namespace Kordens.Game.Progression;

/// <summary>What a finished match paid the player, for the result screen. Never saved.</summary>
public sealed record RewardBattle
{
    /// <summary>Coins for the finishing place.</summary>
    public int CoinWin { get; set; }

    /// <summary>The trophy change after the arena's cap; negative for a loss.</summary>
    public int TrophyWin { get; set; }

    /// <summary>Coins for knocking out other racers.</summary>
    public int CoinKill { get; set; }

    /// <summary>The chest added to the profile, or "n/a" when there was none.</summary>
    public string ChestID { get; set; } = DesignContainer.NoChestID;
}
