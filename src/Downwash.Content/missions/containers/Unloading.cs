namespace Downwash.Content;

/// <summary>Containers that the magnet must lift from a deck to a platform on the quay.</summary>
sealed record Unloading
{
    private const float GrabZoneRadius = 30, DropZoneRadius = 14;
    private const float ContainerMass = 2000;

    // A container is lost once it is this deep in the water; and how deep the water can be.
    private const float Draught = 0.3f, DeepestWater = 40;

    private static readonly uint[] Paints = [Hues.Orange, Hues.Teal, Hues.Yellow];

    /// <summary>A boat that the mission brings with it, unless the map has one there.</summary>
    public (Prop Prop, Place Berth)? Boat { get; init; }

    /// <summary>The middle of the deck.</summary>
    public required Place Deck { get; init; }

    public required Place[] Containers { get; init; }

    public required Place Platform { get; init; }

    public required float PlatformRadius { get; init; }

    public required Place EndPad { get; init; }

    /// <summary>Saves the second star for one who has flipped a container.</summary>
    public required Place Star { get; init; }

    public required Place IntroCamera { get; init; }

    public static MissionDesign Design(int id, Func<Unloading> unloading) =>
        new(id, () => unloading().Build()) { CameraAngle = Magnets.CameraAngle, CameraUp = Magnets.CameraUp };

    private static void AddContainer(SceneObject loads, Place place, uint paint)
    {
        var size = HarbourProps.ContainerSize;
        var container = loads.AddChild(HarbourProps.Container(paint).ToObject("Container", solid: false));
        container.Pose = place.Above(0.05f).Pose;
        container.Add(new RigidBody { Mass = ContainerMass, AngularDrag = 0.5f });
        container.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
        Magnets.MakeLoad(container, canFlip: true);
    }

    private SceneObject Build()
    {
        var mission = MissionKit.Root();
        if (Boat is var (boat, berth))
            mission.Put(boat, berth.Pose);
        var loads = mission.AddChild("AllMagnet");
        foreach (var (i, place) in Containers.Index())
            AddContainer(loads, place, Paints[i % Paints.Length]);
        AddWater(mission);
        DropPlatform.Add(mission, Platform, PlatformRadius, new DockerBend());
        mission.Pickup<DockerBstar>(Star);
        mission.EndPad(EndPad);
        mission.Add(new DockerBoat
        {
            myAimant = Magnets.Hang(mission),
            beacon = mission.Beacon(Deck),
            pos2 = mission.Mark("BeaconAtPlatform", Platform.Position),
            slowModeGrab = mission.Zone(new DockerBslow { ID = DockerBoat.GrabZone }, Deck, GrabZoneRadius).Owner,
            slowModeDrop = mission.Zone(new DockerBslow { ID = DockerBoat.DropZone }, Platform, DropZoneRadius, height: 25).Owner,
            CameraFirstPos = mission.CameraPoint(IntroCamera, Containers[0]),
            audioOk = mission.Sound("Delivered", Sounds.Success),
        });
        return mission;
    }

    private void AddWater(SceneObject mission)
    {
        var lake = Deck.Land.Lakes.First(water => water.Box.Contains(Deck.Spot));
        var water = mission.Mark("Water", lake.Box.Centre.AtHeight(lake.Level - Draught - DeepestWater / 2));
        water.Layer = Layers.LoadSink;
        water.Add(new BoxCollider { Size = (lake.Box.HalfSize * 2).AtHeight(DeepestWater), IsTrigger = true });
        water.Add(new loseWater());
    }
}
