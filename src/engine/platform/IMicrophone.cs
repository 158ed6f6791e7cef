namespace Blabbit.Engine;

/// <summary>The default recording device.</summary>
public interface IMicrophone
{
    bool IsPermitted { get; }
    bool IsPresent { get; }

    void RequestPermission();

    /// <summary>Starts recording one channel at so many samples per second; false if it cannot.</summary>
    bool Open(int rate);

    /// <summary>Takes the oldest unread samples, once a frame, and returns how many there were.</summary>
    int Read(Span<float> into);

    void Close();
}
