/*
 * Composes the town's sounds in code: effects are layered by Synth.Clip, the steady noises by
 * Synth.Loop, and the two pieces of music are written out as a Score. Some effects are built from
 * others, Glass and CarHit from Clang, and WallHit from Glass. Static fields are initialised from
 * top to bottom, so a clip belongs below those it samples; placed above them, it could meet a
 * field that is still null.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content.Town;

/// <summary>The noise of a town being wrecked, and the music of its shop and streets.</summary>
public static class TownSounds
{
    public static readonly SoundClip Crunch = Synth.Clip(
        "Crunch",
        0.5f,
        s =>
        {
            s.Thump(120, 0.04f);
            // The grains thin out from 900 to 20 while their band sinks from 1500 to 700, so the
            // crunch begins dense and bright and ends in a few dull crumbs.
            s.Grains([900, 200, 20]).BandPass([1500, 700], 1.5f).Decay(0.14f);
            s.Notes(Marimba, "G4 D5 A4 E4", 0.055f, at: 0.04f).Decay(0.12f).Level(0.45f);
        },
        0.9f
    );

    public static readonly SoundClip Clang = Synth.Clip(
        "Clang",
        0.7f,
        s =>
        {
            s.Thump(140, 0.03f).Level(0.8f);
            // The pitches are no whole multiples of the lowest, at about 1.57, 2.66 and 4.36 times
            // it, which makes the ear hear struck metal and not a note. Each sinks by 3 percent.
            // Dividing 70 by the pitch makes high tones die first: about 0.18 for 392, but 0.04
            // for 1710.
            foreach (var hertz in new[] { 392, 617, 1043, 1710 })
                s.Tone([hertz, hertz * 0.97f], wobble: (11, 0.015f)).Decay(70f / hertz).Level(0.5f);
            s.Hiss().BandPass(3000, 1).Decay(0.02f).Level(0.5f);
        },
        0.8f
    );

    public static readonly SoundClip Glass = Synth.Clip(
        "Glass",
        0.9f,
        s =>
        {
            s.Sample(Clang, pitch: 0.85f).Level(0.7f);
            s.Hiss().HighPass(4000).Decay(0.06f).Level(0.6f);
            // Squaring i widens the gaps, so the splinters come in a rush and then singly: at 0,
            // 0.004, 0.016 and so on to 0.484. The last level is 0.5 - 0.33 = 0.17; from 17
            // splinters on it would reach 0.02 and then fall below zero.
            for (var i = 0; i < 12; i++)
                s.Tone(s.Dice.Range(2600f, 6500), at: i * i * 0.004f, length: 0.2f)
                    .Decay(0.04f)
                    .Level(0.5f - i * 0.03f);
        },
        0.8f
    );

    /// <summary>Crumpling tin, and an offended horn.</summary>
    public static readonly SoundClip CarHit = Synth.Clip(
        "CarHit",
        0.7f,
        s =>
        {
            s.Thump(80, 0.07f);
            s.Sample(Clang, pitch: 0.6f).Decay(0.12f).Level(0.7f);
            s.Grains([700, 60]).BandPass(2200, 2).Decay(0.1f).Level(0.6f);
            // The horn comes at 0.2, after the crash has had its first moment, as two blasts with
            // a rest between them.
            s.Notes(Brass, "F4+A4 . F4+A4 -", 0.085f, at: 0.2f).Drive(3).Level(0.4f);
        }
    );

    public static readonly SoundClip WallHit = Synth.Clip(
        "WallHit",
        0.9f,
        s =>
        {
            s.Thump(55, 0.13f).Drive(2).Level(0.6f);
            s.Knock(420, 0.09f).Level(0.7f);
            s.Grains([500, 120, 10]).BandPass([900, 500], 1).Decay(0.3f);
            // Glass itself contains Clang at a pitch of 0.85, so raised by 1.2 that layer is back
            // at about its own pitch, 1.02.
            s.Sample(Glass, at: 0.06f, pitch: 1.2f).Level(0.25f);
        },
        1.3f
    );

    /// <summary>
    /// The very clip from CommonSounds under a second name, not a variant.
    /// </summary>
    public static readonly SoundClip Boom = CommonSounds.Boom;

    public static readonly SoundClip SmallBoom = Synth.Clip(
        "SmallBoom",
        0.4f,
        s =>
        {
            s.Thump(85, 0.06f);
            s.Hiss().LowPass([2000, 300]).Decay(0.09f).Level(0.8f);
        }
    );

    /// <summary>A rumble, with a slide whistle going down.</summary>
    public static readonly SoundClip Collapse = Synth.Clip(
        "Collapse",
        2.4f,
        s =>
        {
            // The level swells to its peak and ends at 0, so the rumble fades out and is not cut
            // off.
            s.Hiss().LowPass([260, 110]).Drive(3).Shape([0.5f, 1, 0.8f, 0]);
            s.Sample(CommonSounds.Fall, at: 0.1f, pitch: 0.6f).Level(0.3f);
        },
        1.2f
    );

    /// <summary>A cork coming out, and leaves.</summary>
    public static readonly SoundClip Uproot = Synth.Clip(
        "Uproot",
        0.7f,
        s =>
        {
            s.Sample(CommonSounds.Pop, pitch: 0.55f);
            s.Tone([400, 700, 1300], at: 0.08f, length: 0.4f).Shape([0.3f, 1, 0]).Level(0.3f);
            s.Grains(900).BandPass(4000, 0.8f).Shape([1, 0.5f, 0]).Level(0.4f);
        },
        0.85f
    );

    /// <summary>
    /// The contours set the characters apart: the first soars and comes down, the second sinks, the
    /// third leaps about and ends high.
    /// </summary>
    public static readonly SoundClip[] Squeals =
    [
        Squeal("Wheee", [700, 1250, 1350, 1100, 800]),
        Squeal("Waaah", [900, 1000, 820, 640, 480]),
        Squeal("Yikes", [520, 1100, 700, 1400, 1500]),
    ];

    public static readonly SoundClip Fire = Synth.Loop(
        "Fire",
        2,
        s =>
        {
            // Neither layer has a Decay or a Shape, since a level that fell towards the end would
            // be heard as a jump at each repeat.
            s.Hiss().LowPass(420).Tremolo(7, 0.3f);
            s.Grains(35).BandPass(2400, 1).Level(0.9f);
        },
        0.5f
    );

    public static readonly SoundClip Spout = Synth.Loop(
        "Spout",
        2,
        s =>
        {
            s.Hiss().BandPass(2800, 0.7f);
            s.Bubbles(30, 900, 0, 1.9f, 0.5f);
        },
        0.35f
    );

    /// <summary>
    /// Sixteen bars, in the chords as in the tune, with eight steps to a bar of tune, where a dot
    /// rests and a dash holds. Two chords in a bar share it: over Gm A7 in bar 7 the tune has Bb4
    /// and G4, then A4 and C#5. Keep both bar counts equal when editing, or tune and harmony drift
    /// apart.
    /// </summary>
    public static readonly SoundClip Rampage = new Score("Rampage")
    {
        Tempo = 144,
        Swing = 0.35f,
        Chords = "Dm | Dm | Bb | A7 | Dm | Dm | Gm A7 | Dm | F | C | Gm | Dm | Bb | F | Gm | A7",
        Tune = """
            D4 . D4 F4 A4 . G#4 A4 | D5 - A4 . F4 . D4 . | Bb4 . Bb4 A4 Bb4 . D5 . | C#5 - A4 - . . E4 . |
            D4 . D4 F4 A4 . G#4 A4 | F5 - E5 . D5 . A4 . | Bb4 . G4 . A4 . C#5 . | D5 - . D4 . . . . |
            A4 C5 F5 - F5 E5 F5 . | G5 - E5 - C5 - . . | G4 Bb4 D5 - D5 C#5 D5 . | F5 - D5 - A4 - . . |
            Bb4 . D5 . F5 . D5 . | A4 . C5 . F5 . C5 . | G5 F5 E5 D5 Bb4 . G4 . | A4 . C#5 . E5 . A4 .
            """,
        Lead = Brass,
        SecondLead = Marimba,
        BassVoice = Tuba,
        BassLine = "1 . 5 . 1 1 5 .",
        Beat = "k h s h k k s h | k h s h k t ts t",
    };

    /// <summary>
    /// Laid out in sixteen bars of eight steps like Rampage. Chord and tune must change together:
    /// in bar 10 Bb turns to Bbm, so the D5 of bar 9 becomes Db5. In the beat, letters written
    /// together, as in rb, fill a single step.
    /// </summary>
    public static readonly SoundClip Boutique = new Score("Boutique")
    {
        Tempo = 104,
        Swing = 0.7f,
        Chords = "Fmaj7 | Dm7 | Gm7 | C7 | Fmaj7 | D7 | Gm7 C7 | F | Bb | Bbm | Am7 | D7 | Gm7 | C7 | F Dm7 | Gm7 C7",
        Tune = """
            A4 C5 . E5 - . C5 . | D5 - A4 - . . F4 A4 | Bb4 D5 . F5 - . D5 . | E5 - C5 - . . . . |
            A4 C5 . E5 - . G5 . | F#5 - D5 - . . A4 C5 | Bb4 . D5 . C5 . E5 . | F5 - - - . . . . |
            D5 - F5 - Bb5 - F5 . | Db5 - F5 - Bb5 - F5 . | E5 - G5 E5 C5 - . . | D5 - F#5 D5 A4 - . . |
            Bb4 D5 F5 A5 G5 - . . | G4 Bb4 C5 E5 G5 - . . | A5 - F5 - D5 - F5 - | G5 - D5 - E5 - C5 .
            """,
        Lead = SteelDrum,
        SecondLead = Flute,
        BackingVoice = Piano,
        BassLine = "1 . 3 . 5 . 3 .",
        Beat = "k r w r k r w rb",
    };

    /// <summary>
    /// The squeals differ only in name and pitch contour. A bonk comes first and the voice sets in
    /// 0.04 later; the moving band opens from 1200 to 2600 and closes a little, much as a mouth
    /// colours a vowel.
    /// </summary>
    private static SoundClip Squeal(string name, Contour pitch) =>
        Synth.Clip(
            name,
            0.65f,
            s =>
            {
                s.Sample(CommonSounds.Bonk).Level(0.8f);
                s.Tone(pitch, Waveform.Saw, at: 0.04f, wobble: (9, 0.04f))
                    .BandPass([1200, 2600, 2200], 2)
                    .Shape([0.6f, 1, 0.8f, 0]);
            },
            0.6f
        );
}
