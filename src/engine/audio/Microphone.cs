namespace Blabbit.Engine;

/// <summary>Records the host's microphone without end into a looping clip. The sound never leaves that clip.</summary>
public static class Microphone
{
    public const string Permission = "android.permission.RECORD_AUDIO";

    /// <summary>
    /// Frames' worth of sound that one frame may take in. A device delivers in bursts; spreading them out lets a rule
    /// that measures the newest samples once a frame hear all of them.
    /// </summary>
    private const float CatchUp = 1.5f;

    public static bool HasPermission => Device?.IsPermitted ?? false;
    public static bool IsPresent => Device?.IsPresent ?? false;

    /// <summary>False again once the device has gone.</summary>
    public static bool IsRecording => Now.Clip is not null;

    /// <summary>The sample of the clip that is written next.</summary>
    public static int Position => Now.Position;

    private static IMicrophone? Device => App.Current.Host.Microphone;
    private static Recording Now => Launch.State<Recording>();

    public static void RequestPermission() => Device?.RequestPermission();

    /// <summary>The clip that is being recorded into, or null when the microphone cannot be had.</summary>
    public static SoundClip? Start(int seconds, int rate)
    {
        Stop();
        if (Device is not { IsPermitted: true } device || !device.Open(rate))
            return null;
        Now.Incoming = new float[(int)(rate * Clock.FrameTime * CatchUp)];
        return Now.Clip = new("Microphone", seconds * rate, rate);
    }

    public static void Stop() => Now.Dispose();

    internal static void BeginFrame()
    {
        var now = Now;
        if (now.Clip is not { } clip || Device is not { } device)
            return;
        if (!device.IsPresent)
        {
            Log.Warning("The microphone has gone.");
            Stop();
            return;
        }
        var count = Math.Clamp(device.Read(now.Incoming), 0, now.Incoming.Length);
        if (App.Current.HeldBy is not null)
            return;
        // A device may deliver anything; the clip holds sound.
        foreach (ref var sample in now.Incoming.AsSpan(0, count))
            sample = float.IsFinite(sample) ? Maths.Clamp(sample, -1, 1) : 0;
        clip.Write(now.Incoming.AsSpan(0, count), now.Position);
        now.Position = (now.Position + count) % clip.SampleCount;
    }

    private sealed class Recording : IDisposable
    {
        public SoundClip? Clip;
        public float[] Incoming = [];
        public int Position;

        public void Dispose()
        {
            if (Clip is not null)
                Device?.Close();
            (Clip, Position) = (null, 0);
        }
    }
}
