/*
 * Sets up a texture behind a framebuffer and, when samples are asked for, a second framebuffer
 * whose multisampled colours have to be copied into that texture. BindForDrawing comes first, then
 * the draw calls, then Resolve; after that Bind offers the texture to shaders and Read copies it
 * back to memory. Without samples both framebuffer fields hold the same name, drawing goes
 * straight into the texture and Resolve has nothing to do.
 */
using Silk.NET.OpenGL;
using Texture = Blabbit.Engine.Texture;

namespace Blabbit.Desktop;

/// <summary>A picture with depth to draw into, multisampled if asked, that can then be used as a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint resolved;
    private readonly uint drawn;
    private readonly List<uint> renderbuffers = [];

    public RenderTarget(GL gl, int width, int height, uint samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);
        gl.BindTexture(TextureTarget.Texture2D, texture = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        GpuTexture.SetSampling(gl, mipmaps: false, repeats: false);
        // Both fields get the same framebuffer here. With samples, drawn is replaced below, and
        // Resolve compares the two to tell the cases apart.
        gl.BindFramebuffer(Both, drawn = resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (samples > 0)
        {
            gl.BindFramebuffer(Both, drawn = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        // Goes to the framebuffer bound last, which is the one drawn into. A sample count of 0
        // gives plain storage, so this serves both cases.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public int Width { get; }
    public int Height { get; }

    public void BindForDrawing()
    {
        gl.BindFramebuffer(Both, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Call when drawing is over; it leaves some other framebuffer bound.</summary>
    public void Resolve()
    {
        if (drawn == resolved)
            return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        // Resolving samples requires both rectangles to have the same size. Depth is not copied,
        // so it stays behind in the renderbuffer.
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public Texture Read()
    {
        var picture = new Texture(Width, Height);
        gl.BindFramebuffer(Both, resolved);
        var bottomUp = new byte[picture.Pixels.Length];
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        // OpenGL hands over the lowest row first, so the rows are turned over: with a height of 3,
        // row 0 lands in row 2.
        for (int row = 0, stride = Width * 4; row < Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(picture.Pixels.AsSpan((Height - 1 - row) * stride));
        return picture;
    }

    public void Dispose()
    {
        // Without multisampling this names one framebuffer twice, and OpenGL ignores a name that
        // is already gone.
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteTexture(texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
