namespace Blabbit.Content;

/// <summary>A terrain's layers, in the order of its weights and of the footsteps that go with them.</summary>
public enum GroundLayer
{
    Grass,
    Sand,
    Soil,
    Rock,
}

/// <summary>The share of each layer at one place. Grass takes what the others leave.</summary>
public readonly record struct GroundMix(Vector4 Shares)
{
    public static readonly GroundMix Grass = new(Vector4.UnitX);

    public float this[GroundLayer layer] => Shares[(int)layer];

    /// <summary>Paints a layer over the rest, by an amount in 0..1.</summary>
    public GroundMix With(GroundLayer layer, float amount) =>
        new(Vector4.Lerp(Shares, Vector4.Zero.WithElement((int)layer, 1), Maths.Clamp01(amount)));
}

/// <summary>The colours of a piece of land. The defaults are the jungle's.</summary>
public sealed record GroundLook
{
    public Shades Grass { get; init; } = new(0x4BA43A, 0xA8D548);
    public Shades Sand { get; init; } = new(0xDDB877, 0xF6E2A8);
    public Shades Soil { get; init; } = new(0x9A6B3E, 0xD0A263);
    public Shades Rock { get; init; } = new(0x625678, 0xB09A98);

    /// <summary>The length of ground over which the layers' markings repeat.</summary>
    public float PatternSize { get; init; } = 36;

    /// <summary>How strongly the rock is banded, 0..1.</summary>
    public float Strata { get; init; } = 0.06f;

    /// <summary>The height above which snow always lies.</summary>
    public float SnowLine { get; init; } = 1e4f;

    /// <summary>Ground below this height is wet.</summary>
    public float WaterLevel { get; init; } = -1e4f;

    /// <summary>The strength of the waves' light on the ground under water, 0..1.</summary>
    public float RippleLight { get; init; }

    internal Vector4[] ShaderValues(Vector2 size) =>
        [
            .. new[] { Grass, Sand, Soil, Rock }.SelectMany(shades => new[] { shades.Root.Rgba, shades.Tip.Rgba }),
            new(Vector2.One / size, 1 / PatternSize, 0),
            new(Strata, SnowLine, WaterLevel, RippleLight),
        ];
}
