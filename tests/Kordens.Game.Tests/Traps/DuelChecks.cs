using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Traps;

internal static class DuelChecks
{
    /// <summary>How many hits of a trap a racer has taken since the duel began.</summary>
    public static int HitsFrom(this ICharacter racer, BasicTrapController trap) =>
        (Duel.AmpleHP - racer.CurrentHP) / trap.damage;

    /// <summary>Where a node is, in units ahead of the duel's centre.</summary>
    public static float Ahead(this Duel duel, Node node) => (node.Position.X - duel.Centre.X) * duel.Direction;

    /// <summary>Makes a racer stand at a place, for the rest of the duel.</summary>
    public static void Pin(this Duel duel, ICharacter racer, float ahead) =>
        duel.Game.Ticked += () => racer.Node.Position = racer.Position.WithX(duel.Centre.X + duel.Direction * ahead);

    public static Duel RunUntilGone(this Duel duel, BasicTrapController trap, double mostSeconds = 10)
    {
        duel.Game.RunUntil(() => !Pools.IsTaken(trap.Node), mostSeconds);
        return duel;
    }
}
