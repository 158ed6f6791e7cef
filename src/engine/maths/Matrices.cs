/*
 * Extends Matrix4x4 with a way to build an object's placement and an inverse that does not fail.
 */
namespace Blabbit.Engine;

public static class Matrices
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Place(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var result = Matrix4x4.CreateFromQuaternion(rotation);
            // Scaling the rows of the rotation equals multiplying by a scale matrix first, as
            // vectors are rows here.
            result.X *= scale.X;
            result.Y *= scale.Y;
            result.Z *= scale.Z;
            result.Translation = position;
            return result;
        }

        /// <summary>The identity when there is no inverse.</summary>
        public Matrix4x4 Inverted => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
    }
}
