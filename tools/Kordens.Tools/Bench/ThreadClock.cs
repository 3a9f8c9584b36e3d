using System.Runtime.InteropServices;

namespace Kordens.Tools.Bench;

/// <summary>
/// The processor time of the calling thread. Unlike the wall clock, it does not count the time that other programs
/// on a busy machine take the processor away, so it shows what the game itself spent.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadTime = 3;
    private const double MillisecondsPerSecond = 1e3;
    private const double NanosecondsPerMillisecond = 1e6;

    /// <summary>In milliseconds, from an arbitrary start; 0 where the system has no such clock.</summary>
    public static double Now =>
        OperatingSystem.IsLinux() && ReadClock(ThreadTime, out var time) == 0
            ? time.Seconds * MillisecondsPerSecond + time.Nanoseconds / NanosecondsPerMillisecond
            : 0;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
