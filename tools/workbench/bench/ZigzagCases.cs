/*
 * Supplies one benchmark case, the GameZigzag minigame, which Arrive begins by pressing Start and
 * ZigzagScenarios.Steer then plays.
 */
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

internal sealed class ZigzagCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
        [
            BenchCase.Minigame("GameZigzag") with
            {
                Arrive = pilot => pilot.Press("Start"),
                Steer = ZigzagScenarios.Steer,
            },
        ];
}
