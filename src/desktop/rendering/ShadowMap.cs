using Silk.NET.OpenGL;

namespace Blabbit.Desktop;

/// <summary>The sun's depth picture of what lies in front of a camera.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const int Unit = 4;

    /// <summary>A shadow hides its caster's detail, so coarser meshes will do.</summary>
    private const float Coarseness = 2.5f;

    private static readonly Matrix4x4 ClipToMap = Matrix4x4.Place(
        new(0.5f, 0.5f, 0),
        Quaternion.Identity,
        new(0.5f, 0.5f, 1)
    );

    private readonly GL gl;
    private readonly uint size;
    private readonly uint texture;
    private readonly uint framebuffer;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, this.size) = (gl, (uint)size);
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(Flat, texture = gl.GenTexture());
        gl.TexImage2D(
            Flat,
            0,
            InternalFormat.DepthComponent32f,
            this.size,
            this.size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        GpuTexture.SetSampling(gl, mipmaps: false, repeats: false);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The size of one texel in the map, and in the world.</summary>
    public Vector2 Texel { get; private set; }

    /// <summary>Clears the map for drawing and returns the sun's view of a ball in front of the camera.</summary>
    public View Begin(in View camera, Lighting lighting)
    {
        // In steps, so that the texels keep their size while the camera sways.
        var distance = lighting.ShadowDistance + MathF.Ceiling(camera.ClearSight / 25) * 25;
        var radius = distance * (lighting.ShadowFocus is null ? 0.55f : 1);
        var centre = lighting.ShadowFocus ?? camera.Eye + camera.Rotation * Vector3.Forward * (distance - radius);
        var rotation = Quaternion.LookRotation(-lighting.SunDirection);
        Texel = new(1f / size, 2 * radius / size);
        // Moving in whole texels keeps the edges of shadows from crawling.
        centre = rotation * (Vector3.Round(rotation.Inverted * centre / Texel.Y) * Texel.Y);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -3 * radius, 3 * radius);
        var sun = new View(centre, rotation, projection)
        {
            Eye = camera.Eye,
            Sees = camera.Sees,
            IsShadowPass = true,
            DetailBias = camera.DetailBias * Coarseness,
            Receiver = (camera.WorldToClip, -lighting.SunDirection.Normalized),
        };
        WorldToMap = sun.WorldToClip * ClipToMap;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        return sun;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}
