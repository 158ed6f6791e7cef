namespace Blabbit.Gameplay.Shell;

/// <summary>Shows how many game frames run in a second of the host's clock.</summary>
public sealed class ShowFPS : Component
{
    /// <summary>Seconds over which it counts.</summary>
    public float f_UpdateInterval = 0.5f;
    public required Label FpsText;

    private DateTime f_LastInterval;
    private int i_Frames;

    protected override void OnStart() => StartInterval(0);

    protected override void OnFrame()
    {
        i_Frames++;
        var seconds = (Clock.Date - f_LastInterval).TotalSeconds;
        if (seconds > f_UpdateInterval)
            StartInterval(i_Frames / seconds);
    }

    private void StartInterval(double f_Fps)
    {
        FpsText.Text = $"FPS:{f_Fps:0.00}";
        f_LastInterval = Clock.Date;
        i_Frames = 0;
    }
}
