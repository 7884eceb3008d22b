namespace Downwash.Game;

/// <summary>Winds a rope in while the up arrow is held and pays it out while the down arrow is.</summary>
public sealed class RopeController : Component
{
    public int minJointCount = 3;
    public float maxSpeed = 5, acceleration = 1, dampening = 1;
    public bool rootIsKinematic = true;

    private Rope rope = null!;

    protected override void OnFirstFrame()
    {
        rope = Owner.Require<Rope>();
        if (rope.IsLoop)
        {
            Enabled = false;
            return;
        }
        rope.MinLinkCount = minJointCount;
        if (!rope.CanResize)
        {
            (rope.MaxLinkCount, rope.LinkCount, rope.CanResize) = (rope.Links.Count, rope.Links.Count, true);
            rope.Regenerate();
        }
        rope.IsRootFixed |= rootIsKinematic;
    }

    protected override void OnFrame()
    {
        (rope.Acceleration, rope.Dampening) = (acceleration, dampening);
        rope.WinchVelocity = Input.KeyHeld(Key.Up) ? maxSpeed : Input.KeyHeld(Key.Down) ? -maxSpeed : 0;
    }
}
