namespace Downwash.Engine;

/// <summary>The screen as the game sees it: the window's drawing area, in its pixels.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;

    /// <summary>Dots for each inch; the on-screen controls are sized by it.</summary>
    public static float Dpi { get; set; } = 149;

    public static Vector2 Size => new(Width, Height);

    /// <summary>
    /// Gives the screen a new size between frames, then has every component lay out again, after <paramref name="measured"/>
    /// has worked out what depends on the size alone.
    /// </summary>
    public static void Resize(int width, int height, Action? measured = null)
    {
        if ((width, height) == (Width, Height) || width <= 0 || height <= 0)
            return;
        (Width, Height) = (width, height);
        measured?.Invoke();
        Passes.Run(Pass.ScreenResized);
    }
    public static Rect Area => new(0, 0, Width, Height);
}
