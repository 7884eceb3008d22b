namespace Downwash.Game;

/// <summary>A trigger on a traffic car that makes it pull over to the right for good when anything enters.</summary>
public sealed class giveWay : Component
{
    private const float Verge = 8;

    public required TrafficCar trafficControl;
    public required CarDriver aiControl;

    protected override void OnWake() => Owner.LocalPosition = Vector3.Zero;

    protected override void OnTriggerEnter(Collider other)
    {
        Owner.LocalPosition = Vector3.Right * Verge;
        Owner.SetParent(null);
        trafficControl.Enabled = false;
        (aiControl.Target, aiControl.StopAtTarget) = (Owner, true);
        Destroy();
    }
}
