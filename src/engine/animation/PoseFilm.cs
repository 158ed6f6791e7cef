namespace Blabbit.Engine;

/// <summary>
/// Evenly spaced poses, kept value by value. Most bones only turn, so a value that never changes is kept once, and a
/// turn is kept in half the bytes: with a dozen species in a scene, that saves tens of megabytes.
/// </summary>
internal sealed class PoseFilm
{
    private readonly (Vector3[] Positions, Turn[] Rotations, Vector3[] Scales)[] bones;
    private readonly float[][] channels;
    private readonly Vector4[] travel;
    private readonly int steps;

    public PoseFilm(Pose[] poses)
    {
        T[] Track<T>(Converter<Pose, T> valueOf)
            where T : IEquatable<T>
        {
            var values = Array.ConvertAll(poses, valueOf);
            return values.AsSpan().ContainsAnyExcept(values[0]) ? values : [values[0]];
        }

        steps = poses.Length - 1;
        bones =
        [
            .. Enumerable
                .Range(0, poses[0].Bones.Length)
                .Select(i =>
                    (
                        Track(pose => pose.Bones[i].Position),
                        Track(pose => new Turn(pose.Bones[i].Rotation)),
                        Track(pose => pose.Bones[i].Scale)
                    )
                ),
        ];
        channels = [.. Enumerable.Range(0, poses[0].Channels.Length).Select(i => Track(pose => pose.Channels[i]))];
        travel = Track(pose => new Vector4(pose.Travel, pose.TravelYaw));
    }

    public void Sample(float phase, Pose into)
    {
        var (at, share) = Locate(phase);
        for (var i = 0; i < into.Bones.Length; i++)
        {
            var (positions, rotations, scales) = bones[i];
            into.Bones[i] = new(
                positions is [var position] ? position : Vector3.Lerp(positions[at], positions[at + 1], share),
                rotations is [var rotation]
                    ? rotation.Quaternion
                    : Quaternion.Lerp(rotations[at].Raw, rotations[at + 1].Raw, share),
                scales is [var scale] ? scale : Vector3.Lerp(scales[at], scales[at + 1], share)
            );
        }
        for (var i = 0; i < into.Channels.Length; i++)
            into.Channels[i] = channels[i] is [var value]
                ? value
                : float.Lerp(channels[i][at], channels[i][at + 1], share);
    }

    public (Vector3 Place, float Yaw) TravelAt(float phase)
    {
        var (at, share) = Locate(phase);
        var made = travel is [var only] ? only : Vector4.Lerp(travel[at], travel[at + 1], share);
        return (made.AsVector3(), made.W);
    }

    private (int Frame, float Share) Locate(float phase)
    {
        var frame = Math.Min((int)(phase * steps), steps - 1);
        return (frame, phase * steps - frame);
    }

    /// <summary>A rotation to within a tenth of a degree, in 8 bytes where a quaternion takes 16.</summary>
    private readonly record struct Turn(Half X, Half Y, Half Z, Half W)
    {
        public Turn(Quaternion rotation)
            : this((Half)rotation.X, (Half)rotation.Y, (Half)rotation.Z, (Half)rotation.W) { }

        /// <summary>Near enough unit length for a blend, which makes it so.</summary>
        public Quaternion Raw => new((float)X, (float)Y, (float)Z, (float)W);

        public Quaternion Quaternion => Quaternion.Normalize(Raw);
    }
}
