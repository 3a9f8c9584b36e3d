namespace Kordens.Engine.Audio;

/// <summary>A token that sounds, with its start and length as shares of its bar.</summary>
internal readonly record struct Step(string Token, double Start, double Length);

/// <summary>
/// Reads written music. The tokens of a bar share it evenly: "C#5" is a note and "C5+E5" two at once; "-" holds
/// the last and "." rests; "*" is the whole chord and 1, 3, 5, 8 are its root, third, fifth and octave; "X", "x" and
/// "o" are a loud, a plain and a soft drum hit.
/// </summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";
    private const int Octave = 12;

    /// <summary>The steps of consecutive bars, in bars from the start. A hold may reach over a bar line.</summary>
    public static List<Step> Read(IEnumerable<string> bars)
    {
        var steps = new List<Step>();
        var isSounding = false;
        foreach (var (barIndex, bar) in bars.Index())
        {
            var tokens = Split(bar, ' ');
            var length = 1.0 / tokens.Length;
            foreach (var (index, token) in tokens.Index())
            {
                if (token is not ("-" or "."))
                    steps.Add(new Step(token, barIndex + index * length, length));
                else if (token == "-" && isSounding)
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                isSounding = token == "-" ? isSounding : token != ".";
            }
        }
        return steps;
    }

    public static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The level of a drum hit; null for any other token.</summary>
    public static float? HitLevel(string token) =>
        token switch
        {
            "X" => 1,
            "x" => 0.7f,
            "o" => 0.35f,
            _ => null,
        };

    /// <summary>The semitone numbers of written notes, where C4 is 60.</summary>
    public static int[] Notes(string token) => [.. token.Split('+').Select(Note)];

    /// <summary>The notes that a token stands for over a chord such as "F#m7", from <paramref name="lowest"/> up.</summary>
    public static int[] Notes(string token, string chord, int lowest)
    {
        var (root, quality) = ReadLetter(chord);
        var intervals = Intervals(quality) ?? throw new FormatException($"\"{chord}\" is not a known chord.");
        int Raise(int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;

        return token switch
        {
            "*" => [.. intervals.Select(interval => Raise(root + interval)).Order()],
            "1" => [Raise(root)],
            "3" => [Raise(root) + intervals[1]],
            "5" => [Raise(root) + intervals[2]],
            "8" => [Raise(root) + Octave],
            _ => Notes(token),
        };
    }

    public static int Note(string name)
    {
        var (semitone, rest) = ReadLetter(name);
        return rest is [>= '0' and <= '8' and var octave]
            ? (octave - '0' + 1) * Octave + semitone
            : throw new FormatException($"\"{name}\" is not a note.");
    }

    public static float Frequency(int note) => 440 * Ratio(note - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    private static (int Semitone, string Suffix) ReadLetter(string text) =>
        (text.Length > 0 ? Letters.IndexOf(text[0]) : -1, text) switch
        {
            (< 0, _) => throw new FormatException($"\"{text}\" does not begin with a letter from A to G."),
            (var semitone, [_, '#', ..]) => (semitone + 1, text[2..]),
            (var semitone, [_, 'b', ..]) => (semitone - 1, text[2..]),
            (var semitone, _) => (semitone, text[1..]),
        };

    private static int[]? Intervals(string quality) =>
        quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => null,
        };
}
