namespace Downwash.Game;

/// <summary>A rocket in flight. It ends at the first thing that it touches, in a target's trigger, or when its time is up.</summary>
public sealed class Rocket : Component
{
    /// <summary>A target within this many degrees to either side is straight ahead.</summary>
    private const float DeadBand = 1;

    /// <summary>The speed along the nose, its rise in a second, and its limit.</summary>
    public float vitesseZ, forceZ = 30, MAX_VITESSE = 30;

    public required Template rocketExplosion;

    /// <summary>Whether it homes on <see cref="currentTarget"/>.</summary>
    public bool isTeteChercheuse;
    public SceneObject? currentTarget;

    /// <summary>Degrees of yaw and of pitch that it can turn in a metre of flight.</summary>
    public float VitesseChercheuseY = 0.08f, VitesseChercheuseX = 0.08f;

    /// <summary>Seconds of flight that are left.</summary>
    public float Life = 4;

    /// <summary>Smoke that stays in the air when the rocket has gone.</summary>
    public ParticleEmitter? Trail;

    private readonly Param2Point myParam2Point = new();
    private RigidBody thisRigidbody = null!;

    public static bool Is(SceneObject item) => item is { Layer: Layers.Player, Tag: Tags.Rocket };

    /// <summary>Hands on the helicopter's forward speed.</summary>
    public void SetInit(float initSpeed)
    {
        vitesseZ = initSpeed;
        MAX_VITESSE += initSpeed;
    }

    protected override void OnWake() => thisRigidbody = Owner.Require<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (isTeteChercheuse && currentTarget is { IsDestroyed: false })
            TurnTowards(currentTarget.Position);
        if (vitesseZ < MAX_VITESSE)
            vitesseZ += forceZ * Time.Step;
        thisRigidbody.Velocity = Owner.Forward * vitesseZ;
        if ((Life -= Time.Step) <= 0)
            Explode();
    }

    protected override void OnContactBegin(Contact contact) => Explode();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer is Layers.Surface or Layers.RocketTarget)
            Explode();
    }

    private void TurnTowards(Vector3 target)
    {
        var metres = vitesseZ * Time.Step;
        myParam2Point.calculParam(Owner.Position, target, Owner.Euler.Y);
        if (MathF.Abs(myParam2Point.angleXZ) > DeadBand)
            Owner.Rotation *= Quaternion.Around(Vector3.Up, Maths.Sign(myParam2Point.angleXZ) * VitesseChercheuseY * metres);
        var isTooLow = DorrinUtils.Angle180(Owner.Euler.X) > myParam2Point.angleXY;
        Owner.Rotation *= Quaternion.Around(Vector3.Right, (isTooLow ? -1 : 1) * VitesseChercheuseX * metres);
    }

    private void Explode()
    {
        Scene.Spawn(rocketExplosion, new Pose(Owner.Position));
        if (Trail is not null)
        {
            Trail.Stop();
            Trail.Owner.SetParent(Owner.Parent);
            Trail.Owner.Destroy(Trail.Style.Life.Max);
        }
        Owner.Destroy();
    }
}
