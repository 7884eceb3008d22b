/*
 * Puts together the tree of objects for the player's screen: two sticks, a tool button, a look
 * zone, a map button and the dials. Build reads the touch setting once and passes it down, so
 * thumb pads or keyboard keys are chosen as the tree is built. No positions are set here; the
 * objects get only their pictures and behaviours.
 */
namespace Downwash.Content;

/// <summary>The on-screen controls and the instruments of a flight scene. <see cref="ManageGUI"/> lays them out.</summary>
public static class FlightControls
{
    /// <summary>
    /// The f matters: 100 / 255 in whole numbers is 0, which would leave the sticks invisible,
    /// while 100 / 255f gives an alpha of about 0.39.
    /// </summary>
    private static readonly Color Faded = new(0.5f, 0.5f, 0.5f, 100 / 255f);

    public static SceneObject Build()
    {
        var root = new SceneObject(SceneNames.GuiControl);
        root.Add(new ManageGUI());
        var controls = root.AddChild("AllControls");
        AddControls(controls, Settings.Current.Touch);
        AddInstruments(controls.AddChild("Instruments"));
        return root;
    }

    private static void AddControls(SceneObject controls, bool touch)
    {
        var knob = touch ? StickPictures.Knob : null;
        AddStick(controls.AddChild("LeftPad"), touch ? StickPictures.LeftStick : StickPictures.LeftKeys, knob);
        AddStick(controls.AddChild("RightPad"), touch ? StickPictures.RightStick : StickPictures.RightKeys, knob);

        var tool = controls.AddChild("SecondButton");
        tool.Add(new ScreenTexture());
        tool.Add(new GuiButton());

        var lookZone = controls.AddChild("CenterPad");
        lookZone.Add(new ScreenTexture());
        lookZone.Add(new GuiPad());

        controls.AddChild(SceneNames.MapButton).Add(new GuiButtonRect());
    }

    private static void AddStick(SceneObject stick, Picture picture, Picture? knob)
    {
        stick.Add(new ScreenTexture { Picture = picture, Color = Faded });
        stick.Add(new GuiPadXY());
        // The knob's object is made even when the knob is null, so the tree has the same shape for
        // keys as for thumbs.
        stick.AddChild("MobilePad").Add(new ScreenTexture { Picture = knob, SortOrder = 1 });
    }

    private static void AddInstruments(SceneObject instruments)
    {
        // Kept in a variable because UIActive has to hold this same board, not another one.
        var board = instruments.Add(new ToolBoard
        {
            SpeedTxt = BoardPictures.SpeedRow,
            DistTxt = BoardPictures.HeightRow,
            JaugeWater = BoardPictures.FuelRow,
            JaugeFill = BoardPictures.FuelBar,
        });
        instruments.Add(new UIActive { myTool = board });
        instruments.Add(new ToolBottom { board = DialPictures.Panel });
        instruments.Add(new ToolSpeed { tacho_texture = DialPictures.Speedometer, needleTexture = DialPictures.Needle });
        instruments.Add(new ToolHorizontal { bgImage = DialPictures.HorizonFrame, fgImage = DialPictures.HorizonStrip });
        instruments.Add(new ToolAltitude { altimeter = DialPictures.Altimeter, smallneedletexture = DialPictures.Needle });
    }
}
