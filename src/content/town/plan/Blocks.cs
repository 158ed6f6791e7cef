/*
 * Describes each kind of block by a painter for its plots and a list of sites, both measured from
 * the block's middle before the block is turned. The Block constructor paints a foundation over
 * the painter's work for each site whose first kind is a building, but paths and lawns have to be
 * matched to the sites by hand. TownPlan later turns the sites with their block and takes the next
 * of a site's kinds for each copy. Buildings need a yaw in quarter turns, since a foundation can
 * only swap its two sides.
 */
using static Blabbit.Content.Figure;
using static Blabbit.Content.Town.BlockGround;

namespace Blabbit.Content.Town;

/// <summary>The kinds of block that the town is laid from.</summary>
internal static class Blocks
{
    /// <summary>
    /// Between the plots' edge at 13 and the kerb at 16.
    /// </summary>
    private const float Pavement = 14.9f;
    /// <summary>
    /// Inside the painted bays, which run from 16.6 to 19.
    /// </summary>
    private const float Parking = 17.7f;
    /// <summary>
    /// Halfway between the end of the bays at 19 and the middle of the street at 23.
    /// </summary>
    private const float Lane = 21;

    /// <summary>
    /// Shared by the blocks of the town's grid; Showground does without it. Static fields are set
    /// in the order they are written, so this must stay above the blocks: below them it would still
    /// be null when they spread it. Whatever is added to a block has to keep clear of these places,
    /// such as the parked car at (17.7, -6.3).
    /// </summary>
    private static readonly Site[] Kerbside =
    [
        .. new Site(Street.Lamp, new(10.5f, Pavement)).OnEverySide(),
        new(Street.Signs, new(-10.5f, Pavement), 90),
        new(Street.Hydrant, new(Pavement, 7)),
        .. new Site(Person.All, new(-3, Pavement - 0.4f)).Twice(),
        new(Cars.Ordinary, new(Parking, -6.3f)),
        new(Cars.Ordinary, new(-Lane, 0), 180),
        .. new Site(Person.All, new(13, Lane), 90).Twice(),
        new(Street.Barrier, new(-6, -Lane), 90),
        new(Street.Cones, new(Lane + 0.6f, 6)),
    ];

    /// <summary>
    /// The paths are two strips at x = ±6.5 with the middle 12 units cut out, so they run from the
    /// houses at z = ±6 to the pavement. Twice adds a half turn: (-6.5, 6) also gives (6.5, -6), so
    /// two calls fill four corners. The fences at x = ±2.2 and ±10 stand to either side of the
    /// paths.
    /// </summary>
    public static readonly Block Homes = new(
        b => b.Lawn().Paved(Plot(new(-6.5f, 0), new(2, 26)).Paired(0) - Plot(default, new(30, 12)), Paving, 1),
        [
            .. Kerbside,
            .. new Site(Buildings.Homes, new(-6.5f, 6)).Twice(),
            .. new Site(Buildings.Homes, new(6.5f, 6)).Twice(),
            .. new[] { -10, -2.2f, 2.2f, 10 }.SelectMany(x => new Site(Street.Fence, new(x, 12.4f)).Twice()),
            .. new Site(Tree.All, new(11, 0)).Twice(),
            new(Street.PostBox, new(-Pavement, -4), -90),
            new(Cars.Ordinary, new(0, Lane), -90),
            new(Person.All, new(0, 9.5f)),
        ]
    );

    /// <summary>
    /// Going round the corners, the shops have yaws of 0, 90, 180 and 270. The pair that starts at
    /// 90 gets foundations with width and depth swapped.
    /// </summary>
    public static readonly Block HighStreet = new(
        b => b.Paved(Square(Plots), Color.Hex(0xF2BE9B), 1),
        [
            .. Kerbside,
            .. new Site(Buildings.Shops, new(-7.5f, 7.5f)).Twice(),
            .. new Site(Buildings.Shops, new(7.5f, 7.5f), 90).Twice(),
            .. new Site(Street.Parasols, new(0.3f, 10.5f)).Twice(),
            .. new Site(Crate.Wooden, new(10, 0), 20).Twice(),
            .. new Site(Crate.Wooden, new(7, -0.6f), 70).Twice(),
            new(Street.Bin, new(-Pavement, 0)),
            new(Street.Bench, new(5, -Pavement + 0.5f), 180),
            new(Cars.Ordinary, new(4, -Parking), 90),
            .. new Site(Person.All, new(Pavement - 0.5f, 2), 90).Twice(),
        ]
    );

    /// <summary>
    /// The lawn goes down first because the paving leaves out a plot of 9 by 9 at (7, -7), where
    /// the grass shows round the tree. The towers take the other three corners.
    /// </summary>
    public static readonly Block Downtown = new(
        b => b.Lawn().Paved(Square(Plots) - Plot(new(7, -7), new(9), 2), Color.Hex(0xC9D3E4), 2),
        [
            .. Kerbside,
            new(Buildings.Tall, new(-7, 7)),
            new(Buildings.Tall, new(7, 7), 90),
            new(Buildings.Tall, new(-7, -7), 180),
            new(Tree.All, new(7, -7)),
            new(Street.Bench, new(7, -12.2f), 180),
            new(Street.Bin, new(1, -12)),
            .. new Site(Street.TrafficLight, new(14.4f, 14.4f), 45).Twice(),
            new(Cars.Buses, new(1, Lane), -90),
            new(Person.All, new(3, -3), 120),
            new(Person.All, new(4, Pavement - 0.6f)),
        ]
    );

    /// <summary>
    /// The rose paving and its white ring share the fountain's middle, (0, 5), so move all three
    /// together. Each of the four people gets a yaw from its x, which turns those on opposite sides
    /// opposite ways: -6 gives -120 and 6 gives 120.
    /// </summary>
    public static readonly Block Market = new(
        b =>
            b.Paved(Square(Plots), Gravel, 1.3f)
                .Paved(Circle(0, 5, 5), Paints.Rose, 0.8f)
                .Line(Circle(0, 5, 5), 0.4f, Paints.White),
        [
            .. Kerbside,
            new(Buildings.TownHall, new(0, -7.5f)),
            new(Street.Fountain, new(0, 5)),
            .. new[] { 1.5f, 8 }.SelectMany(z =>
                new Site[] { new(Street.Stalls, new(-9.5f, z), 90), new(Street.Stalls, new(9.5f, z), -90) }
            ),
            new(Crate.Wooden, new(-11, 4.8f), 15),
            new(Crate.Wooden, new(11, 4.8f), 40),
            new(Tree.All, new(-10.8f, -8)),
            new(Tree.All, new(10.8f, -8)),
            .. new Vector2[] { new(-6, 7), new(6, 2), new(-5, 0.5f), new(5, 10) }.Select(place => new Site(
                Person.All,
                place,
                place.X * 20
            )),
        ]
    );

    /// <summary>A tower and a shop back to back in its middle, with a green on either side.</summary>
    public static readonly Block Square = new(
        b =>
            b.Lawn()
                .Paved(Plot(default, new(12, 26)), Color.Hex(0xC9D3E4), 1.5f)
                .Paved(Circle(-9.5f, 0, 2.6f).Paired(0), Paints.Rose, 0.8f),
        [
            .. Kerbside,
            new(Buildings.Tall, new(0, 6.5f)),
            new(Buildings.Shops, new(0, -7.5f), 180),
            .. new Site(Tree.All, new(-10, 9)).Twice(),
            .. new Site(Tree.All, new(10, 9)).Twice(),
            .. new Site(Street.Bench, new(-9.5f, 4), 90).Twice(),
            .. new Site(Person.All, new(-8, 0), 70).Twice(),
            .. new Site(Street.Lamp, new(-6.5f, -12)).Twice(),
            new(Street.Bin, new(-2.5f, -13)),
        ]
    );

    /// <summary>
    /// TownPlan also lays this ground, without the sites, as the ring round the town. The wall cuts
    /// it off there where the plots begin, so only its street and pavement show, and a site added
    /// here appears in the grid alone.
    /// </summary>
    public static readonly Block Park = new(
        PaintPark,
        [
            .. Kerbside,
            .. new Site(Tree.All, new(10, 10)).OnEverySide(),
            .. new Site(Tree.All, new(4.8f, 11)).OnEverySide(),
            .. new Site(Street.Bench, new(5.8f, 5.8f), 225).OnEverySide(),
            .. new Site(Person.All, new(1, 7), 200).OnEverySide(),
            .. new Site(Street.Fence, new(-6, 12.4f)).OnEverySide(),
            new(Street.Bin, new(-2.6f, -11)),
        ]
    );

    /// <summary>Its tankers stand close enough to set each other off, and the van at their end can start it.</summary>
    public static readonly Block Depot = new(
        PaintDepot,
        [
            .. Kerbside,
            new(Buildings.Garage, new(-6, -8.5f)),
            new(Street.Pump, new(5, -7), 90),
            new(Street.Pump, new(9.5f, -7), 90),
            new(Crate.Wooden, new(1.6f, -11), 10),
            .. Enumerable.Range(0, 4).Select(i => new Site(Cars.Tanker, new(-11 + i * 5.6f, 9.5f))),
            new(Cars.Ordinary, new(10.5f, 9.5f)),
            .. Enumerable.Range(0, 2).Select(i => new Site(Cars.Tanker, new(-10 + i * 8, 0), 90)),
            new(Person.All, new(7, -3)),
        ]
    );

    /// <summary>The shop's turntable stands in its middle, and the houses across the street behind it.</summary>
    public static readonly Block Showground = new(
        b =>
            b.Lawn()
                .Paved(Circle(0, 0, 9) + Plot(default, new(6, 26)), Gravel, 1)
                .Line(Circle(0, 0, 7.2f), 0.3f, Paints.White),
        [
            new(Buildings.TownHall, new(0, 46), 180),
            new(Buildings.Shops, new(-13.5f, 38), 180),
            new(Buildings.Shops, new(13.5f, 38), 180),
            new(Buildings.Tall, new(-26, 42), 180),
            new(Buildings.Tall, new(26, 42), 180),
            new(Cars.Ordinary, new(-5, Parking), 90),
            new(Cars.Buses, new(9, Parking + 6), -90),
            .. new[] { -1, 1 }.SelectMany(side =>
                new Site[]
                {
                    new(Street.Lamp, new(side * 7.5f, 12)),
                    new(Tree.All, new(side * 11.5f, 11)),
                    new(Street.Bench, new(side * 11, 4), side * -100),
                    new(Person.All, new(side * 6.5f, 7)),
                    new(Person.All, new(side * 8.6f, 1)),
                }
            ),
        ]
    );

    private static void PaintPark(Brush b)
    {
        // Joined into one figure so that the edging follows the common outline and does not cross
        // the places where paths meet the disc. The strips are 26 long to reach the plots' edge at
        // both ends.
        var paths = Circle(0, 0, 7) + Plot(default, new(3, 26)) + Plot(default, new(26, 3));
        var water = Color.Hex(0x4FC3F2);
        // The gravel goes over the edging and hides the part of it that lies inside.
        b.Lawn().Line(paths, 0.4f, Gravel.Shaded(0.3f)).Fill(paths, Gravel);
        // The white disc is 0.5 larger in radius than the water, which leaves a rim.
        b.Fill(Circle(0, 0, 4.3f), Paints.White).Fill(Circle(0, 0, 3.8f), water).Glow(0, 0, 3.8f, water.Shaded(0.5f));
        // Rings at 1, 2.1 and 3.2, all inside the water's 3.8.
        for (var radius = 1f; radius < 3.5f; radius += 1.1f)
            b.Line(Circle(0, 0, radius), 0.1f, Color.White.WithAlpha(0.45f));
    }

    private static void PaintDepot(Brush b)
    {
        // The paved apron spans x from 2.7 to 11.7, under the pumps at 5 and 9.5.
        b.Asphalt(Plots).Paved(Plot(new(7.2f, -7), new(9, 6), 1), Paints.Stone, 1.5f);
        // The lines at -8.2, -2.8, 2.6 and 8 part the tankers at -11, -5.4, 0.2 and 5.8 from one
        // another and from the car at 10.5. Their spacing is written apart from that of the sites,
        // so change both.
        for (var i = 0; i < 5; i++)
            b.Fill(Plot(new(-8.2f + i * 5.4f, 9.5f), new(0.2f, 6), 0.1f), Paints.Yellow);
    }
}
