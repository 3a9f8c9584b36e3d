namespace Kordens.Game.Progression;

/// <summary>The contents of one chest. Never saved.</summary>
public sealed class RewardChest
{
    public int Coin { get; set; }

    public int Gem { get; set; }

    /// <summary>Medals towards the crown chest.</summary>
    public int Medal { get; set; }

    /// <summary>How far opening the chest advances its card cycle.</summary>
    public int CycleWill { get; set; }

    /// <summary>Power points in the order drawn; one card can appear more than once.</summary>
    public List<CardItemAndPowerPointReward> ListCard { get; set; } = [];

    /// <summary>The extra coins of a special offer's chest.</summary>
    public int Bonus_Coin { get; set; }

    /// <summary>The extra gems of a special offer's chest.</summary>
    public int Bonus_Gem { get; set; }
}
