using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

// Sounds that are tied to the frames of an animation.
public abstract partial class SpeciesController
{
    public readonly Dictionary<Clip, SoundClip> Clips = [];

    /// <summary>Plays the ground's own footsteps in place of the species'.</summary>
    public StepController? StepSet { get; protected set; }

    /// <summary>Plays a cue if the animation is on that frame, and no other cue has played on it.</summary>
    public void PlaySound(string name, int time)
    {
        if (currframe != time || lastframe == currframe || Profile.Cues.Find(name) is not { } cue)
            return;
        var take = cue.Pick(this);
        SourceOf(cue.Channel).Pitch = Dice.Cosmetic.Range(cue.Pitch.Low, cue.Pitch.High);
        if (take.IsOnGround && StepSet is { CanUse: true })
            StepSet.PlayStepSound();
        else
            Play(cue.Channel, take.Clip, Dice.Cosmetic.Range(take.Volume.Low, take.Volume.High));
        IsDead |= name == Cue.Die;
        lastframe = currframe;
    }

    public SoundSource SourceOf(SoundChannel channel) => source[(int)channel];

    public void Play(SoundChannel channel, Clip clip, float volume = 1) =>
        SourceOf(channel).PlayOnce(SoundOf(clip), volume);

    private SoundClip? SoundOf(Clip clip) => Clips.GetValueOrDefault(clip);

    protected HitSounds HitSounds() =>
        new(
            SoundOf(Dice.Cosmetic.Pick(Profile.Pains)),
            SoundOf(Clip.Hit_jaw),
            SoundOf(Clip.Hit_head),
            SoundOf(Clip.Hit_tail)
        );
}
