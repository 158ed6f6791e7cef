/*
 * Builds a jointed creature in code, from separate parts to one skinned mesh and an animation
 * graph. A derived constructor registers parts through Part and Legs, which only record a parent,
 * a pivot and a shape callback. Join later runs the callbacks into one mesh with a bone for each
 * part, and Animate makes clips that turn those bones, with Fidget and Strike left to the derived
 * class. Mount lays out the bones for an entity from the same list, so a part's index means the
 * same bone in mesh, pose and hierarchy.
 */
namespace Blabbit.Content;

/// <summary>A giant creepy-crawly made of hard, jointed parts. It faces +z, with its feet at height 0.</summary>
public abstract class Bug : IBakeable
{
    /// <summary>The part that carries all others.</summary>
    protected const int Trunk = 0;

    /// <summary>Degrees that a leg swings to either side of its rest.</summary>
    private const float Swing = 22;

    /// <summary>
    /// A part's index is its bone number. The first entry has to be the trunk, and a parent has to
    /// stand before its children, because Mount reads the parent's bone while it is still filling
    /// the array.
    /// </summary>
    private readonly List<(int Parent, Vector3 Pivot, Action<MeshBuilder> Shape)> parts = [];
    private readonly List<(int Part, int Side, float Phase)> legs = [];
    private readonly Baked<Mesh> mesh;
    private readonly Baked<AnimationGraph> graph;
    private float legReach = 1;

    /// <summary>
    /// Join and Animate are handed over without being called, since the derived constructor has
    /// added no parts yet. Mesh and graph may be asked for only once that constructor is done.
    /// </summary>
    protected Bug(float speed) => (Speed, mesh, graph) = (speed, new(Join), new(Animate));

    public static Bug Scorpion { get; } = new Scorpion();
    public static Bug Beetle { get; } = new Beetle();
    public static Bug Snail { get; } = new Snail();
    public static IEnumerable<Bug> All => [Scorpion, Beetle, Snail];

    public string Name => GetType().Name;

    /// <summary>Units per second, which its stride is made for.</summary>
    public float Speed { get; }

    public Bounds Bounds => mesh.Value.Bounds;

    public void Bake()
    {
        mesh.Bake();
        graph.Value.Bake();
    }

    /// <summary>Gives an entity the body. The clips raise "Step" and "AttackCall".</summary>
    public Animator Mount(Entity owner)
    {
        var bones = new Transform[parts.Count];
        for (var i = 0; i < bones.Length; i++)
            bones[i] = (i == Trunk ? owner : bones[parts[i].Parent].Entity).Child($"Part{i}").At(RestOf(i)).Transform;
        // Shapes are drawn in body space and no bone is turned at rest, so moving a vertex back by
        // its part's pivot is enough to bring it into the bone's own space.
        Matrix4x4[] bindPoses = [.. parts.Select(part => Matrix4x4.CreateTranslation(-part.Pivot))];
        owner.Add(
            new SkinnedMeshRenderer(mesh, bones, bindPoses)
            {
                Material = new() { Gloss = 0.6f },
                PoseMargin = 0.3f,
            }
        );
        return owner.Add(new Animator(graph, bones));
    }

    /// <summary>What moves in every living state: feelers, tail, claws. The angle runs once round the circle.</summary>
    protected abstract void Fidget(Pose pose, float angle);

    /// <summary>Its weapon, from drawn back (-1) through rest to struck (1).</summary>
    protected virtual void Strike(Pose pose, float thrust) { }

    /// <summary>
    /// Angles are in degrees. The turn is multiplied onto what the bone already holds, so a second
    /// bend of the same part adds to the first.
    /// </summary>
    protected static void Bend(Pose pose, int part, float x, float y = 0, float z = 0) =>
        pose.Bones[part].Rotation *= Quaternion.Euler(x, y, z);

    /// <summary>
    /// A quadratic Bézier curve that starts at from, ends at to and is only pulled towards by. At t
    /// = 0.5 the point is a quarter from, half by and a quarter to.
    /// </summary>
    protected static Func<float, Vector3> Arc(Vector3 from, Vector3 by, Vector3 to) =>
        t => Vector3.Lerp(Vector3.Lerp(from, by, t), Vector3.Lerp(by, to, t), t);

    /// <summary>A cartoon eye that looks forward. A brow that slants makes it cross.</summary>
    protected static void Eye(MeshBuilder shape, Vector3 at, float radius, Color? brow = null)
    {
        var inward = -MathF.Sign(at.X);
        shape.Sphere(at, radius, Color.White, 14);
        shape.Sphere(at + new Vector3(inward * 0.06f, 0, 0.56f) * radius, radius * 0.55f, Color.Hex(0x23172E), 12);
        shape.Sphere(at + new Vector3(-0.14f, 0.2f, 0.98f) * radius, radius * 0.14f, Color.White, 6);
        // The brow's sine stops at 179 degrees, so that rounding cannot take it below zero at t =
        // 1, where the square root would give NaN.
        if (brow is { } color)
            shape.Tube(
                Arc(Near(-inward, 0.85f, 0.2f), Near(0, 1.15f, 0.6f), Near(inward, 0.45f, 0.65f)),
                t => radius * 0.3f * MathF.Sqrt(Maths.Sin(t * 179)),
                _ => color,
                6,
                6
            );

        Vector3 Near(float x, float y, float z) => at + new Vector3(x, y, z) * radius;
    }

    /// <summary>Shapes and pivots are given in the whole body's space.</summary>
    protected int Part(int parent, Vector3 pivot, Action<MeshBuilder> shape)
    {
        parts.Add((parent, pivot, shape));
        return parts.Count - 1;
    }

    /// <summary>Pairs of legs that step in two alternating sets.</summary>
    protected void Legs(Vector3[] hips, float reach, Color color)
    {
        legReach = reach;
        foreach (var (pair, rightHip) in hips.Index())
        foreach (var side in (int[])[-1, 1])
        {
            var hip = rightHip with { X = rightHip.X * side };
            var outward = new Vector3(side * reach, 0, (hip.Z - hips.Average(each => each.Z)) * 0.8f);
            var (knee, foot) = (hip + outward * 0.6f + Vector3.Up * 0.9f, (hip + outward) with { Y = 0.2f });
            var part = Part(
                Trunk,
                hip,
                shape =>
                    shape
                        .Cone(hip, knee, 0.38f, 0.3f, color, 7)
                        .Sphere(knee, 0.42f, color.Lighter(0.2f), 8)
                        .Tube(
                            Arc(knee, foot with { Y = knee.Y * 0.6f }, foot),
                            t => 0.34f - 0.14f * t,
                            t => color.Darker(t * 0.4f),
                            4,
                            7
                        )
                        .Ellipsoid(foot, new(0.36f, 0.24f, 0.4f), color.Darker(0.4f), 7)
            );
            // The two legs of a pair, and neighbours along a side, get opposite phases: pair 0 has
            // 0 at side -1 and 0.5 at side 1, pair 1 the reverse.
            legs.Add((part, side, (pair + (side + 1) / 2) % 2 * 0.5f));
        }
    }

    private Vector3 RestOf(int part) => parts[part].Pivot - (part == Trunk ? default : parts[parts[part].Parent].Pivot);

    private Mesh Join()
    {
        var (builder, skin) = (new MeshBuilder(), new List<SkinWeights>());
        foreach (var (index, part) in parts.Index())
        {
            part.Shape(builder);
            // Vertices added since the last round belong to this part, so a shape may only append
            // to the builder. Weights match vertices by order alone.
            skin.AddRange(Enumerable.Repeat(SkinWeights.Rigid(index), builder.VertexCount - skin.Count));
        }
        var whole = builder.Paint((_, normal, color) => color.Darker(MathF.Max(-normal.Y, 0) * 0.25f)).ToMesh();
        return new()
        {
            Positions = whole.Positions,
            Normals = whole.Normals,
            Colors = whole.Colors,
            Indices = whole.Indices,
            Skin = [.. skin],
        };
    }

    private AnimationGraph Animate()
    {
        var rest = new Pose(parts.Select((_, i) => BonePose.Identity with { Position = RestOf(i) }));
        // A foot on the ground sweeps 2 * reach * sin(22) in half a cycle, so this length makes it
        // slide back as fast as the body advances. Reach 3 at speed 7 gives about 0.64 seconds. A
        // bug without legs takes 2.
        var cycle = legs.Count == 0 ? 2 : 4 * legReach * Maths.Sin(Swing) / Speed;
        ClipEvent[] steps = [new("Step", 0), new("Step", 0.5f)];
        var states = new AnimationGraph();
        // Both ways out of Idle fit when Move is set and MoveType is 0, so the narrower Scuttle
        // rule stands first. The gaits have no link to each other; a new MoveType counts only on
        // the next way out of Idle.
        states
            .State(new PoseClip("Idle", 2.4f, rest, Breathe) { Loops = true })
            .To("Scuttle", When.True("Move"), When.Is("MoveType", 0))
            .To("Waddle", When.True("Move"));
        states.State(Gait("Scuttle", sway: 1)).To("Idle", When.False("Move"));
        states.State(Gait("Waddle", sway: 4)).To("Idle", When.False("Move"));
        states.State(new PoseClip("Attack", 1.3f, rest, Lunge) { Events = [new("AttackCall", 0.5f)] }).Then("Idle");
        states.State(new PoseClip("Dead", 2.5f, rest, Topple));
        return states.FromAny("Dead", When.Trigger("Dead")).FromAny("Attack", When.Trigger("Attack"));

        PoseClip Gait(string name, float sway) =>
            new(name, cycle, rest, (phase, pose) => Walk(phase, pose, sway)) { Loops = true, Events = steps };
    }

    private void Breathe(float phase, Pose pose)
    {
        pose.Bones[Trunk].Scale += Vector3.Up * 0.025f * Maths.Sin(phase * 720);
        Fidget(pose, phase * 360);
    }

    private void Walk(float phase, Pose pose, float sway)
    {
        Bend(pose, Trunk, 0, 0, sway * Maths.Sin(phase * 360));
        Fidget(pose, phase * 360);
        foreach (var (part, side, offset) in legs)
        {
            // The first half of a leg's round pushes back at an even pace; the second swings forward through the air.
            var own = (phase + offset) % 1;
            // Joins up without a jump: own 0 gives -1, 0.25 gives 0, 0.5 gives 1 by either
            // formula, and the cosine nears -1 again as own nears 1.
            var back = own < 0.5f ? own * 4 - 1 : Maths.Cos((own - 0.5f) * 360);
            Bend(pose, part, 0, side * Swing * back, side * 18 * MathF.Max(-Maths.Sin(own * 360), 0));
        }
    }

    private void Lunge(float phase, Pose pose)
    {
        // At phase 0.3 the wind-up is full and the thrust is -1; at 0.5 the leap is full and the
        // thrust is 1, just when AttackCall is raised. Both are 0 at the end, so the body returns
        // to where it began.
        var leap = Maths.SmoothStep(0.35f, 0.5f, phase) - Maths.SmoothStep(0.6f, 1, phase);
        var windUp = Maths.SmoothStep(0, 0.3f, phase) - Maths.SmoothStep(0.35f, 0.48f, phase);
        var hop = MathF.Abs(Maths.Sin(leap * 180));
        pose.Bones[Trunk].Position += new Vector3(0, hop * 0.9f, leap * 3 - windUp * 0.6f);
        Bend(pose, Trunk, -6 * hop);
        Strike(pose, leap - windUp);
    }

    private void Topple(float phase, Pose pose)
    {
        var roll = Maths.SmoothStep(0, 0.3f, phase);
        pose.Bones[Trunk].Position += Vector3.Up * 4 * Maths.Sin(roll * 180);
        Bend(pose, Trunk, 0, 0, 165 * roll);
        // Runs to -2, beyond the -1 of an attack, so an override of Strike has to give a usable
        // pose there too.
        Strike(pose, -2 * roll);
        foreach (var (part, side, offset) in legs)
            Bend(pose, part, 0, 25 * (1 - phase) * Maths.Sin((phase * 7 + offset) * 360), -side * 35 * roll);
    }
}
