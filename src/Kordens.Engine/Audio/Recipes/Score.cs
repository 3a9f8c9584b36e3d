namespace Kordens.Engine.Audio;

/// <summary>A looping tune in four-four time, as written in <c>content/music/tunes/</c>.</summary>
public sealed record Score
{
    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>How late every second eighth note comes, as a share of an eighth; a third gives a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>The level of the whole mix, in LUFS.</summary>
    public float Loudness { get; init; } = -20;
    public required IReadOnlyDictionary<string, Player> Band { get; init; }

    /// <summary>Bars in <see cref="Notation"/>, by name.</summary>
    public required IReadOnlyDictionary<string, IReadOnlyList<string>> Patterns { get; init; }
    public required IReadOnlyDictionary<string, Section> Sections { get; init; }

    /// <summary>The sections in playing order.</summary>
    public required IReadOnlyList<string> Order { get; init; }

    /// <summary>One member of the band.</summary>
    /// <param name="Instrument">A name from <c>instruments.json</c>.</param>
    /// <param name="Level">Its loudness against the others, in decibels, whatever the instrument's own.</param>
    /// <param name="Pan">From -1 (left) to 1 (right).</param>
    /// <param name="Reverb">The share sent to the room.</param>
    /// <param name="Echo">The level of a dotted-eighth echo.</param>
    /// <param name="Lowest">The lowest note that chords and their roots are given.</param>
    /// <param name="Transpose">Semitones added to every note.</param>
    /// <param name="Strum">Seconds between the notes of a chord.</param>
    public sealed record Player(
        string Instrument,
        float Level = 0,
        float Pan = 0,
        float Reverb = 0,
        float Echo = 0,
        string Lowest = "G3",
        int Transpose = 0,
        float Strum = 0
    );

    /// <param name="Chords">The harmony, which also sets the length: "C | Am | F G".</param>
    /// <param name="Play">The pattern of each player who is not silent. It repeats to fill the section.</param>
    public sealed record Section(string Chords, IReadOnlyDictionary<string, string> Play);
}
