/*
 * Renders instruments, effects and tunes from small JSON recipes held in memory and measures the
 * sound that comes out: pitch, loudness, and the joint where a loop starts again. Effect and Tune
 * put a recipe into the shared content and then build a library over it, so the recipe has to be
 * there first. Strength is the measuring tool for pitch, correlating a clip with one frequency.
 * Other tests call the solo, the loudness meter and the notation reader directly.
 */
namespace Kordens.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    private const int Rate = ISoundSource.SampleRate;

    private readonly MemoryContent _content = new()
    {
        [SoundLibrary.InstrumentsPath] = """
            {
              "sine": [{ "release": 0.4 }],
              "saw": [{ "wave": "saw" }],
              "pluck": [{ "wave": "pluck" }]
            }
            """,
    };

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "Bb3", 233.08)]
    [InlineData("pluck", "F#5", 739.99)]
    public void Instruments_are_in_tune(string instrument, string note, double hertz)
    {
        var clip = Effect(
            $$"""{ "jingles": [{ "instrument": "{{instrument}}", "notes": "{{note}}", "step": 0.5 }] }"""
        );

        // Tries 101 tunings from 50 cents flat to 50 sharp and keeps the strongest. There are 1200
        // cents to an octave, so at 440 Hz one cent is about a quarter of a hertz.
        var cents = Enumerable.Range(-50, 101).MaxBy(cents => Strength(clip, hertz * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(cents, -3, 3);
    }

    [Fact]
    public void A_full_scale_tone_of_one_kilohertz_measures_0_LUFS()
    {
        // A Vector2 made from one number has it on both sides. The same tone on one side alone
        // would measure about 3 dB less.
        var tone = Enumerable
            .Range(0, Rate)
            .Select(frame => new Vector2((float)Math.Sin(Math.Tau * 997 * frame / Rate)));

        Assert.Equal(0, Loudness.Overall([.. tone]), tolerance: 0.1);
    }

    [Fact]
    public void An_effect_gets_its_loudness_whatever_the_gain_of_its_layers()
    {
        var clip = Effect("""{ "loudness": -18, "layers": [{ "pitch": 500, "gain": 40, "decay": 1 }] }""");

        Assert.Equal(-18, Loudness.OfLoudestMoment(clip.Frames()), tolerance: 0.1);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_tune_goes_on_at_its_start()
    {
        // At tempo 120 four beats last two seconds, which gives the 2 * Rate frames. The note
        // takes the last beat, from 1.5 s, so its release has to run over the end.
        var tune = Tune(". . . A3");

        Assert.Equal(2 * Rate, tune.Length);
        Assert.True(Strength(tune, 220, frames: Rate / 10) > 0.01);
        var frames = tune.Frames();
        // Takes the 100 frames before the seam and the 100 after it. Adding the length first keeps
        // the index of frame -100 from being negative.
        var steps = Enumerable
            .Range(-100, 200)
            .Select(frame => frames[(frame + frames.Length) % frames.Length].X)
            .ToArray();
        // Neighbouring samples that differ by more than 0.01 would be heard as a click at the
        // seam.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01));
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(-5, 1000)]
    [InlineData(9990, 40)]
    [InlineData(3 * 10_000 + 17, 25_000)]
    public void A_stretch_of_a_solo_has_the_frames_of_the_whole_loop_at_its_place(int first, int length)
    {
        // The loop is shorter than its last note, which so goes round it twice, and notes share their sounds.
        PlayedNote[] notes = [new(0.05, 0.1f, 440, 1), new(0.15, 0.1f, 440, 0.5f), new(0.2, 0.5f, 330, 0.8f)];
        using var solo = new Solo(notes, [new SoundLayer { Release = 0.1f }], frames: 10_000, new Random(1));
        // One full round from frame 0 serves as the reference for the stretches.
        var whole = new Vector2[solo.Length];
        solo.Sum(whole, 0);
        var stretch = new Vector2[length];

        solo.Sum(stretch, first);

        // The remainder is taken twice because it keeps the sign in C#: -5 gives -5, then 9995 in
        // a loop of 10 000. A stretch of 25 000 goes round two and a half times.
        var expected = Enumerable
            .Range(first, length)
            .Select(frame => whole[(frame % whole.Length + whole.Length) % whole.Length]);
        Assert.Equal(expected, stretch);
        // Two silent buffers would be equal as well, so some sound has to be there.
        Assert.Contains(stretch, frame => frame != Vector2.Zero);
    }

    [Fact]
    public void Loudness_measured_in_stretches_is_that_of_the_whole()
    {
        var sound = Effect("""{ "layers": [{ "wave": "noise", "decay": 2 }] }""").Frames();
        var meter = new Loudness.Meter(sound.Length);

        // The chunks are compared without tolerance, so the meter must carry its state exactly
        // from one to the next.
        foreach (var stretch in sound.Chunk(1000))
            meter.Add(stretch);

        Assert.Equal(Loudness.Overall(sound), meter.Overall);
    }

    [Fact]
    public void Chord_tokens_follow_the_harmony_and_holds_cross_bar_lines()
    {
        Assert.Equal([57, 60, 64], Notation.Notes("*", "Am", lowest: 55));
        // F# below middle C is 54, under the lowest note allowed, so the root moves up to 66 and
        // its minor third lies 3 semitones above.
        Assert.Equal([66 + 3], Notation.Notes("3", "F#m7", lowest: 55));
        // Times count in bars. C4 starts halfway through the first and is held for the first
        // quarter of the second: 0.5 + 0.25 = 0.75.
        Assert.Equal([new Step("C4", 0.5, 0.75), new Step("x", 1.75, 0.25)], Notation.Read([". C4", "- . - x"]));
    }

    [Theory]
    [InlineData("C4 H4", "H4")]
    [InlineData("C4 C4 C4 C4 C4", "does not divide")]
    [InlineData("C4 | C4", "do not fill")]
    public void A_faulty_pattern_is_refused_with_its_reason(string pattern, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => Tune(pattern)).Message);

    /// <summary>The amplitude of one frequency at the start of a clip.</summary>
    private static double Strength(SoundClip clip, double hertz, int frames = Rate / 3) =>
        clip.Frames()
            .Take(frames)
            .Select((frame, index) => Complex.FromPolarCoordinates(frame.X, Math.Tau * hertz * index / Rate))
            .Aggregate(Complex.Zero, (sum, part) => sum + part)
            .Magnitude
        * 2
        / frames;

    private SoundClip Effect(string recipe)
    {
        _content[SoundLibrary.EffectPath("test")] = recipe;
        return new SoundLibrary(_content).RenderEffect("test");
    }

    /// <summary>
    /// The section has a single chord, so a pattern of one bar fills it.
    /// </summary>
    private SoundClip Tune(string pattern)
    {
        _content[SoundLibrary.TunePath("test")] = $$"""
            {
              "tempo": 120,
              "band": { "lead": { "instrument": "sine", "reverb": 0.3, "echo": 0.2 } },
              "patterns": { "line": ["{{pattern}}"] },
              "sections": { "only": { "chords": "Am", "play": { "lead": "line" } } },
              "order": ["only"]
            }
            """;
        return new SoundLibrary(_content).RenderTune("test");
    }
}
