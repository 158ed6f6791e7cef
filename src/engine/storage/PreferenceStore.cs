namespace Blabbit.Engine;

/// <summary>
/// Keeps the preferences file up to date. Only the game's thread changes the values; a thread of its own saves them,
/// so that a slow disk drops no frame and a long frame delays no save. The saver keeps a copy of its own and is only
/// handed the changes, so that however many keys there are, a change never waits for a save.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    private const string FileName = "preferences.json";
    private const string LastGoodName = "preferences.last-good.json";

    /// <summary>Changes come in bursts; this long a wait makes one save of each.</summary>
    private static readonly TimeSpan Gathering = TimeSpan.FromMilliseconds(20);

    private readonly IDataFolder folder = DataFolder.Current;
    private readonly ILogSink log = App.Current.Host.Log;
    private readonly object gate = new();
    private readonly PreferenceValues saved;
    private List<Change> changes = [];
    private List<Change> applying = [];
    private Thread? saver;
    private bool isClosing;

    public PreferenceStore()
    {
        Values = Load(FileName) ?? Load(LastGoodName) ?? new([], [], []);
        saved = Values.Copy();
    }

    private enum Kind
    {
        Int,
        Float,
        Text,
        Removal,
    }

    public PreferenceValues Values { get; }
    public HashSet<string> KeysRead { get; } = [];

    public void SetInt(string key, int value)
    {
        if (Put(Values.Ints, key, value))
            Note(new(key, Kind.Int, value, 0, null));
    }

    public void SetFloat(string key, float value)
    {
        if (Put(Values.Floats, key, value))
            Note(new(key, Kind.Float, 0, value, null));
    }

    public void SetString(string key, string value)
    {
        if (Put(Values.Strings, key, value))
            Note(new(key, Kind.Text, 0, 0, value));
    }

    public void Remove(string key)
    {
        if (Values.Remove(key))
            Note(new(key, Kind.Removal, 0, 0, null));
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

    /// <summary>False when it holds that value already.</summary>
    private bool Put<T>(Dictionary<string, T> table, string key, T value)
        where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var old) && value.Equals(old))
            return false;
        Values.Remove(key);
        table[key] = value;
        return true;
    }

    private PreferenceValues? Load(string name)
    {
        if (!folder.Exists(name))
            return null;
        // What could not be written back would stop every later save, so it counts as damage.
        if (folder.Read(name) is { } json && PreferenceValues.Parse(json) is { IsWritable: true } values)
            return values;

        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{name}.damaged-{n}").First(n => !folder.Exists(n));
        Log.Warning(folder.Rename(name, aside) ? $"{name} is damaged; it is kept as {aside}" : $"{name} is damaged");
        return null;
    }

    private void Note(Change change)
    {
        lock (gate)
        {
            if (changes.Count == 0)
                Monitor.Pulse(gate);
            changes.Add(change);
        }
        if (saver is not null)
            return;
        saver = new(KeepSaving) { Name = "preferences", IsBackground = true };
        saver.Start();
    }

    private void KeepSaving()
    {
        while (AwaitChanges())
        {
            foreach (var change in applying)
                Apply(change);
            applying.Clear();
            if (Serialised() is { } json && folder.Write(FileName, json))
                folder.Write(LastGoodName, json);
        }
    }

    /// <summary>Takes the changes made so far into <see cref="applying"/>; false once the store is closed and all is saved.</summary>
    private bool AwaitChanges()
    {
        lock (gate)
        {
            while (changes.Count == 0 && !isClosing)
                Monitor.Wait(gate);
            if (changes.Count == 0)
                return false;
            if (!isClosing)
                Monitor.Wait(gate, Gathering);
            (changes, applying) = (applying, changes);
            return true;
        }
    }

    private void Apply(Change change)
    {
        saved.Remove(change.Key);
        switch (change.Kind)
        {
            case Kind.Int:
                saved.Ints[change.Key] = change.Int;
                break;
            case Kind.Float:
                saved.Floats[change.Key] = change.Float;
                break;
            case Kind.Text:
                saved.Strings[change.Key] = change.Text!;
                break;
        }
    }

    private byte[]? Serialised()
    {
        try
        {
            return saved.ToJson();
        }
        catch (Exception exception)
        {
            // The game plays on with the file as it last was.
            log.Write(LogLevel.Warning, $"Cannot save the preferences: {exception.Message}");
            return null;
        }
    }

    private readonly record struct Change(string Key, Kind Kind, int Int, float Float, string? Text);
}
