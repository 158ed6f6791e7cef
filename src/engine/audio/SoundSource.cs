namespace Blabbit.Engine;

/// <summary>
/// Plays its own clip, and any number of one-shots over it. Volume and pitch act at once on all that it is playing.
/// Sound ignores the time scale, and stops when the source is disabled.
/// </summary>
public sealed class SoundSource : Component
{
    private const int MostOneShots = 8;

    /// <summary>How far to one side a sound from straight left or right is heard.</summary>
    private const float WidestPan = 0.6f;

    public SoundClip? Clip;
    public float Volume = 1;

    /// <summary>The speed of playback. At 0 the sound stands still, silent but playing.</summary>
    public float Pitch = 1;

    public bool Loop;
    public bool Mute;

    /// <summary>Plays <see cref="Clip"/> each time the source is enabled.</summary>
    public bool PlayOnStart;

    /// <summary>Null plays straight to the output.</summary>
    public MixerGroup? Output;

    /// <summary>The distance at which it can no longer be heard; 0 for a sound that is everywhere alike.</summary>
    public float Range;

    /// <summary>With a <see cref="Range"/>, the distance up to which it has its full volume.</summary>
    public float FullVolumeWithin = 10;

    /// <summary>One-shots outlive the source, so that a button that changes the scene is still heard.</summary>
    public bool RingsOut;

    private readonly List<Playback> oneShots = [];
    private Playback? main;

    /// <summary>Its clip or a one-shot is sounding, or waiting out its delay.</summary>
    public bool IsPlaying => main is { IsPaused: false } || oneShots.Count > 0;

    /// <summary>Seconds into <see cref="Clip"/>; 0 once it has ended or been stopped.</summary>
    public float Time => main?.Time ?? 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        main?.Stop();
        main = Start(Clip, 1, delay);
    }

    /// <summary>Replaces <see cref="Clip"/> and starts it.</summary>
    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip over whatever else is playing. Null plays nothing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => PlayOnce(clip, volume, null);

    /// <summary>
    /// Plays a clip over whatever else is playing, as if from a place: it is heard from that side of the listener, and
    /// with a <see cref="Range"/> it fades with that distance too.
    /// </summary>
    public void PlayOnceAt(SoundClip? clip, Vector3 place, float volume = 1) => PlayOnce(clip, volume, place);

    private void PlayOnce(SoundClip? clip, float volume, Vector3? place)
    {
        if (Start(clip, volume, 0) is not { } playback)
            return;
        playback.Place = place;
        if (oneShots.Count == MostOneShots)
            oneShots[0].Stop();
        oneShots.Add(playback);
    }

    /// <summary>Holds <see cref="Clip"/> where it is.</summary>
    public void Pause() => main?.IsPaused = true;

    public void Resume() => main?.IsPaused = false;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        main?.Stop();
        while (oneShots.Count > 0)
            oneShots[^1].Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisable()
    {
        if (RingsOut)
            main?.Stop();
        else
            Stop();
    }

    internal bool Loops(Playback playback) => Loop && playback == main;

    internal void Forget(Playback playback)
    {
        if (playback == main)
            main = null;
        else
            oneShots.Remove(playback);
    }

    /// <summary>How loud it is in the left and the right channel, from its own place or from another.</summary>
    internal Vector2 GainsAt(Transform? ear, Vector3? place = null)
    {
        var volume = Mute || !float.IsFinite(Volume) ? 0 : Maths.Clamp01(Volume);
        if (ear is null || (Range <= 0 && place is null))
            return new(volume);
        var offset = (place ?? Transform.Position) - ear.Position;
        var distance = MathF.Max(offset.Length(), FullVolumeWithin);
        if (Range > 0)
            volume *= FullVolumeWithin / distance * Maths.SmoothStep(Range, Range / 2, distance);
        // The side is the direction alone: a sound close by on the right is heard from the right.
        var pan = Vector3.Dot(offset, ear.Right) / MathF.Max(offset.Length(), 1) * WidestPan;
        var gains = new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * volume;
        return float.IsFinite(gains.X + gains.Y) ? gains : Vector2.Zero;
    }

    // Not IsRunning: a sibling's OnCreate may play a sound before this source has had its OnEnable.
    private Playback? Start(SoundClip? clip, float volume, float delay) =>
        clip is { SampleCount: > 0 } && IsAlive && Enabled && Entity.IsActive
            ? Launch.State<SoundStage>().Start(this, clip, volume, delay)
            : null;
}
