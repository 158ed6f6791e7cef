/*
 * Turns a pilot's mouse and key gestures into input followed by frames, so that the game sees each
 * stage. The larger gestures are made of the smaller ones: Tap and Drag use PointerDown and
 * PointerUp, and Back uses HitKey. Positions get the viewport's corner added before they reach the
 * input.
 */
namespace Blabbit.Playthrough;

/// <summary>What a pilot does with the mouse and the keyboard. Positions are screen pixels from the bottom left.</summary>
public static class Gestures
{
    extension(Pilot pilot)
    {
        public void MoveTo(Vector2 position)
        {
            pilot.Input.MoveMouse(position + Screen.Viewport.Min);
            pilot.Frames(1);
        }

        // The mouse moves before the button goes down, so the press lands at the new position. The
        // button stays down until PointerUp.
        public void PointerDown(Vector2 position)
        {
            pilot.Input.MoveMouse(position + Screen.Viewport.Min);
            pilot.Input.SetMouseButton(true);
            pilot.Frames(1);
        }

        public void PointerUp()
        {
            pilot.Input.SetMouseButton(false);
            pilot.Frames(1);
        }

        // Takes three frames, two with the button down and one after its release.
        public void Tap(Vector2 position)
        {
            pilot.PointerDown(position);
            pilot.Frames(1);
            pilot.PointerUp();
        }

        /// <summary>Taps where the main camera shows a point of the world.</summary>
        public void TapOn(Vector3 point) => pilot.Tap(Camera.Main.WorldToScreen(point).XY);

        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            pilot.PointerDown(from);
            // Counting from 1 to frames makes the last step land exactly on the end point. With
            // the press and the release, the default of 10 takes 12 frames.
            for (var i = 1; i <= frames; i++)
                pilot.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            pilot.PointerUp();
        }

        public void HitKey(Key key, int frames = 1)
        {
            pilot.Input.SetKey(key, true);
            pilot.Frames(frames);
            pilot.Input.SetKey(key, false);
            // One more frame lets the game see the key released before the next gesture.
            pilot.Frames(1);
        }

        public void Back() => pilot.HitKey(Key.Escape);
    }
}
