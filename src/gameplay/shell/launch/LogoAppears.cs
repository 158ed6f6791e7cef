namespace Blabbit.Gameplay.Shell;

/// <summary>Fades in the picture on its entity, plays the sound on it, and moves on.</summary>
public sealed class LogoAppears : Component
{
    private const float AlphaPerSecond = 0.5f;

    public required string loadScene;

    /// <summary>Seconds from the end of the fade to the next scene.</summary>
    public float timeToLoad;

    private Image logo = null!;
    private float timer = float.PositiveInfinity;

    public bool finished { get; private set; }

    /// <summary>As a one-shot, which may ring on into the next scene.</summary>
    public void PlaySound()
    {
        var source = Entity.Require<SoundSource>();
        source.PlayOnce(source.Clip);
    }

    protected override void OnCreate() => logo = Entity.Require<Image>();

    protected override void OnFrame()
    {
        if (!finished)
            Fade();
        timer -= Clock.DeltaTime;
        if (timer > 0)
            return;
        SceneLoader.Load(loadScene);
        timer = float.PositiveInfinity;
    }

    private void Fade()
    {
        logo.Alpha = MathF.Min(logo.Alpha + AlphaPerSecond * Clock.DeltaTime, 1);
        if (logo.Alpha < 1)
            return;
        PlaySound();
        finished = true;
        timer = timeToLoad;
    }
}
