namespace Blabbit.Gameplay.Shell;

/// <summary>Plays a model's clips for its animation events.</summary>
public sealed class PlaySoundCall : Component
{
    /// <summary>Whether footsteps are heard.</summary>
    public bool MovePlay;

    /// <summary>Used only in a scene without an <see cref="AudioController"/>.</summary>
    public SoundSource? AudioSet;

    public SoundClip? MoveAudio;
    public SoundClip? HowlingSound;
    public SoundClip? DeadAudio;
    public SoundClip? AttackAudio;
    public SoundClip? DefendAudio;

    public void PlayMoveSound()
    {
        if (MovePlay)
            PlaySound(MoveAudio);
    }

    public void PlayHowlingSound() => PlaySound(HowlingSound);

    public void PlayDeadSound() => PlaySound(DeadAudio);

    public void PlayAttackSound() => PlaySound(AttackAudio);

    public void PlayDefend() => PlaySound(DefendAudio);

    public void PlaySound(SoundClip? clip)
    {
        if (AudioController.Instance is { } controller)
            controller.PlaySound(clip, 1);
        else
            AudioSet?.PlayOnce(clip);
    }
}
