namespace Blabbit.Engine;

/// <summary>How a surface gets its colour. The renderer has a shader of the same name for each.</summary>
public enum Shading
{
    /// <summary>Sun, shadow, sky light and rim light.</summary>
    Lit,

    Unlit,

    /// <summary>Lit, and dressed for the season. As a cutout it makes way between a camera and its subject.</summary>
    Scenery,

    /// <summary>A picture of distant scenery, which turns about its upright axis to face the camera.</summary>
    Card,

    Ground,
    Water,
    Sky,
}

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below one half.</summary>
    Cutout,

    Alpha,
    Additive,
}

/// <summary>A surface's look. Its colour, its texture, the vertex colours and the renderer's tint are multiplied.</summary>
public sealed record Material
{
    /// <summary>Plain lit vertex colours: right for most things.</summary>
    public static readonly Material Lit = new();

    public static readonly Material Unlit = new() { Shading = Shading.Unlit };

    /// <summary>Unlit, see-through and seen from both sides: sprites, particles, lines.</summary>
    public static readonly Material Flat = Unlit with { Blend = Blend.Alpha, DoubleSided = true };

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>Light of its own, added after shading.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the wind bends it, as a share of a vertex's height above the mesh's origin.</summary>
    public float Sway { get; init; }

    public bool DoubleSided { get; init; }
    public bool Hazed { get; init; } = true;

    /// <summary>Drawn over everything, whatever is in front of it.</summary>
    public bool OnTop { get; init; }

    /// <summary>What a special shader needs besides: up to 16 values, which their owner may change as the game runs.</summary>
    public Vector4[] Values { get; init; } = [];

    /// <summary>
    /// Whether a special shader works out its optional part: the night sky's lights, or the waves' light on the ground.
    /// Some renderers pay for a part even where a value switches it off, so what adds nothing is left out.
    /// </summary>
    public bool HasExtras { get; init; }

    /// <summary>Up to three more textures for a special shader.</summary>
    public Texture[] Maps { get; init; } = [];

    public bool IsTransparent => Blend >= Blend.Alpha;
}
