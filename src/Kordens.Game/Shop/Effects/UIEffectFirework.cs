namespace Kordens.Game.Shop;

/// <summary>Lets off fireworks, one after another, over a screen.</summary>
public sealed class UIEffectFirework : Component
{
    /// <summary>How far a firework may stray from its place, along each axis.</summary>
    private const float Scatter = 100;

    private readonly List<ParticleEffect> ListParticleFirework = [];
    private Routine? _emitting;

    /// <summary>The id of one firework's effect.</summary>
    public required string ParticleSystemFirework { get; init; }

    /// <summary>The longest wait between two, in seconds.</summary>
    public float TuningTimeOriginal { get; init; } = 1;

    public int TuningNumberFirework { get; init; } = 15;

    /// <summary>The places to choose from; without any, all go off on the node itself.</summary>
    public IReadOnlyList<Vector2> ListLocalPositionRandomFirework { get; init; } = [];

    /// <summary>Starts the whole show afresh.</summary>
    public void StartEffect()
    {
        StopEffect();
        _emitting = StartRoutine(Emit());
    }

    public void StopEffect()
    {
        _emitting?.Kill();
        Discard(_ => true);
    }

    private static float Stray() => Dice.Looks.Fraction() * Scatter * Dice.Looks.Range(-1, 2);

    private IEnumerator<Wait> Emit()
    {
        for (var i = 0; i < TuningNumberFirework; i++)
        {
            var firework = ParticleEffect.Create(ParticleSystemFirework);
            if (ListLocalPositionRandomFirework.Count > 0)
                firework.Node.LocalPosition =
                    Dice.Looks.Pick(ListLocalPositionRandomFirework) + new Vector2(Stray(), Stray());
            Node.AddChild(firework.Node);
            ListParticleFirework.Add(firework);

            yield return Wait.Seconds(TuningTimeOriginal * Dice.Looks.Fraction());
            Discard(spent => !spent.IsPlaying);
        }

        yield return Wait.Seconds(ListParticleFirework.LastOrDefault()?.Duration ?? 0);
        StopEffect();
    }

    private void Discard(Predicate<ParticleEffect> isDone)
    {
        foreach (var firework in ListParticleFirework.FindAll(isDone))
        {
            firework.Node.Destroy();
            ListParticleFirework.Remove(firework);
        }
    }
}
