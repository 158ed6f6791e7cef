namespace Blabbit.Content.Creatures;

/// <summary>Something that sets a species apart: a horn, a sail, a mane.</summary>
public interface IFeature
{
    void AddTo(Maquette maquette);
}

/// <summary>A body while it is being sculpted. Only its right half is made.</summary>
public sealed class Maquette
{
    private readonly List<Piece> pieces = [];

    public Maquette(Species species)
    {
        Species = species;
        Painter = new(species.Hide, Anatomy.Hips.Radius * 0.68f);
        Trunk = new(this);
        Head = new(this);
        Eyes = new(this);
        Leg = new(this, Anatomy.Leg, Rig.Legs[1]);
        Arm = new(this, Anatomy.Arm, Rig.Arms[1]);
        Trunk.Sculpt();
        Head.Sculpt();
        Eyes.Sculpt();
        Leg.Sculpt();
        Arm.Sculpt();
        foreach (var feature in species.Features)
            feature.AddTo(this);
    }

    public Species Species { get; }
    public Anatomy Anatomy => Species.Anatomy;
    public Rig Rig => Species.Rig;
    public HidePainter Painter { get; }
    public TrunkSculpt Trunk { get; }
    public HeadSculpt Head { get; }
    public EyeSculpt Eyes { get; }
    public LimbSculpt Leg { get; }
    public LimbSculpt Arm { get; }
    public IReadOnlyList<Piece> Pieces => pieces;

    public void Add(Piece piece) => pieces.Add(piece);

    /// <summary>A tube through some knots in body space: a horn, a toe, a claw; flattened, a plate or a feather.</summary>
    /// <param name="knots">From its root to its tip.</param>
    /// <param name="binding">What carries it.</param>
    /// <param name="grid">Its columns and rows.</param>
    /// <param name="face">Where its flat side looks; by default any way but along it.</param>
    /// <param name="flat">Its thickness that way, as a share of its width.</param>
    public static Patch Tube(Knot[] knots, Binding binding, (int, int) grid, Vector3? face = null, float flat = 1)
    {
        var run = (knots[^1].At - knots[0].At).Normalized;
        var side = face ?? (MathF.Abs(run.X) < 0.8f ? Vector3.Right : Vector3.Forward);
        return Patch.Spread(grid.Item1, grid.Item2, Forms.Tube(new(knots), side, flat), binding);
    }
}
