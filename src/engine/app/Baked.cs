using System.Collections.Concurrent;

namespace Blabbit.Engine;

/// <summary>Heavy work that a scene can have done on other threads before it is built.</summary>
public interface IBakeable
{
    void Bake();
}

/// <summary>
/// A mesh, picture or sound that is computed once, on whichever thread asks first, and then shared by every scene
/// and launch. Its recipe must not touch the running app, and nobody may change the result.
/// A result that no scene has asked for since the last scene began loading is let go when the next one opens: it
/// stays shared for as long as anything still holds it, and is baked again if it is gone when it is next asked for.
/// </summary>
/// <param name="keeps">
/// Holds the result for good: for a small one that is slow to make, such as a picture painted from a model, which a
/// scene visited often would otherwise make afresh at every visit.
/// </param>
public sealed class Baked<T>(Func<T> recipe, bool keeps = false) : IBakeable, Pantry.IShelf
{
    private readonly Lock baking = new();

    /// <summary>The result, boxed so that a reader on another thread sees either all of it or none.</summary>
    private Box? held;

    /// <summary>A result that was let go while something else may still hold it.</summary>
    private WeakReference? left;

    private int lastAsked;

    public T Value
    {
        get
        {
            lastAsked = Pantry.Season;
            return (Volatile.Read(ref held) ?? Take()).Value;
        }
    }

    public bool IsBaked => Volatile.Read(ref held) is not null;

    public static implicit operator T(Baked<T> baked) => baked.Value;

    public void Bake() => _ = Value;

    /// <summary>The result for a moment's use, such as a picture made from a model: unless something holds it already, it is not kept.</summary>
    public T Glance()
    {
        if (Volatile.Read(ref held) is { } box)
            return box.Value;
        lock (baking)
        {
            if (held is not null)
                return held.Value;
            if (left?.Target is T kept)
                return kept;
            var value = recipe();
            if (typeof(T).IsClass)
                left = new WeakReference(value);
            else
                Volatile.Write(ref held, new Box(value));
            return value;
        }
    }

    bool Pantry.IShelf.LetGoIfUnasked(int season)
    {
        if (lastAsked >= season)
            return false;
        lock (baking)
        {
            if (held is null || lastAsked >= season)
                return false;
            left = new WeakReference(held.Value);
            Volatile.Write(ref held, null);
            Pantry.Unshelve(this);
            return true;
        }
    }

    private Box Take()
    {
        lock (baking)
        {
            if (held is null)
            {
                var value = left?.Target is T kept ? kept : recipe();
                left = null;
                Volatile.Write(ref held, new Box(value));
                // A number or a flag weighs nothing, and would be baked again for nothing.
                if (typeof(T).IsClass && !keeps)
                    Pantry.Shelve(this);
            }
            return held;
        }
    }

    private sealed record Box(T Value);
}

/// <summary>A family of <see cref="Baked{T}"/> things, one for each key.</summary>
public sealed class Baked<TKey, T>(Func<TKey, T> recipe)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Baked<T>> members = new();

    public T this[TKey key] => For(key).Value;

    public Baked<T> For(TKey key) =>
        members.GetOrAdd(key, static (key, recipe) => new Baked<T>(() => recipe(key)), recipe);
}

/// <summary>
/// Every baked thing that is held. Like the things themselves it serves all launches at once: a launch that lets
/// something go takes nothing from another, which still holds what it uses.
/// </summary>
public static class Pantry
{
    private static readonly ConcurrentDictionary<IShelf, byte> Held = new();
    private static readonly Tally Counts = new();

    /// <summary>Counts the scene loads begun since the process started.</summary>
    internal static int Season => Volatile.Read(ref Counts.Season);

    internal interface IShelf
    {
        /// <summary>True when it has just let go of its result.</summary>
        bool LetGoIfUnasked(int season);
    }

    /// <summary>A scene begins to load: what it asks for from now on counts as its own.</summary>
    internal static int BeginSeason() => Interlocked.Increment(ref Counts.Season);

    /// <summary>How many results have been let go since the process started; the garbage is worth collecting when it grows.</summary>
    public static long LetGo => Interlocked.Read(ref Counts.LetGo);

    /// <summary>Lets go of all that nobody has asked for since <paramref name="since"/> began.</summary>
    internal static void LetGoOfOlderThan(int since)
    {
        foreach (var shelf in Held.Keys)
        {
            if (shelf.LetGoIfUnasked(since))
                Interlocked.Increment(ref Counts.LetGo);
        }
    }

    internal static void Shelve(IShelf shelf) => Held.TryAdd(shelf, 0);

    internal static void Unshelve(IShelf shelf) => Held.TryRemove(shelf, out _);

    private sealed class Tally
    {
        public int Season;
        public long LetGo;
    }
}
