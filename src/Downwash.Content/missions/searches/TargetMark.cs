/*
 * Builds the whole sight once, in the constructor, and then only hands out its parts: NightSearch
 * passes them to ChaseMission1, which gets the follower, the hidden sight, the distance text and
 * the capturing group separately.
 */
namespace Downwash.Content;

/// <summary>The sight that follows a place or a target across the screen, with a distance or a word under it.</summary>
public sealed class TargetMark
{
    /// <summary>
    /// The bracket path is written for this size: its corners at 5 and 51 lie evenly about the
    /// middle, 28.
    /// </summary>
    private const float Side = 56;

    private static readonly Picture Brackets = Pen.Draw(Side, Side, pen =>
    {
        const string Corners = "M5 18 V5 H18 M38 5 H51 V18 M51 38 V51 H38 M18 51 H5 V38 M28 2 V9 M28 47 V54 M2 28 H9 M47 28 H54";
        pen.Stroke(Corners, Palette.Ink.WithAlpha(0.6f), 4.4f).Stroke(Corners, Color.White, 2.2f);
    });

    public TargetMark(SceneObject mission)
    {
        var canvas = mission.AddChild(Kit.Canvas("TargetCanvas", sortOrder: -1));
        Sight = canvas.Group("Target", Slot.Center(0, 0, Side, Side)).Hidden();
        Follower = canvas.Add(new captureTargeto { UI_Element = Sight.Require<UiRect>(), CanvasRect = canvas.Require<Canvas>() });

        var (label, look) = (Slot.Center(0, -Side / 2 - 11, 150, 20), TextLook.Outlined.Sized(14));
        Distance = Sight.Text("Distance", label, look);
        // The label sits 39 below the middle (28 + 11), so its child brackets go 39 back up to
        // centre on the sight.
        Distance.Owner.Image("Brackets", Slot.Center(0, Side / 2 + 11, Side, Side), Brackets, Palette.Amber);

        // Uses the same label slot as the distance, so the two would overlap if shown together.
        Capturing = Sight.Group("Capturing");
        Capturing.Image("Brackets", Slot.Fill(), Brackets, PadLooks.Armed);
        Capturing.Label("capturing", label, look.Colored(PadLooks.Armed));
        Capturing.Add(new UiEntrance { FromScale = 2.5f, Duration = 0.35f });
    }

    public captureTargeto Follower { get; }
    public SceneObject Sight { get; }
    public UiText Distance { get; }
    public SceneObject Capturing { get; }
}
