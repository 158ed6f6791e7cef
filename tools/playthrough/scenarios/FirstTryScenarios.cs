using Blabbit.Gameplay.Minigames.BreakOut;

namespace Blabbit.Playthrough;

/// <summary>A child's first go at each quick game, tapping blind, with pictures of what it sees first.</summary>
public sealed class FirstTryScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios =>
        [
            .. FirstTry.All.Select(game => new Scenario(
                $"first-try-{game.Key}",
                game.Value.Setup(1),
                game.Value.Blind
            )),
            new("breakout-paddle-at-the-walls", FirstTry.BreakOut.Setup(1), PaddleAtTheWalls),
        ];

    /// <summary>The paddle pushed against each wall, in a tall window and then in a wide one.</summary>
    private static void PaddleAtTheWalls(Pilot pilot)
    {
        pilot.Seconds(0.5f);
        pilot.Serve();
        foreach (var (width, height, shape) in new[] { (540, 900, "portrait"), (1280, 720, "landscape") })
        {
            pilot.Resize(width, height);
            foreach (var (side, x) in new[] { ("left", 0.01f), ("right", 0.99f) })
            {
                pilot.PointerDown(new(Screen.Viewport.Size.X * x, Screen.Viewport.Size.Y * 0.2f));
                pilot.Frames(3);
                pilot.Shot($"{shape}-{side}");
                pilot.PointerUp();
                var paddle = pilot.Find<Paddle>().Transform;
                pilot.Expect(MathF.Abs(paddle.Position.X) > 15, $"the paddle at the {side} wall");
            }
        }
    }
}

public static class FirstTryPictures
{
    extension(FirstTry game)
    {
        /// <summary>Plays the try, with a picture at its start and every second of the first few.</summary>
        public void Blind(Pilot pilot)
        {
            pilot.Seconds(0.8f);
            pilot.Shot("before");
            var isOver = game.Begin(pilot);
            var child = new BlindTaps(pilot, 1);
            for (var second = 1; second <= 4 && !isOver(); second++)
            {
                child.Until(isOver, seconds: 1);
                pilot.Shot($"second-{second}");
            }
            child.Until(isOver, FirstTry.Longest);
            pilot.Seconds(1);
            pilot.Shot("after");
        }
    }
}
