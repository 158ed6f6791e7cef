/*
 * Builds the voice mixer's panel and gives UIMixer its root, voice groups, toggles and volume
 * slider. One index ties everything together: the place from Places, the name in UIMixer.Voices
 * and the picture in Pictures.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>A face for each voice, and the volume under them.</summary>
internal static class VoicePanel
{
    /// <summary>In the order of <see cref="UIMixer.Voices"/>.</summary>
    public static readonly Picture[] Pictures =
    [
        Icons.Speech,
        Icons.Robot,
        Icons.Zombie,
        Icons.Child,
        Icons.Deep,
        Icons.Giant,
        Icons.Echo,
        Icons.Ghost,
        Icons.Cave,
        Icons.Chipmunk,
    ];

    /// <summary>
    /// The sum, 10, is the number of toggles made. A new voice needs a place here as well as a
    /// picture, or it gets no toggle.
    /// </summary>
    private static readonly int[] Rows = [3, 4, 3];

    public static void Add(Entity canvas, UIMixer mixer)
    {
        var panel = canvas.Panel("MixerPanel", "Voices", 456, 560, Theme.Purple);
        mixer.MixerPanel = panel.Root;
        mixer.Group = VoiceEffects.Groups();
        mixer.CanvasToggles = [.. Places().Select((place, index) => AddVoice(panel.Card, mixer, index, place))];
        // This needs a second pass, because each toggle's group is the finished array of them all.
        foreach (var toggle in mixer.CanvasToggles)
            toggle.Group = mixer.CanvasToggles;
        mixer.VolumeSlider = AddVolume(panel.Card);
        // Subscribing after AddVolume has set the range keeps that setup from reaching the mixer
        // as a change of volume.
        mixer.VolumeSlider.Changed += _ => mixer.OnVolumeChanged();
        panel.AddClose(mixer.HidePanel);
    }

    /// <summary>
    /// Each row is centred on x = 0: three places give -99, 0, 99 and four give -148.5, -49.5,
    /// 49.5, 148.5. The rows lie at y = -108, -232 and -356.
    /// </summary>
    private static IEnumerable<Vector2> Places() =>
        Rows.SelectMany(
            (count, row) =>
                Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * 99, -108 - row * 124))
        );

    private static Toggle AddVoice(Entity card, UIMixer mixer, int index, Vector2 place)
    {
        var voice = UIMixer.Voices[index];
        card.Prose($"{voice}Name", Spot.Top(place.X, place.Y - 58, 104, 26), voice, 17);
        return card.IconToggle(
            voice,
            Spot.Top(place.X, place.Y, 88),
            Pictures[index],
            isOn =>
            {
                // A toggle that goes off reports nothing, so the mixer hears only of the voice
                // that was picked.
                if (isOn)
                    mixer.ChangedToggle(voice);
            }
        );
    }

    private static Slider AddVolume(Entity card)
    {
        var well = card.Well("VolumeWell", Spot.Bottom(0, 74, 390, 76));
        well.Picture("Speaker", Spot.Left(42, 0, 52), Icons.SoundOn);
        var slider = well.Slider("Volume", Spot.Center(28, 0, 260, 46), Theme.Green);
        (slider.Min, slider.Max) = (VoiceEffects.Softest, VoiceEffects.Loudest);
        return slider;
    }
}
