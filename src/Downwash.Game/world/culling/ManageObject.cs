/*
 * Collects the markers once, on waking, then switches each owner on or off by its distance. This
 * happens only in frames where Config.refreshObjectQuality is up; ManageQuality supplies both that
 * tick and Config.ObjectDistance.
 */
namespace Downwash.Game;

/// <summary>Hides the marked objects that are far from the camera, on the refresh tick.</summary>
public sealed class ManageObject : Component
{
    private const float MiniDivisor = 3;

    public int objectActive, objectTotal, objectMiniActive, objectMiniTotal;

    /// <summary>
    /// The main camera's object, from which the distances are measured.
    /// </summary>
    private SceneObject player = null!;
    private Component[] allObjects = [], allObjectsMini = [], allObjectsMission = [];

    protected override void OnWake()
    {
        allObjects = Scene.FindAll<DistanceObject>();
        allObjectsMini = Scene.FindAll<DistanceObjectMini>();
        allObjectsMission = Scene.FindAll<DistanceObjectMission>();
        (objectTotal, objectMiniTotal) = (allObjects.Length, allObjectsMini.Length);
        player = Scene.Require(Camera.MainName);
    }

    protected override void OnFrame()
    {
        if (objectTotal == 0 || objectMiniTotal == 0 || !Config.refreshObjectQuality)
            return;
        objectActive = ShowWithin(allObjects, Config.ObjectDistance);
        // An object distance of 300 gives these a reach of 100.
        objectMiniActive = ShowWithin(allObjectsMini, Config.ObjectDistance / MiniDivisor);
        // Outside free flight these are not visited and keep the state they last had.
        if (Config.MissionStep == Config.MissionStep_FREE)
            ShowWithin(allObjectsMission, Config.ObjectDistance);
    }

    private int ShowWithin(Component[] markers, float reach)
    {
        int shown = 0;
        foreach (var marker in markers)
        {
            // A destroyed prop stays gone, and is not counted as shown.
            if (marker.IsDestroyed)
                continue;
            // The arrays still hold the marker of a hidden object, so it is measured again and can
            // come back.
            marker.Owner.Active = DorrinUtils.DistanceFast(player.Position, marker.Owner.Position) <= reach;
            shown += marker.Owner.Active ? 1 : 0;
        }
        return shown;
    }
}
