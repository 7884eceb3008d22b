namespace Downwash.Game;

/// <summary>A control point of a river. Its object's scale gives the half-width there.</summary>
public class CurvePoint : Component
{
    public float GizmoSize = 0.25f;
    public Color color = Color.White;

    public float width => mag(Owner.LocalScale);

    public static float mag(Vector3 v) => (v.X + v.Y + v.Z) / 3;

    public void DrawGizmos(IGizmoPen pen) => pen.Sphere(Owner.Position, GizmoSize, new Color(0, 0, 1), solid: true);
}

/// <inheritdoc/>
public sealed class ICurvePoint : CurvePoint;
