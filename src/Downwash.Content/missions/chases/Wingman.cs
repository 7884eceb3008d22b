namespace Downwash.Content;

/// <summary>The police patrol: past the church on either side, low over the lake, under the long bridge and up the river to the mill.</summary>
static class Wingman
{
    /// <summary>20 metres a second.</summary>
    private const float SpeedRatio = 2.2f;

    /// <summary>The helicopter brakes for a node that is nearer than 32 m, so it must take the next one before that.</summary>
    private const float NodeSpacing = 14, Reach = 34;

    private const float Bend = 90;

    public static MissionDesign Design => new(18, Build)
    {
        TopSpeed = 27,
        CameraAngle = 12,
        CameraUp = 2.8f,
        Start = () => Pad.Above(30).Facing(Valley.Church.Nave),
        StartsInTheAir = true,
        Clearings = () => Area.Corridor([Final, Parking], 12),
    };

    private static Place Pad => Lands.StartPad(18);

    private static Place Parking => Valley.Mill.EndPad.Offset(-13, 10);

    /// <summary>Where the glide to the parking place begins.</summary>
    private static Place Final => OnRiver(60, -70, 20);

    private static SceneObject Build()
    {
        Place start = Design.Start!().Shifted(3, 16), townGate = At(745, 110, 55), quay = At(700, -400, 45), mouth = OnRiver(235, -570, 13);
        var mission = MissionKit.Root();
        var nodes = mission.AddChild("Parcours");

        var home = Leg(nodes, Landing(nodes), mouth, OnRiver(130, -500, 12), Valley.LongBridge.Under.Above(11), OnRiver(20, -320, 12),
            OnRiver(70, -215, 14), OnRiver(75, -110, 18));
        SceneObject[] overTheLake =
        [
            Leg(nodes, [home], quay, At(690, -540, 22), At(600, -690, 11), At(440, -620, 11), mouth),
            Leg(nodes, [home], quay, At(660, -490, 28), At(520, -490, 11), At(380, -600, 11), mouth),
        ];
        SceneObject[] overTheTown =
        [
            Leg(nodes, overTheLake, townGate, At(670, -50, 38), At(740, -240, 36), quay),
            Leg(nodes, overTheLake, townGate, At(790, -60, 38), At(680, -240, 36), quay),
        ];
        Leg(nodes, overTheTown, start, start.Offset(0, 110).Above(38), townGate).Name = "ParcoursPos1";

        var police = mission.AddChild(AiHelicopter.Build(SpeedRatio));
        police.Pose = start.Pose;
        Sights.AddLeaderMark(police, height: 2.4f);
        police.Add(new FollowMeCopter { DistanceFailed = 60, waitBegin = 0.5f, heliStop = Sounds.EngineStop });
        mission.EndPad(Valley.Mill.EndPad);
        return mission;
    }

    /// <summary>Lays nodes along a curve, and returns the first; after the last comes one of <paramref name="then"/>.</summary>
    private static SceneObject Leg(SceneObject parent, SceneObject[] then, params Place[] corners)
    {
        var route = Route.Rounded([.. corners.Select(corner => corner.Position)], Bend);
        foreach (var distance in Route.Steps(route.Length, NodeSpacing, NodeSpacing))
            then = [Node(parent, route.PositionAt(distance), Reach, then).Owner];
        return then[0];
    }

    /// <summary>
    /// A glide that is at standing height before its end. The helicopter ignores a last two metres of height, and with no way left to
    /// go it has no bearing to steer by and starts to circle.
    /// </summary>
    private static SceneObject[] Landing(SceneObject parent)
    {
        var touchdown = Node(parent, Parking.Above(MissionKit.StandingHeight), 0.7f, []);
        var flare = Node(parent, Parking.Facing(Final).Shifted(0, 8).Above(MissionKit.StandingHeight), 10, [touchdown.Owner]);
        var lastScoring = Node(parent, Final, Reach, [flare.Owner]);
        lastScoring.isLastScoring = true;
        return [lastScoring.Owner];
    }

    private static ParcoursInit Node(SceneObject parent, Vector3 position, float reach, SceneObject[] next) =>
        parent.Mark("ParcoursPos", position).Add(new ParcoursInit { minDistanceOK = reach, nextId = next });

    private static Place At(float x, float z, float height) => Valley.Land.At(x, z).Above(height);

    private static Place OnRiver(float x, float z, float height) => Valley.Land.On(Valley.River, x, z).Above(height);
}
