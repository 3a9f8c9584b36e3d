namespace Kordens.Game.Match;

/// <summary>The trigger that spans a pit. Whoever falls in is reborn on the far side.</summary>
public sealed class HoleController : Component
{
    /// <summary>On the ground to the left, for racers on their way back.</summary>
    public required Node respawn_1 { get; init; }

    /// <summary>On the ground to the right, for racers on their way out.</summary>
    public required Node respawn_2 { get; init; }
}
