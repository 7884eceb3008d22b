namespace Downwash.Engine;

/// <summary>A function given by points in rising order of x, joined by straight lines and level beyond its ends.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public static Curve Identity { get; } = new((0, 0), (1, 1));

    public float Evaluate(float x)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (x <= to.X)
                return Maths.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, x));
        }
        return points[^1].Y;
    }
}
