using static Downwash.Engine.Maths;

namespace Downwash.Content;

/// <summary>Works water, level sites and roads into a relief, in that order.</summary>
sealed class Earthworks(Grid ground)
{
    const float ValleyReach = 190;
    const float ShoreReach = 330;
    const float BankHeight = 0.9f;
    const float RoadReach = 60;

    /// <summary>Where water stands above the land around it, the bank that holds it in falls away at this slope.</summary>
    const float DykeSlope = 0.25f;

    /// <summary>Level ground reaches this far past what needs it, so that no triangle under it slopes.</summary>
    const float LevelMargin = 4.5f;

    readonly float[] heights = ground.Values;

    /// <summary>1 where the ground is final, fading to 0 where later works may still move it.</summary>
    readonly float[] settled = new float[ground.Values.Length];

    public void Flood(Lake lake)
    {
        const int Coarse = 257;
        Area reach = lake.Box.Grown(ShoreReach);
        Vector3[] runs = [.. lake.Shore.Select(corner => corner.WithY(MathF.Log(corner.Y)))];
        Grid inland = Grid.Of(Coarse, spot => reach.DistanceTo(spot) > 30 ? ShoreReach : Plane2D.SignedDistance(lake.Outline, spot));
        Grid steepness = Grid.Of(Coarse, spot => reach.DistanceTo(spot) > 30 ? 1 : MathF.Exp(Relief.Blend(runs, spot, 70)));
        ground.Within(reach.Centre, reach.Extent, (i, spot) =>
        {
            float distance = inland.At(spot), steep = steepness.At(spot);
            if (distance >= ShoreReach)
                return;
            distance += Noise.Rolling(spot, 75, 4) * Lake.Raggedness * float.Lerp(0.35f, 0.95f, SmoothStep(0.2f, 2, steep));
            heights[i] = lake.Level + (distance < 0
                ? LakeBed(lake, -distance, steep)
                : Shore(spot, heights[i] - lake.Level, distance, steep, lake.Box.DistanceTo(spot)));
        });
        foreach (Hill island in lake.Islands)
            RaiseIsland(lake, island);
    }

    public void Carve(River river, IReadOnlyList<Lake> lakes)
    {
        ground.Beside(river, ValleyReach, (i, spot, gap, along) =>
        {
            Reach section = river.SectionAt(along);
            float height = heights[i], bed = section.Level + RiverProfile(river, section, spot, gap);
            float cut = SmoothMin(height, bed, Math.Clamp(gap - section.Floor, 0, 5));
            heights[i] = float.Lerp(cut, height, SmoothStep(ValleyReach * 0.5f, ValleyReach, gap));
            if (river.IsDry || IsInLake(lakes, spot, height))
                return;
            float dyke = MathF.Min(bed, section.Level + BankHeight) - DykeSlope * MathF.Max(0, gap - section.HalfWidth - 8);
            heights[i] = MathF.Max(heights[i], dyke);
        });
    }

    /// <summary>Levels the sites, the largest first, so that a small one inside it shares its height.</summary>
    public void Level(IEnumerable<Site> sites)
    {
        foreach (Site site in sites.OrderByDescending(site => site.Area.HalfSize.X * site.Area.HalfSize.Y))
        {
            Area area = site.Area.Grown(LevelMargin);
            float level = site.Level ?? MeanHeight(site.Area);
            ground.Within(area.Centre, area.Extent + new Vector2(site.Verge), (i, spot) =>
            {
                float outside = area.DistanceTo(spot);
                float ragged = outside * (1.3f + 0.3f * Noise.Rolling(spot, site.Verge * 1.5f + 8, 2));
                heights[i] = outside <= 0 ? level : float.Lerp(heights[i], level, SmoothStep(site.Verge, 0, ragged) * (1 - settled[i]));
                settled[i] = MathF.Max(settled[i], SmoothStep(MathF.Min(site.Verge, 12), 0, outside));
            });
        }
    }

    /// <summary>Keeps later embankments out of a river.</summary>
    public void Protect(River river) =>
        ground.Beside(river, 60, (i, _, gap, along) =>
            settled[i] = MathF.Max(settled[i], SmoothStep(14, 3, gap - river.HalfWidthAt(along))));

    /// <summary>Cuts and banks the ground to carry a road. Under a bridge it only cuts.</summary>
    public void Lay(Road road)
    {
        ground.Beside(road, RoadReach, (i, _, gap, along) =>
        {
            float level = road.PositionAt(along).Y, height = heights[i];
            float beyond = MathF.Max(0, gap - road.Width / 2 - LevelMargin), onBridge = MathF.Max(0, road.DistanceOntoBridge(along) - 3);
            float cut = level + Batter(beyond) * (1 + beyond * beyond / 160) - MathF.Min(onBridge * 0.3f, 2);
            float fill = level - Batter(beyond + onBridge * 2);
            float keep = MathF.Max(settled[i] * SmoothStep(0, 5, beyond + onBridge), SmoothStep(RoadReach - 15, RoadReach, gap));
            heights[i] = float.Lerp(MathF.Min(MathF.Max(height, fill), cut), height, keep);
            if (onBridge == 0)
                settled[i] = MathF.Max(settled[i], SmoothStep(6, 0, beyond));
        });
    }

    /// <summary>How far a cutting or an embankment has left the road's level, so far from its edge.</summary>
    static float Batter(float distance) => 0.028f * distance * distance;

    static float LakeBed(Lake lake, float offshore, float steepness) =>
        -lake.Depth * (1 - MathF.Exp(-offshore * Math.Clamp(steepness, 0.1f, 0.45f) / lake.Depth));

    /// <summary>The height above the water of land that was <paramref name="height"/> above it before the shore was cut.</summary>
    static float Shore(Vector2 spot, float height, float inland, float steepness, float outsideBox)
    {
        float limit = Flank(spot, inland * (1 + inland / 200), steepness);
        float dyke = MathF.Min(inland * 0.12f, 2) - DykeSlope * MathF.Max(0, outsideBox);
        float cut = SmoothMin(height, limit, MathF.Min(limit, 8));
        return MathF.Max(float.Lerp(cut, height, SmoothStep(ShoreReach * 0.5f, ShoreReach * 0.9f, inland)), MathF.Min(dyke, limit));
    }

    /// <summary>The height above the water of a river's bed, bank, floor and valley side.</summary>
    static float RiverProfile(River river, Reach section, Vector2 spot, float gap)
    {
        float shore = gap / MathF.Max(section.HalfWidth, 0.01f);
        if (shore < 1)
            return -river.Depth * (1 - shore * shore * shore);
        float bank = BankHeight * MathF.Min(1, (gap - section.HalfWidth) / 2.5f);
        return bank + Flank(spot, MathF.Max(0, gap - section.Floor), section.Steepness);
    }

    /// <summary>The height of a slope so far from its foot. A steep one is a stair of cliffs, each with buttresses of its own.</summary>
    static float Flank(Vector2 spot, float run, float steepness)
    {
        const float TierHeight = 24, Buttress = 13, CliffShare = 0.42f;
        const int Tiers = 6;
        float even = run * steepness, rockiness = SmoothStep(0.7f, 1.5f, steepness), tread = TierHeight / steepness;
        if (rockiness == 0 || even > 2 * Tiers * TierHeight)
            return even;
        float stair = MathF.Min(run, Buttress) * 0.25f + MathF.Max(0, even - Tiers * TierHeight);
        run -= Noise.Crags(spot, 110, 2) * Buttress * 0.7f;
        for (int tier = 0; tier < Tiers && run > tier * tread; tier++)
        {
            float foot = tier * tread + Noise.Crags(spot + new Vector2(tier * 9), 34, 2) * Buttress;
            stair += TierHeight * InverseLerp(foot, foot + MathF.Max(4, tread * CliffShare), run);
        }
        return float.Lerp(even, stair, rockiness);
    }

    static float SmoothMin(float a, float b, float softness)
    {
        float overlap = MathF.Max(softness - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - overlap * overlap / (4 * softness + 1e-6f);
    }

    static bool IsInLake(IReadOnlyList<Lake> lakes, Vector2 spot, float height)
    {
        for (int i = 0; i < lakes.Count; i++)
        {
            if (height < lakes[i].Level + BankHeight && lakes[i].Box.Contains(spot))
                return true;
        }
        return false;
    }

    void RaiseIsland(Lake lake, Hill island)
    {
        var centre = new Vector2(island.X, island.Z);
        ground.Within(centre, new(island.Radius * 3), (i, spot) =>
        {
            float away = Vector2.Distance(Noise.Warp(spot, island.Radius * 1.3f, island.Radius * 0.3f), centre) / island.Radius;
            float top = island.Height * SmoothStep(1.05f, 0.35f, away) * (0.7f + 0.5f * Noise.Crags(spot, island.Radius, 3));
            heights[i] = MathF.Max(heights[i], lake.Level + top - lake.Depth * SmoothStep(0.85f, 2.4f, away));
        });
    }

    float MeanHeight(Area area) => Enumerable.Range(0, 9)
        .Average(i => ground.At(area.ToMap((i % 3 - 1) * area.HalfSize.X * 0.6f, (i / 3 - 1) * area.HalfSize.Y * 0.6f)));
}
