namespace Kordens.Game.Progression;

/// <summary>The trail behind a flying card, off until asked for.</summary>
public sealed class CardTabEffectTrailController : Component
{
    public required IReadOnlyList<Node> listEffectTrail { get; init; }

    public void SetEnableTrail() => SetShown(true);

    public void SetDisableTrail() => SetShown(false);

    protected override void OnWake() => SetShown(false);

    private void SetShown(bool value)
    {
        foreach (var trail in listEffectTrail)
            trail.SetActive(value);
    }
}

/// <summary>Owns the particles that a trail has spawned, and takes them along when it goes.</summary>
public sealed class CardTabEffectTrailDynamic : Component
{
    public Node? ParticleTemplate { get; init; }

    public List<Node> _listParticleEff { get; private set; } = [];

    protected override void OnWake() => _listParticleEff = [];

    protected override void OnDestroy()
    {
        foreach (var particle in _listParticleEff)
        {
            Tweens.Kill(particle, complete: true);
            particle.Destroy();
        }

        _listParticleEff.Clear();
    }
}
