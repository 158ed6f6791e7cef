/*
 * Works out a capsule's world shape afresh from its measures at each read; changing a measure
 * outdates the collider's index entry.
 */
namespace Blabbit.Engine;

public class CapsuleCollider : Collider
{
    /// <summary>
    /// Indexed by axis number; each turns the upright core onto that axis.
    /// </summary>
    private static readonly Quaternion[] UprightTo =
    [
        Quaternion.Euler(0, 0, 90),
        Quaternion.Identity,
        Quaternion.Euler(90, 0, 0),
    ];

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The entity's axis that it lies along.</summary>
    public Axis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Axis.Y;

    internal override Convex Shape
    {
        get
        {
            var (scale, axis) = (WorldScale, (int)Axis);
            var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
            // Half the core's length, without the round ends: 2 * 1 / 2 - 0.5 = 0.5 by default.
            // Too short a height leaves a sphere.
            var core = Vector3.Up * MathF.Max(Height * scale[axis] / 2 - radius, 0);
            return new(WorldCenter, Transform.Rotation * UprightTo[axis], core, radius);
        }
    }
}
