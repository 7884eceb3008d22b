namespace Downwash.Content;

/// <summary>
/// Cars that a mission drives along the roads:
/// <code>
/// var course = MissionCars.Course(mission, MissionCars.Lane(Valley.Land, from, to));
/// var truck = MissionCars.Add(mission, TruckModels.Flatbed(), course, speed: 11);
/// </code>
/// They do not look out for traffic, so a mission either switches it off or lets them ram it.
/// </summary>
public static class MissionCars
{
    /// <summary>
    /// Metres between course nodes, and from a car's start to its first node: it only opens the throttle for a far one.
    /// </summary>
    private const float NodeSpacing = 6, FirstNodeDistance = 12;

    /// <summary>A node counts as reached this many seconds before the car gets there, within bounds in metres.</summary>
    private const float ReachSeconds = 0.4f, LeastReach = 5, MostReach = 8;

    /// <summary>What a course asks of a car in bends and before them, in metres per second squared.</summary>
    private const float Cornering = 4.5f, Braking = 4;

    private const float EngineRange = 110, BlastRange = 500, BlastSeconds = 7.5f;

    /// <summary>The right-hand lane of the shortest drive that passes the stops.</summary>
    public static Route Lane(Land land, params Vector3[] stops) =>
        land.Roads.RouteBetween(stops).Shifted(land.Roads.All.Min(road => road.LaneOffset));

    /// <summary>
    /// Lays a chain of course nodes along a route, under an object whose pose is the world's. Several cars can share it.
    /// </summary>
    public static CarCourse Course(SceneObject parent, Route route)
    {
        var group = parent.AddChild("Course");
        float[] distances = [.. Route.Steps(0, route.Length, NodeSpacing)];
        var nodes = new AIChecks[distances.Length];
        var limit = float.PositiveInfinity;
        for (var i = nodes.Length - 1; i >= 0; i--)
        {
            limit = MathF.Min(route.BendSpeedAt(distances[i], Cornering), MathF.Sqrt(limit * limit + 2 * Braking * NodeSpacing));
            var node = group.AddChild($"Check{i + 1}", route.PositionAt(distances[i]));
            node.AddChild("Goal");
            nodes[i] = node.Add(new AIChecks
            {
                nextId = nodes.ElementAtOrDefault(i + 1),
                minDistanceOK = Math.Clamp(limit * ReachSeconds, LeastReach, MostReach),
                SpeedLimit = limit,
            });
        }
        return new CarCourse(route, nodes);
    }

    /// <summary>
    /// Stands a car on a course, <paramref name="start"/> metres along it. It drives off at the player's first input, at
    /// <paramref name="speed"/> metres a second where the bends allow, and smokes and explodes when it is wrecked.
    /// </summary>
    public static AIMain Add(SceneObject parent, VehicleModel model, CarCourse course, float speed, float start = 0,
        int layer = Layers.Obstacle)
    {
        var engine = new AudioSource
        {
            Clip = model.IsHeavy ? Sounds.HeavyEngine : Sounds.CarEngine,
            Loop = true,
            PlayOnEnable = true,
            Range = EngineRange,
        };
        var car = Vehicles.Rolling(model, layer, (wheels, undercarriage) => new PhysicsCarController
        {
            Wheels = wheels,
            Undercarriage = undercarriage,
            TopSpeed = speed,
            Acceleration = model.IsHeavy ? 3 : 5,
            FullBraking = model.IsHeavy ? 6 : 11,
            Cornering = model.IsHeavy ? 6.5f : 9,
        }, engine);
        car.AddChild("Audio").Add(engine);
        car.Add(new AIMoveToPoint());
        parent.AddChild(car).Pose = course.Route.PoseAt(start);
        var smoke = car.AddChild(Effects.Smoke(model.Chassis.Size.X)).Require<ParticleEmitter>();
        (smoke.PlaysOnEnable, smoke.Owner.LocalPosition) = (false, model.Chassis.Center.WithY(model.Chassis.Max.Y));
        return car.Add(new AIMain { firstCheck = course.NodeFrom(start + FirstNodeDistance), Smoke = smoke, balloonExplode = Blast });
    }

    private static SceneObject Blast()
    {
        var blast = Effects.Explosion();
        blast.Add(new AudioSource { Clip = Sounds.Explosion, PlayOnEnable = true, Range = BlastRange });
        blast.Add(new DestroyTime { timeDestroy = BlastSeconds });
        return blast;
    }
}

/// <summary>A route and the course nodes spread evenly along it.</summary>
public sealed record CarCourse(Route Route, IReadOnlyList<AIChecks> Nodes)
{
    /// <summary>The first node at or beyond a distance along the route.</summary>
    public AIChecks NodeFrom(float distance) =>
        Nodes[Math.Min(Nodes.Count - 1, (int)MathF.Ceiling(distance / Route.Length * (Nodes.Count - 1)))];
}
