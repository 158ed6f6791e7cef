/*
 * Builds the noises of moving, eating, hitting and breathing that creatures share, apart from the
 * cries made by CreatureVoice. Families of clips come from small private recipes (Step, Hit,
 * Sniffs, Snore) that take a pitch or a size, and the rest are written in place. GroundStep fixes
 * the weight of a foot and varies the surface, while the sized steps fix the surface, Soil, and
 * vary the weight. Splashes come from CommonSounds.
 */
namespace Blabbit.Content;

/// <summary>What every creature's body sounds like, whatever its voice.</summary>
public static class CreatureSounds
{
    /// <summary>
    /// A heavier foot is lower, longer and louder. Length follows from decay in Step: 0.1 + 5 ×
    /// 0.018 = 0.19 s here, against 0.65 s for Largestep.
    /// </summary>
    public static readonly SoundClip Smallstep = Step("Smallstep", 150, 0.018f, 0.5f, Soil);
    public static readonly SoundClip Medstep = Step("Medstep", 95, 0.04f, 0.8f, Soil);
    public static readonly SoundClip Bigstep = Step("Bigstep", 68, 0.065f, 1, Soil);
    public static readonly SoundClip Largestep = Step("Largestep", 52, 0.11f, 1.2f, Soil);

    public static readonly SoundClip GrassStep = GroundStep("GrassStep", s => s.Grains(900).BandPass(3800, 0.8f));
    public static readonly SoundClip DirtStep = GroundStep("DirtStep", Soil);
    public static readonly SoundClip SandStep = GroundStep("SandStep", s => s.Hiss().BandPass([2600, 1400], 0.7f));
    public static readonly SoundClip RockStep = GroundStep("RockStep", s => s.Grains(90).BandPass(1900, 3));
    public static readonly SoundClip SnowStep = GroundStep("SnowStep", s => s.Grains(420).BandPass([900, 1900], 4));
    public static readonly SoundClip MudStep = GroundStep("MudStep", s => s.Grains(260).BandPass([300, 1500], 6));

    public static readonly SoundClip Smallsplash = CommonSounds.SplashOf("Smallsplash", 0.4f, 0.5f);
    public static readonly SoundClip Medsplash = CommonSounds.SplashOf("Medsplash", 0.65f, 1.1f);
    public static readonly SoundClip Largesplash = CommonSounds.SplashOf("Largesplash", 1.1f, 2.2f);

    public static readonly SoundClip Waterflush = Synth.Clip(
        "Waterflush",
        0.9f,
        s =>
        {
            s.Hiss().BandPass([300, 900, 500], 1.2f).Shape([0, 1, 0.6f, 0.2f, 0]);
            s.Bubbles(12, 330, 0.1f, 0.65f, 0.5f);
        },
        0.6f
    );

    /// <summary>
    /// A rush of air swells for 0.06 s, and the jaws meet at 0.05 s, just before it ends. Move the
    /// thump and the crunch together, since they are one impact.
    /// </summary>
    public static readonly SoundClip Bite = Synth.Clip(
        "Bite",
        0.3f,
        s =>
        {
            s.Hiss(length: 0.06f).BandPass([700, 2200]).Shape([0, 1]).Level(0.25f);
            s.Thump(190, 0.025f, at: 0.05f);
            s.Grains(500, at: 0.05f).BandPass(2400, 1.5f).Decay(0.04f);
        }
    );

    /// <summary>
    /// Both layers have the same tremolo rate, which makes the crunch and the dull chewing beneath
    /// it pulse as one.
    /// </summary>
    public static readonly SoundClip Chew = Synth.Clip(
        "Chew",
        0.75f,
        s =>
        {
            s.Grains(520).BandPass([1900, 1200], 1.5f).Tremolo(4);
            s.Hiss().BandPass(260, 3).Tremolo(4).Level(0.5f);
        },
        0.6f
    );

    /// <summary>
    /// Two gulps: the first falls in pitch and ends at 0.16 s, the second rises from 0.19 s to 0.37
    /// s, inside the 0.45 s clip.
    /// </summary>
    public static readonly SoundClip Swallow = Synth.Clip(
        "Swallow",
        0.45f,
        s =>
        {
            s.Tone([480, 230, 170], length: 0.16f).Shape([0, 1, 0.2f]).Drive(2);
            s.Tone([190, 320, 640], at: 0.19f, length: 0.18f).Decay(0.06f).Drive(2);
        },
        0.8f
    );

    public static readonly SoundClip HitJaw = Hit("HitJaw", 170, 2600);
    public static readonly SoundClip HitHead = Hit("HitHead", 115, 900);
    public static readonly SoundClip HitTail = Hit("HitTail", 80, 1600);

    public static readonly SoundClip Slip = Synth.Clip(
        "Slip",
        0.7f,
        s => s.Grains([1200, 200]).BandPass([1800, 600], 1.2f).Shape([0.3f, 1, 0.6f, 0]),
        0.7f
    );

    public static readonly SoundClip Sniff1 = Sniffs("Sniff1", 2, 2100);
    public static readonly SoundClip Sniff2 = Sniffs("Sniff2", 3, 1300);
    public static readonly SoundClip Idleherb = Snore("Idleherb", new(72, 0.7f) { Breath = 0.5f });
    public static readonly SoundClip Idlecarn = Snore("Idlecarn", new(44, 0.6f) { Breath = 0.4f, Roughness = 0.7f });

    /// <summary>It fades at both ends, since flyers play it again and again as a one-shot.</summary>
    public static readonly SoundClip Wind = Synth.Clip(
        "Wind",
        4,
        s => s.Hiss().BandPass([420, 650, 480, 760, 420], 1.6f).Shape([0.6f, 1, 0.8f, 1, 0.6f]),
        0.7f
    );

    public static readonly SoundClip Wingbeat = Synth.Clip(
        "Wingbeat",
        0.4f,
        s => s.Hiss().LowPass([250, 900, 300, 150], 1.5f).Shape([0, 1, 0.35f, 0.1f, 0]),
        0.7f
    );

    /// <summary>
    /// Returns its track unfinished, without decay or level, because Step adds both to whatever
    /// ground it is given. A new surface should do the same.
    /// </summary>
    private static Track Soil(Synth s) => s.Grains(350).BandPass(1100, 0.9f);

    /// <summary>
    /// The foot is the same on every surface, so only the ground tells these steps apart.
    /// </summary>
    private static SoundClip GroundStep(string name, Func<Synth, Track> ground) => Step(name, 75, 0.055f, 0.7f, ground);

    /// <summary>
    /// Thump is the weight, Knock the part that small loudspeakers can carry, and the ground the
    /// texture on top. The thump lasts five decays, so the clip's length always leaves 0.1 s beyond
    /// it.
    /// </summary>
    private static SoundClip Step(string name, float hertz, float decay, float loudness, Func<Synth, Track> ground) =>
        Synth.Clip(
            name,
            0.1f + decay * 5,
            s =>
            {
                s.Thump(hertz, decay).Level(0.6f);
                // The knock rises less than the thump does: 52 Hz gives 324 and 150 Hz gives 520.
                s.Knock(220 + hertz * 2, decay * 0.6f).Level(0.5f);
                // The extra 0.02 s keeps the ground audible under the smallest feet, whose decay
                // is only 0.018 s.
                ground(s).Decay(0.02f + decay).Level(0.9f);
            },
            loudness
        );

    /// <summary>
    /// The slap's filter falls to a third of where it starts, so HitJaw sweeps from 2600 Hz to
    /// about 867.
    /// </summary>
    private static SoundClip Hit(string name, float hertz, float slap) =>
        Synth.Clip(
            name,
            0.35f,
            s =>
            {
                s.Thump(hertz, 0.055f);
                s.Hiss().BandPass([slap, slap / 3], 1.2f).Decay(0.03f).Drive(3).Level(0.8f);
            },
            1.2f
        );

    private static SoundClip Sniffs(string name, int count, float hertz) =>
        Synth.Clip(
            name,
            count * 0.19f,
            s =>
            {
                // Each sniff takes 0.14 s of a 0.19 s slot, which leaves 0.05 s of quiet between
                // them. The clip is count slots long, so the last one fits.
                for (var i = 0; i < count; i++)
                    s.Hiss(i * 0.19f, 0.14f).BandPass([hertz, hertz * 1.6f], 3).Shape([0, 0.7f, 1, 0]);
            },
            0.5f
        );

    /// <summary>
    /// Breathes in through the throat for one second and out as hiss from 1.1 s. The flutter given
    /// here replaces the caller's, on a copy of the throat.
    /// </summary>
    private static SoundClip Snore(string name, Throat throat) =>
        Synth.Clip(
            name,
            2.2f,
            s =>
            {
                (throat with { Flutter = (21, 0.9f) }).Utter(s, [0.8f, 1.1f], "moo", length: 1);
                s.Hiss(at: 1.1f).BandPass([1300, 600], 3).Shape([0, 1, 0.5f, 0]).Level(0.4f);
            },
            0.6f
        );
}
