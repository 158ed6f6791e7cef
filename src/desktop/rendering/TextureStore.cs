using Silk.NET.OpenGL;
using Texture = Blabbit.Engine.Texture;

namespace Blabbit.Desktop;

/// <summary>Finds the GPU's side of a texture: its uploaded pixels, or what a camera last drew into it.</summary>
internal sealed class TextureStore(GL gl) : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> uploaded = new(
        texture => new(gl, texture),
        // Its pixels would have to be unpacked again.
        isDear: texture => texture.IsPacked
    );
    private readonly Dictionary<Texture, RenderTarget> targets = [];

    public void Bind(Texture texture, int unit)
    {
        if (targets.TryGetValue(texture, out var target))
            target.Bind(unit);
        else
            uploaded[texture].Bind(unit);
    }

    public RenderTarget TargetFor(Texture texture) =>
        targets.TryGetValue(texture, out var target)
            ? target
            : targets[texture] = new(gl, texture.Width, texture.Height);

    /// <summary>A camera's picture cannot be uploaded again, so it is kept for as long as its scene.</summary>
    public void DropTargets()
    {
        foreach (var target in targets.Values)
            target.Dispose();
        targets.Clear();
    }

    public void EndFrame(bool sceneChanged) => uploaded.EndFrame(sceneChanged);

    public void Dispose()
    {
        DropTargets();
        uploaded.Dispose();
    }
}
