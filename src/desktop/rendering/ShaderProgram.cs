/*
 * Compiles two stages, links them into one OpenGL program and sends values to its uniforms. The
 * setters go through Location, which asks the driver for a name once and then remembers the
 * answer. OpenGL applies them to the program in use, so Use has to come before them. A failed
 * compile or link throws with the driver's log.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Blabbit.Desktop;

/// <summary>One compiled variant of a shader. Setting a uniform that it does not use does nothing.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Holds -1 for a name the program lacks. That answer is remembered too, and OpenGL ignores a
    /// value sent there.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        uint[] stages =
        [
            Attach(ShaderType.VertexShader, name, vertexSource),
            Attach(ShaderType.FragmentShader, name, fragmentSource),
        ];
        gl.LinkProgram(handle);
        // Once linked, the program needs its stages no more, and they are freed only when detached.
        foreach (var stage in stages)
            gl.DetachShader(handle, stage);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
        // Sampler units stay with the program, so they are set this once. The order gives mainMap
        // unit 0, map0 to map2 units 1 to 3 and shadowMap unit 4, which must match the units that
        // SurfacePass and ShadowMap bind to.
        Use();
        string[] samplers = ["mainMap", "map0", "map1", "map2", "shadowMap"];
        for (var unit = 0; unit < samplers.Length; unit++)
            gl.Uniform1(Location(samplers[unit]), unit);
    }

    /// <summary>The pass whose camera and light its uniforms hold.</summary>
    public long Pass { get; set; } = -1;

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Sent untransposed, so a row here arrives as a column in the shader, where the matrix then
    /// stands to the left of the vector.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) =>
        gl.UniformMatrix4(Location(name), 1, false, MemoryMarshal.Cast<Matrix4x4, float>(new(in value)));

    /// <summary>Sent without their constant last column, so that a whole skeleton fits.</summary>
    public void SetBones(ReadOnlySpan<Matrix4x4> bones)
    {
        // Four rows for each bone, each cut from four floats to three: 2 bones give 8 rows, or 24
        // floats instead of 32.
        Span<Vector3> rows = stackalloc Vector3[bones.Length * 4];
        var source = MemoryMarshal.Cast<Matrix4x4, Vector4>(bones);
        for (var i = 0; i < rows.Length; i++)
            rows[i] = source[i].AsVector3();
        gl.UniformMatrix4x3(Location("bones"), (uint)bones.Length, false, MemoryMarshal.Cast<Vector3, float>(rows));
    }

    public void Dispose() => gl.DeleteProgram(handle);

    // Names are literals, so they are looked up by reference.
    private int Location(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    private uint Attach(ShaderType type, string name, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(
                $"The {type} of {name} does not compile: {gl.GetShaderInfoLog(shader)}"
            );
        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion; it goes when the constructor
        // detaches it.
        gl.DeleteShader(shader);
        return shader;
    }
}
