namespace Downwash.Engine;

/// <summary>A row of pages, its children, that is dragged sideways and comes to rest with one page in the middle.</summary>
public sealed class UiScrollSnap : UiControl
{
    private const float SnapRate = 14;
    private const float RestDistance = 0.01f;

    private float offset;
    private float? lastDragX;
    private bool isMoving;

    /// <summary>Another page has come to the middle.</summary>
    public event Action<int>? PageChanged;

    /// <summary>The row has come to rest on this page.</summary>
    public event Action<int>? Settled;

    public float PageWidth { get; set; } = 100;

    public int Page { get; private set; }

    public void GoTo(int page)
    {
        Scroll(page);
        isMoving = true;
    }

    internal override void OnDrag(Vector2 point, Vector2 size)
    {
        Scroll(offset - (point.X - (lastDragX ?? point.X)) / PageWidth);
        lastDragX = point.X;
    }

    internal override void OnRelease() => (lastDragX, isMoving) = (null, true);

    protected override void OnLateFrame()
    {
        if (isMoving && lastDragX is null)
            Snap();
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.Position.X = (i - offset) * PageWidth;
    }

    private void Snap()
    {
        offset = Maths.Lerp(offset, Page, SnapRate * Time.RealDelta);
        if (MathF.Abs(offset - Page) > RestDistance)
            return;
        (offset, isMoving) = (Page, false);
        Settled?.Invoke(Page);
    }

    private void Scroll(float to)
    {
        offset = Math.Clamp(to, 0, Math.Max(0, Owner.Children.Count - 1));
        var nearest = (int)MathF.Round(offset);
        if (nearest == Page)
            return;
        Page = nearest;
        PageChanged?.Invoke(Page);
    }
}
