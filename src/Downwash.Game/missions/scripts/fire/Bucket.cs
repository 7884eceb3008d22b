namespace Downwash.Game;

/// <summary>The water bucket. Its one collider is also what a fire feels above itself.</summary>
public sealed class Bucket : SlungTool
{
    /// <summary>Its height at the last two physics steps.</summary>
    private float newY, lastY;

    /// <summary>A river is many overlapping triggers, and drifting from one into the next is not leaving it.</summary>
    private int waters;

    /// <summary>Set on entering the water, and cleared only by leaving it upwards.</summary>
    public bool isWatter { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (IsHooked)
            (lastY, newY) = (newY, Owner.Position.Y);
        base.OnPhysicsStep();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Water)
            return;
        waters++;
        isWatter = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Layer == Layers.Water && --waters == 0 && newY > lastY)
            isWatter = false;
    }
}
