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
        var blocks = Blocks(sound, slices: 4);
        var gate = blocks.Average() / 10;
        return ToLufs(blocks.Where(power => power >= gate).Average());
    }

    /// <summary>The loudest fifth of a second, by which short effects are compared.</summary>
    public static float OfLoudestMoment(ReadOnlySpan<Vector2> sound) => ToLufs(Blocks(sound, slices: 2).Max());

    private static float ToLufs(double power) => (float)(10 * Math.Log10(power + Silence) - 0.691);

    /// <summary>The mean power of every run of so many tenths of a second.</summary>
    private static double[] Blocks(ReadOnlySpan<Vector2> sound, int slices)
    {
        var energies = new double[Math.Max(slices, (sound.Length + SliceFrames - 1) / SliceFrames)];
        Weighting left = new(),
            right = new();
        for (var index = 0; index < sound.Length; index++)
            energies[index / SliceFrames] += left.Power(sound[index].X) + right.Power(sound[index].Y);

        return
        [
            .. Enumerable
                .Range(0, energies.Length - slices + 1)
                .Select(first => energies[first..(first + slices)].Average() / SliceFrames),
        ];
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
