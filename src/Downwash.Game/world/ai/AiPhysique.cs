namespace Downwash.Game;

/// <summary>
/// The flight model of the AI helicopter: four speeds, each pushed by a force, capped and linearly damped, from which the body's
/// velocity is set. Only the model "AIModele" tilts. <see cref="AiMove"/> runs its steps.
/// </summary>
public sealed class AiPhysique : Component
{
    private const float BankPerInput = 19, TiltPerInput = 25;

    /// <summary>The share of the way to its goal that a tilt covers in a second, before its rate cap.</summary>
    private const float TiltEasing = 60f / 40;

    // The U-turn runs through a phase in degrees: its rate, where the bank is let go, where it ends, and what it leaves behind.
    private const float UturnRate = 114, UturnLevelsOut = 100, UturnEnd = 165, UturnBank = 30, YawRateAfterUturn = 30;

    public float ratioSpeed = 1;
    public float MAXPSEED_ALTITUDE = 7.7f, MAXPSEED_ROTATION = 49, MAXPSEED_TRANSLATION = 8.8f, MAXPSEED_STRAFE = 7.2f;
    public float ATTENUATION_TRANSLATION = 6.25f, ATTENUATION_ALTITUDE = 5.8f, ATTENUATION_ROTATION = 35;
    public float ACCELERATION_TRANSLATION = 25, ACCELERATION_ALTITUDE = 15, ACCELERATION_ROTATION = 139;

    /// <summary>The largest forward tilt (Z) and bank (Y) in degrees, and their largest rates.</summary>
    public float MAX_ROTATION_Z = 14, MAX_ROTATION_Y = 13, MAX_ACCROTATION_HELIZ = 20, MAX_ACCROTATION_HELIY = 15;

    /// <summary>Yaw (X), climb (Y), forward (Z) and sideways (XZ).</summary>
    public float forceX, forceY, forceZ, forceXZ;
    public float vitesseX, vitesseY, vitesseZ, vitesseXZ;

    /// <summary>The direction of the running U-turn, or 0.</summary>
    public int makeDemiTour;

    private RigidBody thisRigidbody = null!;
    private SceneObject modelHeli = null!;
    private float rotHeliZ, rotHeliY, goalRotHeliZ, goalRotHeliY;
    private float demiTourCount, lastposition;

    /// <summary>Sets one force from an input of -1..1: 1 yaw, 2 climb, 3 forward, 4 sideways.</summary>
    public void setForce(int xyz, float force)
    {
        switch (xyz)
        {
            case 1: forceX = ACCELERATION_ROTATION * force; break;
            case 2: forceY = ACCELERATION_ALTITUDE * force; break;
            case 3: forceZ = ACCELERATION_TRANSLATION * force; break;
            case 4: forceXZ = ACCELERATION_TRANSLATION * force; break;
        }
    }

    /// <summary>Sets the bank to aim for from an input; a U-turn keeps its own.</summary>
    public void setGoalRotY(float pitch) =>
        goalRotHeliY = Math.Clamp(makeDemiTour == 0 ? pitch * BankPerInput : goalRotHeliY, -MAX_ROTATION_Y, MAX_ROTATION_Y);

    /// <summary>Sets the forward tilt to aim for from an input.</summary>
    public void setGoalRotZ(float tmproll) => goalRotHeliZ = Math.Clamp(tmproll * TiltPerInput, -MAX_ROTATION_Z, MAX_ROTATION_Z);

    public void fctMakeDemiTour(int i)
    {
        if (makeDemiTour == 0)
            (makeDemiTour, goalRotHeliY, demiTourCount, lastposition) = (i, UturnBank * i, 0, 0);
    }

    public void PhysicsStep()
    {
        Integrate(ref vitesseY, forceY, MAXPSEED_ALTITUDE, ATTENUATION_ALTITUDE);
        Integrate(ref vitesseZ, forceZ, MAXPSEED_TRANSLATION, ATTENUATION_TRANSLATION);
        Integrate(ref vitesseXZ, forceXZ, MAXPSEED_STRAFE, ATTENUATION_TRANSLATION);
        if (!thisRigidbody.IsKinematic)
            thisRigidbody.Velocity = Quaternion.FromEuler(0, Owner.Euler.Y, 0) * new Vector3(vitesseXZ, vitesseY, vitesseZ);
    }

    public void FrameStep()
    {
        Owner.Rotation = Quaternion.FromEuler(0, makeDemiTour == 0 ? SteeredTurn() : Uturn(), 0) * Owner.Rotation;
        Tilt(ref rotHeliZ, goalRotHeliZ, MAX_ACCROTATION_HELIZ, MAX_ROTATION_Z);
        Tilt(ref rotHeliY, goalRotHeliY, MAX_ACCROTATION_HELIY, MAX_ROTATION_Y);
        modelHeli.Euler = new Vector3(rotHeliZ, modelHeli.Euler.Y, -rotHeliY);
    }

    protected override void OnFirstFrame()
    {
        thisRigidbody = Owner.Require<RigidBody>();
        modelHeli = Scene.Require("AIModele");
        MAXPSEED_ALTITUDE *= ratioSpeed;
        MAXPSEED_ROTATION *= ratioSpeed;
        MAXPSEED_STRAFE *= ratioSpeed;
        MAXPSEED_TRANSLATION *= 1.02f * ratioSpeed;
        ACCELERATION_ALTITUDE *= 0.7f;
        ACCELERATION_ROTATION *= 0.9f;
        ACCELERATION_TRANSLATION *= 0.9f;
    }

    /// <summary>The degrees to turn in this frame.</summary>
    private float SteeredTurn()
    {
        Integrate(ref vitesseX, forceX, MAXPSEED_ROTATION, ATTENUATION_ROTATION);
        return vitesseX * Time.Delta;
    }

    /// <summary>The degrees to turn in this frame of a U-turn, which eases in and out along half a cosine.</summary>
    private float Uturn()
    {
        demiTourCount += UturnRate * Time.Delta;
        var turned = (1 - MathF.Cos(demiTourCount * Maths.DegToRad)) * 90 * makeDemiTour;
        var step = turned - lastposition;
        lastposition = turned;
        if (demiTourCount > UturnLevelsOut)
            goalRotHeliY = 0;
        if (demiTourCount >= UturnEnd)
            (forceX, vitesseX, makeDemiTour) = (0, YawRateAfterUturn * makeDemiTour, 0);
        return step;
    }

    private static void Integrate(ref float speed, float force, float top, float damping) =>
        speed = Maths.MoveTowards(Math.Clamp(speed + force * Time.Delta, -top, top), 0, damping * Time.Delta);

    private static void Tilt(ref float angle, float goal, float rateCap, float limit)
    {
        var step = MathF.Min(MathF.Abs(goal - angle) * TiltEasing, rateCap) * Time.Delta;
        if (goal > angle && angle < limit)
            angle += step;
        else if (goal < angle && angle > -limit)
            angle -= step;
    }
}
