using Silk.NET.OpenGL;

namespace Blabbit.Desktop;

/// <summary>Each is a #define of its name in capitals. A software renderer runs both sides of a branch, so we compile variants.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1 << 0,
    Instanced = 1 << 1,
    Textured = 1 << 2,
    Cutout = 1 << 3,
    Transparent = 1 << 4,
    Additive = 1 << 5,
    Shadows = 1 << 6,
    Sways = 1 << 7,
    Glossy = 1 << 8,
    Lightweight = 1 << 9,
    Smoothed = 1 << 10,
    Extras = 1 << 11,
}

/// <summary>
/// Compiles the shader files on first use. A variant that a new scene does not use in its first frame is let go, as the
/// driver keeps about a megabyte for each; compiling one again takes a millisecond.
/// </summary>
internal sealed class ShaderLibrary(GL gl, Quality quality) : IDisposable
{
    private static readonly string[] ShadingNames =
    [
        .. Enum.GetNames<Shading>().Select(name => name.ToLowerInvariant()),
    ];

    private readonly GpuCache<(string Name, Features Features), ShaderProgram> programs = new(
        variant => Compile(gl, quality, variant.Name, variant.Features),
        isDear: _ => true
    );

    public static string NameOf(Shading shading) => ShadingNames[(int)shading];

    public ShaderProgram Use(string name, Features features = Features.None)
    {
        var program = programs[(name, features)];
        program.Use();
        return program;
    }

    public void EndFrame(bool sceneChanged) => programs.EndFrame(sceneChanged);

    public void Dispose() => programs.Dispose();

    private static string? Read(string file)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    private static ShaderProgram Compile(GL gl, Quality quality, string name, Features features)
    {
        if (quality.IsLightweight)
            features |= Features.Lightweight;
        var defines = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var head = $"#version 330 core\n#define MAX_BONES {Mesh.MaxBones}\n{string.Concat(defines)}";
        var common = $"{Read("common.glsl")}\n#line 1\n";
        return new(
            gl,
            name,
            head + common + (Read($"{name}.vert") ?? Read("surface.vert")),
            head + "#define FRAGMENT\n" + common + Read($"{name}.frag")
        );
    }
}
