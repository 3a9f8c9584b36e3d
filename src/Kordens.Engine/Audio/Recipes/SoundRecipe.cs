namespace Kordens.Engine.Audio;

/// <summary>A sound effect, as written in <c>content/sounds/</c>.</summary>
public sealed record SoundRecipe
{
    /// <summary>Copies that start closer together than this would only be one louder sound.</summary>
    public const float DefaultGap = 0.03f;

    /// <summary>The level of its loudest moment, in LUFS. The layers' gains only balance them against each other.</summary>
    public float Loudness { get; init; } = -16;

    /// <summary>The level of the room's answer; 0 is dry.</summary>
    public float Reverb { get; init; }

    /// <summary>Semitones by which each playing may stray, so that a frequent sound does not tire.</summary>
    public float Vary { get; init; }

    /// <summary>The least seconds between two starts. Sooner ones are dropped, so that a crowd of them does not buzz.</summary>
    public float Gap { get; init; } = DefaultGap;
    public IReadOnlyList<SoundLayer> Layers { get; init; } = [];
    public IReadOnlyList<Jingle> Jingles { get; init; } = [];
}

/// <summary>Notes on an instrument within an effect, one token every <paramref name="Step"/> seconds.</summary>
public sealed record Jingle(string Instrument, string Notes, float Step, float At = 0, float Gain = 1);
