/*
 * Defines short sounds as recipes for Synth, each with a name, a length in seconds and a function
 * that adds layers to the clip. A layer starts as notes, a tone, noise or a knock, and the chained
 * calls then filter and fade that layer alone. Most are fixed clips, while SplashOf also makes
 * splashes of other lengths and sizes for its callers.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

/// <summary>Effects that many scenes use.</summary>
public static class CommonSounds
{
    public static readonly SoundClip Pop = Synth.Clip("Pop", 0.12f, s => s.Tone([280, 900, 1300]).Decay(0.025f), 0.8f);
    public static readonly SoundClip Tick = Synth.Clip("Tick", 0.06f, s => s.Tone([1700, 1400]).Decay(0.008f), 0.45f);
    public static readonly SoundClip Coin = Synth.Clip(
        "Coin",
        0.4f,
        s => s.Notes(Bell, "E6 A6", 0.06f).Decay(0.12f),
        0.6f
    );

    /// <summary>
    /// The filter climbs from 300 to 2200 and drops to 700 while the loudness swells and dies,
    /// which makes plain noise seem to rush past.
    /// </summary>
    public static readonly SoundClip Whoosh = Synth.Clip(
        "Whoosh",
        0.45f,
        s => s.Hiss().BandPass([300, 900, 2200, 700]).Shape([0, 0.4f, 1, 0.3f, 0]),
        0.6f
    );

    public static readonly SoundClip Boing = Synth.Clip(
        "Boing",
        0.6f,
        s => s.Tone([130, 260, 320, 350], Waveform.Saw, wobble: (17, 0.16f)).LowPass([1800, 500], 3).Decay(0.16f)
    );

    public static readonly SoundClip Jump = Synth.Clip(
        "Jump",
        0.2f,
        s => s.Tone([260, 420, 760], Waveform.Triangle).Shape([1, 0.8f, 0]),
        0.7f
    );

    public static readonly SoundClip Fall = Synth.Clip(
        "Fall",
        0.9f,
        s => s.Tone([1400, 950, 560, 280], wobble: (7, 0.015f)).Shape([0.6f, 1, 0.8f, 0]),
        0.6f
    );

    /// <summary>
    /// Six notes at 0.05 take 0.3 seconds; the rest of the 0.9 is left for the bells to ring and
    /// fade.
    /// </summary>
    public static readonly SoundClip Sparkle = Synth.Clip(
        "Sparkle",
        0.9f,
        s => s.Notes(Bell, "C7 G6 E7 A6 D7 G7", 0.05f).Shape([1, 0.7f, 0]),
        0.45f
    );

    public static readonly SoundClip Right = Synth.Clip(
        "Right",
        0.6f,
        s => s.Notes(Marimba, "E5 G5 C6+E6", 0.08f),
        0.8f
    );

    public static readonly SoundClip Wrong = Synth.Clip("Wrong", 0.5f, s => s.Notes(Tuba, "Eb3 . C3 - -", 0.08f), 0.8f);

    public static readonly SoundClip Win = Synth.Clip(
        "Win",
        2,
        s =>
        {
            // Each token takes one step, "-" and "." included. The closing chord is the eighth
            // token and so starts at 7 × 0.1 = 0.7 seconds, together with the tuba's last C3 and
            // the cymbal below. A change to the rhythm or step has to be made in all three.
            s.Notes(Brass, "C5 C5 C5 E5 - G5 - E5+G5+C6 - - - -", 0.1f);
            s.Notes(Tuba, "C3 . . G2 - B2 - C3 - - - -", 0.1f).Level(0.5f);
            s.Sample(Drums.Cymbal, at: 0.7f).Level(0.25f);
            s.Room(0.8f);
        }
    );

    public static readonly SoundClip Lose = Synth.Clip(
        "Lose",
        1.7f,
        s =>
        {
            // Three notes of 0.26 end at 0.78, just where the tone below begins. Its 330 Hz is
            // close to E4, so it takes the next semitone down and then sags to 290.
            s.Notes(Brass, "G4 F#4 F4", 0.26f).LowPass(1400);
            s.Tone([330, 325, 290], Waveform.Saw, at: 0.78f, wobble: (6, 0.025f))
                .LowPass([1500, 400])
                .Shape([0, 1, 1, 0.95f, 0.9f, 0.8f, 0.65f, 0.5f, 0.3f, 0.15f, 0]);
        },
        0.8f
    );

    public static readonly SoundClip Thud = Synth.Clip(
        "Thud",
        0.35f,
        s =>
        {
            // Three layers make the blow: a low thump for weight, a knock for the contact and a
            // brief hiss for the dust.
            s.Thump(75, 0.06f);
            s.Knock(380, 0.04f).Level(0.9f);
            s.Hiss().LowPass([1200, 200]).Decay(0.04f).Level(0.5f);
        }
    );

    public static readonly SoundClip Bonk = Synth.Clip(
        "Bonk",
        0.25f,
        s =>
        {
            s.Thump(330, 0.04f);
            s.Tone(910).Decay(0.02f).Level(0.5f);
        }
    );

    public static readonly SoundClip Boom = Synth.Clip(
        "Boom",
        1.4f,
        s =>
        {
            // The thump and the darkening hiss carry the blast; the grains thin out from 300 to 5
            // and decay more slowly than the hiss, so scattered debris is heard last.
            s.Thump(50, 0.16f);
            s.Hiss().LowPass([2600, 600, 250, 120]).Decay(0.3f).Drive(2);
            s.Grains([300, 60, 5]).BandPass(1500, 1).Decay(0.4f).Level(0.35f);
        },
        1.3f
    );

    public static readonly SoundClip Splash = SplashOf("Splash", 0.8f, 1);

    /// <summary>A size of 1 is a child jumping in; a larger one is deeper and bubbles more.</summary>
    public static SoundClip SplashOf(string name, float seconds, float size) =>
        Synth.Clip(
            name,
            seconds,
            s =>
            {
                // A larger size lowers the pitches by its square root: at 4 the spray is halved to
                // 450 to 1600, and the bubbles drop from 650 to 325. Size must be above 0, since
                // it is a divisor here and in the thump.
                Contour spray = [900, 3200, 2400, 1800];
                s.Hiss()
                    .BandPass(spray * (1 / MathF.Sqrt(size)), 0.8f)
                    .Shape([0.2f, 1, 1, 1, 1, 1, 1, 0])
                    .Decay(seconds / 4);
                // Size 1 thumps at 120 for 0.035; size 4 at 30 for 0.14, deeper and longer.
                s.Thump(120 / size, 0.035f * size).Level(0.4f);
                // The count is cut to a whole number, 12 for size 1 and 18 for 1.5. The last
                // argument follows the clip's length, as the decay of the spray does, so a longer
                // splash is stretched, not followed by silence.
                s.Bubbles((int)(12 * size), 650 / MathF.Sqrt(size), 0.05f, seconds * 0.7f);
            },
            0.8f
        );
}
