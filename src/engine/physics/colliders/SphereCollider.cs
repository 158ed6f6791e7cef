namespace Blabbit.Engine;

public sealed class SphereCollider : Collider
{
    /// <summary>It grows with the largest of the entity's three scales.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Convex Shape
    {
        get
        {
            var scale = WorldScale;
            var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            return new(WorldCenter, Quaternion.Identity, Vector3.Zero, radius);
        }
    }
}
