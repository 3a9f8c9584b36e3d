namespace Kordens.Game.Menu;

/// <summary>What the arena choice shows at a position of the profile's arena list.</summary>
public enum STATE_AREA
{
    PLAYABLE,
    COMMING_SOON,

    /// <summary>No card at all. Cards are found by position, so only the last positions may be this.</summary>
    NOT_AVAILABLE,
}

/// <summary>The look of one arena's card.</summary>
/// <param name="EnumArena">The arena.</param>
/// <param name="ArenaPnlBackground">The card's board.</param>
/// <param name="ArenaPnlColor">The tint of its name plate.</param>
public sealed record ArenaPnl(enumArena EnumArena, Sprite ArenaPnlBackground, Color ArenaPnlColor);
