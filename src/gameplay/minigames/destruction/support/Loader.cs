namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Fetches the town's resources by path. Each operation answers null for one that is missing.</summary>
public static class Loader
{
    /// <summary>A new instance, named after the second segment of the path.</summary>
    public static Entity? LoadGameObject(string path, Vector3 position = default)
    {
        var instance = Resources.Load<Prefab>($"Prefabs/{path}")?.Spawn(position);
        instance?.Name = path.Split('/')[1];
        return instance;
    }

    /// <summary>With <paramref name="aDelete"/> it removes itself when its particles are done.</summary>
    public static Entity? LoadEffect(string aName, Vector3 aPosition, bool aDelete)
    {
        var effect = LoadGameObject($"Effects/{aName}_Prefab", aPosition);
        if (aDelete)
            effect?.Add(new DestroyOnParticlesDone()).Initialize();
        return effect;
    }

    public static Material? LoadMaterial(string path) => Resources.Load<Material>($"Materials/{path}");

    public static Surface? LoadPhysicMaterial(string path) => Resources.Load<Surface>($"PhysicMaterials/{path}");

    public static Entity? LoadUI(string name) => Resources.Load<Prefab>($"Prefabs/UI/{name}")?.Spawn();
}
