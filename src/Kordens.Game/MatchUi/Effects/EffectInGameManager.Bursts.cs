/*
 * Plays the bursts of a race: blasts, hits, splashes and dust. The public methods pick an effect,
 * a draw order and a lifetime, and most reach Show, either directly or through ShowHit and
 * ShowDust, which add the offset and the facing. Show tests the unshifted position against the
 * view, so an offset never decides whether an effect appears. Since it may give null, each later
 * step, such as sound, colour or scale, depends on its result.
 */
namespace Kordens.Game.MatchUi;

// Effects that happen at a place. A direction is 1 on the way out and -1 on the way back.
public sealed partial class EffectInGameManager
{
    /// <summary>Asks for an explosion of its template's own size.</summary>
    public const float DefaultScale = -1;

    private const int WaterOrder = 210;
    private const float BodyHeight = 0.6f;
    private const float ShortBurstSeconds = 1.1f;
    private const float DustReach = 0.5f;
    private const float JumpTrailDepth = 2;

    private static readonly Vector2 BlastOffset = new(0, -0.3f);

    public void AddFX_BombExplosion(Vector2 pos, float customScale = DefaultScale)
    {
        var blast = Show(VFX_EXPLOSION_BOMB, pos, LAYER_MANAGER.FX_INGAME, BlastOffset);
        // The default of -1 is a marker, not a size, hence the exact comparison. Any other value
        // replaces the node's scale on both axes.
        if (customScale != DefaultScale)
            blast?.Node.LocalScale = new(customScale);
    }

    public void AddFX_Explosion_ThrowingBottle(Vector2 pos)
    {
        // The sound hangs on the effect: a blast that is out of view, or switched off, stays
        // silent too.
        if (Show(VFX_THROWINGBOTTLEEXPLOSION, pos, LAYER_MANAGER.MEAT) is not null)
            PlaySoundExplosion(pos);
    }

    /// <summary>A racer burnt to soot.</summary>
    public void AddFX_Explosion_BoomFireBelow(Vector2 pos, int direct)
    {
        // Bypasses Show, because InitializeAnim both places the effect and starts the burn
        // animation on its rig.
        var soot = TakeInView(VFX_FX_DIEBYBOMB, pos);
        Mirror(soot, direct == -1);
        soot?.InitializeAnim(pos, LAYER_MANAGER.MEAT);
    }

    /// <summary>A racer burst into stuffing.</summary>
    public void AddFX_Explosion_Meat(Vector2 pos)
    {
        if (Show(VFX_EXPLOSION_MEAT, pos, LAYER_MANAGER.MEAT, BlastOffset) is not null)
            PlaySoundExplosion(pos + BlastOffset);
    }

    public void AddFX_SawBlood(Vector2 pos, int direct) => ShowHit(VFX_BLEED_BLOOD_2, pos, direct, ShortBurstSeconds);

    public void AddFX_DieShuriken(Vector2 pos, int direct) => ShowHit(VFX_BLOOD_SHURIKEN_SKULL, pos, direct, 0);

    public void AddFx_Shotgun(Vector2 pos) => Show(VFX_SHOTGUN_EXPLOSION, pos, LAYER_MANAGER.FX_INGAME);

    public void AddFx_BananaGun(Vector2 pos) => Show(VFX_BANANA_EXPLOSION, pos, LAYER_MANAGER.FX_INGAME);

    /// <summary>A splash in the colour of the arena's pits.</summary>
    public void AddFX_Water(Vector2 pos) =>
        Show(VFX_WATER_SPLASH, pos, WaterOrder)?.Node.Require<ParticleEffect>().Color = ArenaMapsController
            .Instance
            .SplashTint;

    public void AddFX_GoalStar(Vector2 pos, int layer) => Show(VFX_FIREWORK_GOALSTAR, pos, layer);

    public void AddFX_JumpSmoke(
        Vector2 pos,
        int layer,
        bool runback,
        bool climbingSlope,
        bool descendingSlope,
        float scaleMultiply
    ) => ShowDust(VFX_JUMP_ASHES, pos, layer, runback, Slopes.Rise(climbingSlope, descendingSlope), scaleMultiply, 0);

    /// <summary>
    /// Passes a scale of 1, at which ShowDust skips the scaling.
    /// </summary>
    public void AddFX_JumpSmokeTutorial(
        Vector2 pos,
        int layer,
        bool runback,
        bool climbingSlope,
        bool descendingSlope
    ) => AddFX_JumpSmoke(pos, layer, runback, climbingSlope, descendingSlope, 1);

    public void AddFX_LandingRoll(
        Vector2 pos,
        int layer,
        bool runback,
        bool climbingSlope,
        bool descendingSlope,
        float scaleMultiply
    ) =>
        ShowDust(
            VFX_LANDING_ROLL,
            pos,
            layer,
            runback,
            Slopes.Rise(climbingSlope, descendingSlope),
            scaleMultiply,
            ShortBurstSeconds
        );

    public void AddFX_LandingRollTutorial(
        Vector2 pos,
        int layer,
        bool runback,
        bool climbingSlope,
        bool descendingSlope
    ) => AddFX_LandingRoll(pos, layer, runback, climbingSlope, descendingSlope, 1);

    /// <summary>The whoosh of the bumper <paramref name="parent"/>, wherever the view is.</summary>
    public void AddFx_JumpObstacle(Node parent, Vector2 position)
    {
        // The bumper lends only its rotation; the trail is not attached to it. An unrotated bumper
        // with position (5, 3) starts the trail at (5, 1), two units down its own axis.
        var up = Vector2.UnitY.Rotated(parent.Rotation);
        SpawnVFX(VFX_JUMPTRAIL)
            ?.Require<EffectInGameController>()
            .Initialize(position - JumpTrailDepth * up, LAYER_MANAGER.FX_INGAME);
    }

    /// <summary>
    /// Writes X in both cases instead of negating it, so a pooled effect that is still flipped from
    /// its last use faces right again. Y is kept.
    /// </summary>
    private static void Mirror(EffectInGameController? effect, bool facesLeft) =>
        effect?.Node.LocalScale = effect.Node.LocalScale.WithX(facesLeft ? -1 : 1);

    private void ShowHit(string fxName, Vector2 pos, int direct, float seconds)
    {
        // Only 1 counts as the way out; any other value, 0 included, is taken as the way back. A
        // hit at (10, 2) with -1 shows at (9, 2.6), mirrored.
        var ahead = direct == 1 ? 1 : -1;
        Mirror(Show(fxName, pos, LAYER_MANAGER.FX_INGAME, new(ahead, BodyHeight), seconds), ahead < 0);
    }

    private void ShowDust(string fxName, Vector2 pos, int layer, bool runback, int rise, float scale, float seconds)
    {
        var ahead = runback ? -1 : 1;
        // Running back with a rise of 1 gives 0.5 * (-1, 1), so the dust sits at (-0.5, 0.5) from
        // the given point. With a rise of 0 it stays level with it.
        var dust = Show(fxName, pos, layer, DustReach * new Vector2(ahead, rise), seconds);
        dust?.Node.LocalRotation = Slopes.Tilt(rise, runback);
        // Grows the first emitter alone; the effect puts the size back when it stops or is
        // disabled.
        if (scale != 1)
            dust?.SetParticleScaleMultiply(scale, applyChild: false);
    }
}
