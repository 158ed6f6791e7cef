namespace Blabbit.Gameplay.Minigames.GameJump.Tessaro;

public sealed class Sound(SoundClip clip)
{
    public readonly SoundClip clip = clip;
    public int simultaneousPlayCount;
}

/// <summary>The jump game's sounds and its stored mute. The first one outlives its scene, with the source on its entity.</summary>
public sealed class SoundManager : Component
{
    private const string MuteKey = "MutePreference";
    private const int Muted = 1;
    private const int Unmuted = -1;

    /// <summary>The share of its length for which a sound counts as playing.</summary>
    private const float LoudShare = 0.7f;

    /// <summary>Of each sound.</summary>
    public int maxSimultaneousSounds = 7;

    public required Sound button;
    public required Sound hitItem;
    public required Sound jump;
    public required Sound gameOver;
    public required Sound tick;

    public event Action<bool>? MuteStatusChanged;

    public static SoundManager Instance => Launch.Instance<SoundManager>()!;

    private SoundSource Source => Entity.Require<SoundSource>();

    public static bool IsMuted() => Prefs.GetInt(MuteKey, Unmuted) == Muted;

    /// <summary>With <paramref name="autoScaleVolume"/>, each copy that overlaps others is the quieter for it.</summary>
    public void PlaySound(Sound sound, bool autoScaleVolume = true, float maxVolumeScale = 1)
    {
        if (sound.simultaneousPlayCount >= maxSimultaneousSounds)
            return;
        sound.simultaneousPlayCount++;
        Source.PlayOnce(sound.clip, autoScaleVolume ? maxVolumeScale / sound.simultaneousPlayCount : maxVolumeScale);
        CallAfter(sound.clip.Seconds * LoudShare, () => sound.simultaneousPlayCount--);
    }

    /// <summary>Stores nothing.</summary>
    public void SetMute(bool isMuted) => Source.Mute = isMuted;

    public void ToggleMute()
    {
        Prefs.SetInt(MuteKey, IsMuted() ? Unmuted : Muted);
        MuteStatusChanged?.Invoke(IsMuted());
        SetMute(IsMuted());
    }

    public void PlayMusic(Sound music, bool loop = true)
    {
        Source.Loop = loop;
        Source.Play(music.clip);
    }

    public void PauseMusic() => Source.Pause();

    public void ResumeMusic() => Source.Resume();

    public void Stop() => Source.Stop();

    protected override void OnCreate()
    {
        if (Launch.Instance<SoundManager>() is not null)
        {
            Entity.Remove();
            return;
        }
        Launch.SetInstance(this);
        Entity.IsPersistent = true;
        SetMute(IsMuted());
    }
}
