namespace Kordens.Engine.Audio;

/// <summary>
/// Turns a score into one round of a loop. Notes, echoes and reverberation that ring past the end are heard at the
/// beginning, so the loop has no seam.
/// </summary>
internal sealed class TuneRenderer : IDisposable
{
    private const float EchoBeats = 0.75f;
    private const int EchoCount = 3;
    private const float LevelSpread = 0.12f;
    private const float PeakCeiling = 0.6f;

    private readonly Random _random = new(1);
    private readonly Score _score;
    private readonly Instruments _instruments;
    private readonly Arrangement _arrangement;
    private readonly Tape<Vector2> _mix;

    /// <summary>Mono, as the room hears no sides.</summary>
    private readonly Tape<float> _toRoom;

    private readonly Tape<Vector2> _solo;

    private TuneRenderer(Score score, Instruments instruments)
    {
        (_score, _instruments, _arrangement) = (score, instruments, new Arrangement(score));
        var frames = StereoBuffer.Frames(_arrangement.Seconds);
        (_mix, _toRoom, _solo) = (new(frames), new(frames), new(frames));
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
        _solo.Dispose();
    }

    private SoundClip Render()
    {
        foreach (var name in _arrangement.Players)
            AddPlayer(name);
        _solo.Dispose();
        AddRoom();
        _toRoom.Dispose();
        _mix.Frames.Amplify(StereoBuffer.Gain(_score.Loudness - Loudness.Overall(_mix.Frames)));
        Limit();
        return new SoundClip(_mix.Frames);
    }

    private void AddPlayer(string name)
    {
        var player = _score.Band.Named(name, "player");
        RenderSolo(name, _instruments[player.Instrument]);

        var gain = StereoBuffer.Gain(player.Level - Loudness.Overall(_solo.Frames));
        _mix.Frames.Mix(_solo.Frames, 0, gain * StereoBuffer.Panned(player.Pan));
        if (player.Reverb > 0)
            _toRoom.Frames.MixMono(_solo.Frames, gain * player.Reverb);

        for (var echo = 1; echo <= EchoCount && player.Echo > 0; echo++)
        {
            var delay = StereoBuffer.Frames(echo * EchoBeats * _arrangement.BeatSeconds);
            var side = StereoBuffer.Panned(echo % 2 == 0 ? -0.7f : 0.7f);
            _mix.Frames.Mix(_solo.Frames, delay, gain * MathF.Pow(player.Echo, echo) * side);
        }
    }

    private void RenderSolo(string name, SoundLayer[] instrument)
    {
        _solo.Frames.Clear();
        foreach (var alike in _arrangement.NotesOf(name).GroupBy(note => (note.Frequency, note.Length)))
        {
            using var sound = Tone.Render(
                [.. Tone.Of(instrument, alike.Key.Frequency, alike.Key.Length, _random)],
                _random
            );
            foreach (var note in alike)
            {
                var level = note.Level * (1 - LevelSpread * _random.NextSingle());
                _solo.Frames.Mix(sound.Frames, StereoBuffer.Frames(note.Start), new Vector2(level));
            }
        }
    }

    private void AddRoom()
    {
        var room = new Room();
        foreach (var frame in _toRoom.Frames[RunUpStart..])
            room.Next(frame);
        for (var index = 0; index < _mix.Frames.Length; index++)
            _mix.Frames[index] += room.Next(_toRoom.Frames[index]);
    }

    private void Limit()
    {
        var limiter = new Limiter(PeakCeiling);
        foreach (var frame in _mix.Frames[RunUpStart..])
            limiter.Next(frame);
        foreach (ref var frame in _mix.Frames)
            frame = limiter.Next(frame);
    }
}
