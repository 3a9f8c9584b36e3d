namespace Kordens.Tools.Sound;

/// <param name="Seconds">The length.</param>
/// <param name="Peak">The highest sample, in decibels below full scale.</param>
/// <param name="Overall">The loudness of the whole, in LUFS.</param>
/// <param name="LoudestMoment">In LUFS.</param>
/// <param name="Seam">The step from the last frame to the first, over the largest step near them. Above 1, a loop clicks.</param>
public sealed record SoundMeasures(double Seconds, float Peak, float Overall, float LoudestMoment, float Seam)
{
    private const int FramesNearSeam = 200;

    public static SoundMeasures Of(SoundClip clip)
    {
        var frames = clip.Frames();
        return new SoundMeasures(
            (double)frames.Length / ISoundSource.SampleRate,
            20 * MathF.Log10(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)))),
            Loudness.Overall(frames),
            Loudness.OfLoudestMoment(frames),
            SeamOf(frames)
        );
    }

    private static float SeamOf(Vector2[] frames)
    {
        if (frames.Length < FramesNearSeam)
            return 0;

        var usual = MathF.Max(LargestStep(frames[..FramesNearSeam]), LargestStep(frames[^FramesNearSeam..]));
        return Vector2.Distance(frames[^1], frames[0]) / usual;
    }

    private static float LargestStep(Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();
}
