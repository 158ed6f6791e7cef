namespace Blabbit.Content;

/// <summary>A round part of a map, by its centre (x, z).</summary>
public readonly record struct Place(string Name, Vector2 Center, float Radius)
{
    /// <summary>How far beyond its edge a place lies; negative inside.</summary>
    public float DistanceTo(Vector2 place) => Vector2.Distance(place, Center) - Radius;

    /// <summary>1 well inside, fading to 0 a little beyond its edge.</summary>
    public float Cover(Vector2 place) => Maths.SmoothStep(Radius * 0.25f, Radius * -0.2f, DistanceTo(place));
}

public static class Places
{
    public static float Cover(this Place[] places, Vector2 place)
    {
        var most = 0f;
        foreach (var each in places)
            most = MathF.Max(most, each.Cover(place));
        return most;
    }

    public static float DistanceTo(this Place[] places, Vector2 place)
    {
        var least = float.MaxValue;
        foreach (var each in places)
            least = MathF.Min(least, each.DistanceTo(place));
        return least;
    }
}
