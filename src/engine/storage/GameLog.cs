namespace Blabbit.Engine;

/// <summary>
/// The debug log: a file in the data folder and, if asked for, standard error. A full file replaces the one before
/// it, so the two never take more than twice <see cref="LargestFile"/>. Any thread may write.
/// </summary>
public sealed class GameLog(bool verbose) : ILogSink, IDisposable
{
    /// <summary>Bytes.</summary>
    public const int LargestFile = 256 << 10;

    private readonly Lock writing = new();
    private string path = "";
    private StreamWriter? file;

    /// <summary>Only in a folder that is this game's own: a second start must leave the first one's log alone.</summary>
    public void KeepIn(IDataFolder folder)
    {
        if (folder is DiskFolder { IsOwned: false })
            return;
        path = folder.PathOf("debug.log");
        OnDisk(Open);
    }

    public void Write(LogLevel level, string message)
    {
        var line = $"{level.ToString().ToLowerInvariant()}: {message}";
        if (verbose)
            Console.Error.WriteLine(line);
        OnDisk(() => Append(line));
    }

    public void Dispose() => OnDisk(Close);

    private void Open()
    {
        DiskFolder.DropLink(path);
        file = new(path, append: true) { AutoFlush = true };
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }

    private void Append(string line)
    {
        if (file?.BaseStream.Position + line.Length > LargestFile)
        {
            Close();
            File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
            Open();
        }
        file?.WriteLine(line);
    }

    private void OnDisk(Action work)
    {
        lock (writing)
        {
            try
            {
                work();
            }
            catch (Exception exception) when (DiskFolder.IsDiskFault(exception))
            {
                // There is nowhere left to tell of it, and the game plays on without a log.
                file = null;
            }
        }
    }
}
