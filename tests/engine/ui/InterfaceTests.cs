/*
 * Checks widget placement, button events, pointer blocking, list scrolling and text layout on
 * small canvases built in a sandboxed app. Input goes through TestApp, either as whole gestures
 * such as Press and Drag or as single pointer and finger states. Where the order of button events
 * matters, AddButton's handlers record them in a list that the test compares as a whole.
 */
namespace Blabbit.Tests;

public class InterfaceTests
{
    private static Button AddButton(Entity parent, string name, Spot spot, List<string> events)
    {
        var button = parent.Box(name, spot).Add(new Button());
        button.Pressed += () => events.Add($"{name} down");
        button.Released += () => events.Add($"{name} up");
        button.Clicked += () => events.Add($"{name} click");
        return button;
    }

    /// <summary>
    /// Each expected scale is the screen's shorter side over 480: 1080 / 480 = 2.25 and 720 / 480 =
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(480, 800, 1)]
    [InlineData(1080, 2340, 2.25f)]
    [InlineData(1280, 720, 1.5f)]
    public void Widgets_keep_their_corner_and_scale_with_the_screen(int width, int height, float scale)
    {
        using var app = TestApp.Sandbox(() => Canvas.Create().Box("Box", Spot.TopRight(-50, -30, 60, 20)));
        app.Resize(width, height);

        var rect = app.Widget("Box").ScreenRect;
        // The spot places the box's centre, so its left edge is 50 + 30 = 80 units from the right
        // and its bottom edge 30 + 10 = 40 from the top. At 1080 wide, X is 1080 - 180 = 900.
        Assert.Equal(width - 80 * scale, rect.X, 0.01f);
        Assert.Equal(height - 40 * scale, rect.Y, 0.01f);
        Assert.Equal(60 * scale, rect.Width, 0.01f);
    }

    [Fact]
    public void A_click_needs_the_finger_to_land_and_lift_on_the_button_and_every_press_is_released()
    {
        List<string> events = [];
        using var app = TestApp.Sandbox();
        var button = AddButton(Canvas.Create(), "A", Spot.Center(0, 0, 100), events);

        app.Press("A");
        // Lifting away from the button gives a release but no click.
        app.Drag(Screen.Size / 2, Vector2.One);
        app.PointerDown(Screen.Size / 2);
        // Hiding a held button has to release it, and the later PointerUp must not add a second
        // release.
        button.Entity.SetActive(false);
        app.PointerUp();

        Assert.Equal(["A down", "A up", "A click", "A down", "A up", "A down", "A up"], events);
    }

    [Fact]
    public void Two_fingers_hold_two_buttons_and_each_toolkit_has_its_own_hit_test()
    {
        using var app = TestApp.Sandbox();
        var left = AddButton(Canvas.Create(), "Left", Spot.Left(50, 0, 80), []);
        var right = AddButton(Canvas.Create(toolkit: Toolkit.Tessel), "Right", Spot.Right(-50, 0, 80), []);

        app.Input.SetFinger(7, left.Widget.ScreenPosition, true);
        app.Input.SetFinger(8, right.Widget.ScreenPosition, true);
        app.Frames(1);

        Assert.True(left.IsPressed && right.IsPressed);
        // IsFingerOver takes 0 and 1 here, not the ids 7 and 8. Finger 1 is on the Tessel canvas,
        // so the default hit test misses it.
        Assert.True(HitTest.IsFingerOver(0));
        Assert.False(HitTest.IsFingerOver(1));
        Assert.True(HitTest.IsFingerOver(1, Toolkit.Tessel));
    }

    [Fact]
    public void Covers_fade_groups_and_a_hold_keep_the_pointer_from_a_button()
    {
        using var app = TestApp.Sandbox();
        var sheet = Canvas.Create("Sheet", sortingOrder: 1);
        var cover = sheet.Put("Cover", Spot.Fill(), new Image { BlocksPointer = true });
        AddButton(Canvas.Create(), "A", Spot.Center(0, 0, 100), []);
        Assert.Contains("covered by Sheet/Cover", Assert.Throws<ScenarioException>(() => app.Press("A")).Message);

        // The image still blocks the pointer itself; the fade group on its entity overrules it.
        cover.Entity.Add(new FadeGroup { BlocksPointer = false });
        Assert.True(app.CanPress("A"));

        // Nothing covers the button any more, but it lies outside the sheet that now holds the
        // app.
        app.App.HeldBy = sheet;
        Assert.False(app.CanPress("A"));
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_it_and_clicks_nothing()
    {
        List<string> events = [];
        using var app = TestApp.Sandbox();
        var view = Canvas.Create().Put("List", Spot.Center(0, 0, 200), new Widget { Clips = true }).Entity;
        var content = view.Put("Content", Spot.Top(0, 0, 200, 400), new Widget());
        var list = view.Add(new ScrollView { Content = content });
        AddButton(content.Entity, "First", Spot.Top(0, -100, 200), events);
        AddButton(content.Entity, "Last", Spot.Bottom(0, 50, 100), events);
        app.Frames(1);
        // Last lies 300 to 400 units down the content, below the 200 the view shows.
        Assert.False(app.CanPress("Last"));

        // The drag begins on First, which fills the visible half. It asks for more than the list
        // has, so the offset stops at 400 - 200 = 200.
        app.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 400));
        app.Press("Last");

        Assert.Equal(new(0, 200), list.Offset);
        Assert.Equal(["First down", "First up", "Last down", "Last up", "Last click"], events);
    }

    [Fact]
    public void Text_wraps_and_shrinks_into_its_rectangle_and_an_unchanged_interface_allocates_nothing()
    {
        using var app = TestApp.Sandbox();
        var canvas = Canvas.Create();
        var story = new Label
        {
            Text = "The quick green dinosaur jumps over the lazy egg",
            FontSize = 60,
            Wraps = true,
        };
        canvas.Put("Story", Spot.Center(0, 0, 200, 100), story);
        var score = canvas.Put("Score", Spot.Top(0, -40, 200, 40), new Label { Outline = 3 });
        score.SetNumber(7, "Score {0:00}");
        app.DrawEvery = 1;
        // Lets first-use allocations happen before the measurement.
        app.Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        score.SetNumber(7, "Score {0:00}");
        app.Frames(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("Score 07", app.Text("Score"));
        // The lower bounds catch text shrunk further than the 200 by 100 rectangle requires.
        Assert.InRange(story.TextSize.X, 120, 200);
        Assert.InRange(story.TextSize.Y, 60, 100);
    }
}
