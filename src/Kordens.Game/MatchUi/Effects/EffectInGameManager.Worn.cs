namespace Kordens.Game.MatchUi;

// Effects that ride on a racer, and so face the way it does.
public sealed partial class EffectInGameManager
{
    public const string StunAnimation = "animation";

    /// <summary>How far ahead of the fist the push's effect is.</summary>
    public const float PushReach = 1.3f;

    private const float ShortestStun = 0.2f;
    private const float ShieldHitSeconds = 0.5f;

    private static readonly Vector2 StunPosition = new(0, 1.5f);

    public void AddFX_Stun(ICharacter player, int direct, float duration)
    {
        if (TakeInView(VFX_FX_STUN, player.Position) is not { } stars)
            return;

        Mirror(stars, direct < 0);
        stars.Node.SetParent(player.Node);
        stars.InitializeAnimUseLocalPos(
            StunPosition,
            StunAnimation,
            LAYER_MANAGER.FX_INGAME,
            duration > 0 ? duration : ShortestStun
        );
    }

    /// <summary>The shield's bubble, for the caller to give back.</summary>
    public EffectInGameController? AddFX_ShieldDefene(ICharacter player, Vector2 pos = default)
    {
        var bubble = Wear(VFX_SHIELD, player, pos, LAYER_MANAGER.FX_SHIELD);
        bubble?.SetTargetPlayer(EVENT_NAME.FX_SHIELD, player);
        return bubble;
    }

    /// <summary>The healing shield's bubble, for the caller to give back.</summary>
    public EffectInGameController? AddFX_HealingShieldDefene(ICharacter player, Vector2 pos = default)
    {
        var bubble = Wear(VFX_HEALING_SHIELD, player, pos, LAYER_MANAGER.FX_HEALING_SHIELD);
        bubble?.SetTargetPlayer(EVENT_NAME.FX_HEALING_SHIELD, player);
        return bubble;
    }

    /// <summary>The gathering of strength before a push.</summary>
    public void AddFx_GainPushShield(ICharacter player, Vector2 pos, int dir)
    {
        var charge = Wear(VFX_PUSHGAINPOWER, player, pos, LAYER_MANAGER.FX_SHIELD);
        charge?.Node.LocalScale *= new Vector2(Math.Sign(dir), 1);
    }

    /// <summary>The push's glove, ahead of the fist at a point of the body's rig; for the caller to move and give back.</summary>
    public EffectInGameController? AddFX_Push(ICharacter player, Vector2 fist)
    {
        if (
            SpawnVFX(VFX_PUSH, player.PlayerModel._characterAnim.Node)?.Require<EffectInGameController>()
            is not { } push
        )
            return null;

        push.Initialize(default, LAYER_MANAGER.FX_PUSH + player.LayerIndex);
        push.SetTargetPlayer(EVENT_NAME.FX_PUSH, player);
        push.Node.LocalPosition = fist + new Vector2(PushReach, 0);
        ParticleRendererLayerControl
            .On(push.Node.Children[0])
            .Initialize(LAYER_MANAGER.FX_PUSH_TRAIL + player.LayerIndex, forceZero: true);
        return push;
    }

    /// <summary>The flash of a hit that a shield has taken.</summary>
    public void AddFX_ShieldExplosion(ICharacter player, Vector2 pos)
    {
        var flash = TakeInView(VFX_FX_SHIELD_EXPLOSIONFIXED, pos);
        flash?.Node.SetParent(player.PlayerModel.Node, keepWorld: false);
        flash?.Initialize(pos + new Vector2(0, BodyHeight), LAYER_MANAGER.FX_INGAME + 1, ShieldHitSeconds);
    }

    private EffectInGameController? Wear(string fxName, ICharacter player, Vector2 pos, int orderAboveBody)
    {
        var effect = SpawnVFX(fxName, player.PlayerModel.Node)?.Require<EffectInGameController>();
        effect?.Initialize(pos, orderAboveBody + player.LayerIndex);
        effect?.Node.LocalPosition = pos.WithY(BodyHeight);
        return effect;
    }
}
