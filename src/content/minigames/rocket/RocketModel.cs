/*
 * Builds the ship's meshes and pictures and assembles them under an entity. Mount puts the hull,
 * the pilot and one part for each catalogue upgrade in place, then returns the flame for the
 * caller to scale. The meshes are held in baked tables, so the flying ship, the shop's preview and
 * the celebration draw on the same shapes. Upgrade shapes depend on group and level, and their
 * colour on level alone.
 */
using Blabbit.Gameplay.Minigames.Rocket;

namespace Blabbit.Content.Scenes;

/// <summary>The ship, about two units tall around its origin, with the edition's dinosaur under its glass.</summary>
internal static class RocketModel
{
    public static readonly Material Paint = new() { Gloss = 0.6f };

    private const float CabinHeight = 0.34f;
    private const float CabinRadius = 0.47f;

    private static readonly Color Steel = Color.Hex(0x6C7590);
    /// <summary>
    /// Indexed by level minus one: level 1 is blue, 2 purple and 3 yellow.
    /// </summary>
    private static readonly Color[] Ranks = [Theme.Blue, Theme.Purple, Theme.Yellow];

    private static readonly Baked<Mesh> Hull = new(BuildHull);
    private static readonly Baked<Mesh> Flame = new(BuildFlame);
    private static readonly Baked<(string Group, int Level), Mesh> Upgrades = new(key =>
        BuildUpgrade(key.Group, key.Level)
    );

    private static readonly Picture Cabin = new(
        100,
        100,
        b => b.Fill(Figure.Circle(50, 50, 49), Color.Hex(0xD8F6FF), Color.Hex(0x6CCBF5))
    );

    private static readonly Picture Glass = new(
        100,
        100,
        b =>
            b.Line(Figure.Circle(50, 50, 47), 5, Color.White)
                .Line("M16 44Q18 27 30 19", 5, Color.White.WithAlpha(0.75f))
    );

    /// <summary>
    /// Stacks the cabin, the face and the glass in that order. The face is clipped to radius 47,
    /// the middle of the white rim, so the rim drawn last covers the cut edge.
    /// </summary>
    private static readonly Baked<Edition, Picture> Pilots = new(edition =>
        new(
            100,
            100,
            b =>
                b.Stamp(Cabin, 50, 50, 100)
                    .Within(
                        Figure.Circle(50, 50, 47),
                        c => c.Stamp(Creatures.Portrait.Face(edition.Species), 50, 50, 92)
                    )
                    .Stamp(Glass, 50, 50, 100),
            3
        )
    );

    /// <summary>
    /// The upgrade meshes are not in this list; Mount takes them from their table by group and
    /// level.
    /// </summary>
    public static IBakeable[] Ingredients(Edition edition) => [Hull, Flame, Pilots[edition]];

    /// <summary>Returns the flame, which hangs from the nozzle and is made longer by scaling it.</summary>
    public static Transform Mount(Entity owner, Edition edition)
    {
        owner.Child("Hull").Showing(Hull, Paint);
        // The size comes to 1.0 across, slightly more than the cabin's diameter of 0.94. The
        // picture turns to the camera, so the face stays visible however the hull is turned.
        owner
            .Child("Pilot")
            .At(0, CabinHeight, 0)
            .Add(new SpriteRenderer(Pilots[edition]) { Size = new(2 * CabinRadius + 0.06f), FacesCamera = true });
        // Every upgrade gets its part on every ship, owned or not; ShowFromInventory decides by
        // the item's id whether it is seen. RocketShop refreshes the flying ship's parts when the
        // shop opens or closes.
        foreach (var item in RocketCatalogue.Upgrades)
            owner
                .Child(item.Id)
                .Showing(Upgrades[(item.Group, item.Level)], Paint)
                .Add(new ShowFromInventory { itemName = item.Id });
        // Placed just inside the nozzle, which reaches down to -0.84, so no gap opens above the
        // flame.
        return owner.Child("Flame").At(0, -0.8f, 0).Showing(Flame, Material.Unlit).Transform;
    }

    /// <summary>
    /// Takes levels 1 to 3; any other is outside the array and throws.
    /// </summary>
    public static Color ColorOf(int level) => Ranks[level - 1];

    private static Mesh BuildHull()
    {
        // The first outline is the body, up to 0.02, and the second the nose, from 0.74. The space
        // between belongs to the pilot's round cabin, which spans -0.13 to 0.81 and so overlaps
        // both. Each outline starts and ends on the axis, which closes the shape.
        var hull = new MeshBuilder()
            .Lathe(
                default,
                [
                    new(0, 0.02f),
                    new(0.4f, 0.02f),
                    new(0.46f, -0.12f),
                    new(0.45f, -0.3f),
                    new(0.39f, -0.5f),
                    new(0.28f, -0.68f),
                    new(0, -0.68f),
                ],
                _ => Color.White,
                20
            )
            .Lathe(
                default,
                [
                    new(0, 1.28f),
                    new(0.07f, 1.22f),
                    new(0.2f, 1.04f),
                    new(0.3f, 0.86f),
                    new(0.34f, 0.74f),
                    new(0, 0.74f),
                ],
                _ => Theme.Red,
                20
            )
            .Cone(new(0, -0.66f, 0), new(0, -0.84f, 0), 0.17f, 0.25f, Steel, 16)
            .Ring(new(0, 0.74f, 0), 0.32f, 0.045f, Theme.Yellow)
            .Ring(new(0, 0, 0), 0.41f, 0.065f, Theme.Red)
            .Ring(new(0, -0.52f, 0), 0.37f, 0.035f, Theme.Yellow);
        // The radius runs from 0.2 at the root through about 0.15 halfway to 0 at the tip, so the
        // fin ends in a point and needs no cap.
        var fin = new MeshBuilder()
            .Tube(
                t => Growth.Bend(new(0.32f, -0.28f, 0), new(0.7f, -0.4f, 0), new(0.62f, -0.92f, 0), t),
                t => 0.2f * MathF.Sqrt(1 - t * t) * (1 - 0.3f * t),
                _ => Theme.Red,
                10,
                10
            )
            .ToMesh();
        // One fin mesh is reused at four quarter turns, and flattened to 0.4 of its thickness.
        foreach (var yaw in (float[])[0, 90, 180, 270])
            hull.Add(fin, default, Quaternion.Euler(0, yaw, 0), new(1, 1, 0.4f));
        return hull.ToMesh();
    }

    private static Mesh BuildFlame()
    {
        // Starts at 0 and ends at -1, so the Y scale given to the flame is its length in units and
        // it grows downward only.
        Vector2[] outline = [new(0.12f, 0), new(0.22f, -0.14f), new(0.22f, -0.32f), new(0.13f, -0.62f), new(0, -1)];
        var tongue = new MeshBuilder().Lathe(default, outline, new Shades(0xFFD12E, 0xF5411F).At, 10).ToMesh();
        var core = new MeshBuilder().Lathe(default, outline, new Shades(0xFFFFFF, 0xFFE85C).At, 10).ToMesh();
        // The pale core is smaller and shifted toward the camera. Its front lies at about -0.27,
        // ahead of the tongue's -0.22; without the shift it would be buried inside.
        return new MeshBuilder()
            .Add(tongue, default(Vector3))
            .Add(core, new(0, -0.02f, -0.2f), scale: new(0.55f, 0.6f, 0.3f))
            .ToMesh();
    }

    private static Mesh BuildUpgrade(string group, int level)
    {
        // Higher levels are larger as well as recoloured: 0.96, 1.12 and 1.28 for levels 1 to 3.
        var (part, color, size) = (new MeshBuilder(), ColorOf(level), 0.8f + 0.16f * level);
        // The magnet is a single part on the tip of the nose, so it returns before the mirrored
        // pairs below.
        if (group == "MAGNET")
            return part.Add(Horseshoe(color), new(0, 1.24f, 0), scale: new(size)).ToMesh();
        foreach (var side in (float[])[-1, 1])
        {
            // Boosters stand out at the sides, while tanks hang on the front of the hull. Any
            // group other than MAGNET and THRUST becomes tanks, so a new group needs a branch of
            // its own here.
            if (group == "THRUST")
                part.Add(Booster(color), new(side * 0.64f, -0.22f, 0), scale: new(size));
            else
                part.Add(Tank(color), new(side * 0.26f, -0.36f, -0.37f), scale: new(size));
        }
        return part.ToMesh();
    }

    /// <summary>
    /// Modelled around its own origin, like the tank, so that scaling by level happens about the
    /// point where it is attached.
    /// </summary>
    private static Mesh Booster(Color color) =>
        new MeshBuilder()
            .Cone(new(0, -0.24f, 0), new(0, 0.2f, 0), 0.14f, 0.14f, Color.White)
            .Cone(new(0, 0.2f, 0), new(0, 0.46f, 0), 0.15f, 0, color)
            .Cone(new(0, -0.24f, 0), new(0, -0.36f, 0), 0.09f, 0.14f, Steel)
            .Ring(new(0, -0.12f, 0), 0.14f, 0.04f, color)
            .ToMesh();

    private static Mesh Tank(Color color) =>
        new MeshBuilder()
            .Ellipsoid(default, new(0.13f, 0.22f, 0.13f), Theme.Green, 12)
            .Cone(new(0, 0.18f, 0), new(0, 0.27f, 0), 0.05f, 0.05f, Steel, 8)
            .Ring(default, 0.125f, 0.04f, color)
            .ToMesh();

    private static Mesh Horseshoe(Color color)
    {
        // Follows a half circle from the right tip (0.15, 0.2) through the bottom (0, 0.03) to the
        // left tip (-0.15, 0.2), a U that opens upward.
        var magnet = new MeshBuilder().Tube(
            t => new(0.15f * Maths.Cos(t * 180), 0.2f - 0.17f * Maths.Sin(t * 180), 0),
            _ => 0.065f,
            _ => color,
            10
        );
        // The white poles begin just below the ends of the tube and are a little wider than it,
        // which hides the joint.
        foreach (var side in (float[])[-0.15f, 0.15f])
            magnet.Cone(new(side, 0.19f, 0), new(side, 0.32f, 0), 0.068f, 0.068f, Color.White, 8);
        return magnet.ToMesh();
    }

    /// <summary>A level hoop.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder builder,
        Vector3 center,
        float radius,
        float thickness,
        Color color
    ) => builder.Tube(t => center + Growth.Toward(t * 360) * radius, _ => thickness, _ => color, 20, 6);
}
