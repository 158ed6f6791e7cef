using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Blabbit.Engine.Texture;

namespace Blabbit.Desktop;

internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private static readonly byte[] Blank = new byte[4];

    private readonly uint handle = gl.GenTexture();
    private int version = -1;

    public static void SetSampling(GL gl, bool mipmaps, bool repeats)
    {
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        var shrink = mipmaps ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrink);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, handle);
        if (version != texture.Version)
            Upload();
    }

    /// <summary>
    /// Its pixels are dropped before it is: the software driver may keep a deleted texture, pixels and all, for as long
    /// as the game runs. After a visit to the town, three to five of its big pictures stayed behind, 16 to 27 MB.
    /// </summary>
    public void Dispose()
    {
        gl.BindTexture(Flat, handle);
        gl.TexImage2D<byte>(Flat, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, Blank);
        gl.BindTexture(Flat, 0);
        gl.DeleteTexture(handle);
    }

    private void Upload()
    {
        version = texture.Version;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var pixels = texture.Pixels;
        gl.TexImage2D<byte>(
            Flat,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        SetSampling(gl, texture.HasMipmaps, texture.Repeats);
        if (texture.HasMipmaps)
            UploadSmallerCopies(pixels, texture.Width, texture.Height);
        texture.Uploaded();
    }

    /// <summary>
    /// Made here rather than by the driver: a software one draws each smaller copy only once all the drawing before it
    /// is done, which costs a frame's time for a small icon while every core is busy loading a scene.
    /// </summary>
    private void UploadSmallerCopies(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = Texture.HalfOf(width, height);
        var (quarterWidth, quarterHeight) = Texture.HalfOf(halfWidth, halfHeight);
        // Each copy is made from the one before, so two rooms, taken in turn, hold them all.
        byte[][] rooms =
        [
            ArrayPool<byte>.Shared.Rent(halfWidth * halfHeight * 4),
            ArrayPool<byte>.Shared.Rent(quarterWidth * quarterHeight * 4),
        ];
        try
        {
            for (var level = 1; width > 1 || height > 1; level++)
            {
                var into = rooms[(level - 1) % 2];
                (width, height) = Texture.Halve(pixels, width, height, into);
                pixels = into.AsSpan(0, width * height * 4);
                gl.TexImage2D<byte>(
                    Flat,
                    level,
                    InternalFormat.Rgba8,
                    (uint)width,
                    (uint)height,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
            }
        }
        finally
        {
            foreach (var room in rooms)
                ArrayPool<byte>.Shared.Return(room);
        }
    }
}
