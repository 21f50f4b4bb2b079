namespace Orvane.Engine;

/// <summary>Rotations in degrees. Euler angles roll about z, then pitch about x, then yaw about y; a * b does b first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Of length 1; a zero quaternion gives no rotation.</summary>
        public Quaternion Normalized => q.LengthSquared() > 1e-12f ? Quaternion.Normalize(q) : Quaternion.Identity;

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                const float Upright = 0.999999f;
                var m = Matrix4x4.CreateFromQuaternion(q);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                var (yaw, roll) = Math.Abs(m.M32) < Upright
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(ToFullTurn(pitch), ToFullTurn(yaw), ToFullTurn(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians).Normalized;

        /// <summary>Turns +z to <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var w = 1 + Vector3.Dot(a, b);
            if (w > 1e-6f) return new Quaternion(Vector3.Cross(a, b), w).Normalized;
            return Quaternion.AngleAxis(180, Vector3.Cross(a, Math.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        }

        /// <summary>A spherical blend that stays between the two ends.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Scalar.Clamp01(t));

        public static float Angle(Quaternion a, Quaternion b)
        {
            var between = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), Math.Abs(between.W)) * Scalar.RadiansToDegrees;
        }
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 359.9999.</summary>
    private static float ToFullTurn(float radians) => Math.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}
