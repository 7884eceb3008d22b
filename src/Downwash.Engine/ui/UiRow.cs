namespace Downwash.Engine;

/// <summary>Sets the children that show side by side, around its middle. They must be anchored and pivoted at their middle.</summary>
public sealed class UiRow : Component
{
    public float Spacing;

    public void Arrange()
    {
        var x = -MeasureWidth() / 2;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;
            child.Position.X = x + child.Size.X / 2;
            x += child.Size.X + Spacing;
        }
    }

    protected override void OnEnable() => Arrange();

    private float MeasureWidth()
    {
        var width = -Spacing;
        for (var i = 0; i < Owner.Children.Count; i++)
            width += ShownChild(i)?.Size.X + Spacing ?? 0;
        return width;
    }

    private UiRect? ShownChild(int index) => Owner.Children[index].Active ? Owner.Children[index].Get<UiRect>() : null;
}
