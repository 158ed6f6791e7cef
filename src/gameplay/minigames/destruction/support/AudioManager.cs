namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>The town's sound player.</summary>
public sealed class AudioManager : Component
{
    public required SoundSource AudioSet;

    public static AudioManager? Instance => Launch.Instance<AudioManager>();

    /// <summary>Plays a clip over whatever is playing, if the scene has a player.</summary>
    public static void PlayOnce(SoundClip? clip, float volume = 1) =>
        Instance?.PlaySound(clip, volume, IsOneShot: true);

    /// <summary>Plays a clip over whatever is playing, heard from a place in the town.</summary>
    public static void PlayOnceAt(SoundClip? clip, Vector3 place, float volume = 1) =>
        Instance?.AudioSet.PlayOnceAt(clip, place, volume);

    /// <summary>A clip that is no one-shot replaces the source's own, and plays at the source's volume.</summary>
    public void PlaySound(SoundClip? clip, float volume, bool IsOneShot)
    {
        if (clip is null)
            return;
        if (IsOneShot)
            AudioSet.PlayOnce(clip, volume);
        else
            AudioSet.Play(clip);
    }

    protected override void OnCreate() => Launch.SetInstance(this);
}
