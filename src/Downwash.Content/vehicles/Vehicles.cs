namespace Downwash.Content;

/// <summary>Turns a <see cref="VehicleModel"/> into objects: the parts that traffic, mission cars and loads have in common.</summary>
public static class Vehicles
{
    private const float PaintGloss = 0.35f;
    private const float WheelDrawDistance = 90, ShadowDrawDistance = 220;

    /// <summary>Where the wheels are no longer drawn, the body is drawn plainer too.</summary>
    private const float FarFrom = WheelDrawDistance;

    /// <summary>The centre of mass, as a share of the chassis' height: low, so that no bend or kerb rolls the vehicle.</summary>
    private const float BallastHeight = 0.6f;

    /// <summary>A vehicle that nobody drives and anything can push or lift, such as a wreck. Its material is its own.</summary>
    public static SceneObject Loose(VehicleModel model, int layer)
    {
        var vehicle = new SceneObject(model.Name) { Layer = layer };
        vehicle.Add(new MeshRenderer
        {
            Mesh = model.Standing.Build(),
            FarMesh = model.FarBody,
            FarFrom = FarFrom,
            Material = new Material { Gloss = PaintGloss / 2 },
        });
        vehicle.Add(new RigidBody { Mass = model.Mass, AngularDrag = 0.5f });
        foreach (var (index, solid) in model.Solids.Index())
            vehicle.Add(BoxOf(index == 0 ? DownToRoad(solid) : solid));
        return vehicle;
    }

    /// <summary>
    /// A vehicle on its wheels, with running gear made by <paramref name="gear"/> from the wheels and the undercarriage. The body's
    /// renderer comes first, and every material is the vehicle's own.
    /// </summary>
    internal static SceneObject Rolling(VehicleModel model, int layer, Func<Wheel[], Collider, RaycastVehicle> gear,
        AudioSource? engine = null)
    {
        var vehicle = new SceneObject(model.Name) { Layer = layer };
        var paint = new Material { Gloss = PaintGloss };
        vehicle.Add(new MeshRenderer { Mesh = model.Body, FarMesh = model.FarBody, FarFrom = FarFrom, Material = paint });
        vehicle.Add(new RigidBody
        {
            Mass = model.Mass,
            AngularDrag = 0.5f,
            CenterOfMass = Vector3.Up * model.Chassis.Max.Y * BallastHeight,
        });
        foreach (var solid in model.Solids)
            vehicle.Add(BoxOf(solid));
        var undercarriage = vehicle.Add(BoxOf(DownToRoad(model.Chassis)));
        undercarriage.Enabled = false;

        var shade = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, DepthBias = 3 };
        var glow = new Material { Shading = Shading.Unlit, Blend = Blend.Additive, DepthBias = 4, NightOnly = true };
        if (model.Lights.TriangleCount > 0)
            vehicle.AddChild("Lights").Add(new MeshRenderer { Mesh = model.Lights, Material = glow });
        vehicle.Add(new VehicleLooks
        {
            Vehicle = vehicle.Add(gear(AddWheels(vehicle, model), undercarriage)),
            Wheels = [.. model.Wheels.Select(wheel => (AddDrawnWheel(vehicle, wheel, paint), wheel.Steers))],
            Shadow = vehicle.AddChild("Shadow").Add(new MeshRenderer
            {
                Mesh = model.Shadow,
                Material = shade,
                DrawDistance = ShadowDrawDistance,
            }),
            Engine = engine,
        });
        return vehicle;
    }

    private static Wheel[] AddWheels(SceneObject vehicle, VehicleModel model)
    {
        var group = vehicle.AddChild("CollidersWheels");
        var (front, rear) = (model.Axles[0], model.Axles[^1]);
        return [Add("FRCollider", front, 1), Add("FLCollider", front, -1), Add("RRCollider", rear, 1), Add("RLCollider", rear, -1)];

        Wheel Add(string name, Axle axle, int side) =>
            group.AddChild(name, new Vector3(side * axle.HalfTrack, axle.Radius, axle.Z))
                .Add(new Wheel { Radius = axle.Radius, Steers = axle.Steers });
    }

    private static SceneObject AddDrawnWheel(SceneObject vehicle, WheelModel wheel, Material paint) =>
        vehicle.AddChild("Wheel", wheel.Hub)
            .Add(new MeshRenderer { Mesh = wheel.Mesh, Material = paint, DrawDistance = WheelDrawDistance }).Owner;

    private static Bounds DownToRoad(Bounds solid) => solid with { Min = solid.Min.WithY(0) };

    private static BoxCollider BoxOf(Bounds solid) => new() { Center = solid.Center, Size = solid.Size };
}
