/*
 * Lays out layers as tones and renders them onto a tape. Of makes one tone for each repeat of a
 * layer, or a pair with chorus, and Render sizes the tape by the latest end and has each tone add
 * itself. AddTo updates pitch, modulation and filters once a block, and the level on every frame.
 * Of is lazy and draws from the same random generator as the noise in rendering, so callers
 * collect the tones before they call Render.
 */
using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>One sounding of one layer.</summary>
/// <param name="Layer">What sounds.</param>
/// <param name="Start">Seconds into the sound.</param>
/// <param name="Held">Seconds until the release.</param>
/// <param name="Pitch">The factor on the layer's pitch.</param>
/// <param name="Gain">The level of each side.</param>
internal sealed record Tone(SoundLayer Layer, float Start, float Held, float Pitch, Vector2 Gain)
{
    /// <summary>Glides and filters are updated once in this many frames.</summary>
    private const int ControlFrames = 16;

    /// <summary>What is left of a decay at its end.</summary>
    private const float DecayFloor = 0.001f;
    private const float ChorusWidth = 0.6f;
    /// <summary>
    /// The furthest that a scatter of 1 moves the pitch, up or down; a scatter of 0.1 moves it by
    /// up to 0.7 semitones.
    /// </summary>
    private const float ScatterSemitones = 7;

    private float End => Start + Held + Layer.Release;

    /// <summary>The tones of a stack of layers, played at a frequency for a time (null: until they have decayed).</summary>
    public static IEnumerable<Tone> Of(IEnumerable<SoundLayer> layers, float frequency, float? held, Random random) =>
        layers.SelectMany(layer => Of(layer, frequency, held, random));

    /// <summary>Renders tones onto a new tape, with <paramref name="tail"/> seconds of silence after the last.</summary>
    public static Tape<Vector2> Render(IReadOnlyList<Tone> tones, Random random, float tail = 0)
    {
        // Needs at least one tone, since Max throws on an empty list. The extra frame keeps the
        // tape from being empty when the tones have no length.
        var tape = new Tape<Vector2>(StereoBuffer.Frames(tones.Max(tone => tone.End) + tail) + 1);
        foreach (var tone in tones)
            tone.AddTo(tape.Frames, random);
        return tape;
    }

    private static IEnumerable<Tone> Of(SoundLayer layer, float frequency, float? noteLength, Random random)
    {
        var decayed = layer.Attack + layer.Decay;
        // The layer's own length comes before the note's, and a sound with neither lasts until it
        // has decayed.
        var held = layer.Length ?? noteLength ?? decayed;
        // Without sustain nearly nothing is left after the decay, so a longer note is cut there:
        // an attack of 0.01 and a decay of 0.2 hold a note of 0.5 seconds for 0.21.
        if (layer is { Decay: > 0, Sustain: 0 })
            held = MathF.Min(held, decayed);

        var repeat = layer.Repeat;
        // Draws a number even when the scatter is 0, so each repeat takes three from the generator
        // whatever its scatter.
        float Stray() => repeat.Scatter * (random.NextSingle() * 2 - 1);
        int[] sides = layer.Chorus > 0 ? [-1, 1] : [0];
        for (var index = 0; index < repeat.Count; index++)
        {
            // Scatter could move the first repeat ahead of the layer's own start; the lower bound
            // of 0 prevents that.
            var start = layer.At + MathF.Max(0, index + Stray() / 2) * repeat.Every;
            var semitones = index * repeat.Rise + Stray() * ScatterSemitones;
            var pan = layer.Pan + Stray();
            // Each of two chorus tones gets 1/√2 of the gain, so that together they carry the
            // power of one.
            var gain = layer.Gain * MathF.Pow(repeat.Fade, index) / MathF.Sqrt(sides.Length);
            foreach (var side in sides)
            {
                var pitch = frequency * Notation.Ratio(semitones + side * layer.Chorus);
                yield return new Tone(layer, start, held, pitch, gain * StereoBuffer.Panned(pan + side * ChorusWidth));
            }
        }
    }

    /// <summary>
    /// Swings between minus and plus Depth, growing evenly from 0 during the onset: a depth of 0.5
    /// with an onset of 0.4 seconds reaches at most 0.25 at 0.2 seconds. An onset of 0 skips the
    /// division.
    /// </summary>
    private static float Swing(Wobble? wobble, float time) =>
        wobble is null
            ? 0
            : wobble.Depth
                * MathF.Sin(MathF.Tau * wobble.Rate * time)
                * (time < wobble.Onset ? time / wobble.Onset : 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTo(Span<Vector2> buffer, Random random)
    {
        var oscillator = new Oscillator(Layer, random);
        Filter lowpass = default,
            bandpass = default,
            highpass = default;
        var output = buffer[StereoBuffer.Frames(Start)..StereoBuffer.Frames(End)];

        for (var first = 0; first < output.Length; first += ControlFrames)
        {
            var time = (float)first / StereoBuffer.Rate;
            var step = Pitch * Layer.Pitch.At(time) * Notation.Ratio(Swing(Layer.Vibrato, time)) / StereoBuffer.Rate;
            var modulation = Layer.Fm?.Index.At(time) ?? 0;
            Tune(ref lowpass, Layer.Lowpass, time);
            Tune(ref bandpass, Layer.Bandpass, time);
            Tune(ref highpass, Layer.Highpass, time);

            var block = output.Slice(first, Math.Min(ControlFrames, output.Length - first));
            var level = LevelAt(time);
            // The level runs straight from one block's start to the next, which avoids audible
            // steps. The last block may be shorter, hence the division by its own length.
            var levelStep = (LevelAt(time + (float)block.Length / StereoBuffer.Rate) - level) / block.Length;
            foreach (ref var frame in block)
            {
                var sample = oscillator.Next(step, modulation);
                if (Layer.Lowpass is not null)
                    sample = lowpass.Next(sample).Low;
                if (Layer.Bandpass is not null)
                    sample = bandpass.Next(sample).Band;
                if (Layer.Drive > 0)
                    sample = MathF.Tanh(sample * (1 + Layer.Drive));
                if (Layer.Highpass is not null)
                    sample = highpass.Next(sample).High;
                // Added rather than assigned, as tones overlap on the tape.
                frame += Gain * (sample * level);
                level += levelStep;
            }
        }
    }

    private void Tune(ref Filter filter, Glide? cutoff, float time)
    {
        if (cutoff is not null)
            filter.Tune(cutoff.At(time), Layer.Resonance);
    }

    private float LevelAt(float time)
    {
        // The decay closes the gap between 1 and the sustain exponentially: halfway through, about
        // 0.03 of the gap is left, and at the end 0.001. An attack of 0 starts at full level.
        var level =
            time < Layer.Attack ? time / Layer.Attack
            : Layer.Decay > 0 ? float.Lerp(Layer.Sustain, 1, MathF.Pow(DecayFloor, (time - Layer.Attack) / Layer.Decay))
            : 1;
        // Squared below, so halfway through the release a quarter of the level is left. With a
        // release of 0 the quotient is infinite and the maximum makes it silence.
        var unreleased = time > Held ? MathF.Max(0, 1 - (time - Held) / Layer.Release) : 1;
        // Tremolo only lowers the level: after its onset, a depth of 0.4 moves the factor between
        // 0.6 and 1.
        var tremolo = Layer.Tremolo is { } wobble ? 1 - (wobble.Depth - Swing(wobble, time)) / 2 : 1;
        return level * unreleased * unreleased * tremolo;
    }
}
