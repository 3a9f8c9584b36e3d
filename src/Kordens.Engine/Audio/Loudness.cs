using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>How loud sound is to the ear, in LUFS: its power after a weighting that favours highs and drops rumble.</summary>
public static class Loudness
{
    private const int SliceFrames = StereoBuffer.Rate / 10;
    private const float ShelfCutoff = 1680;
    private const float ShelfGain = 1.585f;
    private const float RumbleCutoff = 38;
    private const double Silence = 1e-12;

    /// <summary>The mean over the whole sound, leaving out its pauses.</summary>
    public static float Overall(ReadOnlySpan<Vector2> sound)
    {
        var meter = new Meter(sound.Length);
        meter.Add(sound);
        return meter.Overall;
    }

    /// <summary>The loudest fifth of a second, by which short effects are compared.</summary>
    public static float OfLoudestMoment(ReadOnlySpan<Vector2> sound)
    {
        var meter = new Meter(sound.Length);
        meter.Add(sound);
        return ToLufs(meter.Blocks(slices: 2).Max());
    }

    private static float ToLufs(double power) => (float)(10 * Math.Log10(power + Silence) - 0.691);

    /// <summary>Takes a sound of a known length in stretches, in order, so that it need not be whole at any time.</summary>
    internal sealed class Meter(int length)
    {
        private readonly double[] _energies = new double[(length + SliceFrames - 1) / SliceFrames];
        private Weighting _left = new(),
            _right = new();
        private int _measured;

        /// <inheritdoc cref="Loudness.Overall"/>
        public float Overall
        {
            get
            {
                var blocks = Blocks(slices: 4);
                var gate = blocks.Average() / 10;
                return ToLufs(blocks.Where(power => power >= gate).Average());
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Add(ReadOnlySpan<Vector2> sound)
        {
            foreach (var frame in sound)
            {
                _energies[_measured / SliceFrames] += _left.Power(frame.X) + _right.Power(frame.Y);
                _measured++;
            }
        }

        /// <summary>The mean power of every run of so many tenths of a second.</summary>
        public double[] Blocks(int slices)
        {
            var energies =
                _energies.Length < slices ? [.. _energies, .. new double[slices - _energies.Length]] : _energies;
            return
            [
                .. Enumerable
                    .Range(0, energies.Length - slices + 1)
                    .Select(first => energies[first..(first + slices)].Average() / SliceFrames),
            ];
        }
    }

    private struct Weighting
    {
        /// <summary>Keeps the filters out of the denormal range in silence, where arithmetic is very slow.</summary>
        private float _hiss = 1e-9f;
        private Filter _shelf,
            _rumble;

        public Weighting()
        {
            _shelf.Tune(ShelfCutoff, 0.707f);
            _rumble.Tune(RumbleCutoff, 0.5f);
        }

        public float Power(float sample)
        {
            var (low, band, high) = _shelf.Next(sample + (_hiss = -_hiss));
            var weighted = _rumble.Next(low + MathF.Sqrt(ShelfGain) * band + ShelfGain * high).High;
            return weighted * weighted;
        }
    }
}
