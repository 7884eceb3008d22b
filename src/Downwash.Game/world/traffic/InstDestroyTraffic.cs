namespace Downwash.Game;

/// <summary>Sets a traffic car down on its road, keeps it upright, and fades it out once the player has left it behind.</summary>
public sealed class InstDestroyTraffic : Component
{
    private const float UpsideDownRoll = 170;
    private const float DropHeight = 2, GroundRayLength = 300;
    private const float SpawnAcceleration = 200;

    /// <summary>The share of the despawn distance that is left once the car has come near the camera's parent.</summary>
    private const float NearShare = 0.67f;

    // From the manager. A car that a mission brings has none of these: it starts where it stands, and stays.
    public TamselFastTraffic? trafficManager;
    public bool setByTrafficManager;
    public SceneObject? playerCamera, SP;
    public float hideDistance;

    public required shaderAlpha shader;

    /// <summary>Markers at the front and the rear wheels.</summary>
    public required SceneObject tg1, tg2;
    public wayDiabler? wayDisabler;
    public float addYspawn;
    public bool spawnAtSpeed;
    public int layerMaskSpawn;

    /// <summary>The node to face, handed over by <see cref="TrafficCar"/> when the car may be placed.</summary>
    public SceneObject? SPLook;
    public bool canSetPos, fullInst;

    private SceneObject? secondCheckPoint;
    private float waitRepiat;
    private bool goHide;

    protected override void OnFrame()
    {
        if (Owner.Euler is { Z: > UpsideDownRoll } euler)
            Owner.Euler = euler with { Z = 0 };
        if (canSetPos && !fullInst)
            Place();
        if (TamselFastTraffic.desibleSpawn || (fullInst && HasFadedBehind()))
            Remove();
        else
            SwitchReference();
    }

    private void Place()
    {
        Owner.Position = (SP ?? Owner).Position + Vector3.Up * DropHeight;
        Owner.LookAt(SPLook!.Position);
        Vector3 front = GroundUnder(tg1.Position), rear = GroundUnder(tg2.Position);
        var middle = GroundUnder((tg1.Position + tg2.Position) / 2);
        Owner.Euler = new Vector3(-Quaternion.Looking(rear - front).Euler.X, Owner.Euler.Y, 0);
        Owner.Position = Owner.Position.WithY(middle.Y + addYspawn);
        if (setByTrafficManager)
            secondCheckPoint = playerCamera?.Parent;
        fullInst = true;

        var body = Owner.Require<RigidBody>();
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        if (spawnAtSpeed)
            body.AddForce(Owner.Forward * SpawnAcceleration, ForceKind.Acceleration);
    }

    private Vector3 GroundUnder(Vector3 marker) =>
        Physics.Raycast(marker + Vector3.Up, Vector3.Down, GroundRayLength, out var hit, layerMaskSpawn, hitTriggers: false)
            ? hit.Point
            : default;

    /// <summary>Starts the fade once the car is too far away, and says when it is over.</summary>
    private bool HasFadedBehind()
    {
        goHide |= playerCamera is not null && Vector3.Distance(Owner.Position, playerCamera.Position) > hideDistance;
        if (goHide && !shader.hided && !shader.canChange)
            shader.SetAlpha(IsHide: true);
        return goHide && shader.hided;
    }

    private void Remove()
    {
        if (setByTrafficManager && trafficManager is not null)
            trafficManager.countCars--;
        wayDisabler?.EnablingWaypointsOnSpawn();
        Owner.Destroy();
    }

    /// <summary>
    /// A car that has come near the camera's parent is measured from there on, so that turning the view does not remove it.
    /// </summary>
    private void SwitchReference()
    {
        if (secondCheckPoint is null || (waitRepiat -= Time.Delta) > 0)
            return;
        waitRepiat = 1;
        if (Vector3.Distance(Owner.Position, secondCheckPoint.Position) < NearShare * hideDistance)
            (playerCamera, hideDistance, secondCheckPoint) = (secondCheckPoint, NearShare * hideDistance, null);
    }
}
