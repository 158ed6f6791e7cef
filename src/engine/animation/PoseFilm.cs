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

    /// <summary>
    /// The poses that <paramref name="recipe"/> makes at <paramref name="steps"/> + 1 evenly spaced phases, each from
    /// the rest pose. One pose is used for them all, as a clip may have hundreds of frames.
    /// </summary>
    public PoseFilm(Pose rest, int steps, Action<float, Pose> recipe)
    {
        this.steps = steps;
        var (frames, count) = (steps + 1, rest.Bones.Length);
        var positions = Table<Vector3>(count, frames);
        var rotations = Table<Turn>(count, frames);
        var scales = Table<Vector3>(count, frames);
        var numbers = Table<float>(rest.Channels.Length, frames);
        var travels = new Vector4[frames];
        var pose = rest.Copy();
        for (var i = 0; i < frames; i++)
        {
            pose.CopyFrom(rest);
            (pose.Travel, pose.TravelYaw) = (Vector3.Zero, 0);
            recipe(i / (float)steps, pose);
            for (var bone = 0; bone < count; bone++)
            {
                var (position, rotation, scale) = pose.Bones[bone];
                (positions[bone][i], rotations[bone][i], scales[bone][i]) = (position, new(rotation), scale);
            }
            for (var channel = 0; channel < numbers.Length; channel++)
                numbers[channel][i] = pose.Channels[channel];
            travels[i] = new(pose.Travel, pose.TravelYaw);
        }
        bones = [.. Enumerable.Range(0, count).Select(i => (Kept(positions[i]), Kept(rotations[i]), Kept(scales[i])))];
        channels = Array.ConvertAll(numbers, Kept);
        travel = Kept(travels);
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

    private static T[][] Table<T>(int rows, int columns)
    {
        var table = new T[rows][];
        for (var row = 0; row < rows; row++)
            table[row] = new T[columns];
        return table;
    }

    /// <summary>A value that never changes is kept once.</summary>
    private static T[] Kept<T>(T[] values)
        where T : IEquatable<T> => values.AsSpan().ContainsAnyExcept(values[0]) ? values : [values[0]];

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
