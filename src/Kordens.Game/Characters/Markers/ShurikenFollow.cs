namespace Kordens.Game.Characters;

/// <summary>Something stuck in a racer for a few seconds, with a spurt of stuffing where it went in.</summary>
public class ShurikenFollow : Component, IPooled
{
    public const float StuckSeconds = 5;

    private const int SpriteAngle = -90;
    private const int SpriteAngleSpread = 30;

    private static readonly Vector2 SpurtPosition = new(0, 0.6f);

    private CharacterModelController? _model;
    private ParticleEffect? _parBlood;
    private int _bloodUse;

    /// <summary>The bones of a racer that a marker may stick to.</summary>
    public static IReadOnlyList<string> Bones { get; } = ["trap_phi_tieu_marker1", "trap_phi_tieu_marker2"];

    public required BoneAnchor _boneMarker { get; init; }

    /// <summary>The picture of a marker that has no rig.</summary>
    public SpriteView? _shuriken { get; init; }

    public Rig? _anim { get; init; }

    /// <summary>Seconds left, as counted by <see cref="UpdateShuriken"/>. It is the pool that takes the marker back.</summary>
    public float _duration { get; private set; }

    /// <summary>The spurt has a timer of its own, and is someone else's once that has run out.</summary>
    private ParticleEffect? Blood => _parBlood?.Node.IsInUse(_bloodUse) == true ? _parBlood : null;

    public virtual void Initialize(Rig renderer, Node parentTransform)
    {
        Attach(renderer, parentTransform);
        _shuriken?.Node.LocalRotation = SpriteAngle + Dice.Looks.Range(-SpriteAngleSpread, SpriteAngleSpread);
    }

    /// <summary>Pellets stick like a shuriken, wherever they hit.</summary>
    public virtual void InitializeShotgun(Rig renderer, Vector2 hitpoint, Node parentTransform) =>
        Initialize(renderer, parentTransform);

    public virtual void InitializeWithSkeleton(Rig renderer, Node parentTransform, string animToPlay)
    {
        Attach(renderer, parentTransform);
        _anim?.Reset();
        _anim?.Play(animToPlay, loop: true);
    }

    public virtual void UpdateShuriken(float timeUpdate) => _duration -= timeUpdate;

    /// <summary>Draws it just under a body of that order.</summary>
    public void SetLayer(int charLayer)
    {
        _shuriken?.SortingOrder = charLayer - 1;
        _anim?.SortingOrder = charLayer - 1;
        if (Blood is { } blood)
            ParticleRendererLayerControl.On(blood.Node).Initialize(charLayer + 1, forceZero: false);
    }

    /// <summary>The spurt stops at an alpha of exactly 0, and goes on at exactly 1.</summary>
    public void SetColor(Color color)
    {
        _shuriken?.Color = color;
        _anim?.Color = color;
        if (color.A == 0)
            Blood?.Stop();
        else if (color.A == 1)
            Blood?.Play();
    }

    void IPooled.OnReturned()
    {
        Pools.Return(Blood?.Node);
        _boneMarker.Release();
        _model?.Unlist(this);
        (_model, _parBlood) = (null, null);
    }

    protected override void OnDestroy() => _model?.Unlist(this);

    private void Attach(Rig renderer, Node parent)
    {
        _model = parent.Get<CharacterModelController>();
        _duration = StuckSeconds;
        Node.SetParent(parent, keepWorld: false);
        _boneMarker.Follow(renderer, Dice.Looks.Pick(Bones));
        SetColor(Color.White);

        if (
            EffectInGameManager.Existing?.SpawnVFX(EffectInGameManager.VFX_BLEED_BLOOD, parent, StuckSeconds)
            is not { } spurt
        )
            return;
        spurt.LocalPosition = SpurtPosition;
        (_parBlood, _bloodUse) = (spurt.Get<ParticleEffect>(), spurt.Use);
    }
}
