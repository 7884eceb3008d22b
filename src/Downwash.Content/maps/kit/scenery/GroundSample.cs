namespace Downwash.Content;

/// <summary>What decides the colour of the ground at a spot, and what grows there.</summary>
/// <param name="Slope">Rise over run.</param>
/// <param name="Hollow">Metres by which the ground around is higher: positive in a gully, negative on a crest.</param>
/// <param name="ToRiver">Metres to a river's edge.</param>
/// <param name="AboveLake">Metres above the water of a lake or sea nearby.</param>
public readonly record struct GroundSample(Vector2 Spot, float Height, float Slope, float Hollow, float ToRiver, float AboveLake)
{
    const float HollowReach = 9;
    const float NoLake = 1000;

    public static GroundSample Of(Land land, Vector2 spot)
    {
        HeightField field = land.Ground;
        float x = spot.X, z = spot.Y, height = field.HeightAt(x, z), step = field.CellSize * 0.7f;
        var rise = new Vector2(field.HeightAt(x + step, z) - field.HeightAt(x - step, z),
            field.HeightAt(x, z + step) - field.HeightAt(x, z - step));
        float around = field.HeightAt(x + HollowReach, z) + field.HeightAt(x - HollowReach, z)
            + field.HeightAt(x, z + HollowReach) + field.HeightAt(x, z - HollowReach);
        float aboveLake = NoLake;
        for (int i = 0; i < land.Lakes.Count; i++)
            aboveLake = land.Lakes[i].Box.Contains(spot) ? height - land.Lakes[i].Level : aboveLake;
        return new(spot, height, rise.Length() / (2 * step), around / 4 - height, land.DistanceToRiver(spot), aboveLake);
    }

    /// <summary>1 well inside a ragged circle, fading to 0 at its edge.</summary>
    public float Near(Place centre, float radius)
    {
        float distance = Vector2.Distance(Spot, centre.Spot);
        if (distance > radius * 1.3f)
            return 0;
        return Maths.SmoothStep(radius, radius * 0.75f, distance + Noise.Rolling(Spot, radius * 0.7f, 2) * radius * 0.25f);
    }
}
