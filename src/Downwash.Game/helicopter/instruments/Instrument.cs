namespace Downwash.Game;

/// <summary>A part of the flight display: it reads the helicopter and takes its place from the control layout.</summary>
public abstract class Instrument : Component
{
    /// <summary>What the height ray reads when the skids are on the ground.</summary>
    private const float StandingHeight = 1.9f;

    protected ManageGUI myGui { get; private set; } = null!;
    protected HelicopterController myAircraft { get; private set; } = null!;

    protected float SpeedKmh => myAircraft.SpeedTotal * Config.SpeedAdjust;

    /// <summary>Metres between the skids and what is below; null once landed.</summary>
    protected float? Clearance => myAircraft.GroundDistance > 0 ? MathF.Max(0, myAircraft.GroundDistance - StandingHeight) : null;

    protected override void OnWake()
    {
        myGui = Scene.Require<ManageGUI>(SceneNames.GuiControl);
        myAircraft = Scene.Require<HelicopterController>(SceneNames.Player);
    }

    /// <summary>The square of a dial: -1 is the left one, 0 the middle one and 1 the right one.</summary>
    protected Rect DialRect(int place)
    {
        var side = myGui.size_ToolX;
        return new(myGui.posXTool - side / 2 + place * (side + myGui.pad_8), Screen.Height - myGui.posYTool - side, side, side);
    }
}
