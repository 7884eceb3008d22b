namespace Downwash.Content;

/// <summary>
/// The dialogs of a flight scene. They lie below the text HUD, whose big message in the top right corner is their heading, and keep
/// the left of the screen free for the cross-promotion picture.
/// </summary>
static class FlightDialogs
{
    /// <summary>Above the HUD's own canvases.</summary>
    private const int SortOrder = 10;

    /// <summary>Among screen textures: above the controls, below the cross-promotion picture.</summary>
    private const int BackdropOrder = 5;

    private static readonly Picture Blank = new(1, 1, [255, 255, 255, 255]);

    public const string CanvasName = "DialogCanvas";

    public static ManageMission Lifecycle => Scene.Require<ManageMission>(SceneNames.Missions);

    public static SceneObject Build()
    {
        var root = new SceneObject(SceneNames.Dialogs);
        var canvas = root.AddChild(Kit.Canvas(CanvasName, SortOrder)).Hidden();
        var dialogs = root.Add(new ManageDialog
        {
            Canvas = canvas,
            LoadingMission = Backdrop(canvas, "LoadingMission", 0.45f),
            WinUI = Backdrop(canvas, "WinUI", 0.2f),
            LostUI = Backdrop(canvas, "LostUI", 0.15f),
            PauseUI = Backdrop(canvas, "PauseUI", 0.5f),
            IASKesh = root.AddChild("IASAdvertWinLost").Hidden().Add(new ScreenTexture { SortOrder = BackdropOrder + 1 }),
        });
        dialogs.IASKesh.Owner.Add(new IAS_Handler());

        root.AddChild("LoadingMissionBox").Add(BriefingDialog.Build(dialogs.LoadingMission));
        EndDialogs.AddWin(root.AddChild("WinBox"), dialogs.WinUI);
        EndDialogs.AddLost(root.AddChild("LostBox"), dialogs.LostUI);
        var pause = root.AddChild(SceneNames.PauseBox).Add(PauseDialog.Build(dialogs.PauseUI));
        root.AddChild(GarageReminder.Build(pause));
        return root;
    }

    /// <summary>A line that shows a number of stars and, after them, what they ask for.</summary>
    public static UiText GoalLine(this SceneObject well, int stars)
    {
        const float Height = 24, StarSide = 18, Step = 17;
        var line = well.Group($"Goal{stars}", Slot.Row(6 + (stars - 1) * Height, Height, margin: 10));
        for (var i = 0; i < stars; i++)
            line.Image("Star", Slot.Left((2 - i) * Step, 0, StarSide, StarSide), Faces.StarOn);
        return line.Text("Text", Slot.Fill(3 * Step + 5, 0, 0, 0), TextLook.Strong.Sized(13.5f).Left);
    }

    /// <summary>Darkens the view as a screen texture: a dimmer on the canvas would darken the cross-promotion picture too.</summary>
    private static SceneObject Backdrop(SceneObject canvas, string name, float darkness)
    {
        var screen = canvas.Group(name).Hidden();
        screen.Add(new ScreenTexture
        {
            Picture = Blank,
            FillsScreen = true,
            Color = Palette.Ink.Scaled(0.5f).WithAlpha(darkness / 2),
            SortOrder = BackdropOrder,
        });
        return screen;
    }
}
