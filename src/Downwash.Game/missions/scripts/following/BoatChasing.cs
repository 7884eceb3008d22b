namespace Downwash.Game;

/// <summary>Keep up with a boat until it has arrived, which wins. The widest gap is the score; it is in metres, and height counts.</summary>
public sealed class BoatChasing : MissionScript
{
    public required SceneObject boat;

    /// <summary>Disabled until the boat is released.</summary>
    public required BoatMove boatMove;

    /// <summary>A wider gap loses.</summary>
    public required float loseDistance;

    /// <summary>Seconds until the boat is released, whether or not the player has touched the controls.</summary>
    public float waitGo;

    public float distance, maxDistance;

    /// <summary>The boat has been released; the player fell behind.</summary>
    public bool waited, isLose;

    protected override void OnWake()
    {
        base.OnWake();
        myWrite.hasFailedExplication = false;
        (Config.winScore, Config.currentScore) = ("0", 0);
    }

    protected override void OnFirstFrame()
    {
        Help("chase_boat", 0, seconds: 8, FirstHelpDelay);
        Objective("msg_follow_boat");
    }

    protected override void OnFrame()
    {
        if (waited && !isFinnished && !isLose)
            Measure();
        if (waitGo > 0)
            waitGo -= Time.Delta;
        else if (!waited)
            boatMove.Enabled = waited = true;
        if (boatMove.isFinnish && !isFinnished && !isLose)
            missionFin();
    }

    private void Measure()
    {
        distance = Vector3.Distance(myHeli.Owner.Position, boat.Position);
        if (distance > loseDistance)
        {
            lose();
            isLose = true;
        }
        Config.currentScore = maxDistance = MathF.Max(maxDistance, distance);
        Rating.ShowRunning(distance);
    }

    /// <summary>A boat that draws away from a wreck is not why the mission was lost.</summary>
    private void lose()
    {
        if (Config.Step != Config.Step_LOST)
            ReportLoss(MissionTexts.Text("outrun"));
    }

    private void missionFin()
    {
        isFinnished = true;
        myBeacon?.Active = false;
        if (Config.currentScore == 0)
        {
            lose();
        }
        else if (Config.Step != Config.Step_LOST)
        {
            Rating.ByLimit(MathF.Truncate(Config.currentScore), $"{maxDistance:F1}");
            manageMission.WinMission();
        }
    }
}
