/*
 * Builds the interface's short sounds as static clips, which SceneSound.Add hands to each
 * AudioController it makes. Clips with a single voice go through Tune, which supplies the fade.
 * The layered ones call Synth.Clip themselves and place their layers in time by hand.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

/// <summary>The ten clips that the sound service plays by name. All are in C major, so any two go together.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip ClickButton = Tune("ClickButton", 0.22f, Marimba, "G5", 0.04f, 0.55f);
    public static readonly SoundClip PanelShow = Tune("PanelShow", 0.45f, Marimba, "C5 E5 G5", 0.05f, 0.6f);
    public static readonly SoundClip PanelHide = Tune("PanelHide", 0.4f, Marimba, "G5 C5", 0.06f, 0.5f);
    public static readonly SoundClip Gold = Tune("Gold", 0.75f, Bell, "B5 E6", 0.07f, 0.65f);
    public static readonly SoundClip DropItemShow = Tune("DropItemShow", 0.85f, Bell, "G5 C6 D6 G6", 0.05f, 0.55f);
    public static readonly SoundClip DropItemInteract = Tune("DropItemInteract", 0.4f, SteelDrum, "E5 A5", 0.08f, 0.7f);

    public static readonly SoundClip DropEquip = Synth.Clip(
        "DropEquip",
        0.45f,
        s =>
        {
            s.Thump(150, 0.03f);
            s.Notes(Marimba, "C5+G5", at: 0.06f);
        },
        0.7f
    );

    /// <summary>
    /// The bells wait 0.66 s because the brass chord is the seventh word at 0.11 s a word: 6 × 0.11
    /// = 0.66. Change the step and the bells must move with it.
    /// </summary>
    public static readonly SoundClip QuestComplete = Synth.Clip(
        "QuestComplete",
        1.9f,
        s =>
        {
            s.Notes(Brass, "G4 C5 E5 G5 - E5 C5+E5+G5 - - - -", 0.11f);
            s.Notes(Bell, "C6 E6 G6 C7", 0.07f, at: 0.66f).Level(0.5f);
            s.Room(0.8f);
        }
    );

    /// <summary>
    /// The bell chord lands on the run's tenth and last note, 9 × 0.07 = 0.63 s in.
    /// </summary>
    public static readonly SoundClip LevelUp = Synth.Clip(
        "LevelUp",
        1.7f,
        s =>
        {
            s.Notes(Marimba, "C5 E5 G5 D5 F5 A5 E5 G5 B5 C6", 0.07f);
            s.Notes(Bell, "C6+E6+G6 - -", 0.15f, at: 0.63f);
            s.Room(0.8f);
        }
    );

    public static readonly SoundClip Revival = Synth.Clip(
        "Revival",
        2,
        s =>
        {
            s.Notes(Pad, "C4+G4+E5", 1.2f).Level(0.7f);
            s.Notes(Bell, "C5 D5 E5 G5 A5 C6 E6 G6", 0.1f, at: 0.1f);
            s.Room(1);
        }
    );

    /// <summary>
    /// The shape stays at full level for the first third, is at 0.6 by two thirds and reaches zero
    /// at the end, so a note that still rings is not cut off.
    /// </summary>
    private static SoundClip Tune(
        string name,
        float seconds,
        Instrument voice,
        string notes,
        float step,
        float loudness
    ) => Synth.Clip(name, seconds, s => s.Notes(voice, notes, step).Shape([1, 1, 0.6f, 0]), loudness);
}
