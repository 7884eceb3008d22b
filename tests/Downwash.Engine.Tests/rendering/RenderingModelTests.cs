/*
 * Tests of the parts of rendering that need no picture on a screen: projection, pictures and their
 * decoding, the list of shown renderers, and particles. Projection and picture tests work on plain
 * values. The renderer and particle tests start a TestGame first, because they spawn objects in
 * the static Scene or let game time pass.
 */
namespace Downwash.Tests;

public class RenderingModelTests
{
    private static readonly Viewpoint LookingEast = new(new Vector3(10, 5, 0), Quaternion.FromEuler(0, 90, 0), 90, 2, 1, 100);

    /// <summary>
    /// At depth 10 a field of 90 degrees is 20 high and, with an aspect of 2, 40 wide. Facing east,
    /// right is -Z, so the second point is 10 right and 5 up: 0.5 + 10 / 40 and 0.5 + 5 / 20, both
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 0, 0.5f, 0.5f, true)]
    [InlineData(20, 10, -10, 0.75f, 0.75f, true)]
    [InlineData(20, 5, 30, -0.25f, 0.5f, false)]
    [InlineData(20, -10, 0, 0.5f, -0.25f, false)]
    [InlineData(120, 5, 0, 0.5f, 0.5f, false)]
    [InlineData(0, 5, 0, 0.5f, 0.5f, false)]
    public void Viewport_and_frustum_agree_on_where_a_point_is(float x, float y, float z, float across, float up, bool seen)
    {
        var point = new Vector3(x, y, z);
        var viewport = LookingEast.ToViewport(point);
        Assert.True(Vector3.Distance(new Vector3(across, up, x - 10), viewport) < 1e-3f, $"{viewport}");
        Assert.True(Vector3.Distance(point, LookingEast.ToWorld(viewport)) < 1e-3f);
        // The box reaches 1 to each side, so the unseen points lie outside by more than that. The
        // last two fail on depth alone: 110 is beyond the far plane, and -10 is behind the viewer.
        Assert.Equal(seen, new Frustum(LookingEast).Intersects(new Bounds(point - Vector3.One, point + Vector3.One)));
    }

    [Fact]
    public void A_painted_picture_has_straight_alpha_and_survives_a_file()
    {
        var picture = Picture.Paint(3, 2, canvas => canvas.Clear(new SkiaSharp.SKColor(255, 0, 0, 128)));
        // With premultiplied alpha the red would read 128 here.
        Assert.Equal([255, 0, 0, 128], picture.Pixels[..4]);
        Assert.Equal(picture.Pixels, Picture.Decode(picture.EncodePng())!.Pixels);
    }

    [Fact]
    public void A_picture_too_large_for_its_use_is_scaled_down_keeping_its_shape_and_colours()
    {
        var halves = Picture.Generate(300, 60, (x, _) => x < 150 ? new Color(1, 0, 0) : new Color(0, 0, 1)).EncodePng();
        // The longer side goes from 300 to 100, so the shorter goes from 60 to 20. The seam then
        // lies at 50, far from both sampled points.
        var fitted = Picture.Decode(halves, longestSide: 100)!;
        Assert.Equal((100, 20), (fitted.Width, fitted.Height));
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (fitted.ColorAt(10, 10), fitted.ColorAt(90, 10)));
    }

    [Fact]
    public void Files_that_are_no_reasonable_picture_are_refused()
    {
        var file = Picture.Generate(64, 64, (x, y) => new Color(x / 64f, y / 64f, x * y % 7 / 7f)).EncodePng();
        Assert.Null(Picture.Decode([]));
        Assert.Null(Picture.Decode("<html>"u8));
        Assert.Null(Picture.Decode(file.AsSpan(0, file.Length / 2)));
        // This file is a valid picture, refused only for being one pixel too long.
        Assert.Null(Picture.Decode(Picture.Blank(Picture.LongestDecodedSide + 1, 1).EncodePng()));
    }

    [Fact]
    public void Only_shown_renderers_are_listed()
    {
        TestGame.Empty();
        var all = Enumerable.Range(0, 4)
            .Select(_ => Scene.Spawn(new SceneObject("Thing")).Add(new MeshRenderer { Mesh = Mesh.Quad(1, 1), Material = new() }))
                .ToArray();
        all[0].Enabled = false;
        all[3].Owner.Destroy();
        all[1].Owner.Active = false;
        all[0].Enabled = true;
        // Switching the first one off and on again puts it at the end, behind the one that stayed.
        Assert.Equal([all[2], all[0]], MeshRenderer.All.ToArray());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(600)]
    public void An_emitter_holds_rate_times_life_however_seldom_it_is_drawn(int framesBetweenLooks)
    {
        var game = TestGame.Empty();
        var emitter = Scene.Spawn(new SceneObject("Smoke")).Add(new ParticleEmitter { Style = new() { Life = 2 }, Rate = 30 });
        for (int frame = 0; frame < 600; frame += framesBetweenLooks)
        {
            game.Frames(framesBetweenLooks);
            emitter.Simulate();
        }
        // A rate of 30 and a life of 2 s hold 60 particles. With 600 frames between looks, one
        // call has to make up for all the time passed.
        Assert.InRange(emitter.Simulate().Length, 57, 63);

        emitter.Stop();
        game.Wait(1);
        // One second after the stop, half of the 2 s of particles are still alive.
        Assert.InRange(emitter.Simulate().Length, 27, 33);
    }

    [Fact]
    public void A_burst_shows_once_for_each_play_and_not_when_it_is_long_over()
    {
        var game = TestGame.Empty();
        // The root does not play by itself, but its child does, and the child's burst is over
        // before anyone first looks at it.
        var root = Scene.Spawn(new SceneObject("Blast")).Add(new ParticleEmitter { Style = new(), PlaysOnEnable = false });
        var part = root.Owner.AddChild("Sparks").Add(new ParticleEmitter
        {
            Style = new(),
            Burst = 50,
            Duration = 0,
            MaxParticles = 40
        });
        game.Wait(5);
        Assert.Equal(0, part.Simulate().Length);

        // Playing the root must start the child too. Its burst of 50 is cut to the 40 that it may
        // hold.
        root.Play();
        game.Wait(0.5f);
        Assert.Equal(40, part.Simulate().Length);
        game.Wait(0.6f);
        Assert.Equal(0, part.Simulate().Length);
    }
}
