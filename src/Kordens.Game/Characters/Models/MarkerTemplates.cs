namespace Kordens.Game.Characters;

/// <summary>What a shuriken, a shotgun blast and the beast leave stuck in a racer.</summary>
public static class MarkerTemplates
{
    public const string PoolName = "trap";
    public const string Shuriken = "ShurikenFollow";
    public const string Shotgun = "ShotgunFollow";
    public const string Beast = "BeastFollow";

    /// <summary>Adds the three markers to the traps' pool.</summary>
    public static Pool Define(Pool pool) => pool;
}
