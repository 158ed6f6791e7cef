/*
 * Describes each building as a size, a health, a wall colour and a function that models it. The
 * function runs only when the building's mesh is baked: Walls starts a Toy with plinth, walls and
 * corner posts, and the extension methods below add windows, roofs and trimmings to that same Toy
 * and hand it back, so that calls can be chained. Heights are measured from the ground at 0, x
 * runs along the front and z through the depth. The model should keep to the size given, since
 * that size also shapes the collider and the rubble.
 */
using static Blabbit.Content.Town.Paints;

namespace Blabbit.Content.Town;

/// <summary>The designs of the town's buildings, each in several colours. Their front doors face +z.</summary>
internal static class Buildings
{
    /// <summary>
    /// The sizes must stay above the arrays. Static fields are set from top to bottom and Cottage
    /// passes HomeSize on at once, so further down it would still be zero. HomeWindows may stand
    /// below, because only the designs read it, and they run later.
    /// </summary>
    public static readonly Vector2 HomeSize = new(7.5f, 6.5f);
    public static readonly Vector2 ShopSize = new(9, 8);
    public static readonly Vector2 TallSize = new(9, 9);
    public static readonly Vector2 HallSize = new(15, 8);
    public static readonly Vector2 GarageSize = new(11, 6.5f);

    /// <summary>
    /// Cottages and villas alternate, so that neighbours taken in this order differ in shape. Where
    /// the list wraps round, two cottages meet, in different colours.
    /// </summary>
    public static readonly Building[] Homes =
    [
        Cottage(Butter, Red),
        Villa(Azure, Orange),
        Cottage(Rose, Slate),
        Villa(White, Teal),
        Cottage(Mint, Brick),
        Villa(Peach, Purple),
        Cottage(Lilac, Blue),
    ];

    public static readonly Building[] Shops =
    [
        Shop(Butter, Red, Decal.Butcher),
        Shop(Azure, Blue, Decal.Fishmonger),
        Shop(Rose, Pink, Decal.Sweetshop),
        Shop(Peach, Green, Decal.Toyshop),
        Shop(Mint, Purple, Decal.Sweetshop),
    ];

    public static readonly Building[] Tall =
    [
        Flats(Brick, Teal),
        Tower(Blue),
        Flats(Butter, Red),
        Tower(Purple),
        Flats(Lilac, Yellow),
    ];

    public static readonly Building TownHall = new("TownHall", HallSize, 100, Peach, DesignTownHall);
    public static readonly Building Garage = new("Garage", GarageSize, 40, White, DesignGarage);

    private const float Storey = 3.2f;

    /// <summary>Now and then somebody is looking out.</summary>
    private static readonly Decal[] HomeWindows =
    [
        Decal.FlowerWindow,
        Decal.Window,
        Decal.CatWindow,
        Decal.FlowerWindow,
        Decal.Window,
        Decal.GawperWindow,
        Decal.Window,
    ];

    /// <summary>
    /// The walls are 4 high and the roof adds 3.2. The round attic windows, whose corner of 0.65 is
    /// half their width, sit in the gables at either end. The chimney starts at 5.5, below the
    /// roof's surface, which is at about 5.97 at the chimney's lower edge, so no gap shows beneath
    /// it.
    /// </summary>
    private static Building Cottage(Color walls, Color roof) =>
        new(
            "Cottage",
            HomeSize,
            40,
            walls,
            () =>
                Walls(HomeSize, 4, Decal.Planks, walls)
                    .Windows(HomeSize, 2.3f, 3, 2, hasDoor: true)
                    .GabledRoof(HomeSize, 4, 3.2f, roof, walls)
                    .Both(
                        (toy, side) =>
                            toy.Stick(Decal.Window, new(side * HomeSize.X / 2, 5.3f, 0), new(1.3f), side * 90, 0.65f)
                    )
                    .Chimney(new(2.2f, 5.5f, -1))
                    .Porch(HomeSize, roof)
        );

    /// <summary>
    /// The roof starts at 6.95, just inside the band, which reaches from 6.62 to 6.98, so that no
    /// slit shows between them.
    /// </summary>
    private static Building Villa(Color walls, Color roof) =>
        new(
            "Villa",
            HomeSize,
            40,
            walls,
            () =>
                Walls(HomeSize, 6.8f, Decal.Bricks, walls)
                    .Windows(HomeSize, 2.1f, 3, 2, hasDoor: true)
                    .Windows(HomeSize, 5.2f, 3, 2)
                    .Band(HomeSize, 6.8f, White, 1.3f)
                    .Taper(new(0, 6.95f, 0), HomeSize + new Vector2(1.5f), new(2.4f, 0.3f), 2.8f, (Decal.Tiles, roof))
                    .Chimney(new(-2, 7.8f, 0.6f))
                    .Porch(HomeSize, roof)
        );

    /// <summary>
    /// The lower row of windows leaves out the front, where the door and two shop windows are. The
    /// round sign board, of radius 1.7 at height 9.4, ends 0.1 above the walls. Its picture is
    /// stuck on both faces: side 1 gives z 3.9 and a turn of 0, side -1 gives z 3.4 and a turn of
    /// 180.
    /// </summary>
    private static Building Shop(Color walls, Color trim, Decal sign) =>
        new(
            "Shop",
            ShopSize,
            60,
            walls,
            () =>
                Walls(ShopSize, 7.6f, Decal.Bricks, walls)
                    .Stick(Decal.Door, new(0, 1.45f, 4.1f), new(1.8f, 2.9f))
                    .Both((toy, side) => toy.Stick(Decal.ShopWindow, new(side * 2.7f, 1.85f, 4), new(3, 2.1f)))
                    .Windows(ShopSize, 2.2f, 3, 2, hasFront: false)
                    .Windows(ShopSize, 5.9f, 3, 2)
                    .Awning(new(0, 4.4f, 4), 8.6f, trim)
                    .FlatRoof(ShopSize, 7.6f, trim)
                    .Rod(new(0, 9.4f, 3.4f), new(0, 9.4f, 3.9f), 1.7f, trim, sides: 16)
                    .Both(
                        (toy, side) =>
                            toy.Stick(sign, new(0, 9.4f, 3.65f + side * 0.25f), new(3.1f), 90 - side * 90, 1.55f)
                    )
        );

    private static Building Flats(Color walls, Color trim) =>
        new(
            "Flats",
            TallSize,
            80,
            walls,
            () =>
            {
                var toy = Walls(TallSize, 13.2f, Decal.Bricks, walls).Porch(TallSize, trim);
                // Floors are 3.2 * 0.96 = 3.07 apart, which puts the windows at 2.1, 5.17, 8.24
                // and 11.32, all below the top of the walls at 13.2. Just the lowest row has the
                // door.
                for (var floor = 0; floor < 4; floor++)
                    toy.Windows(TallSize, 2.1f + floor * Storey * 0.96f, 3, 3, hasDoor: floor == 0);
                // Balconies start one floor up, to keep clear of the porch. At 2.9 to either side
                // they stand under the outer windows, whose centres are at 2.87.
                for (var floor = 1; floor < 4; floor++)
                    toy.Both(
                        (flats, side) =>
                            flats.Box(
                                new(side * 2.9f, 0.95f + floor * Storey * 0.96f, 4.8f),
                                new(2.5f, 0.8f, 0.9f),
                                trim
                            )
                    );
                // The tank on the roof starts at 13.4 and is 2.6 high, so its lid has to start at
                // 16.
                return toy.FlatRoof(TallSize, 13.2f, White)
                    .Turned(new(-1.5f, 13.4f, -1), [new(1.5f, 2.6f), new(1.5f, 0)], Wood, 10)
                    .Rod(new(-1.5f, 16, -1), new(-1.5f, 17.2f, -1), 1.8f, trim, 0, 10);
            }
        );

    private static Building Tower(Color color) =>
        new(
            "Tower",
            TallSize,
            100,
            color,
            () =>
            {
                // The ground floor is 3.6 high, which must equal the level of floor 1 in the loop,
                // 0.7 + 2.9.
                var toy = Walls(TallSize, Storey + 0.4f, Decal.Plain, White)
                    .Windows(TallSize, 2, 3, 3, hasDoor: true, kind: Decal.OfficeWindow)
                    .Porch(TallSize, color);
                for (var floor = 1; floor < 6; floor++)
                {
                    // Levels go 3.6, 6.5, 9.4, 12.3, 15.2, each floor 2.9 high, so the top is at
                    // 18.1, where the last band lies. Floors 1 to 3 are 8.6 wide and the two above
                    // 6.2.
                    var (size, level) = (floor < 4 ? TallSize - new Vector2(0.4f) : new(6.2f), 0.7f + floor * 2.9f);
                    // At floor 4 the tower narrows, and an overhang of 3 makes the band 9.2 wide,
                    // enough to cover the ledge left on top of the 8.6 below.
                    toy.Band(size, level, White, floor == 4 ? 3 : 0.6f)
                        .Taper(new(0, level, 0), size, size, 2.9f, (Decal.Plain, color))
                        .Windows(size, level + 1.5f, floor < 4 ? 3 : 2, floor < 4 ? 3 : 2, kind: Decal.OfficeWindow);
                }
                return toy.Band(new(6.2f), 18.1f, White, 0.6f)
                    .Taper(new(0, 18.2f, 0), new(5), new(0.4f), 2, (Decal.Plain, color))
                    .Flag(new(0, 20, 0), Yellow);
            }
        );

    private static Toy DesignTownHall()
    {
        // Here porch is the z of the front wall, from which the columns and the gable above them
        // are measured.
        var (belfry, porch) = (new Vector2(4.4f), HallSize.Y / 2);
        var toy = Walls(HallSize, 7, Decal.Bricks, Peach)
            .Windows(HallSize, 2.2f, 5, 2, hasDoor: true)
            .Windows(HallSize, 5.3f, 5, 2)
            .Band(HallSize, 7, White, 1)
            .Taper(new(0, 7.15f, 0), HallSize + new Vector2(1.2f), new(9, 1), 2.6f, (Decal.Tiles, Teal))
            .Both(
                (hall, side) =>
                    hall.Rod(new(side * 1.6f, 0, porch + 0.6f), new(side * 1.6f, 3.6f, porch + 0.6f), 0.35f, White)
            )
            .Taper(new(0, 3.6f, porch + 0.3f), new(4.6f, 1.6f), new(0.1f, 1.6f), 1, (Decal.Plain, White))
            .Taper(new(0, 8, 0), belfry, belfry, 6.4f, (Decal.Bricks, Butter))
            .Band(belfry, 14.4f, White, 0.8f)
            .Taper(new(0, 14.55f, 0), new(5.4f), new(0.2f), 4, (Decal.Tiles, Teal))
            .Flag(new(0, 18.3f, 0), Red);
        // The belfry is square, so half its width reaches the wall on all four sides. It comes out
        // of the main roof at 9.75, well below the clocks.
        for (var yaw = 0; yaw < 360; yaw += 90)
            toy.Stick(Decal.Clock, Growth.Toward(yaw) * belfry.X / 2 + Vector3.Up * 12.2f, new(3.3f), yaw, 1.65f);
        return toy;
    }

    /// <summary>
    /// The doors are 4.2 wide and centred at 2.6 to either side, which leaves a post of 1 between
    /// them. On the roof, the steel hub is 0.1 longer than the tyre at both ends, so that it shows.
    /// </summary>
    private static Toy DesignGarage() =>
        Walls(GarageSize, 5, Decal.Bricks, White)
            .Both(
                (toy, side) => toy.Stick(Decal.GarageDoor, new(side * 2.6f, 1.8f, 3.35f), new(4.2f, 3.6f), tint: Yellow)
            )
            .Windows(GarageSize, 2.6f, 4, 2, hasFront: false, kind: Decal.OfficeWindow)
            .Awning(new(0, 4.9f, 3.25f), 10.8f, Red)
            .FlatRoof(GarageSize, 5, Red)
            .Rod(new(0, 7, 1.4f), new(0, 7, 2.6f), 1.9f, Tyre, sides: 16)
            .Rod(new(0, 7, 1.3f), new(0, 7, 2.7f), 1, Steel, sides: 12);

    /// <summary>
    /// Walls higher than 8 are stacked from equal courses, so that the pattern is not stretched too
    /// far: 13.2 gives two of 6.6, while 7.6 stays whole. The plinth juts out by 0.1 all round, and
    /// the nested Both calls set a post at each of the four corners.
    /// </summary>
    private static Toy Walls(Vector2 size, float height, Decal pattern, Color color)
    {
        var toy = new Toy().Box(new(0, 0.25f, 0), new(size.X + 0.2f, 0.5f, size.Y + 0.2f), Stone);
        var courses = MathF.Ceiling(height / 8);
        for (var i = 0; i < courses; i++)
            toy.Taper(Vector3.Up * height * i / courses, size, size, height / courses, (pattern, color));
        return toy.Both(
            (walls, x) =>
                walls.Both(
                    (corner, z) =>
                        corner.Box(new(x * size.X / 2, height / 2, z * size.Y / 2), new(0.45f, height, 0.45f), White)
                )
        );
    }

    /// <summary>
    /// These change the Toy they are called on and return it, so a result may be dropped, as the
    /// loops above do.
    /// </summary>
    extension(Toy toy)
    {
        /// <summary>A row round all four walls. A door takes the place of the middle one at the front.</summary>
        private Toy Windows(
            Vector2 size,
            float level,
            int across,
            int deep,
            bool hasDoor = false,
            bool hasFront = true,
            Decal? kind = null
        )
        {
            // Yaw 0 is the front at +z. Starting at 90 skips it and leaves the other three walls.
            for (var yaw = hasFront ? 0 : 90; yaw < 360; yaw += 90)
            {
                // Front and back hold the across count along the width; the two sides hold the
                // deep count along the depth, so the measures swap.
                var (count, width, depth) = yaw % 180 == 0 ? (across, size.X, size.Y) : (deep, size.Y, size.X);
                // Home windows have a fixed size, while a given kind fills 80% of its share of the
                // wall: 2.4 for three on a width of 9.
                var pane = kind is null ? new Vector2(1.6f, 1.9f) : new(width / count * 0.8f, 2);
                for (var i = 0; i < count; i++)
                {
                    // Goes out to the wall, then sideways to the middle of the window's share. For
                    // three on a width of 7.5 the offsets are -2.37, 0 and 2.37, as 0.4 is kept
                    // back for the corner posts.
                    var place =
                        Growth.Toward(yaw) * depth / 2
                        + Growth.Toward(yaw + 90) * (width - 0.4f) * ((i + 0.5f) / count - 0.5f);
                    // Chosen by position and not by chance, so a design bakes the same each time.
                    // The level shifts the pick between floors: a villa's front starts with entry
                    // 2 at level 2.1 and with entry 5 at 5.2. Moving a row can therefore change
                    // its pictures.
                    var decal = kind ?? HomeWindows[(i + yaw / 90 * 3 + (int)level) % HomeWindows.Length];
                    // Whole division finds the middle, 1 of 3 or 2 of 5. An even count would put
                    // the door off centre. The door ignores the level: 2.9 high and centred at
                    // 1.45, it stands on the ground.
                    if (hasDoor && yaw == 0 && i == count / 2)
                        toy.Stick(Decal.Door, place + new Vector3(0, 1.45f, 0.1f), new(1.7f, 2.9f));
                    else
                        toy.Stick(decal, place + Vector3.Up * level, pane, yaw);
                }
            }
            return toy;
        }

        // The overhang is the total, half of it on either side, and a negative one draws the slab
        // in. The band is centred on the level, so it reaches 0.18 above and below.
        private Toy Band(Vector2 size, float level, Color color, float overhang) =>
            toy.Box(Vector3.Up * level, new(size.X + overhang, 0.36f, size.Y + overhang), color);

        private Toy GabledRoof(Vector2 size, float level, float height, Color tiles, Color walls)
        {
            // The roof juts out 0.7 at front and back. Its ends lie 0.01 inside the walls' planes,
            // so that an attic window placed at half the width stays in front of them.
            var eaves = size + new Vector2(-0.02f, 1.4f);
            toy.Taper(
                Vector3.Up * level,
                eaves,
                new(eaves.X, 0.1f),
                height,
                (Decal.Tiles, tiles),
                (Decal.Planks, walls)
            );
            // The ridge beam runs along x and reaches 0.4 past both gables; four slimmer rods go
            // from its height down to the corners of the eaves.
            var ridge = new Vector3(size.X / 2, level + height, 0);
            return toy.Rod(
                    ridge with
                    {
                        X = -ridge.X - 0.4f,
                    },
                    ridge + Vector3.Right * 0.4f,
                    0.32f,
                    tiles.Shaded(0.2f),
                    sides: 6
                )
                .Both(
                    (roof, x) =>
                        roof.Both(
                            (verge, z) =>
                                verge.Rod(
                                    ridge with
                                    {
                                        X = x * ridge.X,
                                    },
                                    new(x * ridge.X, level - 0.1f, z * (eaves.Y / 2 + 0.1f)),
                                    0.3f,
                                    White,
                                    sides: 5
                                )
                        )
                );
        }

        // The rims at front and back run the full width plus 0.7. Those at the sides are 0.7
        // shorter than the depth, so that they fit exactly between the others and no faces
        // overlap.
        private Toy FlatRoof(Vector2 size, float level, Color rim) =>
            toy.Band(size, level, Color.Hex(0xB4AEBE), -0.2f)
                .Both(
                    (roof, side) =>
                        roof.Box(new(0, level + 0.2f, side * size.Y / 2), new(size.X + 0.7f, 0.9f, 0.7f), rim)
                )
                .Both(
                    (roof, side) =>
                        roof.Box(new(side * size.X / 2, level + 0.2f, 0), new(0.7f, 0.9f, size.Y - 0.7f), rim)
                )
                .Box(new(size.X / 4, level + 0.7f, -size.Y / 5), new(1.8f, 1.2f, 1.4f), Steel);

        // Give a foot that lies below the roof's surface, as the shaft has a level base and would
        // otherwise hang over the slope.
        private Toy Chimney(Vector3 foot) =>
            toy.Taper(foot, new(1.1f), new(1.1f), 2.4f, (Decal.Plain, Brick))
                .Box(foot + Vector3.Up * 2.5f, new(1.45f, 0.35f, 1.45f), White);

        // This little roof has its ridge from front to back, so it shows a white gable over the
        // door and the colour on its slopes. It starts 0.35 inside the wall, which leaves no gap.
        private Toy Porch(Vector2 size, Color color) =>
            toy.Taper(
                    new(0, 3, size.Y / 2 + 0.3f),
                    new(2.5f, 1.3f),
                    new(0.1f, 1.3f),
                    0.8f,
                    (Decal.Plain, White),
                    (Decal.Plain, color)
                )
                .Box(new(0, 0.12f, size.Y / 2 + 0.5f), new(2.3f, 0.24f, 1), Stone);

        private Toy Awning(Vector3 top, float width, Color color)
        {
            const int Stripes = 9;
            var stripe = width / Stripes;
            for (var i = 0; i < Stripes; i++)
            {
                // With nine stripes, i - 4 runs from -4 to 4, which centres the awning and gives
                // both ends the main colour. Keep the count odd. The foot is 2.8 deep around the
                // wall's plane, so 1.4 of it shows outside.
                var (foot, paint) = (top + new Vector3(stripe * (i - Stripes / 2), -1, 0), i % 2 == 0 ? color : White);
                toy.Taper(foot, new(stripe, 2.8f), new(stripe, 0.1f), 1, (Decal.Plain, paint))
                    .Stick(
                        Decal.Plain,
                        foot + new Vector3(0, -0.1f, 1.36f),
                        new(stripe, 0.6f),
                        corner: 0.28f,
                        tint: paint
                    );
            }
            return toy;
        }

        // The cloth is 1.5 wide and centred 0.8 from the pole, so it begins 0.05 beside the pole's
        // middle.
        private Toy Flag(Vector3 foot, Color color) =>
            toy.Rod(foot, foot + Vector3.Up * 2.4f, 0.1f, White, sides: 4)
                .Box(foot + new Vector3(0.8f, 1.85f, 0), new(1.5f, 0.9f, 0.1f), color);
    }
}
