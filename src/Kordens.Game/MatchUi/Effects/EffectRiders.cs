namespace Kordens.Game.MatchUi;

/// <summary>Hides its node once the particles have played; a pooled node goes back to its pool.</summary>
public sealed class ParticleSystemExtension(ParticleEffect? ps = null) : Component
{
    private float _secondsLeft;

    protected override void OnEnable() => _secondsLeft = (ps ??= Node.Require<ParticleEffect>()).Duration;

    protected override void OnUpdate()
    {
        _secondsLeft -= GameTime.Delta;
        if (_secondsLeft > 0)
            return;
        Pools.Return(Node);
        Node.SetActive(false);
    }
}

public enum RotationType
{
    /// <summary>Turns the node.</summary>
    BY_TRANSFORM = 0,

    /// <summary>Also turns each particle at its birth.</summary>
    BY_START_POSITION = 1,
}

/// <summary>Turns the particles below its node once, when it starts.</summary>
public sealed class QuickParticleRotation : Component
{
    public RotationType RotType { get; init; } = RotationType.BY_START_POSITION;

    public float RotationDegree { get; set; }

    public void Rotate(float degree)
    {
        Node.LocalRotation = RotationDegree = degree;
        if (RotType != RotationType.BY_START_POSITION)
            return;
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>())
        {
            emitter.StartRotation = degree;
            emitter.Clear();
        }
    }

    protected override void OnStart() => Rotate(RotationDegree);
}

/// <summary>Destroys its node some seconds after it starts.</summary>
public sealed class AutoDestroy(float destroyAfter = 1) : Component
{
    protected override void OnStart() => Node.Destroy(destroyAfter);
}
