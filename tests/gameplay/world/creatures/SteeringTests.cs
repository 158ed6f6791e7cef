/*
 * Checks how a player's creature answers the stick, the buttons and fingers on the screen, and how
 * it treats the ground, the water and its own animations. The tests open an app with Paddock.Play,
 * feed input through it, let frames pass, and read the result from Hero or from the OrbitRig.
 * Input stays as it was set until it is changed, so a test that wants the creature to stop has to
 * centre the stick.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public class SteeringTests
{
    /// <summary>
    /// Looked up at every use, because each test starts an app with a player of its own. It needs a
    /// player with a walking body.
    /// </summary>
    private static Creature Hero => Player.Instance!.PlayerCreature!;

    /// <summary>
    /// The step between the speeds lies at a tilt of 0.5, where 9.2 doubles to 18.4. Backwards,
    /// even a full tilt gives only 2.3, a quarter of the slower speed.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 9.2f)]
    [InlineData(0.5f, 18.4f)]
    [InlineData(-1, -2.3f)]
    public void The_stick_has_two_speeds_forward_and_letting_go_stops_at_once(float tilt, float speed)
    {
        using var app = Paddock.Play("tyrannosaurus");
        app.SetStick(0, tilt);
        app.Seconds(2);
        Assert.Equal(speed, Hero.body.Velocity.Z, 0.1f);

        app.SetStick(0, 0);
        app.Frames(3);
        // Only the level part of the velocity is compared, so settling on the ground does not
        // matter.
        Assert.Equal(Vector2.Zero, Hero.body.Velocity.XZ);
    }

    [Fact]
    public void Sideways_it_turns_on_the_spot_after_the_camera()
    {
        using var app = Paddock.Play("tyrannosaurus");
        app.SetStick(1, 0);
        app.Frames(60);

        // The heading starts at 0, so 60 frames of full stick turn the camera by 2 degrees a
        // frame.
        Assert.Equal(120, app.Find<OrbitRig>().Heading, 1f);
        Assert.InRange(Hero.Yaw, 80, 120);
        Near.Equal(Paddock.Plain, Hero.Position, 0.1f);
    }

    [Fact]
    public void A_drag_on_free_screen_orbits_but_only_tilts_while_the_stick_is_held()
    {
        using var app = Paddock.Play("tyrannosaurus");
        var rig = app.Find<OrbitRig>();
        rig.Vertical = 0.8f;
        app.Drag(new(200, 400), new(300, 500));
        // 100 pixels to the right turn the camera by 30 degrees, 0.3 a pixel, and 100 pixels up
        // lower Vertical by 0.2.
        Assert.Equal(30, rig.Heading, 0.01f);
        Assert.Equal(0.6f, rig.Vertical, 0.001f);

        // The stick points straight ahead, so it does not turn the camera itself. The same drag
        // then leaves the heading at 30 but takes Vertical down by another 0.2.
        app.SetStick(0, 1);
        app.Drag(new(200, 400), new(300, 500));
        Assert.Equal(30, rig.Heading, 0.01f);
        Assert.Equal(0.4f, rig.Vertical, 0.001f);
    }

    [Fact]
    public void A_finger_that_lands_on_a_button_never_drags_but_a_second_one_does()
    {
        using var app = Paddock.Play("tyrannosaurus");
        var rig = app.Find<OrbitRig>();
        var button = Canvas.Create().ActionButton(PadAction.Action7, Spot.Center(0, 0, 80), Icons.Dive, Theme.Red);
        // A frame passes before the button's place on the screen is read.
        app.Frames(1);
        var onButton = button.Widget.ScreenRect.Center;

        Slide(finger: 1, onButton, 150);
        Assert.Equal(0, rig.Heading);
        Slide(finger: 2, new(100, 700), 100);
        Assert.Equal(30, rig.Heading, 0.01f);

        // Puts the finger down at the start and moves it in ten equal steps, a frame for each. It
        // does not lift the finger, so the first one still rests on its button while the second
        // one drags.
        void Slide(long finger, Vector2 from, float pixels)
        {
            for (var step = 0; step <= 10; step++)
            {
                app.Input.SetFinger(finger, from + Vector2.UnitX * pixels * step / 10, true);
                app.Frames(1);
            }
        }
    }

    [Theory]
    [InlineData("tyrannosaurus")]
    [InlineData("raptor")]
    [InlineData("triceratops")]
    public void Over_hills_the_feet_stay_on_the_ground_and_the_ride_is_smooth(string edition)
    {
        using var app = Paddock.Play(edition, Paddock.Hills);
        app.Seconds(1);
        app.SetStick(0, 1);
        // Gets the creature up to speed first, since the loop compares each frame's stride with
        // the one before and would fail while it speeds up.
        app.Seconds(2);
        var (place, stride) = (Hero.Position, 0f);
        for (var frame = 0; frame < 400; frame++)
        {
            app.Frames(1);
            Assert.InRange(Hero.Clearance(), -0.25f, 0.25f);
            var next = Vector3.Distance(place, Hero.Position);
            // The first frame has no stride to compare with. After that a stride of 0.30 allows
            // the next to lie between 0.276 and 0.324, and a standstill fails, as no difference is
            // less than 0.
            Assert.True(frame == 0 || MathF.Abs(next - stride) < stride * 0.08f, $"It went {stride}, and then {next}.");
            (place, stride) = (Hero.Position, next);
        }

        app.SetStick(0, 0);
        app.Seconds(1);
        // Taken after a second of rest, to show that the creature does not slide down the slope.
        place = Hero.Position;
        app.Seconds(2);
        Near.Equal(place, Hero.Position, 0.05f);
    }

    [Fact]
    public void A_walker_drinks_in_the_shallows_and_drowns_in_the_deep()
    {
        // Bank is dry, and yaw 90 faces the lake, so pushing the stick forward leads into the
        // water.
        using var app = Paddock.Play("tyrannosaurus", Paddock.Bank, yaw: 90);
        Hero.Water = 50;
        app.HoldAction(CreatureButtons.Drink, 1);
        Assert.Equal(50, Hero.Water);

        app.SetStick(0, 0.4f);
        app.WaitUntil(() => Hero.IsOnWater);
        app.SetStick(0, 0);
        app.HoldAction(CreatureButtons.Drink, 2);
        // Two seconds of drinking add 6, or 3 a second, while the same action on dry land added
        // nothing.
        Assert.Equal(56, Hero.Water, 0.2f);

        app.SetStick(0, 1);
        app.Seconds(6);
        app.SetStick(0, 0);
        Hero.Health = 5;
        // The stick is centred and nothing attacks, so the deep water alone has to use up the last
        // 5 points. The wait is itself the check.
        app.WaitUntil(() => Hero.Health == 0, 8);
    }

    /// <summary>
    /// The times are fractions of the clip and lie on both sides of a limit. The tyrannosaurus
    /// attacks at 0.3 of StepAtk1 but no longer at 0.55. At 0.4 the smilodon still attacks in that
    /// state, while the triceratops has stopped.
    /// </summary>
    [Theory]
    [InlineData("tyrannosaurus", "StepAtk1", 0.3f, true, false)]
    [InlineData("tyrannosaurus", "StepAtk1", 0.55f, false, false)]
    [InlineData("tyrannosaurus", "ToSleep2", 0.6f, false, false)]
    [InlineData("tyrannosaurus", "ToSleep2", 0.8f, false, true)]
    [InlineData("triceratops", "StepAtk1", 0.15f, true, false)]
    [InlineData("triceratops", "StepAtk1", 0.4f, false, false)]
    [InlineData("smilodon", "StepAtk1", 0.4f, true, false)]
    [InlineData("stegosaurus", "AtkB+", 0.5f, true, false)]
    [InlineData("stegosaurus", "AtkB+", 0.9f, false, false)]
    public void A_state_attacks_or_holds_the_body_only_for_its_own_stretch(
        string edition,
        string state,
        float time,
        bool attacks,
        bool isHeld
    )
    {
        using var app = Paddock.Play(edition);
        // Nearly stops the animation, so that the three frames below run the creature's logic
        // without leaving the moment under test.
        Hero.AnimSpeed = Hero.anm.Speed = 0.001f;
        Hero.anm.Play($"{Hero.specie}|{state}", time + 0.001f);
        app.Frames(3);
        Assert.Equal((state, attacks, isHeld), (Hero.State, Hero.OnAttack, Hero.IsConstrained));
    }

    [Fact]
    public void Footsteps_are_those_of_the_ground_underfoot()
    {
        // The ground layers are equal at x = 512. Three seconds at 18.4 cover about 55 units,
        // enough to cross from grass to sand.
        using var app = Paddock.Play("tyrannosaurus", Paddock.Plain with { X = 490 }, yaw: 90);
        SceneSound.Add();
        app.SetStick(0, 1);
        app.Seconds(3);
        Assert.Equal(["GrassStep", "SandStep"], app.Heard.Distinct());
        // This point lies outside the land, where both layers must come back as zero.
        Assert.Equal([0, 0], Hero.Entity.Require<StepController>().GetTextureMix(new(-50, 0, 5000)));
    }

    [Fact]
    public void Each_step_is_heard_once_and_a_death_is_marked_by_its_fall()
    {
        using var app = Paddock.Play("raptor");
        app.SetStick(0, 0.4f);
        // Starts the count at a fixed point of the walk. Three full cycles with two footfalls each
        // then give exactly 6 sounds.
        app.WaitUntil(() => Hero.State == "Walk" && Hero.currframe == 1);
        app.Heard.Clear();
        var start = Hero.CurrAnm.NormalizedTime;
        app.WaitUntil(() => Hero.CurrAnm.NormalizedTime >= start + 3);
        Assert.Equal(Enumerable.Repeat("Smallstep", 6), app.Heard);

        Hero.Health = 0;
        app.WaitUntil(() => Hero.State == "Die" && Hero.currframe == 10);
        // Zero health starts the Die state, but IsDead only follows later in the clip: it is still
        // false at frame 10 and true by frame 13.
        Assert.False(Hero.IsDead);
        app.WaitUntil(() => Hero.currframe == 13);
        Assert.True(Hero.IsDead);
    }
}
