/*
 * Plays the way from the logo to the pet, and the loading scenes on either side of a walk. The
 * scenarios share no state: each names its setup and a method that drives a Pilot through waits,
 * presses and pictures. Tight limits on the waits make a slow change of scene fail, while the
 * pictures only record what was on show. The blind tapper alone follows no script and is judged by
 * totals kept over ninety seconds.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

internal sealed class LaunchScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios =>
        [
            new("launch-to-the-pet", new(), ToThePet),
            new("launch-child-taps-anywhere", new() { Seed = 5 }, TapsAnywhere),
            new("launch-plain-logo-sideways", new() { Scene = "PlainLogo", Size = (1280, 720) }, PlainLogo),
            new("launch-way-out", new() { Scene = "LoadingScene", Size = (1280, 720) }, WayOut),
            new(
                "launch-way-home",
                new Setup { Scene = "LoadingSceneBack", Prepare = () => Clock.TimeScale = 0 }.WithAds(),
                WayHome
            ),
        ];

    private static void ToThePet(Pilot pilot)
    {
        pilot.WaitUntil(() => pilot.Heard.Contains("Jingle"), seconds: 2.1f);
        pilot.Shot("logo");
        pilot.WaitForScene("Main");
        pilot.Seconds(0.5f);
        pilot.Shot("start");
        pilot.WaitForScene("FirstLoading");
        pilot.Seconds(0.2f);
        pilot.Shot("loading");
        pilot.WaitUntil(() => pilot.CanPress("Enter"));
        pilot.Expect(Clock.RealTime < 4.2f, "Enter in good time");
        pilot.Seconds(0.5f);
        pilot.Shot("enter");

        pilot.Press("Enter");
        pilot.Seconds(1);
        pilot.Shot("interstitial");
        // The ad lies over the loading scene, so the pet's scene must not have replaced it before
        // the ad is closed.
        pilot.ExpectEqual("FirstLoading", pilot.Scene);
        pilot.CloseAd();
        pilot.WaitForScene("OutDoor");
        pilot.Seconds(1);
        pilot.Shot("pet");
    }

    /// <summary>
    /// A small child from the first screen on, tapping anywhere two or three times a second: it reaches its pet, and
    /// no ad, promotion or store page holds it for long.
    /// </summary>
    private static void TapsAnywhere(Pilot pilot)
    {
        const float Pause = 0.4f;
        pilot.DrawEvery = 0;
        pilot.WaitUntil(() => pilot.CanPress("Enter"));
        var (taps, held, longest, metPet) = (new Dice(5), 0f, 0f, false);
        for (var seconds = 0f; seconds < 90 && !pilot.App.IsQuitting; seconds += Pause)
        {
            pilot.Tap(new Vector2(taps.Value(), taps.Value()) * Screen.Size);
            pilot.Seconds(Pause);
            var isHeld = pilot.IsAdShowing || pilot.IsShown("PromoWindow") || pilot.IsShown("StorePage");
            // One sample without an ad, promotion or store page starts the count again, while a
            // promotion straight after an ad adds to the same hold. 21 held samples in a row make
            // 8.4 s and fail the limit of 8.
            held = isHeld ? held + Pause : 0;
            longest = MathF.Max(longest, held);
            metPet |= pilot.Scene == "OutDoor";
        }
        pilot.DrawEvery = 1;
        pilot.Frames(1);
        pilot.Shot("ninety-seconds-on");
        pilot.Expect(metPet, "the child to reach its pet");
        pilot.Expect(longest <= 8, $"nothing to hold the child for longer than 8 s, not {longest:0.0} s");
    }

    private static void PlainLogo(Pilot pilot)
    {
        pilot.Seconds(4.9f);
        pilot.Shot("logo");
        // With 4.9 s already gone, the plain logo has to give way by about 5.1 s.
        pilot.WaitForScene("Main", seconds: 0.2f);
        pilot.WaitUntil(() => pilot.CanPress("Enter"));
        pilot.Seconds(0.5f);
        pilot.Shot("enter");
        pilot.Press("Enter");
        pilot.Seconds(1);
        pilot.Shot("interstitial");
        pilot.Back();
        pilot.WaitForScene("OutDoor");
    }

    private static void WayOut(Pilot pilot)
    {
        pilot.Shot("first-frame");
        pilot.Frames(3);
        pilot.Shot("walking");
        pilot.WaitForScene("WalkScene");
    }

    /// <summary>
    /// Begins with the clock stopped by the setup's Prepare, as a paused game would leave it, and
    /// passes only if the clock runs at 1 once the pet's scene is back.
    /// </summary>
    private static void WayHome(Pilot pilot)
    {
        pilot.Shot("first-frame");
        pilot.Seconds(0.55f);
        pilot.Shot("walking");
        pilot.WaitUntil(() => pilot.IsAdShowing, seconds: 2);
        pilot.Seconds(3.2f);
        pilot.Shot("ad");
        pilot.CloseAd();
        pilot.WaitForScene("OutDoor", seconds: 0.1f);
        pilot.ExpectEqual(1, Clock.TimeScale);
        pilot.WaitUntil(() => Ads.IsVideoReady && Ads.IsInterstitialReady, seconds: 1);
    }
}
