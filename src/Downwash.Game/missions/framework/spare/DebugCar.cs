namespace Downwash.Game;

/// <summary>Makes mission 1 the current one, for a developer's scene that has no start pads.</summary>
public sealed class DebugCar : Component
{
    protected override void OnWake()
    {
        var position = Config.AllMissions.FindIndex(mission => mission.Id == 1);
        if (position >= 0)
            (Config.currentMISSION, Config.nbMission) = (Config.AllMissions[position], position + 1);
    }
}
