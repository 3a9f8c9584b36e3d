/*
 * Holds two plain numbers that other code sets and reads.
 */
namespace Kordens.Game.Traps;

public sealed class PowerController : Component
{
    public float _maxDuration { get; set; }

    public float _hpShield { get; set; }
}
