namespace Downwash.Game;

/// <summary>Shows an object as its full mesh, as its billboard, or not at all.</summary>
public sealed class BillboardOne : Component
{
    public const int Unset = -1, AsMesh = 0, AsBillboard = 1, Hidden = 2;

    public required SceneObject theMesh, theBB;
    public int currentState = Unset;

    public void SetMESH() => Switch(AsMesh);

    public void SetBB() => Switch(AsBillboard);

    public void SetNO() => Switch(Hidden);

    private void Switch(int state)
    {
        if (currentState == state)
            return;
        currentState = state;
        theMesh.Active = state == AsMesh;
        theBB.Active = state == AsBillboard;
    }
}
