namespace Kordens.Game.MatchUi;

/// <summary>
/// Takes the effects of a race from their pool and places them. Nothing is spawned far from the view, nor while the
/// debug switch has effects off; an operation that returns an effect then gives null.
/// </summary>
/// <remarks>There is one while a race or the first tutorial runs.</remarks>
public sealed partial class EffectInGameManager : Singleton<EffectInGameManager>
{
    public const string PoolName = "vfx";

    public const string VFX_EXPLOSION_MEAT = "Explosion_Meat";
    public const string VFX_BLEED_BLOOD = "Xitmau";
    public const string VFX_BLEED_BLOOD_2 = "BleedBlood";
    public const string VFX_WATER_SPLASH = "WaterDown";
    public const string VFX_FIREWORK_GOALSTAR = "fire_work_star_goal";
    public const string VFX_LANDING_ROLL = "fx_landingRoll";
    public const string VFX_JUMP_ASHES = "JumpAshes";
    public const string VFX_SHOTGUN_EXPLOSION = "shotgunExplosion";
    public const string VFX_BANANA_EXPLOSION = "BananaExplosion";
    public const string VFX_BLOOD_SHURIKEN_SKULL = "blood_shuriken_skull";
    public const string VFX_FX_STUN = "fx_stun";
    public const string VFX_FX_DIEBYBOMB = "FX_DieByBomb";
    public const string VFX_THROWINGBOTTLEEXPLOSION = "ThrowingBottleExplosion";
    public const string VFX_EXPLOSION_BOMB = "Explosion_Bomb";
    public const string VFX_JUMPTRAIL = "JumpTrail";
    public const string VFX_FX_SHIELD_EXPLOSIONFIXED = "fx_shield_explosionFixed";
    public const string VFX_PUSH = "Push";
    public const string VFX_PUSHGAINPOWER = "PushGainPowerFixed";
    public const string VFX_HEALING_SHIELD = "fx_healing_shield";
    public const string VFX_SHIELD = "fx_shield";

    private static readonly string[] SFX_MEAT_LIST =
    [
        SOUND_ID_CALL.SFX_MEAT_EXPLODE_01,
        SOUND_ID_CALL.SFX_MEAT_EXPLODE_02,
        SOUND_ID_CALL.SFX_MEAT_EXPLODE_03,
    ];

    private static bool AreEffectsOff => GameManagerController.Existing is { _debugFX: true };

    public Node? SpawnVFXInViewPort(string fxName, Vector2 pos) => IsNearView(pos) ? SpawnVFX(fxName) : null;

    /// <summary>Takes an effect, which goes back by itself after <paramref name="autoDespawnAfter"/> seconds if that is above 0.</summary>
    public Node? SpawnVFX(string fxName, float autoDespawnAfter = 0) => SpawnVFX(fxName, null, autoDespawnAfter);

    /// <inheritdoc cref="SpawnVFX(string, float)"/>
    public Node? SpawnVFX(string fxName, Node? parentTransform, float autoDespawnAfter = 0)
    {
        var effect = AreEffectsOff ? null : Pools.Take(PoolName, fxName, parent: parentTransform);
        if (autoDespawnAfter > 0)
            Pools.Return(effect, autoDespawnAfter);
        return effect;
    }

    public void DespawnVFX(Node? tfToDespawn) => Pools.Return(tfToDespawn);

    public void PlaySoundExplosion(Vector2 pos) => RaceSounds.PlayAt(pos, Dice.Looks.Pick(SFX_MEAT_LIST));

    protected override void OnDestroy()
    {
        Pools.Named(PoolName)?.ReturnAll();
        base.OnDestroy();
    }

    private static bool IsNearView(Vector2 pos) =>
        GamePlayController.Existing is { } runner
            ? runner._cameraFollow.CheckObjectInViewPort(pos)
            : TutorialCameraFollow.Instance?.CheckObjectInViewPort(pos) ?? true;

    private EffectInGameController? TakeInView(string fxName, Vector2 pos) =>
        SpawnVFXInViewPort(fxName, pos)?.Require<EffectInGameController>();

    /// <summary>Starts an effect at <paramref name="pos"/> plus <paramref name="offset"/>, if the former is near the view.</summary>
    private EffectInGameController? Show(
        string fxName,
        Vector2 pos,
        int layer,
        Vector2 offset = default,
        float seconds = 0
    )
    {
        var effect = TakeInView(fxName, pos);
        effect?.Initialize(pos + offset, layer, seconds);
        return effect;
    }
}
