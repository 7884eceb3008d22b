/*
 * Checks what a quality level sets on terrain and camera, when the refresh tick comes, and how
 * props, layers, terrains and imposters react. Start builds a scene with the managers, a player
 * carrying the main camera, and a flat terrain, and lets a test add its own objects. Tests then
 * move the player, which takes the camera along, and call Tick, because a changed distance shows
 * in the culling of props and imposters on a refresh. Config is static, so the quality level is
 * set in the setup of each game.
 */
namespace Downwash.Tests;

/// <summary>Quality levels, the refresh tick and what is culled on it.</summary>
public class QualityTests
{
    private static TestGame Start(int quality, Action<SceneDraft>? more = null) => TestGame.With(scene =>
    {
        scene.Add(SceneNames.Fps).Add(new ManageQuality()).Owner.Add(new ManageObject());
        scene.Add(SceneNames.Player).AddChild(Camera.MainName).Add(new Camera());
        scene.Add("Terrain").Add(new Terrain { Field = HeightField.From(17, 100, (_, _) => 0), ColorMap = Picture.Blank(1, 1) })
            .Owner.Add(new TerrainDetail { treeMaximumFullLODCount = 7 });
        more?.Invoke(scene);
    }, new TestSetup { Prepare = () => Config.Quality = quality });

    /// <summary>
    /// The height of 900 exceeds the prop limits used here, so a prop stays on only if height is
    /// left out of its distance.
    /// </summary>
    private static SceneObject Marked(SceneDraft scene, Component marker, float x, float z) =>
        scene.Add(new SceneObject("Prop") { Position = new Vector3(x, 900, z) }).Add(marker).Owner;

    /// <summary>A tower ten metres across, 100 m ahead of the camera, that the given imposter may replace.</summary>
    private static TestGame WithTower(Imposter imposter) => Start(1, scene =>
    {
        scene.Add("Imposters").Add(new ImposterManager());
        var tower = scene.Add(new SceneObject("Tower") { Position = new Vector3(0, 0, 100), Layer = Layers.Obstacle });
        // The diagonal of a 6 by 8 quad is 10, which gives the tower its size.
        tower.Add(new MeshRenderer { Mesh = Mesh.Quad(6, 8), Material = new() });
        tower.Add(imposter);
    });

    /// <summary>
    /// Asks for a refresh and steps the single frame it lasts, so that tests need not wait for the
    /// one that comes each second.
    /// </summary>
    private static void Tick(TestGame game)
    {
        Config.RequestCullingRefresh();
        game.Frames(1);
    }

    [Theory]
    [InlineData(-1, 200, 500, 20, 0, 300, 1500)]
    [InlineData(0, 100, 1250, 30, 0, 500, 2500)]
    [InlineData(1, 50, 2000, 40, 0.4f, 550, 2500)]
    [InlineData(7, 5, 20000, 200, 1, 0, 2500)]
    public void A_level_overrides_the_terrains_own_settings(int quality, float error, float trees, float billboards, float grass,
        float objects, float far)
    {
        Start(quality);
        var terrain = Scene.Require<Terrain>("Terrain");
        // The four settings that vary by row come from the level. The 7 is the
        // treeMaximumFullLODCount given in Start, which has to survive at all four levels.
        Assert.Equal((error, trees, billboards, grass, 7),
            (terrain.PixelError, terrain.TreeDistance, terrain.TreeBillboardDistance, terrain.GrassDensity, terrain.MaxFullTrees));
        Assert.Equal((objects, far, quality is >= -1 and <= 1),
            (Config.ObjectDistance, Camera.Main!.FarClip, Scene.Require<ManageQuality>(SceneNames.Fps).Anisotropic));
    }

    [Fact]
    public void The_tick_lasts_one_frame_and_comes_each_second_or_on_request()
    {
        var game = Start(1);
        Assert.True(Config.refreshObjectQuality);
        int ticks = 0;
        game.AfterFrame += () => ticks += Config.refreshObjectQuality ? 1 : 0;
        // The tick seen above came before the counter was attached. Waiting 3.5 s stays half a
        // second clear of the neighbouring ticks, so exactly three are counted.
        game.Wait(3.5f);
        Assert.Equal(3, ticks);
        Tick(game);
        // Five more frames must add nothing to the fourth tick, which shows that a request does
        // not linger.
        game.Frames(5);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void Props_are_culled_by_kind_and_mission_props_only_in_free_flight()
    {
        SceneObject[] props = [];
        var game = Start(-1, scene => props =
        [
            Marked(scene, new DistanceObject(), 100, 200), Marked(scene, new DistanceObject(), 101, 200),
            Marked(scene, new DistanceObjectMini(), 100, 0), Marked(scene, new DistanceObjectMini(), 101, 0),
            Marked(scene, new DistanceObjectMission(), 301, 0),
        ]);
        // Offsets along x and z are added: 100 + 200 = 300 is still in reach and 301 is not,
        // although both are about 224 m away in a straight line. Small props reach a third as far,
        // 100 but not 101.
        Assert.Equal([true, false, true, false, false], props.Select(prop => prop.Active));

        Config.MissionStep = Config.MissionStep_RUNNING;
        Scene.Require(SceneNames.Player).Position = new Vector3(50, 0, 0);
        // The second prop is now at 51 + 200 = 251 and within reach, but without a tick it has to
        // stay off.
        game.Frames(10);
        Assert.False(props[1].Active);
        Tick(game);
        // The mission prop is within reach too, at 251, and stays off because a mission is
        // running.
        Assert.Equal([true, true, true, true, false], props.Select(prop => prop.Active));
    }

    [Fact]
    public void Without_small_props_nothing_is_culled_but_a_group_switches_off_at_its_limit()
    {
        SceneObject far = null!, member = null!;
        Start(-1, scene =>
        {
            // The scene holds no DistanceObjectMini, and in that case even a prop at 5000 stays
            // on, far beyond the limit of 300.
            far = Marked(scene, new DistanceObject(), 5000, 0);
            member = scene.Add("Member");
            // The limit of the group is 300 x 2 = 600. At exactly 600 its members are already off,
            // whereas a single prop at exactly its limit is still shown.
            Marked(scene, new ManageObjectDetail { allActive = [member], DistanceMult = 2 }, 600, 0);
        });
        Assert.Equal((true, false), (far.Active, member.Active));
    }

    [Fact]
    public void Layers_get_their_own_reach_and_a_terrain_behind_the_camera_is_switched_off()
    {
        var game = Start(0, scene =>
        {
            var camera = scene.Require(Camera.MainName);
            camera.Add(new MultiTerrainBoost());
            camera.Add(new LimitRenderDistance
            {
                SelfCamera = camera.Require<Camera>(),
                RenderLimitData = [new("Water"), new("Vehicle")],
                lowDist = [1, 2],
                normDist = [3, 4],
                highDist = [5, 6],
            });
        });
        var reach = Camera.Main!.LayerCullDistances;
        // Quality 0 selects normDist, hence 3 and 4. The sum of 7 shows that no other layer was
        // given a distance.
        Assert.Equal((3, 4, 7), (reach[Layers.Water], reach[Layers.Vehicle], reach.Sum()));
        // The camera looks along +z, so from z = 200 the terrain lies behind it and from z = -200
        // ahead.
        foreach (float z in (float[])[200, -200])
        {
            Scene.Require(SceneNames.Player).Position = new Vector3(0, 0, z);
            game.Frames(1);
            Assert.Equal(z < 0, Scene.Require<Terrain>("Terrain").Enabled);
        }
    }

    [Fact]
    public void An_imposter_is_pictured_when_small_retaken_when_the_view_turns_and_pooled_when_near()
    {
        var game = WithTower(new Imposter());
        var (tower, manager) = (Scene.Require<MeshRenderer>("Tower"), ImposterManager.instance!);
        var proxy = tower.Owner.Require<Imposter>().proxy!;
        var picture = proxy.Texture!.texture;
        Assert.Equal((false, Layers.Imposter, true, 128), (tower.Enabled, tower.Owner.Layer, proxy.IsShown, picture.Width));

        // Stepping 3 m aside turns the view of a tower 100 m off by about 1.7 degrees and keeps
        // the picture; 5 m make about 2.9 degrees and a second picture goes into the same texture.
        foreach (var (x, pictures) in (ReadOnlySpan<(float, int)>)[(3, 1), (5, 2)])
        {
            Scene.Require(SceneNames.Player).Position = new Vector3(x, 0, 0);
            Tick(game);
            Assert.Equal(pictures, picture.Version);
        }

        Scene.Require(SceneNames.Player).Position = new Vector3(0, 0, 90);
        Tick(game);
        Assert.Equal((true, Layers.Obstacle, false), (tower.Enabled, tower.Owner.Layer, proxy.IsShown));
        // The texture of the hidden imposter waits in the free list and still counts as memory
        // until CollectGarbage drops it.
        Assert.Equal((1, 0.1875f), (manager.freeImposterTextures.Count, manager.textureMemory));
        manager.CollectGarbage();
        Assert.Equal(0, manager.textureMemory);

        tower.Owner.Destroy();
        Tick(game);
        Assert.Empty(manager.imposters);
    }

    [Fact]
    public void An_imposter_seen_from_within_its_size_is_pictured_beyond_the_near_plane_and_clearing_shows_its_object_again()
    {
        // With a maxDistance of 1 the tower is still replaced by its picture when the camera is 5
        // m away.
        var game = WithTower(new Imposter { lodMethod = Imposter.LodMethod.Distance, maxDistance = 1 });
        var (tower, manager) = (Scene.Require<MeshRenderer>("Tower"), ImposterManager.instance!);

        // Five metres off a tower ten metres across: its near side would stand behind the eye.
        Scene.Require(SceneNames.Player).Position = new Vector3(0, 0, 95);
        Tick(game);
        var picture = tower.Owner.Require<Imposter>().proxy!.Texture!.texture;
        Assert.Equal((256, 1), (picture.Width, picture.Version));
        // The lower bound keeps the near plane of the capture from falling behind that of the
        // camera, and the upper one keeps it from passing its own far plane.
        Assert.InRange(picture.Capture!.View.Near, Camera.Main!.NearClip, picture.Capture.View.Far);

        manager.Clear();
        // No tick is stepped after Clear, so the call itself has to restore the renderer and the
        // layer.
        Assert.Equal((true, Layers.Obstacle), (tower.Enabled, tower.Owner.Layer));
        Assert.Empty(manager.imposters);
    }

    [Fact]
    public void A_destroyed_prop_is_not_counted_as_shown()
    {
        // Switching a destroyed object on would not bring it back, yet the count would take it as shown.
        SceneObject[] props = [];
        // The small prop is needed because without one nothing is culled. It is within reach as
        // well, yet the expected count is 0, so objectActive leaves small props out.
        var game = Start(-1, scene => props = [Marked(scene, new DistanceObject(), 100, 0), Marked(scene, new DistanceObjectMini(), 100, 0)]);
        props[0].Destroy();
        game.Frames(1);
        Tick(game);
        Assert.Equal(0, Scene.Require<ManageObject>(SceneNames.Fps).objectActive);
    }
}
