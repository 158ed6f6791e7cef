/*
 * Makes two sheets from the theme: a captioned grid of icons, and a single screen of widgets. The
 * icons are found by reflection and drawn as flat pictures, without the studio's scene. The
 * widgets are built on a live canvas, run for a second and taken from the screen, so that sheet
 * bypasses Studio.Grid.
 */
using Blabbit.Content;

namespace Blabbit.Workbench;

/// <summary>Every icon, and one of each widget.</summary>
internal sealed class ThemeSheets : ISheets
{
    public IEnumerable<Sheet> Sheets => [new("theme-icons", AllIcons), new("theme-widgets", Widgets)];

    /// <summary>
    /// A new icon field appears here without further work, provided it is public, static and
    /// declared as exactly Icon.
    /// </summary>
    private static Texture AllIcons(Studio studio) =>
        Studio.Grid(
            14,
            typeof(Icons)
                .GetFields()
                .Where(field => field.FieldType == typeof(Icon))
                .Select(field => Captioned((Icon)field.GetValue(null)!, field.Name))
        );

    /// <summary>
    /// Each caption has the same size, as Studio.Grid takes its cell size from the first picture.
    /// </summary>
    private static Texture Captioned(Icon icon, string name) =>
        new Picture(
            100,
            110,
            b =>
                b.Fill(Figure.Box(0, 0, 100, 110), Theme.Blue)
                    .Stamp(icon, 50, 46, 80)
                    .Text(name, 50, 98, 13, Theme.Ink),
            1
        );

    private static Texture Widgets(Studio studio)
    {
        var canvas = Canvas.Create();
        canvas.IconButton("Back", Spot.TopLeft(44, -44, 68), Icons.Back, Theme.Blue);
        canvas.RoundButton("Pause", Spot.TopLeft(116, -44, 68), Icons.Pause, Theme.Orange);
        canvas.Counter("Time", Spot.Top(0, -42, 130, 44), Icons.Clock, "0:59");
        canvas.Wallet(Spot.TopRight(-80, -42, 140, 44));
        canvas.Bar("Health", Spot.Top(0, -110, 240, 26), Theme.Red, Icons.Heart).Value = 0.7f;
        var panel = canvas.Panel("Panel", "Well done!", 400, 420);
        // At alpha 0.1 the root's image lets what lies behind the panel show through.
        panel.Root.Require<Image>().Alpha = 0.1f;
        panel.Root.SetActive(true);
        panel.AddClose(() => { });
        Furnish(panel.Card);
        var controls = canvas.Controls();
        controls.Stick(Spot.BottomLeft(100, 100, 150));
        controls.ActionButton(PadAction.Action1, Spot.BottomRight(-70, 80, 96), Icons.Bite, Theme.Red);
        controls.ActionButton(PadAction.Action2, Spot.BottomRight(-170, 60, 70), Icons.Water, Theme.Teal);
        // The app has to run between building the widgets and the capture, which reads what is on
        // screen.
        studio.Pilot.Seconds(1);
        return studio.Pilot.App.Host.Display.CaptureScreen();
    }

    /// <summary>
    /// Fills the panel's card. One toggle is switched on and the other left as created, to show
    /// both looks. The two bottom buttons are 172 apart and 164 wide, which leaves a gap of 8.
    /// </summary>
    private static void Furnish(Entity card)
    {
        card.Well("Well", Spot.Top(0, -96, 330, 76))
            .Prose("Prose", Spot.Fill(10), "Watch a video to get twice as many coins?");
        card.IconToggle("On", Spot.Center(-120, 24, 80), Icons.Robot).IsOn = true;
        card.IconToggle("Off", Spot.Center(-30, 24, 80), Icons.Ghost);
        card.Switch("Switch", Spot.Center(100, 24, 84, 44)).IsOn = true;
        card.Slider("Slider", Spot.Center(0, -52, 280, 44), Theme.Blue).Value = 0.4f;
        card.TextButton("Yes", Spot.Bottom(-86, 76, 164, 72), "Play", Theme.Green, icon: Icons.Play);
        card.TextButton("Video", Spot.Bottom(86, 76, 164, 72), "+50", Theme.Purple, icon: Icons.Video);
    }
}
