/*
 * Measures the pet's scene left idle and with an action begun, once in another edition. The wait
 * for the pet and the press belong to Arrive, so neither counts in the frame times.
 */
using Blabbit.Content;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

internal sealed class PetBench : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
        [
            new("pet-idle", PetScenarios.Offline) { Arrive = pilot => pilot.WaitForPet() },
            new("pet-dancing", PetScenarios.Offline) { Arrive = pilot => Start(pilot, "Action4"), Frames = 480 },
            new("pet-in-snow", PetScenarios.Offline with { Edition = Editions.Named("mammuthus") })
            {
                Arrive = pilot => Start(pilot, "Action2"),
                Frames = 480,
            },
        ];

    /// <summary>
    /// Presses only once the wait for the pet is over.
    /// </summary>
    private static void Start(Pilot pilot, string action)
    {
        pilot.WaitForPet();
        pilot.Press(action);
    }
}
