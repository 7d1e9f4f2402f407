using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Checkers.Bench;

/// <summary>The two ways to time a frame.</summary>
internal static class Clocks
{
    private const int LinuxThreadClock = 3;

    public static TimeSpan Wall() => Stopwatch.GetElapsedTime(0);

    /// <summary>The time that this thread has run, which leaves out its waits for a core on a busy machine. Linux only.</summary>
    public static TimeSpan Thread()
    {
        var time = new long[2];
        _ = ReadClock(LinuxThreadClock, time);
        return TimeSpan.FromSeconds(time[0]) + TimeSpan.FromTicks(time[1] / TimeSpan.NanosecondsPerTick);
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, [Out] long[] secondsAndNanoseconds);
}
