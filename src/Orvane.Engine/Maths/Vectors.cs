namespace Orvane.Engine;

/// <summary>What the game needs of 3D vectors beyond the standard library.</summary>
public static class Vector3Extensions
{
    extension(Vector3 v)
    {
        /// <summary>Of length 1; zero stays zero.</summary>
        public Vector3 Normalized => v.Length() is var length and > 1e-6f ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>A blend that stays between the two ends, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) => new(
            Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
            Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
            Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta));
    }
}

/// <summary>What the game needs of 2D vectors beyond the standard library.</summary>
public static class Vector2Extensions
{
    extension(Vector2 v)
    {
        /// <summary>Of length 1; zero stays zero.</summary>
        public Vector2 Normalized => v.Length() is var length and > 1e-6f ? v / length : Vector2.Zero;

        /// <summary>A blend that stays between the two ends.</summary>
        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));

        public Vector3 WithZ(float z = 0) => new(v, z);
    }
}

/// <summary>Builds the matrix of a pose.</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }
}
