using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>
/// What one player plays through a loop, kept as the sound of each different note, rendered once, and the places of
/// its notes. Any stretch of it is summed when it is asked for, so that the player's whole sound, as long as the tune,
/// never has to be held.
/// </summary>
internal sealed class Solo : IDisposable
{
    private const float LevelSpread = 0.12f;

    private readonly List<(Tape<Vector2> Sound, (int Start, float Level)[] Notes)> _sounds = [];

    /// <param name="frames">The length of the loop. A note that rings past its end goes on at its beginning.</param>
    public Solo(IEnumerable<PlayedNote> notes, SoundLayer[] instrument, int frames, Random random)
    {
        Length = frames;
        try
        {
            foreach (var alike in notes.GroupBy(note => (note.Frequency, note.Length)))
            {
                var sound = Tone.Render(
                    [.. Tone.Of(instrument, alike.Key.Frequency, alike.Key.Length, random)],
                    random
                );
                var placed = alike.Select(note =>
                    (StereoBuffer.Frames(note.Start) % frames, note.Level * (1 - LevelSpread * random.NextSingle()))
                );
                _sounds.Add((sound, [.. placed]));
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>In frames.</summary>
    public int Length { get; }

    /// <summary>The loudness of the whole solo, summed a stretch at a time.</summary>
    public float Loudness(Span<Vector2> work)
    {
        var meter = new Loudness.Meter(Length);
        for (var first = 0; first < Length; first += work.Length)
        {
            var stretch = work[..Math.Min(work.Length, Length - first)];
            Sum(stretch, first);
            meter.Add(stretch);
        }
        return meter.Overall;
    }

    /// <summary>
    /// Writes the frames from <paramref name="first"/> on, which may lie anywhere, even before the start or past the
    /// end: the loop goes round. Each frame gets its notes in the same order as a whole rendering would add them.
    /// </summary>
    public void Sum(Span<Vector2> stretch, int first)
    {
        stretch.Clear();
        first = (first % Length + Length) % Length;
        var beforeEnd = Math.Min(stretch.Length, Length - first);
        SumWithin(stretch[..beforeEnd], first);
        for (var done = beforeEnd; done < stretch.Length; done += Length)
            SumWithin(stretch[done..Math.Min(stretch.Length, done + Length)], 0);
    }

    public void Dispose()
    {
        foreach (var (sound, _) in _sounds)
            sound.Dispose();
    }

    /// <summary>Adds to frames that do not go round the end, <paramref name="first"/> being within the loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SumWithin(Span<Vector2> stretch, int first)
    {
        foreach (var (tape, notes) in _sounds)
        {
            var sound = tape.Frames;
            foreach (var (start, level) in notes)
            {
                // Round by round of the loop, the frame of the sound that falls on the stretch's first frame.
                for (var offset = first - start; offset < sound.Length; offset += Length)
                {
                    var (from, to) = (Math.Max(0, offset), Math.Min(sound.Length, offset + stretch.Length));
                    if (from < to)
                        stretch[(from - offset)..].Mix(sound[from..to], start: 0, new Vector2(level));
                }
            }
        }
    }
}
