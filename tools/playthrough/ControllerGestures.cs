namespace Blabbit.Playthrough;

/// <summary>How a pilot works the virtual controller.</summary>
public static class ControllerGestures
{
    /// <summary>Any id that no other finger of a scenario has.</summary>
    private const long Thumb = 1000;

    extension(Pilot pilot)
    {
        /// <summary>Holds the gamepad's stick until told otherwise. No frame passes.</summary>
        public void SetStick(float x, float y) => pilot.Input.PadStick = new(x, y);

        /// <summary>Holds or lets go of an action's key. No frame passes.</summary>
        public void SetAction(PadAction action, bool down) => pilot.Input.SetKey(VirtualController.KeyOf(action), down);

        public void HoldAction(PadAction action, float seconds = 0.1f) =>
            pilot.HitKey(VirtualController.KeyOf(action), Math.Max((int)(seconds / Clock.FrameTime), 1));

        /// <summary>Holds the on-screen stick with a finger for a while, and lets go.</summary>
        public void Steer(float x, float y, float seconds)
        {
            var stick = (TouchStick)pilot.Reach("Stick");
            var point = Vector2.Transform(new Vector2(x, y) * stick.Travel, Placement.Of(stick.Entity).ToScreen);
            pilot.Input.SetFinger(Thumb, point + Screen.Viewport.Min, true);
            pilot.Seconds(seconds);
            pilot.Input.SetFinger(Thumb, point + Screen.Viewport.Min, false);
            pilot.Frames(1);
        }
    }
}
