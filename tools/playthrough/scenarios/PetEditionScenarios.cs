/*
 * Checks that a pet recovers from whatever is done to it, once per edition. Play notes where the
 * pet and camera rest and how bright the sky is, then speeds up the clock, touches the pet in each
 * way, and cuts one show short with another. After a cut, camera, pet, light and props must be
 * back as noted. Start and WatchToTheEnd work as a pair: the first begins a show, the second
 * follows it until the pet idles.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Playthrough;

/// <summary>Every edition's pet answers every touch, and comes home from every show cut into by every other.</summary>
internal sealed class PetEditionScenarios : IScenarios
{
    private const int Actions = PetCodes.LastAction;

    /// <summary>Seconds into a show by which every prop has taken the camera or the pet away from home.</summary>
    private const float CutAt = 4;

    /// <summary>Four hundred shows are a long wait at their own pace.</summary>
    private const float Haste = 6;

    public IEnumerable<Scenario> Scenarios =>
        Editions.All.Select(edition => new Scenario(
            $"pet-of-{edition.Name}",
            PetScenarios.Offline with
            {
                Edition = edition,
            },
            Play
        )
        {
            IsOnTour = false,
        });

    private static void Play(Pilot pilot)
    {
        pilot.DrawEvery = 0;
        pilot.WaitForPet();
        var (pet, camera) = (pilot.Pet.Transform, Camera.Main.Transform);
        // Home has to be noted while the pet is at rest and before the first show, since later
        // checks compare with these values.
        var (petHome, cameraHome) = (Vantage.Of(pet), Vantage.Of(camera));
        var daylight = Lighting.Current.SkyLight.Rgb;
        Clock.TimeScale = Haste;

        foreach (var (index, reaction) in PetGestures.Reactions.Index())
        {
            pilot.TouchPet(index + 1);
            pilot.ExpectEqual(reaction, pilot.PetState);
            // WatchToTheEnd stops at an idle animation, so without this wait it could return
            // before the reaction had begun.
            pilot.WaitUntil(() => !pilot.Pet.playerAni.Current.IsTag("Idle"), 1);
            WatchToTheEnd(pilot, reaction);
            pilot.WaitForPet();
        }

        // The order of a pair matters: 2 after 1 and 1 after 2 are separate cases, so five actions
        // would make 20 pairs.
        for (var first = 1; first <= Actions; first++)
            foreach (var second in Enumerable.Range(1, Actions).Where(other => other != first))
            {
                Start(pilot, first);
                // The pilot's seconds don't speed up with the clock: 4 / 6, about 0.67 s of
                // waiting, lets 4 s of the show go by.
                pilot.Seconds(CutAt / Haste);
                Start(pilot, second);
                WatchToTheEnd(pilot, $"action {second} after {first}");
                pilot.Expect(IsAt(camera, cameraHome), $"the camera at home after actions {first} and {second}");
                pilot.Expect(IsAt(pet, petHome), $"the pet at home after actions {first} and {second}");
                pilot.Expect(
                    Vector3.Distance(Lighting.Current.SkyLight.Rgb, daylight) < 0.01f,
                    $"daylight after actions {first} and {second}"
                );
                pilot.Expect(
                    World.FindAll<ActionProp>().TrueForAll(prop => !prop.IsMove),
                    $"idle props after actions {first} and {second}"
                );
            }

        Clock.TimeScale = 1;
        pilot.WaitForPet();
        pilot.Say(Speech.Babble(0.5f));
        pilot.ExpectEqual("listen", pilot.PetState);
    }

    private static void Start(Pilot pilot, int action)
    {
        pilot.Press($"Action{action}");
        pilot.WaitUntil(() => pilot.PetState == $"action{action}", 0.1f, $"action {action}");
    }

    /// <summary>
    /// Steps frame by frame so that a head out of the picture fails at once, even if it would
    /// return. The 25 s limit is in game time, a little over 4 s of waiting at this haste, and
    /// stops a show that never ends.
    /// </summary>
    private static void WatchToTheEnd(Pilot pilot, string show)
    {
        var (animator, began) = (pilot.Pet.playerAni, Clock.Time);
        var head = pilot.Pet.Entity.Family().First(part => part.Name == "Head").Transform;
        while (!animator.Current.IsTag("Idle"))
        {
            pilot.Frames(1);
            var (seen, time) = (Camera.Main.WorldToViewport(head.Position), Clock.Time - began);
            if (time > 25 || !new Rect(0, 0, 1, 1).Contains(seen.XY))
                throw pilot.Failure($"{time:0.0} s into {show}, the head is at {seen.XY} of the picture");
        }
        pilot.WaitUntil(() => pilot.Repeater.currentState == RepeatStates.Idle, 2);
    }

    private static bool IsAt(Transform thing, Vantage home) =>
        Vector3.Distance(thing.Position, home.Position) < 0.05f && Quaternion.Angle(thing.Rotation, home.Rotation) < 2;
}
