using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

/// <summary>
/// Turns some bones off their animated pose, each by the same Euler angles about its own axes. Along a chain the
/// turns add up to a curve.
/// </summary>
public sealed record Bend(string[] Bones, Func<Creature, Vector3> Angles)
{
    /// <summary>The angles are added to each bone's Euler angles in the world instead.</summary>
    public bool AddsToWorldAngles { get; init; }

    /// <summary>It is the first child of each named bone that turns.</summary>
    public bool OfFirstChild { get; init; }

    /// <summary>"Tail", 2, 4 gives "Tail2", "Tail3", "Tail4".</summary>
    public static string[] Chain(string name, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => $"{name}{number}")];

    public static string[] NeckAndHead(int first, int last) => [.. Chain("Neck", first, last), "Head"];

    /// <summary>What keeps a head level when it is both turned and lifted.</summary>
    public static float Twist(Creature creature) => creature.headY * creature.headX / creature.yaw_max;

    /// <summary>Aims the neck from one of its bones on; <paramref name="twistSign"/> depends on how the bones lie.</summary>
    public static Bend Look(int first, int last, int twistSign = -1) =>
        new(NeckAndHead(first, last), c => new(twistSign * Twist(c), -c.headX, -c.headY)) { AddsToWorldAngles = true };

    public static Bend Tail(int first, int last) => new(Chain("Tail", first, last), c => new(0, 0, -c.spineX));

    public Transform[] Find(Func<string, Transform> boneNamed) =>
        [.. Bones.Select(boneNamed).Select(bone => OfFirstChild ? bone.Children[0] : bone)];

    public void Apply(Creature creature, Transform[] bones)
    {
        var angles = Angles(creature);
        if (angles == Vector3.Zero)
            return;
        var turn = Quaternion.Euler(angles);
        foreach (var bone in bones)
        {
            if (AddsToWorldAngles)
                bone.EulerAngles += angles;
            else
                bone.LocalRotation *= turn;
        }
    }
}
