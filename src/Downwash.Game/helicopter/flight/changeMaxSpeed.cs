namespace Downwash.Game;

/// <summary>Gives a helicopter another top speed whenever <see cref="changed"/> is set.</summary>
public sealed class changeMaxSpeed : Component
{
    public required HelicopterController helicontroll;
    public float maxSpeed;
    public bool changed;

    protected override void OnFrame()
    {
        if (!changed)
            return;
        changed = false;
        helicontroll.SetTopSpeed(maxSpeed);
    }
}
