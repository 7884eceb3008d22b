/*
 * Draws solids whose volume is known by formula and adds up the signed volumes that their
 * triangles span with the origin. The sum comes out right only if the surface is closed and its
 * triangles face outwards.
 */
namespace Downwash.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// A square of 2 by 2 without one corner of 1 by 1: area 3, so volume 6 when extruded over a
    /// length of 2.
    /// </summary>
    static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
    static readonly Vector3 Away = new(5, -3, 7);

    /// <summary>
    /// Volumes before any transform. The bevel of 0.05 takes 0.05² / 2 off each unit of the 24
    /// units of edge, so 6 becomes 5.97. The beam is 5 long, from the offsets 3 and 4.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Away, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Away, new(1, 2, 3), 0.05f), 5.97f),
        ["pyramid"] = (m => m.TaperedBox(Away, new(2, 3, 2), Vector2.Zero), 4),
        ["beam"] = (m => m.Beam(Away, Away + new Vector3(3, -4, 0), 1, 2), 10),
        ["concave side"] = (m => m.ExtrudeX(LShape, 1, 3), 6),
        ["concave plan"] = (m => m.ExtrudeY(LShape, 3, 1), 6),
        ["concave front"] = (m => m.ExtrudeZ(LShape, 1, 3), 6),
        ["cone pointing down"] = (m => m.Cone(Away, Away + Vector3.Down * 3, 1, sides: 48), MathF.PI),
        ["smooth ellipsoid"] = (m => m.Smooth().Ellipsoid(Away, new(1, 2, 3), 64), 8 * MathF.PI),
        ["torus"] = (m => m.Torus(Away, Vector3.Right, 2, 1, 64, 48), 4 * MathF.PI * MathF.PI),
        ["tube"] = (m => m.Tube(Section.Rounded([Vector3.Zero, Vector3.Up, Vector3.Up * 2], 3), 1, 48), MathF.Tau),
        ["loft"] = (m => m.Loft([Section.Oval(2, 0, 2, 2, 48), Section.Oval(0, 1, 2, 2, 48)]), MathF.Tau),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_also_when_mirrored_and_stretched(string name)
    {
        var (draw, expected) = Solids[name];
        var m = new MeshBuilder();
        using (m.At(Away, yaw: 30))
        using (m.Scaled(new(1, 2, 1)))
            m.Mirrored(() => draw(m));
        var mesh = m.Build();

        float volume = 0;
        foreach (var corners in mesh.Triangles.Chunk(3))
        {
            Vector3 a = mesh.Vertices[corners[0]], b = mesh.Vertices[corners[1]], c = mesh.Vertices[corners[2]];
            var front = Vector3.Cross(b - a, c - a);
            // The signed volume of the tetrahedron between triangle and origin. Parts outside the
            // solid cancel out, wherever it stands.
            volume += Vector3.Dot(a, front) / 6;
            // Above 0.9 means that each normal leans less than about 26 degrees from its face.
            Assert.All(corners, i => Assert.True(Vector3.Dot(mesh.Normals[i], front.Normalized) > 0.9f));
        }
        // Stretching by 2 and drawing the solid with its mirror image makes four volumes. The
        // tolerance is one percent of that, as round shapes made of flat faces fall slightly
        // short.
        Assert.Equal(4 * expected, volume, 0.04f * expected);
    }

    [Fact]
    public void Single_faces_look_the_way_they_are_told_to()
    {
        var mesh = new MeshBuilder()
            .Panel(Away, Vector3.Up, 1, 2).Disc(Away, Vector3.Up, 1).Ring(Away, Vector3.Up, 1, 2)
            .Surface([[Vector3.Zero, Vector3.Right], [Vector3.Forward, Vector3.Forward + Vector3.Right]])
            .Build();

        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Y, 0.001f));
    }
}
