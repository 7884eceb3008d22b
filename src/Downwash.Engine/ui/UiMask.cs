namespace Downwash.Engine;

/// <summary>Cuts its children off at its edges.</summary>
public sealed class UiMask : Component
{
    /// <summary>A child fades out as its middle comes this near to the left or right edge, in canvas units.</summary>
    public float Softness;

    internal UiFrame Apply(in UiFrame own, in UiFrame child)
    {
        var x = own.ToLocal(child.Center).X;
        var fade = Softness > 0 ? Maths.Clamp01(MathF.Min(x, own.Size.X - x) / Softness) : 1;
        return child with { Clip = own.Clipped().Clip, Opacity = child.Opacity * fade };
    }
}
