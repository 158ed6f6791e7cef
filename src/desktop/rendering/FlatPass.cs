/*
 * Draws flat pictures with OpenGL: a finished render target over the viewport, the bars beside a
 * centred column, and the interface's triangles. Each drawing method first calls Begin, which sets
 * the state it relies on. GlRenderer calls them in a fixed order, bars, picture, interface, since
 * each may cover part of the one before.
 */
using Silk.NET.OpenGL;

namespace Blabbit.Desktop;

/// <summary>The drawing that has no depth: copying the cameras' picture, and the interface over it.</summary>
internal sealed class FlatPass : IDisposable
{
    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly TextureStore textures;
    private readonly uint emptyLayout;
    private readonly uint overlayLayout;
    private readonly uint overlayBuffer;

    public FlatPass(GL gl, ShaderLibrary shaders, TextureStore textures)
    {
        (this.gl, this.shaders, this.textures) = (gl, shaders, textures);
        // Holds no attributes: the full-viewport draws pass three vertices without data, and the
        // shader has to place them by their number.
        emptyLayout = gl.GenVertexArray();
        gl.BindVertexArray(overlayLayout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, overlayBuffer = gl.GenBuffer());
        // The offsets must match OverlayVertex: two floats, two floats, then four bytes read as
        // 0..1.
        gl.Attribute<OverlayVertex>(0, 2, offset: 0);
        gl.Attribute<OverlayVertex>(1, 2, offset: 8);
        gl.Attribute<OverlayVertex>(2, 4, offset: 16, VertexAttribPointerType.UnsignedByte);
    }

    /// <summary>
    /// Fills the viewport, <paramref name="smoothed"/> along edges. A texture's rows run downward and a
    /// framebuffer's upward, hence the flip.
    /// </summary>
    public void Present(RenderTarget picture, bool smoothed, bool flip = false)
    {
        Begin(emptyLayout, blend: false);
        var shader = shaders.Use("present", smoothed ? Features.Smoothed : Features.None);
        shader.Set("flip", flip ? -1 : 1);
        // The size of one pixel in texture coordinates, so 1/1280 by 1/720 for a 1280x720 picture.
        shader.Set("texel", Vector2.One / new Vector2(picture.Width, picture.Height));
        picture.Bind(0);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Papers the window on both sides of a centred column. It leaves some other viewport set.</summary>
    public void DrawSideBars(Rect column)
    {
        Begin(emptyLayout, blend: false);
        shaders.Use("bars").Set("column", new Vector4(column.Min, column.Width, column.Height));
        // The left bar reaches one pixel into the column, so the column's picture has to be drawn
        // afterwards.
        DrawBar(0);
        DrawBar(column.X + column.Width);

        void DrawBar(float left)
        {
            // The right bar is a pixel wider when the spare width is odd.
            gl.Viewport((int)left, 0, (uint)column.X + 1, (uint)column.Height);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
    }

    public void Draw(Overlay overlay, Rect viewport)
    {
        Begin(overlayLayout, blend: true);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, overlayBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, overlay.Vertices, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in overlay.Batches)
        {
            shaders
                .Use("overlay", batch.Texture is null ? Features.None : Features.Textured)
                .Set("screenSize", viewport.Size);
            if (batch.Texture is { } texture)
                textures.Bind(texture, 0);
            // The scissor counts in window pixels, while a clip is relative to the viewport, hence
            // the added corner.
            var corner = Vector2.Round(viewport.Min + batch.Clip.Min);
            // A clip turned inside out has a negative size, which cannot be cast to uint; as zero
            // it hides the batch.
            var size = Vector2.Max(Vector2.Round(batch.Clip.Size), Vector2.Zero);
            gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
            gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }
        // Left on, the last clip would also limit later clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// The shaders and textures are shared, and the renderer disposes of them.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteVertexArrays([emptyLayout, overlayLayout]);
        gl.DeleteBuffer(overlayBuffer);
    }

    /// <summary>
    /// Sets everything anew, since the surfaces drawn before may have left other state. The blend
    /// function is GlRenderer's, One and OneMinusSrcAlpha, so blended colours must already be
    /// multiplied by their alpha.
    /// </summary>
    private void Begin(uint layout, bool blend)
    {
        gl.BindVertexArray(layout);
        gl.Switch(EnableCap.Blend, blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }
}
