namespace Blabbit.Engine;

/// <summary>Makes the <see cref="Engine.Terrain"/> on its entity solid, also beyond the map's rim.</summary>
public sealed class TerrainCollider : Collider
{
    private const int Bisections = 14;

    private float lowest;
    private float highest;

    /// <summary>No part of the ground rises faster than this, in height per distance.</summary>
    private float steepest;

    public Terrain Terrain => field ??= Entity.Require<Terrain>();

    internal override Convex Shape
    {
        get
        {
            var half = new Vector3(Terrain.Data.Size.X, highest - lowest, Terrain.Data.Size.Y) / 2;
            return new(Terrain.Position + half + Vector3.Up * lowest, Quaternion.Identity, half, 0);
        }
    }

    /// <summary>How far along a ray the ground is met from above, if it is.</summary>
    internal float? Intersect(Ray ray, float maxDistance)
    {
        // The ground cannot come closer faster than this, so the ray may stride ahead by its clearance.
        var closing = steepest * ray.Direction.XZ.Length() - ray.Direction.Y;
        var shortestStride = Terrain.Data.Spacing.X / 4;
        var (distance, clearance) = (0f, Clearance(ray.Origin));
        if (clearance < 0 || closing <= 0)
            return null;
        while (distance < maxDistance && (ray.Direction.Y < 0 || ray.At(distance).Y <= Terrain.Position.Y + highest))
        {
            var next = MathF.Min(distance + clearance / closing + shortestStride, maxDistance);
            clearance = Clearance(ray.At(next));
            if (clearance <= 0)
                return Crossing(ray, distance, next);
            distance = next;
        }
        return null;
    }

    protected override void OnCreate()
    {
        var (heights, spacing) = (Terrain.Data.Heights, Terrain.Data.Spacing);
        var rise = Vector2.Zero;
        lowest = highest = heights[0, 0];
        for (var row = 0; row < heights.Resolution; row++)
        for (var column = 0; column < heights.Resolution; column++)
        {
            var height = heights[column, row];
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
            rise = Vector2.Max(
                rise,
                Vector2.Abs(new(heights[column + 1, row] - height, heights[column, row + 1] - height))
            );
        }
        steepest = (rise / spacing).Length();
    }

    private float Clearance(Vector3 point) => point.Y - Terrain.HeightAt(point);

    private float Crossing(Ray ray, float above, float below)
    {
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (above + below) / 2;
            (above, below) = Clearance(ray.At(middle)) > 0 ? (middle, below) : (above, middle);
        }
        var (over, under) = (Clearance(ray.At(above)), Clearance(ray.At(below)));
        return Maths.Lerp(above, below, Maths.InverseLerp(over, under, 0));
    }
}
