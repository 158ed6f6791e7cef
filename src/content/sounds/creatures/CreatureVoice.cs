/*
 * Turns a name, a height and a Cry into a full set of voice clips for one species. The constructor
 * takes the usual throat for the cry from ThroatOf, scales it by size and shifts it with dice
 * seeded by the name. It then has Phrase build every clip from syllables of length, pitch contour
 * and vowels. Phrase reads the name, pace and Throat, so those are set before the first call.
 */
namespace Blabbit.Content;

/// <summary>The kind of noise that a species makes.</summary>
public enum Cry
{
    Roar,
    Snarl,
    Bellow,
    Grunt,
    Honk,
    Trumpet,
    Screech,
    Chirp,
    /// <summary>
    /// Has no arm in ThroatOf and gets the default one, as would any new member added without an
    /// arm.
    /// </summary>
    Song,
}

/// <summary>A species' voice. Size sets its pitch, and its name bends its tunes, so no two species sound alike.</summary>
public sealed class CreatureVoice
{
    /// <summary>The height of the body for which <see cref="ThroatOf"/> is tuned.</summary>
    private const float UsualHeight = 6;

    private readonly string name;
    /// <summary>
    /// Stretches every syllable: above 1 for bodies taller than usual, below 1 for smaller ones.
    /// </summary>
    private readonly float pace;

    /// <param name="name">Starts the name of each clip.</param>
    /// <param name="height">In units, as it stands in the open world.</param>
    /// <param name="cry">Its character.</param>
    public CreatureVoice(string name, float height, Cry cry)
    {
        // Height must be above zero, since the negative powers below have no finite value there.
        // The dice start from the name, so renaming a species changes its voice, and so does
        // reordering the draws.
        var (dice, usual, size) = (new Dice(Synth.SeedOf(name)), ThroatOf(cry), height / UsualHeight);
        this.name = name;
        // Twice the usual height gives 2^0.35, about 1.27. The limits take over below a height of
        // about 1.4 and above about 12.7, so that giants do not drawl and tiny bodies do not
        // gabble.
        pace = Maths.Clamp(MathF.Pow(size, 0.35f), 0.6f, 1.3f);
        // A Roar at height 12 drops from 105 Hz to about 65 before the dice move it by up to 12%.
        // Mouth shrinks by only half that power, so size alters it less than the pitch.
        Throat = usual with
        {
            Hertz = usual.Hertz * MathF.Pow(size, -0.7f) * dice.Range(0.88f, 1.12f),
            Mouth = usual.Mouth * MathF.Pow(size, -0.35f) * dice.Range(0.92f, 1.08f),
            Flutter = (usual.Flutter.Hertz * dice.Range(0.8f, 1.25f), usual.Flutter.Depth),
        };
        Growls =
        [
            Phrase("Growl1", (1.5f, [0.8f, 1.25f, 1.15f, 0.7f], "oaao")),
            Phrase("Growl2", (1.1f, [0.75f, 0.9f, 0.8f, 0.65f], "moou")),
            Phrase("Growl3", (0.4f, [0.9f, 1.1f], "ua"), (0.9f, [1.2f, 1.1f, 0.75f], "aao")),
            Phrase("Growl4", (1.3f, [1.3f, 1.1f, 0.9f, 0.7f], "eaou")),
        ];
        // Call2 opens with the same syllable twice, but Phrase bends each one afresh, so they come
        // out slightly different.
        Calls =
        [
            Phrase("Call1", (1.6f, [0.9f, 1.45f, 1.5f, 1.4f, 1], "uoaau")),
            Phrase(
                "Call2",
                (0.35f, [1.1f, 1.4f], "oa"),
                (0.35f, [1.1f, 1.4f], "oa"),
                (0.6f, [1.2f, 1.6f, 1.2f], "oau")
            ),
        ];
        Attacks =
        [
            Phrase("Attack1", (0.55f, [1, 1.45f, 0.9f], "eaa")),
            Phrase("Attack2", (0.7f, [1.3f, 1.35f, 0.8f], "aao")),
        ];
        Pains = [Phrase("Pain1", (0.5f, [1.5f, 1.9f, 1.1f], "iau")), Phrase("Pain2", (0.65f, [1.8f, 1.4f, 1], "aou"))];
        Death = Phrase("Death", (1.9f, [1.4f, 1.3f, 0.95f, 0.7f, 0.5f], "aaoum"));
    }

    /// <summary>For recipes of further noises in this voice.</summary>
    public Throat Throat { get; }

    public SoundClip[] Growls { get; }
    public SoundClip[] Calls { get; }
    public SoundClip[] Attacks { get; }
    public SoundClip[] Pains { get; }
    public SoundClip Death { get; }

    /// <summary>
    /// Builds a new array at each read, so keep the result when going through it often.
    /// </summary>
    public SoundClip[] All => [.. Growls, .. Calls, .. Attacks, .. Pains, Death];

    /// <summary>
    /// Values for a body of UsualHeight; the constructor does the scaling.
    /// </summary>
    private static Throat ThroatOf(Cry cry) =>
        cry switch
        {
            Cry.Roar => new(105, 0.75f)
            {
                Roughness = 0.8f,
                Breath = 0.45f,
                Flutter = (27, 0.45f),
            },
            Cry.Snarl => new(135, 0.9f)
            {
                Roughness = 1,
                Breath = 0.7f,
                Flutter = (19, 0.8f),
            },
            Cry.Bellow => new(115, 0.62f)
            {
                Roughness = 0.25f,
                Breath = 0.12f,
                Flutter = (5, 0.2f),
            },
            Cry.Grunt => new(80, 0.7f)
            {
                Roughness = 0.55f,
                Breath = 0.3f,
                Flutter = (11, 0.7f),
            },
            Cry.Honk => new(175, 0.85f) { Roughness = 0.08f, Breath = 0.04f },
            Cry.Trumpet => new(340, 1.35f)
            {
                Roughness = 0.3f,
                Breath = 0.15f,
                Flutter = (31, 0.3f),
            },
            Cry.Screech => new(330, 1.2f)
            {
                Roughness = 0.5f,
                Breath = 0.35f,
                Flutter = (38, 0.5f),
            },
            Cry.Chirp => new(400, 1.15f)
            {
                Roughness = 0.1f,
                Breath = 0.08f,
                Flutter = (14, 1),
            },
            _ => new(260, 0.6f) { Breath = 0.02f, Flutter = (4.5f, 0.35f) },
        };

    /// <summary>
    /// Pitch points are multiples of the throat's own pitch. Growl3 at pace 1 lasts 0.4 + 0.9 +
    /// 0.25 = 1.55 s.
    /// </summary>
    private SoundClip Phrase(string kind, params (float Seconds, Contour Pitch, string Vowels)[] syllables)
    {
        // Time for the room's echo after the last syllable. Pace does not stretch it.
        const float echo = 0.25f;
        return Synth.Clip(
            name + kind,
            syllables.Sum(syllable => syllable.Seconds) * pace + echo,
            s =>
            {
                var at = 0f;
                foreach (var (seconds, pitch, vowels) in syllables)
                {
                    // Moves each point of the contour by up to 10% on its own, which changes the
                    // tune's shape and not just its height.
                    List<float> bent = [];
                    foreach (var point in pitch)
                        bent.Add(point * s.Dice.Range(0.9f, 1.1f));
                    Throat.Utter(s, [.. bent], vowels, at, seconds * pace);
                    // Advances by exactly the length just uttered, so syllables follow without gap
                    // or overlap.
                    at += seconds * pace;
                }
                s.Room(0.5f, 0.5f);
            },
            1.15f
        );
    }
}
