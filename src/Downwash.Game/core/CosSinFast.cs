namespace Downwash.Game;

/// <summary>A sine and a cosine read from tables.</summary>
public static class CosSinFast
{
    private const int lookupTableSize = 1024;
    private const float mconst = lookupTableSize / Config.TwoPi;

    private static readonly float[] mSin = new float[lookupTableSize];
    private static readonly float[] mCos = new float[lookupTableSize];

    public static void InitTab()
    {
        var angle = 0f;
        for (var i = 0; i < lookupTableSize; i++, angle += Config.TwoPi / lookupTableSize)
            (mSin[i], mCos[i]) = MathF.SinCos(angle);
    }

    public static float Sine(float radians) => mSin[IndexOf(radians)];

    public static float Cosine(float radians) => mCos[IndexOf(radians)];

    private static int IndexOf(float radians) =>
        Math.Clamp((int)(Maths.Repeat(radians, Config.TwoPi) * mconst), 0, lookupTableSize - 1);
}
