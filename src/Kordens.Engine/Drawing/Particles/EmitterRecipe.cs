namespace Kordens.Engine.Drawing;

public enum EmitterShape
{
    /// <summary>Anywhere inside the oval that fills the area.</summary>
    Disc,

    /// <summary>On the edge of that oval.</summary>
    Ring,
    Box,
}

public enum ParticleSpace
{
    /// <summary>Particles move with the emitter.</summary>
    Local,

    /// <summary>Particles stay where they were born, and so leave a trail.</summary>
    World,
}

/// <summary>So many particles at once, so many seconds into each run of the emitter.</summary>
public sealed record Burst(int Count, float Time = 0);

/// <summary>One emitter of an effect, in design pixels, seconds and degrees. docs/content.md describes each field.</summary>
public sealed record EmitterRecipe
{
    public string Name { get; set; } = "";

    /// <summary>Each particle takes one of these, unless they are a flip-book.</summary>
    public required string[] Sprites { get; init; }

    /// <summary>How many times a particle runs through the sprites in its life; 0 for no flip-book.</summary>
    public float FlipBook { get; set; }

    public BlendMode Blend { get; set; }
    public int Order { get; set; }
    public ParticleSpace Space { get; set; }

    public float Delay { get; set; }
    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Starts as if it had been running for a particle's whole life.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    public Burst[] Bursts { get; set; } = [];

    public Vector2 Offset { get; set; }
    public EmitterShape Shape { get; set; }
    public Vector2 Area { get; set; }

    /// <summary>Null sends each particle away from the shape's centre.</summary>
    public Spread? Direction { get; set; }
    public Spread Speed { get; set; }
    public float Gravity { get; set; }

    /// <summary>Speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    public Spread Life { get; set; } = 1;
    public Spread Scale { get; set; } = 1;
    public Spread Rotation { get; set; }
    public Spread Spin { get; set; }

    /// <summary>Points the sprite's right side along its flight.</summary>
    public bool FaceMotion { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public LifeCurve ScaleOverLife { get; set; } = LifeCurve.One;

    /// <summary>A further scale of the width alone: a streak, or the flutter of paper.</summary>
    public LifeCurve WidthOverLife { get; set; } = LifeCurve.One;
    public LifeCurve AlphaOverLife { get; set; } = LifeCurve.One;

    /// <summary>Tints at even steps.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>Seconds from the start until the last particle of one run has gone.</summary>
    internal float Length =>
        Delay + (Rate > 0 ? Duration : Bursts.Select(burst => burst.Time).DefaultIfEmpty().Max()) + Life.Max;

    /// <summary>The most particles that can be alive at once, with bursts grown by <paramref name="burstScale"/>.</summary>
    internal int CapacityFor(float burstScale = 1)
    {
        var runs = Loop ? (int)(Life.Max / Duration) + 1 : 1;
        return (int)(Rate * Life.Max) + 2 + runs * Bursts.Sum(burst => (int)(burst.Count * burstScale));
    }

    /// <summary>What is wrong with it, as field and reason.</summary>
    internal IEnumerable<(string Field, string Reason)> Faults()
    {
        if (Sprites.Length == 0)
            yield return ("sprites", "needs at least one sprite");
        foreach (var id in Sprites.Where(id => !Sprite.Exists(id)))
            yield return ("sprites", $"there is no sprite '{id}'");
        if (Duration < GameTime.TickSeconds)
            yield return ("duration", "must be at least one tick");
        if (Life.Min <= 0 || Life.Max < Life.Min)
            yield return ("life", "must be above 0, the shorter first");
        if (Rate < 0 || (Rate == 0 && Bursts.Length == 0))
            yield return ("rate", "needs a rate above 0 or a burst");
        if (Bursts.Any(burst => burst.Count < 1 || burst.Time < 0 || burst.Time >= Duration))
            yield return ("bursts", "each needs a count and a time within the duration");
        if (Colors.Length == 0 || ColorOverLife.Length == 0)
            yield return (Colors.Length == 0 ? "colors" : "colorOverLife", "needs at least one colour");
    }

    internal Color TintAt(float time)
    {
        var position = time * (ColorOverLife.Length - 1);
        var before = (int)position;
        var after = Math.Min(before + 1, ColorOverLife.Length - 1);
        return Color.Lerp(ColorOverLife[before], ColorOverLife[after], position - before).Faded(AlphaOverLife.At(time));
    }
}
