using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Blabbit.Engine;

/// <summary>
/// Opens one of the game's files for reading without ever waiting: opening a pipe planted in its place would wait for a
/// writer, and the game with it. Each of the game's files can be sought in; a pipe, a socket or a terminal can't, and
/// is refused.
/// </summary>
public static partial class PlainFile
{
    private const int ReadOnly = 0;
    private const int DontWait = 0x800;
    private const int ClosedOnExec = 0x80000;

    /// <exception cref="IOException">It can't be opened, or it is not a plain file.</exception>
    public static FileStream OpenToRead(string path)
    {
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var descriptor = Open(path, ReadOnly | DontWait | ClosedOnExec);
        if (descriptor < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);
        if (file.CanSeek)
            return file;
        file.Dispose();
        throw new IOException("it is not a plain file");
    }

    /// <summary>Refuses what stands at <paramref name="path"/> unless it is a plain file, before it is opened to write.</summary>
    /// <exception cref="IOException">It is something else.</exception>
    public static void MustBePlain(string path)
    {
        if (File.Exists(path))
            OpenToRead(path).Dispose();
    }

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}
