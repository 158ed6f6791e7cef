/*
 * Pictures shows from start to finish, with one scenario for each line of the programme. A line
 * names an edition and the actions it plays in order: the smilodon's gives pet-shows-smilodon,
 * with action 2 and then action 4. A new action is pressed only once the pet has settled.
 */
using Blabbit.Content;

namespace Blabbit.Playthrough;

/// <summary>A strip of every different show, each on a body that suits it.</summary>
internal sealed class PetShowScenarios : IScenarios
{
    // csharpier-ignore
    private static readonly (string Edition, int[] Actions)[] Programme =
    [
        ("tyrannosaurus",    [1, 2, 3, 4, 5]),
        ("zephyrex",         [2, 3, 4, 5]),
        ("morvane",          [2, 4, 5]),
        ("raptor",           [1, 2, 3, 4, 5]),
        ("mammuthus",        [2]),
        ("smilodon",         [2, 4]),
        ("woollyrhinoceros", [2, 3, 5]),
        ("archae",           [1, 2, 3]),
        ("pterosaurs",       [3]),
    ];

    public IEnumerable<Scenario> Scenarios =>
        Programme.Select(bill => new Scenario(
            $"pet-shows-{bill.Edition}",
            PetScenarios.Offline with
            {
                Edition = Editions.Named(bill.Edition),
            },
            pilot => Play(pilot, bill.Actions)
        ));

    private static void Play(Pilot pilot, int[] actions)
    {
        pilot.DrawEvery = 0;
        foreach (var action in actions)
        {
            pilot.WaitForPet();
            pilot.Press($"Action{action}");
            // The strip ends when the pet's animation is idle again, so its length follows the
            // show.
            pilot.Strip($"action{action}", 1.15f, until: () => pilot.Pet.playerAni.Current.IsTag("Idle"));
        }
    }
}
