namespace Blabbit.Gameplay.Shell;

/// <summary>Loops music on its entity's source, at the speed of game time: silent in a pause, slow in slow motion.</summary>
public sealed class PlayMusic : Component
{
    public required SoundClip BackgroundMusic;

    private SoundSource localAudio = null!;

    protected override void OnStart()
    {
        localAudio = Entity.Require<SoundSource>();
        localAudio.Loop = true;
        localAudio.Play(BackgroundMusic);
    }

    protected override void OnFrame() => localAudio.Pitch = Clock.TimeScale;
}
