/*
 * Synthesizes what a pet says, one clip for a species and a line, and keeps the clips for later
 * reads. A line's property lists syllables with their seconds, pitch contour and vowels; Line
 * turns them into a recipe for the Throat, and Made runs it or returns the clip that it already
 * has. Hiccups go to Made directly, as they add bubbles to the voice. Of hands out the shared
 * voice of a species, so that its clips are shared too.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>What a species says as a pet: in a small, friendly version of its own voice, but for the roar.</summary>
public sealed class PetVoice(Species species)
{
    private static readonly Baked<Species, PetVoice> Voices = new(species => new(species));

    /// <summary>
    /// Clips by line name, without the species, since the dictionary belongs to one voice. Read and
    /// written under its own lock.
    /// </summary>
    private readonly Dictionary<string, SoundClip> made = [];

    public SoundClip Hello => Line([(0.22f, [1.1f, 1.25f], "ee"), (0.6f, [1.6f, 1.55f, 1.15f, 1.3f], "oou")]);
    /// <summary>
    /// Seven syllables of 0.13 seconds, with pitch falling as i grows: the first starts at 1.9 and
    /// the last at 1.9 - 6 * 0.07 = 1.48.
    /// </summary>
    public SoundClip Giggle => Line(Repeated(7, i => (0.13f, [1.9f - i * 0.07f, 1.6f - i * 0.07f], "ie")));
    public SoundClip Laugh => Line(Repeated(6, i => (0.19f, [1.55f - i * 0.08f, 1.25f - i * 0.08f], "aa")));
    public SoundClip Purr => Line([(1.3f, [0.9f, 1.25f, 1.3f, 1, 0.85f], "mmum")], flutter: 24);
    public SoundClip Ouch => Line(Repeated(4, i => (0.3f, [1.7f + i * 0.1f, 2.1f, 1.4f], "aau")));
    public SoundClip Whee => Line([(0.9f, [1.1f, 1.7f, 2.1f, 2, 1.6f], "uiii")]);
    public SoundClip Whoa => Line([(1.1f, [1.3f, 1.7f, 1.2f, 1.6f, 1.1f], "uoaoa")]);
    public SoundClip Wonder => Line([(0.45f, [1, 0.95f, 1.6f], "mua")]);
    public SoundClip Wow => Line([(0.75f, [1.1f, 1.75f, 1.6f, 1.05f], "uaau")]);
    public SoundClip UhOh => Line([(0.2f, [1.5f, 1.55f], "aa"), (0.45f, [1.25f, 1.15f], "oou")]);
    public SoundClip Yum => Line([(0.25f, [1.2f, 1.45f], "iam"), (0.55f, [1.5f, 1.6f, 1.05f], "iamm")]);
    public SoundClip Hooray => Line([(0.18f, [1.2f, 1.3f], "uu"), (0.7f, [1.7f, 2, 1.9f, 1.5f], "eeei")]);
    public SoundClip Hup => Line([(0.2f, [1.1f, 1.7f], "ua")]);
    public SoundClip Boo => Line([(0.6f, [1, 1.5f, 1.3f], "muuu")], roughness: 0.5f);
    public SoundClip Squeak => Line([(0.22f, [2.6f, 3.2f, 2.8f], "ii")]);
    public SoundClip Ahem => Line([(0.12f, [0.9f, 0.85f], "ae"), (0.25f, [1.05f, 0.8f], "em")], roughness: 0.7f);
    public SoundClip Grr => Line([(1, [0.55f, 0.7f, 0.6f], "ooe")], roughness: 0.8f, flutter: 22);
    public SoundClip Burp => Line([(0.75f, [0.36f, 0.42f, 0.3f, 0.26f], "oaao")], roughness: 1, flutter: 31);
    public SoundClip Yawn => Line([(1.6f, [1.1f, 1.7f, 1.5f, 1, 0.75f], "oaaom")]);
    public SoundClip Snore => Line([(1, [0.28f, 0.36f], "moo"), (0.8f, [2.4f, 1.7f], "iu")], flutter: 19);
    public SoundClip Inhale => Line(Repeated(3, i => (0.45f, [1.1f + i * 0.25f, 1.4f + i * 0.3f], "aa")));
    public SoundClip Sneeze => Line([(0.5f, [2.1f, 1.5f, 1], "iuu")], breath: 1);

    /// <summary>One, two and three hiccups, each <see cref="HiccupGap"/> long.</summary>
    public SoundClip[] Hiccups => [.. Enumerable.Range(1, 3).Select(Hiccup)];

    /// <summary>
    /// The species' own first call, not made here, so it has neither the raised pitch nor the
    /// softened roughness of the other lines.
    /// </summary>
    public SoundClip Roar => species.Voice.Calls[0];

    public static float HiccupGap => 0.9f;

    /// <summary>
    /// Doubles the pitch of the species but holds it within 190 to 330, so a deep 60 becomes 190
    /// rather than 120, and a high 200 becomes 330 rather than 400. Only a fifth of the roughness
    /// remains.
    /// </summary>
    private Throat Throat =>
        new(
            Maths.Clamp(species.Voice.Throat.Hertz * 2, 190, 330),
            Maths.Clamp(species.Voice.Throat.Mouth * 1.5f, 1, 1.3f)
        )
        {
            Roughness = species.Voice.Throat.Roughness * 0.2f,
        };

    public static PetVoice Of(Species species) => Voices[species];

    private static (float, Contour, string)[] Repeated(int count, Func<int, (float, Contour, string)> syllable) =>
        [.. Enumerable.Range(0, count).Select(syllable)];

    /// <summary>
    /// The count is part of the name, or the three clips would share one entry. Hiccup i sounds
    /// halfway through its gap: at 0.45, 1.35 and 2.25 seconds.
    /// </summary>
    private SoundClip Hiccup(int count) =>
        Made(
            $"Hiccup{count}",
            count * HiccupGap,
            s =>
            {
                for (var i = 0; i < count; i++)
                {
                    Throat.Utter(s, [1.4f, 2.6f, 2.9f], "aii", (i + 0.5f) * HiccupGap, 0.13f);
                    s.Bubbles(3, 700, (i + 0.65f) * HiccupGap, 0.2f);
                }
            }
        );

    /// <summary>
    /// The compiler fills in the name of the calling property, and that is the key in the cache. So
    /// call this straight from the property, once in each: a second line under the same name would
    /// get the first one's clip.
    /// </summary>
    private SoundClip Line(
        (float Seconds, Contour Pitch, string Vowels)[] syllables,
        float roughness = 0,
        float flutter = 0,
        float breath = 0.1f,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    )
    {
        // A line can make the throat rougher than the species is, but not smoother.
        var throat = Throat with
        {
            Roughness = MathF.Max(Throat.Roughness, roughness),
            Flutter = (flutter, flutter > 0 ? 0.8f : 0),
            Breath = breath,
        };
        return Made(
            name,
            syllables.Sum(syllable => syllable.Seconds) + 0.05f,
            s =>
            {
                var at = 0f;
                foreach (var (seconds, pitch, vowels) in syllables)
                {
                    // Syllables follow one another without a gap: those of Hello start at 0 and
                    // 0.22, and the clip lasts 0.22 + 0.6 + 0.05 = 0.87 seconds.
                    throat.Utter(s, pitch, vowels, at, seconds);
                    at += seconds;
                }
            }
        );
    }

    private SoundClip Made(string name, float seconds, Action<Synth> recipe)
    {
        // Looking up and making share one lock, so two threads can't make the same line twice. If
        // the name is known, the seconds and the recipe are ignored.
        lock (made)
            return made.GetValueOrDefault(name) ?? (made[name] = Synth.Clip(species.Prefix + name, seconds, recipe));
    }
}
