namespace Downwash.Game;

/// <summary>Draws a picture over its object, at one size however far away that is and whatever stands in front of it.</summary>
public sealed class ScreenMark : Component
{
    /// <summary>Under every other part of the HUD.</summary>
    private const int Depth = 20;

    public required Picture Picture { get; init; }

    /// <summary>As a share of the screen's height.</summary>
    public required float Size { get; init; }

    protected override void OnGui()
    {
        if (!Config.IsPlayingOrReady || Camera.Main?.ViewportPoint(Owner.DrawnPosition) is not { Z: > 0 } point)
            return;
        var side = Size * Screen.Height;
        Gui.Depth = Depth;
        Gui.Picture(new Rect(point.X * Screen.Width - side / 2, (1 - point.Y) * Screen.Height - side / 2, side, side), Picture);
    }
}
