/*
 * Draws a backing picture centred on the dials' middle and flush with the screen's bottom edge,
 * sized from myGui's measures on each pass.
 */
namespace Downwash.Game;

/// <summary>The panel behind the three dials.</summary>
public sealed class ToolBottom : Instrument
{
    public required Picture board;

    protected override void OnGui()
    {
        var (width, height) = (3 * myGui.size_ToolX + 9 * myGui.pad_8, myGui.size_ToolX + 1.5f * myGui.padY_8);
        Gui.Depth = 2;
        Gui.Picture(new(myGui.posXTool - width / 2, Screen.Height - height, width, height), board);
    }
}
