namespace Downwash.Engine;

/// <summary>Smooth noise from about -1 to 1 that repeats every unit each way, for textures that must tile.</summary>
public static class TilingNoise
{
    /// <param name="place">Where in the tile.</param>
    /// <param name="cells">Bumps across the tile in the coarsest layer; each further layer has twice as many.</param>
    /// <param name="layers">How many layers are summed.</param>
    /// <param name="seed">Chooses the pattern.</param>
    /// <param name="keep">The strength of each layer over that of the one before.</param>
    public static float Layers(Vector2 place, int cells, int layers, int seed, float keep = 0.5f)
    {
        float sum = 0, strength = 1;
        for (int layer = 0; layer < layers; layer++, cells *= 2, strength *= keep)
            sum += strength * Layer(place * cells, cells, seed * 31 + layer);
        return sum;
    }

    private static float Layer(Vector2 place, int period, int seed)
    {
        int x = (int)MathF.Floor(place.X), y = (int)MathF.Floor(place.Y);
        var within = place - new Vector2(x, y);
        var ease = within * within * (new Vector2(3) - 2 * within);
        float Corner(int dx, int dy) => Vector2.Dot(Slope(x + dx, y + dy, period, seed), within - new Vector2(dx, dy));
        return 1.6f * float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), ease.X), float.Lerp(Corner(0, 1), Corner(1, 1), ease.X),
            ease.Y);
    }

    private static Vector2 Slope(int x, int y, int period, int seed)
    {
        uint hash = (uint)((x % period + period) % period * 374761393 + (y % period + period) % period * 668265263 + seed * 1274126177);
        hash = (hash ^ hash >> 13) * 1103515245;
        hash = (hash ^ hash >> 16) * 2246822519;
        return new Vector2(hash >> 24, hash >> 16 & 255) / 127.5f - Vector2.One;
    }
}
