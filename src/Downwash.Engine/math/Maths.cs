namespace Downwash.Engine;

/// <summary>Scalar operations that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>-1 below zero, otherwise +1: the sign of zero is +1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Blends two values; the factor is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases from 0 at one edge to 1 at the other.</summary>
    public static float SmoothStep(float edge0, float edge1, float value)
    {
        var t = InverseLerp(edge0, edge1, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>One step of a critically damped spring that lags about <paramref name="smoothTime"/> behind its target.</summary>
    public static float Spring(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        float rate = 2 / smoothTime, gap = current - target, decay = MathF.Exp(-rate * seconds);
        float drift = (velocity + rate * gap) * seconds;
        velocity = (velocity - rate * drift) * decay;
        return target + (gap + drift) * decay;
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>Wraps a value into 0..length.</summary>
    /// <summary>How far a point is from the nearest point of the straight piece between two others.</summary>
    public static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var along = way.LengthSquared() == 0 ? 0 : Clamp01(Vector3.Dot(point - from, way) / way.LengthSquared());
        return Vector3.Distance(point, from + way * along);
    }

    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shorter turn from one angle to another, -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float factor) => from + DeltaAngle(from, to) * Clamp01(factor);

    /// <summary>Rounds to the nearest whole number, halves to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
