namespace Downwash.Game;

/// <summary>Sizes and places the on-screen controls, draws the pause button and keeps the tool button's picture right.</summary>
public sealed class ManageGUI : Component
{
    private static readonly Color Faded = new(0.5f, 0.5f, 0.5f, 100 / 255f);

    public SceneObject AllControls = null!;
    public ScreenTexture guiLeftPad = null!, guiRightPad = null!, guiCenterPad = null!;

    /// <summary>The tool button's picture.</summary>
    public ScreenTexture guiBreak = null!;

    public Picture LadderOn = null!, LadderOff = null!, BucketOn = null!, BucketOff = null!;
    public Picture DockerOn = null!, DockerOff = null!, RocketOn = null!, RocketOff = null!;

    // Sizes in pixels: of a stick, a button, the pause button and a dial; then the margins.
    public float size_Pad, size_OneBTX, size_CameraX, size_ToolX;
    public float pad_8, padY_8, pad_16, pad_32;

    // The middle of the row of dials, and its distance from the bottom of the screen.
    public float posXTool, posYTool;

    /// <summary>From the top-left corner, unlike the controls.</summary>
    public Rect rectPause;

    private PauseGui? pauseMenu;
    private GuiButtonRect? mapButton;

    /// <summary>Shows the running mission's tool, in use or not, on the tool button.</summary>
    public void RefreshSecondBTTexture(bool onoff) => guiBreak.Picture = Config.currentMISSION?.Type switch
    {
        MissionType.WinchRescue => onoff ? LadderOn : LadderOff,
        MissionType.FireFighting => onoff ? BucketOn : BucketOff,
        MissionType.MagnetTransport or MissionType.ContainerUnload or MissionType.ConvoyMagnet => onoff ? DockerOn : DockerOff,
        MissionType.ClearRoad or MissionType.ConvoyRockets => onoff ? RocketOn : RocketOff,
        _ => guiBreak.Picture,
    };

    /// <summary>Told when the beacons are switched. No control of this layout shows them, so nothing changes.</summary>
    public void RefreshBreakTexture(bool onoff)
    {
    }

    protected override void OnWake()
    {
        (LadderOff, LadderOn) = ToolPictures("ladder");
        (BucketOff, BucketOn) = ToolPictures("bucket");
        (DockerOff, DockerOn) = ToolPictures("docker");
        (RocketOff, RocketOn) = ToolPictures("rocket");
        AllControls = Scene.Require("AllControls");
        pauseMenu = Scene.Find<PauseGui>(SceneNames.PauseBox);
        LayOut();
    }

    protected override void OnScreenResized() => LayOut();

    protected override void OnGui()
    {
        Gui.Skin = Config.guiskin;
        var canPause = Config.IsPlayingOrReady || Config.Step is Config.Step_IDLE or Config.Step_PAUSED;
        if (canPause && Gui.Button(rectPause, "", "PauseBT"))
            pauseMenu?.askForPause();
    }

    private void LayOut()
    {
        ChooseSizes();
        PlaceThumbControls();
        PlaceMapAndLookZone();
        rectPause = new(0, 0, size_CameraX, size_CameraX);
        (posXTool, posYTool, size_ToolX) = (0.5f * Screen.Width, 5 * Config.HeightRatio, 1.2f * size_OneBTX);
    }

    private static (Picture Off, Picture On) ToolPictures(string tool) =>
        (Resources.Load<Picture>($"img/{tool}0"), Resources.Load<Picture>($"img/{tool}1"));

    /// <summary>Places a control, found by its name the first time: when the screen changes its size, it may be hidden.</summary>
    private static ScreenTexture Lay(ScreenTexture? known, string name, Rect rect)
    {
        var picture = known ?? Scene.Require<ScreenTexture>(name);
        picture.Rect = rect;
        return picture;
    }

    /// <summary>A rectangle at the left of the screen goes to the right for left-handed players, and the other way round.</summary>
    private static Rect ForHand(Rect rect) => Config.leftHand ? rect with { X = Screen.Width - rect.XMax } : rect;

    private void ChooseSizes()
    {
        var (w, h) = (Config.WidthRatio, Config.HeightRatio);
        (size_Pad, size_OneBTX, size_CameraX) = (203 * w, 80 * w, 60 * w);
        (pad_8, padY_8, pad_16, pad_32) = (8 * w, 8 * h, 16 * h, 32 * w);
        if (Config.Tablette)
        {
            LimitSizes(Config.screenDPI * 1.6f / 164, stick: 140, button: 71, pause: 50);
        }
        else if (Config.MiniTablette)
        {
            var k = Config.screenDPI * 1.6f / 306;
            LimitSizes(k, stick: 190, button: 80, pause: 60);
            padY_8 = MathF.Min(padY_8, 8 * k);
        }
        else if (Config.Mini)
        {
            (size_Pad, pad_16, pad_32) = (210 * w, 15 * h, 20 * w);
        }
    }

    /// <summary>Keeps the controls the size of a thumb on a large screen; k is the pixels for each unit of the limits.</summary>
    private void LimitSizes(float k, float stick, float button, float pause)
    {
        size_Pad = MathF.Min(size_Pad, stick * k);
        size_OneBTX = MathF.Min(size_OneBTX, button * k);
        size_CameraX = MathF.Min(size_CameraX, pause * k);
        (pad_8, pad_16, pad_32) = (MathF.Min(pad_8, 8 * k), MathF.Min(pad_16, 16 * k), MathF.Min(pad_32, 32 * k));
    }

    private void PlaceThumbControls()
    {
        var size_AccY = 1.27f * size_Pad;
        var size_AccX = 0.62f * size_AccY;
        var toolSide = 1.2f * size_OneBTX;
        guiLeftPad = Lay(guiLeftPad, "LeftPad", ForHand(new(pad_32, pad_16, size_AccX, size_AccY)));
        guiRightPad = Lay(guiRightPad, "RightPad", ForHand(new(Screen.Width - size_Pad - pad_32, pad_32, size_Pad, size_Pad)));
        guiBreak = Lay(guiBreak, "SecondButton", ForHand(new(2 * pad_32 + size_AccX, pad_32, toolSide, toolSide)));
        guiRightPad.Color = guiBreak.Color = Faded;
        guiLeftPad.Owner.Require<GuiPadXY>().StartMe(size_Pad);
        guiRightPad.Owner.Require<GuiPadXY>().StartMe(size_Pad);
        guiBreak.Owner.Require<GuiButton>().StartMe();
    }

    private void PlaceMapAndLookZone()
    {
        var mapSide = 0.72f * size_Pad;
        var buttonMap = mapButton ??= Scene.Require<GuiButtonRect>(SceneNames.MapButton);
        buttonMap.myRect = new(Screen.Width - mapSide, Screen.Height - mapSide, mapSide, mapSide);
        buttonMap.StartMe();
        buttonMap.Owner.Get<MapGui>()?.StartMe();

        var margin = 1.2f * (size_Pad + pad_32);
        guiCenterPad = Lay(guiCenterPad, "CenterPad", new(margin, 0.35f * Screen.Height, Screen.Width - 2 * margin, 0.5f * Screen.Height));
        guiCenterPad.Owner.Require<GuiPad>().StartMe();
    }
}
