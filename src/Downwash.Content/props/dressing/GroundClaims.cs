/*
 * Keeps one bit per square metre of the map, so that ground can be tested before it is claimed.
 * Claiming and testing walk the same squares, so both judge an area's edge alike.
 */
using System.Collections;

namespace Downwash.Content;

/// <summary>Which square metres of a map are taken.</summary>
sealed class GroundClaims
{
    const int Side = (int)Land.Size;

    /// <summary>Makes even a post cover the centre of some square.</summary>
    const float Slack = 0.4f;

    readonly BitArray taken = new(Side * Side);

    public void Claim(Area area)
    {
        foreach (int square in Squares(area))
            taken[square] = true;
    }

    public bool IsFree(Area area) => !Squares(area).Any(taken.Get);

    static IEnumerable<int> Squares(Area area)
    {
        var origin = new Vector2(Side / 2);
        var first = Vector2.Max(area.Centre - area.Extent + origin, Vector2.Zero);
        // The extra metre reaches squares just past the edge that Slack still admits; clamping
        // skips those off the map.
        var last = Vector2.Min(area.Centre + area.Extent + origin + Vector2.One, new(Side - 1));
        for (int z = (int)first.Y; z <= last.Y; z++)
            for (int x = (int)first.X; x <= last.X; x++)
                if (area.DistanceTo(new Vector2(x, z) - origin) <= Slack)
                    yield return z * Side + x;
    }
}
