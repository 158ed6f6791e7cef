namespace Blabbit.Content.Creatures;

/// <summary>One great claw on each hand or foot. Its knots are in the anatomy's own units, from the wrist or ankle.</summary>
public sealed record Spur(BoneGroup Limb, params Knot[] Knots) : IFeature
{
    public void AddTo(Figure figure)
    {
        var bone = (Limb == BoneGroup.Arm ? figure.Arm : figure.Leg).Limb.End;
        Knot[] knots = [.. Knots.Select(knot => (knot * figure.Anatomy.Unit).Moved(bone.Position))];
        figure.Add(
            new(Figure.Tube(knots, Bindings.To(bone), (8, 10)), Paint.Ivory) { Reach = Reach.Middle, Gloss = 1 }
        );
    }
}
