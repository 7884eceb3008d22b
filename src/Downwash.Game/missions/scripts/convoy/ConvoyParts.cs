namespace Downwash.Game;

/// <summary>On a convoy's vehicle: a rocket throws it off the road and wrecks it.</summary>
public sealed class NoEscapeOne : Component
{
    // What the vehicle is given along its own axes, in metres a second, and about them, in radians a second.
    private const float Sideways = 40, Upwards = 20, Lengthways = 10, Spin = 10;

    private AIMain myAi = null!;

    public bool isDead { get; private set; }

    protected override void OnWake() => myAi = Owner.Require<AIMain>();

    protected override void OnContactBegin(Contact contact)
    {
        if (myAi.isFinnish || !Rocket.Is(contact.OtherObject))
            return;
        var (body, side) = (Owner.Require<RigidBody>(), DorrinUtils.nbRandomSens());
        body.AddLocalForce(new(Sideways * side, Upwards, Lengthways * DorrinUtils.nbRandomSens3()), ForceKind.VelocityChange);
        body.AddLocalTorque(new(0, Spin * DorrinUtils.nbRandomSens(), Spin * side), ForceKind.VelocityChange);
        myAi.CarDestroy();
        isDead = true;
    }
}

/// <summary>A signpost in the air that goes when the helicopter or a rocket passes through it. It scores nothing.</summary>
public sealed class convoyStar : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Player)
            Owner.Destroy();
    }
}

/// <summary>Marks the line beyond which a vehicle has escaped.</summary>
public sealed class finishConvoyMission : Component;
