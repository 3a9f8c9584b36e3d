namespace Kordens.Game.Foundation;

/// <summary>Sorting orders in a race.</summary>
public static class LAYER_MANAGER
{
    public const int FX_INGAME = 250;
    public const int CHARACTER = 200;
    public const int TRAP = 150;
    public const int MEAT = 100;

    // Offsets from the order of the racer that an effect belongs to.
    public const int FX_SHIELD = 5;
    public const int FX_HEALING_SHIELD = 5;
    public const int FX_PUSH = 1;
    public const int FX_PUSH_TRAIL = -1;
}
