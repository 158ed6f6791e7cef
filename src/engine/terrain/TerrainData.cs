namespace Blabbit.Engine;

/// <summary>A tree by its kind, with its foot measured from the terrain's corner.</summary>
public readonly record struct TreeInstance(int Kind, Vector3 Position, float Yaw, float Scale);

/// <summary>
/// The shape of a piece of land and what grows on it. Places are measured from its corner: columns run along x and
/// rows along z. Beyond the map, the ground goes on as it is at the rim and no grass grows.
/// </summary>
public sealed record TerrainData
{
    /// <summary>Width (x) and length (z).</summary>
    public required Vector2 Size { get; init; }

    /// <summary>
    /// The first and last samples lie on the rim. Each cell is two flat triangles that share the diagonal from
    /// (column, row) to (column + 1, row + 1).
    /// </summary>
    public required Grid<float> Heights { get; init; }

    /// <summary>For each ground layer, its share of every cell, 0..1. All have one resolution.</summary>
    public IReadOnlyList<Grid<float>> LayerWeights { get; init; } = [];

    /// <summary>For each kind of grass, how many tufts stand in every cell. All have one resolution.</summary>
    public IReadOnlyList<Grid<byte>> DetailLayers { get; init; } = [];

    public IReadOnlyList<TreeInstance> Trees { get; init; } = [];

    /// <summary>
    /// Ground lower than this lies out of sight under other land: it is not drawn, and nor is a slope that climbs out
    /// of it, which lies under the same land.
    /// </summary>
    public float HiddenBelow { get; init; } = float.NegativeInfinity;

    /// <summary>The distance between two height samples.</summary>
    public Vector2 Spacing => Size / (Heights.Resolution - 1);

    public Vector3 Vertex(int column, int row) => new(column * Spacing.X, Heights[column, row], row * Spacing.Y);

    public float HeightAt(Vector2 place)
    {
        var (column, row, u, v) = Locate(place);
        var (near, far) = (Heights[column, row], Heights[column + 1, row + 1]);
        return u >= v
            ? near + (Heights[column + 1, row] - near) * (u - v) + (far - near) * v
            : near + (Heights[column, row + 1] - near) * (v - u) + (far - near) * u;
    }

    /// <summary>Blended between the samples, so that it never jumps.</summary>
    public Vector3 NormalAt(Vector2 place)
    {
        var (column, row, u, v) = Locate(place);
        var near = Vector3.Lerp(VertexNormal(column, row), VertexNormal(column + 1, row), u);
        var far = Vector3.Lerp(VertexNormal(column, row + 1), VertexNormal(column + 1, row + 1), u);
        return Vector3.Lerp(near, far, v).Normalized;
    }

    public Vector3 VertexNormal(int column, int row) =>
        new Vector3(
            (Heights[column - 1, row] - Heights[column + 1, row]) / Spacing.X,
            2,
            (Heights[column, row - 1] - Heights[column, row + 1]) / Spacing.Y
        ).Normalized;

    public float WeightAt(int layer, Vector2 place)
    {
        var cell = place / Size * LayerWeights[layer].Resolution;
        return LayerWeights[layer][(int)cell.X, (int)cell.Y];
    }

    public int DetailAt(int layer, int column, int row) =>
        DetailLayers[layer].Contains(column, row) ? DetailLayers[layer][column, row] : 0;

    /// <summary>The cell that holds a place, and how far into it the place lies.</summary>
    internal (int Column, int Row, float U, float V) Locate(Vector2 place)
    {
        var cells = Heights.Resolution - 1;
        var at = Vector2.Clamp(place / Spacing, Vector2.Zero, new(cells));
        var (column, row) = (Math.Min((int)at.X, cells - 1), Math.Min((int)at.Y, cells - 1));
        return (column, row, at.X - column, at.Y - row);
    }
}
