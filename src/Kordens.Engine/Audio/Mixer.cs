using System.Runtime.InteropServices;

namespace Kordens.Engine.Audio;

/// <summary>Sums the playing clips under a limiter. The game's thread starts and stops them; the host's thread reads.</summary>
public sealed class Mixer : ISoundSource
{
    /// <summary>No sample of the output is beyond this.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>A fade short enough to pass for a stop, yet without a click.</summary>
    public const float CutSeconds = 0.015f;

    private const int VoiceCount = 40;

    /// <summary>Effects leave this many voices free, so that a busy moment cannot keep music from starting.</summary>
    private const int MusicVoices = 4;
    private const int MostCopiesOfAnEffect = 4;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter _limiter = new(Ceiling);
    private readonly Random _random = new(1);

    /// <summary>Plays an effect once. It is dropped when it is not synthesised yet, or when no voice is free.</summary>
    public void PlayEffect(Task<SoundClip> clip, object owner, float volume)
    {
        if (!clip.IsCompletedSuccessfully)
            return;

        lock (_lock)
        {
            if (!MakeRoomForCopy(clip))
                return;
            var speed = Notation.Ratio(clip.Result.Vary * (_random.NextSingle() * 2 - 1));
            FreeVoice(from: MusicVoices)?.Start(clip, owner, volume, speed, loops: false);
        }
    }

    /// <summary>Plays a tune round and round, as soon as it is synthesised.</summary>
    public void PlayTune(Task<SoundClip> clip, object owner, float volume)
    {
        lock (_lock)
            FreeVoice(from: 0)?.Start(clip, owner, volume, speed: 1, loops: true);
    }

    public void SetVolume(object owner, float volume, float seconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsPlaying && voice.Owner == owner)
                    voice.FadeTo(volume, seconds);
            }
        }
    }

    /// <summary>Fades out what an owner plays; with no owner, every effect.</summary>
    public void Stop(object? owner, float seconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsPlaying && (owner is null ? !voice.Loops : voice.Owner == owner))
                    voice.FadeOut(seconds);
            }
        }
    }

    public void Read(Span<float> interleavedStereo)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
        }
        foreach (ref var frame in output)
            frame = _limiter.Next(frame);
    }

    private bool MakeRoomForCopy(Task<SoundClip> clip)
    {
        Voice? oldest = null;
        var copies = 0;
        foreach (var voice in _voices)
        {
            if (!voice.IsPlaying || voice.Clip != clip)
                continue;
            if (voice.PlayedSeconds < clip.Result.Gap)
                return false;
            if (oldest is null || voice.PlayedSeconds > oldest.PlayedSeconds)
                oldest = voice;
            copies++;
        }

        if (copies >= MostCopiesOfAnEffect)
            oldest!.FadeOut(CutSeconds);
        return true;
    }

    private Voice? FreeVoice(int from)
    {
        foreach (var voice in _voices.AsSpan(from))
        {
            if (voice.Clip is null)
                return voice;
        }
        return null;
    }
}
