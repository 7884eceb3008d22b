namespace Downwash.Game;

/// <summary>The artificial horizon: a tall strip of sky and ground that slides and turns behind a round window.</summary>
public sealed class ToolHorizontal : Instrument
{
    /// <summary>The dial is laid out on a square of this many units.</summary>
    public const float DesignSize = 128;

    public const float WindowSize = 84, StripHeight = 512;

    /// <summary>How far the strip reaches above the window in level flight.</summary>
    public const float StripOverhang = 210;

    /// <summary>The frame with the window in it.</summary>
    public required Picture bgImage;

    /// <summary>The strip.</summary>
    public required Picture fgImage;

    protected override void OnGui()
    {
        var dial = DialRect(0);
        var unit = dial.Width / DesignSize;
        var (side, inset) = (WindowSize * unit, (DesignSize - WindowSize) / 2 * unit);
        var angles = myAircraft.Owner.DrawnRotation.Euler;
        var top = -StripOverhang * unit - (DorrinUtils.Angle180(angles.X) + 2);

        using (Gui.Group(new(dial.X + inset, dial.Y + inset, side, side)))
        using (Gui.Rotated(angles.Z, new(side / 2)))
            Gui.PictureFitted(new(0, top, side, StripHeight * unit), fgImage);
        Gui.Picture(dial, bgImage);
    }
}
