namespace Kordens.Game.Traps;

/// <summary>The state of a card in the card bar.</summary>
public enum StateCard
{
    /// <summary>Grey, faint and not pressable.</summary>
    LOCK_CONTROL,

    /// <summary>The lock is lifted; the card is pressable once its cool-down has ended.</summary>
    UNLOCK,

    /// <summary>A request for it changes nothing.</summary>
    NOT_AVAILABLE,
    AVAILABLE,

    /// <summary>Cooling down.</summary>
    REFILL,
}
