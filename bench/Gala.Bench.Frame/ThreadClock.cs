using System.Runtime.InteropServices;

namespace Gala.Bench.Frame;

/// <summary>
/// Processor time of the calling thread alone, so a frame's figure leaves out the server's threads, the
/// collector's and the software renderer's workers.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public static bool Works => OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuTime, out _) == 0;

    /// <summary>This thread's processor time in milliseconds.</summary>
    public static double Milliseconds()
    {
        ClockGetTime(ThreadCpuTime, out var t);
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }
}
