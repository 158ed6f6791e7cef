/*
 * Plays the user against a running pet scene and checks which codes the controller raises and
 * which animation follows. Most tests start recording codes before any input, let game time pass
 * with Seconds or WaitUntil, and then compare the whole list. A gesture that must be ignored is
 * made while the pet is busy or shielded, so it shows as a code missing from that list. Timing is
 * therefore part of each case, and PressAll spaces out the presses for the ad tests.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Tests;

public class PlayerAniControllerTests
{
    [Theory]
    [InlineData(80, PetCodes.Head)]
    [InlineData(81, PetCodes.SwipeLeft)]
    [InlineData(-81, PetCodes.SwipeRight)]
    public void A_release_on_the_head_is_a_swipe_only_beyond_80_pixels(float pressedRightOfIt, int code)
    {
        using var app = PetApp.AtHome();
        // Whole pixels keep the drag at exactly 80 or 81, so that the rows fall on either side of
        // the limit.
        var (codes, head) = (app.RecordCodes(), Vector2.Round(app.PointOn("Head")));
        // Pressed 81 to the right of the head and released on it, the pointer has moved left,
        // hence SwipeLeft; at 80 it still counts as a touch of the head.
        app.Drag(head + new Vector2(pressedRightOfIt, 0), head);
        Assert.Equal([code], codes);
    }

    [Fact]
    public void A_reaction_gives_way_to_another_but_does_not_restart_itself()
    {
        using var app = PetApp.AtHome();
        var codes = app.RecordCodes();
        app.TouchPet(1);
        app.Seconds(0.5f);
        // Touched again while its own reaction runs, the head adds neither a code nor a second
        // RexPurr; part 3 then takes over without waiting.
        app.TouchPet(1);
        app.TouchPet(3);
        app.Seconds(0.5f);

        Assert.Equal([PetCodes.Head, PetCodes.LeftFoot], codes);
        Assert.Equal(3, app.Pet.GetCurrentPartsType());
        Assert.Equal(["RexPurr", "RexOuch"], app.Heard.Where(name => name is "RexPurr" or "RexOuch"));
    }

    [Fact]
    public void The_sleep_letters_end_with_the_doze_and_follow_into_no_show()
    {
        using var app = PetApp.AtHome();
        var letters = World.Find("Snores")!.Transform.Find("Particles")!.Entity.Require<ParticleSystem>();
        app.WaitUntil(() => app.PetState == "sleep", 60);
        app.Seconds(3);
        Assert.True(letters.ParticleCount > 0);

        app.Press("Action2");
        app.Seconds(0.3f);
        Assert.Equal(2, app.Pet.GetCurrentAniType());
        Assert.Equal(0, letters.ParticleCount);
    }

    [Fact]
    public void The_letters_of_the_nap_show_are_gone_once_the_bubble_wakes_the_pet()
    {
        using var app = PetApp.AtHome();
        // The letters are recognised by their material, so Letters counts them in whichever
        // particle system of the scene they appear.
        var look = World.Find("Snores")!.AllInChildren<ParticleSystem>().Single().Style.Material;
        int Letters() =>
            World
                .FindAll<ParticleSystem>()
                .Where(system => system.Style.Material == look)
                .Sum(system => system.ParticleCount);

        app.Press("Action5");
        app.WaitUntil(() => app.Pet.GetCurrentAniType() == 5, 1);
        app.Seconds(6.5f);
        Assert.True(Letters() > 0);
        // This is 8.1 seconds into action 5, when the last letter has to be gone.
        app.Seconds(1.6f);
        Assert.Equal(0, Letters());
    }

    [Fact]
    public void The_entrance_takes_no_touch_or_press_and_an_action_no_touch_or_repeat()
    {
        using var app = TestApp.Start(PetScenarios.Offline);
        var codes = app.RecordCodes();
        // The scene is started directly and caught in its greeting, which has to be still running
        // when the touch and the press come.
        app.WaitUntil(() => app.PetState == "greet");
        app.TouchPet(2);
        app.Press("Action1");
        // Waiting until the pet is free shows that the input was dropped and not kept for later.
        app.WaitForPet();
        Assert.Empty(codes);

        app.Press("Action4");
        app.Seconds(2);
        app.TouchPet(2);
        app.Press("Action4");
        app.WaitForPet();
        Assert.Equal([4], codes);
    }

    [Fact]
    public void The_interface_shields_the_pet_for_half_a_second_and_ends_swipes_on_empty_ground()
    {
        using var app = PetApp.AtHome();
        var (codes, sky) = (app.RecordCodes(), new Vector2(150, 790));
        app.Drag(sky, sky + new Vector2(200, 0));
        app.WaitForPet();

        app.Press("Voices");
        app.Back();
        app.TouchPet(1);
        app.Seconds(0.6f);
        // The same drag gave SwipeRight before the panel was opened; now it must not add a second
        // one.
        app.Drag(sky, sky + new Vector2(200, 0));
        app.TouchPet(5);

        Assert.Equal([PetCodes.SwipeRight, PetCodes.SwipeLeft], codes);
    }

    [Fact]
    public void Every_third_press_waits_for_an_ad_and_a_failed_one_still_plays_the_action()
    {
        using var app = PetApp.AtHome(PetScenarios.Offline.WithAds());
        var codes = app.RecordCodes();
        // The third press brings up the ad, and code 3 is held back until the ad is closed.
        PressAll(app, 1, 2, 3);
        Assert.Equal([1, 2], codes);
        app.CloseAd();
        app.Seconds(0.5f);
        Assert.Equal([1, 2, 3], codes);

        // The repeat of a running action counts too.
        app.Ads.FailsToShow = true;
        // These are presses four to six: the repeated 3 raises no code but moves the count on, so
        // the ad falls due at 5 and fails.
        PressAll(app, 3, 4, 5);
        Assert.Equal([1, 2, 3, 4, 5], codes);
        Assert.Equal(["interstitial"], app.Ads.Shown);
    }

    [Fact]
    public void The_video_stands_in_for_an_interstitial_that_did_not_load()
    {
        using var app = PetApp.AtHome(PetScenarios.Offline.WithAds());
        // Set after the start, this spoils only later loads: the interstitial and the video
        // already loaded can each be shown once.
        app.Ads.FailsToLoad = true;
        PressAll(app, 1, 2, 3);
        app.CloseAd();
        PressAll(app, 1, 2, 4);
        app.CloseAd();
        app.Seconds(0.5f);
        Assert.Equal(4, app.Pet.GetCurrentAniType());

        // With neither ready, it plays at once.
        PressAll(app, 1, 2, 5);
        Assert.Equal(5, app.Pet.GetCurrentAniType());
        Assert.Equal(["interstitial", "video"], app.Ads.Shown);
    }

    [Fact]
    public void A_raptor_refuses_the_repeat_of_an_action_in_any_of_its_states()
    {
        using var app = PetApp.AtHome(PetApp.Of("raptor"));
        var codes = app.RecordCodes();
        app.Press("Action1");
        List<string> states = [];
        while (app.PetState != "idle")
        {
            if (states.LastOrDefault() != app.PetState)
                states.Add(app.PetState);
            app.Frames(1);
            // The repeat comes in the second state, action_1_climb, just after its first pass has
            // ended; the narrow window keeps it to a few frames.
            if (states is [_, _] && app.Pet.playerAni.Current.NormalizedTime is > 1 and < 1.05f)
                app.Press("Action1");
        }

        Assert.Equal([1], codes);
        Assert.Equal(
            "action1 action_1_climb action_1_climbR action_1_climb action_1_slide action_1_slideEnd action_1_home action_1_end",
            string.Join(' ', states)
        );
    }

    private static void PressAll(Pilot app, params int[] actions)
    {
        foreach (var action in actions)
        {
            app.Press($"Action{action}");
            app.Seconds(0.5f);
        }
    }
}
