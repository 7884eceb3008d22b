namespace Downwash.Game;

/// <summary>Works out, into <see cref="Config"/>, what kind of screen the game is on and how its GUI must be scaled.</summary>
public static class DeviceClass
{
    /// <summary>Screens wider than this widen the virtual screen; the others make it taller.</summary>
    private const float WideAspect = 1.82f;

    public static void Measure(int width, int height, float dpi)
    {
        float longSide = Math.Max(width, height), shortSide = Math.Min(width, height);
        Config.screenDPI = dpi;

        var inches = dpi == 0 ? 0 : longSide / dpi;
        Config.Tablette |= longSide >= 1280 && inches > 5.5f;
        Config.MiniTablette |= longSide >= 1280 && inches is >= 4 and <= 5.5f;
        Config.Mini |= longSide <= 699;

        if (longSide / shortSide > WideAspect)
            Config.FictifWidth = 480 * longSide / shortSide;
        else
            Config.FictifHeight = 800 * shortSide / longSide;
        Config.WidthRatio = longSide / Config.FictifWidth;
        Config.HeightRatio = shortSide / Config.FictifHeight;
        Config.HeightRealRatio = shortSide / 480;
    }
}
