/*
 * Checks how the pet's reply sounds in each voice and that the chosen voice and volume are kept.
 * Voice and volume are set through the Voices panel as a player would, then a babble goes into the
 * microphone and the reply is recorded and measured. Peaks give the loudness, the last audible
 * sample gives the ring, and PitchOf gives the pitch. The tests on saved settings use Routing
 * instead, which reads the output the repeater plays through.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Tests;

public class VoiceTests
{
    /// <summary>
    /// The babble's pitch in hertz; dividing the measured pitch by it gives the multiple in the
    /// rows below.
    /// </summary>
    private const float Spoken = 200;

    /// <summary>Pitches are multiples of the speaker's; a ring is how long the voice sounds on after the words.</summary>
    [Theory]
    [InlineData("Common", 1, 0, 0.15f)]
    [InlineData("Robot", 0.6f, 0, 0.25f)]
    [InlineData("Zombie", 0.7f, 0, 0.2f)]
    [InlineData("Child", 1.4f, 0, 0.2f)]
    [InlineData("Deep", 0.76f, 0, 0.2f)]
    [InlineData("Giant", 0.56f, 0.3f, 1)]
    [InlineData("Echo", 1, 1, 3)]
    [InlineData("Ghost", 1.18f, 0.6f, 2)]
    [InlineData("Cave", 1, 1, 3)]
    [InlineData("Chipmunk", 1.9f, 0, 0.2f)]
    public void Each_voice_sounds_as_its_name_says_at_full_volume(
        string voice,
        float pitch,
        float shortestRing,
        float longestRing
    )
    {
        using var app = PetApp.AtHome();
        app.Press("Voices");
        app.Press(voice);
        app.Slide("Volume", 1);
        app.Press("MixerPanel/Close");
        app.Say(Speech.Babble(1, Spoken));

        var heard = app.Record(() => app.Seconds(5.5f)).Samples.ToArray();

        // Thresholds are shares of the loudest sample, as is what an ear calls silence after it.
        var loudest = heard.Max(MathF.Abs);
        // The start needs 6 percent of the peak, but the end only 0.35, so that a faint tail still
        // counts as ring.
        var start = Array.FindIndex(heard, sample => MathF.Abs(sample) > 0.06f * loudest);
        // The babble lasts 1 second, which is taken off: sound from 0.5 to 3.5 seconds leaves a
        // ring of 2.
        var ring =
            (Array.FindLastIndex(heard, sample => MathF.Abs(sample) > 0.0035f * loudest) - start) / (float)Listener.Rate
            - 1;
        Assert.InRange(heard.Max(MathF.Abs), 0.25f, 0.96f);
        Assert.InRange(ring, shortestRing - 0.05f, longestRing);
        // Only the first half second is measured, and the tolerance grows with the pitch: 0.6 may
        // be off by 0.048.
        Assert.Equal(pitch, PitchOf(heard.AsSpan(start, Listener.Rate / 2)) / Spoken, pitch * 0.08f);
        Assert.Equal(RepeatStates.Idle, app.Repeater.currentState);
    }

    /// <summary>
    /// Three rows per voice; null leaves the slider untouched, which tests the volume a voice comes
    /// with.
    /// </summary>
    public static TheoryData<string, float?> LoudChild =>
        new(UIMixer.Voices.SelectMany(voice => new[] { (voice, (float?)null), (voice, 0.5f), (voice, 1f) }));

    /// <summary>A child who shouts into the microphone, with the slider where it starts, halfway or at its top.</summary>
    [Theory]
    [MemberData(nameof(LoudChild))]
    public void A_reply_to_a_shout_keeps_clear_of_the_limiter(string voice, float? slider)
    {
        using var app = PetApp.AtHome();
        app.Press("Voices");
        app.Press(voice);
        if (slider is { } share)
            app.Slide("Volume", share);
        app.Press("MixerPanel/Close");
        var shout = Speech.Babble(1.5f).Samples.ToArray();
        var loudest = shout.Max(MathF.Abs);
        // Scaling by 0.8 over the peak brings the shout to exactly 0.8, whatever the babble's own
        // level.
        app.Say(new SoundClip("Shout", [.. shout.Select(sample => sample * 0.8f / loudest)], 10000));

        var heard = app.Record(() => app.Seconds(6)).Samples.ToArray();

        Assert.InRange(heard.Max(MathF.Abs), 0.2f, 0.8f);
    }

    [Fact]
    public void Voice_and_volume_are_kept_for_the_next_launch()
    {
        using var app = PetApp.AtHome();
        Assert.Equal(("Child", 5), Routing(app));

        app.Press("Voices");
        app.Seconds(0.5f);
        app.Slide("Volume", 0);
        app.Press("Cave");
        // Read before the relaunch, while the old repeater still exists, and compared with the new
        // one afterwards.
        var chosen = Routing(app);
        app.Relaunch(PetScenarios.Offline);
        app.Frames(1);

        Assert.Equal(("Cave", -12), chosen);
        Assert.Equal(chosen, Routing(app));
    }

    [Fact]
    public void An_unknown_saved_voice_is_the_common_one()
    {
        // The name is saved before the scene starts, so it is met the way a leftover setting would
        // be.
        using var app = TestApp.Start(
            PetScenarios.Offline with
            {
                Prepare = () => Prefs.SetString("MixerName", "Alien"),
            }
        );
        Assert.Equal(("Common", 0), Routing(app));
    }

    private static (string, float) Routing(Pilot app) =>
        (app.Repeater.AudioSoucePlay.Output!.Name, app.Repeater.AudioSoucePlay.Output!.Decibels);

    /// <summary>From the delay, within a speaker's range, at which the sound is most like itself.</summary>
    private static float PitchOf(ReadOnlySpan<float> sound)
    {
        var (period, best) = (0, 0f);
        // These lags cover pitches from 420 down to 100 hertz, which takes in the lowest voice,
        // 0.56 times 200, and the highest, 1.9 times 200.
        for (var lag = Listener.Rate / 420; lag < Listener.Rate / 100; lag++)
        {
            var likeness = 0f;
            // Starting at lag keeps the earlier index from going below 0, and a step of 4 saves
            // work without changing the lags compared.
            for (var i = lag; i < sound.Length; i += 4)
                likeness += sound[i] * sound[i - lag];

            // Two periods fit as well as one.
            if (likeness > best * (lag > period * 1.5f ? 1.15f : 1))
                (period, best) = (lag, likeness);
        }
        // If no lag gives a positive likeness, period stays 0 and the result is infinity, which
        // fails the comparison.
        return (float)Listener.Rate / period;
    }
}
