/*
 * Lays paint as flat shapes in the mesh it is given. Runway builds on Bar, and Bar on Stripe;
 * Stripe and Ring do the drawing and raise it by Lift.
 */
namespace Downwash.Content;

/// <summary>Paint on roads and aprons.</summary>
public sealed class Markings(MeshBuilder mesh)
{
    /// <summary>
    /// Pavement's paint layers add no lift of their own, so this alone holds paint 0.03 above the
    /// carriageway at 0.06.
    /// </summary>
    const float Lift = 0.09f;

    public void Stripe(Vector3 from, Vector3 to, float width, uint rgb = Hues.White)
    {
        Vector3 side = Vector3.Cross(Vector3.Up, to - from).Normalized * width / 2, up = Vector3.Up * Lift;
        mesh.Paint(rgb).Quad(from - side + up, to - side + up, to + side + up, from + side + up);
    }

    /// <summary>A stripe centred on a place, along its heading.</summary>
    public void Bar(Place centre, float width, float length, uint rgb = Hues.White) =>
        Stripe(centre.Shifted(0, -length / 2), centre.Shifted(0, length / 2), width, rgb);

    public void Ring(Vector3 centre, float radius, float width, uint rgb = Hues.White) =>
        mesh.Paint(rgb).Ring(centre + Vector3.Up * Lift, Vector3.Up, radius - width, radius, 40);

    /// <summary>Edges, centre line, thresholds and aiming points of a runway that lies along the place's heading.</summary>
    public void Runway(Place centre, float width, float length)
    {
        foreach (float ahead in Route.Steps(60 - length / 2, length / 2 - 60, 30))
            Bar(centre.Shifted(0, ahead), 0.9f, 16);
        // The half turn swaps left and right, so each pass paints one edge line.
        foreach (Place end in (Place[])[centre, centre.Turned(180)])
        {
            Bar(end.Shifted(width / 2 - 1, 0), 0.6f, length - 2);
            // A width of 28 gives eight bars, from -10.5 to 10.5 in steps of 3; the limit of 11
            // leaves room for rounding.
            for (float right = 3.5f - width / 2; right < width / 2 - 3; right += (width - 7) / 7)
                Bar(end.Shifted(right, length / 2 - 18), 1.6f, 24);
            Bar(end.Shifted(-width / 4, length / 2 - 85), 3, 22);
            Bar(end.Shifted(width / 4, length / 2 - 85), 3, 22);
        }
    }
}
