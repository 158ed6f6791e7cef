namespace Blabbit.Engine;

/// <summary>Prefabs, materials and clips that the rules ask for by path.</summary>
public static class Resources
{
    /// <summary>Null when there is no such path or it holds something else.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var loaded = Launch.State<Loaded>();
        if (!loaded.TryGetValue(path, out var resource) && App.Current.Game.Resources.TryGetValue(path, out var make))
            loaded[path] = resource = make();
        return resource as T;
    }

    /// <summary>A scene that is left lets go of what it loaded; whatever is baked stays shared while anything holds it.</summary>
    internal static void Forget() => Launch.State<Loaded>().Clear();

    private sealed class Loaded : Dictionary<string, object>;
}
