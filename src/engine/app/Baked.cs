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
/// </summary>
public sealed class Baked<T>(Func<T> recipe) : IBakeable
{
    private readonly Lazy<T> result = new(recipe);

    public T Value => result.Value;

    public bool IsBaked => result.IsValueCreated;

    public static implicit operator T(Baked<T> baked) => baked.Value;

    public void Bake() => _ = Value;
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
