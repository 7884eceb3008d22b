/*
 * Draws small scenes in a real 640 by 360 window and checks what comes out, from the pixels of a
 * screenshot or from the window's counts of what it drew. Each test opens the display and the
 * window first, then sets up the game, calls Draw, and only then reads the result, which belongs
 * to the latest Draw. World points become pixels through the main camera, so it has to stand where
 * it stood for that frame. ScreenPoint counts y from the bottom and ColorAt from the top, hence
 * the flip wherever the two meet.
 */
using Downwash.Desktop;

namespace Downwash.Tests;

/// <summary>What really ends up in the window's pixels.</summary>
public class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Unlit, so that a pixel shows the material's own colour and can be compared with a known
    /// value. The object is returned for callers to turn, mirror, rename or extend.
    /// </summary>
    private static SceneObject Card(SceneDraft scene, Vector3 position, Material material, float size = 4)
    {
        material.Shading = Shading.Unlit;
        return scene.Add(new SceneObject("Card") { Position = position })
            .Add(new MeshRenderer { Mesh = Mesh.Quad(size, size), Material = material }).Owner;
    }

    [Fact]
    public void Sides_textures_blending_depth_and_imposters_are_drawn_as_described()
    {
        // Locals are disposed in reverse order, so the window closes before the display it is on.
        using var display = VirtualDisplay.IfNeeded(640, 360);
        using var window = new GameWindow(640, 360, synchronised: false);
        // Row 0 is the top of the picture: the upper half of the card is expected red and the
        // lower half green.
        var redOverGreen = Picture.Generate(8, 8, (_, y) => y < 4 ? Red : Green);
        TestGame.With(scene =>
        {
            scene.Add(Camera.MainName).Add(new Camera { Background = Blue });
            scene.Add(SceneNames.Fps).Add(new ManageQuality()).Owner.Add(new ImposterManager());
            Card(scene, new(-15, 0, 20), new() { Texture = redOverGreen });
            // Turned by 180 degrees, the card shows its back, which must not be drawn: the blue
            // background is expected here.
            Card(scene, new(-9, 0, 20), new() { Color = Red }).Euler = new Vector3(0, 180, 0);
            // Mirroring reverses the winding of the triangles. The card still faces the camera and
            // must not be taken for a back.
            Card(scene, new(-3, 0, 20), new() { Color = Red }).LocalScale = new Vector3(-1, 1, 1);
            Card(scene, new(3, 0, 20), new() { Color = Red.WithAlpha(0.5f), Blend = Blend.Alpha });
            // Additive green leaves the blue behind it in place, giving (0, 1, 1), where the
            // half-clear red card mixes to (0.5, 0, 0.5).
            Card(scene, new(9, 0, 20), new() { Color = Green, Blend = Blend.Additive });
            Card(scene, new(15, 0, 20), new() { Texture = redOverGreen }).Add(new Imposter());
            // The green card lies 0.1 behind the red one and would lose on depth alone; its bias
            // has to bring it to the front.
            Card(scene, new(0, 400, 1000), new() { Color = Green, DepthBias = 1 }, size: 100);
            Card(scene, new(0, 400, 999.9f), new() { Color = Red }, size: 100);
        }, new TestSetup { Settings = new() { Width = 640, Height = 360 } });
        // Without a shown proxy, the samples at x = 15 would come from the card itself and say
        // nothing about imposters.
        Assert.True(Scene.FindAll<ImposterProxy>().Single().IsShown);
        window.Draw();
        var screen = window.Screenshot();

        foreach (var (point, expected) in (ReadOnlySpan<(Vector3, Color)>)
        [
            (new(-15, 1, 20), Red), (new(-15, -1, 20), Green), (new(-9, 0, 20), Blue), (new(-3, 0, 20), Red),
            (new(3, 0, 20), new(0.5f, 0, 0.5f)), (new(9, 0, 20), new(0, 1, 1)),
            (new(15, 1, 20), Red), (new(15, -1, 20), Green), (new(15, 2.5f, 20), Blue), (new(0, 400, 1000), Green),
        ])
        {
            var pixel = Camera.Main!.ScreenPoint(point);
            var seen = screen.ColorAt((int)pixel.X, screen.Height - (int)pixel.Y);
            // The differences of the three channels are added up, so 0.02 in each, 0.06 in all,
            // already fails.
            float error = Math.Abs(seen.R - expected.R) + Math.Abs(seen.G - expected.G) + Math.Abs(seen.B - expected.B);
            Assert.True(error < 0.05f, $"At {point}: {seen}, not {expected}");
        }
    }

    [Fact]
    public void A_spotlight_lights_what_it_reaches_and_leaves_the_rest_as_it_was()
    {
        using var display = VirtualDisplay.IfNeeded(640, 360);
        using var window = new GameWindow(640, 360, synchronised: false);
        // From the lamp at (0, 0, 10) the near card is about 10.4 away and the far one about 50.1,
        // against a range of 30. Both lie well inside the cone, so range alone decides which is
        // lit.
        Vector3 near = new(-3, 0, 20), far = new(3, 0, 60);
        TestGame.With(scene =>
        {
            scene.Add(Camera.MainName).Add(new Camera { Background = Blue });
            foreach (var place in (Vector3[])[near, far])
            {
                // Shading is left at its default here, since an unlit card would ignore the lamp.
                // Mid grey leaves room to get brighter.
                scene.Add(new SceneObject("Card") { Position = place })
                    .Add(new MeshRenderer { Mesh = Mesh.Quad(4, 4), Material = new() { Color = new(0.5f, 0.5f, 0.5f) } });
            }
            scene.Add(new SceneObject("Spot") { Position = new(0, 0, 10) })
                .Add(new Light { Kind = LightKind.Spot, Range = 30, SpotAngle = 120, Intensity = 2 });
        }, new TestSetup { Settings = new() { Width = 640, Height = 360 } });
        var lit = Frame();
        // The lamp stays in the scene at zero intensity, so its light is all that differs between
        // the two frames.
        Scene.Find("Spot")!.Get<Light>()!.Intensity = 0;
        var unlit = Frame();

        Assert.True(Brightness(lit, near) > Brightness(unlit, near) + 0.2f, "The card in reach is not lit");
        Assert.Equal(Brightness(unlit, far), Brightness(lit, far), 0.01f);

        Picture Frame()
        {
            window.Draw();
            return window.Screenshot();
        }
    }

    [Fact]
    public void A_mesh_in_parts_draws_the_parts_in_view_whole_and_leaves_the_rest_out()
    {
        using var display = VirtualDisplay.IfNeeded(640, 360);
        using var window = new GameWindow(640, 360, synchronised: false);
        // More vertices than one batch holds, so that the parts in view lie in more than one.
        var ground = Mesh.Grid(600, 600, 300).InParts(20);
        TestGame.With(scene =>
        {
            // Pitched by 90 degrees, the camera looks straight down from a height of 30 and takes
            // in a small patch of the ground, away from the middle.
            scene.Add(new SceneObject(Camera.MainName) { Position = new(0, 30, 200), Euler = new(90, 0, 0) })
                .Add(new Camera { Background = Blue });
            scene.Add("Ground").Add(new MeshRenderer { Mesh = ground, Material = new() { Color = Green, Shading = Shading.Unlit } });
        }, new TestSetup { Settings = new() { Width = 640, Height = 360 } });
        window.Draw();
        var screen = window.Screenshot();

        // The upper bound proves that parts out of view are skipped, the lower one that something
        // was drawn.
        Assert.InRange(window.Load.Triangles, 1, ground.TriangleCount / 10);
        // Steps of 80 and 60 pixels give 8 columns and 6 rows. A part missing at one of these
        // points shows the blue background, whose green is 0.
        for (int x = 4; x < screen.Width; x += screen.Width / 8)
        {
            for (int y = 4; y < screen.Height; y += screen.Height / 6)
                Assert.True(screen.ColorAt(x, y).G > 0.9f, $"The ground is missing at ({x}, {y})");
        }
    }

    [Fact]
    public void Parts_that_face_away_are_left_out_without_changing_a_pixel()
    {
        using var display = VirtualDisplay.IfNeeded(640, 360);
        using var window = new GameWindow(640, 360, synchronised: false);
        // Houses turned every way, so that each way holds the walls of many; the sun gives every wall its own shade.
        var town = new MeshBuilder();
        // Twelve rows of twelve, 12 apart and centred on the origin. House 13 stands at (-54, 0,
        // -54) with a yaw of 481, which is 121 degrees. As 37 and 360 share no factor, no two
        // houses have the same yaw.
        for (int i = 0; i < 144; i++)
        {
            using (town.At(new Vector3(i % 12 * 12 - 66, 0, i / 12 * 12 - 66), yaw: i * 37))
                town.Paint(new Color(0.3f + i % 3 * 0.2f, 0.5f, 0.7f)).Box(new Vector3(0, 3, 0), new Vector3(7, 6, 4));
        }
        // Both meshes come from the same builder, so a pixel that differs is down to the split.
        var (whole, inParts) = (town.Build(), town.Build().InParts(40));
        var camera = new SceneObject(Camera.MainName);
        var houses = new MeshRenderer { Mesh = whole, Material = new() };
        TestGame.With(scene =>
        {
            scene.Add(camera).Add(new Camera { Background = Blue });
            scene.Add("Town").Add(houses);
        }, new TestSetup { Settings = new() { Width = 640, Height = 360 } });

        // The first view takes in the whole town, so that only the backs leave anything out.
        foreach (var (place, turn) in (ReadOnlySpan<(Vector3, Vector3)>)[(new(0, 40, -120), new(25, 0, 0)),
            (new(-100, 8, 10), new(5, 90, 0)), (new(50, 60, 50), new(50, 225, 0)), (new(0, 3, 3), new(0, 140, 0))])
        {
            (camera.Position, camera.Euler) = (place, turn);
            var (seen, load) = Draw(whole);
            var (seenInParts, loadInParts) = Draw(inParts);
            Assert.True(loadInParts < load, $"From {place}, {loadInParts} of {load} triangles are drawn");
            for (int y = 0; y < seen.Height; y++)
            {
                // Compared without tolerance: leaving out backs must not alter even the shade of a
                // pixel.
                for (int x = 0; x < seen.Width; x++)
                    Assert.True(seen.ColorAt(x, y) == seenInParts.ColorAt(x, y), $"From {place}, ({x}, {y}) changed");
            }
        }

        (Picture, int) Draw(Mesh mesh)
        {
            // Swapping the mesh on one renderer keeps the place, material and camera the same for
            // both pictures.
            houses.Mesh = mesh;
            window.Draw();
            return (window.Screenshot(), window.Load.Triangles);
        }
    }

    [Fact]
    public void A_flat_picture_with_clear_margins_shows_its_inked_part_in_place()
    {
        using var display = VirtualDisplay.IfNeeded(640, 360);
        using var window = new GameWindow(640, 360, synchronised: false);
        // Ten pixels a texel: the red texels 12 to 15 across and 2 to 5 down fall on 220-260 and 180-220 from the top left.
        // Their centres are tested, where filtering does not blend them with their clear neighbours.
        var marked = Picture.Generate(20, 10, (x, y) => x is >= 12 and < 16 && y is >= 2 and < 6 ? Red : Red.WithAlpha(0));
        TestGame.With(scene =>
        {
            scene.Add(Camera.MainName).Add(new Camera { Background = Blue });
            // The rectangle is measured from the bottom left, so it spans 160 to 260 from the top,
            // and texel row 2 begins at 180. The clear texels are red as well, so a margin drawn
            // without regard to alpha would show up.
            scene.Add("Mark").Add(new ScreenTexture { Picture = marked, Rect = new(100, 100, 200, 100) });
        }, new TestSetup { Settings = new() { Width = 640, Height = 360 } });
        window.Draw();
        var screen = window.Screenshot();

        // The samples sit on both sides of each edge: x = 225 is the middle of texel 12, the first
        // red one, and x = 215 that of texel 11, which is clear.
        foreach (var (x, y, red) in (ReadOnlySpan<(int, int, bool)>)[(225, 185, true), (255, 215, true), (240, 200, true),
            (215, 200, false), (265, 200, false), (240, 175, false), (240, 225, false), (150, 250, false)])
            Assert.True(screen.ColorAt(x, y).R > 0.9f == red, $"At ({x}, {y}): {screen.ColorAt(x, y)}");
    }

    /// <summary>
    /// The sum of the three channels, from 0 to 3, at the pixel where the point appears.
    /// </summary>
    private static float Brightness(Picture screen, Vector3 point)
    {
        var pixel = Camera.Main!.ScreenPoint(point);
        var seen = screen.ColorAt((int)pixel.X, screen.Height - (int)pixel.Y);
        return seen.R + seen.G + seen.B;
    }

    [Fact]
    public void A_tree_between_the_eye_and_what_it_follows_is_left_out_and_the_others_stay()
    {
        using var display = VirtualDisplay.IfNeeded(640, 360);
        using var window = new GameWindow(640, 360, synchronised: false);
        TestGame.InFlight(1, new TestSetup { Settings = new() { Width = 640, Height = 360 } });
        // The camera is posed by hand below, and nothing else may move it before the frames are
        // drawn.
        Scene.Require<CameraMove>(Camera.MainName).Enabled = false;
        var camera = Camera.Main!;
        var tree = Terrain.All[0].Trees[Terrain.All[0].Trees.Count / 2];
        var crown = Vector3.Transform(tree.Species.Near.Bounds.Center, tree.WorldMatrix);
        var eye = crown + new Vector3(-14, 2, 0);
        camera.Owner.Pose = new Pose(eye, Quaternion.Looking(crown - eye));
        // As far behind the crown as the eye is in front of it, which puts the crown halfway along
        // the line of sight.
        var beyond = Scene.Spawn(new SceneObject("Beyond") { Position = crown + (crown - eye) });

        // A fresh census for each call keeps the counts to a single frame. A missing entry means
        // that no near tree was drawn.
        int NearTrees(SceneObject? focus)
        {
            camera.Focus = focus;
            window.Census = new DrawCensus();
            window.Draw();
            return window.Census.Counts.TryGetValue($"{Camera.MainName}: trees, near", out var count) ? count.Draws : 0;
        }

        var all = NearTrees(null);
        // At least one tree must go and at least one must stay, so the view has to hold two or
        // more near trees to begin with.
        Assert.InRange(NearTrees(beyond), 1, all - 1);
        window.Census = null;
    }

    [Fact]
    public void A_wall_between_the_eye_and_what_it_follows_is_seen_past_and_the_others_stay()
    {
        using var display = VirtualDisplay.IfNeeded(640, 360);
        using var window = new GameWindow(640, 360, synchronised: false);
        TestGame.With(scene =>
        {
            scene.Add(Camera.MainName).Add(new Camera { Background = Blue });
            Card(scene, new(0, 0, 20), new() { Color = Green }, size: 8).Name = "Followed";
            Card(scene, new(0, 0, 5), new() { Color = Red });
            // Off the line from the eye to the followed card, so it must stay red in both rounds.
            Card(scene, new(-6, 0, 10), new() { Color = Red });
        }, new TestSetup { Settings = new() { Width = 640, Height = 360 } });
        var camera = Camera.Main!;

        // The round without a focus shows that the wall really hides the card; otherwise green in
        // the second round would prove nothing.
        foreach (var (followed, inTheWay) in (ReadOnlySpan<(bool, Color)>)[(false, Red), (true, Green)])
        {
            camera.Focus = followed ? Scene.Find("Followed") : null;
            window.Draw();
            var screen = window.Screenshot();
            Assert.Equal(inTheWay, ColorAt(screen, new(0, 0, 5)));
            Assert.Equal(Red, ColorAt(screen, new(-6, 0, 10)));
        }

        Color ColorAt(Picture screen, Vector3 point)
        {
            var pixel = camera.ScreenPoint(point);
            var seen = screen.ColorAt((int)pixel.X, screen.Height - (int)pixel.Y);
            // Rounding each channel to 0 or 1 allows an exact comparison and tells which colour
            // prevails: (0.3, 0.7, 0) counts as green.
            return new(MathF.Round(seen.R), MathF.Round(seen.G), MathF.Round(seen.B));
        }
    }
}
