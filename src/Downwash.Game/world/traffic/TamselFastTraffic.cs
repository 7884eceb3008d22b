namespace Downwash.Game;

/// <summary>
/// The traffic manager. Cars exist only around the player: at a fixed period it moves a rig of checker boxes to the camera, and a
/// moment later creates a car for each box that has found a free node.
/// </summary>
public sealed class TamselFastTraffic : Component
{
    public const string ObjectName = "TamselFastTraffisys";

    /// <summary>Where the rig waits, on all three axes, while traffic is off.</summary>
    private const float Parked = -5555;

    /// <summary>Traffic is off: no car is created, and those that exist remove themselves.</summary>
    public static bool desibleSpawn;

    /// <summary>A mission with traffic settings of its own is running.</summary>
    public static bool inMission;

    public required SceneObject PlayerCamera;
    public required Template[] aiCarInst;
    public required SceneObject posChecker;
    public required checkerBox[] posCheckers;
    public Waypoints_Holder[] wayholders = [];
    public float hideDistance;
    public int countCars, maxCount;

    /// <summary>Seconds between two moves of the rig, and from a move to its spawn pass.</summary>
    public float RepiatTime, waitAfterMove;

    public bool useChangeBySpeed;
    public changeBySpeed? changeBySpeed;

    // The developer's single test car, on a road and a node numbered from 1.
    public bool testSpawn, randomSpawn;
    public int wayHN, wayN;

    private float repiatNow, waitAfterMoveNow;
    private bool canSpawn;

    /// <summary>Creates a car on a node, unless there are enough already. All three numbers count from 0.</summary>
    public void InstantiateAiCar(int idCar, int wayHoldID, int IDWay)
    {
        if (countCars >= maxCount)
            return;
        var road = wayholders[wayHoldID];
        var node = road.waypoints[IDWay].Owner;
        var car = aiCarInst[idCar]();
        var route = car.Require<TrafficCar>();
        (route.wayHolder, route.CurrentWayPoint) = (road, IDWay);
        var life = car.Require<InstDestroyTraffic>();
        (life.trafficManager, life.setByTrafficManager) = (this, true);
        (life.playerCamera, life.hideDistance, life.SP) = (PlayerCamera, hideDistance, node);

        // The car places itself a frame later. Until then it stands on its node, not at the template's pose at the map's centre,
        // where it would meet whatever stands there: a rocket target's trigger, a heap, the pilot's line of fire.
        Scene.Spawn(car, new Pose(node.Position + Vector3.Up));
        countCars++;
    }

    protected override void OnWake()
    {
        desibleSpawn = inMission = false;
        wayholders = [.. Owner.RequireChild("Ways").Children.Select(road => road.Require<Waypoints_Holder>())];
    }

    protected override void OnFrame()
    {
        SpawnPass();
        MoveRig();
        TestSpawn();
    }

    private void SpawnPass()
    {
        if (desibleSpawn || !canSpawn || CountDown(ref waitAfterMoveNow))
            return;
        if (useChangeBySpeed)
            changeBySpeed?.CheckLayout();
        foreach (var box in posCheckers)
        {
            var kind = Rng.Range(0, aiCarInst.Length);
            if (box.SpawnPoint is { } node)
                InstantiateAiCar(kind, node.holderId - 1, node.id - 1);
        }
        canSpawn = false;
    }

    private void MoveRig()
    {
        if (desibleSpawn)
        {
            if (posChecker.Position.Y != Parked)
                posChecker.Position = new Vector3(Parked);
            return;
        }
        if (CountDown(ref repiatNow))
            return;
        repiatNow = RepiatTime;
        foreach (var box in posCheckers)
            box.Clear();

        // Shown anew, the boxes are told of every node inside them, also those that they held before.
        posChecker.Active = false;
        posChecker.Pose = new Pose(PlayerCamera.Position.Flat, PlayerCamera.Euler.Y);
        posChecker.Active = true;
        (canSpawn, waitAfterMoveNow) = (true, waitAfterMove);
    }

    private void TestSpawn()
    {
        if (!testSpawn)
            return;
        testSpawn = false;
        if (randomSpawn)
        {
            wayHN = Rng.Range(0, wayholders.Length) + 1;
            wayN = Rng.Range(0, wayholders[wayHN - 1].waypoints.Count) + 1;
        }
        InstantiateAiCar(0, wayHN - 1, wayN - 1);
    }

    /// <summary>True while the timer was still running.</summary>
    private static bool CountDown(ref float seconds)
    {
        if (seconds <= 0)
            return false;
        seconds -= Time.Delta;
        return true;
    }
}
