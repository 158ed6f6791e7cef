namespace Blabbit.Content.Creatures;

/// <summary>A row of spikes, plates, fins or quills. Each has its height, in the anatomy's own units.</summary>
public sealed record Ridge(Stretch Stretch, params double[] Heights) : IFeature
{
    /// <summary>Half widths from root to tip, as shares of the height.</summary>
    public static readonly float[] Nub = [0.6f, 0.46f, 0.22f];

    public static readonly float[] Spike = [0.19f, 0.13f, 0.04f];
    public static readonly float[] Plate = [0.24f, 0.42f, 0.32f, 0.1f];
    public static readonly float[] Fin = [0.44f, 0.33f, 0.2f, 0.06f];
    public static readonly float[] Quill = [0.07f, 0.145f, 0.195f, 0.185f, 0.1f];

    public float[] Outline { get; init; } = Nub;

    /// <summary>Its thickness from side to side, as a share of its width.</summary>
    public float Flat { get; init; } = 0.6f;

    /// <summary>0 for one row on the spine, 1 for one under the belly; in between, a row on each side.</summary>
    public float Around { get; init; }

    /// <summary>How far the tips trail toward the tail, as a share of the height.</summary>
    public float Lean { get; init; } = 0.15f;

    /// <summary>Its flat side looks ahead, as an ear's does.</summary>
    public bool IsBroadside { get; init; }

    public Paint Paint { get; init; } = Paint.Accent;

    public static Ridge OfPlates(Stretch stretch, params double[] heights) =>
        new(stretch, heights)
        {
            Outline = Plate,
            Flat = 0.28f,
            Around = 0.07f,
            Lean = 0.05f,
            Paint = Paint.Plate,
        };

    public static Ridge OfSpikes(Stretch stretch, float around, params double[] heights) =>
        new(stretch, heights)
        {
            Outline = Spike,
            Flat = 1,
            Around = around,
            Lean = 0.4f,
            Paint = Paint.Ivory,
        };

    public static Ridge OfQuills(Stretch stretch, float around, params double[] heights) =>
        new(stretch, heights)
        {
            Outline = Quill,
            Flat = stretch.From < 0 ? 0.5f : 0.25f,
            Around = around,
            Lean = stretch.From < 0 ? 0.45f : 0.8f,
            IsBroadside = stretch.From < 0,
            Paint = Paint.Feather,
        };

    public static Ridge OneFin(double station, float around, double height) =>
        new((station, station), height)
        {
            Outline = Fin,
            Flat = 0.3f,
            Around = around,
            Lean = 0.6f,
        };

    public void AddTo(Maquette maquette)
    {
        foreach (var (index, size) in Heights.Index())
        {
            var root = Stretch.On(maquette, index / MathF.Max(Heights.Length - 1, 1), Around);
            var height = (float)size * maquette.Anatomy.Unit;
            Knot KnotAt(float halfWidth, int step)
            {
                var rise = (float)step / (Outline.Length - 1);
                var offset = root.Normal * (rise - 0.14f) + root.Flow * Lean * rise * rise;
                return new(root.Position + offset * height, halfWidth * height);
            }
            var face = IsBroadside ? root.Flow : Vector3.Cross(root.Normal, root.Flow);
            var grid = (8, Outline.Length * 2 + 3);
            var patch = Maquette.Tube([.. Outline.Select(KnotAt)], Bindings.To(root.Weights), grid, face, Flat);
            var reach = height < maquette.Rig.Root.Radius * 0.45f ? Reach.Middle : Reach.Far;
            maquette.Add(new(patch, Paint) { IsPaired = Around is > 0 and < 1, Reach = reach });
        }
    }
}
