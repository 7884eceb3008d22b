namespace Downwash.Engine;

/// <summary>Places an object inside its parent's rectangle, in canvas units with y upwards. By default it fills the parent.</summary>
public sealed class UiRect : Component
{
    /// <summary>Two corners of the parent, from (0, 0) at its bottom left to (1, 1), between which the rectangle stretches.</summary>
    public Vector2 AnchorMin = Vector2.Zero, AnchorMax = Vector2.One;

    /// <summary>The point of the rectangle that <see cref="Position"/> places, and that it scales and turns about.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position;

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size;

    public float Scale = 1;

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation;

    /// <summary>Fades the object with all that is under it.</summary>
    public float Opacity = 1;

    /// <summary>A control's answer to the pointer, kept apart from <see cref="Scale"/> so that both can be animated.</summary>
    internal float Swell = 1;

    public UiFrame Frame => UiFrame.Of(Owner);

    internal UiFrame Within(in UiFrame parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var size = span + Size;
        var pivot = AnchorMin * parent.Size + span * Pivot + Position;
        var toParent = Matrix3x2.CreateScale(Swell, size / 2)
            * Matrix3x2.CreateTranslation(-size.X * Pivot.X, -size.Y * (1 - Pivot.Y))
            * Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateRotation(Rotation * Maths.DegToRad)
            * Matrix3x2.CreateTranslation(pivot.X, parent.Size.Y - pivot.Y);
        return new UiFrame(toParent * parent.ToScreen, size, parent.Clip, parent.Opacity * Opacity);
    }
}
