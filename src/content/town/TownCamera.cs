using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>Swings along behind the dinosaur, widens in a dash, and trembles at heavy things.</summary>
internal sealed class TownCamera : Component
{
    private const float FieldOfView = 55;
    private const float DashWidening = 9;

    /// <summary>Seconds in which it catches up with a turn, and with a move.</summary>
    private const float TurnLag = 0.22f;

    private const float MoveLag = 0.09f;

    /// <summary>A jolt this far from the dinosaur is no longer felt.</summary>
    private const float JoltReach = 50;

    /// <summary>The share of a tremble that is left after a frame.</summary>
    private const float TrembleKept = 0.88f;

    /// <summary>Buildings within this distance of the line of sight are seen through.</summary>
    private const float Clearance = 1.9f;

    private const int SightProbes = 8;

    /// <summary>Over its shoulder, or the dinosaur would hide just what it is about to hit.</summary>
    private static readonly Vector3 Perch = new(4.2f, 14, -14);
    private static readonly Vector3 Focus = new(-0.9f, 3.5f, 6);

    public required PlayerMove Player;

    private readonly List<Collider> obstacles = [];
    private Camera lens = null!;
    private Vector3 pivot;
    private Vector3 pivotSpeed;
    private float yaw;
    private float yawSpeed;
    private float tremble;

    /// <summary>Where the dinosaur is. In the shop, which has no such camera, it stands at the origin.</summary>
    public static Vector3 Monster => Launch.Instance<TownCamera>()?.Target.Position ?? Vector3.Zero;

    private Transform Target => Player.Transform;

    /// <summary>A <paramref name="strength"/> of 1 shakes the view by about a unit.</summary>
    public static void Jolt(float strength, Vector3? source = null)
    {
        var felt = Maths.SmoothStep(JoltReach, JoltReach / 4, Vector3.Distance(source ?? Monster, Monster));
        if (Launch.Instance<TownCamera>() is { } camera)
            camera.tremble = MathF.Max(camera.tremble, strength * felt);
    }

    protected override void OnCreate()
    {
        Launch.SetInstance(this);
        (lens, pivot, yaw) = (Entity.Require<Camera>(), Target.Position, Target.EulerAngles.Y);
        lens.FieldOfView = FieldOfView;
    }

    protected override void AfterAnimation()
    {
        var step = Clock.DeltaTime;
        pivot = Maths.SmoothDamp(pivot, Target.Position, ref pivotSpeed, MoveLag, step);
        yaw = Maths.SmoothDamp(yaw, yaw + Maths.DeltaAngle(yaw, Target.EulerAngles.Y), ref yawSpeed, TurnLag, step);
        lens.FieldOfView = Maths.Lerp(lens.FieldOfView, FieldOfView + (Player.IsDash ? DashWidening : 0), step * 5);

        var turn = Quaternion.Euler(0, yaw, 0);
        Transform.Position = pivot + turn * Perch;
        Transform.LookAt(pivot + turn * Focus);
        ClearTheView();
        Transform.Translate(
            new Vector3(0.5f * MathF.Sin(Clock.Time * 47), MathF.Sin(Clock.Time * 61), 0) * tremble * 0.6f
        );
        if (step > 0)
            tremble *= TrembleKept;
    }

    private void ClearTheView()
    {
        // The line ends behind the dinosaur, or the wall that it is butting would fade too.
        var end = Target.TransformPoint(new(0, 1.5f, -1));
        for (var i = 0; i <= SightProbes; i++)
        {
            var share = (float)i / SightProbes;
            var radius = Clearance * (2 - share);
            Physics.OverlapSphere(
                Vector3.Lerp(Transform.Position, end, share),
                radius,
                obstacles,
                TownLayers.Buildings
            );
            foreach (var obstacle in obstacles)
                obstacle.Entity.Get<SeeThrough>()?.MakeWay();
        }
    }
}
