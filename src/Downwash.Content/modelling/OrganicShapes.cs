/*
 * Makes a lump by turning a twenty-faced ball at random, denting its corners and stretching it to
 * the given radii. The static tables hold the ball, and Lump draws it through the builder. The
 * builder's crease angle decides between separate flat faces and corners shared under smooth
 * normals.
 */
namespace Downwash.Content;

/// <summary>Irregular shapes for things that grew or weathered.</summary>
public static class OrganicShapes
{
    const float Golden = 1.618034f;

    static readonly Vector3[] Corners =
    [
        .. new Vector3[]
        {
            new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0), new(0, -1, Golden), new(0, 1, Golden),
            new(0, -1, -Golden), new(0, 1, -Golden), new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
        }.Select(Vector3.Normalize),
    ];

    /// <summary>
    /// Each triple runs clockwise as seen from outside, the front that AddTriangle expects.
    /// </summary>
    static readonly (int A, int B, int C)[] Faces =
    [
        (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
        (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
    ];

    extension(MeshBuilder m)
    {
        /// <summary>A dented ball of twenty faces: a boulder when flat-shaded, a tuft of leaves when smooth.</summary>
        public MeshBuilder Lump(Vector3 centre, Vector3 radii, Dice dice, float roughness = 0.18f)
        {
            var turn = Quaternion.FromEuler(dice.Heading(), dice.Heading(), 0);
            // The jitter is added before the scaling, so dents stay in proportion to each radius.
            var points = Array.ConvertAll(Corners, corner => centre + (turn * corner + dice.Jitter(roughness)) * radii);
            if (m.CreaseAngle <= 0)
            {
                foreach (var (a, b, c) in Faces)
                    m.Triangle(points[a], points[b], points[c]);
                return m;
            }
            int first = m.VertexCount;
            // Dividing by the squared radii gives an ellipsoid's normal: with radii (2, 1, 1), an
            // offset of (1, 0.5, 0) gives (0.25, 0.5, 0). No radius may be zero here.
            foreach (var point in points)
                m.AddVertex(point, (point - centre) / (radii * radii), m.Color.Scaled(1 + dice.Spread(0.07f)));
            foreach (var (a, b, c) in Faces)
                m.AddTriangle(first + a, first + b, first + c);
            return m;
        }
    }
}
