namespace Downwash.Engine;

/// <summary>The screen as the game sees it. Its size is fixed at start; a resized window scales the picture.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;

    /// <summary>Dots for each inch; the on-screen controls are sized by it.</summary>
    public static float Dpi { get; set; } = 149;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);
}
