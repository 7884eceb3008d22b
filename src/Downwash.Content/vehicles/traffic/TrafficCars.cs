namespace Downwash.Content;

/// <summary>The vehicles that drive around the maps.</summary>
public static class TrafficCars
{
    /// <summary>
    /// On the open highway, in metres per second. It is the same for all, so that none is for ever braking behind another.
    /// </summary>
    public const float TopSpeed = 14;

    /// <summary>
    /// The front trigger, in metres: long enough to stop in, too narrow to reach the other lane, high enough for a low hover.
    /// </summary>
    private const float SensorLength = 9, SensorWidth = 1.6f, SensorHeight = 5;

    private const float BlockerRadius = 24, NodeReach = 4, HornRange = 140;

    private static readonly Lazy<VehicleModel[]> Models = new(() =>
    [
        .. new[] { Hues.Red, Hues.Yellow, Hues.Teal, Hues.Blue }.Select(CarModels.Hatchback),
        .. new[] { Hues.White, Hues.Navy, Hues.Red, Hues.Steel }.Select(CarModels.Saloon),
        .. new[] { Hues.Green, Hues.Cream, Hues.Blue }.Select(CarModels.Estate),
        .. new[] { Hues.Orange, Hues.SkyGlass }.Select(CarModels.Pickup),
        CarModels.Taxi(), CarModels.Van(Hues.White, Hues.Teal), CarModels.Van(Hues.Yellow, Hues.Navy),
        TruckModels.Bus(Hues.Red), TruckModels.BoxLorry(Hues.Blue), TruckModels.BoxLorry(Hues.Green), TruckModels.Tanker(Hues.Orange),
    ]);

    /// <summary>Every kind, in each of its colours.</summary>
    public static IReadOnlyList<VehicleModel> All => Models.Value;

    /// <summary>A traffic car that still has to be given its road and node, by the manager or by a mission.</summary>
    public static SceneObject Build(VehicleModel model)
    {
        var car = Driven(model).Owner;
        var route = AddRoute(car);
        car.Add(new RightOfWay { Route = route });
        car.Add(new FlipHelper());
        AddSensors(car, model, route);

        var blocker = Trigger(car, "WayDisabler", Layers.SpawnChecker, new SphereCollider { Radius = BlockerRadius });
        var wheelMarkers = car.Require<CarMotor>().Wheels;
        MeshRenderer[] renderers = [.. car.Children.Prepend(car).Select(part => part.Get<MeshRenderer>()).OfType<MeshRenderer>()];
        car.Add(new InstDestroyTraffic
        {
            shader = car.Add(new shaderAlpha { renderObjs = renderers, Alpha_ = 0, firstWait = true, speedChange = 2 }),
            tg1 = wheelMarkers[0].Owner,
            tg2 = wheelMarkers[2].Owner,
            wayDisabler = blocker.Add(new wayDiabler()),
            spawnAtSpeed = true,
            layerMaskSpawn = Physics.Mask(Layers.Ground),
        });
        return car;
    }

    /// <summary>A car with a driver who has no way to follow yet, looks out for nothing, and stays when traffic is switched off.</summary>
    internal static CarDriver Driven(VehicleModel model) => Vehicles.Rolling(model, Layers.Vehicle, (wheels, undercarriage) =>
        new CarMotor
        {
            Wheels = wheels,
            Undercarriage = undercarriage,
            TopSpeed = TopSpeed,
            Acceleration = model.IsHeavy ? 3 : 4,
        }).Add(new CarDriver());

    internal static TrafficCar AddRoute(SceneObject car) =>
        car.Add(new TrafficCar { aiControl = car.Require<CarDriver>(), changeDistance = NodeReach, changeMaxSpeed = true });

    /// <summary>A car sees only the back half of another, so that two which meet nose to nose do not wait for each other.</summary>
    private static void AddSensors(SceneObject car, VehicleModel model, TrafficCar route)
    {
        var chassis = model.Chassis;
        var backHalf = chassis with { Max = chassis.Max with { Z = 0 } };
        Trigger(car, "Tail", Layers.CarTail, new BoxCollider { Center = backHalf.Center, Size = backHalf.Size });
        var front = Trigger(car, "Front", Layers.CarSensor, new BoxCollider
        {
            Center = new Vector3(0, SensorHeight / 2, SensorLength / 2),
            Size = new Vector3(SensorWidth, SensorHeight, SensorLength),
        });
        front.LocalPosition = Vector3.Forward * chassis.Max.Z;
        front.Add(new SensorSwivel { Vehicle = car.Require<CarMotor>() });
        front.Add(new AIChecker
        {
            trafficCar = route,
            beepClips = [model.IsHeavy ? Sounds.TruckHorn : Sounds.Horn],
            beepAudio = front.Add(new AudioSource { Range = HornRange }),
        });
    }

    private static SceneObject Trigger(SceneObject car, string name, int layer, Collider shape)
    {
        var trigger = car.AddChild(new SceneObject(name) { Layer = layer });
        trigger.Add(shape).IsTrigger = true;
        return trigger;
    }
}
