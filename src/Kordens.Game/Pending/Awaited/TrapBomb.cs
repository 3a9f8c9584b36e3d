/*
 * A component that discards the force given to it, so AddForce moves nothing.
 */
namespace Kordens.Game.Traps;

public class TrapBomb : Component
{
    public void AddForce(Vector2 force) { }
}
