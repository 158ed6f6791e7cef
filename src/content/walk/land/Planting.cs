namespace Blabbit.Content;

/// <summary>What a plant wants to know of a point of the ground. All amounts run from 0 to 1.</summary>
internal readonly record struct Site(Vector3 Point, GroundMix Mix, float Level, float Woods, float Clearing)
{
    public Vector2 Place => Point.XZ;
    public float Grass => Mix[GroundLayer.Grass];
    public float Sand => Mix[GroundLayer.Sand];
    public float Soil => Mix[GroundLayer.Soil];
    public float Rock => Mix[GroundLayer.Rock];

    /// <summary>Out of the water, and not too steep to stand on.</summary>
    public float Dry => Point.Y > 0.5f ? Level * Level : 0;

    /// <summary>1 between two heights.</summary>
    public float Between(float lowest, float highest) => Point.Y > lowest && Point.Y < highest ? 1 : 0;

    /// <inheritdoc cref="Relief.Patches"/>
    public float Patches(float scale, int seed, float share) => Relief.Patches(Place, scale, seed, share);
}

/// <summary>One model strewn over a map: a try every <paramref name="Spacing"/> units, which succeeds by the site's odds.</summary>
internal sealed record Planting(SceneryModel Model, float Spacing, Func<Site, float> Odds)
{
    public Between Scale { get; init; } = (0.8f, 1.25f);

    /// <summary>Tall plant-eaters browse on it, and it shades the ground.</summary>
    public bool IsTree { get; init; }

    /// <summary>It lies on the water's surface.</summary>
    public bool Floats { get; init; }

    /// <summary>Copies that are set by hand, before any that are strewn: (x, z, scale).</summary>
    public Vector3[] ByHand { get; init; } = [];

    public static Planting Tree(SceneryModel model, float spacing, Func<Site, float> odds) =>
        new(model, spacing, odds) { IsTree = true };
}

/// <summary>One kind of grass or flower, by how many tufts of it stand in a cell of the terrain.</summary>
internal sealed record Turf(SceneryModel Model, Func<Site, float> Tufts);
