namespace Downwash.Engine;

/// <summary>
/// Rotations as Euler angles: degrees, applied z, then x, then y. Positive pitch is nose down, positive yaw turns right.
/// <c>a * b</c> applies b first.
/// </summary>
public static class RotationExtensions
{
    private const float GimbalLockSine = 0.999999f;

    extension(Quaternion q)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The rotation whose nose points along a direction, as upright as it can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            if (cosine > -GimbalLockSine)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
            return Around(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                var (yaw, roll) = MathF.Abs(m.M32) < GimbalLockSine
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }
    }

    private static float PositiveDegrees(float radians)
    {
        var degrees = radians * Maths.RadToDeg;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
