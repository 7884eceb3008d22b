/*
 * Measures the forward speed in each frame and, in free flight, raises Config.MaxSpeed when it is
 * beaten. FailedWater is the other way in: it tumbles the body, spawns the splash and hands the
 * loss to ManageMission, using the references that OnWake looks up.
 */
namespace Downwash.Game;

/// <summary>The body of a player who drives: its colour, its speed record, and its end in the water.</summary>
public sealed class CarPhysics : Component
{
    private const float PitchKick = 300, SideKick = 200;

    public required Template heliSplash;
    public Material? bodyColor;

    /// <summary>Along the nose, in metres per second.</summary>
    public float Speed;

    private RigidBody thisRigidbody = null!;
    private Write myWrite = null!;
    private ManageMission manageMission = null!;

    public void FailedWater()
    {
        var kick = new Vector3(PitchKick, SideKick * DorrinUtils.nbRandomSens(), SideKick * DorrinUtils.nbRandomSens());
        thisRigidbody.AddLocalTorque(kick, ForceKind.Impulse);
        Scene.Spawn(heliSplash, Owner.Pose);
        // The reason is set before LostMission runs, so it is already there when the loss is
        // handled.
        myWrite.hasFailedExplication = true;
        myWrite.failedExplication = "Don't fall in the water !";
        manageMission.LostMission();
    }

    protected override void OnWake()
    {
        thisRigidbody = Owner.Require<RigidBody>();
        myWrite = Scene.Require<Write>(Camera.MainName);
        manageMission = Scene.Require<ManageMission>(SceneNames.Missions);
        bodyColor?.Color = Config.COLORCAR;
    }

    protected override void OnFrame()
    {
        // Negative in reverse, and sideways drift adds nothing: 10 m/s at 60 degrees off the nose
        // gives 5.
        Speed = Vector3.Dot(thisRigidbody.Velocity, Owner.Forward);
        if (Config.MissionStep == Config.MissionStep_FREE)
            Config.MaxSpeed = MathF.Max(Config.MaxSpeed, Speed);
    }
}
