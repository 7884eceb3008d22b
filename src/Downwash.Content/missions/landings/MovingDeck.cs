namespace Downwash.Content;

/// <summary>A landing mission: a truck or a boat that sets off along a route at once, with a pad on its deck.</summary>
sealed record MovingDeck
{
    /// <summary>Enough to hold the helicopter when the vehicle brakes or swerves.</summary>
    private const float Grip = 1.5f;

    /// <summary>The pad stands this far proud of a ship's own deck, so that it is the pad that the skids touch.</summary>
    private const float Proud = 0.04f;

    private const float Thickness = 0.25f, ZoneRadius = 42, ZoneHeight = 36;

    /// <summary>The beacon ends well above the pad, out of the way of the landing.</summary>
    private const float BeaconLift = 7;

    /// <summary>How far to either side of a truck's route no tree may stand.</summary>
    private const float Corridor = 15;

    private const float ShipHornPitch = 0.55f;

    public required Route Route { get; init; }

    /// <summary>Metres a second: well under the slow zone's top speed, or the vehicle could not be caught.</summary>
    public required float Speed { get; init; }

    /// <summary>Where the intro flight starts, measured from the vehicle. From behind it, so that it stays in the picture.</summary>
    public required Vector3 Viewpoint { get; init; }

    public static MissionDesign OnTruck(int id, uint paint, Func<MovingDeck> deck)
    {
        var model = new Lazy<VehicleModel>(() => TruckModels.Flatbed(paint));
        return Design(id, () => deck().WithTruck(id, model.Value)) with { Clearings = () => Area.Corridor(deck().Route.Every(40), Corridor) };
    }

    /// <param name="id">The mission.</param>
    /// <param name="ship">Its model.</param>
    /// <param name="pad">The middle of the marked circle on the model's deck.</param>
    /// <param name="radius">Of that circle.</param>
    /// <param name="deck">Its voyage.</param>
    public static MissionDesign OnShip(int id, Func<Prop> ship, Vector3 pad, float radius, Func<MovingDeck> deck) =>
        Design(id, () => deck().WithShip(id, ship(), pad, radius));

    /// <summary>The camera looks down more steeply than usual, to show the deck under the skids.</summary>
    private static MissionDesign Design(int id, Template build) => new(id, build) { CameraAngle = 28, CameraUp = -0.15f };

    private SceneObject WithTruck(int id, VehicleModel model)
    {
        var mission = new SceneObject(SceneNames.Mission);
        mission.Add(new SetTrafic { disableTraffic = true });
        var truck = MissionCars.Add(mission, model, MissionCars.Course(mission, Route), Speed);
        truck.WaitPlayerStart = false;

        var (middle, deck) = (TruckModels.FlatbedPad, TruckModels.FlatbedDeck);
        var surface = new BoxCollider { Center = deck.Center - middle, Size = deck.Size };
        AddPad(mission, id, truck.Owner.AddChild("PadMarker", middle), surface, radius: deck.Size.X / 2, hornPitch: 1).myCar = truck;
        return mission;
    }

    private SceneObject WithShip(int id, Prop ship, Vector3 pad, float radius)
    {
        var mission = new SceneObject(SceneNames.Mission);
        var boat = MissionBoats.Add(mission, ship, Route, Speed);
        var marker = boat.Owner.RequireChild(MissionBoats.HullName).AddChild("PadMarker", pad + Vector3.Up * Proud);
        var surface = new BoxCollider { Center = Vector3.Down * Thickness / 2, Size = new(2 * radius, Thickness, 2 * radius) };
        AddPad(mission, id, marker, surface, radius, ShipHornPitch).myBoat = boat;
        return mission;
    }

    private TruckMain AddPad(SceneObject mission, int id, SceneObject marker, Collider surface, float radius, float hornPitch)
    {
        var pad = mission.Mark("Pad", marker.Pose);
        pad.Layer = Layers.Ground;
        pad.Add(new RigidBody { IsKinematic = true });
        pad.Add(surface).Friction = Grip;
        pad.Add(new AudioSource { Clip = Sounds.TruckHorn, Pitch = hornPitch });
        pad.Zone(new DeckSlowZone(), marker.Position, ZoneRadius, ZoneHeight).Owner.Layer = Layers.Default;
        pad.Beacon(Vector3.Up * BeaconLift);
        AddLight(marker, radius);
        return pad.Add(new TruckMain
        {
            myTruckPad = marker,
            CameraFirstPos = mission.CameraPoint(marker.ToWorld(Viewpoint), marker.Position),
            ForcePositionCopter = mission.Stand("ForcePositionCopter", Lands.RespawnOf(Lands.StartPad(id))),
        });
    }

    /// <summary>A low crown of light that blinks like an armed end pad.</summary>
    private static void AddLight(SceneObject marker, float radius)
    {
        const float Foot = 0.1f;
        var crown = new MeshBuilder()
            .Veil(Vector3.Up, 24, (radius * 0.86f, Foot, 0), (radius * 0.9f, Foot, 1), (radius, Foot, 1))
            .Veil(Vector3.Up, 24, (radius, Foot, 0.6f), (radius, 0.6f, 0.2f), (radius, 2.2f, 0));
        var light = marker.AddChild("PadLight");
        light.Add(new MeshRenderer { Mesh = crown.Build(), Material = Glow.Of(Color.White) });
        light.Add(new Clignote { colorWarn = PadLooks.Armed });
    }
}
