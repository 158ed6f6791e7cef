namespace Blabbit.Engine;

/// <summary>
/// Evenly spaced poses. What never changes in a clip is kept once, in a still pose; what moves is kept frame by
/// frame, each frame's values side by side, so that a crowd's sampling reads two short runs of memory a creature
/// instead of a few hundred scattered ones. A turn is kept in half the bytes: with a dozen species in a scene, that
/// saves tens of megabytes.
/// </summary>
internal sealed class PoseFilm
{
    private readonly BonePose[] still;
    private readonly float[] stillChannels;
    private readonly Track<Vector3> positions;
    private readonly Track<Turn> rotations;
    private readonly Track<Vector3> scales;
    private readonly Track<float> channels;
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
        var made = new Pose[frames];
        var pose = rest.Copy();
        travel = new Vector4[frames];
        for (var i = 0; i < frames; i++)
        {
            pose.CopyFrom(rest);
            (pose.Travel, pose.TravelYaw) = (Vector3.Zero, 0);
            recipe(i / (float)steps, pose);
            made[i] = pose.Copy();
            travel[i] = new(pose.Travel, pose.TravelYaw);
        }
        if (!travel.AsSpan().ContainsAnyExcept(travel[0]))
            travel = [travel[0]];

        positions = new(made, count, static (pose, bone) => pose.Bones[bone].Position);
        rotations = new(made, count, static (pose, bone) => new Turn(pose.Bones[bone].Rotation));
        scales = new(made, count, static (pose, bone) => pose.Bones[bone].Scale);
        channels = new(made, rest.Channels.Length, static (pose, channel) => pose.Channels[channel]);
        still = new BonePose[count];
        for (var bone = 0; bone < count; bone++)
            still[bone] = new(
                made[0].Bones[bone].Position,
                new Turn(made[0].Bones[bone].Rotation).Quaternion,
                made[0].Bones[bone].Scale
            );
        stillChannels = [.. made[0].Channels];
    }

    public void Sample(float phase, Pose into)
    {
        var (at, share) = Locate(phase);
        var bones = into.Bones.AsSpan();
        still.CopyTo(bones);
        stillChannels.CopyTo(into.Channels, 0);

        int[] which = positions.Moving;
        ReadOnlySpan<Vector3> from = positions.At(at),
            to = positions.At(at + 1);
        for (var i = 0; i < which.Length; i++)
            bones[which[i]].Position = Vector3.Lerp(from[i], to[i], share);
        which = rotations.Moving;
        ReadOnlySpan<Turn> turnsFrom = rotations.At(at),
            turnsTo = rotations.At(at + 1);
        for (var i = 0; i < which.Length; i++)
            bones[which[i]].Rotation = Quaternion.Lerp(turnsFrom[i].Raw, turnsTo[i].Raw, share);
        which = scales.Moving;
        ReadOnlySpan<Vector3> scalesFrom = scales.At(at),
            scalesTo = scales.At(at + 1);
        for (var i = 0; i < which.Length; i++)
            bones[which[i]].Scale = Vector3.Lerp(scalesFrom[i], scalesTo[i], share);
        which = channels.Moving;
        ReadOnlySpan<float> valuesFrom = channels.At(at),
            valuesTo = channels.At(at + 1);
        for (var i = 0; i < which.Length; i++)
            into.Channels[which[i]] = float.Lerp(valuesFrom[i], valuesTo[i], share);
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

    /// <summary>
    /// One kind of value of the bones (or channels) that change: <see cref="Moving"/> lists them, and frame f holds
    /// their values at f × their number onwards.
    /// </summary>
    private sealed class Track<T>
        where T : IEquatable<T>
    {
        private readonly T[] values;

        public Track(Pose[] made, int count, Func<Pose, int, T> read)
        {
            Moving =
            [
                .. Enumerable.Range(0, count).Where(i => made.Any(pose => !read(pose, i).Equals(read(made[0], i)))),
            ];
            values = new T[made.Length * Moving.Length];
            for (var frame = 0; frame < made.Length; frame++)
            for (var i = 0; i < Moving.Length; i++)
                values[frame * Moving.Length + i] = read(made[frame], Moving[i]);
        }

        public int[] Moving { get; }

        public ReadOnlySpan<T> At(int frame) => values.AsSpan(frame * Moving.Length, Moving.Length);
    }

    /// <summary>A rotation to within a tenth of a degree, in 8 bytes where a quaternion takes 16.</summary>
    private readonly record struct Turn(Half X, Half Y, Half Z, Half W)
    {
        public Turn(Quaternion rotation)
            : this((Half)rotation.X, (Half)rotation.Y, (Half)rotation.Z, (Half)rotation.W) { }

        /// <summary>Near enough unit length for a blend, which makes it so.</summary>
        public Quaternion Raw => new(Widen(X), Widen(Y), Widen(Z), Widen(W));

        public Quaternion Quaternion => Quaternion.Normalize(Raw);

        /// <summary>
        /// Exactly what the library's conversion gives. A crowd widens some hundred thousand of these a frame, and
        /// nearly all are zero or ordinary numbers, whose bits need only be moved over.
        /// </summary>
        private static float Widen(Half value)
        {
            var bits = BitConverter.HalfToUInt16Bits(value);
            var (sign, size) = ((uint)(bits & 0x8000) << 16, bits & 0x7FFFu);
            // The exponent's bias grows from 15 to 127, and the fraction from 10 bits to 23.
            return size == 0 ? BitConverter.UInt32BitsToSingle(sign)
                : size is >= 0x0400 and < 0x7C00 ? BitConverter.UInt32BitsToSingle(sign | (size + (112 << 10)) << 13)
                : (float)value;
        }
    }
}
