namespace Blabbit.Engine;

public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}

/// <summary>What the air is doing. Every amount runs from 0 to 1.</summary>
public readonly record struct Conditions
{
    public CloudCover Clouds { get; init; }

    /// <summary>How dark the overcast is.</summary>
    public float Gloom { get; init; }

    public float Fog { get; init; }
    public float Rain { get; init; }
    public float Snow { get; init; }
    public float Wind { get; init; }
    public float Thunder { get; init; }

    public static Conditions Blend(in Conditions a, in Conditions b, float t)
    {
        var clouds = Vector4.Lerp(a.Clouds.Amounts, b.Clouds.Amounts, Maths.Clamp01(t));
        return new()
        {
            Clouds = new(clouds.X, clouds.Y, clouds.Z, clouds.W),
            Gloom = Maths.Lerp(a.Gloom, b.Gloom, t),
            Fog = Maths.Lerp(a.Fog, b.Fog, t),
            Rain = Maths.Lerp(a.Rain, b.Rain, t),
            Snow = Maths.Lerp(a.Snow, b.Snow, t),
            Wind = Maths.Lerp(a.Wind, b.Wind, t),
            Thunder = Maths.Lerp(a.Thunder, b.Thunder, t),
        };
    }
}

/// <summary>One of a sky's presets. <paramref name="Odds"/> is its weight when the weather picks itself.</summary>
public sealed record Weather(string Name, float Odds, Conditions Conditions)
{
    /// <summary>It snows only in winter, and then it doesn't rain.</summary>
    public bool Suits(Season season) => season == Season.Winter ? Conditions.Rain == 0 : Conditions.Snow == 0;
}
