namespace Downwash.Content;

/// <summary>The stuff of markers: shapes that shine by themselves and fade out towards an edge.</summary>
static class Glow
{
    public static Material Of(Color color) => new() { Color = color, Shading = Shading.Unlit, Blend = Blend.Alpha, DoubleSided = true };

    /// <summary>
    /// A white surface turned about an axis, through circles that each have their own opacity. Its front is the inside.
    /// </summary>
    public static MeshBuilder Veil(this MeshBuilder m, Vector3 axis, int sides,
        params (float Radius, float Along, float Opacity)[] circles)
    {
        var first = m.VertexCount;
        foreach (var (radius, along, opacity) in circles)
        {
            foreach (var corner in Section.Circle(axis * along, axis, radius, sides))
                m.AddVertex(corner, axis, Color.White.WithAlpha(opacity));
        }
        for (var i = 0; i < (circles.Length - 1) * sides; i++)
        {
            var (here, next) = (first + i, first + i / sides * sides + (i + 1) % sides);
            m.AddTriangle(here, next + sides, next);
            m.AddTriangle(here, here + sides, next + sides);
        }
        return m;
    }
}
