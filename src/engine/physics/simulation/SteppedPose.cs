namespace Blabbit.Engine;

/// <summary>
/// The pose of something that moves in physics steps. During a step its transform holds the true pose; for the rest
/// of the frame, one between the last two steps. What the rules do to the transform at either time is carried over.
/// </summary>
internal sealed class SteppedPose
{
    /// <summary>A longer move is a leap to a new place, not travel to be smoothed.</summary>
    private const float LeapDistance = 2;

    private readonly Transform transform;
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) now;
    private (Vector3 Position, Quaternion Rotation) written;
    private bool isBlended;

    public SteppedPose(Transform transform)
    {
        this.transform = transform;
        before = now = written = (transform.Position, transform.Rotation);
    }

    public static List<SteppedPose> All => Launch.State<Running>();

    public Vector3 Position => now.Position;
    public Quaternion Rotation => now.Rotation;

    /// <summary>The rules have moved it since this was last cleared.</summary>
    public bool WasMoved { get; set; }

    public void BeginStep()
    {
        Absorb();
        before = now;
        if (isBlended)
            Write(now);
        isBlended = false;
    }

    public void Absorb()
    {
        var (position, rotation) = (transform.Position, transform.Rotation);
        if (position != written.Position)
        {
            var offset = position - written.Position;
            if (offset.Length() > LeapDistance)
                before.Position = now.Position = position;
            else if (isBlended)
                (before.Position, now.Position) = (before.Position + offset, now.Position + offset);
            else
                now.Position = position;
        }
        if (rotation != written.Rotation)
        {
            var turn = rotation * written.Rotation.Inverted;
            if (isBlended)
                before.Rotation = Quaternion.Normalize(turn * before.Rotation);
            now.Rotation = isBlended ? Quaternion.Normalize(turn * now.Rotation) : rotation;
        }
        WasMoved |= written != (position, rotation);
        written = (position, rotation);
    }

    public void MoveTo(Vector3 position, Quaternion rotation) => Write(now = (position, rotation));

    public void Blend(float fraction)
    {
        Absorb();
        if (before == now && !isBlended)
            return;
        isBlended = true;
        Write(
            (Maths.Lerp(before.Position, now.Position, fraction), Maths.Lerp(before.Rotation, now.Rotation, fraction))
        );
    }

    private void Write((Vector3 Position, Quaternion Rotation) pose)
    {
        (transform.Position, transform.Rotation) = pose;
        written = (transform.Position, transform.Rotation);
    }

    private sealed class Running : List<SteppedPose>;
}
