namespace Downwash.Game;

/// <summary>Follow a friend to a parking space, taking stars on the way. Rated by the stars on the end pad.</summary>
public sealed class ParkingMain : MissionScript, IRatedOnLanding
{
    public void MissionOK() => Rating.ByCount();

    protected override void OnFirstFrame()
    {
        ResetScores();
        myWrite.ecrireTopLeft("Follow your friend", Write.White, radar: true);
    }
}

/// <summary>A course to a parking space. Its own piece of the course shows as soon as it wakes.</summary>
public sealed class ParcoursMain : MissionScript, IRatedOnLanding
{
    public required SceneObject ActiveThisone;

    public void MissionOK() => Rating.ByCount();

    protected override void OnWake()
    {
        base.OnWake();
        ActiveThisone.Active = true;
    }

    protected override void OnFirstFrame()
    {
        ResetScores();
        myWrite.ecrireTopLeft("Go to the parking space", Write.White, radar: true);
    }
}

public sealed class ParkingStar : StarPickup;

public sealed class ParcoursStar : StarPickup;

/// <summary>A start and a goal for a race against cars. The race itself was never written.</summary>
public sealed class RaceCheckpoint : MissionScript
{
    public SceneObject? firstCheck, currentCheck;
    public AIMain[] AIcars = [];
    public AudioSource? myAudioOk;
}
