using Downwash.Desktop;

namespace Downwash.Tests;

/// <summary>A process has one window: the tests of its pixels take turns with it.</summary>
public sealed class SmallWindow : IDisposable
{
    private readonly VirtualDisplay? display = VirtualDisplay.IfNeeded(640, 360);

    public GameWindow Window { get; } = new(640, 360, synchronised: false) { SharesDrawing = true };

    public void Dispose()
    {
        Window.Dispose();
        display?.Dispose();
    }
}

/// <summary>What really ends up in the window's pixels.</summary>
public class DrawingTests(SmallWindow fixture) : IClassFixture<SmallWindow>
{
    private readonly GameWindow window = fixture.Window;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private static SceneObject Card(SceneDraft scene, Vector3 position, Material material, float size = 4)
    {
        material.Shading = Shading.Unlit;
        return scene.Add(new SceneObject("Card") { Position = position })
            .Add(new MeshRenderer { Mesh = Mesh.Quad(size, size), Material = material }).Owner;
    }

    [Fact]
    public void Sides_textures_blending_depth_and_imposters_are_drawn_as_described()
    {
        var redOverGreen = Picture.Generate(8, 8, (_, y) => y < 4 ? Red : Green);
        TestGame.With(scene =>
        {
            scene.Add(Camera.MainName).Add(new Camera { Background = Blue });
            scene.Add("Fps").Add(new ManageQuality()).Owner.Add(new ImposterManager());
            Card(scene, new(-15, 0, 20), new() { Texture = redOverGreen });
            Card(scene, new(-9, 0, 20), new() { Color = Red }).Euler = new Vector3(0, 180, 0);
            Card(scene, new(-3, 0, 20), new() { Color = Red }).LocalScale = new Vector3(-1, 1, 1);
            Card(scene, new(3, 0, 20), new() { Color = Red.WithAlpha(0.5f), Blend = Blend.Alpha });
            Card(scene, new(9, 0, 20), new() { Color = Green, Blend = Blend.Additive });
            Card(scene, new(15, 0, 20), new() { Texture = redOverGreen }).Add(new Imposter());
            Card(scene, new(0, 400, 1000), new() { Color = Green, DepthBias = 1 }, size: 100);
            Card(scene, new(0, 400, 999.9f), new() { Color = Red }, size: 100);
        }, new TestSetup { Settings = new() { Width = 640, Height = 360 } });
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
            float error = Math.Abs(seen.R - expected.R) + Math.Abs(seen.G - expected.G) + Math.Abs(seen.B - expected.B);
            Assert.True(error < 0.05f, $"At {point}: {seen}, not {expected}");
        }
    }

    [Fact]
    public void A_frame_drawn_by_two_threads_is_the_frame_drawn_by_one()
    {
        var checks = Picture.Generate(8, 8, (x, y) => (x + y) % 2 == 0 ? Red : Green);
        TestGame.With(scene =>
        {
            scene.Add(Camera.MainName).Add(new Camera { Background = Blue });
            scene.Add("Fps").Add(new ManageQuality());
            // Enough triangles to be worth sharing: fine grids on the left, on the right and across the middle.
            foreach (float x in (ReadOnlySpan<float>)[-14, 14])
            {
                scene.Add(new SceneObject("Grid") { Position = new(x, -2, 30), Euler = new Vector3(-60, x * 2, 0) })
                    .Add(new MeshRenderer { Mesh = Mesh.Grid(14, 14, cells: 40), Material = new() { Texture = checks } });
            }
            scene.Add(new SceneObject("Floor") { Position = new(0, -6, 40) })
                .Add(new MeshRenderer { Mesh = Mesh.Grid(80, 60, cells: 30), Material = new() { Color = Green } });
            Card(scene, new(-4, 3, 25), new() { Color = Red.WithAlpha(0.5f), Blend = Blend.Alpha }, size: 12);
            Card(scene, new(6, -1, 22), new() { Color = Red }, size: 6);
        }, new TestSetup { Settings = new() { Width = 640, Height = 360 } });

        window.SharesDrawing = true;
        window.Draw();
        var shared = window.Screenshot();
        Assert.Equal(window.CanShareDrawing, window.SharedLastFrame);
        window.SharesDrawing = false;
        window.Draw();
        var alone = window.Screenshot();
        Assert.False(window.SharedLastFrame);

        int differing = 0;
        for (int y = 0; y < alone.Height; y++)
        {
            for (int x = 0; x < alone.Width; x++)
                differing += shared.ColorAt(x, y) == alone.ColorAt(x, y) ? 0 : 1;
        }
        window.SharesDrawing = true;
        Assert.Equal(0, differing);
    }
}
