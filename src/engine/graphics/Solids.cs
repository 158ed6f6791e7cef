namespace Blabbit.Engine;

/// <summary>The basic shapes that props are put together from.</summary>
public static class Solids
{
    /// <summary>One unit square in the xy plane, facing a camera that looks along +z.</summary>
    public static readonly Mesh Quad = new MeshBuilder()
        .Face(new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0), Color.White)
        .ToMesh();

    private static readonly Quaternion[] Sides =
    [
        Quaternion.Identity,
        Quaternion.Euler(0, 90, 0),
        Quaternion.Euler(0, 180, 0),
        Quaternion.Euler(0, 270, 0),
        Quaternion.Euler(90, 0, 0),
        Quaternion.Euler(-90, 0, 0),
    ];

    extension(MeshBuilder builder)
    {
        /// <summary>A box; with a <paramref name="bevel"/> its edges are rounded by that radius (108 triangles, not 12).</summary>
        public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0)
        {
            var core = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
            ReadOnlySpan<float> stops = bevel > 0 ? [-1, -0.5f, 0.5f, 1] : [-1, 1];
            foreach (var side in Sides)
            {
                for (var row = 0; row < stops.Length; row++)
                for (var column = 0; column < stops.Length; column++)
                {
                    var (x, y) = (stops[column], -stops[row]);
                    var corner = Vector3.Round(side * new Vector3(MathF.Sign(x), MathF.Sign(y), -1));
                    var normal = (side * (bevel > 0 ? new Vector3((int)x, (int)y, -1) : Vector3.Back)).Normalized;
                    var uv = new Vector2(MathF.Sign(x) + 1, 1 - MathF.Sign(y)) / 2;
                    var index = builder.Vertex(center + corner * core + normal * bevel, normal, color, uv);
                    if (row > 0 && column > 0)
                        builder.Quad(index - stops.Length - 1, index - stops.Length, index, index - 1);
                }
            }
            return builder;
        }

        public MeshBuilder Sphere(Vector3 center, float radius, Color color, int segments = 16) =>
            builder.Ellipsoid(center, new(radius), color, segments);

        public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int segments = 16) =>
            builder.Surface(
                segments,
                Math.Max(segments * 2 / 3, 2),
                (u, v) => center + radii * (Around(u) * Maths.Sin(v * 180) + Vector3.Up * Maths.Cos(v * 180)),
                (_, _) => color
            );

        /// <summary>A closed cylinder, or a cone where the radii differ.</summary>
        public MeshBuilder Cone(
            Vector3 from,
            Vector3 to,
            float fromRadius,
            float toRadius,
            Color color,
            int segments = 12
        )
        {
            var length = Vector3.Distance(from, to);
            var cone = new MeshBuilder();
            Vector2[] outline = [new(0, length), new(toRadius, length), new(fromRadius, 0), new(0, 0)];
            for (var i = 0; i < 3; i++)
            {
                if (outline[i] != outline[i + 1])
                    cone.Lathe(Vector3.Zero, outline[i..(i + 2)], _ => color, segments);
            }
            return builder.Add(cone.ToMesh(), from, Quaternion.FromTo(Vector3.Up, to - from));
        }

        /// <summary>Turns an outline of (radius, height), given from top to bottom, about an upright axis.</summary>
        public MeshBuilder Lathe(Vector3 origin, Vector2[] outline, Func<float, Color> paint, int segments = 16) =>
            builder.Surface(
                segments,
                outline.Length - 1,
                (u, v) =>
                {
                    var along = v * (outline.Length - 1);
                    var index = Math.Min((int)along, outline.Length - 2);
                    var point = Vector2.Lerp(outline[index], outline[index + 1], along - index);
                    return origin + Around(u) * point.X + Vector3.Up * point.Y;
                },
                (_, v) => paint(v)
            );

        /// <summary>A tube along a curve over 0..1: a trunk, a horn, a ring. A radius of 0 closes an end.</summary>
        public MeshBuilder Tube(
            Func<float, Vector3> path,
            Func<float, float> radius,
            Func<float, Color> paint,
            int rings = 8,
            int segments = 8
        )
        {
            Vector3 Heading(float t) => (path(MathF.Min(t + 0.01f, 1)) - path(MathF.Max(t - 0.01f, 0))).Normalized;

            // Each ring's frame is carried on from the one before, so the tube never twists.
            var frames = new Quaternion[rings + 1];
            frames[0] = Quaternion.FromTo(Vector3.Down, Heading(0));
            for (var i = 1; i <= rings; i++)
                frames[i] = Quaternion.FromTo(frames[i - 1] * Vector3.Down, Heading((float)i / rings)) * frames[i - 1];
            return builder.Surface(
                segments,
                rings,
                (u, v) => path(v) + frames[(int)MathF.Round(v * rings)] * Around(u) * radius(v),
                (_, v) => paint(v)
            );
        }
    }

    private static Vector3 Around(float turns) => new(Maths.Sin(turns * 360), 0, -Maths.Cos(turns * 360));
}
