namespace Downwash.Desktop;

/// <summary>
/// Where the game's picture lies in the window: as large as fits without stretching, and centred. In window pixels.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Window pixels for each of the game's.</summary>
    public float Scale => (float)Width / Screen.Width;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale)),
            height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From the window's pixels, counted from the top left, to the game's, counted from the bottom left.</summary>
    public Vector2 ToGame(Vector2 window) => new Vector2((window.X - X) / Width, 1 - (window.Y - Y) / Height) * Screen.Size;
}
