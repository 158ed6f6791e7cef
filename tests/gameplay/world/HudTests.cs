/*
 * Tests the display of the walking scene: its figures, panels, floating health bars, minimap and
 * layout on many screens. The tests move entities or resize the screen, run a frame or two so that
 * the display can follow, and then compare positions, fills or opacity. All but the last start the
 * walking scene; the last needs just one container on a canvas.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public sealed class HudTests
{
    [Fact]
    public void Shows_what_it_is_told()
    {
        using var app = Walks.Start();
        var hud = UIWalkScene.Instance!;
        hud.UpdateData("Level", 12, 50);
        hud.UpdateData("LevelExp", 30, 40);
        hud.UpdateData("Stamina", 1, 100);
        PlayerPrefsKey.AddGameCoins(7);
        app.Frames(2);

        // The 207 coins are the 200 of an unset wallet and the 7 just added.
        Assert.Equal(("Level 12", "207"), (app.Text("Status/Level"), app.Text("Status/Coins")));
        // 30 of 40 fills the experience bar to 0.75, and the low stamina must leave the health bar
        // full.
        Assert.Equal((0.75f, 1), (hud.PlayerExp.FillAmount, hud.PlayerHealth.FillAmount));
    }

    [Fact]
    public void Asks_for_a_rating_only_once()
    {
        using var app = Walks.Start();
        UIWalkScene.Instance!.ShowPanel("RatePanel");
        app.Press("RatePanel/Close");
        // Having been shown once is enough to count, even though the panel was closed without a
        // rating.
        UIWalkScene.Instance.ShowPanel("RatePanel");

        Assert.True(PlayerPrefsKey.HaveRate);
        Assert.False(app.IsShown("RatePanel"));
    }

    [Fact]
    public void A_floating_bar_fades_with_distance_and_hides_fifteen_seconds_after_the_last_hurt()
    {
        using var app = Walks.Start();
        var player = Player.Instance!.Transform;
        var holder = new Entity("Hurt").Add(new GetFollowBlood { Offset = Vector3.Up * 5 });
        app.Frames(1);
        var bar = holder.BloodFollow!;
        Assert.False(bar.Blood.Enabled);

        holder.Show();
        app.Seconds(10);
        // A second hurt at ten seconds starts the fifteen anew. Counted from the first, the bar
        // would be gone long before the check at 14.8 s.
        holder.Show();
        // Distances along the player's view. 81 is too far and -70 lies behind, so both hide the
        // bar; at 60 the opacity is 1 - 60 / 80 = 0.25.
        foreach (var (ahead, alpha) in new[] { (81, 0), (-70, 0), (60, 0.25f) })
        {
            holder.Transform.Position = player.Position + player.Forward * ahead;
            app.Frames(1);
            Assert.Equal(alpha, bar.BloodImage.Alpha, 0.01f);
        }
        var over = Camera.Main.WorldToScreen(holder.Transform.Position + holder.Offset);
        // The bar may be at most one pixel off the point above its holder.
        Assert.InRange(Vector2.Distance(over.XY, bar.Blood.ScreenPosition), 0, 1);

        app.Seconds(14.8f);
        Assert.True(bar.Blood.Enabled);
        app.Seconds(0.3f);
        Assert.False(bar.Blood.Enabled);
    }

    [Fact]
    public void A_floating_bar_shows_only_wholly_on_the_screen_and_clear_of_the_display()
    {
        using var app = Walks.Start();
        var holder = new Entity("Hurt").Add(new GetFollowBlood { Offset = Vector3.Up * 5 });
        app.Frames(1);
        holder.Show();
        var bar = holder.BloodFollow!;
        var status = app.Widget("Status").ScreenRect.Center;
        var stick = app.Widget("Stick").ScreenRect.Center;
        // The centre is free. The next two points are on the screen, but so near an edge that part
        // of the bar would be cut off. The last two lie under parts of the display.
        foreach (
            var (where, seen) in new (Vector2 Pixel, bool Seen)[]
            {
                (Screen.Size / 2, true),
                (new(Screen.Width - 4, Screen.Height / 2), false),
                (new(Screen.Width / 2, 2), false),
                (status, false),
                (stick, false),
            }
        )
        {
            // Puts the bar, not its holder, on the pixel: the point 30 deep behind it is found
            // first and the offset then taken away.
            holder.Transform.Position = Camera.Main.ScreenToWorld(new(where, 30)) - holder.Offset;
            app.Frames(1);
            // The comparison with 0 binds first, so this asks whether the bar's being visible
            // matches what is expected.
            Assert.True(seen == bar.BloodImage.Alpha > 0, $"a bar at {where}");
        }

        // A part of the display that is put away covers nothing from the next frame on.
        holder.Transform.Position = Camera.Main.ScreenToWorld(new(status, 30)) - holder.Offset;
        app.Widget("Status").Entity.SetActive(false);
        app.Frames(1);
        Assert.True(bar.BloodImage.Alpha > 0);
    }

    [Fact]
    public void The_minimap_turns_with_the_camera_and_keeps_goals_on_its_rim()
    {
        using var app = Walks.Start();
        var (map, eye) = (app.Find<Minimap>(), Camera.Main.Transform);
        // Half the map's reach to the camera's right must give half the map's radius to the right,
        // whichever way the camera looks.
        var marker = new Entity("Goal").At(map.Center.Position + eye.Right * map.Reach / 2).Add(new MinimapMarker());
        Near.Equal(new(0.5f, 0, 0), new(map.SpotOf(marker)!.Value, 0));

        // Three times the reach is off the map and gives no spot. A marker that stays on the rim
        // is drawn in to length 1 with its direction kept.
        marker.Transform.Position = map.Center.Position + eye.Forward * map.Reach * 3;
        Assert.Null(map.SpotOf(marker));
        marker.StaysOnRim = true;
        Near.Equal(Vector3.UnitY, new(map.SpotOf(marker)!.Value, 0));
    }

    [Theory]
    [InlineData("raptor")]
    [InlineData("pterosaurs")]
    [InlineData("glider")]
    public void No_control_overlaps_another_or_leaves_the_screen(string edition)
    {
        using var app = Walks.Start(setup => setup with { Edition = Editions.Named(edition) });
        var hud = UIWalkScene.Instance!;
        foreach (
            var (width, height) in new[] { (480, 800), (540, 900), (1280, 720), (1080, 2340), (800, 480), (320, 240) }
        )
        {
            app.Resize(width, height);
            app.Frames(2);
            // Brings out the two buttons that depend on the place, so that the fullest display is
            // measured.
            hud.SetWaterState(true);
            hud.SetFoodState(true);
            // At full scale, so that neither button is measured smaller than it can get.
            hud.WaterButton.Scaled(1);
            hud.FoodButton.Scaled(1);
            var controls = hud
                .Entity.AllInChildren<Control>()
                .Where(control => control.IsRunning)
                .Select(control => control.Widget)
                .Append(app.Widget("Status"))
                .ToList();
            // Every control is checked twice: against the safe area, then against all the others.
            // The status display is added by hand so that it counts as well.
            foreach (var one in controls)
            {
                var (rect, safe) = (one.ScreenRect, Screen.SafeArea);
                Assert.True(
                    rect.X >= safe.X && rect.Y >= safe.Y && rect.Max.X <= safe.Max.X && rect.Max.Y <= safe.Max.Y,
                    $"{one} at {width} x {height}"
                );
                // Find gives null when nothing overlaps; the control itself is left out, as it
                // would always match.
                var other = controls.Find(other => other != one && other.ScreenRect.Overlaps(one.ScreenRect));
                Assert.True(other is null, $"{one} and {other} at {width} x {height}");
            }
        }
    }

    [Fact]
    public void The_turning_hint_shows_on_the_first_visit_until_the_screen_is_turned()
    {
        using var app = Walks.Start();
        var layout = app.Find<UIScreenOrientation>();
        Assert.True(layout.Tips.IsActive);
        app.Resize(1280, 720);
        app.Frames(1);
        Assert.False(layout.Tips.IsActive);
        Near.Equal(new(-100, 15, 0), new(layout.TouchButtons[0]!.Offset, 0));

        // A new run starts without the hint, so the first visit was remembered beyond the run.
        app.Relaunch(new() { Scene = "WalkScene" });
        app.Frames(2);
        Assert.False(app.Find<UIScreenOrientation>().Tips.IsActive);
    }

    /// <summary>
    /// 1080 pixels are 480 canvas units, so 2340 are 1040, half of which is 520. The safe area is
    /// 90 pixels shorter than the screen, which is 40 units, and 520 - 40 gives 480. On the turned
    /// screen both sides keep that distance, hence -480 and 480.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0, -240, 480)]
    [InlineData(1080, 2340, 1, 240, 480)]
    [InlineData(2340, 1080, 0, -480, 240)]
    [InlineData(2340, 1080, 1, 480, 240)]
    public void A_container_keeps_clear_of_a_notch(int width, int height, float anchor, float x, float y)
    {
        // Filled in by the setup's callback, so it can be used only after TestApp.Start.
        Widget container = null!;
        var setup = Setup.Sandbox(() =>
        {
            // Given for the upright screen in every row, also in those where the screen is turned.
            PlayerPrefsKey.SafeArea = new(0, 0, 1080, 2250);
            container = Canvas.Create().Put("Container", new(Anchor.At(anchor, 1), default, new(10)), new Widget());
            container.Entity.Add(new UIPosition { CurrentUIType = UIType.Canvas, ContainerCanvas = container });
        });
        using var app = TestApp.Start(setup with { Size = (width, height) });

        Near.Equal(new(x, y, 0), new(app.Find<Canvas>().FromScreen(container.ScreenPosition), 0), 0.01f);
    }
}
