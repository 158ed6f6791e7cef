namespace Blabbit.Engine;

/// <summary>Plays one of a prop's clips at a time, by name. A clip that does not loop stops in its last pose.</summary>
public sealed class ClipPlayer(params ScriptedClip[] clips) : Component
{
    public float Speed = 1;

    /// <summary>For panels that move while the game is paused.</summary>
    public bool UsesRealTime;

    /// <summary>Starts the first clip each time the player is enabled.</summary>
    public bool PlaysOnEnable;

    private ScriptedClip? playing;
    private float normalizedTime;

    public IReadOnlyList<ScriptedClip> Clips => clips;
    public bool IsPlaying => playing is not null;

    public ScriptedClip this[string name] =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{this} has no clip {name}.");

    public bool IsPlayingClip(string name) => playing?.Name == name;

    /// <summary>Plays the first clip.</summary>
    public void Play() => Play(clips[0].Name);

    /// <summary>A clip that is playing already just goes on; stop it first to start it over.</summary>
    public void Play(string name)
    {
        if (IsPlayingClip(name))
            return;
        (playing, normalizedTime) = (this[name], 0);
        playing.Show(0);
    }

    /// <summary>Leaves things where they are.</summary>
    public void Stop() => playing = null;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    private protected override void OnAnimate()
    {
        if (playing is not { } clip)
            return;
        normalizedTime += (UsesRealTime ? Clock.FrameTime : Clock.DeltaTime) * Speed / clip.Length;
        if (!clip.Loops && normalizedTime >= 1)
            Stop();
        clip.Show(normalizedTime);
    }

    protected override void OnDisable() => Stop();
}
