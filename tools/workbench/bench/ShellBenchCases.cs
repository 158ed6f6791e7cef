using Blabbit.Playthrough;

namespace Blabbit.Workbench;

internal sealed class ShellBenchCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
        [
            // Its load is the work up to Enter; the 4 s that the logo and the bar take on the screen overlap with that.
            new("Launch", new()) { Load = pilot => pilot.WaitUntil(() => World.Find("Enter") is not null) },
            RocketInFlight(),
            BenchCase.Minigame("GameRocket"),
            BenchCase.Minigame("GameTapBlock"),
            BenchCase.Minigame("GameJump") with
            {
                Arrive = JumpScenarios.Begin,
            },
        ];

    private static BenchCase RocketInFlight()
    {
        RocketFlyer flyer = null!;
        return new("GameRocket-space", new Setup { Scene = "GameRocket" }.WithAds())
        {
            Arrive = pilot =>
            {
                pilot.Press("Dismiss");
                flyer = new(pilot);
                flyer.Launch();
                flyer.FlyTo(metres: 75);
            },
            Steer = _ => flyer.Steer(),
        };
    }
}
