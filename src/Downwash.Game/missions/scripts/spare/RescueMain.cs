/*
 * Runs a timed drive to a beacon. OnWake looks up the scene objects, OnFirstFrame takes the
 * starting seconds from the mission, and OnFrame counts them down while the game is playing. The
 * run ends in a loss below zero or a win on a slow, close arrival, and isFinnished then stops
 * later frames.
 */
using System.Globalization;

namespace Downwash.Game;

/// <summary>Drive to an accident before the time runs out. The time left is the score; more is better.</summary>
public sealed class RescueMain : Component
{
    private const float Arrival = 30, ArrivalSpeed = 10, MetresPerPoint = 1.8f;

    public required SceneObject Beacon;
    public string Msg1 = "Go to the plane accident location\nGo fast !!";

    /// <summary>Seconds left.</summary>
    public float mytime;

    public bool isFinnished;

    private Write myWrite = null!;
    private CarPhysics myPlayer = null!;
    private ManageMission manageMission = null!;

    protected override void OnWake()
    {
        (myPlayer, manageMission) = (Scene.Require<CarPhysics>(SceneNames.Player), Scene.Require<ManageMission>(SceneNames.Missions));
        myWrite = Scene.Require<Write>(Camera.MainName);
    }

    protected override void OnFirstFrame()
    {
        var mission = Config.currentMISSION!;
        Config.currentScore = 0;
        mytime = mission.opt1;
        Config.winScore = mytime.ToString("F1", CultureInfo.InvariantCulture);
        if (mission.opt2 == 1)
            Msg1 = "Go to the car accident location\nGo fast !!";
        myWrite.ecrireTopLeft(Msg1, Write.White, radar: true);
    }

    protected override void OnFrame()
    {
        if (Config.Step != Config.Step_PLAYING || isFinnished)
            return;
        mytime -= Time.Delta;
        // A loss does not return here, so time and distance update once more; isFinnished then
        // keeps this frame from also winning.
        if (mytime < 0)
        {
            (mytime, isFinnished) = (0, true);
            (myWrite.hasFailedExplication, myWrite.failedExplication) = (true, "It is too late...");
            manageMission.LostMission();
        }
        Rating.ShowRunning(mytime);
        // Height is ignored; 90 metres away gives a score of 50.
        var distance = (Beacon.Position - myPlayer.Owner.Position).XZ.Length();
        Config.currentScore = MathF.Round(distance / MetresPerPoint, MidpointRounding.ToEven);
        if (isFinnished || distance >= Arrival || myPlayer.Speed >= ArrivalSpeed)
            return;
        isFinnished = true;
        // Rates the number held as text in Config.winScore, not mytime, so writer and parser must
        // share the invariant culture.
        var left = float.Parse(Config.winScore, CultureInfo.InvariantCulture);
        var mission = Config.currentMISSION!;
        // Limits are strict: with star3 at 20, exactly 20 misses three stars. Arriving earns at
        // least one.
        Config.winNbStar = left > mission.star3 ? 3 : left > mission.star2 ? 2 : 1;
        Config.winScore = $"{left}";
        manageMission.WinMission();
    }
}
