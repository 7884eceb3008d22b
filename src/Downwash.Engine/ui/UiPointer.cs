namespace Downwash.Engine;

/// <summary>Hands the mouse, or the first finger, to the controls, before the components' frame.</summary>
public static class UiPointer
{
    private static PlacedElement underPointer;
    private static bool pressReachedGui;

    public static UiControl? Hovered { get; private set; }

    /// <summary>The control on which the pointer went down, until it is released.</summary>
    public static UiControl? Pressed { get; private set; }

    /// <summary>Whether a control or a solid panel is under the pointer, so that a press is not meant for the scene.</summary>
    public static bool IsOverUi => underPointer.Element is not null;

    /// <summary>In screen pixels from the top left corner.</summary>
    internal static Vector2 Position => new(Input.MousePosition.X, Screen.Height - Input.MousePosition.Y);

    private static Vector2 PressPosition { get; set; }

    /// <summary>The top element that keeps the pointer from what lies behind it; the default when there is none.</summary>
    internal static PlacedElement ElementAt(ReadOnlySpan<PlacedElement> elements, Vector2 point)
    {
        for (var i = elements.Length - 1; i >= 0; i--)
        {
            if (elements[i].Element.BlocksPointer && elements[i].Frame.Contains(point))
                return elements[i];
        }
        return default;
    }

    internal static bool HoversGui(in UiFrame area) => !underPointer.AboveGui && area.Contains(Position);

    internal static bool WentDownOnGui(in UiFrame area) => pressReachedGui && area.Contains(PressPosition);

    internal static void Update()
    {
        var elements = Canvas.VisibleElements();
        underPointer = ElementAt(elements, Position);
        Hovered = underPointer.Element is UiControl { Interactable: true } control ? control : null;

        if (Input.MousePressed)
            (Pressed, PressPosition, pressReachedGui) = (Hovered, Position, !underPointer.AboveGui);
        if (Pressed is { IsActive: true, Interactable: true })
            Pressed.Call(static control => Operate((UiControl)control));
        if (!Input.MouseHeld)
            Pressed = null;
    }

    private static void Operate(UiControl control)
    {
        var frame = control.Rect.Frame;
        control.OnDrag(frame.ToLocal(Position), frame.Size);
        if (Input.MouseHeld)
            return;
        control.OnRelease();
        if (control.IsHovered)
            control.OnClick();
    }
}
