namespace Blabbit.Content.Creatures;

/// <summary>
/// Lets a flyer's wings, which are built outspread, hang at its sides like an open cape. They are built in the plane of
/// the back, so whatever turns them is taken about that plane's axes.
/// </summary>
internal static class WingFold
{
    // Skin that is really folded crumples, so the wing is drawn in instead.
    private const float Shrinkage = 0.22f;

    // For each bone of the right wing, in degrees.
    private static readonly Vector3[] Folded = [new(-28, 24, -8), new(0, -34, 0), new(0, 46, -16), new(0, 20, -10)];

    public static void Apply(Poser asked, BonePose[] bones)
    {
        var (fold, slope) = (1 - Maths.Clamp01(asked.WingSpread), asked.Figure.Species.Anatomy.BackSlope);
        foreach (var wing in asked.Rig.Arms)
        {
            bones[wing.Lower.Index].Scale *= 1 - Shrinkage * fold;
            foreach (var (i, bone) in wing.Bones.Index())
            {
                var folded = Quaternion.Euler(Folded[i] * new Vector3(1, wing.Side, wing.Side) * fold);
                bones[bone.Index].Rotation = slope * bones[bone.Index].Rotation * folded * slope.Inverted;
            }
        }
    }
}
