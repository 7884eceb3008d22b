namespace Downwash.Game;

/// <summary>Throws its car aside, tumbling, when a mission's vehicle rams it.</summary>
public sealed class DumpAway : Component
{
    private const float TorqueBoost = 1.9f, ForwardShare = 1.5f;

    private static readonly string[] WheelNames = ["FRCollider", "FLCollider", "RRCollider", "RLCollider"];

    /// <summary>Impulses. A traffic car is given a mass of 1 first, so for it the force is metres a second.</summary>
    public float torque, force;

    /// <summary>1 throws the car to the rammer's right, -1 to its left.</summary>
    public int side = 1;
    public bool isTrafficCar;

    /// <summary>What rammed the car last.</summary>
    public SceneObject? colision;

    private RigidBody rigid = null!;

    protected override void OnWake()
    {
        if (!TamselFastTraffic.inMission)
        {
            Destroy();
            return;
        }
        rigid = Owner.Require<RigidBody>();
        torque *= TorqueBoost;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.OtherObject.Tag != Tags.MissionAI)
            return;
        if (isTrafficCar)
            StopDriving();
        colision = contact.OtherObject;
        Scene.Find<DumpSFX>(nameof(DumpSFX))?.playSFX(Scene.Require(Camera.MainName), Owner);
        rigid.AddTorque(colision.Right * torque, ForceKind.Impulse);
        rigid.AddForce((colision.Forward * ForwardShare + colision.Right * side) * force, ForceKind.Impulse);
    }

    private void StopDriving()
    {
        rigid.Mass = 1;
        Owner.Get<TrafficCar>()?.Enabled = false;
        Owner.Get<CarDriver>()?.Enabled = false;
        Owner.Get<CarMotor>()?.Enabled = false;
        foreach (var name in WheelNames)
            Owner.FindChild(name)?.Get<Wheel>()?.Enabled = false;
    }
}

/// <summary>The sound of cars that are rammed: one at a time, and softer from afar.</summary>
public sealed class DumpSFX : Component
{
    public required AudioSource audi;
    public required AudioClip[] sfx;
    public required float distanceHeard, maxVolume;

    public void playSFX(SceneObject cam, SceneObject obj)
    {
        if (audi.IsPlaying)
            return;
        var distance = Vector3.Distance(cam.Position, obj.Position);
        if (distance < distanceHeard)
            audi.Pitch = Rng.Range(0.91f, 1.01f);
        audi.Volume = maxVolume * MathF.Max(0, 1 - distance / distanceHeard);
        audi.Play(sfx[Rng.Range(0, sfx.Length)]);
    }
}
