/*
 * Models a horned beetle from ellipsoids and tubes, and moves its head and wing cases. The
 * constructor builds the parts on the trunk and keeps the numbers that Part returns; Fidget and
 * Strike later bend the pose by those numbers. Shapes are drawn in the whole beetle's coordinates,
 * and the point given to Part is the joint it turns about.
 */
namespace Blabbit.Content;

internal sealed class Beetle : Bug
{
    private static readonly Color Shell = Color.Hex(0x5B4BDB);
    private static readonly Color Sheen = Color.Hex(0x35C9D6);
    private static readonly Color Dark = Color.Hex(0x352A6E);
    private static readonly Color Gold = Color.Hex(0xFFD34D);
    private static readonly Vector3 CaseSize = new(1.9f, 2, 3);

    private readonly int head;
    /// <summary>
    /// The side, -1 or 1, is kept with each part so that Strike can mirror the opening.
    /// </summary>
    private readonly List<(int Part, int Side)> wingCases = [];

    public Beetle()
        : base(speed: 5.5f)
    {
        Part(
            Trunk,
            new(0, 2.2f, 0),
            shape =>
                shape
                    .Ellipsoid(new(0, 2, -0.8f), new(2.2f, 1.2f, 2.9f), Dark, 12)
                    .Ellipsoid(new(0, 2.6f, 1.6f), new(2, 1.55f, 1.3f), Shell.Darker(0.15f), 16)
        );
        head = Part(Trunk, new(0, 2.3f, 2.2f), Head);
        Legs([new(1.6f, 1.5f, 1.3f), new(1.9f, 1.5f, -0.2f), new(1.8f, 1.5f, -1.7f)], 2.8f, Dark.Lighter(0.12f));
        foreach (var side in (int[])[-1, 1])
            wingCases.Add((Part(Trunk, new(side * 0.3f, 3.6f, 1), shape => WingCase(shape, side)), side));
    }

    /// <summary>
    /// The nod runs at twice the pace of the turn, so the head traces a figure of eight.
    /// </summary>
    protected override void Fidget(Pose pose, float angle) =>
        Bend(pose, head, 4 * Maths.Sin(angle * 2), 7 * Maths.Sin(angle));

    /// <summary>
    /// A negative thrust tips the head the other way, by 26 at most, and leaves the wing cases
    /// shut. A thrust of 0.5 bends the head by -13 and opens the cases by 12.5 on both axes.
    /// </summary>
    protected override void Strike(Pose pose, float thrust)
    {
        Bend(pose, head, -26 * MathF.Max(thrust, -1));
        foreach (var (part, side) in wingCases)
            Bend(pose, part, 25 * MathF.Max(thrust, 0), -side * 25 * MathF.Max(thrust, 0));
    }

    private static void Head(MeshBuilder shape)
    {
        shape.Ellipsoid(new(0, 2.2f, 3), new(1.5f, 1.2f, 1.2f), Shell.Lighter(0.1f), 16);
        shape.Tube(
            Arc(new(0, 2.2f, 3.7f), new(0, 2.3f, 6), new(0, 4.8f, 5.7f)),
            t => 0.55f - 0.27f * t,
            t => Color.Lerp(Shell, Gold, t * 2),
            8
        );
        shape.Tube(
            Arc(new(-0.65f, 1.45f, 3.8f), new(0, 1.65f, 4.25f), new(0.65f, 1.45f, 3.8f)),
            _ => 0.09f,
            _ => Dark,
            6,
            5
        );
        foreach (var side in (int[])[-1, 1])
        {
            Eye(shape, new(side * 0.88f, 2.85f, 3.6f), 0.66f, Dark);
            // Two prongs fork from near the horn's tip. Their width falls with the square of t,
            // from 0.32 to 0.24 halfway and 0 at the end.
            shape.Tube(
                Arc(new(0, 4.5f, 5.74f), new(side * 0.8f, 5, 5.7f), new(side * 0.9f, 5.9f, 5.3f)),
                t => 0.32f * (1 - t * t),
                _ => Gold,
                5
            );
        }
    }

    private static void WingCase(MeshBuilder shape, int side)
    {
        var centre = new Vector3(side * 0.85f, 2.7f, -1.2f);
        // The sheen follows the square of the normal's height: 0.6 on top, 0.3 on a slope of 45
        // degrees, none on the sides.
        var half = new MeshBuilder()
            .Ellipsoid(centre, CaseSize, Shell, 18)
            .Paint((_, normal, color) => Color.Lerp(color, Sheen, normal.Y * normal.Y * 0.6f));
        shape.Add(half.ToMesh(), Vector3.Zero);
        foreach (var (pitch, yaw) in ((float, float)[])[(-55, 60), (-18, 85), (-48, 140), (-12, 140)])
        {
            var outward = Quaternion.Euler(pitch, side * yaw, 0) * Vector3.Forward;
            var spot = new MeshBuilder().Ellipsoid(Vector3.Zero, new(0.5f, 0.13f, 0.5f), Gold, 9).ToMesh();
            // A direction times the case's size lies on its surface, and 0.985 sinks the spot
            // slightly. The surface normal there is the direction divided by the size, so the spot
            // lies flat even though the case isn't round.
            shape.Add(spot, centre + outward * CaseSize * 0.985f, Quaternion.FromTo(Vector3.Up, outward / CaseSize));
        }
    }
}
