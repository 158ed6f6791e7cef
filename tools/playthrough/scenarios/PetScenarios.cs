/*
 * Plays the pet's home scene: touches, shows, voice, panels, dozing, the settings of several
 * editions and a hatchling that follows taps. Most scenarios start from Offline, which keeps the
 * promotion away; the shows and the panels start from Home with ads, because they check what
 * interrupts play. The methods wait for the pet to settle before they act, and pause for set times
 * so that pictures catch a known moment. Offline also serves as the base for other scenarios of
 * the pet.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Pet;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

public sealed class PetScenarios : IScenarios
{
    private static readonly Setup Home = new() { Scene = "OutDoor" };

    /// <summary>Without the promotion, which would come before the first show.</summary>
    public static readonly Setup Offline = Home with { Devices = host => host with { Web = null } };

    public IEnumerable<Scenario> Scenarios =>
        [
            new("pet-touches", Offline, Touch),
            new("pet-actions", Home.WithAds(), PlayShows),
            new("pet-voice", Offline, Talk),
            new("pet-panels", Home.WithAds(), OpenPanels),
            new("pet-doze", Offline, WakeIntoShow),
            .. new[] { "tyrannosaurus", "mammuthus", "archae", "dadorozorizo" }.Select(edition => new Scenario(
                $"pet-setting-{edition}",
                Offline with
                {
                    Edition = Editions.Named(edition),
                },
                LookAround
            )),
            new("pet-hatchling", Offline with { Edition = Editions.Named("hadrosaurs") }, LeadHatchling),
        ];

    private static void Touch(Pilot pilot)
    {
        pilot.Seconds(1.5f);
        pilot.Shot("running-in");
        pilot.Seconds(1.6f);
        pilot.Shot("hello");
        pilot.WaitForPet();
        pilot.Shot("home");
        foreach (var (index, state) in PetGestures.Reactions.Index())
        {
            // Touches are numbered from 1 while the list of reactions counts from 0, so the first
            // reaction belongs to touch 1.
            pilot.TouchPet(index + 1);
            pilot.ExpectEqual(state, pilot.PetState);
            pilot.Seconds(0.9f);
            pilot.Shot(state);
            pilot.WaitForPet();
        }

        // This needs a body with an eyelid shape; a null here throws before the wait for sleep
        // begins.
        var eyelids = PlayerType.Tyrannosaurus.EyelidShape()!.Value;
        pilot.WaitUntil(() => pilot.PetState == "sleep", 60);
        pilot.Seconds(3);
        pilot.ExpectEqual(EyeBlinker.Shut, pilot.Pet.BlendShapes.BlendWeights[eyelids]);
        pilot.Shot("asleep");
        // A touch must open the eyes within two frames, without waiting for a blink to run its
        // course.
        pilot.TouchPet(2);
        pilot.Frames(2);
        pilot.ExpectEqual(0, pilot.Pet.BlendShapes.BlendWeights[eyelids]);
    }

    /// <summary>Each setting, with the plant that dips under its visitor.</summary>
    private static void LookAround(Pilot pilot)
    {
        pilot.WaitForPet();
        pilot.Shot("home");
        var leaf = pilot.Find<LeafMove>();
        // The plant dips in its own time, so the wait is for its height to fall under half rather
        // than for a fixed moment.
        pilot.WaitUntil(() => leaf.Transform.LocalScale.Z < 0.5f, 11);
        // The visitor is slower to sink than its plant.
        pilot.Seconds(0.3f);
        pilot.Shot("dipped");
    }

    /// <summary>A show that wakes the pet starts without the letters of its doze.</summary>
    private static void WakeIntoShow(Pilot pilot)
    {
        pilot.WaitForPet();
        pilot.WaitUntil(() => pilot.PetState == "sleep", 60);
        // Gives the doze time to send up its letters; otherwise the check after waking could pass
        // with none ever shown.
        pilot.Seconds(3);
        pilot.Shot("dozing");
        pilot.Press("Action2");
        pilot.Seconds(0.6f);
        pilot.Shot("woken-into-a-show");
        pilot.Expect(
            World.Find("Snores")!.AllInChildren<ParticleSystem>().All(letters => letters.ParticleCount == 0),
            "no sleep letters in the show"
        );
        pilot.WaitForPet();
    }

    /// <summary>
    /// Plays the five shows in order, as the interruptions depend on it: the promotion comes before
    /// the first and an ad before the third. Neither show starts until what covers it is closed.
    /// </summary>
    private static void PlayShows(Pilot pilot)
    {
        float[] bestMoments = [3.1f, 5.5f, 4.7f, 3.4f, 7.4f];
        pilot.WaitForPet();
        for (var action = 1; action <= 5; action++)
        {
            pilot.Press($"Action{action}");
            if (action == 1)
            {
                pilot.Reach("PromoWindow/Close");
                pilot.Shot("promotion");
                pilot.Press("PromoWindow/Close");
            }
            else if (action == 3)
            {
                pilot.Seconds(0.5f);
                pilot.Shot("ad");
                pilot.CloseAd();
            }
            pilot.WaitUntil(() => pilot.Pet.GetCurrentAniType() == action, 1);
            // The moments count from the start of the show, hence the wait for its number first.
            // For action 1 the picture comes 3.1 - 0.2 = 2.9 s after that.
            pilot.Seconds(bestMoments[action - 1] - 0.2f);
            pilot.Shot($"action{action}");
            pilot.WaitForPet();
        }
        // The promotion is not counted among the ads, so one ad over five shows is the full tally.
        pilot.ExpectEqual(1, pilot.Ads.Shown.Count);
    }

    /// <summary>
    /// Follows a voice from the choice of an effect to the pet's repeating it: the effect is chosen
    /// first, then speech is heard, and the playback must go out through that effect.
    /// </summary>
    private static void Talk(Pilot pilot)
    {
        pilot.WaitForPet();
        pilot.Press("Voices");
        pilot.Press("Robot");
        pilot.Slide("Volume", 0.5f);
        pilot.Shot("voices");
        pilot.Back();
        pilot.Expect(!pilot.IsShown("MixerPanel"));

        pilot.Say(Speech.Babble(1.5f));
        pilot.ExpectEqual("listen", pilot.PetState);
        pilot.Shot("listening");
        pilot.WaitUntil(() => pilot.Heard.Contains("audio"), 2);
        pilot.ExpectEqual("Robot", pilot.Repeater.AudioSoucePlay.Output?.Name);

        var jaw = pilot.Pet.Entity.Family().First(bone => bone.Name == "jaw0").Transform;
        // The recording has started but its first word has not, so the jaw must still be within 3
        // degrees of shut. Only then does a jaw open by more than 24 degrees show that it follows
        // the sound.
        pilot.Seconds(0.3f);
        pilot.Expect(
            Quaternion.Angle(jaw.LocalRotation, Quaternion.Identity) < 3,
            "a shut mouth before the first word"
        );
        pilot.WaitUntil(() => Quaternion.Angle(jaw.LocalRotation, Quaternion.Identity) > 24, 1);
        pilot.Shot("talking");
        pilot.WaitForPet();
    }

    private static void OpenPanels(Pilot pilot)
    {
        pilot.WaitForPet();
        pilot.Shot("home");
        foreach (
            var (button, panel) in new[]
            {
                ("More", "MoreAppsPage"),
                ("Rate", "RatePanel"),
                ("Walk", "SelectPanel"),
                ("Camera", "ScreenShotPanel"),
            }
        )
        {
            pilot.Press(button);
            pilot.Seconds(0.5f);
            pilot.Expect(pilot.IsShown(panel), panel);
            pilot.Shot(panel);
            pilot.Back();
            // Back must close the panel and do no more: a press that also reached the scene would
            // open the exit question, and a panel that failed to clean up would leave the clock
            // stopped or the banner hidden.
            pilot.Expect(
                !pilot.IsShown(panel) && !pilot.IsShown("ExitPanel") && Clock.TimeScale == 1 && pilot.IsBannerShown
            );
        }

        pilot.Press("Camera");
        pilot.Press("Save");
        pilot.Expect(pilot.Log.Infos.Exists(line => line.StartsWith("Saved the picture", StringComparison.Ordinal)));
        pilot.Press("Share");
        pilot.Press("ShareSheet/Close");
        pilot.Press("Rate");
        pilot.Press("RatePanel/Yes");
        pilot.Press("StorePage/Close");
        pilot.Expect(PlayerPrefsKey.HaveRate);

        // With no panel left to close, Back now asks about leaving, and the game stands still
        // until the answer.
        pilot.Back();
        pilot.Reach("ExitPanel/No");
        pilot.ExpectEqual(0, Clock.TimeScale);
        pilot.Shot("ExitPanel");
        pilot.Press("ExitPanel/No");
        pilot.Resize(1280, 720);
        pilot.Shot("wide");
        pilot.Resize(432, 936);
        pilot.Shot("tall");
        pilot.Press("Games");
        pilot.CloseAd();
        pilot.WaitForScene("Games");
    }

    /// <summary>
    /// Sends the hatchling to two spots on the ground, one after the other. It has 8 s after the
    /// first picture to come within 0.05 of the spot, so stopping short fails.
    /// </summary>
    private static void LeadHatchling(Pilot pilot)
    {
        pilot.WaitForPet();
        var baby = pilot.Find<PlayerMovement>().Transform;
        foreach (var goal in new Vector3[] { new(-5.5f, 0, -5.5f), new(-10, 0, 14) })
        {
            pilot.TapOn(goal);
            pilot.Seconds(1);
            pilot.Shot("on-its-way");
            pilot.WaitUntil(() => Vector3.Distance(baby.Position, goal) < 0.05f, 8);
            pilot.Seconds(1.2f);
        }
    }
}
