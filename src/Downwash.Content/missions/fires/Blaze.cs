namespace Downwash.Content;

/// <summary>One fire of a mission.</summary>
/// <param name="Foot">Where the flames rise from.</param>
/// <param name="Size">About how wide they are.</param>
sealed record Blaze(Place Foot, float Size)
{
    // The bucket is over the fire within this distance of its middle, and up to the height that the water is seen to fall.
    private const float Reach = 8, WaterFall = 28;

    private const float CrackleRange = 90, ScorchWidth = 4;

    /// <summary>The ring on the ground that shows how near the bucket must come: pale, and green while it is near enough.</summary>
    private static readonly Mesh ReachRing = new MeshBuilder()
        .Veil(Vector3.Up, 40, (Reach - 0.9f, 0, 0), (Reach - 0.45f, 0, 0.8f), (Reach, 0, 0.8f), (Reach + 0.3f, 0, 0)).Build();

    private static readonly Color RingOutside = Color.Hex(0xFFE2B0, 0.6f);

    private static readonly Picture Scorch =
        Pen.Draw(64, 64, pen => pen.Fill(Pen.Radial(32, 32, 4, 25, 19, 23, 17, 21), Color.White, blur: 2.5f), pixelsPerUnit: 1);

    /// <summary>How far from the foot smaller flames creep through the undergrowth.</summary>
    public float Creep { get; init; }

    /// <summary>What burns, unless that is a part of the map. The ground under it is scorched.</summary>
    public (Prop Prop, Pose Pose)? Fuel { get; init; }

    /// <summary>A clump of burning trees.</summary>
    public static Blaze InTheWoods(Place place, int seed) =>
        new(place.Above(1.5f), 7) { Creep = 7, Fuel = (BurntTrees.Clump(seed), place.Turned(seed * 70).Pose) };

    /// <summary>A burning vehicle, on its wheels or on its side.</summary>
    public static Blaze OnTheRoad(VehicleModel vehicle, Place place, bool overturned = false)
    {
        var width = vehicle.Chassis.Size.X;
        var pose = overturned ? new Pose(place.Above(width / 2), place.Rotation * Quaternion.FromEuler(0, 0, 90)) : place.Pose;
        var middle = overturned ? place.Shifted(-vehicle.Height / 2, 0).Above(width * 0.7f) : place.Above(vehicle.Height * 0.7f);
        return new(middle, vehicle.IsHeavy ? 4.5f : 3) { Fuel = (vehicle.ToProp(), pose) };
    }

    public void AddTo(SceneObject allFire)
    {
        var fire = allFire.Mark("Fire", Foot.Position);
        fire.Add(new CylinderCollider { Radius = Reach, Height = WaterFall + Size, Center = Vector3.Up * (WaterFall - Size) / 2, IsTrigger = true });
        fire.Add(new AudioSource { Clip = Sounds.Steam });
        var heart = fire.AddChild(new SceneObject("ColFire") { Layer = Layers.CrashZone });
        heart.Add(new SphereCollider { Radius = Size / 3, IsTrigger = true });
        heart.Add(new AudioSource { Clip = Sounds.Fire, Loop = true, PlayOnEnable = true, Range = CrackleRange });
        AddReachRing(fire, heart);
        var flames = fire.AddChild(Effects.Fire(Size));
        if (Creep > 0)
            flames.AddChild(Effects.GroundFire(Creep)).Position = Foot.Offset(0, 0).Above(0.6f);
        fire.Add(new CanadairFire
        {
            effect1 = flames.Require<ParticleEmitter>(),
            effect2 = fire.AddChild(Effects.Smoke(Size * 0.7f)).Require<ParticleEmitter>(),
            Steam = fire.AddChild(Effects.Steam(Size)).Require<ParticleEmitter>(),
        });
        if (Fuel is not var (prop, pose))
            return;
        allFire.Put(prop, pose);
        allFire.AddChild(Effects.Shadow("Scorch", Scorch, Size * ScorchWidth, Size * ScorchWidth)).Position = Foot.Offset(0, 0);
    }

    /// <summary>Laid under the ground, so that the terrain lifts every part of it onto a slope. It goes out with the fire.</summary>
    private void AddReachRing(SceneObject fire, SceneObject heart)
    {
        var look = Glow.Of(RingOutside);
        (look.Draped, look.DepthBias, look.Fog) = (true, 4, false);
        heart.AddChild("Reach").Add(new MeshRenderer { Mesh = ReachRing, Material = look }).Owner.Position = Foot.Offset(0, 0).Above(-4);
        fire.Add(new ZoneLight { Look = look, Outside = RingOutside, Inside = PadLooks.Armed, For = ZoneLight.Waiting.Tool });
    }
}
