/*
 * Defines the upgrades in the rocket's shop and paints their pictures and a few icons of the game.
 * Upgrades is the table behind the shop: Items turns its rows into ProductItems, and Pictures
 * paints a badge for a row from its group and level. Group and Level together make the Id, by
 * which the products refer to one another. A new row needs a level that HeightsNeeded covers.
 */
using Blabbit.Gameplay.Minigames.Rocket;
using static Blabbit.Content.Figure;

namespace Blabbit.Content.Scenes;

/// <summary>What the rocket's shop sells, and the game's own icons.</summary>
internal static class RocketCatalogue
{
    public static readonly Icon Rocket = new(b =>
        b.Solid("M41 76Q40 88 50 95 60 88 59 76Z", Theme.Yellow)
            .Solid(Of("M36 52 19 68V82L38 74Z").Paired(), Theme.Red)
            .Solid("M50 7Q80 34 64 78H36Q20 34 50 7Z", Color.White)
            .Solid("M50 7Q61 17 66 28H34Q39 17 50 7Z", Theme.Red)
            .Inked(Circle(50, 48, 9), Theme.Blue, 2.5f)
    );

    public static readonly Icon Fuel = new(b =>
        b.Line("M50 26V14H72V26", 7, Theme.Green.Shaded(0.4f))
            .Solid(Line("M33 28 26 13", 13), Theme.Yellow)
            .Solid(Box(19, 24, 62, 68, 12), Theme.Green)
            .Fill("M50 36Q66 58 64 67A14 14 0 0 1 36 67Q34 58 50 36Z", Color.White)
    );

    public static readonly Icon Magnet = new(b =>
        b.Solid(Of("M14 14H38V54A12 12 0 0 0 62 54V14H86V54A36 36 0 0 1 14 54Z"), Theme.Red)
            .Solid(Box(14, 12, 24, 20, 2).Paired(), Color.White)
    );

    public static readonly Icon Rock = new(b =>
        Cratered(b, Of("M16 40 38 14 70 16 88 44 78 78 44 87 18 70Z").Grown(4), Color.Hex(0xC08F6C))
    );
    public static readonly Picture Moon = new(
        100,
        100,
        b => b.Sticker(2, c => Cratered(c, Circle(50, 50, 46), Color.Hex(0xFFEFB8))),
        4
    );

    /// <summary>
    /// The place in this list becomes itemID, so moving a row changes the numbers of other rows
    /// too, while nameID, such as THRUST_2, stays the same.
    /// </summary>
    public static readonly Upgrade[] Upgrades =
    [
        new("THRUST", 1, "Hopper", "Big, tidy hops", 8),
        new("GAS", 1, "Spare Tank", "20 more taps", 4),
        new("MAGNET", 1, "Magnet", "Pulls things in", 6),
        new("THRUST", 2, "Glider", "Coasts further", 24),
        new("GAS", 2, "Big Tank", "30 more taps", 16),
        new("MAGNET", 2, "Big Magnet", "Twice the reach", 20),
        new("THRUST", 3, "Comet", "Keeps its speed", 60),
        new("GAS", 3, "Mega Tank", "40 more taps", 40),
        new("MAGNET", 3, "Mega Magnet", "Thrice the reach", 50),
    ];

    /// <summary>Metres, by level. The list view wants the best height above it, so the first level's lies below 0.</summary>
    private static readonly float[] HeightsNeeded = [-1, 20, 50];

    /// <summary>
    /// Keyed by the upgrade, so Ingredients and Items ask for the same picture.
    /// </summary>
    private static readonly Baked<Upgrade, Picture> Pictures = new(upgrade => new(100, 100, b => Paint(b, upgrade)));

    public static IEnumerable<IBakeable> Ingredients => [Rock, Moon, .. Upgrades.Select(upgrade => Pictures[upgrade])];

    /// <summary>
    /// Makes new items at each call. An upgrade unequips the others of its group, so THRUST_1 names
    /// THRUST_2 and THRUST_3. Level 1 reads the first of HeightsNeeded, hence the - 1.
    /// </summary>
    public static ProductItem[] Items() =>
        [
            .. Upgrades.Select(
                (upgrade, index) =>
                    new ProductItem
                    {
                        itemID = index,
                        nameID = upgrade.Id,
                        name = upgrade.Name,
                        description = upgrade.Description,
                        price = upgrade.Price,
                        heightNeeded = HeightsNeeded[upgrade.Level - 1],
                        isEquippable = true,
                        unequips =
                        [
                            .. Upgrades
                                .Where(other => other.Group == upgrade.Group && other != upgrade)
                                .Select(other => other.Id),
                        ],
                        sprite = Pictures[upgrade],
                    }
            ),
        ];

    /// <summary>
    /// The craters have fixed places on a canvas of 100 by 100, so an outline has to cover them, as
    /// the rock's and the moon's do.
    /// </summary>
    private static void Cratered(Brush brush, Figure outline, Color color) =>
        brush
            .Solid(outline, color)
            .Fill(Circle(36, 38, 10) + Circle(66, 58, 12) + Circle(38, 69, 6) + Circle(63, 28, 5), color.Shaded(0.45f));

    private static void Paint(Brush brush, Upgrade upgrade)
    {
        // A group other than THRUST and GAS gets the magnet, so a new group needs a case of its
        // own here.
        var icon = upgrade.Group switch
        {
            "THRUST" => Rocket,
            "GAS" => Fuel,
            _ => Magnet,
        };
        brush
            .Inked(Circle(50, 48, 44), RocketModel.ColorOf(upgrade.Level).Lighter(0.25f), 2.5f)
            .Stamp(icon, 50, 44, 66);
        // Centres the row of stars on 50, at steps of 23: level 2 gives 38.5 and 61.5, level 3
        // gives 27, 50 and 73. Dividing by 2f keeps the half.
        for (var star = 0; star < upgrade.Level; star++)
            brush.Stamp(Icons.Star, 50 + (star - (upgrade.Level - 1) / 2f) * 23, 85, 28);
    }

    public sealed record Upgrade(string Group, int Level, string Name, string Description, int Price)
    {
        public string Id => $"{Group}_{Level}";
    }
}
