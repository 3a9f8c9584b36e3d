/*
 * Plays a sound source on the default device as stereo float samples. TryOpen opens the device and
 * registers OnHungry; Start sets the source and lets the device run; from then on SDL calls
 * OnHungry, which finds its object through a handle and has Feed pull samples from the source. The
 * source field is the state that the caller's thread and the audio thread share.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

/// <summary>The default sound device, fed from SDL's audio thread.</summary>
public sealed unsafe class SdlSoundOut : ISoundOut, IDisposable
{
    private const int Channels = 2;
    private const int FramesPerRead = 512;

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _samples = new float[Channels * FramesPerRead];
    /// <summary>
    /// Lets the static callback find this object, and keeps it from being collected until Dispose.
    /// </summary>
    private GCHandle<SdlSoundOut> _self;
    private volatile ISoundSource? _source;

    private SdlSoundOut(SDL_AudioStream* stream)
    {
        _stream = stream;
        _self = new(this);
        SDL_SetAudioStreamGetCallback(stream, &OnHungry, GCHandle<SdlSoundOut>.ToIntPtr(_self));
    }

    /// <summary>Null when there is no sound device, with SDL's reason in <paramref name="failure"/>.</summary>
    public static SdlSoundOut? TryOpen(out string? failure)
    {
        AlsaMessages.Silence();
        failure = null;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            failure = SDL_GetError();
            return null;
        }

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = ISoundSource.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null)
            return new SdlSoundOut(stream);

        failure = SDL_GetError();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Start(ISoundSource source)
    {
        // Set before the device resumes, so that the first callback already finds it.
        _source = source;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Stop()
    {
        // SDL holds this lock while it calls back, so a read in progress ends first.
        SDL_LockAudioStream(_stream);
        // The device keeps running; Feed finds no source and adds nothing.
        _source = null;
        SDL_UnlockAudioStream(_stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, since its callback looks the object up through that
        // handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        GCHandle<SdlSoundOut>.FromIntPtr(self).Target.Feed(bytesNeeded);

    private void Feed(int bytesNeeded)
    {
        var bytesPerRead = _samples.Length * sizeof(float);
        // Reads whole blocks of 1024 floats, or 4096 bytes. A need of 5000 bytes takes two, and
        // the surplus 3192 wait in the stream.
        for (; bytesNeeded > 0 && _source is { } source; bytesNeeded -= bytesPerRead)
        {
            source.Read(_samples);
            fixed (float* samples = _samples)
                SDL_PutAudioStreamData(_stream, (nint)samples, bytesPerRead);
        }
    }
}
