namespace Kordens.Game.Progression;

/// <summary>What a card cell shows, as flags. <see cref="Normal"/> and <see cref="Empty"/> exclude each other.</summary>
[Flags]
public enum CardMenuItemState
{
    None = 0,
    Normal = 1,
    Empty = 2,

    /// <summary>Set by nothing; only <see cref="CardTabItemCardController.DebugState"/> reports it.</summary>
    EditMode = 4,

    /// <summary>The card stands in the deck in use.</summary>
    CheckMode = 8,

    /// <summary>The cell is the current choice of the deck editor.</summary>
    SelectMode = 16,
}

/// <summary>The card families, in the order of their tabs.</summary>
public enum TabCardMenu
{
    TrapTabEnum = 0,
    AttackTabEnum = 1,
    ShieldTabEnum = 2,
    DashTabEnum = 3,
    BoostTabEnum = 4,
}
