namespace Blabbit.Engine;

/// <summary>The window, and whatever draws the game into it.</summary>
public interface IDisplay
{
    /// <summary>In real pixels.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>A slow renderer: content should offer it fewer triangles.</summary>
    bool IsLightweight { get; }

    /// <summary>Draws every camera and the interface as they are now.</summary>
    void Draw();

    /// <summary>What one camera sees, without the interface.</summary>
    Texture Capture(Camera camera, int width, int height);

    /// <summary>What the player sees, interface and all.</summary>
    Texture CaptureScreen();
}
