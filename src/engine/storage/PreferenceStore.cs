namespace Blabbit.Engine;

/// <summary>
/// Keeps the preferences file up to date. Only the game's thread changes the values; a thread of its own saves them,
/// so that a slow disk drops no frame and a long frame delays no save.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    private const string FileName = "preferences.json";
    private const string LastGoodName = "preferences.last-good.json";

    /// <summary>Changes come in bursts; this long a wait makes one save of each.</summary>
    private static readonly TimeSpan Gathering = TimeSpan.FromMilliseconds(20);

    private readonly IDataFolder folder = DataFolder.Current;
    private readonly object gate = new();
    private Thread? saver;
    private bool isDirty;
    private bool isClosing;

    public PreferenceStore() => Values = Load(FileName) ?? Load(LastGoodName) ?? new([], [], []);

    public PreferenceValues Values { get; }
    public HashSet<string> KeysRead { get; } = [];

    public void Set<T>(Dictionary<string, T> table, string key, T value)
        where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var old) && value.Equals(old))
            return;
        lock (gate)
        {
            Values.Remove(key);
            table[key] = value;
            NoteChange();
        }
    }

    public void Remove(string key)
    {
        lock (gate)
        {
            if (Values.Remove(key))
                NoteChange();
        }
    }

    /// <summary>Returns when the last change is saved.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.Pulse(gate);
        }
        saver?.Join();
    }

    private PreferenceValues? Load(string name)
    {
        if (!folder.Exists(name))
            return null;
        if (folder.Read(name) is { } json && PreferenceValues.Parse(json) is { } values)
            return values;

        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{name}.damaged-{n}").First(n => !folder.Exists(n));
        Log.Warning(folder.Rename(name, aside) ? $"{name} is damaged; it is kept as {aside}" : $"{name} is damaged");
        return null;
    }

    private void NoteChange()
    {
        if (!isDirty)
            Monitor.Pulse(gate);
        isDirty = true;
        if (saver is not null)
            return;
        saver = new(KeepSaving) { Name = "preferences", IsBackground = true };
        saver.Start();
    }

    private void KeepSaving()
    {
        while (AwaitChange() is { } json)
        {
            if (folder.Write(FileName, json))
                folder.Write(LastGoodName, json);
        }
    }

    /// <summary>What to save next, or null once the store is closed and all is saved.</summary>
    private byte[]? AwaitChange()
    {
        lock (gate)
        {
            while (!isDirty && !isClosing)
                Monitor.Wait(gate);
            if (!isDirty)
                return null;
            if (!isClosing)
                Monitor.Wait(gate, Gathering);
            isDirty = false;
            return Values.ToJson();
        }
    }
}
