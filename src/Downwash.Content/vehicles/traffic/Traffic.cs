using System.Collections.Concurrent;

namespace Downwash.Content;

/// <summary>Builds a map's traffic manager: its lanes, its spawn rig and its cars.</summary>
public static class Traffic
{
    public const int MostCars = 20;

    /// <summary>
    /// Cars are created between these distances from the camera along either axis, and fade beyond the last; metres.
    /// </summary>
    private const float NearestSpawn = 60, FarthestSpawn = 180, HideDistance = 380;

    /// <summary>The rig stands at sea level, so its boxes reach above the highest road.</summary>
    private const float RigHeight = 600;

    /// <summary>How far ahead of a travelling helicopter new cars converge, in metres.</summary>
    private const float Lead = 80;

    private static readonly ConcurrentDictionary<RoadNetwork, IReadOnlyList<Lane>> Lanes = [];

    /// <param name="roads">The map's roads.</param>
    /// <param name="camera">What the traffic gathers around.</param>
    public static SceneObject Build(RoadNetwork roads, SceneObject camera)
    {
        var root = new SceneObject(TamselFastTraffic.ObjectName);
        AddWays(root, LanesOf(roads));

        // The carrier goes to the helicopter and takes along the point that the boxes send new cars towards.
        var carrier = root.AddChild("TrafficFocus");
        var rig = root.AddChild(new SceneObject("Checkers") { Layer = Layers.SpawnChecker });
        rig.Add(new RigidBody { IsKinematic = true });
        checkerBox[] boxes =
            [AddBox(rig, carrier, 0), AddBox(rig, carrier, -90), AddBox(rig, carrier, 90), AddBox(rig, carrier, 180)];
        root.Add(new TamselFastTraffic
        {
            PlayerCamera = camera,
            aiCarInst = [.. TrafficCars.All.Select(model => (Template)(() => TrafficCars.Build(model)))],
            posChecker = rig,
            posCheckers = boxes,
            maxCount = MostCars,
            hideDistance = HideDistance,
            RepiatTime = 2,
            waitAfterMove = 0.2f,
            useChangeBySpeed = true,
            changeBySpeed = carrier.Add(new changeBySpeed
            {
                checkBoxes = boxes,
                posMove = Vector3.Forward * Lead,
                canChangeSpawnDirection = true,
            }),
        });
        return root;
    }

    /// <summary>
    /// The road and node, both numbered from 1, that a car standing at a pose has passed last: where a mission starts one of its own.
    /// </summary>
    public static (int Road, int Node) NodeBehind(RoadNetwork roads, Pose pose) => LanesOf(roads).Index()
        .SelectMany(lane => lane.Item.Nodes.Zip(lane.Item.Nodes.Skip(1), (from, to) => (From: from.Position.XZ, To: to.Position.XZ))
            .Select((leg, i) => (Numbers: (lane.Index + 1, i + 1), leg.From, leg.To)))
        .Where(leg => Vector2.Dot(leg.To - leg.From, pose.Forward.XZ) > 0)
        .MinBy(leg => Vector2.Distance(pose.Position.XZ, Vector2.Lerp(leg.From, leg.To, Plane2D.ShareAlong(leg.From, leg.To, pose.Position.XZ))))
        .Numbers;

    private static IReadOnlyList<Lane> LanesOf(RoadNetwork roads) => Lanes.GetOrAdd(roads, LaneNetwork.Of);

    private static void AddWays(SceneObject root, IReadOnlyList<Lane> lanes)
    {
        var ways = root.AddChild(new SceneObject("Ways") { Layer = Layers.Waypoint });
        var holders = lanes.ToDictionary(lane => lane, lane => AddRoad(ways, lane));
        var controls = lanes.Select(lane => lane.Before).OfType<Junction>().Distinct()
            .ToDictionary(junction => junction, junction => new JunctionControl(junction.Position));
        foreach (var lane in lanes)
        {
            var last = holders[lane].waypoints[^1];
            last.Turns = [.. lane.Next.Select(next => holders[next].waypoints[0])];
            last.StopLineOf = lane.Before is null ? null : controls[lane.Before];
        }
        ways.Add(new globalChangeName()).ChangeNames();
    }

    private static Waypoints_Holder AddRoad(SceneObject ways, Lane lane)
    {
        var road = ways.AddChild("Road").Add(new Waypoints_Holder());
        foreach (var node in lane.Nodes)
        {
            var item = road.Owner.AddChild("Node", node.Position);
            road.waypoints.Add(item.Add(new Waypoint { percentspeed = node.SpeedPercent }));
            if (node.IsSpawnPoint)
                item.Add(new SphereCollider { IsTrigger = true });
        }
        return road;
    }

    /// <summary>One of four boxes that lie around the camera like the sails of a windmill.</summary>
    private static checkerBox AddBox(SceneObject rig, SceneObject center, float bearing)
    {
        var box = rig.AddChild("Checker");
        box.LocalEuler = new Vector3(0, bearing, 0);
        box.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3((FarthestSpawn - NearestSpawn) / 2, 0, (FarthestSpawn + NearestSpawn) / 2),
            Size = new Vector3(FarthestSpawn + NearestSpawn, 2 * RigHeight, FarthestSpawn - NearestSpawn),
        });
        return box.Add(new checkerBox { Center = center });
    }
}
