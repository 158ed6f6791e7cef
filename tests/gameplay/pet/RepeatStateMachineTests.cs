/*
 * Speaks into a simulated microphone and checks that the pet listens, repeats the phrase once and
 * returns to idle. The tests follow the repeater's currentState, which goes from Idle through
 * Listen to Speak and back, and count the clip named audio, which is heard once per repeated
 * phrase. The remaining tests break into that cycle with a touch, a lost microphone, a pause or a
 * missing permission. Syllables measures a recording, to show that nothing was cut off or doubled.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Tests;

public class RepeatStateMachineTests
{
    /// <summary>
    /// Common neither shifts the pitch nor rings on, so the syllables of the reply stay distinct
    /// enough to count.
    /// </summary>
    private static readonly Setup PlainVoice = PetScenarios.Offline with
    {
        Prepare = () => Prefs.SetString("MixerName", "Common"),
    };

    [Theory]
    [InlineData(50_000)]
    [InlineData(193_000)] // The phrase runs over the loop's end.
    [InlineData(203_000)] // Only its pre-roll does.
    public void Repeats_a_phrase_whole_and_once(int startsAtSample)
    {
        using var app = PetApp.AtHome(PlainVoice);
        // Waits until recording reaches the wanted sample at 10,000 a second; from position 0,
        // sample 50,000 is 5 seconds away.
        app.Seconds((startsAtSample - Microphone.Position) / 10_000f);
        app.Say(Speech.Babble(1.5f));

        var heard = app.Record(() => app.Seconds(6));

        // The babble of 1.5 seconds has 6 syllables: fewer would mean a clipped phrase, 12 one
        // that was spoken twice.
        Assert.Equal(6, Syllables(heard));
        Assert.Single(app.Heard, "audio");
        Assert.Equal(RepeatStates.Idle, app.Repeater.currentState);
    }

    [Fact]
    public void Neither_silence_nor_a_sound_right_after_it_has_spoken_starts_a_phrase()
    {
        using var app = PetApp.AtHome();
        app.Seconds(5);
        Assert.DoesNotContain("audio", app.Heard);

        app.Say(Speech.Babble(0.5f));
        // Say returns while the pet is still listening, so this waits for the whole reply and not
        // for the idle state before it.
        app.WaitUntil(() => app.Repeater.currentState == RepeatStates.Idle);
        app.Say(Speech.Babble(0.4f));
        app.Seconds(3);
        Assert.Single(app.Heard, "audio");
    }

    [Fact]
    public void Endless_talk_is_cut_at_the_longest_phrase()
    {
        using var app = PetApp.AtHome();
        // The clock is read before the talk begins, so the 13.9 seconds include the moment it
        // takes to notice the voice.
        var began = Clock.Time;
        app.Microphone.Say(Speech.Babble(30));
        app.WaitUntil(() => app.Repeater.currentState == RepeatStates.Speak);
        Assert.Equal(13.9f, Clock.Time - began, 0.1f);
    }

    [Fact]
    public void A_touch_cuts_the_pet_off()
    {
        using var app = PetApp.AtHome();
        app.Say(Speech.Babble(2));
        app.WaitUntil(() => app.Repeater.AudioSoucePlay.IsPlaying);

        app.TouchPet(1);

        // No frame passes after the touch, so the voice has to stop within the touch itself.
        Assert.False(app.Repeater.AudioSoucePlay.IsPlaying);
        Assert.Equal("touchHead", app.PetState);
        // Once the reaction is over, the interrupted phrase must not be taken up again.
        app.WaitForPet();
        Assert.Single(app.Heard, "audio");
    }

    [Fact]
    public void A_microphone_that_goes_in_mid_phrase_does_not_leave_it_waiting()
    {
        using var app = PetApp.AtHome();
        app.Say(Speech.Babble(0.4f));
        Assert.Equal(RepeatStates.Listen, app.Repeater.currentState);

        app.Microphone.IsPresent = false;
        app.Seconds(1);

        Assert.Equal(RepeatStates.Idle, app.Repeater.currentState);
        Assert.Equal("idle", app.PetState);
    }

    [Fact]
    public void The_microphone_is_open_only_while_the_scene_is_shown_and_it_is_permitted()
    {
        using var app = PetApp.AtHome();
        app.App.SetPaused(true);
        Assert.False(app.Microphone.IsOpen);
        app.App.SetPaused(false);
        Assert.True(app.Microphone.IsOpen);

        app.App.SetPaused(true);
        // Permission is withdrawn during the pause, so the repeater finds out on its return and
        // goes to Stop.
        app.Microphone.IsPermitted = false;
        app.App.SetPaused(false);
        Assert.Equal((RepeatStates.Stop, false), (app.Repeater.currentState, app.Microphone.IsOpen));

        app.Microphone.IsPermitted = true;
        // After permission is back, the microphone is open again once a touch reaction has run its
        // course.
        app.TouchPet(2);
        app.WaitForPet();
        Assert.True(app.Microphone.IsOpen);
        app.Press("Games");
        app.WaitForScene("Games");
        Assert.False(app.Microphone.IsOpen);
    }

    /// <summary>Rises above half the loudest peak, each after a fall below a quarter of it.</summary>
    private static int Syllables(SoundClip sound)
    {
        var loudest = sound.Samples.ToArray().Max();
        var (count, isLoud) = (0, false);
        // A slice is a hundredth of a second and is represented by its highest sample.
        foreach (var peak in sound.Samples.ToArray().Chunk(sound.Rate / 100).Select(slice => slice.Max()))
        {
            // Counting comes before isLoud is updated, so only the step from quiet to loud adds
            // one.
            count += !isLoud && peak > loudest / 2 ? 1 : 0;
            // Two limits stop a wavering peak from counting twice: with a loudest of 0.8, loud
            // begins above 0.4 and lasts until 0.2, so a dip to 0.3 changes nothing.
            isLoud = peak > loudest * (isLoud ? 0.25f : 0.5f);
        }
        return count;
    }
}
