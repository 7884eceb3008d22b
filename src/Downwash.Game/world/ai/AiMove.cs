namespace Downwash.Game;

/// <summary>The AI helicopter's sticks: turns inputs of -1..1 into forces, tilt, rotor speed and engine pitch.</summary>
public sealed class AiMove : Component
{
    /// <summary>The turn and the slide share the bank: one decides while the other is below this.</summary>
    private const float SlightInput = 0.4f;

    /// <summary>A turn above this banks the helicopter even while it slides.</summary>
    private const float HardTurn = 0.6f;

    private const float PitchPerClimb = 0.5f;

    public float coefForce = 0.7f;

    private AiPhysique aiPhysique = null!;
    private AudioSource thisAudio = null!;
    private HeliRotateY rotatePale1 = null!;
    private HeliRotateX rotatePale2 = null!;
    private float rotYPadValue, rotYAccValue;

    public void Altitude(float force)
    {
        aiPhysique.forceY = aiPhysique.ACCELERATION_ALTITUDE * coefForce * force;
        thisAudio.Pitch = 1 + force * PitchPerClimb;
        rotatePale1.setSpeed(force);
        rotatePale2.setSpeed(force);
    }

    public void Avancer(float force)
    {
        aiPhysique.forceZ = aiPhysique.ACCELERATION_TRANSLATION * coefForce * force;
        aiPhysique.setGoalRotZ(coefForce * force);
    }

    public void Tourner(float force)
    {
        aiPhysique.forceX = aiPhysique.ACCELERATION_ROTATION * coefForce * force;
        rotYPadValue = force;
        if (MathF.Abs(rotYAccValue) < SlightInput || MathF.Abs(force) > HardTurn)
            aiPhysique.setGoalRotY(coefForce * force);
    }

    public void Strafe(float force)
    {
        aiPhysique.forceXZ = aiPhysique.ACCELERATION_TRANSLATION * coefForce * force;
        rotYAccValue = force;
        if (MathF.Abs(rotYPadValue) < SlightInput)
            aiPhysique.setGoalRotY(coefForce * force);
    }

    /// <summary>Lets go of everything; the damping brings the helicopter to rest.</summary>
    public void AllStop()
    {
        aiPhysique.forceX = aiPhysique.forceY = aiPhysique.forceZ = aiPhysique.forceXZ = 0;
        aiPhysique.setGoalRotY(0);
        aiPhysique.setGoalRotZ(0);
    }

    public void Uturn(int sens) => aiPhysique.fctMakeDemiTour(sens);

    protected override void OnFirstFrame()
    {
        thisAudio = Owner.Require<AudioSource>();
        aiPhysique = Owner.Require<AiPhysique>();
        rotatePale1 = Scene.Require<HeliRotateY>("ai_pale1");
        rotatePale2 = Scene.Require<HeliRotateX>("ai_pale2");
    }

    protected override void OnFrame() => aiPhysique.FrameStep();

    protected override void OnPhysicsStep() => aiPhysique.PhysicsStep();
}
