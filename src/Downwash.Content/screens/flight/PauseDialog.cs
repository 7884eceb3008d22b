/*
 * Builds the pause panel and hands its changeable parts to a new PauseGui, which the caller adds
 * to the pause box. Button actions go through the Pause property, which finds that component in
 * the scene at the moment of the click. The pictures for the control modes are drawn here as
 * pairs, one for the chosen state and one for the other, and are passed along with the buttons
 * that show them.
 */
namespace Downwash.Content;

/// <summary>The pause dialog's panel: control mode and quality above, the ways on and out below.</summary>
static class PauseDialog
{
    /// <summary>
    /// Half is the width of two buttons side by side with a gap of 8: (376 - 36 - 8) / 2 = 166.
    /// </summary>
    private const float Width = 376, Margin = 18, Half = (Width - 2 * Margin - 8) / 2;

    /// <summary>
    /// Easy and Hard use the same two sticks with the sideways marks exchanged: sliding is on the
    /// left stick here and on the right one in Hard.
    /// </summary>
    private static readonly (Picture On, Picture Off) Easy = ModePictures(pen => Sticks(pen, left: Slide, right: Turn));
    private static readonly (Picture On, Picture Off) Hard = ModePictures(pen => Sticks(pen, left: Turn, right: Slide));

    private static readonly (Picture On, Picture Off) Tilt = ModePictures(pen => pen
        .Stroke("M33 23 L63 14 L68 31 L38 40 Z", Color.White, 2.6f)
        .Stroke("M25 19 Q20 29 27 39 M76 15 Q83 25 77 35", Palette.Amber, 2.2f));

    /// <summary>
    /// The buttons are wired before the PauseGui exists, so they cannot capture it. The lookup
    /// works only once the returned component sits on the object named PauseBox.
    /// </summary>
    private static PauseGui Pause => Scene.Require<PauseGui>(SceneNames.PauseBox);

    public static PauseGui Build(SceneObject screen)
    {
        var panel = screen.Panel("Pause", Slot.Center(0, -8, Width, 376));
        var controls = panel.Plate("Controls", Slot.Row(Margin, 116, Margin), Faces.Well);
        var quality = panel.Plate("Quality", Slot.Row(142, 58, Margin), Faces.Well);
        // Kept in a variable because PauseGui needs both the button itself and its image.
        var gyro = Mode(controls, "ControlGyro", 1, () => Pause.onClick_ControlGYRO());
        var slider = quality.Slider("QualitySlider", Slot.BottomRow(4, 28, margin: 30), 0, 1, () => Pause.onClick_Quality());
        // Lets the slider rest anywhere between 0 and 1 instead of only at the two ends.
        slider.WholeNumbers = false;

        // Each slot serves two buttons: Respawn and Retry lie on the left one, Garage and Abort on
        // the right one. All four go to PauseGui as objects, and only one of each pair may be
        // visible at a time, or they would overlap.
        var (left, right) = (Slot.BottomLeft(Margin, 118, Half, 42), Slot.BottomRight(Margin, 118, Half, 42));
        panel.Button("Home", "go_home", Slot.BottomRow(70, 42, Margin), ButtonLook.Quiet, () => Pause.onClick_Home(), Icons.Home);
        panel.Button("Resume", "resume_flight", Slot.BottomRow(Margin, 46, Margin), ButtonLook.Primary,
            () => Pause.onClick_Resume(), Icons.Play);
        return new PauseGui
        {
            textControl = controls.Text("Mode", Slot.Row(5, 22, margin: 10), TextLook.Strong),
            imgCtrlButton = Mode(controls, "ControlEasy", -1, () => Pause.onClick_ControlEZ()).Owner.Require<UiImage>(),
            imgCtrlWheel = Mode(controls, "ControlHard", 0, () => Pause.onClick_ControlHARD()).Owner.Require<UiImage>(),
            imgCtrlGyro = gyro.Owner.Require<UiImage>(),
            ctrlEZ1 = Easy.On,
            ctrlEZ2 = Easy.Off,
            ctrlHARD1 = Hard.On,
            ctrlHARD2 = Hard.Off,
            ctrlGYRO1 = Tilt.On,
            ctrlGYRO2 = Tilt.Off,
            buttonGyro = gyro,
            buttonResetGyro = controls.Button("ResetGyro", "reset_gyro", Slot.Bottom(0, 3, 170, 27), ButtonLook.Normal,
                () => Pause.onClick_ResetGyro()).Owner,
            tutorialGyro = controls.Label("gyro_after_tutorial", Slot.BottomRow(5, 22, margin: 10), TextLook.Note).Owner,
            textQuality = quality.Text("Level", Slot.Row(5, 22, margin: 10), TextLook.Strong),
            sliderQuality = slider,
            buttonRespawn = panel.Button("Respawn", "respawn", left, ButtonLook.Normal, () => Pause.onClick_Retry(), Icons.Pin).Owner,
            buttonGarage = panel.Button("Garage", "pad_garage", right, ButtonLook.Normal, () => Pause.onClick_Garage(),
                Icons.Garage).Owner,
            buttonRetryMission = panel.Button("Retry", "retry_mission", left, ButtonLook.Normal,
                () => Pause.onClick_RetryMission(), Icons.Retry).Owner,
            buttonAbortMission = panel.Button("Abort", "abort_mission", right, ButtonLook.Danger, () => Pause.onClick_Retry(),
                Icons.Close).Owner,
        };
    }

    /// <summary>
    /// Column counts from the middle: -1, 0 and 1 give offsets of -108, 0 and 108, so buttons 102
    /// wide stand 6 apart. Every button starts with Easy's unchosen picture, whatever its mode;
    /// PauseGui receives the image together with the right pictures.
    /// </summary>
    private static UiButton Mode(SceneObject well, string name, int column, Action choose)
    {
        var button = well.Image(name, Slot.Top(column * 108, 29, 102, 54), Easy.Off).Owner.Add(new UiButton { HoverGrowth = 2 });
        // Handlers run in the order they were added, so the click sounds before the choice takes
        // effect.
        button.Clicked += KitControls.PlayClick;
        button.Clicked += choose;
        return button;
    }

    /// <summary>
    /// The size of 102 by 54 equals the slot in Mode, so the pictures are shown unscaled. The card
    /// keeps 2 free all round, enough for the outer 1.3 of the chosen state's amber border. The
    /// card is painted while the argument of draw is evaluated, and so lies under the symbol.
    /// </summary>
    private static (Picture On, Picture Off) ModePictures(Action<Pen> draw)
    {
        var card = Pen.Box(2, 2, 98, 50, 8);
        return (
            Pen.Draw(102, 54, pen => draw(pen.Fill(card, new Brush(Color.Hex(0x2F93EA), Color.Hex(0x1664C0)))
                .Stroke(card, Palette.Amber, 2.6f))),
            Pen.Draw(102, 54, pen => draw(pen.Fill(card, new Brush(Palette.Steel, Color.Hex(0x2A446F))))));
    }

    /// <summary>Two sticks; the modes differ in what moving each of them sideways does.</summary>
    private static void Sticks(Pen pen, Action<Pen> left, Action<Pen> right)
    {
        // The centres lie 22 to either side of the picture's middle at x 51.
        foreach (var (x, sideways) in new[] { (29, left), (73, right) })
        {
            // Ring and up and down arrows are the same for both modes and are painted first; the
            // callback then adds its mark round the origin, which At has moved to the stick's
            // centre.
            pen.At(x, 27, () => sideways(pen
                .Stroke(Pen.Circle(0, 0, 18), Color.White, 1.8f)
                .Fill("M0 -15 L4 -10 H-4 Z M0 15 L4 10 H-4 Z", Color.White)));
        }
    }

    private static void Slide(Pen pen) => pen.Stroke("M-11 0 H11 M-7 -4 L-11.5 0 L-7 4 M7 -4 L11.5 0 L7 4", Palette.Amber, 2.2f);

    private static void Turn(Pen pen) =>
        pen.Stroke("M-10 4 Q0 -11 10 4 M-11.5 -2 L-10.5 4.5 L-4 3.5 M11.5 -2 L10.5 4.5 L4 3.5", Palette.Amber, 2.2f);
}
