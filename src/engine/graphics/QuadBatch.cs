namespace Blabbit.Engine;

/// <summary>A mesh of quads that is refilled for every picture without allocating: particles, lines.</summary>
internal sealed class QuadBatch
{
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    private readonly Mesh mesh = new()
    {
        Positions = [],
        Indices = [],
        Colors = [],
        Uvs = [],
    };
    private int count;

    /// <summary>Makes room for up to that many quads, and empties the batch.</summary>
    public void Begin(int capacity)
    {
        count = 0;
        if (mesh.Positions.Length >= capacity * 4)
            return;
        capacity = (int)BitOperations.RoundUpToPowerOf2((uint)capacity);
        (mesh.Positions, mesh.Colors) = (new Vector3[capacity * 4], new Color[capacity * 4]);
        (mesh.Uvs, mesh.Indices) = (new Vector2[capacity * 4], new int[capacity * 6]);
        for (var i = 0; i < mesh.Uvs.Length; i++)
            mesh.Uvs[i] = Corners[i % 4];
        for (var i = 0; i < mesh.Indices.Length; i++)
            mesh.Indices[i] = i / 6 * 4 + Triangles[i % 6];
    }

    /// <summary>Corners clockwise from the top left, with a colour for the left edge and one for the right.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color left, Color right)
    {
        var (positions, colors, at) = (mesh.Positions, mesh.Colors!, count++ * 4);
        (positions[at], positions[at + 1], positions[at + 2], positions[at + 3]) = (a, b, c, d);
        (colors[at], colors[at + 1], colors[at + 2], colors[at + 3]) = (left, right, right, left);
    }

    public Mesh End()
    {
        mesh.Changed(count * 4, count * 6);
        return mesh;
    }
}
