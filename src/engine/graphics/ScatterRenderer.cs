/*
 * Sorts fixed copies of a model into ground cells once, then picks the ones to draw anew for each
 * view. The constructor works out world boxes for copies, cells and the whole, so later changes to
 * placements go unnoticed. Collect drops whole cells first, has Choose sort the remaining copies
 * into per-level buffers, then adds one instanced draw for each level in use.
 */
namespace Blabbit.Engine;

/// <summary>Many unmoving copies of one model, such as a forest, each culled and given its level of detail. Placements are in the world.</summary>
public sealed class ScatterRenderer : Renderer
{
    private const float CellSize = 64;

    private readonly DetailLevel[] levels;
    private readonly Cell[] cells;
    /// <summary>
    /// Scratch reused by each Collect: only the first counts[level] entries of a level's arrays are
    /// current.
    /// </summary>
    private readonly Instance[][] chosen;
    private readonly float[][] depths;
    private readonly int[] counts;

    public ScatterRenderer(DetailLevel[] levels, IEnumerable<Instance> instances)
    {
        this.levels = levels;
        cells =
        [
            .. instances
                .GroupBy(instance => Vector2.Round(instance.Placement.Translation.XZ / CellSize))
                .Select(group => new Cell([.. group], levels[0].Mesh.Bounds)),
        ];
        chosen = [.. levels.Select(_ => new Instance[16])];
        depths = [.. levels.Select(_ => new float[16])];
        counts = new int[levels.Length];
        // Aggregate without a seed throws on an empty sequence, hence the default.
        Bounds = cells.Length == 0 ? default : cells.Select(cell => cell.Bounds).Aggregate((a, b) => a.Including(b));
    }

    public override Bounds Bounds { get; }

    protected override void Collect(in View view, List<DrawItem> items)
    {
        Array.Clear(counts);
        foreach (var cell in cells)
        {
            // Measured to the cell's nearest point, so a cell is not dropped for distance while
            // its near edge is still in range.
            if (view.LevelAt(levels, cell.Bounds.ClosestPoint(view.Eye)) >= 0 && view.Contains(cell.Bounds))
                Choose(view, cell);
        }
        for (var level = 0; level < levels.Length; level++)
        {
            if (counts[level] == 0)
                continue;
            // Near to far, as the renderer orders whole draws: the copies in front hide those behind before these
            // are shaded. Far to near for what is seen through.
            Array.Sort(depths[level], chosen[level], 0, counts[level]);
            items.Add(Item(levels[level], new(chosen[level], 0, counts[level])));
        }
    }

    private void Choose(in View view, Cell cell)
    {
        var forward = view.Rotation * Vector3.Forward;
        for (var i = 0; i < cell.Instances.Length; i++)
        {
            var level = view.LevelAt(levels, cell.Boxes[i].Center);
            if (level < 0 || !view.Contains(cell.Boxes[i]))
                continue;
            if (counts[level] == chosen[level].Length)
            {
                // Both arrays grow together, since the sort pairs them by index.
                Array.Resize(ref chosen[level], counts[level] * 2);
                Array.Resize(ref depths[level], counts[level] * 2);
            }
            var depth = Vector3.Dot(cell.Boxes[i].Center - view.Eye, forward);
            // The sort ascends, so depths 5 and 20 become -5 and -20, and the farther copy comes
            // first.
            depths[level][counts[level]] = (levels[level].Material ?? Material).IsTransparent ? -depth : depth;
            chosen[level][counts[level]++] = cell.Instances[i];
        }
    }

    private sealed class Cell
    {
        public Cell(Instance[] instances, Bounds model)
        {
            Instances = instances;
            // Boxes[i] must stay the box of Instances[i]; Choose reads both by one index.
            Boxes = [.. instances.Select(instance => model.Transformed(instance.Placement))];
            Bounds = Boxes.Aggregate((a, b) => a.Including(b));
        }

        public Instance[] Instances { get; }
        public Bounds[] Boxes { get; }
        public Bounds Bounds { get; }
    }
}
