/*
 * Turns a map's plantings into placed copies, and records on the way which ground is taken and how
 * dark the trees make it. The constructor does this in a fixed order: it surveys the cells,
 * settles the hand-set copies, gathers tries for each planting, then settles those planting by
 * planting. Settle reads and marks the shared taken array, so an earlier copy can crowd out a
 * later one. ShadeAt and Sow only read what the constructor left.
 */
namespace Blabbit.Content;

/// <summary>Works out where each of a map's plants and stones stands. The same map always grows the same way.</summary>
internal sealed class Sowing
{
    private readonly WalkMap map;
    private readonly TerrainData bare;
    private readonly Grid<Site> sites;
    private readonly bool[] taken;
    private readonly float[] shade;

    public Sowing(WalkMap map, TerrainData bare)
    {
        (this.map, this.bare) = (map, bare);
        sites = new(Land.Cells, Survey);
        (taken, shade) = (new bool[Land.Cells * Land.Cells], new float[Land.Cells * Land.Cells]);
        Planting[] plantings = [.. map.Plantings];
        // Hand-set copies of all plantings claim their ground before anything is strewn, yet one
        // too near an earlier solid copy is still dropped.
        var byHand = Array.ConvertAll(plantings, planting => Settle(planting, planting.ByHand));
        var tries = new List<Vector3>[plantings.Length];
        // Try reads the finished survey, rolls its own dice and fills only its own slot, so the
        // order in which kinds run can't change the result.
        Oven.Share(0, plantings.Length, kind => tries[kind] = [.. Try(plantings[kind], kind)]);
        Stands =
        [
            .. plantings.Select(
                (planting, kind) => (planting, (Instance[])[.. byHand[kind], .. Settle(planting, tries[kind])])
            ),
        ];
    }

    public IReadOnlyList<(Planting Planting, Instance[] Copies)> Stands { get; }

    /// <summary>How much the trees darken the ground, 0..1.</summary>
    public float ShadeAt(Vector2 place) => MathF.Min(shade[IndexOf(place)], 0.5f);

    /// <summary>
    /// The cast drops the fraction after a hash is added, so 2.3 tufts become 3 at a hash of 0.8
    /// (3.099) and 2 at 0.5 (2.7995).
    /// </summary>
    public Grid<byte> Sow(Turf turf, int kind) =>
        new(
            Land.Cells,
            (column, row) => (byte)(turf.Tufts(sites[column, row]) + Noise.Hash(column, row, 500 + kind) * 0.999f)
        );

    private static int IndexOf(Vector2 place)
    {
        // A place off the map counts as the nearest edge cell, so callers may ask beyond the rim.
        var cell = Vector2.Clamp(place / Land.CellSize, Vector2.Zero, new(Land.Cells - 1));
        return (int)cell.Y * Land.Cells + (int)cell.X;
    }

    private Site Survey(int column, int row)
    {
        var place = new Vector2(column + 0.5f, row + 0.5f) * Land.CellSize;
        float Share(int layer) => bare.LayerWeights[layer][column, row];
        return new(
            new(place.X, bare.HeightAt(place), place.Y),
            new(new(Share(0), Share(1), Share(2), Share(3))),
            Level: 1 - Relief.Steepness(bare.VertexNormal(column, row)),
            map.WoodsAt(place),
            map.ClearingAt(place)
        );
    }

    /// <summary>The (x, z, scale) of each try that succeeds.</summary>
    private IEnumerable<Vector3> Try(Planting planting, int kind)
    {
        var dice = new Dice(kind);
        var count = (int)(WalkMap.Size / planting.Spacing);
        for (var i = 0; i < count * count; i++)
        {
            // One try lands in each square of the spacing. With a spacing of 10, column 2, row 1
            // and throws of 0.5 and 0.25, it stands at (25, 12.5).
            var place = new Vector2(i % count + dice.Value(), i / count + dice.Value()) * planting.Spacing;
            var site = sites.Cells[IndexOf(place)];
            var room = planting.Model.Girth > 0 ? 1 - site.Clearing : 1;
            if (dice.Chance(planting.Odds(site) * room))
                yield return new(place, dice.Range(planting.Scale.Min, planting.Scale.Max));
        }
    }

    private Instance[] Settle(Planting planting, IEnumerable<Vector3> tries)
    {
        // Wide enough for a large dinosaur to pass between any two solid things.
        const float Passage = 12;
        const float CrownRadius = 13;
        List<Instance> copies = [];
        foreach (var entry in tries)
        {
            var (place, scale, girth) = (entry.XY, entry.Z, planting.Model.Girth * entry.Z);
            if (girth > 0 && !IsClear(place, girth))
                continue;
            // Taken ground includes the passage, while a newcomer tests only its own girth: after
            // a girth of 3, a girth of 2 must stand about 3 + 12 + 2 = 17 away, give or take a
            // cell.
            if (girth > 0)
                Around(place, girth + Passage, (cell, _) => taken[cell] = true);
            if (planting.IsTree)
                Around(place, CrownRadius * scale, (cell, nearness) => shade[cell] += nearness * 0.7f);
            var luck = Noise.Hash((int)place.X, (int)place.Y);
            var tint = new Color(0.9f + 0.2f * luck, 0.94f + 0.1f * (luck * 9 % 1), 0.95f);
            var foot = new Vector3(place.X, planting.Floats ? 0 : FootAt(place, girth), place.Y);
            copies.Add(SceneryModel.Copy(foot, luck * 7200, scale, tint));
        }
        return [.. copies];
    }

    /// <summary>Nothing solid stands within a passage of a thing this wide here; a wide one needs a wide clearing.</summary>
    private bool IsClear(Vector2 place, float girth)
    {
        // The thing's own cell is tested apart, since a narrow girth may reach no cell's middle
        // and Around would then visit nothing.
        var clear = !taken[IndexOf(place)];
        Around(place, girth, (cell, _) => clear &= !taken[cell]);
        return clear;
    }

    /// <summary>Low enough that the downhill side doesn't float.</summary>
    private float FootAt(Vector2 place, float girth)
    {
        // Sideways over upward is the slope, so a girth of 2 on a normal of 0.6 across and 0.8 up
        // sinks the foot by 1.5.
        var normal = bare.NormalAt(place);
        return bare.HeightAt(place) - girth * normal.XZ.Length() / normal.Y;
    }

    private void Around(Vector2 place, float radius, Action<int, float> visit)
    {
        var reach = (int)(radius / Land.CellSize) + 1;
        for (var row = -reach; row <= reach; row++)
        for (var column = -reach; column <= reach; column++)
        {
            var cell = IndexOf(place + new Vector2(column, row) * Land.CellSize);
            var nearness = 1 - Vector2.Distance(sites.Cells[cell].Place, place) / radius;
            if (nearness > 0)
                visit(cell, nearness);
        }
    }
}
