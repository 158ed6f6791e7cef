namespace Blabbit.Engine;

/// <summary>Game time. It counts frames from launch, never the wall clock, and survives scene loads.</summary>
public static class Clock
{
    /// <summary>Seconds of one frame, whatever the time scale.</summary>
    public const float FrameTime = 1f / 60;

    /// <summary>Scaled seconds of one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>Slack for sums of steps that should come out even.</summary>
    internal const double Tolerance = 1e-6;

    /// <summary>Scaled seconds since launch.</summary>
    public static float Time => (float)Now.Time;

    /// <summary>Scaled seconds of this frame; during a physics step, of that step.</summary>
    public static float DeltaTime => Now.InPhysicsStep ? PhysicsStep : Now.DeltaTime;

    /// <summary>Seconds since launch, whatever the time scale.</summary>
    public static float RealTime => (float)ExactRealTime;

    public static int FrameCount => Now.FrameCount;
    public static float TimeSinceSceneLoad => (float)(Now.Time - Now.SceneStart);

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float StepFraction => Maths.Clamp01((float)((Now.Time - Now.Steps * 0.02) / 0.02));

    /// <summary>Takes effect with the next frame. Frames go on at 0; physics steps do not.</summary>
    public static float TimeScale
    {
        get => Now.TimeScale;
        set => Now.TimeScale = Maths.Clamp(value, 0, 100);
    }

    /// <summary>The local date and time, as the host tells it.</summary>
    public static DateTime Date => App.Current.Host.Now();

    internal static double ExactTime => Now.Time;
    internal static double ExactRealTime => Now.FrameCount / 60.0;

    private static State Now => Launch.State<State>();

    internal static void BeginFrame()
    {
        var now = Now;
        var delta = App.Current.HeldBy is null ? now.TimeScale / 60.0 : 0;
        now.FrameCount++;
        now.Time += delta;
        now.DeltaTime = (float)delta;
    }

    /// <summary>True, once for each step, while a physics step is due.</summary>
    internal static bool BeginPhysicsStep()
    {
        var now = Now;
        now.InPhysicsStep = (now.Steps + 1) * 0.02 <= now.Time + Tolerance;
        if (now.InPhysicsStep)
            now.Steps++;
        return now.InPhysicsStep;
    }

    internal static void BeginScene() => Now.SceneStart = Now.Time;

    private sealed class State
    {
        public double Time;
        public double SceneStart;
        public float DeltaTime;
        public float TimeScale = 1;
        public int FrameCount;
        public long Steps;
        public bool InPhysicsStep;
    }
}
