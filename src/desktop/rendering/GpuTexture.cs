using Silk.NET.OpenGL;
using Texture = Blabbit.Engine.Texture;

namespace Blabbit.Desktop;

internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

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

    public void Dispose() => gl.DeleteTexture(handle);

    private void Upload()
    {
        version = texture.Version;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<byte>(
            Flat,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );
        SetSampling(gl, texture.HasMipmaps, texture.Repeats);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(Flat);
        texture.Uploaded();
    }
}
