/*
 * Lists the town's vehicles, each with a health, a mass and a design that runs when the car is
 * baked. Every design ends in Assembled, which puts the chassis first, then the load, then the
 * axles and the front bumper, an order that Car relies on. Cabin, Chassis and Axle take their
 * measures from the shared width, deck height and wheel radius, so a change to one of these
 * reshapes all the vehicles. The front is at +z.
 */
using static Blabbit.Content.Town.Paints;

namespace Blabbit.Content.Town;

/// <summary>The town's vehicles. An ordinary one smokes at the first ram and burns at the second.</summary>
internal static class Cars
{
    public static readonly Car[] Ordinary =
    [
        Saloon(Red),
        Van(White, Blue, Decal.Fishmonger),
        Saloon(Yellow, White),
        Saloon(Teal),
        Pickup(Orange),
        Saloon(Pink),
        Van(Rose, White, Decal.Sweetshop),
        Saloon(White, Blue),
        Saloon(Purple),
        Pickup(Green),
        Van(Butter, Red, Decal.Butcher),
    ];

    public static readonly Car[] Buses = [Bus(Yellow), Bus(Red)];

    /// <summary>So frail that one explosion nearby sets it alight, and a second finishes it.</summary>
    public static readonly Car Tanker = new("Tanker", 12, 7, DesignTanker);

    private const float Width = 2.2f;
    private const float WheelRadius = 0.52f;
    /// <summary>
    /// Cabins and loads are placed from this height. The chassis reaches 1.375, slightly higher, so
    /// they sink into it and leave no gap.
    /// </summary>
    private const float Deck = 1.35f;

    /// <summary>With a <paramref name="beacon"/> on its roof it is a taxi or a police car.</summary>
    private static Car Saloon(Color color, Color? beacon = null) =>
        new(
            "Car",
            64,
            5,
            () =>
            {
                // Made inside the design, so that each run has a cabin of its own and the beacon
                // is not added twice to one.
                var cabin = Cabin(-0.25f, 2.4f, 1.2f, color.Lighter(0.15f), 2);
                // A cabin's roof is at Deck + height - 0.15, here Deck + 1.05, so the light sits
                // half sunk in it.
                if (beacon is { } light)
                    cabin.Ball(new(0, Deck + 1.05f, -0.2f), new(0.45f, 0.36f, 0.3f), light);
                return Assembled(4.2f, color, cabin);
            }
        );

    /// <summary>
    /// The cabin comes before the crate and the ball, since the first piece of the load is the one
    /// shown from far away.
    /// </summary>
    private static Car Pickup(Color color) =>
        new(
            "Pickup",
            65,
            6,
            () =>
                Assembled(
                    4.6f,
                    color,
                    Cabin(0.5f, 1.7f, 1.3f, color, 1),
                    new Toy().Taper(new(-0.35f, Deck, -1.3f), new(1), new(1), 1, (Decal.Crate, Wood)),
                    new Toy().Ball(new(0.55f, Deck + 0.4f, -1.5f), new(0.5f, 0.45f, 0.5f), Orange)
                )
        );

    /// <summary>
    /// The chassis takes the colour of the cab, not of the box. The box ends at z 0.6 and the cabin
    /// starts at 0.5, so they overlap slightly. The back window, at -2.4, lies on the rear face and
    /// is turned by 180 to look backwards.
    /// </summary>
    private static Car Van(Color color, Color cab, Decal sign) =>
        new(
            "Van",
            65,
            7,
            () =>
                Assembled(
                    4.8f,
                    cab,
                    new Toy()
                        .Box(new(0, Deck + 0.85f, -0.9f), new(Width + 0.1f, 2.1f, 3), color, 0.25f)
                        .Both(
                            (toy, side) =>
                                toy.Stick(
                                    sign,
                                    new(side * (Width + 0.1f) / 2, Deck + 0.9f, -0.9f),
                                    new(1.5f),
                                    side * 90,
                                    0.75f
                                )
                        )
                        .Stick(Decal.OfficeWindow, new(0, Deck + 1.1f, -2.4f), new(1.6f, 0.8f), 180),
                    Cabin(1.25f, 1.5f, 1.35f, cab, 1)
                )
        );

    /// <summary>
    /// The white strip is centred on the roof's height, Deck + 1.65, so half of its thickness
    /// shows.
    /// </summary>
    private static Car Bus(Color color) =>
        new(
            "Bus",
            95,
            12,
            () =>
                Assembled(
                    7.6f,
                    color,
                    Cabin(0, 7.4f, 1.8f, color, 5),
                    new Toy().Box(new(0, Deck + 1.65f, 0), new(Width - 0.2f, 0.35f, 6.9f), White, 0.16f)
                )
        );

    private static Toy[] DesignTanker()
    {
        // The ends of the tank's axis. The yellow band covers the middle 30% of it and is 0.04
        // wider in radius, so that it shows; the hatch at z -0.95 is halfway between them.
        var (front, back) = (new Vector3(0, Deck + 0.8f, 0.1f), new Vector3(0, Deck + 0.8f, -2));
        var tank = new Toy()
            .Rod(back, front, 1.05f, Red, sides: 12)
            .Ball(back, new(1.03f, 1.03f, 0.45f), Red, 10)
            .Rod(Vector3.Lerp(back, front, 0.35f), Vector3.Lerp(back, front, 0.65f), 1.09f, Yellow, sides: 12)
            .Rod(new(0, Deck + 1.7f, -0.95f), new(0, Deck + 2.1f, -0.95f), 0.35f, Steel, sides: 6);
        return Assembled(4.8f, Slate, tank, Cabin(1.15f, 1.6f, 1.35f, Yellow, 1));
    }

    /// <summary>
    /// Each toy here is a piece of its own, apart from the chassis. Axles sit 0.95 in from the
    /// ends: for a length of 4.2 they are at -1.15 and 1.15. The front bumper is separate, while
    /// the rear one belongs to the chassis.
    /// </summary>
    private static Toy[] Assembled(float length, Color color, params Toy[] load) =>
        [
            Chassis(length, color),
            .. load,
            .. from end in new[] { -1, 1 } select Axle(end * (length / 2 - 0.95f)),
            new Toy().Box(new(0, 0.5f, length / 2 + 0.05f), new(Width, 0.32f, 0.45f), Steel),
        ];

    private static Toy Chassis(float length, Color color) =>
        new Toy()
            .Box(new(0, 0.85f, 0), new(Width, 1.05f, length), color, 0.32f)
            .Stick(Decal.CarFace, new(0, 0.94f, length / 2), new(1.7f, 0.52f), corner: 0.2f)
            .Box(new(0, 0.5f, -length / 2), new(Width - 0.1f, 0.28f, 0.3f), Steel)
            .Both(
                (toy, side) =>
                    toy.Stick(
                        Decal.Plain,
                        new(side * 0.62f, 0.92f, -length / 2),
                        new(0.4f, 0.28f),
                        180,
                        tint: Red.Shaded(0.3f)
                    )
            );

    /// <summary>
    /// The body starts 0.35 below the deck, which hides its rounded lower edge in the chassis. The
    /// count of windows is for one side.
    /// </summary>
    private static Toy Cabin(float middle, float length, float height, Color color, int windows)
    {
        const float Half = Width / 2 - 0.12f;
        // The side windows share the length less 0.25 at either end, which keeps them off the
        // rounded corners.
        var (level, pane, room) = (Deck + height * 0.42f, height * 0.48f, length - 0.5f);
        var cabin = new Toy().Box(
            new(0, Deck + height / 2 - 0.25f, middle),
            new(Half * 2, height + 0.2f, length),
            color,
            0.28f
        );
        return cabin.Both(
            (toy, side) =>
            {
                // Side 1 is the windscreen, with a turn of 0, and side -1 the back window, with
                // 180.
                toy.Stick(
                    Decal.Glass,
                    new(0, level - 0.1f, middle + side * length / 2),
                    new(1.5f, pane),
                    90 - side * 90,
                    0.14f
                );
                for (var i = 0; i < windows; i++)
                {
                    // Each window is centred in its share. A saloon has 1.9 for two, so they lie
                    // 0.475 before and behind the middle, each 0.81 wide.
                    var place = new Vector3(side * Half, level - 0.1f, middle + room * ((i + 0.5f) / windows - 0.5f));
                    toy.Stick(Decal.Glass, place, new(room / windows - 0.14f, pane), side * 90, 0.14f);
                }
            }
        );
    }

    /// <summary>
    /// The wheel radius is also the height of the axle, so the wheels just touch the ground at 0.
    /// They reach 1.22 to the side, 0.12 beyond the body. Both wheels and the rod make up a single
    /// piece.
    /// </summary>
    private static Toy Axle(float z) =>
        new Toy()
            .Rod(new(-1, WheelRadius, z), new(1, WheelRadius, z), 0.1f, Steel, sides: 3)
            .Both(
                (toy, side) =>
                    toy.Rod(
                            new(side * 0.8f, WheelRadius, z),
                            new(side * 1.22f, WheelRadius, z),
                            WheelRadius,
                            Tyre,
                            sides: 10
                        )
                        .Stick(Decal.Plain, new(side * 1.22f, WheelRadius, z), new(0.52f), side * 90, 0.25f, White)
            );
}
