namespace Blabbit.Content;

/// <summary>The strokes that the maps' heights and layers are drawn with. A scale is the size of a feature in units.</summary>
internal static class Relief
{
    private const float RimCornerRadius = 170;

    /// <summary>Soft ups and downs, in about -0.8..0.8.</summary>
    public static float Rolling(Vector2 place, float scale, int seed) =>
        Noise.Fractal(place.X / scale, place.Y / scale, 2, seed);

    /// <summary>Sharp crests, 0..1.</summary>
    public static float Ridged(Vector2 place, float scale, int seed)
    {
        var crest = 1 - MathF.Abs(Noise.Fractal(place.X / scale, place.Y / scale, 3, seed)) * 1.5f;
        return crest * crest;
    }

    /// <summary>1 within scattered patches that cover about a <paramref name="share"/> of the land.</summary>
    public static float Patches(Vector2 place, float scale, int seed, float share) =>
        Maths.SmoothStep(-0.1f, 0.1f, Rolling(place, scale, seed) + (share - 0.5f) * 1.15f);

    /// <summary>Pushes a place about, so that circles and straight lines come out as nature draws them.</summary>
    public static Vector2 Wobbled(Vector2 place, float scale, float amount)
    {
        var at = place / scale;
        return place + new Vector2(Noise.At(at.X, at.Y, 71), Noise.At(at.X, at.Y, 72)) * amount;
    }

    /// <summary>The distance to the nearest of some paths of straight legs.</summary>
    public static float DistanceTo(this Vector2[][] paths, Vector2 place)
    {
        var least = float.MaxValue;
        foreach (var path in paths)
        {
            for (var i = 1; i < path.Length; i++)
            {
                var (leg, offset) = (path[i] - path[i - 1], place - path[i - 1]);
                least = MathF.Min(
                    least,
                    (offset - leg * Maths.Clamp01(Vector2.Dot(offset, leg) / leg.LengthSquared())).LengthSquared()
                );
            }
        }
        return MathF.Sqrt(least);
    }

    /// <summary>How far a place is from the map's edge, whose corners are rounded off, and which way the edge lies.</summary>
    public static (float Distance, Vector2 Outward) TowardRim(Vector2 place)
    {
        var offset = place - WalkMap.Middle;
        var beyond = Vector2.Abs(offset) - new Vector2(WalkMap.Size / 2 - RimCornerRadius);
        var side = new Vector2(MathF.Sign(offset.X), MathF.Sign(offset.Y));
        if (beyond.X > 0 && beyond.Y > 0)
            return (RimCornerRadius - beyond.Length(), beyond.Normalized * side);
        return beyond.X > beyond.Y
            ? (RimCornerRadius - MathF.Max(beyond.X, 0), new(side.X, 0))
            : (RimCornerRadius - MathF.Max(beyond.Y, 0), new(0, side.Y));
    }

    /// <summary>How far from the map's edge the mountains begin to rise.</summary>
    public static float WallFoot(Vector2 place) => 142 + 32 * Rolling(place, 110, 40);

    /// <summary>The height of the mountains that close a map in: a wall along its rim, and higher ranges behind that.</summary>
    public static float Mountains(Vector2 place, float wall, float ranges)
    {
        var inside = TowardRim(place).Distance;
        if (inside >= RimCornerRadius)
            return 0;
        var foot = WallFoot(place);
        return Maths.SmoothStep(foot, 20, inside) * wall * (0.55f + 0.6f * Ridged(place, 230, 41))
            + Maths.SmoothStep(0, -420, inside) * ranges * Ridged(place, 520, 42);
    }

    /// <summary>
    /// Cuts water into the land, by the distance to its edge. The banks are shallow enough to wade and drink in, so a
    /// narrow river can be forded anywhere, and only wide water is deep.
    /// </summary>
    public static float WithWater(float land, float shore)
    {
        const float Bank = 0.06f;
        const float Deepest = 13;
        return shore > 0
            ? Maths.Lerp(shore * Bank * 1.5f, land, Maths.SmoothStep(6, 95, shore))
            : MathF.Max(shore, -25) * Bank - Deepest * Maths.SmoothStep(21, 62, -shore);
    }

    /// <summary>0 on the level, 1 where the ground is too steep for anything but rock.</summary>
    public static float Steepness(Vector3 normal) => Maths.SmoothStep(0.9f, 0.76f, normal.Y);
}
