namespace Downwash.Content;

/// <summary>Nine heaps on a stretch of road, and an end pad beyond the last.</summary>
sealed record RoadClearing
{
    private const int Count = 9;
    private const float HeapHeight = 3.6f, PieceMass = 150, PieceDrawDistance = 450;

    /// <summary>Well beyond the pieces, so that a near miss by eye still counts.</summary>
    private const float TriggerRadius = 4.6f;

    /// <summary>How far to either side of the road no tree may stand.</summary>
    private const float Corridor = 18;

    /// <summary>From the first heap to the last.</summary>
    public required Route Stretch { get; init; }

    /// <summary>The pieces of each heap, by its number.</summary>
    public required Func<int, Piece[]> Heap { get; init; }

    public required Place EndPad { get; init; }

    public bool IsRockfall { get; init; }

    /// <summary>Adds whatever else tells the story.</summary>
    public Action<SceneObject>? Dress { get; init; }

    public static MissionDesign Design(int id, Func<RoadClearing> job) => new(id, () => job().Build())
    {
        CameraAngle = Launcher.CameraAngle,
        CameraUp = Launcher.CameraUp,
        CameraRight = Launcher.CameraRight,
        Clearings = () => job() is { IsRockfall: false } open ? Area.Corridor([Lands.StartPad(id), .. open.Stretch.Every(40)], Corridor) : [],
    };

    private SceneObject Build()
    {
        var mission = MissionKit.Root();
        var heaps = mission.AddChild("Obstacles");
        for (var number = 0; number < Count; number++)
            AddHeap(heaps, number);
        var firstHeap = Stretch.PositionAt(0);
        mission.EndPad(EndPad, armed: true);
        mission.Add(new SetTrafic { disableTraffic = true });
        mission.Add(new DemolitionHeli
        {
            JustRoad = IsRockfall,
            audioOk = mission.Sound("Praise", Sounds.Success),
            myBeacon = mission.Beacon(EndPad),
            myRockets = Launcher.AddTo(mission, forCars: false),
            CameraFirstPos = mission.CameraPoint(Stretch.Beside(0, -9) - Stretch.DirectionAt(0) * 20 + Vector3.Up * 8, firstHeap),
            CameraFirstPosEnd = mission.Mark("CameraFirstPosEnd", firstHeap),
        });
        Dress?.Invoke(mission);
        return mission;
    }

    private void AddHeap(SceneObject heaps, int number)
    {
        // Turned across the road, which is the way that the pieces fly.
        var onRoad = Stretch.PoseAt(Stretch.Length * number / (Count - 1), right: number % 2 == 0 ? 0.8f : -0.8f);
        var heap = heaps.Mark("Obstacle", onRoad with { Rotation = onRoad.Rotation * Quaternion.FromEuler(0, 90, 0) });
        heap.Layer = Layers.RocketTarget;
        heap.Add(new SphereCollider { Radius = TriggerRadius, Center = Vector3.Up, IsTrigger = true });
        foreach (var piece in Heap(number))
        {
            var body = heap.AddChild("Piece", piece.Pose.Position);
            (body.LocalRotation, body.Layer) = (piece.Pose.Rotation, Layers.Obstacle);
            body.Add(new MeshRenderer { Mesh = piece.Mesh, Material = PropObjects.Matt, DrawDistance = PieceDrawDistance });
            body.Add(new RigidBody { Mass = PieceMass, Drag = 0.7f, AngularDrag = 0.5f, IsKinematic = true });
            body.Add(new BoxCollider { Size = piece.Size });
        }
        var obstacle = heap.Add(new DemolitionHeliOne());
        Sights.AddTarget(heap, HeapHeight, () => obstacle.isDead);
    }
}
