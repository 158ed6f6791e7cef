namespace Blabbit.Gameplay.Walk;

/// <summary>The spawner drops everything onto the surface. This takes a swimmer down to where the others are.</summary>
public sealed class StartsSubmerged : Component
{
    /// <summary>A share of the water's depth.</summary>
    private const float Depth = 0.7f;

    protected override void OnEnable()
    {
        if (Transform.Position.Y > 0 && Terrain.Active?.HeightAt(Transform.Position) is < 0 and var bed)
            Transform.Position = Transform.Position with { Y = bed * Depth };
    }
}
