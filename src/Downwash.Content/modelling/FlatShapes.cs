namespace Downwash.Content;

/// <summary>Single faces. Their corners run clockwise as seen from the front, and the back is not drawn.</summary>
public static class FlatShapes
{
    extension(MeshBuilder m)
    {
        public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => m.Polygon(a, b, c);

        public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => m.Polygon(a, b, c, d);

        /// <summary>A quad that shows a part of a picture, where (0, 0) is the picture's bottom-left corner.</summary>
        public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect uv)
        {
            var normal = Outline.Normal([bottomLeft, topLeft, topRight, bottomRight]);
            int first = m.AddVertex(bottomLeft, normal, m.Color, new(uv.X, uv.Y));
            m.AddVertex(topLeft, normal, m.Color, new(uv.X, uv.Y + uv.Height));
            m.AddVertex(topRight, normal, m.Color, new(uv.X + uv.Width, uv.Y + uv.Height));
            m.AddVertex(bottomRight, normal, m.Color, new(uv.X + uv.Width, uv.Y));
            m.AddTriangle(first, first + 1, first + 2);
            m.AddTriangle(first, first + 2, first + 3);
            return m;
        }

        /// <summary>Any flat outline that does not cross itself; it need not be convex.</summary>
        public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
        {
            var normal = Outline.Normal(corners);
            if (normal == Vector3.Zero)
                return m;
            int first = m.VertexCount;
            foreach (var corner in corners)
                m.AddVertex(corner, normal, m.Color);
            foreach (var (a, b, c) in Outline.Triangulate(corners, normal))
                m.AddTriangle(first + a, first + b, first + c);
            return m;
        }

        /// <summary>A polygon that is seen from both sides: a sail, a leaf, a flag.</summary>
        public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners) => m.Polygon(corners).Polygon(Outline.Reversed(corners));

        /// <summary>A rectangle that faces a direction: a window, a sign, a marking. Facing up, its height runs along z.</summary>
        public MeshBuilder Panel(Vector3 centre, Vector3 facing, float width, float height)
        {
            var (right, up) = Section.Across(facing);
            right *= width / 2;
            up *= height / 2;
            return m.Quad(centre + right - up, centre + right + up, centre - right + up, centre - right - up);
        }

        public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, int sides = 12) =>
            m.Polygon(Section.Circle(centre, facing, radius, sides));

        /// <summary>A flat ring, such as the circle on a landing pad.</summary>
        public MeshBuilder Ring(Vector3 centre, Vector3 facing, float innerRadius, float outerRadius, int sides = 24)
        {
            var inner = Section.Circle(centre, facing, innerRadius, sides);
            var outer = Section.Circle(centre, facing, outerRadius, sides);
            for (int i = 0; i < sides; i++)
                m.Quad(inner[i], outer[i], outer[(i + 1) % sides], inner[(i + 1) % sides]);
            return m;
        }
    }
}
