/*
 * Works out, from a score's order of sections, at which second each note of a player sounds.
 * NotesOf walks the sections with a running count of bars, Fill repeats the player's pattern over
 * the section's chord bars, and Play turns each step into notes. Places are counted in bars until
 * SecondsAt makes seconds of them, swing included. NotesOf is lazy, so a faulty pattern throws
 * only while its notes are being enumerated.
 */
namespace Kordens.Engine.Audio;

/// <summary>A note or a drum hit (frequency 1). Times are seconds.</summary>
internal readonly record struct PlayedNote(double Start, float Length, float Frequency, float Level);

/// <summary>Unfolds a score's sections and patterns into what each player plays.</summary>
internal sealed class Arrangement(Score score)
{
    private const int BeatsInBar = 4;

    /// <summary>The share of its written length for which a note is held, so that repeated notes part.</summary>
    private const double Articulation = 0.9;
    private const float OffbeatLevel = 0.84f;

    public double BeatSeconds => 60.0 / score.Tempo;

    /// <summary>
    /// A section lasts as long as its chord line, whatever its patterns hold: 16 chord bars at
    /// tempo 120 make 16 * 4 * 0.5 = 32 seconds.
    /// </summary>
    public double Seconds => Sections.Sum(section => ChordBars(section).Length) * BeatsInBar * BeatSeconds;

    private IEnumerable<Score.Section> Sections => score.Order.Select(name => score.Sections.Named(name, "section"));

    public IEnumerable<string> Players => Sections.SelectMany(section => section.Play.Keys).Distinct();

    public IEnumerable<PlayedNote> NotesOf(string playerName)
    {
        var player = score.Band.Named(playerName, "player");
        var firstBar = 0;
        foreach (var section in Sections)
        {
            var chordBars = ChordBars(section);
            if (section.Play.TryGetValue(playerName, out var patternName))
            {
                var chords = Notation.Read(chordBars);
                foreach (var step in Notation.Read(Fill(patternName, chordBars.Length)))
                {
                    // The chord in force is the last one that starts at or before the step. The
                    // tolerance keeps a step that falls on a change from getting the previous
                    // chord through rounding.
                    var chord = chords.FindLast(change => change.Start <= step.Start + 1e-6).Token;
                    foreach (var note in Play(player, step with { Start = firstBar + step.Start }, chord))
                        yield return note;
                }
            }
            // Counted even where the player is silent, or the player's later sections would come
            // too early.
            firstBar += chordBars.Length;
        }
    }

    private static string[] ChordBars(Score.Section section) => Notation.Split(section.Chords, '|');

    private IEnumerable<string> Fill(string patternName, int barCount)
    {
        var bars = score.Patterns.Named(patternName, "pattern").SelectMany(line => Notation.Split(line, '|')).ToList();
        // Two bars fill eight by going round four times, while three are refused. Testing for no
        // bars first keeps the remainder from dividing by zero.
        if (bars.Count == 0 || barCount % bars.Count != 0)
            throw new FormatException($"The {bars.Count} bars of \"{patternName}\" do not fill {barCount} bars.");
        // The number of steps in a bar must divide 48, so 3, 8 or 16 pass and 5 or 7 do not.
        if (bars.Find(bar => 48 % Notation.Split(bar, ' ').Length != 0) is { } uneven)
            throw new FormatException($"The bar \"{uneven}\" of \"{patternName}\" does not divide into beats.");
        return Enumerable.Range(0, barCount).Select(index => bars[index % bars.Count]);
    }

    private IEnumerable<PlayedNote> Play(Score.Player player, Step step, string chord)
    {
        var start = SecondsAt(step.Start);
        // Measured between two swung times, so a step's length follows the swing. Solo renders
        // once per exact pair of frequency and length, and rounding to milliseconds lets equal
        // steps at different places share a sound.
        var length = (float)Math.Round((SecondsAt(step.Start + step.Length) - start) * Articulation, 3);
        if (Notation.HitLevel(step.Token) is { } hit)
            return [new PlayedNote(start, length, Frequency: 1, hit)];

        var beat = step.Start * BeatsInBar;
        var level = Math.Abs(beat - Math.Round(beat)) < 1e-6 ? 1 : OffbeatLevel;
        return Notation
            .Notes(step.Token, chord, Notation.Note(player.Lowest))
            .Select(
                (note, index) =>
                    new PlayedNote(
                        start + index * player.Strum,
                        length,
                        Notation.Frequency(note + player.Transpose),
                        level
                    )
            );
    }

    /// <summary>The time of a place given in bars, with the first half of every beat stretched by the swing.</summary>
    private double SecondsAt(double bars)
    {
        var beats = bars * BeatsInBar;
        var inBeat = beats - Math.Floor(beats);
        // Whole beats stay put and the middle of a beat moves most: with a swing of 0.3, beat 2.5
        // goes to 2.65 and beat 2.25 to 2.325.
        return (beats + score.Swing * Math.Min(inBeat, 1 - inBeat)) * BeatSeconds;
    }
}
