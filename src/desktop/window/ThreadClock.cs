using System.Runtime.InteropServices;

namespace Blabbit.Desktop;

/// <summary>The processor time that the calling thread has had.</summary>
internal static partial class ThreadClock
{
    /// <summary>The system's number for the clock of the calling thread's processor time.</summary>
    private const int OfThisThread = 3;

    /// <summary>In seconds; always 0 where the system does not tell it.</summary>
    public static double Seconds
    {
        get
        {
            if (!OperatingSystem.IsLinux() || GetTime(OfThisThread, out var time) != 0)
                return 0;
            return time.Seconds + time.Nanoseconds * 1e-9;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Time
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
