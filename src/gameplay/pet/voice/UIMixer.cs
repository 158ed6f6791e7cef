using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Pet;

/// <summary>The panel that chooses the voice in which the pet repeats the player, and its volume.</summary>
public sealed class UIMixer : Component
{
    /// <summary>In the order of <see cref="Group"/> and <see cref="CanvasToggles"/>.</summary>
    public static readonly IReadOnlyList<string> Voices =
    [
        "Common",
        "Robot",
        "Zombie",
        "Child",
        "Deep",
        "Giant",
        "Echo",
        "Ghost",
        "Cave",
        "Chipmunk",
    ];

    private const string VoiceKey = "MixerName";
    private const string VolumeKey = "CurrentVolume";
    private const string DefaultVoice = "Child";
    private const float DefaultVolume = 5;

    /// <summary>The banner makes way while the panel is open.</summary>
    public bool HideAds;
    public Toggle[] CanvasToggles = [];
    public MixerGroup[] Group = [];
    public Entity MixerPanel = null!;
    public Slider VolumeSlider = null!;

    private SoundSource? AudioSet;
    private float volume = DefaultVolume;

    private static string SavedVoice => Prefs.GetString(VoiceKey, DefaultVoice);

    /// <summary>Never beyond the slider's ends: a damaged value must not deafen anybody.</summary>
    private float SavedVolume =>
        Prefs.GetFloat(VolumeKey, DefaultVolume) is var saved && float.IsFinite(saved)
            ? Maths.Clamp(saved, VolumeSlider.Min, VolumeSlider.Max)
            : DefaultVolume;

    /// <summary>The name under which the mixer exposes a voice's volume.</summary>
    public static string VolumeParameter(string voice) => voice + "Volume";

    public void Init()
    {
        AudioSet = World.Find<RepeatStateMachine>()?.AudioSoucePlay;
        ChangedToggle(SavedVoice);
    }

    public void ChangedToggle(string mixerName)
    {
        AudioSet?.Output = Group[IndexOf(mixerName)];
        Prefs.SetString(VoiceKey, mixerName);
        SetMixVolume();
        ShieldPet();
    }

    public void SetMixVolume()
    {
        volume = SavedVolume;
        AudioSet?.Output?.Mixer.Set(VolumeParameter(SavedVoice), volume);
    }

    public void ShowPanel()
    {
        if (HideAds)
            Ads.HideBanner();
        MixerPanel.SetActive(true);
        SetToggle();
        VolumeSlider.Value = volume = SavedVolume;
    }

    public void HidePanel()
    {
        MixerPanel.SetActive(false);
        if (HideAds)
            Ads.ShowBanner();
        ShieldPet();
    }

    public void SetToggle() => CanvasToggles[IndexOf(SavedVoice)].IsOn = true;

    public void OnVolumeChanged()
    {
        ShieldPet();
        if (VolumeSlider.Value == volume)
            return;
        Prefs.SetFloat(VolumeKey, VolumeSlider.Value);
        SetMixVolume();
    }

    /// <summary>A name that is no voice's stands for the first.</summary>
    private static int IndexOf(string voice) => Voices.Index().FirstOrDefault(each => each.Item == voice).Index;

    private static void ShieldPet() => PlayerPrefsKey.MoreCloseTime = Clock.Time;
}
