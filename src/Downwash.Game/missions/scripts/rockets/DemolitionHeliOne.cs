namespace Downwash.Game;

/// <summary>An obstacle on the road: a heap of bodies that are held still until a rocket enters its trigger.</summary>
public sealed class DemolitionHeliOne : Component
{
    private const string DebrisTag = "cow";

    // What a piece is given along its own axes, in metres a second, and about them, in radians a second.
    private const float Sideways = 10, Upwards = 20, Lengthways = 40, Spin = 10;

    private DemolitionHeli? myDemoCount;
    private RigidBody[] AllChildren = [];

    public bool isDead { get; private set; }

    protected override void OnWake() => AllChildren = [.. Owner.GetAllInChildren<RigidBody>()];

    protected override void OnFirstFrame()
    {
        if (Config.currentMISSION?.Type == MissionType.ClearRoad)
            myDemoCount = Owner.Parent?.Parent?.Get<DemolitionHeli>();
        foreach (var piece in AllChildren)
            piece.IsKinematic = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead || !Rocket.Is(other.Owner))
            return;
        isDead = true;
        myDemoCount?.touchObject();
        foreach (var piece in AllChildren)
            Throw(piece);

        // The empty trigger would stop the rockets that are meant for the next obstacle.
        Owner.Require<Collider>().Enabled = false;
    }

    private static void Throw(RigidBody piece)
    {
        var way = DorrinUtils.nbRandomSens();
        piece.IsKinematic = false;
        piece.AddLocalForce(new(Sideways * DorrinUtils.nbRandomSens3(), Upwards, Lengthways * way), ForceKind.VelocityChange);
        piece.AddLocalTorque(new(Spin * way, Spin * DorrinUtils.nbRandomSens(), 0), ForceKind.VelocityChange);
        (piece.Owner.Tag, piece.Owner.Layer) = (DebrisTag, Layers.Debris);
    }
}
