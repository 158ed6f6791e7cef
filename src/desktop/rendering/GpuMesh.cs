/*
 * Keeps one mesh's vertices, indices, skin and instances in GPU buffers and draws them. Draw binds
 * the vertex array, uploads the mesh if its version has changed, rewrites the vertices whose blend
 * weights have changed, and then issues a plain or an instanced call. Upload and Morph both write
 * through WriteVertices, which mixes the mesh's resting shape with appliedWeights. All of it needs
 * the GL context, and Dispose must run while that still exists.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Blabbit.Desktop;

internal sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    private const BufferTargetARB Vertices = BufferTargetARB.ArrayBuffer;
    /// <summary>
    /// Inputs 0 to 3 are the vertex, 4 and 5 the skin, and 6 to 10 the instance. The shaders must
    /// use the same numbers.
    /// </summary>
    private const uint FirstInstanceAttribute = 6;

    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    /// <summary>
    /// The weights, in percent, that the vertex buffer now contains; Morph compares against them.
    /// </summary>
    private readonly float[] appliedWeights = new float[mesh.BlendShapes.Count];
    private uint skinBuffer;
    private uint instanceBuffer;
    /// <summary>
    /// Negative until the first upload.
    /// </summary>
    private int version = -1;

    public void Draw(in DrawItem item)
    {
        // Bound before any upload, because the vertex array records the attributes and the index
        // buffer set while it is bound.
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload();
        // After Upload, which resets the applied weights to zero, so that every weight other than
        // zero counts as changed and is written again.
        if (item.BlendWeights is { } weights)
            Morph(weights);
        var count = (uint)mesh.IndexCount;
        if (item.Instances.Count == 0)
            gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
        else
        {
            UploadInstances(item.Instances);
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                count,
                DrawElementsType.UnsignedInt,
                null,
                (uint)item.Instances.Count
            );
        }
    }

    /// <summary>
    /// As with a texture, the software driver may keep a deleted buffer's contents, so they are dropped first. Without
    /// that, what the driver held at the height of a second lap of every mode differed by up to 55 MB from run to run.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        uint[] buffers = [vertexBuffer, indexBuffer, skinBuffer, instanceBuffer];
        // The skin and instance buffers are 0 if they were never needed. No data can be given to
        // buffer 0, though deleting it is harmless.
        foreach (var buffer in buffers.Where(buffer => buffer != 0))
        {
            gl.BindBuffer(Vertices, buffer);
            gl.BufferData(Vertices, 0, null, BufferUsageARB.StaticDraw);
        }
        gl.BindBuffer(Vertices, 0);
        gl.DeleteBuffers(buffers);
    }

    private void Upload()
    {
        // A mesh that comes here a second time is one that changes, so the driver is told to
        // expect more.
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        Array.Clear(appliedWeights);
        gl.BindBuffer(Vertices, vertexBuffer);
        // Only reserves the room; WriteVertices fills it and leaves this buffer bound for the
        // attributes below.
        gl.BufferData(Vertices, (nuint)(mesh.VertexCount * sizeof(Vertex)), null, usage);
        WriteVertices(0, mesh.VertexCount);
        gl.Attribute<Vertex>(0, 3, offset: 0);
        gl.Attribute<Vertex>(1, 3, offset: 12);
        gl.Attribute<Vertex>(2, 4, offset: 24, VertexAttribPointerType.UnsignedByte);
        gl.Attribute<Vertex>(3, 2, offset: 28);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
        // The skin is sent once and stays the same through later versions of the mesh.
        if (mesh.Skin is not null && skinBuffer == 0)
            UploadSkin(mesh.Skin);
    }

    private void UploadSkin(SkinWeights[] skin)
    {
        gl.BindBuffer(Vertices, skinBuffer = gl.GenBuffer());
        gl.BufferData<SkinWeights>(Vertices, skin, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribIPointer(4, 4, VertexAttribIType.UnsignedByte, (uint)sizeof(SkinWeights), null);
        gl.Attribute<SkinWeights>(5, 4, offset: 4);
    }

    private void UploadInstances(ReadOnlySpan<Instance> instances)
    {
        // The attributes are set up once, since the vertex array remembers the buffer and later
        // calls only refill it. They take inputs 6 to 10 at offsets 0, 16, 32, 48 and 64, and the
        // divisor of 1 moves them on per instance, not per vertex.
        var isFirst = instanceBuffer == 0;
        gl.BindBuffer(Vertices, isFirst ? instanceBuffer = gl.GenBuffer() : instanceBuffer);
        gl.BufferData(Vertices, instances, BufferUsageARB.StreamDraw);
        // The four rows of the placement, then the tint.
        for (var i = 0u; isFirst && i < 5; i++)
        {
            gl.Attribute<Instance>(FirstInstanceAttribute + i, 4, offset: i * 16);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>Blend shapes move few vertices, lids and brows, so it is cheapest to rewrite just those.</summary>
    private void Morph(float[] weights)
    {
        // Starts as an empty range, so nothing is written if no weight changed. Changed shapes
        // over vertices 10..20 and 40..45 give one range, 10..45, with the untouched ones between
        // rewritten too.
        var (first, end) = (int.MaxValue, 0);
        for (var i = 0; i < Math.Min(weights.Length, appliedWeights.Length); i++)
        {
            if (weights[i] == appliedWeights[i])
                continue;
            appliedWeights[i] = weights[i];
            var shape = mesh.BlendShapes[i];
            (first, end) = (
                Math.Min(first, shape.FirstVertex),
                Math.Max(end, shape.FirstVertex + shape.Offsets.Length)
            );
        }
        if (first < end)
            WriteVertices(first, end);
    }

    /// <summary>
    /// Builds the vertices from first up to, but not including, end out of the resting mesh. All
    /// shapes with a weight are added again, not just the changed ones, as several may move the
    /// same vertex.
    /// </summary>
    private void WriteVertices(int first, int end)
    {
        var memory = NativeMemory.Alloc((nuint)(end - first), (nuint)sizeof(Vertex));
        var vertices = new Span<Vertex>(memory, end - first);
        for (var i = first; i < end; i++)
        {
            // Native memory arrives uninitialised, so every field is set before AddShape adds to
            // it. A mesh without normals, colours or coordinates gets up, opaque white and zero.
            vertices[i - first] = new()
            {
                Position = mesh.Positions[i],
                Normal = mesh.Normals?[i] ?? Vector3.Up,
                Color = mesh.Colors?[i].Packed ?? uint.MaxValue,
                Uv = mesh.Uvs?[i] ?? default,
            };
        }
        for (var i = 0; i < appliedWeights.Length; i++)
        {
            // Weights are percentages: 50 moves a vertex by half its offset.
            if (appliedWeights[i] != 0)
                AddShape(mesh.BlendShapes[i], appliedWeights[i] / 100, vertices, first);
        }
        gl.BindBuffer(Vertices, vertexBuffer);
        gl.BufferSubData<Vertex>(Vertices, first * sizeof(Vertex), vertices);
        NativeMemory.Free(memory);
    }

    private static void AddShape(BlendShape shape, float weight, Span<Vertex> vertices, int first)
    {
        // Turns an index in the shape into one in the span, and the loop keeps to where both
        // overlap. With first at 10, a shape from vertex 4 with 10 offsets has a shift of -6, so
        // its offsets 6 to 9 go to places 0 to 3.
        var shift = shape.FirstVertex - first;
        for (var i = Math.Max(-shift, 0); i < Math.Min(shape.Offsets.Length, vertices.Length - shift); i++)
        {
            vertices[i + shift].Position += shape.Offsets[i] * weight;
            vertices[i + shift].Normal += (shape.NormalOffsets?[i] ?? default) * weight;
        }
    }

    /// <summary>
    /// Copied to the GPU as it lies, 36 bytes each. The order and sizes must agree with the offsets
    /// 0, 12, 24 and 28 in Upload.
    /// </summary>
    private struct Vertex
    {
        public Vector3 Position;
        public Vector3 Normal;
        public uint Color;
        public Vector2 Uv;
    }
}

internal static unsafe class VertexLayouts
{
    /// <summary>Points a shader input at a field of the bound buffer's records. Bytes read as 0..1.</summary>
    public static void Attribute<TRecord>(
        this GL gl,
        uint location,
        int size,
        uint offset,
        VertexAttribPointerType type = VertexAttribPointerType.Float
    )
        where TRecord : unmanaged
    {
        // Works on whichever vertex array and array buffer are bound, so both must be bound first.
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            size,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(TRecord),
            (void*)offset
        );
    }
}
