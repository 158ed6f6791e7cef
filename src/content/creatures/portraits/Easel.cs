/*
 * Rasterises in two stages that share the sample grid. Draw maps view-space points onto the grid,
 * and Fill keeps the nearest triangle at each sample along with its corner weights. No colour is
 * worked out until Finish, which shades the surviving samples and averages them into pixels.
 * Meshes and materials are therefore read again in Finish and must stay unchanged until then.
 * Draws may come in any order, since depth decides what is seen.
 */
namespace Blabbit.Content.Creatures;

/// <summary>Draws lit, textured triangles into a square picture without a graphics card, looking along +z.</summary>
/// <param name="size">Pixels along each side.</param>
/// <param name="frame">What the picture shows, in view space.</param>
/// <param name="view">From the meshes' space to view space.</param>
internal sealed class Easel(int size, Bounds frame, Quaternion view)
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Fineness = 2;

    private static readonly Vector3 Sun = new Vector3(0.15f, 0.62f, -0.77f).Normalized;
    /// <summary>
    /// With no perspective, the direction to the viewer is the same everywhere, so one half-way
    /// vector serves every sample.
    /// </summary>
    private static readonly Vector3 Halfway = (Sun + Vector3.Back).Normalized;
    private static readonly Lighting Light = new();

    private readonly int side = size * Fineness;
    private readonly Sample[] samples = new Sample[size * size * Fineness * Fineness];

    /// <summary>Draws a mesh whose vertices lie at <paramref name="points"/> in view space; only the <paramref name="shown"/> ones, if given.</summary>
    public void Draw(Mesh mesh, Vector3[] points, Material material, bool[]? shown = null)
    {
        // One scale serves both axes, so the frame's width alone sets the size. Rows count
        // downward, hence the flipped y below; z stays in view units for the depth test.
        var scale = side / frame.Size.X;
        var placed = Array.ConvertAll(
            points,
            point => new Vector3((point.X - frame.Min.X) * scale, (frame.Max.Y - point.Y) * scale, point.Z)
        );
        var subject = new Subject(mesh, material);
        for (var first = 0; first < mesh.IndexCount; first += 3)
        {
            // A triangle's first corner decides for all three.
            if (shown?[mesh.Indices[first]] != false)
                Fill(subject, first, placed);
        }
    }

    public Texture Finish()
    {
        var picture = new Texture(size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var sum = Vector4.Zero;
            // With a fineness of 2, i = 3 in pixel (5, 2) reads column 11 of row 5.
            for (var i = 0; i < Fineness * Fineness; i++)
                sum += Shade(samples[(y * Fineness + i / Fineness) * side + x * Fineness + i % Fineness]);
            // Dividing by the covered samples alone keeps edges from darkening; coverage goes into
            // alpha, so 3 of 4 gives 0.75.
            if (sum.W > 0)
                picture[x, y] = new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Fineness * Fineness));
        }
        return picture;
    }

    /// <summary>
    /// Twice the signed area in x and y, positive when the corners run clockwise in the picture.
    /// Depth plays no part.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;

    private static Vector4 Texel(Texture texture, Vector2 uv)
    {
        // Stops short of the last texel so that x + 1 exists: at width 64 the limit is 62.999,
        // which blends texels 62 and 63.
        var last = new Vector2(texture.Width, texture.Height) - new Vector2(1.001f);
        var at = Vector2.Clamp(uv * new Vector2(texture.Width, texture.Height) - new Vector2(0.5f), default, last);
        var (x, y) = ((int)at.X, (int)at.Y);
        var upper = Vector4.Lerp(texture[x, y].Rgba, texture[x + 1, y].Rgba, at.X - x);
        return Vector4.Lerp(
            upper,
            Vector4.Lerp(texture[x, y + 1].Rgba, texture[x + 1, y + 1].Rgba, at.X - x),
            at.Y - y
        );
    }

    private void Fill(Subject subject, int first, Vector3[] placed)
    {
        var corners = subject.Mesh.Indices.AsSpan(first, 3);
        var (a, b, c) = (placed[corners[0]], placed[corners[1]], placed[corners[2]]);
        var area = Area(a, b, c);
        // Drops triangles that face away, and edge-on ones that would divide by zero below.
        if (area <= 0)
            return;
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(side - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var point = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Each corner's share is the part of the area opposite it, so the three add up to 1.
            var shares = new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point)) / area;
            var depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
            ref var sample = ref samples[y * side + x];
            // The slight tolerance keeps rounding from opening gaps along shared edges. At equal
            // depth the earlier triangle stays.
            if (Vector3.GreaterThanAll(shares, new(-1e-4f)) && (sample.Subject is null || depth < sample.Depth))
                sample = new(subject, first, shares, depth);
        }
    }

    private Vector4 Shade(Sample sample)
    {
        if (sample.Subject is not var (mesh, material))
            return Vector4.Zero;
        var (normal, color, uv) = (Vector3.Zero, Vector4.Zero, Vector2.Zero);
        for (var corner = 0; corner < 3; corner++)
        {
            var (vertex, share) = (mesh.Indices[sample.First + corner], sample.Shares[corner]);
            normal += mesh.Normals![vertex] * share;
            color += mesh.Colors![vertex].Rgba * share;
            uv += mesh.Uvs![vertex] * share;
        }
        normal = view * normal.Normalized;
        color *= Texel(material.Texture!, uv) * material.Color.Rgba;
        // Straight down takes pure ground light, straight up pure sky light. The added 0.1 carries
        // sunlight a little past the point where the surface turns away.
        var light =
            Color.Lerp(Light.GroundLight, Light.SkyLight, normal.Y / 2 + 0.5f).Rgb
            + Light.SunColor.Rgb * Maths.Clamp01(Vector3.Dot(normal, Sun) + 0.1f);
        // The combined alpha only scales the shine; the sample itself comes out opaque.
        var highlight = MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), 28) * material.Gloss * color.W * 0.8f;
        return new(
            Vector3.Min(color.AsVector3() * light + material.Emission.Rgb + new Vector3(highlight), Vector3.One),
            1
        );
    }

    private sealed record Subject(Mesh Mesh, Material Material);

    /// <summary>The nearest triangle at one spot, by its first index, and how much each of its corners counts there.</summary>
    private readonly record struct Sample(Subject? Subject, int First, Vector3 Shares, float Depth);
}
