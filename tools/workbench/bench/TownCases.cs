/*
 * Measures the town and the scene for choosing in it: left alone, at a run, during a chain
 * explosion, and after a round of other scenes in the same process, whose peak memory then
 * includes theirs.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Minigames.Destruction;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

internal sealed class TownCases : IBenchCases
{
    private static readonly Setup Town = new() { Scene = UIDestroyScene.Scene };

    public IEnumerable<BenchCase> Cases =>
        [
            BenchCase.Scene(UISelect.Scene),
            BenchCase.Scene(UIDestroyScene.Scene),
            new("town-run", Town) { Steer = pilot => pilot.SetStick(0, 1) },
            new("town-chain-explosion", Town) { Arrive = WaitForTheBang, Frames = 420 },
            // For the memory of a long visit: what is baked once stays.
            new("town-after-all-else", Town)
            {
                Via = ["OutDoor", WalkMaps.Jungle.SceneName, "Games", "GameMemory", UISelect.Scene],
            },
        ];

    /// <summary>
    /// Waits on the car's health, then 0.7 s more, so the measured frames begin after that point.
    /// </summary>
    private static void WaitForTheBang(Pilot pilot)
    {
        var car = TownScenarios.LightTheFuse(pilot);
        pilot.WaitUntil(() => car.health <= 1);
        pilot.Seconds(0.7f);
    }
}
