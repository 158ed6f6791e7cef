namespace Blabbit.Engine;

/// <summary>One copy of a mesh among many.</summary>
public readonly record struct Instance(Matrix4x4 Placement, Color Tint);

/// <summary>One mesh to draw. Its arrays stay its renderer's, and are good until that renderer collects again.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Placement, Color Tint)
{
    /// <summary>For a skinned mesh, in place of the placement: from the mesh's space to the world, for each bone.</summary>
    public Matrix4x4[]? Bones { get; init; }

    /// <summary>0..100 for each of the mesh's blend shapes.</summary>
    public float[]? BlendWeights { get; init; }

    /// <summary>In place of the placement.</summary>
    public ArraySegment<Instance> Instances { get; init; }

    /// <summary>Scale (x, y) and offset (z, w) of the texture coordinates.</summary>
    public Vector4 UvTransform { get; init; } = new(1, 1, 0, 0);

    /// <summary>Opaque things are drawn first; then lower orders before higher; then by distance.</summary>
    public int Order { get; init; }
}
