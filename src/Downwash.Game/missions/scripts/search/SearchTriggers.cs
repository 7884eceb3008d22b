namespace Downwash.Game;

/// <summary>The zone in which a <see cref="ChaseMission1"/> hides its target.</summary>
public sealed class DockerBslow2 : MissionPart<ChaseMission1>
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && other.Owner.Name != "Trash")
            myMission.nextFind();
    }
}

/// <summary>The trigger that fills the spotlight's beam.</summary>
public sealed class checkSpotlight : Component
{
    protected override void OnTriggerEnter(Collider other) => ChaseMission1.isCHASING |= other.Tag == Tags.SpotTarget;
}
