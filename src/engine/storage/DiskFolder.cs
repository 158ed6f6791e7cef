namespace Blabbit.Engine;

/// <summary>Another running game has the data folder.</summary>
public sealed class FolderInUseException(string path)
    : Exception($"The game is already running with the data folder {path}.");

/// <summary>A data folder on disk, which one running game has to itself.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    /// <summary>What opening a locked file fails with on Linux, macOS and Windows.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly Lock changing = new();
    private readonly ILogSink log;
    private readonly FileStream? claim;
    private bool hasWarned;

    /// <exception cref="FolderInUseException">Another game has it.</exception>
    public DiskFolder(string path, ILogSink log)
    {
        Location = Path.GetFullPath(path);
        this.log = log;
        try
        {
            Directory.CreateDirectory(Location);
            var lockFile = this.PathOf(".lock");
            DropLink(lockFile);
            PlainFile.MustBePlain(lockFile);
            // The system drops the lock with the process, so a killed game leaves no stale claim.
            claim = new(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new FolderInUseException(Location);
        }
        catch (Exception exception)
        {
            // Without the claim another game may be writing here too, so this one writes nothing.
            WarnOnce($"Cannot save in {Location}, playing on without: {exception.Message}");
        }
    }

    public string Location { get; }

    /// <summary>This game has the folder to itself; without that it changes nothing in it.</summary>
    public bool IsOwned => claim is not null;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether anything stands at the name: a directory there takes it as well as a file.</summary>
    public bool Exists(string name) => DataFolder.IsPlainName(name) && Path.Exists(this.PathOf(name));

    private bool HoldsFile(string name) => DataFolder.IsPlainName(name) && File.Exists(this.PathOf(name));

    public byte[]? Read(string name)
    {
        try
        {
            if (!HoldsFile(name))
                return null;
            using var file = PlainFile.OpenToRead(this.PathOf(name));
            if (ReadAtMost(file, DataFolder.LargestFile) is { } content)
                return content;
            log.Write(LogLevel.Warning, $"Cannot read {name}: it is too large to be the game's");
            return null;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            log.Write(LogLevel.Warning, $"Cannot read {name}: {exception.Message}");
            return null;
        }
    }

    public bool Write(string name, byte[] content) =>
        Change(name, path => ReplaceFile(path, content, this.PathOf(".draft")));

    public bool Rename(string name, string newName) =>
        HoldsFile(name) && !Exists(newName) && Change(newName, path => File.Move(this.PathOf(name), path));

    public void Delete(string name) => Change(name, File.Delete);

    public void Dispose() => claim?.Dispose();

    /// <summary>
    /// All or nothing, through a fresh draft that is renamed over the file. A link planted at either name is replaced,
    /// never followed, so nothing outside the folder is written.
    /// </summary>
    public static void ReplaceFile(string path, byte[] content, string draft)
    {
        if (Directory.Exists(draft))
            draft += "-" + Path.GetRandomFileName(); // something planted a directory at the usual name
        File.Delete(draft);
        using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Null when the file holds more than <paramref name="largest"/> bytes. None of ours comes near that, and reading a
    /// planted giant whole would stall the game or exhaust memory. The length is measured on what was opened, so a link
    /// to a giant is caught too, and a device that tells no length, such as one that never ends, is read no further.
    /// </summary>
    private static byte[]? ReadAtMost(FileStream file, int largest)
    {
        if (file.Length > largest)
            return null;
        using var content = new MemoryStream((int)file.Length);
        var chunk = new byte[64 << 10];
        int count;
        while ((count = file.Read(chunk)) > 0)
        {
            if (content.Length + count > largest)
                return null;
            content.Write(chunk, 0, count);
        }
        return content.ToArray();
    }

    /// <summary>Removes a link, not what it leads to, so that opening the name makes a file of our own.</summary>
    public static void DropLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
    }

    private bool Change(string name, Action<string> change)
    {
        if (!IsOwned || !DataFolder.IsPlainName(name))
            return false;
        lock (changing)
        {
            try
            {
                change(this.PathOf(name));
                return true;
            }
            catch (PathTooLongException)
            {
                // The name is at fault, not the disk: saving goes on for every other file.
                return false;
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                WarnOnce($"Cannot save {name} in {Location}, playing on: {exception.Message}");
                return false;
            }
        }
    }

    /// <summary>Only the first failure is told: a full disk would otherwise fill the log with one line a save.</summary>
    private void WarnOnce(string warning)
    {
        if (!hasWarned)
            log.Write(LogLevel.Warning, warning);
        hasWarned = true;
    }
}
