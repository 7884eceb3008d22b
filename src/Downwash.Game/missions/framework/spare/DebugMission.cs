/*
 * Draws its buttons and acts on them in the same OnGui call. The number changed by -- and ++
 * counts from 1 through the pads gathered on wake, and GO puts the helicopter at that pad's
 * respawn point.
 */
namespace Downwash.Game;

/// <summary>A developer's row of buttons for jumping from pad to pad and for wiping the stored progress.</summary>
public sealed class DebugMission : Component
{
    private HelicopterController heli = null!;
    private StartMission[] pads = [];
    private int nbmission = 1;

    protected override void OnWake()
    {
        heli = Scene.Require<HelicopterController>(SceneNames.Player);
        pads = [.. Scene.Require(SceneNames.Missions).GetAllInChildren<StartMission>()];
    }

    protected override void OnGui()
    {
        (Gui.Skin, Gui.Depth) = (Config.guiskin, 2);
        if (Gui.Button(Cell(0), "--"))
            nbmission--;
        if (Gui.Button(Cell(1.1f), "++"))
            nbmission++;
        Gui.Label(Cell(2.2f), $"{nbmission}", "GameLabelMission");
        // The number has no limits, but 0 or one past the last pad finds no pad, and GO then does
        // nothing.
        if (Gui.Button(Cell(3), "GO") && pads.ElementAtOrDefault(nbmission - 1) is { } pad)
        {
            heli.Owner.Pose = pad.ReSpawn.Pose;
            Config.RequestCullingRefresh();
        }
        if (Gui.Button(Cell(4.2f), "Reset"))
            PrefStore.DeleteAll();
        Gui.Label(Cell(0) with { X = 0.25f * Screen.Width }, $"{heli.FORWARD_MAXSPEED}");
    }

    /// <summary>
    /// On a screen 1200 wide a cell is 120 by 36, and column 1.1 starts at 400 + 132 = 532.
    /// </summary>
    private static Rect Cell(float column)
    {
        var width = 0.1f * Screen.Width;
        return new Rect(Screen.Width / 3f + column * width, 0, width, 0.3f * width);
    }
}
