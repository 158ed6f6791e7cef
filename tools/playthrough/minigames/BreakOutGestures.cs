using Blabbit.Gameplay.Minigames.BreakOut;

namespace Blabbit.Playthrough;

public static class BreakOutGestures
{
    extension(Pilot pilot)
    {
        /// <summary>Launches the ball toward a point of the field.</summary>
        public void Serve(float x = 8, float z = 0) => pilot.TapOn(new(x, 0, z));

        /// <summary>One frame of keeping the paddle under the lowest falling ball, now with one end and now with the other.</summary>
        public void Rally()
        {
            var ball = Ball.All.MinBy(ball =>
                ball.Transform.Position.Z + (ball.Entity.Require<Body>().Velocity.Z > 0 ? 100 : 0)
            );
            var x = (ball?.Transform.Position.X ?? 0) + 3 * Maths.Sin(Clock.Time * 70);
            pilot.PointerDown(Camera.Main.WorldToScreen(new(Maths.Clamp(x, -22, 22), 0, -12)).XY);
        }
    }
}
