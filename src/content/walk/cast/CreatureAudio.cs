/*
 * Sets up how a creature sounds, as a late step of building it. Give adds the sources, then copies
 * into the creature's Clips the table that SoundsOf works out from the profile and voice. That
 * table is layered: the noises shared by all species come first, then a wingbeat for flyers, then
 * the species' own cries for clips that still have no sound.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Controllers;

namespace Blabbit.Content;

/// <summary>Gives a creature its sound sources, and a sound for every clip that its cues can play.</summary>
internal static class CreatureAudio
{
    private const float Earshot = 260;

    /// <summary>The camera is about this far from the player's own creature.</summary>
    private const float FullVolumeWithin = 32;

    private static readonly Dictionary<Clip, SoundClip> Noises = new()
    {
        [Clip.Smallstep] = CreatureSounds.Smallstep,
        [Clip.Medstep] = CreatureSounds.Medstep,
        [Clip.Bigstep] = CreatureSounds.Bigstep,
        [Clip.Largestep] = CreatureSounds.Largestep,
        [Clip.Slip] = CreatureSounds.Slip,
        [Clip.Smallsplash] = CreatureSounds.Smallsplash,
        [Clip.Medsplash] = CreatureSounds.Medsplash,
        [Clip.Largesplash] = CreatureSounds.Largesplash,
        [Clip.Waterflush] = CreatureSounds.Waterflush,
        [Clip.Wind] = CreatureSounds.Wind,
        [Clip.Bite] = CreatureSounds.Bite,
        [Clip.Chew] = CreatureSounds.Chew,
        [Clip.Swallow] = CreatureSounds.Swallow,
        [Clip.Sniff1] = CreatureSounds.Sniff1,
        [Clip.Sniff2] = CreatureSounds.Sniff2,
        [Clip.Idlecarn] = CreatureSounds.Idlecarn,
        [Clip.Idleherb] = CreatureSounds.Idleherb,
        [Clip.Hit_jaw] = CreatureSounds.HitJaw,
        [Clip.Hit_head] = CreatureSounds.HitHead,
        [Clip.Hit_tail] = CreatureSounds.HitTail,
    };

    /// <summary>
    /// CanFly must be set already, because it decides whether there are two sources or three.
    /// </summary>
    public static void Give(SpeciesController creature, Species species)
    {
        creature.source = [.. Enumerable.Range(0, creature.CanFly ? 3 : 2).Select(_ => creature.Entity.Add(Source()))];
        foreach (var (clip, sound) in SoundsOf(creature.Profile, species.Voice))
            creature.Clips[clip] = sound;
    }

    public static SoundSource Source() => new() { Range = Earshot, FullVolumeWithin = FullVolumeWithin };

    /// <summary>A voice clip gets a cry of the kind that the first cue to use it asks for.</summary>
    public static Dictionary<Clip, SoundClip> SoundsOf(SpeciesProfile profile, CreatureVoice voice)
    {
        // A copy, since the changes below suit one species and Noises is shared by all.
        var sounds = new Dictionary<Clip, SoundClip>(Noises);
        if (profile.Locomotion is Flight)
            sounds[Clip.Sniff2] = CreatureSounds.Wingbeat;
        foreach (var cue in profile.Cues.All)
        {
            var cries = cue.Name switch
            {
                "Atk" or "AtkA" or "AtkB" => voice.Attacks,
                "Call" or "GrowlA" => voice.Calls,
                _ => voice.Growls,
            };
            // TryAdd leaves shared noises and earlier cues' cries in place. Takes are numbered
            // before the silent ones are dropped, so with three cries and a silent second take,
            // the first and third takes get cries 0 and 2. A cue with an audible take needs at
            // least one cry, or the remainder divides by zero.
            foreach (var (index, take) in cue.Takes.Index().Where(each => each.Item.Clip != Clip.Silence))
                sounds.TryAdd(take.Clip, cries[index % cries.Length]);
        }
        return sounds;
    }
}
