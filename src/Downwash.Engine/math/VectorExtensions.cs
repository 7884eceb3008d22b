namespace Downwash.Engine;

/// <summary>Vectors in the game's left-handed space: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float TinyLength = 1e-6f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The vector at length one, or zero when it has no direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > TinyLength ? v / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The yaw, in degrees, that faces along the vector.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Maths.RadToDeg;

        public bool IsAllFinite => float.IsFinite(v.X + v.Y + v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 LimitedTo(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        /// <summary>The unsigned angle to another vector, 0..180 degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(v.Normalized, other.Normalized), -1, 1)) * Maths.RadToDeg;

        public Vector3 MovedTowards(Vector3 target, float maxStep) => v + (target - v).LimitedTo(maxStep);

        /// <summary>One step of a critically damped spring that reaches the target in about <paramref name="smoothTime"/>.</summary>
        public Vector3 SprungTowards(Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
        {
            var stiffness = 2 / smoothTime;
            var offset = (v - target).LimitedTo(maxSpeed * smoothTime);
            var drift = (velocity + stiffness * offset) * deltaTime;
            var decay = MathF.Exp(-stiffness * deltaTime);
            velocity = (velocity - stiffness * drift) * decay;
            return v - offset + (offset + drift) * decay;
        }
    }
}
