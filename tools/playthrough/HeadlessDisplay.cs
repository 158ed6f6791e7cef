namespace Blabbit.Playthrough;

/// <summary>A display whose size a scenario can change.</summary>
public interface IResizableDisplay : IDisplay
{
    void Resize(int width, int height);
}

/// <summary>No window. It still collects all that a renderer would draw, so that faults in that work show.</summary>
public sealed class HeadlessDisplay : IResizableDisplay
{
    private readonly List<DrawItem> items = [];

    public (int Width, int Height) Size { get; private set; } = (540, 900);
    public bool IsLightweight => true;

    public void Resize(int width, int height) => Size = (width, height);

    public void Draw()
    {
        items.Clear();
        foreach (var camera in Camera.All)
            Renderer.CollectAll(camera.ViewAt(camera.Aspect), items);
        Overlay.Collect();
    }

    public Texture Capture(Camera camera, int width, int height) =>
        Texture.Painted(width, height, canvas => canvas.Clear(SkiaSharp.SKColors.SkyBlue));

    public Texture CaptureScreen() => Capture(Camera.Main, Screen.Width, Screen.Height);
}
