/*
 * Lays rivers over control points and checks the curve, the mesh and when the mesh is rebuilt. Lay
 * spawns the river, hangs the points under it in order and steps one frame, after which the tests
 * read the sections in P and the mesh. Later changes to the points likewise need a frame to show.
 */
namespace Downwash.Tests;

public class RiverTests
{
    private readonly TestGame game = TestGame.Empty();

    private RiverTool Lay(RiverTool river, params IEnumerable<Vector3> controls)
    {
        Scene.Spawn(new SceneObject("River")).Add(river);
        foreach (var position in controls)
        {
            var point = river.Owner.AddChild("Point", position).Add(new ICurvePoint()).Owner;
            point.LocalScale = new Vector3(2);
            river.points.Add(point);
        }
        game.Frames(1);
        return river;
    }

    [Fact]
    public void Two_points_make_a_straight_strip_that_faces_up()
    {
        var mesh = Lay(new RiverTool(), Vector3.Zero, new Vector3(0, 0, 10)).Owner.Require<MeshRenderer>().Mesh;
        // Vertices come in pairs across the river, one pair per 5 m section. In the texture
        // coordinates u runs along the river and v across it.
        Assert.Equal([new(-3, 0, 0), new(3, 0, 0), new(-3, 0, 5), new(3, 0, 5), new(-3, 0, 10), new(3, 0, 10)], mesh.Vertices);
        Assert.Equal([new(0, 0), new(0, 1), new(0.5f, 0), new(0.5f, 1), new(1, 0), new(1, 1)], mesh.Uvs!);
        Assert.All(mesh.Normals, normal => Assert.Equal(Vector3.Up, normal));
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(0.75f, 11.5625f)]
    [InlineData(1, 10)]
    public void Smoothness_pulls_a_bend_from_its_control_point_to_the_curve(float smoothness, float x)
    {
        var river = Lay(new RiverTool { Smoothness = smoothness, segment = 50 }, Vector3.Zero, new Vector3(20, 0, 10),
            new Vector3(0, 0, 20));
        Assert.Equal(61, river.P.Count);
        // Section 30 of 61 is the middle. The full curve passes at x = 10 there, and the pull
        // follows 3s² - 2s³: for 0.75 that is 0.84375, so 20 - 8.4375 = 11.5625.
        Assert.Equal(x, river.P[30].p.X, 1e-3f);
    }

    [Fact]
    public void A_long_river_stays_on_its_line()
    {
        var river = Lay(new IRiverTool(), Enumerable.Range(0, 200).Select(i => new Vector3(7, 0, i * 10)));
        Assert.All(river.P, (section, i) => Assert.True(Vector3.Distance(new Vector3(7, 0, i * 5), section.p) < 0.05f, $"{i}: {section.p}"));
        // This coefficient is far beyond 64 bits, so it has to be computed in whole numbers of
        // unlimited size to be exact.
        Assert.Equal(BigInteger.Parse("100891344545564193334812497256"), CubicSpline.BinomCoefficient(100, 50));
    }

    [Fact]
    public void The_mesh_is_laid_again_only_when_something_changed()
    {
        var river = Lay(new RiverTool(), Vector3.Zero, new Vector3(0, 0, 10), new Vector3(0, 0, 20));
        int version = river.mesh.Version;
        game.Frames(5);
        Assert.Equal(version, river.mesh.Version);

        river.points[2].Destroy();
        game.Frames(1);
        Assert.Equal(10, river.mesh.Bounds.Max.Z);
        river.points[1].Destroy();
        game.Frames(2);
        // The one rebuild came from losing the third point. With a single point left no strip can
        // be laid, and the version stays put.
        Assert.Equal(version + 1, river.mesh.Version);
    }
}
