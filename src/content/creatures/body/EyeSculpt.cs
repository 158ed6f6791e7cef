namespace Blabbit.Content.Creatures;

/// <summary>What lids and brows can show. Each is a blend shape, and they may be mixed.</summary>
public enum Expression
{
    Shut,
    Happy,
    Angry,
    Sad,
    Surprised,
}

/// <summary>
/// Eyeballs, lids and brows: low domes on the ball of the skull. In an eye's own measures its rim is about the unit circle,
/// with x away from the nose and y up.
/// </summary>
public sealed class EyeSculpt
{
    private const float Tall = 1.12f;
    private const float EyeRadius = 1.06f;
    private const float EyeBulge = 0.3f;

    /// <summary>A lid blends along a straight line, so it stands well off the eye or would cut through it half shut.</summary>
    private const float LidBulge = 0.48f;

    private const float LidRadius = 1.1f;
    private const int LidRows = 8;

    /// <summary>The irises sit toward the nose, so that both eyes look ahead.</summary>
    private const float Squint = 0.17f;

    private static readonly Paint UpperLid = new(
        8,
        96,
        (coat, fleck) => Color.Lerp(coat.Main, Color.Hex(0x2E1B26), Paint.Edge(fleck.V * LidRows - 6, 0.15f))
    );

    private static readonly Paint Brow = Paint.Fade(BrowColor, BrowColor);

    private readonly Maquette maquette;
    private readonly HeadShape shape;
    private readonly Quaternion socket;

    public EyeSculpt(Maquette maquette)
    {
        (this.maquette, shape) = (maquette, maquette.Anatomy.Head);
        socket = Quaternion.Euler(-shape.EyeBearing.Y, shape.EyeBearing.X, 0);
    }

    public void Sculpt()
    {
        AddActing(expression => Lid(x => UpperEdge(expression, x), 1), UpperLid, Reach.Middle);
        AddActing(expression => Lid(x => LowerEdge(expression, x), -1), Paint.Main, Reach.Middle);
        AddActing(BrowIn, Brow, Reach.Near);
    }

    /// <summary>Both eyeballs. They are not mirror images, since their glints lie on the same side.</summary>
    public Mesh Eyeballs(int segments)
    {
        var builder = new MeshBuilder();
        foreach (var side in (int[])[1, -1])
        {
            builder.Surface(
                segments,
                segments / 4,
                (u, v) => OnDome(Polar(u * side, v), EyeRadius, EyeBulge) * new Vector3(side, 1, 1),
                (_, _) => Color.White,
                (u, v) =>
                    new Vector2(0.5f)
                    - (Polar(u * side, v) + new Vector2(Squint, 0.01f))
                        * new Vector2(side, 1)
                        * EyeColors.Radius
                        / EyeRadius
            );
        }
        return builder.ToMesh([.. Enumerable.Repeat(SkinWeights.Rigid(0), builder.VertexCount)]);

        static Vector2 Polar(float turns, float radius) =>
            new Vector2(Maths.Sin(turns * 360), Maths.Cos(turns * 360)) * radius * EyeRadius;
    }

    private static Color BrowColor(Coat coat) => Color.Lerp(coat.Main.Darker(0.4f), Color.Hex(0x4A2630), 0.3f);

    private static float Rim(float x) => MathF.Sqrt(MathF.Max(LidRadius * LidRadius - x * x, 0));

    private static float UpperEdge(Expression? expression, float x) =>
        expression switch
        {
            Expression.Shut => Rim(x) * -0.5f,
            Expression.Angry => MathF.Min(0.32f + 0.42f * x, Rim(x) * 0.74f),
            Expression.Sad => MathF.Min(0.36f - 0.36f * x, Rim(x) * 0.74f),
            Expression.Surprised => Rim(x) * 0.86f,
            _ => Rim(x) * 0.74f,
        };

    private static float LowerEdge(Expression? expression, float x) =>
        expression switch
        {
            Expression.Shut => Rim(x) * -0.44f,
            Expression.Happy => MathF.Max(-0.52f - 0.22f * x * x, Rim(x) * -0.88f),
            _ => Rim(x) * -0.88f,
        };

    private void AddActing(Func<Expression?, Patch> make, Paint paint, Reach reach)
    {
        var acted = Enum.GetValues<Expression>().ToDictionary(expression => expression, expression => make(expression));
        maquette.Add(new(make(null), paint) { Reach = reach, Acting = expression => acted[expression] });
    }

    /// <summary>Six rows of skin from the rim inward, one of lashes, and one that tucks down to the eyeball.</summary>
    private Patch Lid(Func<float, float> edge, int up) =>
        new Patch(
            14,
            LidRows,
            (u, t) =>
            {
                var x = Maths.Cos(u * 180) * LidRadius * up;
                var (rim, row) = (Rim(x) * up, t * LidRows);
                var end = Maths.Clamp(edge(x), -Rim(x), Rim(x));
                var lashes = Maths.Lerp(end + rim * (up > 0 ? 0.13f : 0.04f), end, row - 6);
                var y = row < 6 ? float.Lerp(rim, lashes, row / 6) : lashes;
                var bulge = Maths.Lerp(up > 0 ? LidBulge : LidBulge - 0.05f, EyeBulge / 2, row - 7);
                return OnDome(new(x, y), LidRadius, bulge);
            },
            maquette.Head.Binding
        ).Facing(shape.Rotation * socket * Vector3.Forward, 0.55f);

    private Patch BrowIn(Expression? expression)
    {
        var (inner, outer) = expression switch
        {
            Expression.Angry => (-0.42f, 0.12f),
            Expression.Sad => (0.25f, -0.25f),
            Expression.Surprised => (0.3f, 0.25f),
            Expression.Happy => (0.12f, 0.08f),
            _ => (0, 0),
        };
        Knot At(float x, float y, float radius) =>
            new(
                OnDome(new(x, y + float.Lerp(inner, outer, x / 1.4f + 0.5f)), 1, 0),
                radius * shape.EyeSize * shape.Radius
            );
        Knot[] knots = [At(-0.44f, 1.53f, 0.11f), At(0.08f, 1.64f, 0.14f), At(0.62f, 1.38f, 0.08f)];
        var outward = shape.Rotation * socket * new Vector3(0, 0.5f, 1);
        return new(6, 14, Forms.Tube(new(knots), outward), maquette.Head.Binding);
    }

    private Vector3 OnDome(Vector2 point, float radius, float bulge)
    {
        var onSkull = socket * new Vector3(point * new Vector2(1, Tall) * shape.EyeSize, 1).Normalized;
        var height = MathF.Max(1 - point.LengthSquared() / (radius * radius), 0);
        return shape.Place(onSkull * 0.995f + socket * Vector3.Forward * (height * bulge * shape.EyeSize));
    }
}
