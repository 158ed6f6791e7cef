/*
 * Builds lists that pair a bone's name with its slash-separated path in the skeleton. Each public
 * method lays out a chain from the root and hangs the neck, limbs and tail from the path of a bone
 * in it. `Chain` extends the parent path with each bone, so the order of the numbers is the order
 * of nesting, and `Limbs` does the same for both sides.
 */
namespace Blabbit.Gameplay.Controllers;

/// <summary>Where the bones lie in the skeletons of the controllers that look up their own.</summary>
public static class BonePaths
{
    /// <summary>
    /// The neck hangs from a spine3 that appears in the path but gets no entry. The tail starts at
    /// 2, because tail0 and tail1 already lie within the hips' path.
    /// </summary>
    public static (string Bone, string Path)[] Biped()
    {
        const string hips = "root/tail0/tail1";
        var spine = Chain("Spine", 0, 2, "root");
        return
        [
            .. spine,
            .. NeckAndHead(2, $"{spine[^1].Path}/spine3"),
            .. Chain("Tail", 2, 6, hips),
            .. Limbs(hips, ("Hips", "hips"), ("Leg", "leg"), ("Foot0", "foot0")),
        ];
    }

    /// <summary>
    /// The arms are written out because their names, Arm1 for left and Arm2 for right, do not fit
    /// the "Left_" and "Right_" that `Limbs` gives.
    /// </summary>
    public static (string Bone, string Path)[] Runner()
    {
        var spine = Chain("Spine", 0, 5, "root");
        return
        [
            .. spine,
            .. NeckAndHead(3, spine[^1].Path),
            ("Arm1", $"{spine[^1].Path}/left arm0"),
            ("Arm2", $"{spine[^1].Path}/right arm0"),
            .. Chain("Tail", 0, 11, "root/pelvis"),
            .. Limbs("root/pelvis", ("Hips", "leg0"), ("Leg", "leg1"), ("Foot0", "foot0")),
        ];
    }

    /// <summary>
    /// Both arguments are the last number, not a count: 3 gives four neck bones, Neck0 to Neck3.
    /// </summary>
    public static (string Bone, string Path)[] Quadruped(int lastNeck = 3, int lastTail = 8)
    {
        var spine = Chain("Spine", 0, 4, "root");
        return
        [
            .. spine,
            .. NeckAndHead(lastNeck, spine[^1].Path),
            .. Limbs(spine[^1].Path, ("Arm0", "arm0"), ("Arm1", "arm1"), ("Hand", "hand")),
            .. Chain("Tail", 0, lastTail, "root/pelvis"),
            .. HindLegs("root/pelvis"),
        ];
    }

    /// <summary>
    /// `lastNeck` is a last number but `tailBones` is a count: 3 gives Tail0 to Tail2, and 0 gives
    /// no tail.
    /// </summary>
    public static (string Bone, string Path)[] Flyer(int lastNeck, int tailBones)
    {
        const string chest = "root/spine0/spine1/spine2";
        const string pelvis = "root/low spine0/low spine1/pelvis";
        return
        [
            ("Root", "root"),
            .. NeckAndHead(lastNeck, chest),
            .. Limbs(chest, ("Wing0", "wing0"), (null, "wing1"), ("Wing1", "wing2"), ("Hand", "wing3")),
            .. Chain("Tail", 0, tailBones - 1, pelvis),
            .. HindLegs(pelvis),
        ];
    }

    /// <summary>
    /// Has no neck; the head sits directly on Spine7.
    /// </summary>
    public static (string Bone, string Path)[] Swimmer()
    {
        var spine = Chain("Spine", 0, 7, "root");
        return [("Root", "root"), .. spine, ("Head", $"{spine[^1].Path}/head"), .. Chain("Tail", 0, 8, "root/pelvis")];
    }

    /// <summary>Each bone is the child of the one before, and is called by its name in small letters.</summary>
    private static (string Bone, string Path)[] Chain(string name, int first, int last, string parent) =>
        [.. Bend.Chain(name, first, last).Select(bone => (bone, parent += $"/{bone.ToLowerInvariant()}"))];

    /// <summary>
    /// Needs at least one neck bone, since the head's path is built on the last one; a `last` of -1
    /// would throw.
    /// </summary>
    private static (string Bone, string Path)[] NeckAndHead(int last, string chest)
    {
        var neck = Chain("Neck", 0, last, chest);
        return [.. neck, ("Head", $"{neck[^1].Path}/head")];
    }

    private static IEnumerable<(string Bone, string Path)> HindLegs(string pelvis) =>
        Limbs(pelvis, ("Hips", "hips"), ("Leg", "leg"), ("Foot", "foot"));

    /// <summary>
    /// Nests each joint in the one before: Hips and Leg under "root/pelvis" give Left_Leg the path
    /// "root/pelvis/left hips/left leg".
    /// </summary>
    private static IEnumerable<(string Bone, string Path)> Limbs(
        string parent,
        params (string? Bone, string Name)[] joints
    )
    {
        foreach (var side in new[] { "Left", "Right" })
        {
            // Starts again from the parent, so the right limb does not hang from the left.
            var path = parent;
            foreach (var (bone, name) in joints)
            {
                path += $"/{side.ToLowerInvariant()} {name}";
                // A joint without a bone name still lengthens the path. That is how the flyer's
                // Wing1 comes to lie at wing2, beneath an unlisted wing1.
                if (bone is not null)
                    yield return ($"{side}_{bone}", path);
            }
        }
    }
}
