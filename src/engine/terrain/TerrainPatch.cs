namespace Blabbit.Engine;

/// <summary>A square of terrain as one mesh, with the four finer squares that can be drawn in its place.</summary>
public sealed class TerrainPatch
{
    /// <summary>Cells along one side of a patch's mesh, however much ground it covers.</summary>
    private const int Cells = 8;

    /// <summary>The skirt's vertices follow the grid's, one below each vertex of the rim.</summary>
    private static readonly int Hem = Index(0, Cells + 1);

    private static readonly int[] RimIndices = [.. Rim().Select(at => Index(at.Column, at.Row))];
    private static readonly int[] Indices = Triangulate();

    private readonly TerrainData data;
    private readonly int firstColumn;
    private readonly int firstRow;
    private readonly int stride;
    private Mesh? mesh;

    /// <summary>The whole of a terrain whose heights' resolution is a power of two plus one.</summary>
    public TerrainPatch(TerrainData data)
        : this(data, 0, 0, (data.Heights.Resolution - 1) / Cells) { }

    private TerrainPatch(TerrainData data, int firstColumn, int firstRow, int stride)
    {
        (this.data, this.firstColumn, this.firstRow, this.stride) = (data, firstColumn, firstRow, stride);
        var half = stride / 2;
        Quarters =
            half == 0
                ? []
                :
                [
                    new(data, firstColumn, firstRow, half),
                    new(data, firstColumn + half * Cells, firstRow, half),
                    new(data, firstColumn, firstRow + half * Cells, half),
                    new(data, firstColumn + half * Cells, firstRow + half * Cells, half),
                ];
        var bounds = new Bounds(Corner(0, 0), Corner(0, 0));
        for (var row = 0; row <= Cells * stride; row++)
        for (var column = 0; column <= Cells * stride; column++)
        {
            var vertex = data.Vertex(firstColumn + column, firstRow + row);
            bounds = bounds.Including(vertex);
            Error = MathF.Max(Error, MathF.Abs(vertex.Y - DrawnHeight(column, row)));
        }
        Bounds = bounds;
    }

    /// <summary>Empty for the finest patches.</summary>
    public TerrainPatch[] Quarters { get; }

    /// <summary>Measured from the terrain's corner, like the mesh.</summary>
    public Bounds Bounds { get; }

    /// <summary>The most that the mesh lies above or below the true ground.</summary>
    public float Error { get; }

    /// <summary>Made when first asked for: most of the fine patches are never seen.</summary>
    public Mesh Mesh => mesh ??= Build();

    private static int Index(int column, int row) => row * (Cells + 1) + column;

    /// <summary>The rim's vertices in order, once round.</summary>
    private static IEnumerable<(int Column, int Row)> Rim()
    {
        var steps = Enumerable.Range(0, Cells);
        return
        [
            .. steps.Select(i => (i, 0)),
            .. steps.Select(i => (Cells, i)),
            .. steps.Select(i => (Cells - i, Cells)),
            .. steps.Select(i => (0, Cells - i)),
        ];
    }

    private static int[] Triangulate()
    {
        List<int> indices = [];
        for (var row = 0; row < Cells; row++)
        for (var column = 0; column < Cells; column++)
        {
            var (near, far) = (Index(column, row), Index(column + 1, row + 1));
            indices.AddRange([near, far - 1, far, near, far, near + 1]);
        }
        // A skirt hangs from the rim, and hides the cracks beside a patch of another fineness.
        var rim = RimIndices;
        for (var i = 0; i < rim.Length; i++)
        {
            var next = (i + 1) % rim.Length;
            indices.AddRange([rim[i], rim[next], Hem + next, rim[i], Hem + next, Hem + i]);
        }
        return [.. indices];
    }

    private Vector3 Corner(int column, int row) => data.Vertex(firstColumn + column * stride, firstRow + row * stride);

    private float DrawnHeight(int fineColumn, int fineRow)
    {
        var (column, row) = (fineColumn / stride, fineRow / stride);
        var (u, v) = ((float)(fineColumn % stride) / stride, (float)(fineRow % stride) / stride);
        var (near, far) = (Corner(column, row).Y, Corner(column + 1, row + 1).Y);
        var side = u >= v ? Corner(column + 1, row).Y : Corner(column, row + 1).Y;
        return near + (side - near) * MathF.Abs(u - v) + (far - near) * MathF.Min(u, v);
    }

    private Mesh Build()
    {
        var (positions, floor) = (Vertices(), data.HiddenBelow);
        if (Bounds.Min.Y >= floor)
            return new() { Positions = positions, Indices = Indices };
        // A skirt goes with the ground that it hangs from, however deep it hangs.
        bool IsHidden(int index) => positions[index < Hem ? index : RimIndices[index - Hem]].Y < floor;
        List<int> shown = [];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var triangle = Indices.AsSpan(i, 3);
            if (!IsHidden(triangle[0]) && !IsHidden(triangle[1]) && !IsHidden(triangle[2]))
                shown.AddRange(triangle);
        }
        return new() { Positions = positions, Indices = [.. shown] };
    }

    private Vector3[] Vertices()
    {
        var skirt = Vector3.Down * data.Spacing.X * stride;
        var grid = Enumerable.Range(0, Hem).Select(i => Corner(i % (Cells + 1), i / (Cells + 1)));
        return [.. grid, .. Rim().Select(at => Corner(at.Column, at.Row) + skirt)];
    }
}
