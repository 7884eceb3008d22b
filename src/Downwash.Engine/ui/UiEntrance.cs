namespace Downwash.Engine;

/// <summary>Fades its object in whenever it is shown, from another size or place. It runs on real time, so also in a pause.</summary>
public sealed class UiEntrance : Component
{
    private const float Overshoot = 1.4f;

    public float FromScale = 1;
    public Vector2 FromOffset;
    public float Duration = 0.2f;

    private Vector2 appliedOffset;
    private float progress;

    protected override void OnEnable() => Show(0);

    protected override void OnFrame()
    {
        if (progress < 1)
            Show(MathF.Min(1, progress + Time.RealDelta / Duration));
    }

    private void Show(float share)
    {
        progress = share;
        var left = 1 - share;
        var remaining = left * left * ((Overshoot + 1) * left - Overshoot);
        var rect = Owner.Require<UiRect>();
        rect.Scale = 1 + (FromScale - 1) * remaining;
        rect.Position += FromOffset * remaining - appliedOffset;
        rect.Opacity = Maths.Lerp(0.2f, 1, share * 2);
        appliedOffset = FromOffset * remaining;
    }
}
