/*
 * Passes reads on to the wrapped dictionary and throws NotSupportedException from the members that
 * would change it. Nothing is copied on construction, so a later change made through the source
 * shows here too. A failing read, such as a missing key in the indexer, ends as the source has it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Blabbit.Gameplay.Shell;

/// <summary>A view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> source) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => source.Keys;
    public ICollection<TValue> Values => source.Values;
    public int Count => source.Count;
    /// <summary>
    /// True whatever the source answers, so a caller can check before writing.
    /// </summary>
    public bool IsReadOnly => true;

    public TValue this[TKey key]
    {
        get => source[key];
        set => throw Refusal();
    }

    public bool ContainsKey(TKey key) => source.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => source.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => source.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => source.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => source.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    /// <summary>
    /// Throws even for an absent key, instead of answering false.
    /// </summary>
    public bool Remove(TKey key) => throw Refusal();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public void Clear() => throw Refusal();

    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
