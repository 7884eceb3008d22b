namespace Downwash.Content;

/// <summary>
/// Boats that a mission sails along a route on the water:
/// <code>var ferry = MissionBoats.Add(mission, Ships.Ferry(), Valley.Lake.FerryRoute, speed: 8);</code>
/// </summary>
public static class MissionBoats
{
    /// <summary>The child that holds the model and its colliders. Its origin is on the waterline, as a prop's is.</summary>
    public const string HullName = "Hull";

    /// <summary>Metres between nodes, and from the boat to the node that it steers for; it stops as far before its route's end.</summary>
    private const float NodeSpacing = 8, Reach = 24;

    private const float EngineRange = 140;

    /// <summary>
    /// Floats a boat at the start of a route, under an object whose pose is the world's. It sails at once unless the mover is
    /// disabled, with rudder enough for bends of 30 m radius.
    /// </summary>
    /// <param name="parent">The mission.</param>
    /// <param name="model">Its footprint sizes the bow wave and the wake.</param>
    /// <param name="route">On the water's surface.</param>
    /// <param name="speed">Metres a second.</param>
    /// <param name="solid">Whether the model's decks and obstacles are colliders.</param>
    public static BoatMove Add(SceneObject parent, Prop model, Route route, float speed, bool solid = true)
    {
        var boat = parent.Mark("Boat", new Pose(route.Points[0] + Vector3.Up * BoatMove.RideHeight, route.HeadingAt(0)));
        boat.Add(new RigidBody { IsKinematic = true });
        boat.Add(new AudioSource { Clip = Sounds.BoatEngine, Loop = true, PlayOnEnable = true, Range = EngineRange, Pitch = 1 + speed / 40 });
        var hull = boat.AddChild(model.ToObject(HullName, solid));
        hull.LocalPosition = Vector3.Down * BoatMove.RideHeight;

        var wake = new Wake(boat, model.Footprint.Width, model.Footprint.Depth, speed);
        var mover = boat.Add(new BoatMove
        {
            firstCheck = Course(parent, route),
            watterEffect = wake.Root,
            MAXSPEED = speed,

            // The rate that puts the boat on an arc through the node that it steers for.
            MAXTURN = BoatMove.FullRudderBearing * 2 * speed / Reach,
        });
        boat.Add(new BoatLooks { Boat = mover, Hull = hull, BowWave = wake.BowWave, Foam = wake.Foam });
        return mover;
    }

    private static AIChecks Course(SceneObject parent, Route route)
    {
        var group = parent.AddChild("BoatCourse");
        AIChecks? next = null;
        foreach (var distance in Route.Steps(route.Length, Reach, NodeSpacing))
            next = group.AddChild("Check", route.PositionAt(distance)).Add(new AIChecks { nextId = next, minDistanceOK = Reach });
        return next!;
    }
}
