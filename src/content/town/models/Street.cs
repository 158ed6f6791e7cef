/*
 * Lists the street furniture and designs its shapes. The fields hold one shared Furniture for each
 * kind or variant, and the design methods are handed over uncalled, to run when the shape is
 * baked. Each Toy a design returns breaks off as one piece, so parts that must stay together are
 * chained on one Toy. Heights are measured from the ground at zero.
 */
using static Blabbit.Content.Town.Paints;

namespace Blabbit.Content.Town;

/// <summary>What stands about in the streets. Pieces are chunky, since the lighter one is, the further it flies.</summary>
internal static class Street
{
    public static readonly Furniture Lamp = new("Lamp", TownSounds.Glass, DesignLamp);
    public static readonly Furniture TrafficLight = new("TrafficLight", TownSounds.Glass, DesignTrafficLight);
    public static readonly Furniture Bench = new("Bench", TownSounds.Crunch, DesignBench);
    public static readonly Furniture Fence = new("Fence", TownSounds.Crunch, DesignFence);
    public static readonly Furniture Bin = new("Bin", TownSounds.Clang, DesignBin);
    public static readonly Furniture PostBox = new("PostBox", TownSounds.Clang, DesignPostBox);
    public static readonly Furniture Pump = new("Pump", TownSounds.Clang, DesignPump);
    public static readonly Furniture Fountain = new("Fountain", TownSounds.WallHit, DesignFountain);
    public static readonly Furniture Cones = new("Cones", CommonSounds.Bonk, DesignCones);
    public static readonly Furniture Barrier = new("Barrier", TownSounds.Crunch, DesignBarrier);
    /// <summary>
    /// A class of its own, since it is kicked along whole and never splits.
    /// </summary>
    public static readonly Hydrant Hydrant = new();

    /// <summary>
    /// The last argument rounds the corners: the ban is nearly a disc, the crossing a soft square.
    /// </summary>
    public static readonly Furniture[] Signs = [Sign(Decal.NoDinosaurs, 0.95f), Sign(Decal.Crossing, 0.3f)];
    public static readonly Furniture[] Stalls = [Stall(Red, Green), Stall(Blue, Orange), Stall(Green, Red)];
    public static readonly Furniture[] Parasols = [Parasol(Pink), Parasol(Yellow), Parasol(Teal)];

    /// <summary>
    /// Only the top point moves with the height, so it must be above 0.8 or the outline folds back
    /// on itself. The top is not drawn in to the middle, so what stands on the pole should cover
    /// it.
    /// </summary>
    private static Toy Pole(float height, Color color) =>
        new Toy().Turned(default, [new(0.14f, height), new(0.16f, 0.8f), new(0.3f, 0.6f), new(0.34f, 0)], color, 6);

    /// <summary>
    /// The globe reaches down to 4.08 and the cap starts at 4.9, so both overlap their neighbour
    /// and no gap shows.
    /// </summary>
    private static Toy[] DesignLamp() =>
        [
            Pole(4.2f, Iron),
            new Toy().Ball(new(0, 4.6f, 0), new(0.52f), Color.Hex(0xFFF7B8)),
            new Toy().Rod(new(0, 4.9f, 0), new(0, 5.45f, 0), 0.66f, Iron, 0),
        ];

    private static Toy[] DesignTrafficLight()
    {
        var box = new Toy().Box(new(0, 4, 0), new(0.85f, 2, 0.7f), Tyre);
        // The index counts upwards from 3.4, which puts red on top at 4.6. Each light is stuck on
        // both faces, at half the box's depth of 0.7, and the angle comes to 0 for the front and
        // 180 for the back.
        foreach (var (i, color) in new[] { Green, Yellow, Red }.Index())
            box.Both(
                (toy, side) =>
                    toy.Stick(
                        Decal.Plain,
                        new(0, 3.4f + i * 0.6f, side * 0.35f),
                        new(0.52f),
                        90 - side * 90,
                        0.25f,
                        color
                    )
            );
        return [Pole(3, Yellow), box];
    }

    /// <summary>
    /// The pictures stand 0.01 clear of the plate, so that they do not flicker against it. At 1.9
    /// they are wider than its 1.3 and hide its edges.
    /// </summary>
    private static Furniture Sign(Decal decal, float corner) =>
        new(
            "Sign",
            TownSounds.Clang,
            () =>
                [
                    Pole(2.4f, Steel),
                    new Toy()
                        .Box(new(0, 3.2f, 0), new(1.3f, 1.3f, 0.1f), Steel)
                        .Both(
                            (toy, side) =>
                                toy.Stick(decal, new(0, 3.2f, side * 0.06f), new(1.9f), 90 - side * 90, corner)
                        ),
                ]
        );

    /// <summary>
    /// Breaks into four: the seat, the back with both its slats, and two ends. The legs are 0.66
    /// high, exactly the underside of the seat.
    /// </summary>
    private static Toy[] DesignBench() =>
        [
            new Toy().Box(new(0, 0.75f, 0), new(3, 0.18f, 0.95f), Wood),
            new Toy()
                .Box(new(0, 1.15f, -0.45f), new(3, 0.3f, 0.2f), Wood)
                .Box(new(0, 1.55f, -0.5f), new(3, 0.3f, 0.2f), Wood),
            .. from side in new[] { -1.2f, 1.2f }
            select new Toy()
                .Box(new(side, 0.33f, 0), new(0.25f, 0.66f, 0.85f), Iron)
                .Box(new(side, 0.85f, -0.62f), new(0.25f, 1.7f, 0.18f), Iron),
        ];

    /// <summary>
    /// Three sections of 1.3 meet end to end. Pickets 0.32 to either side of each middle come out
    /// about 0.65 apart, across the joins as well.
    /// </summary>
    private static IEnumerable<Toy> DesignFence() =>
        from middle in new[] { -1.3f, 0, 1.3f }
        select new Toy()
            .Box(new(middle, 0.75f, 0), new(1.3f, 0.22f, 0.24f), Stone)
            .Both(
                (toy, side) =>
                    toy.Box(new(middle + side * 0.32f, 0.55f, 0.12f), new(0.42f, 1.1f, 0.14f), White)
                        .Taper(
                            new(middle + side * 0.32f, 1.1f, 0.12f),
                            new(0.42f, 0.14f),
                            new(0.02f, 0.14f),
                            0.3f,
                            (Decal.Plain, White)
                        )
            );

    /// <summary>
    /// Foot, cone and band share a Toy, so each cone flies off whole. The white band is about 0.02
    /// wider than the cone at its height, which keeps it visible.
    /// </summary>
    private static IEnumerable<Toy> DesignCones() =>
        from foot in new Vector3[] { new(-0.7f, 0, -0.6f), new(0.7f, 0, -0.4f), new(0, 0, 0.7f) }
        select new Toy()
            .Box(foot + Vector3.Up * 0.06f, new(0.85f, 0.12f, 0.85f), Orange)
            .Turned(foot, [new(0, 1.15f), new(0.08f, 1.12f), new(0.36f, 0.1f)], Orange, 6)
            .Turned(foot, [new(0.19f, 0.8f), new(0.27f, 0.52f)], White, 6);

    private static IEnumerable<Toy> DesignBarrier()
    {
        var plank = new Toy();
        // Five boxes of 0.6 fill -1.5 to 1.5 on one Toy, so the stripes stay together as a single
        // plank. The feet reach 1, a little above its lower edge at 0.9.
        for (var i = 0; i < 5; i++)
            plank.Box(new(i * 0.6f - 1.2f, 1.2f, 0), new(0.6f, 0.6f, 0.2f), i % 2 == 0 ? Red : White);
        yield return plank;
        foreach (var side in new[] { -1.1f, 1.1f })
            yield return new Toy().Taper(new(side, 0, 0), new(0.25f, 1), new(0.25f, 0.3f), 1, (Decal.Plain, Yellow));
    }

    /// <summary>
    /// The yellow ball lies wholly inside the body, 0.38 against at least 0.5, and so comes to
    /// light only when the bin breaks.
    /// </summary>
    private static Toy[] DesignBin() =>
        [
            new Toy().Rod(default, new(0, 1.3f, 0), 0.5f, Green.Shaded(0.3f), 0.62f),
            new Toy().Rod(new(0, 1.3f, 0), new(0, 1.6f, 0), 0.7f, Steel, 0.2f),
            new Toy().Ball(new(0, 0.8f, 0), new(0.38f), Yellow, 5),
        ];

    /// <summary>
    /// The slot is on the front only, 0.005 proud of the box, whose half depth is 0.475.
    /// </summary>
    private static Toy[] DesignPostBox() =>
        [
            new Toy().Box(new(0, 0.4f, 0), new(0.6f, 0.8f, 0.6f), Tyre),
            new Toy()
                .Box(new(0, 1.35f, 0), new(1.15f, 1.2f, 0.95f), Blue, 0.25f)
                .Stick(Decal.Plain, new(0, 1.55f, 0.48f), new(0.6f, 0.14f), tint: White),
        ];

    /// <summary>
    /// The hose belongs to the lower body and the clocks to the head, so each goes with its own
    /// half.
    /// </summary>
    private static Toy[] DesignPump() =>
        [
            new Toy()
                .Box(new(0, 0.7f, 0), new(1.2f, 1.4f, 0.9f), Red)
                .Rod(new(0.7f, 0.5f, 0), new(0.7f, 1.8f, 0), 0.1f, Tyre, sides: 4),
            new Toy()
                .Box(new(0, 1.9f, 0), new(1.3f, 1.1f, 1), White, 0.2f)
                .Both(
                    (toy, side) => toy.Stick(Decal.Clock, new(0, 1.9f, side * 0.5f), new(0.75f), 90 - side * 90, 0.36f)
                ),
        ];

    private static Toy[] DesignFountain() =>
        [
            Bowl(0, 2.4f),
            new Toy().Rod(new(0, 0.6f, 0), new(0, 2, 0), 0.5f, Stone, 0.35f),
            Bowl(2, 1.3f),
            new Toy().Ball(new(0, 3.2f, 0), new(0.55f, 0.7f, 0.55f), Yellow),
        ];

    /// <summary>
    /// The outline runs from the inner wall over the rim and down to the foot. At the water's
    /// height the wall is at radius - 0.33, so water reaching radius - 0.3 sinks into it and leaves
    /// no gap.
    /// </summary>
    private static Toy Bowl(float level, float radius) =>
        new Toy()
            .Turned(
                Vector3.Up * level,
                [
                    new(radius - 0.35f, 0.5f),
                    new(radius - 0.3f, 0.8f),
                    new(radius, 0.8f),
                    new(radius * 0.8f, 0),
                    new(0, 0),
                ],
                White,
                12
            )
            .Turned(Vector3.Up * level, [new(0, 0.62f), new(radius - 0.3f, 0.6f)], Color.Hex(0x4FC8F5), 12);

    /// <summary>
    /// Each fruit is its own Toy and scatters alone, while posts and roof leave together. The fruit
    /// sinks 0.07 into the counter, whose top at 1.1 is also where the posts begin.
    /// </summary>
    private static Furniture Stall(Color roof, Color fruit) =>
        new(
            "Stall",
            TownSounds.Crunch,
            () =>
                [
                    new Toy().Taper(default, new(3.2f, 1.8f), new(3.2f, 1.8f), 1.1f, (Decal.Planks, Wood)),
                    .. from x in new[] { -1f, 0, 1 } select new Toy().Ball(new(x, 1.45f, 0.2f), new(0.42f), fruit, 6),
                    new Toy()
                        .Both((toy, side) => toy.Box(new(side * 1.5f, 2.1f, -0.6f), new(0.18f, 2, 0.18f), White))
                        .Taper(new(0, 3, 0), new(3.8f, 2.4f), new(3, 0.1f), 0.9f, (Decal.Tiles, roof)),
                ]
        );

    /// <summary>
    /// The pole ends at 3, inside the canopy that spans 2.8 to 3.5, so its top stays hidden. The
    /// tabletop is a separate piece.
    /// </summary>
    private static Furniture Parasol(Color color) =>
        new(
            "Parasol",
            TownSounds.Crunch,
            () =>
                [
                    Pole(3, White),
                    new Toy().Rod(new(0, 1, 0), new(0, 1.18f, 0), 1, Wood),
                    new Toy()
                        .Rod(new(0, 2.8f, 0), new(0, 3.5f, 0), 1.7f, color, 0.3f)
                        .Ball(new(0, 3.55f, 0), new(0.32f), White, 5),
                ]
        );
}
