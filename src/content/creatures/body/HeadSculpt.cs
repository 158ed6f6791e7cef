namespace Blabbit.Content.Creatures;

/// <summary>
/// The head, as two shells that meet along the smile: the skull, and the lower jaw, which is joined to it behind the
/// corners of the mouth. All is worked out in head space.
/// </summary>
public sealed class HeadSculpt
{
    /// <summary>The height over which a lip rounds off toward the mouth.</summary>
    private const float LipRoll = 0.13f;

    private static readonly Paint Gums = new(
        16,
        32,
        (_, fleck) => Color.Lerp(Color.Hex(0xD9566B), Color.Hex(0x6E1A30), Maths.PingPong(fleck.V, 1) * 1.6f)
    );

    private static readonly Paint Tongue = Paint.Fade(_ => Color.Hex(0xC93F5C), _ => Color.Hex(0xFF8FA0));

    private static readonly Paint Wrinkles = new(
        8,
        192,
        (coat, fleck) =>
            Color.Lerp(coat.Main, coat.Belly, 0.1f + fleck.V * 0.35f)
            * (1 - 0.16f * Maths.SmoothStep(0.16f, 0.04f, Maths.PingPong(MathF.Max(fleck.V * 13, 3.5f), 0.5f)))
    );

    private readonly Maquette maquette;
    private readonly HeadShape shape;

    public HeadSculpt(Maquette maquette)
    {
        (this.maquette, shape) = (maquette, maquette.Anatomy.Head);
        var muzzle = shape.Muzzle;
        Knot bridge = (float.Lerp(-0.3f, muzzle.At.Y, 0.7f), 0.35, shape.Bridge);
        Knot throat = (shape.LipHeight + 0.1, 0.1, 0.42 + 0.2 * shape.Chin);
        Knot chin = (shape.LipHeight - 0.02, muzzle.At.Z - 0.06, muzzle.Radius * shape.Chin * 0.8);
        Clay = new Clay()
            .Add([(0, 0, 1)])
            .Add([bridge, muzzle], 0.18f, shape.MuzzleWidth)
            .Add([throat, chin], 0.24f, shape.MuzzleWidth)
            .Add([(0.45, -0.34, 0.2, shape.Cheeks)], 0.18f);
        Bulk = new Clay().Add([shape.Skull, shape.Place(muzzle)]);
    }

    /// <summary>In head space.</summary>
    public Clay Clay { get; }

    /// <summary>The rough shape in body space, to cast shade with.</summary>
    public Clay Bulk { get; }

    public Binding Binding => Bindings.To(maquette.Rig.Head);

    /// <summary>A tube on the skull through knots in head space. One that starts off the midline is paired.</summary>
    public Piece Growth(Knot[] knots, Paint paint, (int, int) grid, Vector3? face = null, float flat = 1) =>
        new(Maquette.Tube([.. knots.Select(shape.Place)], Binding, grid, shape.Rotation * face, flat), paint)
        {
            IsPaired = knots[0].At.X != 0,
        };

    /// <summary>See <see cref="Stretch"/>.</summary>
    public Site SiteAt(float station, float around)
    {
        var turn = Quaternion.Euler(0, 0, around * -180) * Quaternion.Euler(-170 - station * 115, 0, 0);
        var point = Clay.Exit(Vector3.Zero, turn * Vector3.Forward);
        var (normal, flow) = (shape.Rotation * Clay.Normal(point), shape.Rotation * turn * Vector3.Up);
        return new(shape.Place(point), normal, flow, SkinWeights.Rigid(maquette.Rig.Head.Index));
    }

    public void Sculpt()
    {
        var (painter, neck) = (new FacePainter(maquette), maquette.Trunk.Clay);
        // Both shells have the same rows, or the seam behind the mouth would show cracks.
        var rows = Row.Spread(40, (u, t) => Shell(u * 180, t, false));
        var skull = new Patch(20, rows, (u, t) => shape.Place(Shell(u * 90, t, false)), Binding);
        var jaw = new Patch(12, rows, (u, t) => shape.Place(Shell(90 + u * 90, t, true)), ToJaw);
        SmoothSeam(skull, jaw);
        maquette.Add(new(skull.MeltedInto(neck, shape.Radius * 0.12f), new(320, 320, painter.Skull) { IsFan = true }));
        maquette.Add(new(jaw.MeltedInto(neck, shape.Radius * 0.12f), new(192, 192, painter.Jaw) { IsFan = true }));
        maquette.Add(new(new(4, 20, Lining(false), Binding), Gums) { Reach = Reach.Middle });
        maquette.Add(new(new(4, 20, Lining(true).Reversed(), ToJaw), Gums) { Reach = Reach.Middle });
        AddTongue();
        AddTeeth();
        if (shape.ProboscisLine is { } line)
            AddProboscis(line);
    }

    /// <summary>A point of the upper lip, from 0 at the front of the mouth to 1 at its corner.</summary>
    public Vector3 Lip(float share)
    {
        const int Steps = 120;
        Knot[] line =
        [
            .. Enumerable
                .Range(0, Steps)
                .Select(step => new Knot(Shell(90, (float)step / Steps, false), 0))
                .TakeWhile(knot => knot.At.Z > shape.MouthCorner),
        ];
        return new Sweep(line).At(share).At;
    }

    /// <summary>
    /// Rays fan out from a line in the plane of the mouth: ahead at t = 0, behind at 1; up at 0 degrees, down at 180.
    /// They curl as the smile does, so that one column of the grid is exactly the line of the mouth.
    /// </summary>
    private Vector3 Shell(float degrees, float t, bool isJaw)
    {
        var slide = Maths.InverseLerp(0.25f, 0.65f, t);
        var fan = Maths.InverseLerp(0, 0.25f, t) * 55 + slide * 15 + Maths.InverseLerp(0.65f, 1, t) * 110;
        var origin = new Vector3(0, shape.LipHeight, shape.Muzzle.At.Z * (1 - slide));
        var ray = new Vector3(new Vector2(Maths.Sin(degrees), Maths.Cos(degrees)) * Maths.Sin(fan), Maths.Cos(fan));
        var point = Clay.Exit(origin, ray, shape.Curl);
        var roll = MathF.Max(1 - MathF.Abs(shape.AboveMouth(point)) / LipRoll, 0);
        var inset = shape.Muzzle.Radius * (roll * roll * 0.07f + (isJaw ? 0.09f : 0)) * shape.MouthAt(point);
        var tucked = point - (ray with { Y = 0 }) * inset;
        return tucked with { Y = point.Y + shape.Curl * (tucked.X * tucked.X - point.X * point.X) };
    }

    /// <summary>Behind the mouth the two shells are one surface, and must be lit as one.</summary>
    private void SmoothSeam(Patch skull, Patch jaw)
    {
        for (var row = 0; row <= skull.Rows; row++)
        {
            ref var above = ref skull[skull.Columns, row];
            ref var below = ref jaw[0, row];
            if (shape.MouthAt(shape.Local(above.Position)) == 0)
                above.Normal = below.Normal = (above.Normal + below.Normal).Normalized;
        }
    }

    /// <summary>The roof or the floor of the mouth, from the lip to the midline.</summary>
    private Form Lining(bool isJaw) =>
        (u, t) =>
        {
            var lip = Shell(90, t * 0.8f, isJaw);
            var x = lip.X * (1 - u);
            var hollow = Maths.Sin(u * 90) * lip.X * shape.MouthAt(lip) * (isJaw ? -0.12f : 0.2f);
            return shape.Place(new Vector3(x, shape.LipHeight + shape.Curl * x * x + hollow, lip.Z));
        };

    private SkinWeights ToJaw(float u, float t, Vector3 position)
    {
        var point = shape.Local(position);
        var ahead = point.Z - shape.MouthCorner - MathF.Min(shape.AboveMouth(point), 0) * 1.3f;
        return Bindings.Between(maquette.Rig.Head, maquette.Rig.Jaw, Maths.SmoothStep(-0.04f, 0.3f, ahead));
    }

    private void AddTongue()
    {
        var (y, muzzle) = (shape.LipHeight - 0.01f, shape.Muzzle);
        var width = muzzle.Radius * shape.MuzzleWidth * 0.5f;
        Knot[] knots = [(y, 0.45, width * 0.9), (y + 0.02, muzzle.At.Z - width * 0.1, width)];
        var tongue = Maquette.Tube([.. knots.Select(shape.Place)], ToJaw, (10, 10), shape.Rotation * Vector3.Up, 0.3f);
        maquette.Add(
            new(tongue, Tongue)
            {
                IsPaired = false,
                Reach = Reach.Near,
                Gloss = 1,
            }
        );
    }

    private void AddProboscis(Sweep line)
    {
        Bone[] chain = [maquette.Rig.Head, .. maquette.Rig.Proboscis];
        float[] middles = [.. chain.Select((_, i) => (i - 0.5f) / (chain.Length - 1))];
        var form = Forms.Tube(line, Vector3.Right);
        var patch = Patch.Spread(14, 26, form, (_, t, _) => Bindings.Supple(chain, middles, Forms.ShareAt(t)));
        maquette.Add(new(patch.MeltedInto(Bulk, shape.Radius * 0.1f), Wrinkles) { IsPaired = false });
    }

    private void AddTeeth()
    {
        var size = 0.04f + shape.Muzzle.Radius * 0.09f;
        for (var i = 0; i < shape.Teeth; i++)
        {
            var lip = Lip(0.28f + 0.3f * i / Math.Max(shape.Teeth - 1, 1));
            var outward = (Clay.Normal(lip) with { Y = 0 }).Normalized * size;
            var (root, length) = (lip - outward * 0.3f + Vector3.Up * size * 0.35f, size * (i == 0 ? 1.05f : 0.8f));
            Knot[] knots = [new(root, size), new(lip + outward * 0.15f + Vector3.Down * length, size * 0.45f)];
            maquette.Add(
                Growth(knots, Paint.Tooth, (8, 8), outward.Normalized, 0.55f) with
                {
                    Reach = Reach.Near,
                    Gloss = 1,
                }
            );
        }
    }
}
