namespace Downwash.Game;

/// <summary>Keeps the row on its object arranged while the row's children come and go.</summary>
public sealed class HorizontalLayoutSetOnEnable : Component
{
    private UiRow horizontalLayoutGroup = null!;

    protected override void OnWake() => horizontalLayoutGroup = Owner.Require<UiRow>();

    protected override void OnFrame() => horizontalLayoutGroup.Arrange();
}
