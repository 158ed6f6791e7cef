/*
 * Scatters tufts over the terrain cells around the camera afresh at each Collect, without storing
 * any of them. Hashes of cell, layer and tuft number fix each tuft's place and luck, so it stands
 * still between frames. Choose sorts the visible ones into one instance buffer per detail level,
 * and Collect emits an item for each level that got any.
 */
namespace Blabbit.Engine;

/// <summary>Draws one of a terrain's detail layers near the camera: in each cell as many tufts as the layer says.</summary>
public sealed class GrassRenderer : Renderer
{
    /// <summary>Tufts shrink into the ground over this last share of their reach, so that none pops up.</summary>
    private const float FadeShare = 0.3f;

    private const int MostTufts = 1500;

    private readonly Terrain terrain;
    private readonly int layer;
    private readonly DetailLevel[] levels;
    private readonly Instance[][] chosen;
    private readonly int[] counts;

    public GrassRenderer(Terrain terrain, int layer, DetailLevel[] levels)
    {
        (this.terrain, this.layer, this.levels) = (terrain, layer, levels);
        chosen = [.. levels.Select(_ => new Instance[MostTufts])];
        counts = new int[levels.Length];
        CastsShadows = false;
    }

    public override Bounds Bounds => Bounds.Around(terrain.Position, new(1e6f));

    private float Reach => levels[^1].MaxDistance;

    protected override void Collect(in View view, List<DrawItem> items)
    {
        // The buffers are reused and not wiped; only the first counts[level] entries are current.
        Array.Clear(counts);
        var cellSize = terrain.Data.Size / terrain.Data.DetailLayers[layer].Resolution;
        var eye = (view.Eye - terrain.Position).XZ;
        var (first, last) = ((eye - new Vector2(Reach)) / cellSize, (eye + new Vector2(Reach)) / cellSize);
        for (var row = (int)first.Y; row <= last.Y; row++)
        for (var column = (int)first.X; column <= last.X; column++)
        for (var tuft = terrain.Data.DetailAt(layer, column, row); tuft > 0; tuft--)
        {
            // Three seeds in a row serve one tuft: layer 1, tuft 2 takes 54, 55 and 56. Layers
            // share no seeds while a cell holds at most 16 tufts.
            var seed = (layer * 16 + tuft) * 3;
            var place = new Vector2(column + Noise.Hash(column, row, seed), row + Noise.Hash(column, row, seed + 1));
            Choose(view, place * cellSize, Noise.Hash(column, row, seed + 2));
        }
        for (var level = 0; level < levels.Length; level++)
        {
            if (counts[level] > 0)
                items.Add(Item(levels[level], new(chosen[level], 0, counts[level])));
        }
    }

    private void Choose(in View view, Vector2 place, float luck)
    {
        var foot = terrain.Position + new Vector3(place.X, terrain.Data.HeightAt(place), place.Y);
        var level = view.LevelAt(levels, foot);
        if (level < 0 || counts[level] == MostTufts || !view.Contains(Bounds.Around(foot, new(4))))
            return;
        // With a reach of 100, a tuft 85 away is at half its size, and at 100 it is gone.
        var size =
            (0.7f + 0.55f * luck) * Maths.InverseLerp(Reach, Reach * (1 - FadeShare), Vector3.Distance(foot, view.Eye));
        // Deep snow buries them.
        size *= 1 - 0.6f * Lighting.Current.SnowCover;
        // Ten full turns over the range of luck, so tufts of nearly equal size still face
        // different ways.
        var placement = Matrix4x4.Place(foot, Quaternion.Euler(0, luck * 3600, 0), new(size));
        chosen[level][counts[level]++] = new(placement, Color.White * (0.92f + 0.14f * (luck * 7 % 1)));
    }
}
