namespace Blabbit.Gameplay.Shell;

/// <summary>A component of which there is one, found or made when it is first asked for.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>Null once the one has been destroyed, so that nothing revives it while the app shuts down.</summary>
    public static T? Instance
    {
        get
        {
            var state = Launch.State<State>();
            if (!state.IsQuitting)
                return state.Instance ??= FindOrMake();
            Log.Warning(
                $"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null."
            );
            return null;
        }
    }

    protected override void OnDestroy() => Launch.State<State>().IsQuitting = true;

    private static T FindOrMake()
    {
        var found = World.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it."
            );
        }
        return found.FirstOrDefault()
            ?? new Entity($"(singleton) {typeof(T).Name}") { IsPersistent = true }.Add(new T());
    }

    private sealed class State
    {
        public T? Instance;
        public bool IsQuitting;
    }
}
