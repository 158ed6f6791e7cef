namespace Blabbit.Engine;

/// <summary>A recipe for an entity that the rules make at run time. <paramref name="build"/> fills a fresh root.</summary>
public sealed class Prefab(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>Makes one with the local pose that its recipe gives it.</summary>
    public Entity Spawn(Transform? parent = null) => World.Build(() => Make(parent));

    /// <summary>Makes one at a place in the world, where its first hooks already find it.</summary>
    public Entity Spawn(Vector3 position, Quaternion? rotation = null, Transform? parent = null) =>
        World.Build(() =>
        {
            var entity = Make(parent);
            entity.Transform.Position = position;
            if (rotation is { } turn)
                entity.Transform.Rotation = turn;
            return entity;
        });

    private Entity Make(Transform? parent)
    {
        var entity = new Entity(name, parent?.Entity);
        build(entity);
        return entity;
    }
}
