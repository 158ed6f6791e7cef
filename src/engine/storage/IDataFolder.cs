using System.Text;

namespace Blabbit.Engine;

/// <summary>
/// The files that outlive a launch, by plain name. It may be used from any thread, and what the disk does wrong is
/// answered with null or false, never thrown.
/// </summary>
public interface IDataFolder
{
    /// <summary>Where the folder is, to tell the player or the log.</summary>
    string Location { get; }

    /// <summary>Whether the name is taken, by a file or by anything else.</summary>
    bool Exists(string name);

    /// <summary>Null when the file is missing, cannot be read, or is larger than <see cref="DataFolder.LargestFile"/>.</summary>
    byte[]? Read(string name);

    /// <summary>All or nothing: however the process ends, the file holds the old content or the new.</summary>
    bool Write(string name, byte[] content);

    /// <summary>Never replaces another file.</summary>
    bool Rename(string name, string newName);

    void Delete(string name);
}

public static class DataFolder
{
    /// <summary>Bytes: the saved game takes a few thousand, a kept picture a few hundred thousand.</summary>
    public const int LargestFile = 32 << 20;

    /// <summary>UTF-8 bytes: systems limit a name to 255, and some room is left for a suffix such as ".png".</summary>
    private const int LongestName = 200;

    public static IDataFolder Current => App.Current.Host.Data;

    /// <summary>A name that stays inside the folder and means the same on every system.</summary>
    public static bool IsPlainName(string name) =>
        name is { Length: > 0 and <= LongestName } and [not ('.' or ' '), ..] and [.., not ('.' or ' ')]
        && Encoding.UTF8.GetByteCount(name) <= LongestName
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    /// <summary>The full path of a file, to tell the player or the log.</summary>
    public static string PathOf(this IDataFolder folder, string name) => Path.Join(folder.Location, name);
}
