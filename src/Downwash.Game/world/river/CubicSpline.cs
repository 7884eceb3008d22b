namespace Downwash.Game;

/// <summary>
/// Samples a line through control points: as a polyline, as one Bezier curve over them all, or as a blend of the two.
/// </summary>
public sealed class CubicSpline
{
    private const int MostSamplesPerSpan = 100;

    /// <summary>Samples for each span between two control points.</summary>
    public int segment;

    public float smoothness;
    public readonly bool isLocal;
    public readonly List<Vector3> cp = [];

    public CubicSpline(List<SceneObject> controls, int segment, float smoothness, bool isLocal)
    {
        (this.segment, this.smoothness, this.isLocal) = (segment, smoothness, isLocal);
        updatePoints(controls);
    }

    public static Vector3 Linear(Vector3 p0, Vector3 p1, float t) => Vector3.Lerp(p0, p1, Maths.Clamp01(t));

    /// <summary>The Bezier curve's point at t. Repeated blending gives the Bernstein sum without its huge coefficients.</summary>
    public static Vector3 QuadraticN(List<Vector3> p, float t)
    {
        var blends = p.ToArray();
        for (int count = blends.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                blends[i] = Vector3.Lerp(blends[i], blends[i + 1], t);
        }
        return blends[0];
    }

    /// <summary>Exact for any size.</summary>
    public static BigInteger BinomCoefficient(int n, int k)
    {
        if (n < k)
            return 0;
        BigInteger product = 1;
        for (int i = 1; i <= Math.Min(k, n - k); i++)
            product = product * (n + 1 - i) / i;
        return product;
    }

    /// <summary>Reads the positions again, and takes destroyed objects out of the list.</summary>
    public void updatePoints(List<SceneObject> controls)
    {
        controls.RemoveAll(static control => !control.IsAlive());
        cp.Clear();
        foreach (var control in controls)
            cp.Add(isLocal ? control.LocalPosition : control.Position);
    }

    public void updateSmoothness(float value) => smoothness = value;

    public void updateSegment(int value) => segment = value;

    public List<Vector3> GetLinearPoints() =>
        Sample(k => Linear(cp[k / segment], cp[k / segment + 1], (float)(k % segment) / segment));

    public List<Vector3> GetCubicPoints() => Sample(k => QuadraticN(cp, (float)k / (segment * (cp.Count - 1))));

    /// <param name="smoothness">1 gives the curve and 0 the polyline.</param>
    public List<Vector3> GetBazierPoints(float smoothness)
    {
        this.smoothness = smoothness;
        float straightness = Maths.SmoothStep(0, 1, 1 - smoothness);
        return [.. GetCubicPoints().Zip(GetLinearPoints(), (curved, straight) => Vector3.Lerp(curved, straight, straightness))];
    }

    private List<Vector3> Sample(Func<int, Vector3> pointAt)
    {
        segment = Math.Clamp(segment, 1, MostSamplesPerSpan);
        return cp.Count == 0 ? [] : [.. Enumerable.Range(0, segment * (cp.Count - 1)).Select(pointAt), cp[^1]];
    }
}
