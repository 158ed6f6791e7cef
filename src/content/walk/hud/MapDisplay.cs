/*
 * Builds the round map and its zoom. The chart is centred on a separate entity that follows the
 * player, and lies with its frame on the face of a transparent button. A click only changes the
 * wanted reach; a repeated callback then eases the chart towards it.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

/// <summary>The minimap in the top right corner. A press zooms it out, and the next one in again.</summary>
internal static class MapDisplay
{
    private const float Close = 210;
    private const float Wide = 640;

    private static readonly Picture Frame = new(
        140,
        140,
        b =>
            b.Line(Circle(70, 70, 63), 13, Theme.Ink)
                .Line(Circle(70, 70, 63), 8, Theme.Wood.Lighter(0.2f))
                .Line(Circle(70, 70, 61), 3, Theme.Cream)
    );

    private static readonly Icon Dot = Icon.Glyph(() => Circle(50, 50, 40));
    private static readonly Icon Arrow = new(b => b.Solid(Of("M50 12 82 86 50 70 18 86Z").Grown(3), Theme.Yellow));

    public static void Add(Entity parent, WalkMap map, Player player)
    {
        var center = new Entity("MiniMapCamera");
        center.Add(new CameraFollow { Player = player.Transform });
        player.Entity.Add(
            new MinimapMarker
            {
                Icon = Arrow,
                Size = 22,
                ShowsHeading = true,
                Order = int.MaxValue,
            }
        );

        var button = parent.Pressable(
            "MiniMap",
            Spot.TopRight(-73, -73, 136),
            new() { Color = Color.Clear },
            new Button()
        );
        var face = button.Face.Entity;
        var chart = face.Put(
            "Chart",
            Spot.Fill(10),
            new Minimap
            {
                Chart = map.Land.Value.Chart,
                Charted = new(0, 0, WalkMap.Size, WalkMap.Size),
                Center = center.Transform,
                Dot = Dot,
                Reach = Close,
            }
        );
        face.Picture("Frame", Spot.Fill(), Frame);

        // Both lambdas below capture this local, so it outlives the method as the zoom's target.
        // It only ever holds Close or Wide exactly, which makes the equality test reliable; the
        // chart's own eased reach would not do.
        var reach = Close;
        button.Clicked += () => reach = reach == Close ? Wide : Close;
        // Each run covers a fifth of the remaining way: from 210 towards 640 it goes to 296, then
        // 364.8.
        chart.Mirroring(() => chart.Reach = Maths.Lerp(chart.Reach, reach, 0.2f));
    }
}
