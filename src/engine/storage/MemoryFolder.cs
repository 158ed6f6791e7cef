/*
 * Keeps files as byte arrays in a concurrent dictionary, so nothing reaches a disk; changes go
 * through Write and Delete, which honour IsReadOnly, and Rename builds on Write.
 */
using System.Collections.Concurrent;

namespace Blabbit.Engine;

/// <summary>A data folder that lasts as long as the object does.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    public string Location => "memory";
    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    /// <summary>Refuses every change, like a full or protected disk.</summary>
    public bool IsReadOnly { get; set; }

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[]? Read(string name) => files.GetValueOrDefault(name);

    public bool Write(string name, byte[] content)
    {
        if (IsReadOnly || !DataFolder.IsPlainName(name))
            return false;
        files[name] = content;
        return true;
    }

    /// <summary>
    /// The old name goes only after the new one is written, so a refused write leaves the file
    /// where it was. Renaming to itself gives false.
    /// </summary>
    public bool Rename(string name, string newName) =>
        !Exists(newName) && Read(name) is { } content && Write(newName, content) && files.TryRemove(name, out _);

    public void Delete(string name)
    {
        if (!IsReadOnly)
            files.TryRemove(name, out _);
    }
}
