namespace Blabbit.Content.Creatures;

public static class BoneColliders
{
    /// <summary>The smallest part of the tail that can deal a blow, as a share of the hips' radius.</summary>
    private const float ThinnestTail = 0.25f;

    /// <summary>
    /// Puts balls on the jaw, the head, the first spine bone and the tail. A blow is told from a bite, and both from a
    /// mere bump, by the name of the bone that strikes. Call it while the body is at rest.
    /// </summary>
    public static CreatureModel AddColliders(this CreatureModel model)
    {
        var (rig, body) = (model.Rig, model.Species.Anatomy);
        // The jaw's ball sticks out beyond the head's, or no attack would ever count as a bite.
        Add(rig.Jaw, new(rig.Snout, MathF.Max(rig.Jaw.Radius, rig.Head.Radius * 0.5f)));
        Add(rig.Head, body.Head.Skull);
        Add(rig.Spine[0], body.Hips);
        Add(rig.Spine[0], body.Chest);
        foreach (var share in (float[])[0.45f, 0.85f])
        {
            var knot = body.TailLine.At(share);
            var radius = MathF.Max(knot.Radius, body.Hips.Radius * ThinnestTail);
            Add(rig.Tail[(int)(share * rig.Tail.Count)], knot with { Radius = radius });
        }
        return model;

        void Add(Bone bone, Knot ball)
        {
            var centre = model[bone].InverseTransformPoint(model.Transform.TransformPoint(ball.At));
            model[bone].Entity.Add(new SphereCollider { Center = centre, Radius = ball.Radius });
        }
    }
}
