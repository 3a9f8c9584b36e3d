using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>Reverberation: delay lines of unrelated lengths that feed each other and lose their highs.</summary>
internal sealed class Room
{
    /// <summary>Seconds in which the answer dies away.</summary>
    public const float RingTime = 1.3f;

    private const float Brightness = 0.55f;
    private const float RumbleCutoff = 220;
    private const float OutputGain = 0.4f;

    /// <summary>Keeps a dying tail out of the denormal range, where arithmetic is very slow.</summary>
    private const float Hiss = 1e-15f;

    private static readonly int[] Lengths = [613, 887, 1123, 1381, 1607, 1913, 2203, 2579];

    private readonly float[][] _lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[] _losses =
    [
        .. Lengths.Select(length => StereoBuffer.Gain(-60 * length / (RingTime * StereoBuffer.Rate))),
    ];
    private readonly float[] _dulled = new float[Lengths.Length];
    private readonly int[] _positions = new int[Lengths.Length];
    private Filter _rumble;

    public Room() => _rumble.Tune(RumbleCutoff, 0.7f);

    /// <summary>Takes the next frame of dry sound and gives the room's answer alone.</summary>
    public Vector2 Next(Vector2 dry) => Next((dry.X + dry.Y) / 2);

    /// <summary>Takes the next frame of dry sound, both sides together, and gives the room's answer alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Next(float dry)
    {
        var input = _rumble.Next(dry + Hiss).High + Hiss;
        var sum = 0f;
        var answer = Vector2.Zero;
        for (var line = 0; line < _lines.Length; line++)
        {
            var heard = _dulled[line] += Brightness * (_lines[line][_positions[line]] * _losses[line] - _dulled[line]);
            sum += heard;
            answer += line % 2 == 0 ? new Vector2(heard, 0) : new Vector2(0, heard);
        }

        // Taking twice the mean from each line mixes them all and loses no energy.
        var reflection = 2 * sum / _lines.Length;
        for (var line = 0; line < _lines.Length; line++)
        {
            _lines[line][_positions[line]] = _dulled[line] - reflection + (line % 4 < 2 ? input : -input);
            if (++_positions[line] == _lines[line].Length)
                _positions[line] = 0;
        }
        return answer * OutputGain;
    }
}
