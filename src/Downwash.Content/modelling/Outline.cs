/*
 * Finds the normal, centre and triangles of a flat polygon, convex or not. Triangulate cuts ears
 * from a shrinking list of indices, and IsEar judges each candidate by the signed areas from Turn.
 * Their sign depends on the normal, so the corners must run clockwise as seen from the side it
 * points to, as they do for the result of Normal.
 */
namespace Downwash.Content;

/// <summary>Geometry of a closed, flat run of corners.</summary>
static class Outline
{
    /// <summary>The unit normal of the side from which the corners run clockwise; zero for an outline without area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        // The cross products add up to twice the area, with reflex parts cancelling out: a unit
        // square gives a length of 2. Fewer than three corners leave zero.
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(sum);
    }

    public static Vector3 Centre(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    public static Vector3[] Reversed(ReadOnlySpan<Vector3> corners)
    {
        var copy = corners.ToArray();
        Array.Reverse(copy);
        return copy;
    }

    /// <summary>Cuts the outline into triangles by clipping one convex corner after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        var result = new List<(int, int, int)>(corners.Length - 2);
        var left = new List<int>(corners.Length);
        for (int i = 0; i < corners.Length; i++)
            left.Add(i);
        while (left.Count > 2)
        {
            // If no corner passes, the last is cut untested, so that each round removes one and
            // the loop ends. A square gives (3, 0, 1), then (3, 1, 2).
            int ear = 0;
            while (ear < left.Count - 1 && !IsEar(corners, left, ear, normal))
                ear++;
            result.Add(CornerAt(left, ear));
            left.RemoveAt(ear);
        }
        return result;
    }

    static (int, int, int) CornerAt(List<int> left, int i) =>
        (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

    static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, int i, Vector3 normal)
    {
        var (before, at, after) = CornerAt(left, i);
        Vector3 a = corners[before], b = corners[at], c = corners[after];
        if (Turn(a, b, c, normal) < 0)
            return false;
        foreach (int other in left)
        {
            var p = corners[other];
            // Corners at the same position as a, b or c cannot block the cut, but one on the new
            // edge from c to a does.
            if (p != a && p != b && p != c && Turn(a, b, p, normal) > 0 && Turn(b, c, p, normal) > 0 && Turn(c, a, p, normal) >= 0)
                return false;
        }
        return true;
    }

    static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
}
