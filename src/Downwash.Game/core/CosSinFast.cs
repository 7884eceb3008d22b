/*
 * Keeps one turn of sines in a table that InitTab must fill before Sine is called, since until
 * then each lookup gives 0.
 */
namespace Downwash.Game;

/// <summary>A sine read from a table.</summary>
public static class CosSinFast
{
    private const int lookupTableSize = 1024;
    private const float mconst = lookupTableSize / Config.TwoPi;

    private static readonly float[] mSin = new float[lookupTableSize];

    public static void InitTab()
    {
        var angle = 0f;
        for (var i = 0; i < lookupTableSize; i++, angle += Config.TwoPi / lookupTableSize)
            mSin[i] = MathF.Sin(angle);
    }

    public static float Sine(float radians) => mSin[IndexOf(radians)];

    /// <summary>
    /// Rounds down to an entry, so a quarter turn lands near 256; the clamp keeps a product of 1024
    /// inside the table.
    /// </summary>
    private static int IndexOf(float radians) =>
        Math.Clamp((int)(Maths.Repeat(radians, Config.TwoPi) * mconst), 0, lookupTableSize - 1);
}
