namespace Blabbit.Content.Creatures;

/// <summary>A right leg, arm, wing spar or flipper. Its top is a ball in the trunk, so no stride can tear the hide.</summary>
public sealed class LimbSculpt
{
    private readonly Maquette maquette;
    private readonly LimbShape shape;
    private readonly Func<float, SkinWeights> weights;

    public LimbSculpt(Maquette maquette, LimbShape shape, Limb limb)
    {
        (this.maquette, this.shape, Limb) = (maquette, shape, limb);
        Line = new(shape.Extremity is Extremity.Flipper or Extremity.Wing ? shape.Joints : shape.Joints[..^1]);
        Clay = new Clay().Add(Line.Knots(8));
        weights = Bindings.Jointed(limb.Bones, Line);
    }

    public Limb Limb { get; }

    /// <summary>Down to the ankle or wrist; in a wing or flipper, to the tip.</summary>
    public Sweep Line { get; }

    public Clay Clay { get; }

    public SkinWeights WeightsAt(float share) => weights(share);

    public void Sculpt()
    {
        var form = shape.Extremity switch
        {
            Extremity.Flipper => Forms.Tube(Line, Vector3.Up, 0.3f),
            Extremity.Wing => Forms.Tube(Line, Vector3.Up),
            _ => Forms.Wrap(Clay, Line, Vector3.Right).Grounded(),
        };
        var patch = Patch.Spread(16, 22, form, (_, t, _) => weights(Forms.ShareAt(t)));
        var trunk = maquette.Trunk.Clay;
        maquette.Add(new(patch.MeltedInto(trunk, shape.Joints[0].Radius * 0.35f), new(176, 160, Brush)));
        new FootSculpt(maquette, this, shape.Joints[^2], shape.Joints[^1]).Sculpt(shape.Extremity);
    }

    private Color Brush(Coat coat, Fleck fleck)
    {
        var outward = shape.Extremity == Extremity.Flipper ? fleck.Normal.Y : fleck.Normal.X;
        var flank = 0.45f + Maths.SmoothStep(0.35f, 0.95f, fleck.V) * 0.7f + (1 - outward) * 0.3f;
        var length = Line.Length + shape.Joints[0].Radius * 1.5f;
        return maquette.Painter.Back(coat, fleck, fleck.V * length, flank);
    }
}
