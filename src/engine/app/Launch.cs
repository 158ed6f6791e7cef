namespace Blabbit.Engine;

/// <summary>
/// The one home of changeable "static" state. It lives with the running <see cref="App"/>, so every launch starts
/// from the defaults and games on other threads never see it.
/// </summary>
public sealed class Launch
{
    private static int slotCount;

    private readonly List<IDisposable> toDispose = [];
    private object?[] slots = [];

    internal Launch() { }

    /// <summary>This launch's only <typeparamref name="T"/>, made on first use and disposed of when the app ends.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var launch = App.Current.Launch;
        var index = Slot<T>.Index;
        return index < launch.slots.Length && launch.slots[index] is T state ? state : launch.Keep(index, new T());
    }

    /// <summary>The component last given to <see cref="SetInstance"/>, or null once it is gone.</summary>
    public static T? Instance<T>()
        where T : Component => State<Holder<T>>().Component.OrNull();

    public static void SetInstance<T>(T? component)
        where T : Component => State<Holder<T>>().Component = component;

    /// <summary>The scene has been cleared away: what it left in <see cref="SetInstance"/> would otherwise hold all of it.</summary>
    internal void ForgetTheRemoved()
    {
        foreach (var slot in slots)
            (slot as IHolder)?.ForgetIfRemoved();
    }

    internal void End()
    {
        for (var i = toDispose.Count - 1; i >= 0; i--)
            toDispose[i].Dispose();
    }

    private T Keep<T>(int index, T state)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index + 32);
        slots[index] = state;
        if (state is IDisposable disposable)
            toDispose.Add(disposable);
        return state;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }

    private interface IHolder
    {
        void ForgetIfRemoved();
    }

    private sealed class Holder<T> : IHolder
        where T : Component
    {
        public T? Component;

        public void ForgetIfRemoved() => Component = Component.OrNull();
    }
}
