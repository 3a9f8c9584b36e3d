namespace Kordens.Engine.Drawing;

/// <summary>
/// Plays the emitters of one effect together, in the world or in the interface. It starts afresh whenever its node is
/// activated, so a pooled effect needs no call at all.
/// </summary>
public sealed class ParticleEffect : Component
{
    private readonly ParticleEmitter[] _emitters;

    private ParticleEffect(EffectRecipe recipe)
    {
        _emitters = [.. recipe.Emitters.Select(emitter => new ParticleEmitter(emitter))];
        Duration = recipe.Emitters.Max(emitter => emitter.Length);
    }

    /// <summary>In the order of the file, each on a child node of its name.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;

    /// <summary>Seconds from the start until the last particle has gone; of a looping effect, one run's.</summary>
    public float Duration { get; }

    /// <summary>Whether it is still emitting or has particles alive.</summary>
    public bool IsPlaying => Array.Exists(_emitters, emitter => emitter.IsPlaying);

    public bool IsEmitting => Array.Exists(_emitters, emitter => emitter.IsEmitting);

    /// <summary>Setting it gives each emitter this order plus the one in its file.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            foreach (var emitter in _emitters)
                emitter.SortingOrder = value + emitter.Recipe.Order;
        }
    }

    /// <summary>Tints and fades all its particles.</summary>
    public Color Color
    {
        get => _emitters[0].Color;
        set
        {
            foreach (var emitter in _emitters)
                emitter.Color = value;
        }
    }

    /// <summary>Builds the effect of <c>content/effects/<paramref name="id"/>.json</c> on a new node of that name.</summary>
    /// <param name="id">The effect.</param>
    /// <param name="playsWhenEnabled">False makes it wait for <see cref="Play"/>.</param>
    /// <param name="usesRealTime">True keeps it moving while the game is paused.</param>
    public static ParticleEffect Create(string id, bool playsWhenEnabled = true, bool usesRealTime = false)
    {
        var effect = new Node(id).Add(new ParticleEffect(EffectRecipe.Get(id)));
        foreach (var emitter in effect._emitters)
        {
            (emitter.PlaysWhenEnabled, emitter.UsesRealTime) = (playsWhenEnabled, usesRealTime);
            effect.Node.AddChild(new Node(emitter.Recipe.Name).With(emitter));
        }
        return effect;
    }

    /// <inheritdoc cref="ParticleEmitter.Play"/>
    public void Play() => Array.ForEach(_emitters, emitter => emitter.Play());

    /// <inheritdoc cref="ParticleEmitter.Stop"/>
    public void Stop() => Array.ForEach(_emitters, emitter => emitter.Stop());

    /// <inheritdoc cref="ParticleEmitter.Clear"/>
    public void Clear() => Array.ForEach(_emitters, emitter => emitter.Clear());

    /// <summary>Removes the particles and plays from the start.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }
}
