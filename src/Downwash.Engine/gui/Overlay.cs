namespace Downwash.Engine;

/// <summary>All the 2D drawing of a frame: screen textures, then canvases, the GUI pass, and the canvases above it.</summary>
public static class Overlay
{
    public static void Collect(OverlayList list)
    {
        list.Clear();
        ScreenTexture.DrawAll(list);
        DrawCanvases(list, aboveGui: false);
        Gui.Recording.CopyTo(list);
        DrawCanvases(list, aboveGui: true);
    }

    /// <summary>Every text that shows now.</summary>
    public static List<TextLayout> Texts()
    {
        var list = new OverlayList();
        Collect(list);
        return [.. list.Items.ToArray().Select(item => item.Text).OfType<TextLayout>()];
    }

    /// <summary>
    /// The middle, in pixels from the top left, of a control that shows and that nothing covers. A retained control
    /// goes by the name of its object, an immediate-mode button by the name of its style or else by its text.
    /// </summary>
    public static Vector2? Locate(string name)
    {
        var elements = Canvas.VisibleElements();
        foreach (var (element, frame, _) in elements)
        {
            if (element is UiControl && element.Owner.Name == name && UiPointer.ElementAt(elements, frame.Center).Element == element)
                return frame.Center;
        }
        foreach (var (buttonName, area) in Gui.Recording.Buttons)
        {
            if (buttonName == name && !UiPointer.ElementAt(elements, area.Center).AboveGui)
                return area.Center;
        }
        return null;
    }

    private static void DrawCanvases(OverlayList list, bool aboveGui)
    {
        foreach (ref readonly var placed in Canvas.VisibleElements())
        {
            if (placed.AboveGui == aboveGui)
                placed.Element.Draw(list, placed.Frame);
        }
    }
}
