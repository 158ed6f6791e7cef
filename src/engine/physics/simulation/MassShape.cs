namespace Blabbit.Engine;

/// <summary>How a body's solid colliders spread its mass, in the body's own axes but not scaled by it.</summary>
/// <param name="Inertia">About each axis through the centre, for a mass of 1.</param>
internal readonly record struct MassShape(Vector3 Center, Vector3 Inertia, float Volume)
{
    /// <summary>A ball turns more easily than the box around it.</summary>
    private const float RoundShare = 0.6f;

    public static MassShape Of(Body body)
    {
        var (origin, toLocal) = (body.Transform.Position, body.Transform.Rotation.Inverted);
        var (volume, moment, spread) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in body.Entity.AllInChildren<Collider>())
        {
            if (!collider.Enabled || collider.IsTrigger || collider.Body != body || !IsOn(collider.Entity, body))
                continue;
            var shape = collider.Shape;
            shape = shape with { Center = toLocal * (shape.Center - origin), Rotation = toLocal * shape.Rotation };
            var extents = shape.Bounds.Extents;
            volume += shape.Volume;
            moment += shape.Center * shape.Volume;
            spread +=
                (shape.Center * shape.Center + extents * extents / 3 * (shape.IsRound ? RoundShare : 1)) * shape.Volume;
        }
        if (volume < 1e-9f)
            return new(Vector3.Zero, Vector3.One, 0);
        var center = moment / volume;
        spread = Vector3.Max(spread / volume - center * center, new(1e-4f));
        return new(center, new Vector3(Vector3.Sum(spread)) - spread, volume);
    }

    private static bool IsOn(Entity entity, Body body) =>
        entity == body.Entity || (entity.IsActiveSelf && IsOn(entity.Parent!, body));
}
