/*
 * Holds two respawn nodes, which must be assigned before use.
 */
namespace Kordens.Game.Match;

public sealed class HoleController : Component
{
    public Node respawn_1 { get; set; } = null!;

    public Node respawn_2 { get; set; } = null!;
}
