namespace Kordens.Game.Progression;

/// <summary>One card of a chest's reward as the reveal shows it.</summary>
public sealed class CardItemDisplay
{
    public string CardID { get; set; } = "";

    /// <summary>All the power points that the chest gave this card.</summary>
    public int _numPowerPointMerge { get; set; }
}
