/*
 * Covers steep ground with rock, either as buttresses against natural cliffs or as steps round a
 * sunken site. CladCliffs searches an area on a grid, asks WallAt for the foot and top of a wall
 * at each spot, and merges a buttress there if there is room. CutBenches lays flights from Benches
 * side by side along three sides of a pit. Both use Merge, which claims no ground, but they do ask
 * the Dressing what is taken, so claims must be made before they run.
 */
namespace Downwash.Content;

/// <summary>A height field can only make smooth walls. These stand faceted rock against them.</summary>
public static class CliffCladding
{
    /// <summary>Rise over run: a wall is at least this steep somewhere, and ends where it eases to the second value.</summary>
    const float WallSlope = 1.5f, EdgeSlope = 0.7f;

    /// <summary>
    /// A search of 7 m steps finds the same wall many times; Spacing thins out the finds. An edge
    /// lies at most 40 steps of 2 m, or 80 m, from its spot.
    /// </summary>
    const float LowestWall = 16, SearchStep = 7, WalkStep = 2, Spacing = 11;
    const int LongestWalk = 40;

    public static void CladCliffs(this Dressing dressing, Area area, uint rgb)
    {
        var dice = new Dice((int)area.Centre.X);
        // Claims of this call alone, which keep buttresses apart without taking ground from other
        // props.
        var clad = new GroundClaims();
        foreach (float ahead in Route.Steps(-area.HalfSize.Y, area.HalfSize.Y, SearchStep))
            foreach (float right in Route.Steps(-area.HalfSize.X, area.HalfSize.X, SearchStep))
            {
                // A null from WallAt fails the pattern, so foot and top are set past this test.
                if (WallAt(dressing.Land, area.ToMap(right, ahead)) is not var (foot, top)
                    || !clad.IsFree(Area.Circle(foot.XZ, Spacing)))
                    continue;
                float radius = dice.Between(8, 13);
                // Tests the lower 40% of the way up; the brink is tested separately below.
                if (!dressing.IsFree(Area.Strip(foot.XZ, Vector2.Lerp(foot.XZ, top.XZ, 0.4f), radius)))
                    continue;
                clad.Claim(Area.Circle(foot.XZ, radius * 0.6f));

                // Below anything that stands or is kept clear on the brink, a buttress stops short.
                bool reachesTop = dice.Chance(0.65f) && dressing.IsFree(top.XZ, radius);
                var head = Vector3.Lerp(foot, top, reachesTop ? dice.Between(0.97f, 1.04f) : dice.Between(0.5f, 0.88f));
                dressing.Merge(Rocks.Buttress(dice.Seed(), foot.Y, head - foot, radius, rgb), foot);
            }
    }

    /// <summary>Steps the slopes behind and beside a sunken, rectangular site, as quarrymen would.</summary>
    public static void CutBenches(this Dressing dressing, Site pit, uint rgb)
    {
        const float BlockLength = 18;
        var dice = new Dice(1);
        var half = pit.Area.HalfSize;
        // The side at turn 0 stays open. At 90 and 270 the half sizes swap, since the pit is seen
        // from its side. Flights go on for two blocks, or 36 m, past each end to fill the corners.
        foreach (var (turn, length, reach) in ((float, float, float)[])[(180, half.X, half.Y), (90, half.Y, half.X),
            (270, half.Y, half.X)])
            foreach (float right in Route.Steps(-length - 2 * BlockLength, length + 2 * BlockLength, BlockLength))
                dressing.Merge(Benches(dressing, pit.Turned(turn).Offset(right, reach - 4), pit.Position.Y, BlockLength, rgb, dice),
                    pit.Turned(turn).Shifted(right, reach - 4), pit.Heading + turn);
    }

    /// <summary>One flight of steps up the slope ahead of a place.</summary>
    static Prop Benches(Dressing dressing, Place start, float floor, float length, uint rgb, Dice dice)
    {
        const float Rise = 11, Reach = 72;
        var p = new Prop();
        float front = 0;
        // Walks uphill a metre at a time. While the ground is near the floor, front follows along;
        // once the ground reaches top, a block fills the stretch from front, and the next step is
        // 11 m higher.
        for (float ahead = 0, top = Rise; ahead < Reach; ahead++)
        {
            float ground = start.Offset(0, ahead).Position.Y - floor;
            if (ground < 0.5f)
                front = ahead;
            if (ground < top || !dressing.IsFree(start.Offset(0, front).Spot, length))
                continue;
            float depth = ahead - front + dice.Between(6, 7.5f);
            // The block runs 4 m into the slope and juts 2 to 3.5 m out from front. It is 15.4 m
            // high for a rise of 11, so it reaches 4.4 below the step under it and leaves no gap.
            Vector3 centre = new(0, top - Rise * 0.7f + dice.Spread(0.05f), ahead + 4 - depth / 2),
                size = new(length, Rise * 1.4f, depth);
            // Here top / Rise is the step's number, so odd steps are darker and even ones plain.
            p.Solid(centre, size).Shape.Paint(dice.Shade(rgb, 0.025f).Scaled(top / Rise % 2 == 0 ? 1 : 0.93f)).Box(centre, size)
                .Paint(Hues.Khaki).Panel(centre + Vector3.Up * (size.Y / 2 + 0.15f), Vector3.Up, length, depth - 1);
            (front, top) = (ahead, top + Rise);
        }
        return p;
    }

    static (Vector3 Foot, Vector3 Top)? WallAt(Land land, Vector2 spot)
    {
        var normal = land.NormalAt(spot);
        if (SlopeOf(normal) < WallSlope || land.HeightAt(spot) < 0)
            return null;
        // A normal leans downhill, so its flat part gives the way down. It cannot be zero here, as
        // the slope has passed WallSlope.
        var downhill = Vector2.Normalize(normal.XZ);
        Vector3 foot = Edge(land, spot, downhill), top = Edge(land, spot, -downhill);
        return top.Y - foot.Y >= LowestWall ? (foot, top) : null;
    }

    /// <summary>
    /// Goes straight on in the given direction until the ground eases, sinks to -2 or the steps run
    /// out, and returns the point on the ground there.
    /// </summary>
    static Vector3 Edge(Land land, Vector2 spot, Vector2 direction)
    {
        for (int step = 0; step < LongestWalk && SlopeOf(land.NormalAt(spot)) > EdgeSlope && land.HeightAt(spot) > -2; step++)
            spot += direction * WalkStep;
        return spot.AtHeight(land.HeightAt(spot));
    }

    /// <summary>
    /// Rise over run from a unit normal or a longer one: a slope of 45 degrees gives 1.
    /// </summary>
    static float SlopeOf(Vector3 normal) => normal.XZ.Length() / normal.Y;
}
