namespace Blabbit.Content;

/// <summary>
/// Makes a clip from a recipe that lays down <see cref="Track"/>s. The fades at both ends and the matching of its
/// level are seen to here. Times are in seconds; a track without a length lasts to the clip's end.
/// </summary>
public sealed class Synth
{
    public const int Rate = 32000;

    /// <summary>The root mean square of the loudest tenth of a second of a clip of loudness 1.</summary>
    private const float MatchedLevel = 0.2f;

    private const float HighestPeak = 0.85f;
    private const float FadeIn = 0.002f;
    private const float FadeOut = 0.02f;

    /// <summary>How long a loop's end overlaps its start.</summary>
    private const float Overlap = 0.25f;

    private readonly List<Track> tracks = [];
    private readonly float seconds;
    private Reverb? room;

    private Synth(string name, float seconds) => (this.seconds, Dice) = (seconds, new(SeedOf(name)));

    /// <summary>Seeded by the clip's name.</summary>
    public Dice Dice { get; }

    public static SoundClip Clip(string name, float seconds, Action<Synth> recipe, float loudness = 1) =>
        new(
            name,
            Count(seconds),
            Rate,
            samples =>
            {
                new Synth(name, seconds).Render(recipe, samples);
                Fade(samples);
                Match(samples, loudness);
            }
        );

    /// <summary>For wind, rain and engines: its end blends into its start.</summary>
    public static SoundClip Loop(string name, float seconds, Action<Synth> recipe, float loudness = 1) =>
        new(
            name,
            Count(seconds),
            Rate,
            samples =>
            {
                var longer = new float[samples.Length + Count(Overlap)];
                new Synth(name, seconds + Overlap).Render(recipe, longer);
                longer.AsSpan(0, samples.Length).CopyTo(samples);
                for (var i = 0; i < Count(Overlap); i++)
                {
                    var (rising, falling) = float.SinCosPi(0.5f * i / Count(Overlap));
                    samples[i] = samples[i] * rising + longer[samples.Length + i] * falling;
                }
                Match(samples, loudness);
            }
        )
        {
            IsSeamless = true,
        };

    /// <summary>An empty track, for generators to fill.</summary>
    public Track Track(float at = 0, float? length = null)
    {
        tracks.Add(new(at, length ?? seconds - at));
        return tracks[^1];
    }

    /// <summary>Mixes in another clip; a higher pitch also makes it shorter.</summary>
    public Track Sample(SoundClip clip, float at = 0, float pitch = 1) =>
        Track(at, clip.Seconds / pitch)
            .Fill(
                (_, progress) =>
                {
                    var place = progress * (clip.SampleCount - 1);
                    var (index, all) = ((int)place, clip.SampleCount);
                    return float.Lerp(clip.Samples[index], clip.Samples[Math.Min(index + 1, all - 1)], place - index);
                }
            );

    /// <summary>Puts the whole sound in a room that rings for so many seconds.</summary>
    public void Room(float ringsFor, float wet = 0.5f) => room = new(ringsFor, wet, Rate);

    internal static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Unlike a string's hash code, the same in every run.</summary>
    internal static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));

    internal static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    internal static void Match(Span<float> samples, float loudness)
    {
        var window = Count(0.1f);
        var (energy, most) = (0.0, 1e-12);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        var peak = PeakOf(samples);
        var matched = MathF.Min(MatchedLevel / (float)Math.Sqrt(most / window), HighestPeak / peak);
        var gain = MathF.Min(matched * loudness, HighestPeak / peak);
        foreach (ref var sample in samples)
            sample *= gain;
    }

    private static void Fade(Span<float> samples)
    {
        var (rise, fall) = (Math.Min(Count(FadeIn), samples.Length), Math.Min(Count(FadeOut), samples.Length / 2));
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
    }

    private void Render(Action<Synth> recipe, float[] mix)
    {
        recipe(this);
        foreach (var track in tracks)
        {
            Fade(track.Samples);
            var gain = track.Peak / PeakOf(track.Samples);
            for (var i = 0; i < track.Samples.Length && track.Start + i < mix.Length; i++)
                mix[track.Start + i] += track.Samples[i] * gain;
        }
        room?.Process(mix);

        // What lies below hearing only uses up headroom.
        var rumble = new Resonator();
        rumble.Tune(28, 0.6f);
        foreach (ref var sample in mix.AsSpan())
            sample = rumble.Step(sample).High;
    }
}
