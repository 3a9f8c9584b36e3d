namespace Kordens.Game.MatchUi;

/// <summary>Places, orders, scales and stops one pooled effect: particles, a rig, or both.</summary>
public sealed class EffectInGameController : Component
{
    public const string BurnedAnimation = "burned_effect";

    private readonly List<ParticleEmitter> ParticleSystemList = [];
    private ICharacter? _player;
    private string _eventName = "";

    /// <summary>The effect's rig, when it has one.</summary>
    public Rig? _anim { get; init; }

    /// <summary>Puts the effect at a point of the world and in a band.</summary>
    /// <param name="pos">The point.</param>
    /// <param name="layer">The band; see <see cref="ParticleRendererLayerControl"/> for what particles make of it.</param>
    /// <param name="autoDestroy">Seconds until it goes back to its pool; 0 leaves that to its template or its owner.</param>
    public void Initialize(Vector2 pos, int layer, float autoDestroy = 0)
    {
        Node.Teleport(pos);
        ParticleRendererLayerControl.On(Node).Initialize(layer);
        _anim?.SortingOrder = layer;
        if (autoDestroy > 0)
            Pools.Return(Node, autoDestroy);
    }

    /// <summary>As <see cref="Initialize"/>, and plays the rig's one-shot.</summary>
    public void InitializeAnim(Vector2 pos, int layer, float autoDestroy = 0)
    {
        Initialize(pos, layer, autoDestroy);
        _anim?.Play(BurnedAnimation);
    }

    /// <summary>As <see cref="Initialize"/> at a point of the parent, and loops an animation of the rig.</summary>
    public void InitializeAnimUseLocalPos(Vector2 pos, string animName, int layer, float autoDestroy)
    {
        Initialize(pos, layer, autoDestroy);
        Node.LocalPosition = pos;
        _anim?.Play(animName, loop: true);
    }

    /// <summary>Stops the effect when the event is aimed at that racer.</summary>
    public void SetTargetPlayer(string eventName, ICharacter player)
    {
        StopListening();
        (_eventName, _player) = (eventName, player);
        AddListener(player, eventName, StopEffect);
    }

    /// <summary>Ends the emitting and hides the rig; the particles that are out live on.</summary>
    public void StopEffect()
    {
        foreach (var emitter in Emitters)
            emitter.Stop();
        _anim?.Enabled = false;
        RestoreScale();
        StopListening();
    }

    /// <summary>Scales particles from their template's size until the effect stops. Above 1, bursts grow with it.</summary>
    /// <param name="scaleMultiply">The factor.</param>
    /// <param name="applyChild">Every emitter and the rig, and not only the first emitter.</param>
    public void SetParticleScaleMultiply(float scaleMultiply, bool applyChild)
    {
        RestoreScale();
        foreach (var emitter in Emitters)
        {
            emitter.Node.LocalScale = new(scaleMultiply);
            emitter.BurstScale = MathF.Max(1, scaleMultiply);
            ParticleSystemList.Add(emitter);
            if (!applyChild)
                return;
        }
        _anim?.Node.LocalScale = new(scaleMultiply);
    }

    protected override void OnEnable() => _anim?.Enabled = true;

    protected override void OnDisable()
    {
        RestoreScale();
        StopListening();
    }

    private List<ParticleEmitter> Emitters => field ??= Node.GetAllInChildren<ParticleEmitter>(includeInactive: true);

    private void RestoreScale()
    {
        foreach (var emitter in ParticleSystemList)
            (emitter.Node.LocalScale, emitter.BurstScale) = (Vector2.One, 1);
        ParticleSystemList.Clear();
        _anim?.Node.LocalScale = Vector2.One;
    }

    private void StopListening()
    {
        if (_player is not null)
            RemoveListener(_player, _eventName, StopEffect);
        _player = null;
    }
}
