/*
 * Plays one zigzag game from start to high score: a run, its end, a declined offer, a continued
 * run and the way out. Play sets the order, and RunUntil keeps the runner on the track by calling
 * Steer at each check of its condition. Steering lasts only as long as RunUntil does, so the
 * runner is on its own afterwards.
 */
using Blabbit.Gameplay.Minigames.Zigzag;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

public sealed class ZigzagScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios =>
        [new("zigzag-two-speed-steps", new Setup { Scene = "GameZigzag", Coins = 0 }.WithAds(), Play)];

    /// <summary>Presses the pointer when the runner reaches the middle of a corner that turns it. No frame passes.</summary>
    public static void Steer(Pilot pilot)
    {
        var runner = World.Find<ZIRPlayer>();
        // A corner is due when it lies within 1.2 to either side of the runner and between 0.9
        // behind and 0.1 ahead, in the runner's own space. At Z 0.5 it is still too early, at Z
        // -0.4 it is due. The last test drops corners whose facing does not fit the current
        // turnDirection.
        bool IsDue(Entity piece) =>
            piece.Name == "Corner"
            && runner!.Transform.InverseTransformPoint(piece.Transform.Position)
                is { X: > -1.2f and < 1.2f, Z: > -0.9f and < 0.1f }
            && (piece.Transform.Forward.Z > 0) == (runner.turnDirection == 0);
        pilot.Input.MoveMouse(Screen.Viewport.Center);
        // Set at each call, so the button comes up again as soon as no corner is due. Without a
        // runner, IsDue is not reached.
        pilot.Input.SetMouseButton(runner is not null && World.All.Any(IsDue));
    }

    public static void RunUntil(Pilot pilot, Func<bool> isDone)
    {
        pilot.WaitUntil(
            () =>
            {
                Steer(pilot);
                return isDone();
            },
            seconds: 90
        );
        // The last Steer may have left the button down.
        pilot.PointerUp();
    }

    private static void Play(Pilot pilot)
    {
        var game = pilot.Find<ZIRGameController>();
        pilot.Seconds(0.6f);
        pilot.Shot("start");
        pilot.Press("Start");
        pilot.Seconds(0.4f);
        pilot.Shot("go");
        RunUntil(pilot, () => game.gameSpeed > 1.15f);
        pilot.Shot("second-speed-step");
        pilot.Expect(World.All.Count() < 700);

        pilot.CloseAd();
        pilot.Seconds(0.9f);
        pilot.Shot("splash");
        pilot.WaitUntil(() => pilot.IsShown("Continue"));
        pilot.Seconds(0.8f);
        pilot.Shot("offer");
        pilot.Expect(!pilot.IsShown("Result"), "one card at a time");
        pilot.Press("Continue/Decline");
        pilot.Seconds(0.8f);
        pilot.Shot("result");
        pilot.Press("KeepGoing");
        pilot.Expect(!pilot.IsShown("Result"), "one card at a time");
        pilot.Press("Continue/Watch");
        pilot.CloseAd();
        pilot.Press("Start");
        pilot.Shot("continued");
        // Taken after the continue, so the next 100 points must come from the continued run.
        var score = game.score;
        RunUntil(pilot, () => game.score > score + 100);

        pilot.Back();
        pilot.Press("ExitQuestion/Yes");
        pilot.PassAd();
        pilot.Press("Result/Leave");
        pilot.CloseAd();
        pilot.WaitForScene("Games");
        // The purse began at 0, so the stored coins must equal those of this game alone.
        pilot.ExpectEqual(
            (game.coin, game.score),
            (PlayerPrefsKey.GetGameCoins(), Prefs.GetInt("GameZigzag_HighScore"))
        );
        pilot.ExpectEqual(1, Clock.TimeScale);
    }
}
