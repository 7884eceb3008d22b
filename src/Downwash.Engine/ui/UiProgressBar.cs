namespace Downwash.Engine;

/// <summary>A bar whose fill glides to its value.</summary>
public sealed class UiProgressBar : Component
{
    private const float GlideRate = 12;

    public required UiRect Fill;
    public float Value;
    public float Max = 100;

    protected override void OnEnable() => Fill.AnchorMax.X = 0;

    protected override void OnLateFrame() =>
        Fill.AnchorMax.X = Maths.Lerp(Fill.AnchorMax.X, Maths.Clamp01(Value / Max), GlideRate * Time.RealDelta);
}
