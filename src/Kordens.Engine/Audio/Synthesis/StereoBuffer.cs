using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>Sound being worked on. Each frame is a left (X) and a right (Y) sample.</summary>
internal static class StereoBuffer
{
    public const int Rate = ISoundSource.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The gains of the two sides for a pan from -1 to 1, at constant power; 1 each in the middle.</summary>
    public static Vector2 Panned(float pan)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        return new Vector2(left, right) * MathF.Sqrt(2);
    }

    public static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(this Span<Vector2> buffer)
    {
        var peak = 0f;
        foreach (var frame in buffer)
            peak = MathF.Max(peak, Peak(frame));
        return peak;
    }

    /// <summary>Adds a sound from frame <paramref name="start"/> on. What passes the end goes on at the beginning.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Mix(this Span<Vector2> buffer, ReadOnlySpan<Vector2> sound, int start, Vector2 gain)
    {
        var position = start % buffer.Length;
        foreach (var frame in sound)
        {
            buffer[position] += frame * gain;
            if (++position == buffer.Length)
                position = 0;
        }
    }

    /// <summary>Adds the middle of a stereo sound of the same length, as <see cref="Room"/> hears it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void MixMono(this Span<float> buffer, ReadOnlySpan<Vector2> sound, float gain)
    {
        for (var position = 0; position < buffer.Length; position++)
            buffer[position] += (sound[position].X + sound[position].Y) / 2 * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Amplify(this Span<Vector2> buffer, float gain)
    {
        foreach (ref var frame in buffer)
            frame *= gain;
    }
}
