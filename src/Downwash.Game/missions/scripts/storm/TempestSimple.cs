namespace Downwash.Game;

/// <summary>A storm's gusts for a rescue. They hold their breath while the person climbs.</summary>
public sealed class TempestSimple : Component
{
    /// <summary>Without one the gusts never pause.</summary>
    public RescueHeli? myMission;

    /// <summary>Only the sky changes; nothing is pushed.</summary>
    public bool findMission;

    public AudioSource? audioGust;

    public Gusts Gusts { get; private set; } = null!;

    protected override void OnWake()
    {
        Gusts = new Gusts(this, Scene.Require<HelicopterController>(SceneNames.Player), verticalForce: 4200, shortestLull: 1, audioGust);
        Skies.Show(Skies.Storm);
        Gusts.Begin();
    }

    protected override void OnPhysicsStep()
    {
        if (!findMission && myMission?.Step != RescueHeli.stepManClimbLadder)
            Gusts.Blow();
    }

    protected override void OnDestroy() => Gusts.End();
}
