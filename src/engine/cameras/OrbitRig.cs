namespace Blabbit.Engine;

/// <summary>
/// Swings its entity, a camera, round a target by two axis values. It follows smoothly, and climbs over any terrain
/// that would come between the two.
/// </summary>
public sealed class OrbitRig : Component
{
    private const float LowestPitch = -12;
    private const float HighestPitch = 68;

    /// <summary>How far the camera keeps from the ground and the water's surface.</summary>
    private const float Clearance = 1.5f;

    private const int GroundProbes = 8;

    /// <summary>A target that moves further than this in one frame has been put somewhere else, and is cut to.</summary>
    private const float LongestStride = 30;

    public Transform? Target;

    /// <summary>Of the point that the camera swings round, above the target.</summary>
    public float PivotHeight = 7;

    public float Distance = 34;

    /// <summary>Multiplies the distance on a wide screen, whose lower field of view would cut the target off.</summary>
    public float WideScreenFactor = 1;

    /// <summary>The heading in degrees; but see <see cref="HorizontalIsTurn"/>.</summary>
    public float Horizontal;

    /// <summary>From 0, looking up at the target, to 1, looking down on it. It is clamped every frame.</summary>
    public float Vertical = 0.34f;

    /// <summary><see cref="Horizontal"/> is then one frame's turn in degrees, and is cleared once it is made.</summary>
    public bool HorizontalIsTurn;

    /// <summary>The heading is the target's own, whatever <see cref="Horizontal"/> is given.</summary>
    public bool StaysBehind;

    /// <summary>The camera stays on the same side of this height as its pivot, so the surface never cuts the picture.</summary>
    public float? WaterLevel;

    /// <summary>How far above the pivot the camera aims, in degrees: the player sees more of what lies ahead.</summary>
    public float LookAhead = 4;

    /// <summary>Seconds that the pivot lags behind the target.</summary>
    public float FollowTime = 0.14f;

    /// <summary>Seconds that the view lags behind the axis values.</summary>
    public float TurnTime = 0.07f;

    private Transform? followed;
    private Vector3 lastGoal;
    private Vector3 pivot;
    private Vector3 pivotVelocity;
    private float yaw;
    private float yawVelocity;
    private float pitch;
    private float pitchVelocity;

    /// <summary>Where the camera is turning to, in degrees.</summary>
    public float Heading { get; set; }

    private float Reach => Distance * (Screen.IsLandscape ? WideScreenFactor : 1);

    protected override void AfterAnimation()
    {
        if (Target.OrNull() is not { } target)
            return;
        if (StaysBehind)
            Horizontal = target.EulerAngles.Y;
        ReadAxes();
        var goal = target.Position + Vector3.Up * PivotHeight;
        if (followed != target || Vector3.Distance(goal, lastGoal) > LongestStride)
            CutTo(goal);
        else
            EaseTo(goal);
        (followed, lastGoal) = (target, goal);
        Place();
    }

    private void ReadAxes()
    {
        Vertical = Maths.Clamp01(Vertical);
        Heading = Maths.DeltaAngle(0, HorizontalIsTurn ? Heading + Horizontal : Horizontal);
        Horizontal = HorizontalIsTurn ? 0 : Heading;
    }

    private void CutTo(Vector3 goal)
    {
        (pivot, yaw) = (goal, Heading);
        pitch = WantedPitch();
        (pivotVelocity, yawVelocity, pitchVelocity) = (Vector3.Zero, 0, 0);
    }

    private void EaseTo(Vector3 goal)
    {
        var step = Clock.DeltaTime;
        pivot = Maths.SmoothDamp(pivot, goal, ref pivotVelocity, FollowTime, step);
        yaw = Maths.SmoothDamp(Heading + Maths.DeltaAngle(Heading, yaw), Heading, ref yawVelocity, TurnTime, step);
        pitch = Maths.SmoothDamp(pitch, WantedPitch(), ref pitchVelocity, TurnTime * 2, step);
    }

    /// <summary>The vertical axis's pitch, or the least one above it that looks over the ground behind the target.</summary>
    private float WantedPitch()
    {
        var wanted = Maths.Lerp(LowestPitch, HighestPitch, Vertical);
        if (Terrain.Active is not { } terrain)
            return wanted;
        var back = Quaternion.Euler(0, yaw, 0) * Vector3.Back;
        var farthest = Reach * Maths.Cos(wanted);
        for (var i = 1; i <= GroundProbes; i++)
        {
            var share = (float)i / GroundProbes;
            // Twice the clearance leaves the easing room to work before the hard limit is met.
            var rise = terrain.HeightAt(pivot + back * farthest * share) + Clearance * 2 * share - pivot.Y;
            wanted = MathF.Max(wanted, MathF.Atan2(rise, farthest * share) * Maths.RadToDeg);
        }
        return wanted;
    }

    private void Place()
    {
        var position = pivot + Quaternion.Euler(pitch, yaw, 0) * Vector3.Back * Reach;
        if (WaterLevel is { } level)
            position.Y =
                pivot.Y < level ? MathF.Min(position.Y, level - Clearance) : MathF.Max(position.Y, level + Clearance);
        if (Terrain.Active is { } terrain)
            position.Y = MathF.Max(position.Y, terrain.HeightAt(position) + Clearance);
        Transform.Position = position;
        Transform.Rotation = Quaternion.LookRotation(pivot - position) * Quaternion.Euler(-LookAhead, 0, 0);
    }
}
