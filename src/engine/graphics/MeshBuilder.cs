/*
 * Gathers geometry in four parallel vertex lists and one index list, which are copied into a mesh
 * at the end. Vertex appends to all four at once and returns the index that triangles refer to, so
 * a shape adds its vertices first. Faces, surfaces and added meshes go through it and land after
 * whatever is there already.
 */
namespace Blabbit.Engine;

/// <summary>Collects vertex-coloured triangles into one <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public int Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    public void Quad(int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);

    /// <summary>A flat face whose corners run clockwise seen from its front, the first one top left.</summary>
    public MeshBuilder Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        // The diagonals still give a normal when two neighbouring corners coincide and the face is
        // really a triangle.
        var normal = Vector3.Cross(c - a, d - b).Normalized;
        Quad(
            Vertex(a, normal, color, new(0, 0)),
            Vertex(b, normal, color, new(1, 0)),
            Vertex(c, normal, color, new(1, 1)),
            Vertex(d, normal, color, new(0, 1))
        );
        return this;
    }

    /// <summary>
    /// A smooth sheet over u and v in 0..1. Seen from its front, u runs to the right and v downward.
    /// </summary>
    public MeshBuilder Surface(
        int columns,
        int rows,
        Func<float, float, Vector3> point,
        Func<float, float, Color> paint,
        Func<float, float, Vector2>? map = null
    )
    {
        const float Nudge = 2e-3f;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            // Columns and rows must be at least 1, since zero would make u or v 0/0.
            var (u, v) = ((float)column / columns, (float)row / rows);
            // Just inside the rim, where a pole still has a direction.
            var (s, t) = (Maths.Clamp(u, Nudge * 2, 1 - Nudge * 2), Maths.Clamp(v, Nudge * 2, 1 - Nudge * 2));
            // Central differences. The clamp keeps s and t within 0.004..0.996, so the point
            // function is never asked for anything outside 0..1.
            var across = (point(s + Nudge, t) - point(s - Nudge, t)) / Nudge;
            var down = (point(s, t + Nudge) - point(s, t - Nudge)) / Nudge;
            var uv = map?.Invoke(u, v) ?? new(u, v);
            var index = Vertex(point(u, v), Vector3.Cross(across, down).Normalized, paint(u, v), uv);
            // Each vertex closes the cell above and to the left of it. With 4 columns a row holds
            // 5 vertices, so vertex 6 joins 0, 1, 6 and 5.
            if (row > 0 && column > 0)
                Quad(index - columns - 2, index - columns - 1, index, index - 1);
        }
        return this;
    }

    public MeshBuilder Add(
        Mesh mesh,
        Vector3 position,
        Quaternion? rotation = null,
        Vector3? scale = null,
        Color? tint = null
    ) => Add(mesh, Matrix4x4.Place(position, rotation ?? Quaternion.Identity, scale ?? Vector3.One), tint);

    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement, Color? tint = null)
    {
        var first = VertexCount;
        // The inverse transpose keeps normals at right angles to the surface under uneven scale:
        // when x is doubled, (1, 1, 0) becomes (0.5, 1, 0) before it is normalized.
        var normalPlacement = Matrix4x4.Transpose(placement.Inverted);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            Vertex(
                Vector3.Transform(mesh.Positions[i], placement),
                Vector3.TransformNormal(mesh.Normals?[i] ?? Vector3.Up, normalPlacement).Normalized,
                (mesh.Colors?[i] ?? Color.White) * (tint ?? Color.White),
                mesh.Uvs?[i] ?? default
            );
        }
        // A mirroring placement turns triangles inside out, so (a, b, c) is stored as (a, c, b) to
        // keep its front in front.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.IndexCount; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
        return this;
    }

    /// <summary>Recolours every vertex so far from its position, normal and present colour.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Color, Color> paint)
    {
        for (var i = 0; i < VertexCount; i++)
            colors[i] = paint(positions[i], normals[i], colors[i]);
        return this;
    }

    /// <summary>
    /// The lists are copied, so the builder can go on without changing this mesh. Skin and blend
    /// shapes are passed on as given, and must follow the order in which the vertices were added.
    /// </summary>
    public Mesh ToMesh(SkinWeights[]? skin = null, BlendShape[]? blendShapes = null) =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Uvs = [.. uvs],
            Indices = [.. indices],
            Skin = skin,
            BlendShapes = blendShapes ?? [],
        };
}
