using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>
/// Turns a score into one round of a loop. Notes, echoes and reverberation that ring past the end are heard at the
/// beginning, so the loop has no seam.
/// </summary>
internal sealed class TuneRenderer : IDisposable
{
    private const float EchoBeats = 0.75f;
    private const int EchoCount = 3;
    private const float PeakCeiling = 0.6f;

    /// <summary>The frames of a player's sound that are summed at a time.</summary>
    private const int StretchFrames = 4096;

    private readonly Random _random = new(1);
    private readonly Score _score;
    private readonly Instruments _instruments;
    private readonly Arrangement _arrangement;
    private readonly Tape<Vector2> _mix;

    /// <summary>Mono, as the room hears no sides.</summary>
    private readonly Tape<float> _toRoom;

    private readonly Vector2[] _stretch = new Vector2[StretchFrames];
    private readonly Vector2[] _echoStretch = new Vector2[StretchFrames];

    private TuneRenderer(Score score, Instruments instruments)
    {
        (_score, _instruments, _arrangement) = (score, instruments, new Arrangement(score));
        var frames = StereoBuffer.Frames(_arrangement.Seconds);
        (_mix, _toRoom) = (new(frames), new(frames));
    }

    /// <summary>Where the last stretch of the loop begins whose sound can still be heard at its start.</summary>
    private int RunUpStart => Math.Max(0, _mix.Frames.Length - StereoBuffer.Frames(2 * Room.RingTime));

    public static SoundClip Render(Score score, Instruments instruments)
    {
        using var renderer = new TuneRenderer(score, instruments);
        return renderer.Render();
    }

    public void Dispose()
    {
        _mix.Dispose();
        _toRoom.Dispose();
    }

    private SoundClip Render()
    {
        foreach (var name in _arrangement.Players)
            AddPlayer(name);
        AddRoom();
        _toRoom.Dispose();
        _mix.Frames.Amplify(StereoBuffer.Gain(_score.Loudness - Loudness.Overall(_mix.Frames)));
        Limit();
        using var samples = new Tape<short>(2 * _mix.Frames.Length);
        SoundClip.ToSamples(_mix.Frames, samples.Frames);
        _mix.Dispose();
        return SoundClip.OfSamples(samples.Frames);
    }

    /// <summary>
    /// Mixes one player in, a stretch at a time. Each frame of the mix gets the player's sound and then its echoes, in
    /// that order.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddPlayer(string name)
    {
        var player = _score.Band.Named(name, "player");
        using var solo = new Solo(
            _arrangement.NotesOf(name),
            _instruments[player.Instrument],
            _mix.Frames.Length,
            _random
        );

        var gain = StereoBuffer.Gain(player.Level - solo.Loudness(_stretch));
        var panned = gain * StereoBuffer.Panned(player.Pan);
        var echoes = Enumerable
            .Range(1, player.Echo > 0 ? EchoCount : 0)
            .Select(echo =>
                (
                    Delay: StereoBuffer.Frames(echo * EchoBeats * _arrangement.BeatSeconds),
                    Gain: gain * MathF.Pow(player.Echo, echo) * StereoBuffer.Panned(echo % 2 == 0 ? -0.7f : 0.7f)
                )
            )
            .ToArray();

        for (var first = 0; first < solo.Length; first += StretchFrames)
        {
            var stretch = _stretch.AsSpan(0, Math.Min(StretchFrames, solo.Length - first));
            var mix = _mix.Frames.Slice(first, stretch.Length);
            solo.Sum(stretch, first);
            mix.Mix(stretch, start: 0, panned);
            if (player.Reverb > 0)
                _toRoom.Frames.Slice(first, stretch.Length).MixMono(stretch, gain * player.Reverb);

            var echoStretch = _echoStretch.AsSpan(0, stretch.Length);
            foreach (var (delay, echoGain) in echoes)
            {
                solo.Sum(echoStretch, first - delay);
                mix.Mix(echoStretch, start: 0, echoGain);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddRoom()
    {
        var room = new Room();
        foreach (var frame in _toRoom.Frames[RunUpStart..])
            room.Next(frame);
        for (var index = 0; index < _mix.Frames.Length; index++)
            _mix.Frames[index] += room.Next(_toRoom.Frames[index]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Limit()
    {
        var limiter = new Limiter(PeakCeiling);
        foreach (var frame in _mix.Frames[RunUpStart..])
            limiter.Next(frame);
        foreach (ref var frame in _mix.Frames)
            frame = limiter.Next(frame);
    }
}
