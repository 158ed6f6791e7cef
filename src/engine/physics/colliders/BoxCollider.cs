namespace Blabbit.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Convex Shape => new(WorldCenter, Transform.Rotation, Vector3.Abs(Size) * WorldScale / 2, 0);

    /// <summary>One that fills a box of its entity's own space, such as a mesh's bounds.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };
}
