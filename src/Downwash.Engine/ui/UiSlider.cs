namespace Downwash.Engine;

/// <summary>A value that is set by dragging across the control.</summary>
public sealed class UiSlider : UiControl
{
    /// <summary>Raised when the player moves the slider, not when code sets <see cref="Value"/>.</summary>
    public event Action? Changed;

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>Stretched from the left end to the value.</summary>
    public UiRect? Fill;

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set => field = WholeNumbers ? MathF.Round(value) : value;
    }

    internal override void OnDrag(Vector2 point, Vector2 size)
    {
        var before = Value;
        Value = Maths.Lerp(Min, Max, point.X / size.X);
        if (Value != before)
            Changed?.Invoke();
    }

    protected override void OnLateFrame()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.AnchorMax.X = share;
        if (Handle is not null)
            Handle.AnchorMin.X = Handle.AnchorMax.X = share;
    }
}
