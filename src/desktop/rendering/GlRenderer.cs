using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;
using Texture = Blabbit.Engine.Texture;

namespace Blabbit.Desktop;

/// <summary>Draws a frame: for each camera its shadows and its surfaces, then the interface.</summary>
internal sealed class GlRenderer : IDisposable
{
    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly TextureStore textures;
    private readonly ShadowMap shadowMap;
    private readonly SurfacePass surfaces;
    private readonly FlatPass flat;
    private RenderTarget? screenPicture;
    private RenderTarget? smoothedPicture;
    private RenderTarget? scratch;
    private (App? App, int Scene) lastDrawn;

    public GlRenderer(GL gl, Quality quality)
    {
        (this.gl, Quality) = (gl, quality);
        shaders = new(gl, quality);
        textures = new(gl);
        shadowMap = new(gl, quality.ShadowMapSize);
        surfaces = new(gl, shaders, textures, shadowMap, quality.DrawsPerFlush);
        flat = new(gl, shaders, textures);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(2, 4);
    }

    public Quality Quality { get; }

    /// <summary>In the last frame, shadows included.</summary>
    public int Triangles => surfaces.Triangles;

    /// <summary>Draw calls of surfaces in the last frame, shadows included.</summary>
    public int Draws => surfaces.Draws;

    /// <summary>For a software renderer, how much of its pixels the camera's picture has.</summary>
    public PictureBudget Budget { get; } = new();

    /// <summary>Draws into the window, or into <paramref name="output"/>, of the window's size.</summary>
    public void DrawFrame(RenderTarget? output = null)
    {
        var sceneChanged = lastDrawn != (App.Current, SceneLoader.OpenedCount);
        lastDrawn = (App.Current, SceneLoader.OpenedCount);
        if (sceneChanged)
            textures.DropTargets();
        (surfaces.Triangles, surfaces.Draws) = (0, 0);

        DrawTargetCameras();
        var viewport = Screen.Viewport;
        var picture = DrawScreenCameras(viewport.Size, out var smoothed);
        if (output is null)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else
            output.BindForDrawing();
        Clear(Color.Black);
        if (viewport.X > 0)
            flat.DrawSideBars(viewport);
        gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        if (picture is not null)
            flat.Present(picture, smoothed: Quality.IsLightweight && !smoothed);
        flat.Draw(Overlay.Collect(), viewport);

        surfaces.EndFrame(sceneChanged);
        textures.EndFrame(sceneChanged);
        shaders.EndFrame(sceneChanged);
        if (sceneChanged && Quality.IsLightweight)
            LetDriverGoOfOldPictures();
    }

    public Texture CaptureFrame(int width, int height)
    {
        using var output = new RenderTarget(gl, width, height);
        DrawFrame(output);
        return output.Read();
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        using var output = new RenderTarget(gl, width, height);
        DrawAlone(camera, output, flip: false);
        return output.Read();
    }

    public void Dispose()
    {
        scratch?.Dispose();
        screenPicture?.Dispose();
        smoothedPicture?.Dispose();
        flat.Dispose();
        surfaces.Dispose();
        shadowMap.Dispose();
        textures.Dispose();
        shaders.Dispose();
    }

    /// <summary>
    /// The software driver hands its threads the drawing in batches, and it seems to let go of the pictures that a
    /// batch drew with only when it fills that batch again, taking the first free one. A scene that draws less than the
    /// one before never comes to the later batches, so the old scene's pictures could stay behind after they were
    /// deleted: after the town, its seven grounds, some 35 MB, in one session of six run alone, more often on a busy
    /// machine, until a busier scene came. Handing it a run of empty batches at once makes it go through them.
    /// </summary>
    private void LetDriverGoOfOldPictures()
    {
        const int Batches = 16;
        scratch ??= new(gl, 4, 4);
        scratch.BindForDrawing();
        for (var i = 0; i < Batches; i++)
        {
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Flush();
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void DrawTargetCameras()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is { } target)
                DrawAlone(Camera.All[i], textures.TargetFor(target), flip: true);
        }
    }

    /// <summary>
    /// A picture scaled up to the window is <paramref name="smoothed"/> at its own size first: the window has up to
    /// twice its pixels, and smoothing takes six looks at the picture for each.
    /// </summary>
    private RenderTarget? DrawScreenCameras(Vector2 size, out bool smoothed)
    {
        smoothed = false;
        if (Camera.MainOrNull is not { } main)
            return null;
        var share = Quality.IsLightweight ? Budget.Share : 1;
        var scale = MathF.Min(MathF.Sqrt(Quality.MaxPixels / (size.X * size.Y)), 1) * MathF.Sqrt(share);
        size *= scale;
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        Fit(ref screenPicture, width, height, Quality.Samples);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is null)
                DrawCamera(Camera.All[i], screenPicture, isFirst: Camera.All[i] == main);
        }
        screenPicture.Resolve();
        if (!Quality.IsLightweight || scale == 1)
            return screenPicture;
        Fit(ref smoothedPicture, width, height, samples: 0);
        smoothedPicture.BindForDrawing();
        flat.Present(screenPicture, smoothed = true);
        return smoothedPicture;
    }

    private void Fit([NotNull] ref RenderTarget? target, int width, int height, uint samples)
    {
        if (target is not null && (target.Width, target.Height) == (width, height))
            return;
        target?.Dispose();
        target = new(gl, width, height, samples);
    }

    private void DrawAlone(Camera camera, RenderTarget output, bool flip)
    {
        using var picture = new RenderTarget(gl, output.Width, output.Height, Quality.Samples);
        DrawCamera(camera, picture, isFirst: true);
        picture.Resolve();
        output.BindForDrawing();
        flat.Present(picture, smoothed: Quality.IsLightweight, flip);
    }

    private void DrawCamera(Camera camera, RenderTarget picture, bool isFirst)
    {
        var view = camera.ViewAt((float)picture.Width / picture.Height) with { DetailBias = Quality.DetailBias };
        var withShadows = isFirst && Lighting.Current.ShadowDistance > 0;
        if (withShadows)
            surfaces.Draw(shadowMap.Begin(view, Lighting.Current), withShadows: false);
        picture.BindForDrawing();
        if (isFirst || camera.Background is not null)
            Clear(camera.Background ?? Color.Black);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        surfaces.Draw(view, withShadows);
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
