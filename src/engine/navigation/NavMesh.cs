namespace Blabbit.Engine;

/// <summary>Level ground that can be walked on, as square cells at height 0.</summary>
public sealed class NavMesh
{
    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>How far inside its cell a point on the rim is put, as a share of the cell.</summary>
    private const float Inset = 0.01f;

    private readonly HashSet<(int X, int Z)> cells = [];
    private readonly float cellSize;

    /// <param name="area">In the world's x and z.</param>
    /// <param name="cellSize">The side of a cell.</param>
    /// <param name="isWalkable">Asked about the middle of each cell.</param>
    public NavMesh(Rect area, float cellSize, Func<Vector3, bool> isWalkable)
    {
        this.cellSize = cellSize;
        var (first, last) = (CellAt(new(area.X, 0, area.Y)), CellAt(new(area.Max.X, 0, area.Max.Y)));
        for (var x = first.X; x < last.X; x++)
        for (var z = first.Z; z < last.Z; z++)
        {
            if (isWalkable(Middle((x, z))))
                cells.Add((x, z));
        }
    }

    public bool Contains(Vector3 point) => cells.Contains(CellAt(point));

    public Vector3 Nearest(Vector3 point)
    {
        if (Contains(point))
            return point with { Y = 0 };
        var (nearest, least) = (point, float.MaxValue);
        var size = new Vector3(1, 0, 1) * cellSize * (1 - 2 * Inset);
        foreach (var cell in cells)
        {
            var candidate = Bounds.Around(Middle(cell), size).ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    /// <summary>The nearest walkable point, or null when that lies further off than the radius.</summary>
    public Vector3? Sample(Vector3 point, float radius) =>
        Nearest(point) is var nearest && Vector3.Distance(nearest, point) <= radius ? nearest : null;

    /// <summary>The corners of a way to the walkable point nearest a goal, that point last; none when it is cut off.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        var (here, goal) = (Nearest(from), Nearest(to));
        var towardGoal = Flood(CellAt(goal));
        if (!towardGoal.ContainsKey(CellAt(here)))
            return [];

        List<Vector3> stops = [];
        for (var cell = CellAt(here); cell != CellAt(goal); cell = towardGoal[cell])
            stops.Add(Middle(towardGoal[cell]));
        stops.Add(goal);

        // From each corner, make straight for the furthest stop in sight.
        List<Vector3> corners = [];
        for (var next = 0; next < stops.Count; next++)
        {
            next = Math.Max(stops.FindLastIndex(stop => IsClear(here, stop)), next);
            corners.Add(here = stops[next]);
        }
        return corners;
    }

    /// <summary>For each cell from which the goal can be reached, the next cell on the way.</summary>
    private Dictionary<(int X, int Z), (int X, int Z)> Flood((int X, int Z) goal)
    {
        Dictionary<(int X, int Z), (int X, int Z)> next = new() { [goal] = goal };
        Queue<(int X, int Z)> open = new([goal]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var (x, z) in Neighbours)
            {
                var neighbour = (cell.X + x, cell.Z + z);
                if (cells.Contains(neighbour) && next.TryAdd(neighbour, cell))
                    open.Enqueue(neighbour);
            }
        }
        return next;
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        var steps = (int)(Vector3.Distance(from, to) / cellSize * 8) + 1;
        return Enumerable.Range(1, steps).All(step => Contains(Vector3.Lerp(from, to, (float)step / steps)));
    }

    private (int X, int Z) CellAt(Vector3 point) =>
        ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize));

    private Vector3 Middle((int X, int Z) cell) => new Vector3(cell.X + 0.5f, 0, cell.Z + 0.5f) * cellSize;
}
