/*
 * Tries the small spare components on hand-made scenes: the probes that measure height, angle, aim
 * and colour, the camera switch, and the animation switches. Each test builds its own objects,
 * sets the components' public fields, runs frames and reads the result from the log, the
 * components or the objects that they change.
 */
namespace Downwash.Tests;

public class ProbeTests
{
    [Fact]
    public void The_probes_read_their_test_scene()
    {
        var game = TestGame.With(scene =>
        {
            var cube = scene.Add(new SceneObject("Cube") { Position = new(110, 0, 0) });
            var north = scene.Add(new SceneObject("North") { Position = Vector3.Forward });
            var tiles = scene.Add("Tiles");
            // Two tiles start at x = 0 and x = 100 with heights 3 and 7. The cube at x = 110 is
            // over the second, so the logged height must be 7.
            foreach (var (x, height) in new[] { (0, 3), (100, 7) })
                tiles.AddChild("Tile", new(x, 0, 0)).Add(new Terrain { Field = HeightField.From(5, 100, (_, _) => height), ColorMap = Picture.Blank(1, 1) });

            var probes = scene.Add("Probes");
            probes.Add(new TerrainHeight { TerrainParent = tiles, cube = cube });
            probes.Add(new testangle { t1 = cube, t2 = north });
            probes.Add(new testcam { target = cube, smooth = 10 });
            probes.Add(new clr { img = new UiImage { Color = new(0.1f, 0.2f, 0.3f, 0.4f) } });
        }).Wait(1);

        Assert.EndsWith(" height: 7", game.LogEntries[^1].Message);
        // From the probes at the origin the cube lies along +X and North straight ahead, a right
        // angle apart. The aiming probe turns the object they share to the cube, hence the same 90
        // as its heading.
        Assert.Equal(90, Scene.Require<testangle>("Probes").angleBetween, 0.01f);
        Assert.Equal(90, Scene.Require("Probes").Euler.Y, 0.1f);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f], Scene.Require<clr>("Probes").clrs);
    }

    [Fact]
    public void The_view_switch_leaves_one_camera_on()
    {
        var game = TestGame.InMenu();
        var cameras = Enumerable.Range(0, 3).Select(_ => Scene.Spawn(new SceneObject("View")).Add(new Camera())).ToArray();
        cameras[0].Owner.Add(new SwitchView { mainCam = cameras[0], subCam01 = cameras[1], subCam02 = cameras[2], pos = new(0.4f, 0.2f), size = new(0.1f) });
        game.Frames(1).Click("Camera03");
        Assert.Equal([false, false, true], cameras.Select(camera => camera.Enabled));
    }

    [Fact]
    public void The_animation_switches_fire_triggers_and_play_states_while_on()
    {
        var game = TestGame.Empty();
        var figure = Scene.Spawn(new SceneObject("Figure"));
        // The clips move nothing, as only the name of the state is compared.
        static AnimationClip Still() => new(1, (_, _) => { });
        var player = figure.Add(new AnimationPlayer
        {
            Joints = [figure.AddChild("Arm")],
            States = new Dictionary<string, AnimationClip> { ["Run"] = Still(), ["Idle"] = Still(), ["Wave"] = Still(), ["Bow"] = Still() },
            Triggers = new Dictionary<string, string> { ["run"] = "Run", ["idle"] = "Idle", ["handsUp"] = "Wave" },
        });
        var mocap = figure.Add(new TestMocap { animator = player });
        var demo = figure.Add(new animatest { anim = player, name = "Bow" });

        game.Frames(2);
        Assert.Null(player.State);
        (mocap.run, mocap.handsUp) = (true, true);
        // With run and handsUp both on, the state after the frame is Wave, so handsUp has the last
        // word.
        game.Frames(1);
        Assert.Equal("Wave", player.State);
        (mocap.run, mocap.handsUp, mocap.idle) = (false, false, true);
        game.Frames(1);
        Assert.Equal("Idle", player.State);
        (mocap.idle, demo.play) = (false, true);
        // Bow has no trigger, so it is reached only by the state's own name.
        game.Frames(1);
        Assert.Equal("Bow", player.State);
    }
}
