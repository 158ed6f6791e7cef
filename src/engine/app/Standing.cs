using System.Runtime.InteropServices;

namespace Blabbit.Engine;

/// <summary>How much of a busy core a thread of ours gets, beside the game's own thread and the drawing.</summary>
public static partial class Standing
{
    /// <summary>The kernel's lowest share of a busy core; the usual is 0.</summary>
    public const int Humblest = 19;

    /// <summary>Asks the kernel about one process; to it, each thread is one.</summary>
    private const int OneProcess = 0;

    /// <summary>
    /// Lowers the calling thread's standing for good, since the kernel lets nobody but an administrator raise it again.
    /// Where that is not offered, the thread keeps the usual one.
    /// </summary>
    public static void GiveWay(int niceness)
    {
        if (OperatingSystem.IsLinux())
            _ = SetPriority(OneProcess, ThreadId(), niceness);
    }

    [LibraryImport("libc.so.6", EntryPoint = "gettid")]
    private static partial int ThreadId();

    [LibraryImport("libc.so.6", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
