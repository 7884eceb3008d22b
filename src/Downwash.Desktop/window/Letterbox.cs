namespace Downwash.Desktop;

/// <summary>
/// Where the game's picture lies in the window: as large as fits without stretching, and centred. In window pixels. The game's
/// screen takes the window's size between frames, so that the picture fills it; until then a frame is drawn for the old size.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>The size of the game's screen that the picture was drawn for.</summary>
    public Vector2 Game { get; init; } = Screen.Size;

    /// <summary>Window pixels for each of the game's.</summary>
    public float Scale => Width / Game.X;

    public Rect GameArea => new(0, 0, Game.X, Game.Y);

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale)),
            height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From the window's pixels, counted from the top left, to the game's, counted from the bottom left.</summary>
    public Vector2 ToGame(Vector2 window) => new Vector2((window.X - X) / Width, 1 - (window.Y - Y) / Height) * Game;
}
