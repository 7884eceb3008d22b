namespace Downwash.Game;

/// <summary>A mission's say on whether there is traffic.</summary>
public sealed class SetTrafic : Component
{
    public bool disableTraffic;

    protected override void OnWake() => (TamselFastTraffic.desibleSpawn, TamselFastTraffic.inMission) = (disableTraffic, true);
}
