namespace Blabbit.Gameplay.Minigames.Destruction;

public static class GameObjectExtensions
{
    private const int MostLevels = 15;

    /// <summary>Detaches every active entity of a tree, its root too, to the top of the scene.</summary>
    public static List<Entity> UnparentChildren(this Entity root, bool onlyMeshes)
    {
        var pieces = root.Family()
            .Where(entity => entity.IsActive && (!onlyMeshes || entity.Get<MeshRenderer>() is not null))
            .ToList();
        foreach (var piece in pieces)
            piece.Transform.SetParent(null);
        return pieces;
    }

    /// <summary>Climbs for as long as the parent is on a layer.</summary>
    public static Entity FindTopParentInCurrentLayer(this Entity entity, Layer aLayer)
    {
        for (var level = 0; level < MostLevels && entity.Parent?.Layer == aLayer; level++)
            entity = entity.Parent;
        return entity;
    }

    /// <summary>Searches the last child first, and a child's descendants before the child itself.</summary>
    internal static Entity? FindDescendant(this Entity root, string name) =>
        root.Family().Skip(1).LastOrDefault(entity => entity.Name == name);

    internal static void StopParticles(this Entity effect)
    {
        foreach (var system in effect.AllInChildren<ParticleSystem>())
            system.Stop();
    }
}

public static class TransformExtensions
{
    public static void ResetToParent(this Transform transform, Entity parent)
    {
        transform.SetParent(parent.Transform, keepWorldPose: false);
        transform.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
