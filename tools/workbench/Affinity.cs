using System.Runtime.InteropServices;

namespace Blabbit.Workbench;

/// <summary>Holds a child process to a few of the cores that this one may use, as on a smaller machine.</summary>
internal static partial class Affinity
{
    /// <summary>Room for 1024 cores, as the C library's own set has.</summary>
    private const int Words = 16;

    /// <summary>
    /// A child takes the cores of the thread that starts it, before its first instruction: so the runtime's count of
    /// processors, its pools and the rasteriser's threads are all sized for <paramref name="cores"/>.
    /// </summary>
    public static T OnCores<T>(int cores, Func<T> start)
    {
        if (!OperatingSystem.IsLinux())
            return start();
        var result = default(T);
        var starter = new Thread(() =>
        {
            HoldThisThread(cores);
            result = start();
        });
        starter.Start();
        starter.Join();
        return result!;
    }

    private static void HoldThisThread(int cores)
    {
        var mask = new ulong[Words];
        if (GetAffinity(0, Words * sizeof(ulong), mask) != 0)
            throw new InvalidOperationException(
                $"The cores of this thread are not told ({Marshal.GetLastPInvokeError()})."
            );
        var kept = 0;
        for (var bit = 0; bit < Words * 64; bit++)
        {
            ref var word = ref mask[bit / 64];
            var one = 1UL << (bit % 64);
            if ((word & one) != 0 && kept++ >= cores)
                word &= ~one;
        }
        if (SetAffinity(0, Words * sizeof(ulong), mask) != 0)
            throw new InvalidOperationException(
                $"This thread cannot be held to {cores} cores ({Marshal.GetLastPInvokeError()})."
            );
    }

    [LibraryImport("libc.so.6", EntryPoint = "sched_getaffinity", SetLastError = true)]
    private static partial int GetAffinity(int thread, nuint size, [Out] ulong[] mask);

    [LibraryImport("libc.so.6", EntryPoint = "sched_setaffinity", SetLastError = true)]
    private static partial int SetAffinity(int thread, nuint size, ulong[] mask);
}
