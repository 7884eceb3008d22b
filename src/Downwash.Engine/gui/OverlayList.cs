using System.Runtime.InteropServices;

namespace Downwash.Engine;

/// <summary>A part of a picture, a plain rectangle (no picture) or a text, ready to draw.</summary>
public struct OverlayItem
{
    /// <summary>Where it goes, before <see cref="Transform"/>. Only the corner counts for a text.</summary>
    public Rect Area;

    /// <summary>To screen pixels, with the origin at the top left.</summary>
    public Matrix3x2 Transform;

    /// <summary>In screen pixels.</summary>
    public Rect Clip;

    /// <summary>Multiplies the picture, or all the inks of the text.</summary>
    public Color Tint;

    public Picture? Picture;

    /// <summary>The part of the picture, from 0 to 1 with the origin at the top left.</summary>
    public Rect Window;

    public TextLayout? Text;
    public TextInk Ink;

    /// <summary>Letters that stand at or after this place in the text are left out.</summary>
    public int TextEnd;
}

/// <summary>What is drawn over the 3D view, from back to front.</summary>
public sealed class OverlayList
{
    public static readonly Rect WholePicture = new(0, 0, 1, 1);

    private readonly List<OverlayItem> items = [];

    public ReadOnlySpan<OverlayItem> Items => CollectionsMarshal.AsSpan(items);

    public void Clear() => items.Clear();

    public void Add(in OverlayItem item)
    {
        if (item.Tint.A > 0)
            items.Add(item);
    }

    public void AddPicture(Picture? picture, Rect area, Rect window, Color tint, in UiFrame frame) =>
        Add(new() { Picture = picture, Area = area, Window = window, Tint = frame.Faded(tint), Transform = frame.ToScreen, Clip = frame.Clip });

    /// <summary>Draws the picture's outer thirds as a border of fixed width, and stretches the middle between them.</summary>
    public void AddSliced(Picture picture, Rect area, float border, Color tint, in UiFrame frame)
    {
        const float Third = 1f / 3;
        border = MathF.Min(border, MathF.Min(area.Width, area.Height) / 2);
        ReadOnlySpan<float> xs = [area.X, area.X + border, area.X + area.Width - border, area.X + area.Width];
        ReadOnlySpan<float> ys = [area.Y, area.Y + border, area.Y + area.Height - border, area.Y + area.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                AddPicture(picture, cell, new Rect(column * Third, row * Third, Third, Third), tint, frame);
            }
        }
    }

    public void AddText(TextLayout text, Vector2 corner, TextInk ink, Color tint, in UiFrame frame, int textEnd = int.MaxValue) => Add(new()
    {
        Text = text,
        Area = new Rect(corner.X, corner.Y, 0, 0),
        Ink = ink,
        Tint = frame.Faded(tint),
        TextEnd = textEnd,
        Transform = frame.ToScreen,
        Clip = frame.Clip,
    });
}
