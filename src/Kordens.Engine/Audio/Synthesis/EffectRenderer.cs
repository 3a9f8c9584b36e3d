/*
 * Renders a recipe's layers and jingles as tones on one tape, adds the room's answer, sets the
 * loudness and cuts the inaudible end. One random generator, seeded with the number of layers,
 * serves the whole rendering, so the order in which tones are made and rendered is part of the
 * sound.
 */
using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>Turns a recipe into sound, the same every time.</summary>
internal static class EffectRenderer
{
    private const float PeakCeiling = 0.8f;
    private const float Inaudible = 0.0005f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SoundClip Render(SoundRecipe recipe, Instruments instruments)
    {
        var random = new Random(recipe.Layers.Count);
        List<Tone> tones =
        [
            .. Tone.Of(recipe.Layers, frequency: 1, held: null, random),
            .. recipe.Jingles.SelectMany(jingle => TonesOf(jingle, instruments, random)),
        ];
        if (tones.Count == 0)
            throw new FormatException("The recipe has neither layers nor jingles.");

        // The tail leaves silent frames for the room to ring in; without it the reverberation
        // would be cut off with the last tone.
        using var tape = Tone.Render(tones, random, tail: recipe.Reverb > 0 ? Room.RingTime : 0);
        var sound = tape.Frames;
        if (recipe.Reverb > 0)
        {
            var room = new Room();
            foreach (ref var frame in sound)
                frame += room.Next(frame) * recipe.Reverb;
        }

        var wanted = StereoBuffer.Gain(recipe.Loudness - Loudness.OfLoudestMoment(sound));
        // The ceiling wins over the wanted loudness: a peak of 0.5 allows a gain of 1.6 at most.
        sound.Amplify(MathF.Min(wanted, PeakCeiling / sound.Peak()));
        // Trimmed after the gain, so that the threshold applies to the final level. One frame is
        // kept even of silence.
        while (sound.Length > 1 && StereoBuffer.Peak(sound[^1]) < Inaudible)
            sound = sound[..^1];
        return new SoundClip(sound) { Vary = recipe.Vary, Gap = recipe.Gap };
    }

    private static IEnumerable<Tone> TonesOf(Jingle jingle, Instruments instruments, Random random)
    {
        // All the notes are read as a single bar, so a step's start and length are fractions of
        // this duration: eight notes of 0.125 seconds last 1 second, and the third starts at 0.25.
        var duration = Notation.Split(jingle.Notes, ' ').Length * jingle.Step;
        foreach (var step in Notation.Read([jingle.Notes]))
        {
            var hit = Notation.HitLevel(step.Token);
            var frequencies = hit is null ? Notation.Notes(step.Token).Select(Notation.Frequency) : [1];
            var start = jingle.At + (float)step.Start * duration;
            foreach (var frequency in frequencies)
            foreach (
                var tone in Tone.Of(instruments[jingle.Instrument], frequency, (float)step.Length * duration, random)
            )
                yield return tone with
                {
                    Start = tone.Start + start,
                    Gain = tone.Gain * jingle.Gain * (hit ?? 1),
                };
        }
    }
}
