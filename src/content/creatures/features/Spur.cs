namespace Blabbit.Content.Creatures;

/// <summary>One great claw on each hand or foot. Its knots are in the anatomy's own units, from the wrist or ankle.</summary>
public sealed record Spur(BoneGroup Limb, params Knot[] Knots) : IFeature
{
    public void AddTo(Maquette maquette)
    {
        var bone = (Limb == BoneGroup.Arm ? maquette.Arm : maquette.Leg).Limb.End;
        Knot[] knots = [.. Knots.Select(knot => (knot * maquette.Anatomy.Unit).Moved(bone.Position))];
        maquette.Add(
            new(Maquette.Tube(knots, Bindings.To(bone), (8, 10)), Paint.Ivory) { Reach = Reach.Middle, Gloss = 1 }
        );
    }
}
