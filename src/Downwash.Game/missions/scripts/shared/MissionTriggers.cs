namespace Downwash.Game;

/// <summary>A component somewhere below the object "Mission" that reports to the script there.</summary>
public abstract class MissionPart<TScript> : Component where TScript : class
{
    protected TScript myMission => field ??= Owner.GetInParents<TScript>()
        ?? throw new InvalidOperationException($"{Owner} is not part of a {typeof(TScript).Name} mission.");
}

/// <summary>A star to fly through during a mission. It counts once.</summary>
public abstract class StarPickup : MissionPart<MissionScript>
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;
        Owner.Active = false;
        myMission.getStar();
    }
}

/// <summary>A volume around a place of work. The helicopter is inside from its first collider's entry to its last one's exit.</summary>
public abstract class SlowZone : MissionPart<MissionScript>
{
    public const float TopSpeed = 15;

    /// <summary>Which of the mission's zones this is.</summary>
    public int ID;

    private int nbCol;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;
        nbCol++;
        myMission.EnterSlowMode(ID);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer || --nbCol > 0)
            return;
        nbCol = 0;
        myMission.ExitSlowMode();
    }
}
