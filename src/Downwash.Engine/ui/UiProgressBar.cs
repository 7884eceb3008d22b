namespace Downwash.Engine;

/// <summary>A bar whose fill glides to its value.</summary>
public sealed class UiProgressBar : Component
{
    private const float GlideRate = 12;

    public required UiRect Fill;
    public float Value;
    public float Max = 100;

    /// <summary>Fills from the right end, as a bar does in a layout that is read from the right.</summary>
    public bool FromRight;

    protected override void OnEnable()
    {
        if (FromRight)
            Fill.AnchorMin.X = Fill.AnchorMax.X = 1;
        else
            Fill.AnchorMax.X = 0;
    }

    protected override void OnLateFrame()
    {
        var share = Maths.Clamp01(Value / Max);
        var glide = GlideRate * Time.RealDelta;
        if (FromRight)
            Fill.AnchorMin.X = Maths.Lerp(Fill.AnchorMin.X, 1 - share, glide);
        else
            Fill.AnchorMax.X = Maths.Lerp(Fill.AnchorMax.X, share, glide);
    }
}
