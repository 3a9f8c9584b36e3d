namespace Kordens.Game.MatchUi;

/// <summary>The effects of a race.</summary>
public static class EffectTemplates
{
    /// <summary>Fills the pool "vfx".</summary>
    public static Pool Define(Pool pool) => pool;
}
