/*
 * Renders twenty seconds of music under 400 randomly picked effects, by starting one effect and
 * then reading one twentieth of a second from the mixer, in turn.
 */
using System.Runtime.InteropServices;

namespace Kordens.Tools.Sound;

/// <summary>A worse din than any race makes, through the game's own mixer.</summary>
public static class BusyRace
{
    private const int Seconds = 20;
    private const int EffectsPerSecond = 20;

    public static SoundClip Mix(SoundClip music, IReadOnlyList<SoundClip> effects)
    {
        var (mixer, dice, owner) = (new Mixer(), new Dice(1), new object());
        var ready = effects.Select(Task.FromResult).ToList();
        mixer.PlayTune(Task.FromResult(music), owner, volume: 1);

        var frames = new Vector2[Seconds * ISoundSource.SampleRate];
        // The sample rate must be a multiple of 20, or the last slice would run past the array and
        // throw.
        const int stretch = ISoundSource.SampleRate / EffectsPerSecond;
        for (var start = 0; start < frames.Length; start += stretch)
        {
            mixer.PlayEffect(dice.Pick(ready), owner, volume: 1);
            mixer.Read(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan(start, stretch)));
        }
        return new SoundClip(frames);
    }
}
