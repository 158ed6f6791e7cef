/*
 * Pairs a short performance with the voice line that goes with it. PetGraph plays Perform as its
 * "greet" state for Seconds and then cuts to idling without a fade, so a greeting has to be back
 * at rest by then. Line is a function of the voice, which lets pets with different voices share
 * one greeting.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>How a pet says hello once it has come in.</summary>
internal sealed record Greeting(Performance Perform, Func<PetVoice, SoundClip> Line)
{
    public const float Seconds = 1.8f;

    public static readonly Greeting Wave = new(
        (p, t) =>
        {
            var glad = t.During(0.1f, Seconds);
            p.Crouch(t.Pulse(0.2f))
                .Beckon(glad)
                .Jaw(0.6f * t.During(0.3f, 1.2f, 0.15f))
                .Look(0, 6 * glad, -13 * glad)
                .Wiggle(glad);
        },
        voice => voice.Hello
    );

    /// <summary>
    /// Two cheers of 0.9 seconds each fill the greeting exactly.
    /// </summary>
    public static readonly Greeting Bounce = new(
        (p, _) => p.Repeating(0, Seconds, Seconds / 2, q => q.Cheer()),
        voice => voice.Hooray
    );

    public static readonly Greeting Bellow = new((p, _) => p.Between(0, Seconds, q => q.Bellow()), voice => voice.Roar);

    public static readonly Greeting Curtsy = new(
        (p, t) =>
        {
            // With half a second of fade the curtsy is at its lowest from 0.6 to 1.0 and is over
            // at 1.5, before the clip ends.
            var low = t.During(0.1f, 1.5f, 0.5f);
            p.Bow(34 * low)
                .Look(0, -16 * low)
                .Arms(-15 * low, 75 * low)
                .RaisePaw(-1, 0.3f * low, low)
                .Happy(low)
                .Wiggle(low);
        },
        voice => voice.Hello
    );

    public static readonly Greeting Shimmy = new(
        (p, _) => p.Between(0, Seconds, q => q.Shake()),
        voice => voice.Giggle
    );
}
