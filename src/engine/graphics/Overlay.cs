using System.Runtime.InteropServices;

namespace Blabbit.Engine;

/// <summary>Screen pixels, texture coordinates and a packed colour that is not multiplied by alpha.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles with one texture (null is plain white), cut off outside <paramref name="Clip"/>.</summary>
public readonly record struct OverlayBatch(Texture? Texture, Rect Clip, int First, int Count);

/// <summary>The flat triangles that are drawn over the cameras' picture, in order: the interface.</summary>
public sealed class Overlay
{
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<OverlayBatch> batches = [];

    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Applies to the triangles added from now on.</summary>
    public Rect Clip { get; set; }

    /// <summary>The interface as it is now.</summary>
    public static Overlay Collect()
    {
        var overlay = Launch.State<Overlay>();
        overlay.vertices.Clear();
        overlay.batches.Clear();
        overlay.Clip = new(0, 0, Screen.Width, Screen.Height);
        Canvas.DrawAll(overlay);
        return overlay;
    }

    public void Triangle(Texture? texture, OverlayVertex a, OverlayVertex b, OverlayVertex c)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
            batches.Add(new(texture, Clip, vertices.Count, 0));
        batches[^1] = batches[^1] with { Count = batches[^1].Count + 3 };
        vertices.AddRange(a, b, c);
    }

    public void Quad(Texture? texture, OverlayVertex a, OverlayVertex b, OverlayVertex c, OverlayVertex d)
    {
        Triangle(texture, a, b, c);
        Triangle(texture, a, c, d);
    }
}
