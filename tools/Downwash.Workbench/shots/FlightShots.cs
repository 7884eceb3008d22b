/*
 * Shows the player's view in two separate flights, one by keys and one by touch. The flight by
 * keys is a single run whose pictures depend on order: the pilot lifts the helicopter, then lets
 * go so that held keys can turn it and at last crash it. ShowTool puts a tool button on the screen
 * without a mission that calls for one.
 */
namespace Downwash.Workbench;

/// <summary>The player's view of a flight: standing, hovering, at speed and after a crash; and the touch controls.</summary>
internal sealed class FlightShots() : ShotSet("flight")
{
    public override void Take(Studio studio)
    {
        if (studio.Wants("keys"))
            FlyByKeys(studio);
        if (studio.Wants("touch"))
            ShowTouchControls(studio);
    }

    private static void FlyByKeys(Studio studio)
    {
        var game = TestGame.InFlight(1, studio.Setup).Wait(4);
        studio.Snap("keys-standing");
        game.Pilot.TakeOff(5).Wait(2);
        ShowTool(MissionType.WinchRescue, atWork: false);
        // A frame has to run for the button to show in the picture.
        game.Frames(1);
        studio.Snap("keys-hovering");
        // Climbs at least 28.5 m, then clears the pilot's goal, or it would go on steering against
        // the keys held below.
        game.Pilot.TakeOff(30).LetGo();
        ShowTool(MissionType.MagnetTransport, atWork: true);
        game.Frames(10).Hold(4, Key.Up).Hold(1.2f, Key.Up, Key.Right);
        studio.Snap("keys-turning");
        // These keys stay down through the wait, which ends with the crash and not after a set
        // time.
        InputFeed.SetKey(Key.Up, true);
        InputFeed.SetKey(Key.S, true);
        game.WaitUntil(() => game.Helicopter.IsCrashing).Wait(0.6f);
        studio.Snap("keys-crash");
    }

    private static void ShowTouchControls(Studio studio)
    {
        var game = TestGame.InFlight(2, studio.Setup with { Settings = studio.Setup.Settings with { Touch = true } });
        var stick = Scene.Require<ManageGUI>(SceneNames.GuiControl).guiLeftPad.Rect;
        // The finger goes 0.4 of the height from the middle, four fifths of the way to the edge:
        // 80 from the centre on a pad 200 high. It stays down while the frames run.
        InputFeed.SetTouch(1, stick.Center + new Vector2(0, stick.Height * 0.4f), down: true);
        ShowTool(MissionType.FireFighting, atWork: false);
        game.Wait(4.5f);
        studio.Snap("touch");
    }

    private static void ShowTool(int missionType, bool atWork)
    {
        var layout = Scene.Require<ManageGUI>(SceneNames.GuiControl);
        Config.currentMISSION = new() { Type = missionType };
        layout.guiBreak.Owner.Active = true;
        layout.RefreshSecondBTTexture(atWork);
    }
}
