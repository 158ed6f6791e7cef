namespace Blabbit.Content.Creatures;

/// <summary>Joins a body's pieces into one skinned mesh, at one level of detail.</summary>
internal sealed class Mesher(Rig rig, Atlas atlas, Reach level)
{
    /// <summary>The share of a patch's rows and columns that each level keeps.</summary>
    private static readonly float[] Kept = [1, 0.5f, 0.3f, 0.18f];

    private const int LastFreeSlot = 6;

    /// <summary>The pets' scripts close the eyes by number, and they do not agree on which.</summary>
    private static readonly Expression[] Slots =
    [
        Expression.Shut,
        Expression.Happy,
        Expression.Angry,
        Expression.Sad,
        Expression.Shut,
        Expression.Surprised,
        Expression.Shut,
        Expression.Shut,
        Expression.Shut,
        Expression.Shut,
    ];

    private static readonly Color Crease = new(0.72f, 0.62f, 0.64f);

    /// <summary>Tips every normal toward the sky, which keeps chins and bellies bright.</summary>
    private static readonly Vector3 Uplift = Vector3.Up * 0.25f;

    private readonly MeshBuilder builder = new();
    private readonly List<SkinWeights> skin = [];
    private readonly Dictionary<Expression, List<Node>> offsets = Slots
        .Distinct()
        .ToDictionary(expression => expression, _ => new List<Node>());

    /// <summary>Animations shut the eyes through a slot that no pet's script uses, so that neither undoes the other.</summary>
    public static int SlotOf(Expression expression) => Array.LastIndexOf(Slots, expression, LastFreeSlot);

    public Mesh Join(IEnumerable<Piece> pieces)
    {
        // Acting pieces come first, so that a blend shape covers only them.
        foreach (var piece in pieces.Where(piece => piece.Reach >= level).OrderBy(piece => piece.Acting is null))
        {
            var (columns, rows) = (Keep(piece.Patch.Columns), Keep(piece.Patch.Rows));
            var grid = rows.SelectMany(row => columns.Select(column => (column, row))).ToArray();
            var colors = Array.ConvertAll(grid, at => Shade(piece, piece.Patch[at.column, at.row]));
            foreach (var side in piece.IsPaired ? [1, -1] : new[] { 1 })
            {
                AddQuads(columns.Length, rows.Length, side);
                AddVertices(piece, grid, colors, side);
                AddOffsets(piece, grid, side);
            }
        }
        var shapes = offsets.ToDictionary(pair => pair.Key, pair => ShapeOf(pair.Key, pair.Value));
        return builder.ToMesh([.. skin], [.. Slots.Select(expression => shapes[expression])]);
    }

    private static BlendShape ShapeOf(Expression expression, List<Node> moves) =>
        new($"{expression}", 0, [.. moves.Select(move => move.Position)], [.. moves.Select(move => move.Normal)]);

    /// <summary>A point is the darker, the more of its sky other flesh takes up.</summary>
    private Color Shade(Piece piece, Node node)
    {
        var (step, hidden) = (rig.Root.Radius * 0.3f, 0f);
        foreach (var flesh in piece.ShadedBy)
            hidden += Maths.Clamp01(1 - flesh.Distance(node.Position + node.Normal * step) / step);
        return Color.Lerp(Color.White, Crease, hidden * 0.7f).WithAlpha(piece.Gloss);
    }

    private int[] Keep(int spans)
    {
        var fewest = spans < 16 ? 4 : 6;
        var kept = Math.Min(Math.Max((int)MathF.Round(spans * Kept[(int)level] / 2) * 2, fewest), spans);
        return [.. Enumerable.Range(0, kept + 1).Select(i => (i * spans + kept / 2) / kept)];
    }

    private void AddQuads(int columns, int rows, int side)
    {
        for (var row = 1; row < rows; row++)
        for (var column = 1; column < columns; column++)
        {
            var corner = builder.VertexCount + row * columns + column;
            var (above, before) = side > 0 ? (corner - columns, corner - 1) : (corner - 1, corner - columns);
            builder.Quad(corner - columns - 1, above, corner, before);
        }
    }

    private void AddVertices(Piece piece, (int Column, int Row)[] grid, Color[] colors, int side)
    {
        var (patch, mirror, chart) = (piece.Patch, new Vector3(side, 1, 1), atlas[piece.Paint]);
        foreach (var (index, (column, row)) in grid.Index())
        {
            var node = patch[column, row];
            var uv = chart.Min + chart.Size * piece.Paint.ToChart((float)column / patch.Columns, patch.ShareOf(row));
            builder.Vertex(node.Position * mirror, (node.Normal + Uplift).Normalized * mirror, colors[index], uv);
            skin.Add(side > 0 ? node.Weights : Mirrored(node.Weights));
        }
    }

    private void AddOffsets(Piece piece, (int Column, int Row)[] grid, int side)
    {
        if (piece.Acting is null)
            return;
        var mirror = new Vector3(side, 1, 1);
        foreach (var (expression, moves) in offsets)
        {
            var acted = piece.Acting(expression);
            foreach (var (column, row) in grid)
            {
                var (from, to) = (piece.Patch[column, row], acted[column, row]);
                moves.Add(new((to.Position - from.Position) * mirror, (to.Normal - from.Normal) * mirror, default));
            }
        }
    }

    private SkinWeights Mirrored(SkinWeights right)
    {
        return SkinWeights.Of(Twin(0), Twin(1), Twin(2), Twin(3), right.Weights);

        // Each left limb is listed just before its right one.
        int Twin(int slot)
        {
            var bone = rig.Bones[right.Bone(slot)];
            return bone.Index
                - bone.Group switch
                {
                    BoneGroup.Arm => rig.Arms[0].Bones.Count,
                    BoneGroup.Leg => rig.Legs[0].Bones.Count,
                    _ => 0,
                };
        }
    }
}
