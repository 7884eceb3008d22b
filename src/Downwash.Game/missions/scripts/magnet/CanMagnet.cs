namespace Downwash.Game;

/// <summary>A load for the magnet: light while it is held, heavy and quick to fall while it is free.</summary>
public sealed class CanMagnet : Component
{
    private const float ExtraGravity = 8;

    /// <summary>Seconds after a release in which the magnet does not take it again.</summary>
    private const float ReleaseLock = 1;

    /// <summary>Leaning further than this many degrees, it lies on its side.</summary>
    private const float FlipAngle = 80;

    /// <summary>Whether ending up on its side or its roof counts against the player.</summary>
    public bool canFlip;

    /// <summary>Its tint while the magnet is close.</summary>
    public required Color colorActive;

    public float massFly = 8, massGround = 80;

    /// <summary>Delivered, and never to be taken again.</summary>
    public bool isInTrash;

    private Material paint = null!;
    private FixedJoint? joint;
    private RigidBody? carrier;
    private float countBeforeConnect;
    private bool isConnectedOnce;

    /// <summary>How many of its colliders the tool's trigger reaches.</summary>
    private int nearTool;

    public RigidBody Body { get; private set; } = null!;

    /// <summary>Whether the magnet holds it.</summary>
    public bool isConnect => joint is not null;

    public bool isFlip { get; private set; }

    public bool CanBeTaken => !isConnect && !isInTrash && countBeforeConnect == 0;

    /// <summary>The load that an object is, if it is one.</summary>
    public static CanMagnet? On(SceneObject? item) => item is { Layer: Layers.Load, Tag: Tags.Aimant } ? item.Get<CanMagnet>() : null;

    /// <summary>Leaves a car nothing but its body: every script of the game goes, the engine's components stay.</summary>
    public void RemoveCarAIScript()
    {
        foreach (var script in Owner.Components.Where(part => part != this && part.GetType().Assembly == GetType().Assembly).ToArray())
            script.Destroy();
        Owner.FindChild("CollidersWheels")?.Active = false;
        Owner.FindChild("Audio")?.Active = false;
    }

    /// <summary>While it hangs, and until it has fallen clear, it passes through the helicopter rather than bring it down.</summary>
    internal void StickTo(RigidBody magnet, RigidBody helicopter)
    {
        (isConnectedOnce, Body.Mass, carrier) = (true, massFly, helicopter);
        if (Owner.Get<AIMain>() is { } myAi && myAi.IsAlive())
        {
            RemoveCarAIScript();
            myAi.CarDestroy();
        }
        Body.Ignore(helicopter);
        joint = Owner.Add(new FixedJoint { ConnectedBody = magnet });
    }

    internal void LetGo()
    {
        joint?.Destroy();
        (joint, countBeforeConnect, Body.Mass) = (null, ReleaseLock, massGround);
    }

    protected override void OnWake() => (Body, paint) = (Owner.Require<RigidBody>(), Owner.Require<MeshRenderer>().OwnMaterial());

    protected override void OnPhysicsStep()
    {
        if (!isConnect)
            Body.AddForce(Vector3.Down * ExtraGravity, ForceKind.Acceleration);
    }

    protected override void OnFrame()
    {
        countBeforeConnect = MathF.Max(0, countBeforeConnect - Time.Delta);
        if (isConnect)
            return;
        if (countBeforeConnect == 0 && carrier is not null)
        {
            Body.Ignore(carrier, false);
            carrier = null;
        }
        if (canFlip && !isFlip && (IsOverturned(Owner.Euler.X) || IsOverturned(Owner.Euler.Z)))
        {
            isFlip = true;
            Config.currentScore3++;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsToolTrigger(other) && ++nearTool > 0 && !isConnect && !isInTrash)
            paint.Color = colorActive;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsToolTrigger(other) && --nearTool == 0)
            paint.Color = Color.White;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (isConnectedOnce && contact.Other.Layer is Layers.Load or Layers.Ground or Layers.Player
            && Owner.Get<AudioSource>() is { IsPlaying: false } knock)
            knock.Play();
    }

    private static bool IsOverturned(float degrees) => degrees is > FlipAngle and < 360 - FlipAngle;

    private static bool IsToolTrigger(Collider other) => other is { Layer: Layers.Tool, IsTrigger: true };
}
