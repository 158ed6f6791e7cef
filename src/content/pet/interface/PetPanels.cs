/*
 * Builds four panels of the pet scene on a canvas: rating, leaving, choosing a map and previewing
 * a photo. Each Add method creates its panel, hands the root to the controller passed in
 * (UIOutDoor or ScreenShotControl) and wires the buttons to that controller or, for maps, to a
 * UISelectScene it creates on the panel. Ingredients lists bakeable pictures, the faces and the
 * postcards, that these panels display.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>The pet scene's questions, its picker of maps and the preview of a photo.</summary>
internal static class PetPanels
{
    /// <summary>
    /// AddMap and TileFrame share these sizes, so the selection frame keeps fitting when a tile
    /// changes size. The row pitch of 208 in AddMap leaves 22 units between tiles and has to grow
    /// with TileHeight.
    /// </summary>
    private const float TileWidth = 344;
    private const float TileHeight = 186;

    /// <summary>Ten units larger than a map's tile all round.</summary>
    private static readonly Picture TileFrame = new(
        TileWidth + 20,
        TileHeight + 20,
        b =>
        {
            // A box at 9 that is 2 units larger than the tile runs 1 unit outside it on each side.
            // The yellow line, 11 wide, lies over the 16 wide ink, which leaves an ink rim of 2.5
            // on both edges.
            var outline = Figure.Box(9, 9, TileWidth + 2, TileHeight + 2, 18);
            b.Line(outline, 16, Theme.Ink).Line(outline, 11, Theme.Yellow);
        }
    );

    /// <summary>
    /// The two expressions are those that AddRate and AddExit show; a panel that shows another one
    /// needs it listed here too.
    /// </summary>
    public static IEnumerable<IBakeable> Ingredients(Edition edition) =>
        [
            Face(edition, Expression.Happy),
            Face(edition, Expression.Sad),
            .. WalkMaps.Choices.Select(choice => choice.Postcard),
        ];

    public static void AddRate(Entity canvas, UIOutDoor ui, Edition edition)
    {
        var panel = canvas.Panel("RatePanel", "Do you like me?", 420, 470);
        ui.RatePanel = panel.Root;
        panel.Card.Rays(Spot.Top(0, -150, 250), Theme.Yellow);
        panel.Card.Picture("Pet", Spot.Top(0, -152, 190), Face(edition, Expression.Happy));
        for (var i = 0; i < 5; i++)
        {
            // Subtracting 2 centres the row of five: x runs -132, -66, 0, 66, 132. The phases 0 to
            // 0.8 keep the stars from rocking in unison.
            var star = panel.Card.Picture("Star", Spot.Center((i - 2) * 66, -52, 62), Icons.Star).Entity;
            star.Add(
                new Sway
                {
                    Rock = 10,
                    Period = 1.4f,
                    Phase = i / 5f,
                }
            );
        }
        panel.Card.TextButton("Yes", Spot.Bottom(0, 82, 240, 84), "Rate", Theme.Green, ui.Rate, Icons.Heart).Pulsing();
        panel.AddClose(() => ui.HidePanel("RatePanel"));
    }

    public static void AddExit(Entity canvas, UIOutDoor ui, Edition edition)
    {
        var panel = canvas.Panel("ExitPanel", "Leaving?", 420, 400, Theme.Blue);
        ui.ExitPanel = panel.Root;
        panel.Card.Picture("Pet", Spot.Top(0, -160, 200), Face(edition, Expression.Sad));
        panel.Card.TextButton("Yes", Spot.Bottom(-92, 78, 174, 78), "Quit", Theme.Red, ui.Exit, Icons.Exit);
        panel.Card.TextButton(
            "No",
            Spot.Bottom(92, 78, 174, 78),
            "Stay",
            Theme.Green,
            () => ui.HidePanel("ExitPanel"),
            Icons.Heart
        );
    }

    public static void AddMapPicker(Entity canvas, UIOutDoor ui)
    {
        var panel = canvas.Panel("SelectPanel", "Where to?", 430, 600, Theme.Green);
        ui.SelectPanel = panel.Root;
        var picker = panel.Root.Add(new UISelectScene());
        // The picker must exist first, because each tile's button captures it. The tiles keep the
        // order of WalkMaps.Choices, so an index means the same map here and in SelectScene.
        picker.SceneBG = [.. WalkMaps.Choices.Select((_, index) => AddMap(panel.Card, picker, index))];

        // The inset of -10 matches the margin of TileFrame around a tile; change the two together.
        var frame = panel.Card.Picture("SelectBox", Spot.Fill(-10), TileFrame).Entity;
        frame.Picture("Tick", Spot.TopRight(-22, -20, 58), Icons.Chosen);
        picker.SelectBox = frame.Transform;
        panel
            .Card.TextButton("Go", Spot.Bottom(0, 78, 240, 84), "Go!", Theme.Green, picker.GoScene, Icons.Footprint)
            .Pulsing();
        panel.AddClose(picker.Hide);
    }

    public static void AddPreview(Entity canvas, ScreenShotControl control)
    {
        var panel = canvas.Panel("ScreenShotPanel", "Say cheese!", 420, 680, Theme.Teal);
        control.ScreenShotPanel = panel.Root;
        var print = panel.Card.Sliced("Print", Spot.Top(0, -302, 304, 488), Surfaces.Hollow, 12).Entity.Turned(0, 0, 2);
        // The photo starts with no picture, and the control keeps this image as TextureShot. As a
        // child of the print it shares the print's tilt of 2 degrees.
        control.TextureShot = print.Picture("Photo", Spot.Fill(12), null);
        panel.Card.TextButton(
            "Save",
            Spot.Bottom(-92, 74, 174, 78),
            "Save",
            Theme.Green,
            control.SaveScreenShot,
            Icons.Check
        );
        panel.Card.TextButton(
            "Send",
            Spot.Bottom(92, 74, 174, 78),
            "Share",
            Theme.Blue,
            control.ShareTexture,
            Icons.Share
        );
        panel.AddClose(control.CloseScreenShot);
    }

    private static Baked<Texture> Face(Edition edition, Expression expression) =>
        new Portrait(edition.Species)
        {
            Expression = expression,
            Jaw = expression == Expression.Happy ? 16 : 0,
        }.Picture;

    private static Transform AddMap(Entity card, UISelectScene picker, int index)
    {
        var (map, postcard) = WalkMaps.Choices[index];
        // Map 0 sits at -158 and map 1 at -366. A third would land at -574 in a panel 600 high, on
        // top of the Go button, so more maps need a new layout.
        var spot = Spot.Top(0, -158 - index * 208, TileWidth, TileHeight);
        var tile = card.PictureButton($"Map{index}", spot, postcard, () => picker.SelectScene(index)).Face;
        tile.Fit = ImageFit.Cover;
        tile.Entity.Text("Title", Spot.AcrossBottom(32, 44, margin: 12), map.Title, 32);
        return tile.Transform;
    }
}
