namespace Downwash.Game;

/// <summary>Works out, into <see cref="Config"/>, what kind of screen the game is on and how its GUI must be scaled.</summary>
public static class DeviceClass
{
    /// <summary>Screens wider than this widen the virtual screen; the others make it taller.</summary>
    private const float WideAspect = 1.82f;

    /// <summary>The virtual screen that the GUI is designed on, before a screen's shape widens or heightens it.</summary>
    private const float DesignWidth = 800, DesignHeight = 480;

    public static void Measure(int width, int height, float dpi)
    {
        float longSide = Math.Max(width, height), shortSide = Math.Min(width, height);
        Config.screenDPI = dpi;

        var inches = dpi == 0 ? 0 : longSide / dpi;
        Config.Tablette |= longSide >= 1280 && inches > 5.5f;
        Config.MiniTablette |= longSide >= 1280 && inches is >= 4 and <= 5.5f;
        Config.Mini |= longSide <= 699;
        Scale(width, height);
    }

    /// <summary>The GUI's scale for a screen of a new size. The kind of device stays what it was found to be.</summary>
    public static void Scale(int width, int height)
    {
        float longSide = Math.Max(width, height), shortSide = Math.Min(width, height);
        (Config.FictifWidth, Config.FictifHeight) = (DesignWidth, DesignHeight);
        if (longSide / shortSide > WideAspect)
            Config.FictifWidth = DesignHeight * longSide / shortSide;
        else
            Config.FictifHeight = DesignWidth * shortSide / longSide;
        Config.WidthRatio = longSide / Config.FictifWidth;
        Config.HeightRatio = shortSide / Config.FictifHeight;
        Config.HeightRealRatio = shortSide / 480;
    }
}
