namespace Blabbit.Gameplay.Pet;

/// <summary>The folders in which pictures may be kept, best first.</summary>
public static class ScreenShotPath
{
    public static string? persistentDataPath => persistentDataPaths.FirstOrDefault();

    /// <summary>Looked for once in a run.</summary>
    public static string[] persistentDataPaths => Launch.State<Folders>()._persistentDataPaths;

    public static string persistentDataPathInternal => DataFolder.Current.Location;

    /// <summary>A desktop has no memory card.</summary>
    public static string? persistentDataPathExternal => null;

    /// <summary>The folder at a path from the root, made if only its last part is missing; null unless it is writable.</summary>
    public static string? GetPersistentDataPath(string[] components)
    {
        var path = Path.DirectorySeparatorChar + string.Join(Path.DirectorySeparatorChar, components);
        if (!Directory.Exists(Path.GetDirectoryName(path)) || !Succeeds(() => MakeFolder(path)))
            return null;
        if (IsDirectoryWritable(path))
            return path;
        Log.Warning($"persistent data path not writable: {path}");
        return null;
    }

    public static bool IsDirectoryWritable(string path) =>
        Directory.Exists(path)
        && Succeeds(() => File.Create(Path.Join(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Close());

    public static bool FileExists(string path, string relativePath) => File.Exists(Path.Join(path, relativePath));

    /// <summary>Where the file is, in the first folder that has it.</summary>
    public static string? GetPersistentFile(string relativePath) =>
        FolderWith(relativePath) is >= 0 and var index ? Path.Join(persistentDataPaths[index], relativePath) : null;

    /// <summary>Over the file where there is one, and otherwise in the first folder.</summary>
    public static bool SaveData(string relativePath, byte[] data) =>
        SaveData(relativePath, data, Math.Max(FolderWith(relativePath), 0));

    public static bool SaveData(string relativePath, byte[] data, int pathIndex)
    {
        var saved =
            persistentDataPaths.ElementAtOrDefault(pathIndex) is { } folder
            && Succeeds(() =>
            {
                var path = Path.Join(folder, relativePath);
                MakeFolder(Path.GetDirectoryName(path)!);
                DiskFolder.ReplaceFile(path, data, path + ".draft");
            });
        if (!saved)
            Log.Warning("couldn't save data to any persistent data path");
        return saved;
    }

    private static int FolderWith(string relativePath) =>
        Array.FindIndex(persistentDataPaths, folder => FileExists(folder, relativePath));

    private static void MakeFolder(string path)
    {
        if (Directory.Exists(path))
            return;
        Log.Info($"creating directory: {path}");
        Directory.CreateDirectory(path);
    }

    private static bool Succeeds(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (DiskFolder.IsDiskFault(exception))
        {
            return false;
        }
    }

    private sealed class Folders
    {
        public readonly string[] _persistentDataPaths =
        [
            .. new[] { persistentDataPathInternal, persistentDataPathExternal }
                .OfType<string>()
                .Where(path => path != ""),
        ];
    }
}
