/*
 * Drives buttons, sliders and immediate drawing through a simulated game and checks clicks, draw
 * order, clipping and allocation. The pointer tests act on one canvas and count callbacks in
 * clicks. The drawing tests spawn Drawer components, whose OnGui runs the given action, and read
 * the outcome from an OverlayList filled by Overlay.Collect.
 */
namespace Downwash.Tests;

public class OverlayTests
{
    /// <summary>
    /// Initialisers run from top to bottom, so the game is made before the canvas is spawned. xUnit
    /// creates a new instance for each test, so clicks starts at 0.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject canvas = Scene.Spawn(Kit.Canvas("Canvas"));
    private int clicks;

    [Fact]
    public void A_click_needs_press_and_release_on_an_enabled_button()
    {
        var button = AddButton();
        var (middle, outside) = (Screen.Size / 2, new Vector2(5));

        // The first drag presses on the button and releases off it, the second does the reverse;
        // neither may count.
        game.Drag(middle, outside).Drag(outside, middle);
        Assert.Equal(0, clicks);

        game.Click("Go");
        Assert.Equal(1, clicks);

        button.Interactable = false;
        game.Click("Go");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_covered_button_does_not_answer_a_click()
    {
        AddButton();
        var dimmer = canvas.Dimmer("Dimmer");

        game.ClickAt(Screen.Size / 2);
        Assert.Equal(0, clicks);
        Assert.Null(Overlay.Locate("Go"));

        dimmer.Active = false;
        game.ClickAt(Screen.Size / 2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_end_and_is_silent_when_set_by_code()
    {
        var slider = canvas.Slider("Quality", Slot.Center(0, 0, 200, 28), -1, 1, () => clicks++);
        slider.Value = 0;

        // The drag starts at the slider's middle and ends far beyond its half width of 100, so the
        // value stops at 1. The single callback comes from the drag, not from the assignment
        // above.
        game.Drag(Screen.Size / 2, new Vector2(Screen.Width, 0));

        Assert.Equal((1f, 1), (slider.Value, clicks));
    }

    [Fact]
    public void Gui_drawing_is_ordered_by_depth_and_clipped_by_groups()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        OnGui(() =>
        {
            // The groups add up to an origin of (140, 100). The outer one ends at x = 150, which
            // cuts the inner width from 50 to 10. The quarter turn takes (10, 0) to (0, 10), hence
            // the corner at (140, 110).
            using (Gui.Group(new Rect(100, 100, 50, 50)))
            using (Gui.Group(new Rect(40, 0, 50, 20)))
            using (Gui.Rotated(90, Vector2.Zero))
                Gui.Fill(new Rect(10, 0, 1, 1), red);
        });
        OnGui(() =>
        {
            // The greater depth is drawn first, so blue comes before red although its drawer was
            // spawned later.
            Gui.Depth = 2;
            Gui.Fill(Screen.Area, blue);
        });
        var list = new OverlayList();

        game.Frames(2);
        Overlay.Collect(list);

        Assert.Equal([blue, red], list.Items.ToArray().Select(item => item.Tint));
        Assert.Equal(new Rect(140, 100, 10, 20), list.Items[1].Clip);
        Assert.Equal(new Vector2(140, 110), Vector2.Transform(list.Items[1].Area.Position, list.Items[1].Transform));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 100)]
    public void Labels_allocate_nothing_while_steady_and_little_when_they_change(int texts, int mostBytesPerFrame)
    {
        string[] speeds = ["12 km/h", "140 km/h", "直升机"];
        var text = canvas.Text("Speed", Slot.Fill(), TextLook.Body);
        AddButton();
        OnGui(() => Gui.Label(Screen.Area, text.Text = speeds[Time.FrameCount % texts]));
        var list = new OverlayList();
        game.AfterFrame += () => Overlay.Collect(list);
        // Ten frames show each of the three texts before counting starts, so first-time costs stay
        // out of the measurement.
        game.Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(100);

        // The limit is for all 100 frames together: 0 bytes for one steady text, 10,000 when the
        // text changes every frame.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100 * mostBytesPerFrame);
    }

    private static void OnGui(Action draw) => Scene.Spawn(new SceneObject("Drawer")).Add(new Drawer(draw));

    private UiButton AddButton() => canvas.BlankButton("Go", Slot.Center(0, 0, 100, 40), ButtonLook.Primary, () => clicks++);

    private sealed class Drawer(Action draw) : Component
    {
        protected override void OnGui() => draw();
    }
}
