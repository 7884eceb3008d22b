namespace Downwash.Engine;

/// <summary>A picture, or a plain rectangle when it has none.</summary>
public sealed class UiImage : UiElement
{
    public Picture? Picture;
    public Color Color = Color.White;

    /// <summary>When above 0, the picture's outer thirds make a border this wide and only its middle stretches.</summary>
    public float Border;

    /// <summary>How far the picture reaches beyond the rectangle, for its shadow or glow.</summary>
    public float Bleed;

    public bool KeepAspect;

    /// <summary>The part of the picture to show, from 0 to 1 with the origin at the top left.</summary>
    public Rect Window = OverlayList.WholePicture;

    internal override void Draw(OverlayList list, in UiFrame frame)
    {
        var area = new Rect(-Bleed, -Bleed, frame.Size.X + 2 * Bleed, frame.Size.Y + 2 * Bleed);
        if (Picture is not null && Border > 0)
            list.AddSliced(Picture, area, Border, Color, frame);
        else
            list.AddPicture(Picture, Picture is not null && KeepAspect ? Gui.Fitted(area, Picture) : area, Window, Color, frame);
    }
}
