using System.Runtime;

namespace Kordens.Engine.Drawing;

/// <summary>
/// Times the frames, from the start of one to the start of the next: what a player sees as a freeze. With the log
/// on, a frame longer than <see cref="LongFrame"/> is logged with what the runtime did meanwhile, the likeliest
/// causes of a long frame that the game's own steps, logged around it, do not explain.
/// </summary>
internal sealed class FrameWatch
{
    /// <summary>Two refreshes of a 60 Hz display: a spinner still turns smoothly with one frame of this.</summary>
    public static readonly TimeSpan LongFrame = TimeSpan.FromSeconds(2.0 / 60);

    private long? _began;
    private int _collections;
    private int _fullCollections;
    private TimeSpan _paused;
    private long _compiled;

    /// <summary>The longest since the last <see cref="TakeLongest"/>.</summary>
    private TimeSpan _longest;

    /// <summary>Call as each frame begins, on the main thread.</summary>
    public void BeginFrame()
    {
        var clock = Runtime.Current.Host.Clock;
        var now = clock.GetTimestamp();
        if (_began is { } began)
        {
            var frame = clock.GetElapsedTime(began, now);
            _longest = frame > _longest ? frame : _longest;
            if (frame > LongFrame && Log.Enabled)
                Describe(frame);
        }
        _began = now;
        (_collections, _fullCollections) = (GC.CollectionCount(0), GC.CollectionCount(GC.MaxGeneration));
        (_paused, _compiled) = (GC.GetTotalPauseDuration(), JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    /// <inheritdoc cref="Renderer.TakeLongestFrame"/>
    public TimeSpan TakeLongest()
    {
        var longest = _longest;
        _longest = TimeSpan.Zero;
        return longest;
    }

    /// <summary>Collections stop every thread, the drawing one too; compiling is this thread's own.</summary>
    private void Describe(TimeSpan frame) =>
        Log.Info(
            $"{Renderer.LongFrameNote} {frame.TotalMilliseconds:0.0} ms at {GameTime.RealNow:0.00} s: "
                + $"{GC.CollectionCount(0) - _collections} collections ({GC.CollectionCount(GC.MaxGeneration) - _fullCollections} full) "
                + $"pausing {(GC.GetTotalPauseDuration() - _paused).TotalMilliseconds:0.0} ms, "
                + $"{JitInfo.GetCompiledMethodCount(currentThread: true) - _compiled} methods compiled"
        );
}
