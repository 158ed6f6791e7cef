namespace Blabbit.Content.Creatures;

/// <summary>Lays a flyer's wings, which are built outspread, back along its flanks with their skin hanging down.</summary>
internal static class WingFold
{
    // Skin that is really folded crumples, so the wing is drawn in instead.
    private const float Shrinkage = 0.12f;

    // For each bone of the right wing, in degrees.
    private static readonly Vector3[] Folded = [new(-58, 50, -6), new(0, -32, -8), new(0, 52, -12), new(0, 14, -8)];

    public static void Apply(Poser asked, BonePose[] bones)
    {
        var fold = 1 - Maths.Clamp01(asked.WingSpread);
        foreach (var wing in asked.Rig.Arms)
        {
            bones[wing.Lower.Index].Scale *= 1 - Shrinkage * fold;
            foreach (var (i, bone) in wing.Bones.Index())
                bones[bone.Index].Rotation *= Quaternion.Euler(Folded[i] * new Vector3(1, wing.Side, wing.Side) * fold);
        }
    }
}
