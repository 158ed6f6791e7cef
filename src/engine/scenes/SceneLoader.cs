namespace Blabbit.Engine;

/// <summary>Changes scenes by name. A newer request replaces one that has not taken over yet.</summary>
public static class SceneLoader
{
    public static string ActiveName => Launch.State<State>().ActiveName;

    /// <summary>How many scenes have opened since launch; it tells a reloaded scene from the one before.</summary>
    public static int OpenedCount => Launch.State<State>().OpenedCount;

    public static bool Exists(string name) => App.Current.Game.Scenes.Any(scene => scene.Name == name);

    /// <summary>Switches at the end of this frame, so the code after the call still runs.</summary>
    public static void Load(string name) => Request(name, inBackground: false);

    public static void Reload() => Load(ActiveName);

    /// <summary>Bakes the scene's ingredients while frames go on, and switches when they are ready.</summary>
    public static SceneLoad LoadInBackground(string name, bool allowActivation = true)
    {
        var load = Request(name, inBackground: true);
        load.AllowActivation = allowActivation;
        return load;
    }

    /// <summary>Starts baking the ingredients of a scene that will be asked for soon.</summary>
    public static void Prepare(string name)
    {
        foreach (var recipe in App.Current.Game.Scenes.Where(scene => scene.Name == name).Take(1))
            _ = new SceneLoad(recipe, inBackground: true, listHere: true);
    }

    /// <summary>
    /// Starts baking some of what a scene that may be asked for soon will take the longest over, each beside the
    /// others. Unlike <see cref="Prepare"/>, nothing is held for that scene meanwhile.
    /// </summary>
    public static void BakeAhead(IEnumerable<IBakeable> ingredients)
    {
        foreach (var ingredient in ingredients)
            _ = Oven.Shared.Bake(ingredient.Bake);
    }

    internal static void Open(string name)
    {
        Load(name);
        EndFrame();
    }

    internal static void EndFrame()
    {
        var state = Launch.State<State>();
        if (App.Current.HeldBy is null && state.Pending is { } load && load.Advance())
            SwitchTo(load, state);
    }

    private static SceneLoad Request(string name, bool inBackground)
    {
        var recipe =
            App.Current.Game.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        var state = Launch.State<State>();
        state.Open?.Leave();
        return state.Pending = new(recipe, inBackground);
    }

    private static void SwitchTo(SceneLoad load, State state)
    {
        var (recipe, world) = (load.Recipe, App.Current.World);
        world.Clear(keepPersistent: true);
        App.Current.Launch.ForgetTheRemoved();
        Resources.Forget();
        (state.Pending, state.ActiveName) = (null, recipe.Name);
        state.OpenedCount++;
        Clock.BeginScene();
        Lighting.Reset();
        Physics.Reset();
        Screen.AllowsLandscape = recipe.AllowsLandscape;
        Log.Info($"scene {recipe.Name}");
        using (world.DeferHooks())
            Log.Guard($"scene {recipe.Name}", recipe.Build);
        load.Finish();
        state.Open = load;
        // Only now has every bake of the scene asked for what it needs, even those that had not begun as it was built.
        Pantry.LetGoOfOlderThan(load.Season);
    }

    private sealed class State
    {
        public string ActiveName = "";
        public int OpenedCount;
        public SceneLoad? Pending;

        /// <summary>How the open scene came in.</summary>
        public SceneLoad? Open;
    }
}
