namespace Kordens.Engine.Drawing;

/// <summary>One stream of particles. They draw on <see cref="Dice.Looks"/>, so they never change the game.</summary>
public sealed partial class ParticleEmitter : Visual
{
    private readonly Sprite[] _sprites;

    /// <summary>Seconds into the present run; negative during the delay.</summary>
    private float _time;

    /// <summary>The part of a particle that the rate has earned and not yet spent.</summary>
    private float _owed;
    private bool _needsPrewarm;

    public ParticleEmitter(EmitterRecipe recipe)
    {
        Recipe = recipe;
        Blend = recipe.Blend;
        SortingOrder = recipe.Order;
        _sprites = Array.ConvertAll(recipe.Sprites, Sprite.Get);
        _particles = new(recipe.CapacityFor());
    }

    public EmitterRecipe Recipe { get; }

    public bool PlaysWhenEnabled { get; set; } = true;

    public bool UsesRealTime { get; set; }

    /// <summary>Multiplies the size of the particles born from now on.</summary>
    public float SizeScale { get; set; } = 1;

    /// <summary>Multiplies the count of each burst, rounding down.</summary>
    public float BurstScale { get; set; } = 1;

    /// <summary>
    /// Makes room ahead for the particles of bursts grown by a <see cref="BurstScale"/> of up to
    /// <paramref name="burstScale"/>, so that the first grown burst makes no garbage.
    /// </summary>
    public void MakeRoomForBursts(float burstScale) => _particles.EnsureCapacity(Recipe.CapacityFor(burstScale));

    /// <summary>When set, the rotation that particles are born with, in place of the recipe's.</summary>
    public float? StartRotation { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>How many particles are alive.</summary>
    public int Count => _particles.Count;

    /// <summary>Starts emitting, unless it already is. Particles still alive stay.</summary>
    public void Play()
    {
        if (IsEmitting)
            return;
        (IsEmitting, _time, _owed, _needsPrewarm) = (true, -Recipe.Delay, 0, Recipe.Prewarm);
        ResumeTicks();
    }

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes the particles that are alive.</summary>
    public void Clear() => _particles.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        for (var warmed = 0f; _needsPrewarm && warmed < Recipe.Life.Max; warmed += (float)GameTime.TickSeconds)
            Step((float)GameTime.TickSeconds);
        _needsPrewarm = false;
        Step(UsesRealTime ? GameTime.RealDelta : GameTime.Delta);

        // Only Play gives an emitter that neither emits nor shows a particle anything to do.
        if (!IsPlaying)
            PauseTicks();
    }

    private void Step(float seconds)
    {
        Move(seconds);
        if (IsEmitting)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        EmitBetween(_time, _time + seconds);
        _time += seconds;
        if (_time < Recipe.Duration)
            return;

        IsEmitting = Recipe.Loop;
        _time -= Recipe.Duration;
        if (IsEmitting)
            EmitBetween(0, _time);
    }

    private void EmitBetween(float from, float until)
    {
        _owed += Recipe.Rate * MathF.Max(0, MathF.Min(until, Recipe.Duration) - MathF.Max(from, 0));
        var count = (int)_owed;
        _owed -= count;
        foreach (var burst in Recipe.Bursts)
        {
            if (burst.Time >= from && burst.Time < until)
                count += (int)(burst.Count * BurstScale);
        }
        if (count <= 0)
            return;

        var (birthplace, pull) = (Birthplace(), Recipe.Gravity * LocalDown());
        for (; count > 0; count--)
            _particles.Add(NewParticle(birthplace, pull));
    }
}
