namespace Blabbit.Gameplay.Minigames.GameMath;

/// <summary>
/// Plays the quiz's sounds on its entity's source, and keeps the switch that mutes the whole game while the quiz is on.
/// Leaving the quiz brings the sound back, so that the pet and the other modes are never left silent.
/// </summary>
public sealed class SoundController : Component
{
    /// <summary>What <see cref="soundIcon"/> holds while the sound is off.</summary>
    public const string MutedIcon = "\uF026";

    private const string SoundKey = "sound";

    public SoundClip? wrong;
    public SoundClip? levelUp;
    public SoundClip? bestScore;
    public SoundClip? gameover;

    /// <summary>Its text at creation is the icon for "on".</summary>
    public required TextUnicode soundIcon;

    private string onIcon = "";

    public static SoundController? sound => Launch.Instance<SoundController>();

    private static bool IsOn => Prefs.GetInt(SoundKey, 1) != 0;

    public void switchSound()
    {
        Prefs.SetInt(SoundKey, IsOn ? 0 : 1);
        Apply();
    }

    public void playWrong() => Play(wrong);

    public void playlevelUp() => Play(levelUp);

    public void playbestScore() => Play(bestScore);

    public void playGameOver() => Play(gameover);

    protected override void OnCreate()
    {
        Launch.SetInstance(this);
        onIcon = soundIcon.Text;
        Apply();
    }

    protected override void OnDestroy()
    {
        // A quiz that follows this one keeps its own setting.
        if (sound is not { } next || next == this)
            Listener.Volume = 1;
    }

    private void Apply()
    {
        Listener.Volume = IsOn ? 1 : 0;
        soundIcon.Text = IsOn ? onIcon : MutedIcon;
    }

    private void Play(SoundClip? clip) => Entity.Require<SoundSource>().PlayOnce(clip);
}
