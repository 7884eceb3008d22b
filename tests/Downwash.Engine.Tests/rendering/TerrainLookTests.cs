/*
 * Tests of how terrain is meshed and lit. The first tests cut squares out of a height field with
 * TerrainMesher and check that they are closed, face up and fit their neighbours. The others
 * compute shadows with Sunlight, then follow that light through FirstFrame.Prepare, which works it
 * out ahead, and Sunlight.Of, which hands it over. There a freshly computed Sunlight is the
 * reference that prepared or cached light has to equal.
 */
namespace Downwash.Tests;

public class TerrainLookTests
{
    /// <summary>
    /// 129 samples over 256 m make cells of 2 m, and the fixed seed gives the same hills in each
    /// run.
    /// </summary>
    private static readonly HeightField Hills = HeightField.From(129, 256, (x, z) =>
        30 * TilingNoise.Layers(new Vector2(x, z) / 256, 2, 4, seed: 1));

    [Theory]
    [InlineData(0, 0, 128, 2)]
    [InlineData(32, 64, 32, 0.5f)]
    [InlineData(96, 96, 32, 0.5f)]
    public void A_meshed_square_is_whole_faces_up_and_stays_near_the_ground(int x, int z, int span, float maxError)
    {
        var mesher = new TerrainMesher(Hills);
        mesher.Build(x, z, span, maxError, maxCells: span);
        var triangles = mesher.Triangles.Chunk(3).ToList();
        // A full grid would take 2 * span * span triangles, so the upper bound asks for at least a
        // halving.
        Assert.InRange(triangles.Count, 8, span * span);

        // An edge without a twin is a crack, unless it lies on the border.
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        // Edges have a direction. Two neighbours wound the same way run along their common edge in
        // opposite directions, so an edge without its reverse has a triangle on one side only.
        Assert.Equal(mesher.Rim.ToHashSet(), edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1))).ToHashSet());

        float area = 0;
        foreach (var corners in triangles.Select(t => Array.ConvertAll(t, index => mesher.Vertices[index])))
        {
            // Half the cross product's Y is the triangle's area seen from above, negative if it
            // faces down. A flipped or missing triangle therefore makes the sum fall short of the
            // square.
            area += Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2;
            var middle = (corners[0] + corners[1] + corners[2]) / 3;
            Assert.InRange(middle.Y - Hills.HeightAt(middle.X, middle.Z), -2 * maxError, 2 * maxError);
        }
        Assert.Equal(MathF.Pow(span * Hills.CellSize, 2), area, 0.1f);
    }

    /// <summary>The ground leaves out the skirts between such neighbours.</summary>
    [Theory]
    [InlineData(32, 64, 32, 0.5f)]
    [InlineData(0, 0, 64, 2)]
    [InlineData(64, 32, 16, 0.1f)]
    public void Neighbours_of_one_size_and_error_share_the_points_of_their_border(int x, int z, int span, float maxError)
    {
        var mesher = new TerrainMesher(Hills);
        HashSet<Vector3> Border(int column, int row, Func<Vector3, bool> onIt)
        {
            // Each build replaces the mesher's last result, which is why the border points are
            // copied into a new set before the next one.
            mesher.Build(column, row, span, maxError, maxCells: span / 2);
            return [.. mesher.Rim.SelectMany(edge => new[] { mesher.Vertices[edge.From], mesher.Vertices[edge.To] }).Where(onIt)];
        }

        float east = Hills.CoordinateOf(x + span), north = Hills.CoordinateOf(z + span);
        // Points are picked and compared without tolerance, heights included, because a tiny
        // difference would already open a crack.
        var eastSide = Border(x, z, point => point.X == east);
        // With only its corners on the border, the comparison below would prove little.
        Assert.True(eastSide.Count > 3, "the border is divided");
        // The western border of the next square is the eastern border of this one.
        Assert.Equal(eastSide, Border(x + span, z, point => point.X == east));
        Assert.Equal(Border(x, z, point => point.Z == north), Border(x, z + span, point => point.Z == north));
    }

    [Fact]
    public void Hills_and_things_cast_their_shadows_away_from_the_sun()
    {
        // The ridge is 40 high at x = 60 and falls to nothing at 50 and 70.
        var ridge = HeightField.From(129, 256, (x, _) => Math.Max(0, 40 - 4 * Math.Abs(x - 60)));
        var terrain = new Terrain { Field = ridge, ColorMap = Picture.Blank(128, 128) };
        var awning = new SceneObject("Awning") { Position = new Vector3(-60, 20, 30) }
            .Add(new MeshRenderer { Mesh = Mesh.Grid(10, 10), Material = new() });
        // The sun stands at 45 degrees towards +X, so a shadow reaches as far towards -X as its
        // caster is high. The ridge darkens the ground to about x = 20, and the awning, 20 up at x
        // = -60, darkens x = -80 but not the ground right below it.
        var light = new Sunlight(terrain, toSun: new Vector3(1, 1, 0).Normalized, [awning]);

        // The index takes one value for each metre, in rows along X, with the first at -128 on
        // both axes.
        byte At(int x, int z) => light.Values[(z + 128) * light.Side + x + 128];
        byte open = At(100, 0);
        Assert.InRange(open, 170, 200);
        Assert.True(At(40, 0) < open / 4, "behind the ridge");
        Assert.True(At(-80, 30) < open / 4, "where the awning's shadow falls");
        Assert.Equal(open, At(-60, 30));
    }

    /// <summary>What is made while a scene is built must be what its first frame would make, and is made again if that changed.</summary>
    [Fact]
    public void A_terrain_s_light_made_before_its_scene_comes_in_is_used_only_while_sun_and_shadows_are_the_same()
    {
        var ridge = HeightField.From(129, 256, (x, _) => Math.Max(0, 40 - 4 * Math.Abs(x - 60)));
        var terrain = new Terrain { Field = ridge, ColorMap = Picture.Blank(128, 128) };
        var sun = new SceneObject("Sun") { LocalEuler = new Vector3(50, -30, 0) };
        sun.Add(new Light());
        var awning = new SceneObject("Awning") { Position = new Vector3(-60, 20, 30) };
        var casting = awning.Add(new MeshRenderer { Mesh = Mesh.Grid(10, 10), Material = new(), CastsShadow = true });
        // An inactive object casts no shadow. It is passed to Prepare but left out of the expected
        // casters, so counting it would show as a difference.
        var hidden = new SceneObject("Hidden") { Active = false, Position = new Vector3(20, 20, 20) };
        hidden.Add(new MeshRenderer { Mesh = Mesh.Grid(30, 30), Material = new(), CastsShadow = true });
        // The light shines along its forward axis, so the sun lies the opposite way.
        var toSun = -sun.Forward;

        var ground = new SceneObject("Ground");
        ground.Add(terrain);
        void Prepare() => FirstFrame.Prepare([ground, sun, awning, hidden]);

        Prepare();
        var prepared = Sunlight.Of(terrain, toSun, [casting]);
        Assert.Equal(new Sunlight(terrain, toSun, [casting]).Values, prepared.Values);
        // A prepared light is handed out once; asking again gives another object.
        Assert.NotSame(prepared, Sunlight.Of(terrain, toSun, [casting]));

        // In one case the casters have gone since the preparation, in the other the sun has moved
        // overhead.
        foreach (var (seenSun, seenCasters) in new[] { (toSun, Array.Empty<MeshRenderer>()), (Vector3.UnitY, [casting]) })
        {
            // Of has used up the earlier preparation, so each case needs a new one to turn down.
            Prepare();
            var light = Sunlight.Of(terrain, seenSun, seenCasters);
            Assert.Equal(new Sunlight(terrain, seenSun, seenCasters).Values, light.Values);
            // This makes sure that the case matters: had the old light been used, the values would
            // have been the same as before.
            Assert.NotEqual(prepared.Values, light.Values);
        }
    }

    [Fact]
    public void A_terrain_s_light_is_kept_in_the_cache_and_worked_out_anew_when_what_it_is_made_from_changes()
    {
        var folder = Directory.CreateTempSubdirectory("downwash-cache-").FullName;
        App.CacheFolder = folder;
        try
        {
            var ridge = HeightField.From(129, 256, (x, _) => Math.Max(0, 40 - 4 * Math.Abs(x - 60)));
            var terrain = new Terrain { Field = ridge, ColorMap = Picture.Blank(128, 128), KeptAs = "ridge" };
            var ground = new SceneObject("Ground");
            ground.Add(terrain);
            var sun = new SceneObject("Sun") { LocalEuler = new Vector3(50, -30, 0) };
            sun.Add(new Light());
            var awning = new SceneObject("Awning") { Position = new Vector3(-60, 20, 30) };
            var casting = awning.Add(new MeshRenderer { Mesh = Mesh.Grid(10, 10), Material = new(), CastsShadow = true });
            var toSun = -sun.Forward;
            byte[] Prepared()
            {
                FirstFrame.Prepare([ground, sun, awning]);
                var light = Sunlight.Of(terrain, toSun, [casting]);
                // Whatever way the light came, from the cache or worked out, it must equal one
                // computed from scratch.
                Assert.Equal(new Sunlight(terrain, toSun, [casting]).Values, light.Values);
                return light.Values;
            }
            // Assert.Single also demands that a superseded file is gone, not only that a new one
            // is there.
            string KeptFile() => Assert.Single(Directory.GetFiles(Path.Combine(folder, "pictures"), "sunlight-ridge-*"));

            var first = Prepared();
            var (file, written) = (KeptFile(), File.GetLastWriteTimeUtc(KeptFile()));
            Assert.Equal(first, Prepared());
            // An unchanged write time shows that the second round left the file alone.
            Assert.Equal((file, written), (KeptFile(), File.GetLastWriteTimeUtc(KeptFile())));

            // Moving a caster changes the shadows, so both the values and the file's name must
            // differ.
            awning.Position = new Vector3(-40, 20, 30);
            Assert.NotEqual(first, Prepared());
            Assert.NotEqual(file, KeptFile());
        }
        finally
        {
            // The setting is static and would otherwise reach later tests, pointing at a deleted
            // folder.
            App.CacheFolder = "";
            Directory.Delete(folder, recursive: true);
        }
    }
}
