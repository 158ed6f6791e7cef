namespace Blabbit.Engine;

/// <summary>Up to four bones that move a vertex. <paramref name="Bones"/> holds one index a byte, the first lowest.</summary>
public readonly record struct SkinWeights(uint Bones, Vector4 Weights)
{
    public static SkinWeights Rigid(int bone) => new((uint)bone, Vector4.UnitX);

    public static SkinWeights Of(int a, int b, int c, int d, Vector4 weights) =>
        new((uint)(a | b << 8 | c << 16 | d << 24), weights);

    public int Bone(int slot) => (int)(Bones >> slot * 8 & 255);

    public float WeightOf(int bone)
    {
        var sum = 0f;
        for (var slot = 0; slot < 4; slot++)
            sum += Bone(slot) == bone ? Weights[slot] : 0;
        return sum;
    }
}

/// <summary>How the vertices from <paramref name="FirstVertex"/> on move at full weight.</summary>
public sealed record BlendShape(string Name, int FirstVertex, Vector3[] Offsets, Vector3[]? NormalOffsets = null);

/// <summary>Triangles. The front of one, (a, b, c), is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    /// <summary>The most bones that a skinned mesh can have.</summary>
    public const int MaxBones = 96;

    private Bounds? bounds;
    private int? vertexCount;
    private int? indexCount;

    public required Vector3[] Positions { get; set; }
    public required int[] Indices { get; set; }
    public Vector3[]? Normals { get; set; }

    /// <summary>In an opaque material the alpha scales the gloss.</summary>
    public Color[]? Colors { get; set; }

    /// <summary>(0, 0) is a texture's top left corner.</summary>
    public Vector2[]? Uvs { get; set; }

    public SkinWeights[]? Skin { get; init; }
    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    public int VertexCount => vertexCount ?? Positions.Length;
    public int IndexCount => indexCount ?? Indices.Length;
    public Bounds Bounds => bounds ??= Bounds.Of(Positions.AsSpan(0, VertexCount));
    public int Version { get; private set; }

    /// <summary>For a mesh that is refilled as the game runs: tells how much of its arrays now counts.</summary>
    public void Changed(int vertices, int indices)
    {
        (vertexCount, indexCount, bounds) = (vertices, indices, null);
        Version++;
    }
}

/// <summary>A mesh that stands in for a finer one up to some distance from the camera.</summary>
public readonly record struct DetailLevel(Mesh Mesh, float MaxDistance)
{
    /// <summary>Worn at this level in place of the renderer's own.</summary>
    public Material? Material { get; init; }
}
