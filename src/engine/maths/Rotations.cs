namespace Blabbit.Engine;

/// <summary>
/// Rotations in degrees. An Euler triple turns about z, then x, then y: positive yaw (y) turns forward toward +x and
/// positive pitch (x) tips it down. In <c>a * b</c>, <c>b</c> acts first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Points +z along <paramref name="forward"/>; no turn at all for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var dot = Vector3.Dot(a, b);
            if (dot > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + dot));
            return Quaternion.AngleAxis(180, Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Forward));
        }

        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Maths.RadToDeg;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler triple of this rotation, each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                var sinPitch = 2 * (w * x - y * z);
                // Straight up or down, yaw and roll are the same turn: report it all as yaw.
                if (MathF.Abs(sinPitch) > 0.999999f)
                    return new(sinPitch > 0 ? 90 : 270, Wrapped(2 * MathF.Atan2(y, w)), 0);
                return new(
                    Wrapped(MathF.Asin(sinPitch)),
                    Wrapped(MathF.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y))),
                    Wrapped(MathF.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z)))
                );
            }
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrapped(float radians) =>
        radians < -1e-6f ? radians * Maths.RadToDeg + 360 : MathF.Max(radians, 0) * Maths.RadToDeg % 360;
}
