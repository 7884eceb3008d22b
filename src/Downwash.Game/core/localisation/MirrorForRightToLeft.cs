namespace Downwash.Game;

/// <summary>
/// Turns the layout under its object round while a right-to-left language is loaded, so that a panel is read from its right:
/// what stood at the left stands at the right, texts that kept to one side keep to the other, and what slid in from one
/// side comes from the other, and a bar fills from its right end.
/// </summary>
public sealed class MirrorForRightToLeft : Component
{
    private bool isMirrored;

    protected override void OnEnable()
    {
        if (isMirrored || TixLocalization.Instance?.IsRTLLanguage() != true)
            return;
        isMirrored = true;
        foreach (var item in Owner.SelfAndDescendants().Skip(1))
        {
            if (item.Get<UiRect>() is { } rect)
            {
                (rect.AnchorMin.X, rect.AnchorMax.X) = (1 - rect.AnchorMax.X, 1 - rect.AnchorMin.X);
                (rect.Pivot.X, rect.Position.X) = (1 - rect.Pivot.X, -rect.Position.X);
            }
            if (item.Get<UiProgressBar>() is { } bar)
                bar.FromRight = true;
            if (item.Get<UiEntrance>() is { } entrance)
                entrance.FromOffset.X = -entrance.FromOffset.X;
            if (item.Get<UiText>() is { } text)
                text.Alignment = Mirrored(text.Alignment);
        }
    }

    private static TextAlignment Mirrored(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => TextAlignment.TopRight,
        TextAlignment.TopRight => TextAlignment.TopLeft,
        TextAlignment.Left => TextAlignment.Right,
        TextAlignment.Right => TextAlignment.Left,
        TextAlignment.BottomLeft => TextAlignment.BottomRight,
        TextAlignment.BottomRight => TextAlignment.BottomLeft,
        _ => alignment,
    };
}
