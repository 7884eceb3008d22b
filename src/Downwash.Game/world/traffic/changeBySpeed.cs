namespace Downwash.Game;

/// <summary>Hangs itself under the helicopter and lays the spawn rig out for hovering or for travelling.</summary>
public sealed class changeBySpeed : Component
{
    private const float MovingSpeed = 2;

    /// <summary>The box that is switched off on the move.</summary>
    private const int RearBox = 3;

    /// <summary>The helicopter's body, which it hands over when it wakes.</summary>
    public static RigidBody? rigido;
    public static bool seted;

    public Vector3 posStop, posMove;
    public required checkerBox[] checkBoxes;

    /// <summary>Whether cars that drive away are also created on the move.</summary>
    public bool canChangeSpawnDirection;

    private bool setedParent;

    public void CheckLayout()
    {
        if (!seted || rigido is null)
            return;
        var moving = rigido.Velocity.Length() > MovingSpeed;
        Owner.LocalPosition = moving ? posMove : posStop;
        checkBoxes[RearBox].Owner.Active = !moving;
        if (!canChangeSpawnDirection)
            return;
        foreach (var box in checkBoxes)
            box.canSpawnMoveOutside = moving;
    }

    protected override void OnFrame()
    {
        if (setedParent || Scene.Find(SceneNames.Player) is not { } player)
            return;
        Owner.SetParent(player);
        (Owner.LocalPosition, Owner.LocalRotation, setedParent) = (Vector3.Zero, Quaternion.Identity, true);
    }
}
