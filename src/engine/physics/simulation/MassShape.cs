namespace Blabbit.Engine;

/// <summary>How a body's solid colliders spread its mass, in the body's own axes but not scaled by it.</summary>
/// <param name="Inertia">About each axis through the centre, for a mass of 1.</param>
internal readonly record struct MassShape(Vector3 Center, Vector3 Inertia, float Volume)
{
    /// <summary>A ball turns more easily than the box around it.</summary>
    private const float RoundShare = 0.6f;

    public static MassShape Of(Body body)
    {
        var sums = new Sums { Origin = body.Transform.Position, ToLocal = body.Transform.Rotation.Inverted };
        sums.Take(body.Entity, body);
        if (sums.Volume < 1e-9f)
            return new(Vector3.Zero, Vector3.One, 0);
        var center = sums.Moment / sums.Volume;
        var spread = Vector3.Max(sums.Spread / sums.Volume - center * center, new(1e-4f));
        return new(center, new Vector3(Vector3.Sum(spread)) - spread, sums.Volume);
    }

    private static bool IsOn(Entity entity, Body body) =>
        entity == body.Entity || (entity.IsActiveSelf && IsOn(entity.Parent!, body));

    /// <summary>
    /// The colliders' shares, added up in the order of the hierarchy, depth first. A body is weighed again whenever a
    /// collider joins or leaves it, which in a crowd is several times a second, so the walk allocates nothing.
    /// </summary>
    private struct Sums
    {
        public Vector3 Origin;
        public Quaternion ToLocal;
        public float Volume;
        public Vector3 Moment;
        public Vector3 Spread;

        public void Take(Entity entity, Body body)
        {
            // By index: the lists are read-only views, whose enumerators would be boxed.
            var (components, children) = (entity.Components, entity.Transform.Children);
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Collider collider)
                    Take(collider, body);
            }
            for (var i = 0; i < children.Count; i++)
                Take(children[i].Entity, body);
        }

        private void Take(Collider collider, Body body)
        {
            if (!collider.Enabled || collider.IsTrigger || collider.Body != body || !IsOn(collider.Entity, body))
                return;
            var shape = collider.Shape;
            shape = shape with { Center = ToLocal * (shape.Center - Origin), Rotation = ToLocal * shape.Rotation };
            var extents = shape.Bounds.Extents;
            Volume += shape.Volume;
            Moment += shape.Center * shape.Volume;
            Spread +=
                (shape.Center * shape.Center + extents * extents / 3 * (shape.IsRound ? RoundShare : 1)) * shape.Volume;
        }
    }
}
