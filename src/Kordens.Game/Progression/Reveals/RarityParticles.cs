namespace Kordens.Game.Progression;

/// <summary>
/// The light behind a reward, in sets chosen by an index: 1 to 3 take the first glow, circle and star and no dots; 4
/// and 5 take the second and the third of all five kinds; any other index takes none.
/// </summary>
public sealed class RarityParticles : Component
{
    public const int DefaultSet = 1;

    public required IReadOnlyList<ParticleEffect> ListParticleSystemGlow { get; init; }
    public required IReadOnlyList<ParticleEffect> ListParticleSystemCircle { get; init; }
    public required IReadOnlyList<ParticleEffect> ListParticleSystemDotShow { get; init; }
    public required IReadOnlyList<ParticleEffect> ListParticleSystemDotIdle { get; init; }
    public required IReadOnlyList<ParticleEffect> ListParticleSystemStar { get; init; }

    public int _indexCurrentShowParticle { get; private set; } = DefaultSet;

    /// <summary>Moves to another set: the old one goes off and the new one comes on. Nothing when it is the same.</summary>
    public void SetIndexCurrentShowParticle(int index)
    {
        if (index == _indexCurrentShowParticle)
            return;

        SetAll(false);
        _indexCurrentShowParticle = index;
        SetAll(true);
    }

    public ParticleEffect? GetPartGlowCurrent() => Plain(ListParticleSystemGlow);

    public ParticleEffect? GetPartCircleCurrent() => Plain(ListParticleSystemCircle);

    public ParticleEffect? GetPartStarCurrent() => Plain(ListParticleSystemStar);

    public ParticleEffect? GetPartDotShowCurrent() => Dotted(ListParticleSystemDotShow);

    public ParticleEffect? GetPartDotIdleCurrent() => Dotted(ListParticleSystemDotIdle);

    public void SetStatusPartGlow(bool on) => SetStatus(GetPartGlowCurrent(), on);

    public void SetStatusPartCircle(bool on) => SetStatus(GetPartCircleCurrent(), on);

    public void SetStatusPartStar(bool on) => SetStatus(GetPartStarCurrent(), on);

    public void SetStatusPartDotShow(bool on) => SetStatus(GetPartDotShowCurrent(), on);

    public void SetStatusPartDotIdle(bool on) => SetStatus(GetPartDotIdleCurrent(), on);

    /// <summary>Switches all five particles of the set in use on or off.</summary>
    public void SetAll(bool on)
    {
        SetStatusPartGlow(on);
        SetStatusPartCircle(on);
        SetStatusPartStar(on);
        SetStatusPartDotShow(on);
        SetStatusPartDotIdle(on);
    }

    /// <summary>Shows, stops and plays again all five particles of the set in use.</summary>
    public void RestartAll()
    {
        foreach (
            var effect in (ReadOnlySpan<ParticleEffect?>)
                [
                    GetPartGlowCurrent(),
                    GetPartCircleCurrent(),
                    GetPartStarCurrent(),
                    GetPartDotShowCurrent(),
                    GetPartDotIdleCurrent(),
                ]
        )
        {
            if (effect is null)
                continue;
            effect.Node.SetActive(true);
            effect.Restart();
        }
    }

    private ParticleEffect? Plain(IReadOnlyList<ParticleEffect> list) =>
        _indexCurrentShowParticle switch
        {
            1 or 2 or 3 => list.ElementAtOrDefault(0),
            4 => list.ElementAtOrDefault(1),
            5 => list.ElementAtOrDefault(2),
            _ => null,
        };

    private ParticleEffect? Dotted(IReadOnlyList<ParticleEffect> list) =>
        _indexCurrentShowParticle switch
        {
            4 => list.ElementAtOrDefault(1),
            5 => list.ElementAtOrDefault(2),
            _ => null,
        };

    private static void SetStatus(ParticleEffect? effect, bool on)
    {
        if (effect is null)
            return;

        effect.Node.SetActive(on);
        if (on)
            effect.Play();
        else
        {
            effect.Stop();
            effect.Clear();
        }
    }
}
