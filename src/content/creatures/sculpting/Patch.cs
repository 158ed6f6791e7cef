namespace Blabbit.Content.Creatures;

/// <summary>A point of a body's surface, with the bones that carry it.</summary>
public record struct Node(Vector3 Position, Vector3 Normal, SkinWeights Weights);

/// <summary>A point of a surface for each (u, t) in 0..1. Seen from its front, u runs to the right and t downward.</summary>
public delegate Vector3 Form(float u, float t);

/// <summary>The bones that carry the point of a <see cref="Form"/> at (u, t).</summary>
public delegate SkinWeights Binding(float u, float t, Vector3 position);

/// <summary>A grid of surface at its finest. Coarser levels of detail skip some of its rows and columns.</summary>
public sealed class Patch
{
    private const float Tiny = 1e-4f;

    private readonly Node[,] nodes;
    private readonly float[] shares;

    /// <summary>A patch whose rows lie at equal steps of t.</summary>
    public Patch(int columns, int rows, Form form, Binding binding)
        : this(columns, [.. Enumerable.Range(0, rows + 1).Select(row => Row.Plain(row, rows))], form, binding) { }

    internal Patch(int columns, Row[] rows, Form form, Binding binding)
    {
        (Columns, Rows) = (columns, rows.Length - 1);
        shares = [.. rows.Select(row => row.Share)];
        nodes = new Node[Columns + 1, Rows + 1];
        for (var row = 0; row <= Rows; row++)
        for (var column = 0; column <= Columns; column++)
        {
            var (u, t) = ((float)column / Columns, rows[row].T);
            var position = form(u, t);
            nodes[column, row] = new(position, default, binding(u, t, position));
        }
        FindNormals();
    }

    public int Columns { get; }
    public int Rows { get; }

    public ref Node this[int column, int row] => ref nodes[column, row];

    /// <summary>A patch whose rows are spread along its length, and crowd together where it curves.</summary>
    public static Patch Spread(int columns, int rows, Form form, Binding binding) =>
        new(columns, Row.Spread(rows, form), form, binding);

    /// <summary>How far down the patch a row lies, 0..1.</summary>
    public float ShareOf(int row) => shares[row];

    /// <summary>The point <paramref name="u"/> across and <paramref name="share"/> of the way down.</summary>
    public Node At(float u, float share)
    {
        var (row, down) = shares.Locate(share);
        var column = Math.Clamp((int)(u * Columns), 0, Columns - 1);
        var across = u * Columns - column;
        var (a, b) = (nodes[column, row], nodes[column + 1, row]);
        var (c, d) = (nodes[column, row + 1], nodes[column + 1, row + 1]);
        return new(
            Mix(a.Position, b.Position, c.Position, d.Position),
            Mix(a.Normal, b.Normal, c.Normal, d.Normal).Normalized,
            (down < 0.5f ? a : c).Weights
        );

        Vector3 Mix(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
            Vector3.Lerp(Vector3.Lerp(a, b, across), Vector3.Lerp(c, d, across), down);
    }

    /// <summary>Turns its normals toward those of the flesh that it grows from, so that light shows no seam.</summary>
    public Patch MeltedInto(Clay flesh, float reach)
    {
        for (var row = 0; row <= Rows; row++)
        for (var column = 0; column <= Columns; column++)
        {
            ref var node = ref nodes[column, row];
            var nearness = Maths.SmoothStep(reach, -reach / 3, flesh.Distance(node.Position));
            if (nearness > 0)
                node.Normal = Vector3.Lerp(node.Normal, flesh.Normal(node.Position), nearness).Normalized;
        }
        return this;
    }

    /// <summary>Turns all its normals some of the way toward one direction.</summary>
    public Patch Facing(Vector3 direction, float amount)
    {
        for (var row = 0; row <= Rows; row++)
        for (var column = 0; column <= Columns; column++)
            nodes[column, row].Normal = Vector3.Lerp(nodes[column, row].Normal, direction, amount * 0.99f).Normalized;
        return this;
    }

    private void FindNormals()
    {
        var isClosed = Coincide(0, Rows / 2, Columns);
        for (var row = 0; row <= Rows; row++)
        for (var column = 0; column <= Columns; column++)
        {
            var left = column > 0 ? column - 1 : (isClosed ? Columns - 1 : 0);
            var right = column < Columns ? column + 1 : (isClosed ? 1 : Columns);
            // A row that is drawn together into a point has no direction of its own.
            var ring = Coincide(0, row, Math.Max(Columns / 2, 1)) ? (row == 0 ? 1 : row - 1) : row;
            var across = nodes[right, ring].Position - nodes[left, ring].Position;
            var down = nodes[column, Math.Min(row + 1, Rows)].Position - nodes[column, Math.Max(row - 1, 0)].Position;
            var normal = Vector3.Cross(across.Normalized, down.Normalized);
            // On the midline it has to meet its mirror image.
            if (MathF.Abs(nodes[column, row].Position.X) < Tiny && MathF.Abs(normal.Normalized.X) < 0.6f)
                normal.X = 0;
            nodes[column, row].Normal = normal.Normalized == Vector3.Zero ? Vector3.Up : normal.Normalized;
        }
    }

    private bool Coincide(int column, int row, int other) =>
        Vector3.Distance(nodes[column, row].Position, nodes[other, row].Position) < Tiny;
}
