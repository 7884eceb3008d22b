namespace Downwash.Engine;

/// <summary>Something under a canvas that is drawn or that meets the pointer, in the rectangle of its object.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Owner.Require<UiRect>();

    /// <summary>Keeps the pointer from what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    internal virtual void Draw(OverlayList list, in UiFrame frame)
    {
    }
}
