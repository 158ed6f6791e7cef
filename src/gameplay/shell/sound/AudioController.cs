/*
 * Plays one-shot sound effects through a single source, for callers that reach it by Instance.
 * They pass a clip with a volume, or a name that PlaySound looks up among the clip fields.
 * Instance can be null, so callers must allow for a scene without a player.
 */
namespace Blabbit.Gameplay.Shell;

/// <summary>The scene's player of sound effects. The newest one replaces the one before.</summary>
public sealed class AudioController : Component
{
    public SoundSource? AudioSound;
    public Mixer? MixerSound;
    public Mixer? MixerMusic;
    public SoundClip? DropItemShow;
    public SoundClip? DropItemInteract;
    public SoundClip? DropEquip;
    public SoundClip? Gold;
    public SoundClip? QuestComplete;
    public SoundClip? ButtonClick;
    public SoundClip? PanelShow;
    public SoundClip? PanelHide;
    public SoundClip? PlayerRevival;
    public SoundClip? PlayerLevelUp;

    public static AudioController? Instance => Launch.Instance<AudioController>();

    public static void SetSoundValue() { }

    public static void SetMusicValue() { }

    public void PlaySound(SoundClip? clip, float volume) => AudioSound?.PlayOnce(clip, volume);

    /// <summary>Plays a clip as <see cref="PlaySound(SoundClip?, float)"/> does, heard from a place in the world.</summary>
    public void PlaySoundAt(SoundClip? clip, float volume, Vector3 place) =>
        AudioSound?.PlayOnceAt(clip, place, volume);

    public void PlaySound(string clipName)
    {
        // Checked before the lookup, so without a source even an unknown name logs no warning.
        if (!AudioSound.Exists())
            return;
        // The names are not always those of the fields: "LevelUp" gives PlayerLevelUp and
        // "ClickButton" gives ButtonClick.
        var clip = clipName switch
        {
            "QuestComplete" => QuestComplete,
            "ClickButton" => ButtonClick,
            "DropItemShow" => DropItemShow,
            "DropItemInteract" => DropItemInteract,
            "PanelHide" => PanelHide,
            "DropEquip" => DropEquip,
            "Gold" => Gold,
            "PanelShow" => PanelShow,
            "LevelUp" => PlayerLevelUp,
            "Revival" => PlayerRevival,
            _ => Unknown(),
        };
        AudioSound.PlayOnce(clip);
    }

    protected override void OnCreate()
    {
        // The earlier player must go before SetInstance; after it, Instance would be this
        // component, which would then remove itself.
        Instance?.RemoveComponent();
        Launch.SetInstance(this);
    }

    private static SoundClip? Unknown()
    {
        Log.Warning("No This AudioClip");
        return null;
    }
}
