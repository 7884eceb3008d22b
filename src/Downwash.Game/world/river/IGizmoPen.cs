namespace Downwash.Game;

/// <summary>Draws the guides that help to lay a river out, in world coordinates.</summary>
public interface IGizmoPen
{
    void Sphere(Vector3 centre, float radius, Color color, bool solid);

    void Line(Vector3 from, Vector3 to, Color color);
}
