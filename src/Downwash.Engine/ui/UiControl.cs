namespace Downwash.Engine;

/// <summary>An element that the pointer can press. It swells under the pointer, sinks when pressed and fades when disabled.</summary>
public abstract class UiControl : UiElement
{
    private const float SwellRate = 22;
    private const float DisabledOpacity = 0.45f;

    protected UiControl() => BlocksPointer = true;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Rect.Opacity = value ? 1 : DisabledOpacity;
        }
    } = true;

    /// <summary>How far each edge moves outwards under the pointer, in canvas units.</summary>
    public float HoverGrowth { get; set; }

    public bool IsHovered => UiPointer.Hovered == this;

    public bool IsPressed => UiPointer.Pressed == this && IsHovered;

    /// <summary>Called in every frame from a press on the control to its release, with the pointer inside its frame.</summary>
    internal virtual void OnDrag(Vector2 point, Vector2 size)
    {
    }

    internal virtual void OnRelease()
    {
    }

    internal virtual void OnClick()
    {
    }

    protected override void OnFrame()
    {
        var growth = IsPressed ? -HoverGrowth / 2 : IsHovered ? HoverGrowth : 0;
        var wanted = growth == 0 ? 1 : 1 + 2 * growth / Rect.Frame.Size.X;
        Rect.Swell = MathF.Abs(wanted - Rect.Swell) < 0.001f ? wanted : Maths.Lerp(Rect.Swell, wanted, SwellRate * Time.RealDelta);
    }

    protected override void OnDisable() => Rect.Swell = 1;
}
