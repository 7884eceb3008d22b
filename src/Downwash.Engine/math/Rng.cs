namespace Downwash.Engine;

/// <summary>The one random generator of the game's rules. Looks and sounds draw from generators of their own.</summary>
public static class Rng
{
    private static Random generator = new(0);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
