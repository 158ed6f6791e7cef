using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

/// <summary>A value that is drawn anew each time. A plain number is one that never varies.</summary>
public readonly record struct Spread(float Low, float High)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Low, float High) range) => new(range.Low, range.High);
}

/// <summary>One of the sounds that a cue can make.</summary>
/// <param name="IsOnGround">A footstep for which the ground's own may stand in.</param>
public readonly record struct Take(Clip Clip, Spread Volume, bool IsOnGround = false);

/// <summary>A sound that the states ask for by name. Unless it has a <see cref="Choice"/>, any of its takes may play.</summary>
public sealed record Cue(string Name, SoundChannel Channel, Spread Pitch, params Take[] Takes)
{
    /// <summary>The cue that marks its creature dead.</summary>
    public const string Die = "Die";

    /// <summary>The usual pitch.</summary>
    public static readonly Spread Bright = (1, 1.25f);

    /// <summary>The index of the take that suits where the creature is, or -1 for silence.</summary>
    public Func<Creature, int>? Choice { get; init; }

    public static Cue Voice(string name, Spread pitch, float volume, params Clip[] clips) =>
        new(name, SoundChannel.Voice, pitch, [.. clips.Select(clip => new Take(clip, volume))]);

    public static Cue Growl(params Clip[] clips) => Voice("Growl", Bright, 1, clips);

    public static Cue Noise(string name, Spread pitch, float volume, Clip clip) =>
        new(name, SoundChannel.Body, pitch, new Take(clip, volume));

    /// <summary>Something heavy comes down, in water or on land.</summary>
    public static Cue Thud(
        string name,
        Spread pitch,
        Spread volume,
        Clip wet = Clip.Largesplash,
        Clip dry = Clip.Largestep
    ) =>
        new(name, SoundChannel.Body, pitch, new(wet, volume), new(dry, volume))
        {
            Choice = creature => creature.IsInWater || creature.IsOnWater ? 0 : 1,
        };

    public static Cue Step(Clip wading, Clip dry, Spread? volume = null, bool soundsLikeGround = true)
    {
        var loudness = volume ?? (0.25f, 0.5f);
        Take[] takes = [new(Clip.Waterflush, loudness), new(wading, loudness), new(dry, loudness, soundsLikeGround)];
        return new("Step", SoundChannel.Body, (0.75f, 1.25f), takes)
        {
            Choice = creature =>
                creature.IsInWater ? 0
                : creature.IsOnWater ? 1
                : creature.IsOnGround ? 2
                : -1,
        };
    }

    public Take Pick(Creature creature) =>
        (Choice?.Invoke(creature) ?? Dice.Cosmetic.Range(0, Takes.Length)) is >= 0 and var index
            ? Takes[index]
            : default;
}

/// <summary>The cues that a species knows.</summary>
public sealed class CueSet(params Cue[] cues)
{
    private readonly Dictionary<string, Cue> byName = cues.ToDictionary(cue => cue.Name);

    public IReadOnlyList<Cue> All => cues;

    public Cue? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>A copy with further cues, each in place of any of its name.</summary>
    public CueSet With(params Cue[] changes) => new([.. changes.UnionBy(cues, cue => cue.Name)]);
}
