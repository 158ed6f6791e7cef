namespace Blabbit.Content;

/// <summary>A colour that changes from a dark root to a bright tip.</summary>
public readonly record struct Shades(Color Root, Color Tip)
{
    public Shades(uint root, uint tip)
        : this(Color.Hex(root), Color.Hex(tip)) { }

    public Color At(float t) => Color.Lerp(Root, Tip, t);
}

/// <summary>One leaf: it sets out <paramref name="Lift"/> degrees above level and bends down by <paramref name="Droop"/>.</summary>
public readonly record struct LeafShape(float Length, float Width, float Lift, float Droop)
{
    /// <summary>How deeply its edge is toothed, 0..1. It takes eight segments or more to show.</summary>
    public float Notch { get; init; }

    /// <summary>How far its edges hang below the midrib, as a share of its width.</summary>
    public float Fold { get; init; } = 0.3f;

    /// <summary>Where it is widest, from 0 at the stalk to 1 at the tip.</summary>
    public float Belly { get; init; } = 0.42f;
}

/// <summary>The soft shapes that plants and stones are grown from, in as few triangles as they can take.</summary>
public static class Growth
{
    /// <summary>Leaves that are this many degrees apart never line up.</summary>
    public const float GoldenAngle = 137.5f;

    private readonly record struct Point(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);

    /// <summary>The level direction of a yaw in degrees.</summary>
    public static Vector3 Toward(float yaw) => new(Maths.Sin(yaw), 0, Maths.Cos(yaw));

    extension(MeshBuilder builder)
    {
        public MeshBuilder Leaf(
            Vector3 stalk,
            float yaw,
            LeafShape shape,
            Shades shades,
            int segments,
            Grain grain = Grain.Veins
        )
        {
            var (outward, across) = (Toward(yaw), Toward(yaw + 90));
            var notch = segments >= 8 ? shape.Notch : 0;
            var radius = shape.Length / (shape.Droop * Maths.DegToRad);
            var skew = MathF.Log(0.5f) / MathF.Log(shape.Belly);
            return Sheet(
                builder,
                2,
                segments,
                (u, v) =>
                {
                    var side = 1 - u * 2;
                    var isTooth = (int)MathF.Round(v * segments) % 2 == 1;
                    var width = MathF.Pow(MathF.Max(Maths.Sin(180 * MathF.Pow(v, skew)), 0), 0.7f) * shape.Width / 2;
                    width *= isTooth ? 1 : 1 - notch;
                    // A tooth leans toward the tip.
                    var along = isTooth && notch > 0 ? v + MathF.Abs(side) * 0.85f / segments : v;
                    var angle = shape.Lift - shape.Droop * along;
                    var face = Vector3.Up * Maths.Cos(angle) - outward * Maths.Sin(angle);
                    var rib =
                        outward * (Maths.Sin(shape.Lift) - Maths.Sin(angle))
                        + Vector3.Up * (Maths.Cos(angle) - Maths.Cos(shape.Lift));
                    return new(
                        stalk + rib * radius + (across * side - face * MathF.Abs(side) * shape.Fold * 2) * width,
                        (face * 0.6f + across * side * shape.Fold + Vector3.Up * 0.7f + outward * 0.3f).Normalized,
                        shades.At(along * 1.15f),
                        grain.Uv(along, 0.5f + side * width / shape.Width)
                    );
                }
            );
        }

        /// <summary>A crown of leaves, the first ones standing up in the middle and the last ones lying lowest.</summary>
        public MeshBuilder Rosette(
            Vector3 center,
            int leaves,
            LeafShape shape,
            float lowestLift,
            Shades shades,
            int segments
        )
        {
            for (var i = 0; i < leaves; i++)
            {
                var age = i / (leaves - 1f);
                var leaf = shape with
                {
                    Lift = Maths.Lerp(shape.Lift, lowestLift, age),
                    Length = shape.Length * (0.85f + 0.25f * Noise.Hash(i, 7)),
                };
                var aged = new Shades(shades.Root, shades.At(1 - 0.35f * age));
                builder.Leaf(center, i * GoldenAngle, leaf, aged, segments);
            }
            return builder;
        }

        /// <summary>A ball, shaded from underside to top. <paramref name="swell"/> scales its radius by direction.</summary>
        public MeshBuilder Blob(
            Vector3 center,
            Vector3 radii,
            Shades shades,
            int sides,
            Grain grain = Grain.Plain,
            Func<Vector3, float>? swell = null
        )
        {
            Vector3 At(Vector3 direction) => radii * direction * (swell?.Invoke(direction) ?? 1);

            return Sheet(
                builder,
                sides,
                Math.Max(sides * 3 / 5, 2),
                (u, v) =>
                {
                    var direction = Toward(-360 * u) * Maths.Sin(v * 180) + Vector3.Up * Maths.Cos(v * 180);
                    var east = Toward(-360 * u - 90) * 0.15f;
                    var south = Vector3.Cross(direction, east);
                    var normal = Vector3.Cross(
                        At((direction + east).Normalized) - At((direction - east).Normalized),
                        At((direction + south).Normalized) - At((direction - south).Normalized)
                    );
                    var color = shades.At(0.45f + direction.Y * 0.6f);
                    return new(center + At(direction), normal.Normalized, color, grain.Uv(u * 2, v));
                }
            );
        }

        /// <summary>A tube along a curve over 0..1, whose grain is drawn <paramref name="repeats"/> times along it.</summary>
        public MeshBuilder Stem(
            Func<float, Vector3> path,
            Func<float, float> radius,
            Shades shades,
            int rings,
            int sides,
            Grain grain = Grain.Bark,
            float repeats = 2
        )
        {
            var tube = new MeshBuilder().Tube(path, radius, shades.At, rings, sides).ToMesh();
            tube.Uvs = [.. tube.Uvs!.Select(uv => grain.Uv(uv.Y * repeats, uv.X))];
            return builder.Add(tube, Vector3.Zero);
        }

        /// <summary>A limb with a round end, bent toward <paramref name="elbow"/> on its way.</summary>
        public MeshBuilder Limb(
            Vector3 from,
            Vector3 elbow,
            Vector3 to,
            float radius,
            Shades shades,
            int rings,
            int sides,
            Grain grain = Grain.Plain
        )
        {
            var heading = (to - elbow).Normalized;
            var shaft = (rings - 2f) / rings;
            float Tip(float t) => 90 * Maths.InverseLerp(shaft, 1, t);
            return builder.Stem(
                t => Bend(from, elbow, to, MathF.Min(t / shaft, 1)) + heading * radius * Maths.Sin(Tip(t)),
                t => radius * Maths.Cos(Tip(t)),
                shades,
                rings,
                sides,
                grain
            );
        }

        /// <summary>A flat shape round a centre, in the plane that <paramref name="turn"/> tips level ground to.</summary>
        public MeshBuilder Fan(Vector3 center, Quaternion turn, int corners, Func<int, Vector3> rim, Shades shades)
        {
            var normal = (turn * Vector3.Up + Vector3.Up).Normalized;
            var hub = builder.Vertex(center, normal, shades.Root);
            for (var i = 0; i < corners; i++)
            {
                builder.Vertex(center + turn * rim(i), normal, shades.Tip);
                builder.Triangle(hub, hub + 1 + i, hub + 1 + (i + 1) % corners);
            }
            return builder;
        }

        /// <summary>One triangle of grass, lit like the ground it stands on.</summary>
        public MeshBuilder Blade(Vector3 root, Vector3 tip, Vector3 halfWidth, Shades shades)
        {
            builder.Triangle(
                builder.Vertex(root - halfWidth, Vector3.Up, shades.Root),
                builder.Vertex(tip, Vector3.Up, shades.Tip),
                builder.Vertex(root + halfWidth, Vector3.Up, shades.Root)
            );
            return builder;
        }
    }

    /// <summary>A curve from one point to another that is drawn toward a third.</summary>
    public static Vector3 Bend(Vector3 from, Vector3 elbow, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, elbow, t), Vector3.Lerp(elbow, to, t), t);

    // Unlike MeshBuilder.Surface it takes its normals as given, and spends no triangle on a row that is one point.
    private static MeshBuilder Sheet(MeshBuilder builder, int columns, int rows, Func<float, float, Point> at)
    {
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var point = at((float)column / columns, (float)row / rows);
            var index = builder.Vertex(point.Position, point.Normal, point.Color, point.Uv);
            if (row > 1 && column > 0)
                builder.Triangle(index - columns - 2, index - columns - 1, index);
            if (row > 0 && row < rows && column > 0)
                builder.Triangle(index - columns - 2, index, index - 1);
        }
        return builder;
    }
}
