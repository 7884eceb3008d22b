/*
 * Opens the way to the garage once the player is on the ground inside the trigger during free
 * flight. The test repeats while something stays in the trigger, and isGoingOn latches after the
 * first success, so PreLaunchGarage is not requested again.
 */
namespace Downwash.Game;

/// <summary>The hangar's pad: landing on it in free flight leads to the garage.</summary>
public sealed class HangarObj : Component
{
    public ParticleEmitter? emit1;

    private HelicopterController myCar = null!;
    private bool isGoingOn;

    protected override void OnFirstFrame() => myCar = Scene.Require<HelicopterController>(SceneNames.Player);

    protected override void OnTriggerStay(Collider other)
    {
        if (isGoingOn || !Config.IsPlayingOrReady)
            return;
        myCar.ForceStopEngine = true;
        if (!other.IsPlayer || !myCar.IsOnGround || Config.MissionStep != Config.MissionStep_FREE)
            return;
        emit1?.Emitting = false;
        Owner.GetInParents<ManageMission>()?.PreLaunchGarage();
        isGoingOn = true;
        myCar.ForceStopEngine = false;
    }
}
