using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>
/// Turns a score into one round of a loop. Notes, echoes and reverberation that ring past the end are heard at the
/// beginning, so the loop has no seam.
/// </summary>
/// <remarks>
/// The mix of a long tune is not held whole: it is summed a piece at a time, the band playing each piece in turn, and
/// each finished piece is first measured and later, once the level of the whole is known, limited and packed. Every
/// pass renders the band's notes again, from the same seed, so that each frame gets the same sound in the same order
/// as a whole mix would.
/// </remarks>
internal sealed class TuneRenderer : IDisposable
{
    /// <summary>The most frames of the mix that are held at a time: the longer the pieces, the fewer the passes.</summary>
    public const int PieceFrames = 20 * StereoBuffer.Rate;

    private const float EchoBeats = 0.75f;
    private const int EchoCount = 3;
    private const float PeakCeiling = 0.6f;

    /// <summary>The frames of a player's sound that are summed at a time.</summary>
    private const int StretchFrames = 4096;

    private readonly Score _score;
    private readonly Instruments _instruments;
    private readonly Arrangement _arrangement;
    private readonly int _frames;
    private readonly int _pieceFrames;

    /// <summary>Each player and what it plays, which every pass renders anew.</summary>
    private readonly (Score.Player Player, PlayedNote[] Notes)[] _band;

    /// <summary>Each player's levels, found on the first pass.</summary>
    private readonly List<Part> _parts = [];

    private readonly Tape<Vector2> _mix;

    /// <summary>Mono, as the room hears no sides.</summary>
    private readonly Tape<float> _toRoom;

    /// <summary>
    /// What the room hears of the last stretch of the loop, whose sound can still be heard at its start, and the whole
    /// mix over it before its level is set. A tune in one piece holds them in the piece.
    /// </summary>
    private readonly (Tape<float> ToRoom, Tape<Vector2> Mix)? _end;

    private readonly Vector2[] _stretch = new Vector2[StretchFrames];
    private readonly Vector2[] _echoStretch = new Vector2[StretchFrames];

    private TuneRenderer(Score score, Instruments instruments, int pieceFrames)
    {
        (_score, _instruments, _arrangement) = (score, instruments, new Arrangement(score));
        _frames = StereoBuffer.Frames(_arrangement.Seconds);
        _band =
        [
            .. _arrangement.Players.Select(name =>
                (_score.Band.Named(name, "player"), _arrangement.NotesOf(name).ToArray())
            ),
        ];
        var pieces = Math.Max(1, (int)Math.Ceiling((double)_frames / Math.Max(1, pieceFrames)));
        _pieceFrames = Math.Max(1, (_frames + pieces - 1) / pieces);
        (_mix, _toRoom) = (new(_pieceFrames), new(_pieceFrames));
        if (PieceCount > 1)
            _end = (new(_frames - RunUpStart), new(_frames - RunUpStart));
    }

    /// <summary>Where the last stretch of the loop begins whose sound can still be heard at its start.</summary>
    private int RunUpStart => Math.Max(0, _frames - StereoBuffer.Frames(2 * Room.RingTime));

    private int PieceCount => (_frames + _pieceFrames - 1) / _pieceFrames;

    private Span<float> ToRoomAtEnd => _end is { } end ? end.ToRoom.Frames : _toRoom.Frames[RunUpStart.._frames];

    private Span<Vector2> MixAtEnd => _end is { } end ? end.Mix.Frames : _mix.Frames[RunUpStart.._frames];

    /// <param name="pieceFrames">The most frames of the mix to hold at a time.</param>
    public static SoundClip Render(Score score, Instruments instruments, int pieceFrames)
    {
        using var renderer = new TuneRenderer(score, instruments, pieceFrames);
        return renderer.Render();
    }

    public void Dispose()
    {
        _mix.Dispose();
        _toRoom.Dispose();
        _end?.ToRoom.Dispose();
        _end?.Mix.Dispose();
    }

    private SoundClip Render()
    {
        var gain = StereoBuffer.Gain(_score.Loudness - Measure());

        // A tune in one piece still holds it, whole, from the measuring pass.
        var room = PieceCount > 1 ? RoomAfterRunUp() : null;
        var limiter = new Limiter(PeakCeiling);
        foreach (var frame in MixAtEnd)
            limiter.Next(frame * gain);

        using var clip = new SoundClip.Writer(_frames);
        for (var piece = 0; piece < PieceCount; piece++)
        {
            if (room is not null)
            {
                SumPlayers(piece, withEnd: false);
                AddRoom(piece, room);
            }
            var mix = PieceOfMix(piece);
            foreach (ref var frame in mix)
                frame = limiter.Next(frame * gain);
            clip.Add(mix);
        }
        Dispose();
        return clip.Finish();
    }

    /// <summary>The loudness of the whole mix, which is summed and heard a piece at a time.</summary>
    private float Measure()
    {
        SumPlayers(piece: 0, withEnd: _end is not null);
        var meter = new Loudness.Meter(_frames);
        var room = RoomAfterRunUp();
        for (var piece = 0; piece < PieceCount; piece++)
        {
            if (piece > 0)
                SumPlayers(piece, withEnd: false);
            AddRoom(piece, room);
            var mix = PieceOfMix(piece);
            meter.Add(mix);

            var atEnd = Math.Max(piece * _pieceFrames, RunUpStart);
            if (_end is not null && atEnd < piece * _pieceFrames + mix.Length)
                mix[(atEnd - piece * _pieceFrames)..].CopyTo(MixAtEnd[(atEnd - RunUpStart)..]);
        }
        return meter.Overall;
    }

    private Span<Vector2> PieceOfMix(int piece) =>
        _mix.Frames[..Math.Min(_pieceFrames, _frames - piece * _pieceFrames)];

    private Room RoomAfterRunUp()
    {
        var room = new Room();
        foreach (var frame in ToRoomAtEnd)
            room.Next(frame);
        return room;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddRoom(int piece, Room room)
    {
        var mix = PieceOfMix(piece);
        var toRoom = _toRoom.Frames;
        for (var index = 0; index < mix.Length; index++)
            mix[index] += room.Next(toRoom[index]);
    }

    /// <summary>
    /// Has the band play one piece of the mix, player after player, each rendering its notes anew. Each frame gets a
    /// player's sound and then its echoes, in that order.
    /// </summary>
    /// <param name="withEnd">Also sums what the room hears of the end of the loop, before it hears the start.</param>
    private void SumPlayers(int piece, bool withEnd)
    {
        var mix = PieceOfMix(piece);
        var toRoom = _toRoom.Frames[..mix.Length];
        mix.Clear();
        toRoom.Clear();

        var random = new Random(1);
        for (var index = 0; index < _band.Length; index++)
        {
            var (player, notes) = _band[index];
            using var solo = new Solo(notes, _instruments[player.Instrument], _frames, random);
            if (index == _parts.Count)
                _parts.Add(PartOf(player, solo));
            var part = _parts[index];

            if (withEnd && part.Reverb > 0)
                SumToRoom(solo, part, RunUpStart, ToRoomAtEnd);
            SumPlayer(solo, part, piece * _pieceFrames, mix, toRoom);
        }
    }

    private Part PartOf(Score.Player player, Solo solo)
    {
        var gain = StereoBuffer.Gain(player.Level - solo.Loudness(_stretch));
        var echoes = Enumerable
            .Range(1, player.Echo > 0 ? EchoCount : 0)
            .Select(echo =>
                (
                    Delay: StereoBuffer.Frames(echo * EchoBeats * _arrangement.BeatSeconds),
                    Gain: gain * MathF.Pow(player.Echo, echo) * StereoBuffer.Panned(echo % 2 == 0 ? -0.7f : 0.7f)
                )
            )
            .ToArray();
        return new Part(gain, gain * StereoBuffer.Panned(player.Pan), player.Reverb, echoes);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SumPlayer(Solo solo, Part part, int firstFrame, Span<Vector2> mix, Span<float> toRoom)
    {
        for (var done = 0; done < mix.Length; done += StretchFrames)
        {
            var stretch = _stretch.AsSpan(0, Math.Min(StretchFrames, mix.Length - done));
            var first = firstFrame + done;
            var mixed = mix.Slice(done, stretch.Length);
            solo.Sum(stretch, first);
            mixed.Mix(stretch, start: 0, part.Panned);
            if (part.Reverb > 0)
                toRoom.Slice(done, stretch.Length).MixMono(stretch, part.Gain * part.Reverb);

            var echoStretch = _echoStretch.AsSpan(0, stretch.Length);
            foreach (var (delay, echoGain) in part.Echoes)
            {
                solo.Sum(echoStretch, first - delay);
                mixed.Mix(echoStretch, start: 0, echoGain);
            }
        }
    }

    private void SumToRoom(Solo solo, Part part, int firstFrame, Span<float> toRoom)
    {
        for (var done = 0; done < toRoom.Length; done += StretchFrames)
        {
            var stretch = _stretch.AsSpan(0, Math.Min(StretchFrames, toRoom.Length - done));
            solo.Sum(stretch, firstFrame + done);
            toRoom.Slice(done, stretch.Length).MixMono(stretch, part.Gain * part.Reverb);
        }
    }

    /// <param name="Gain">What brings the player to its level.</param>
    /// <param name="Panned">The gain of each side.</param>
    /// <param name="Reverb">The share sent to the room.</param>
    /// <param name="Echoes">How late each echo comes, in frames, and its gain.</param>
    private sealed record Part(float Gain, Vector2 Panned, float Reverb, (int Delay, Vector2 Gain)[] Echoes);
}
