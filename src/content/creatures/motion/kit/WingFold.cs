namespace Blabbit.Content.Creatures;

/// <summary>Folds a flyer's wings, which are built outspread, like a cloak along its flanks.</summary>
internal static class WingFold
{
    // For each bone of the right wing, in degrees.
    private static readonly Vector3[] Folded = [new(0, 25, -50), new(0, -75, 0), new(0, 125, 0), new(0, 25, 0)];

    public static void Apply(Poser asked, BonePose[] bones)
    {
        var fold = 1 - Maths.Clamp01(asked.WingSpread);
        foreach (var wing in asked.Rig.Arms)
        {
            foreach (var (i, bone) in wing.Bones.Index())
                bones[bone.Index].Rotation *= Quaternion.Euler(Folded[i] * new Vector3(1, wing.Side, wing.Side) * fold);
        }
    }
}
