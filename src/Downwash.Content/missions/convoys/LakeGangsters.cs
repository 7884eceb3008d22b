namespace Downwash.Content;

/// <summary>Two gangster cars dawdle round the lake, down the middle of an open road, to be fished off it with the magnet.</summary>
static class LakeGangsters
{
    private const int Id = 20;
    private const float Speed = 8.5f, Gap = 60;

    /// <summary>Slow enough to creep up on a car with the key held down, and to survive a bump.</summary>
    private const float TopSpeed = 15;

    /// <summary>How far to either side of the road no tree may stand.</summary>
    private const float Corridor = 15;

    public static MissionDesign Design => new(Id, Build)
    {
        TopSpeed = TopSpeed,
        CameraAngle = Magnets.CameraAngle,
        CameraUp = Magnets.CameraUp,
        Clearings = () => Area.Corridor([Lands.StartPad(Id), .. Way.Every(40)], Corridor),
    };

    private static Route Way => Valley.Land.Roads.RouteBetween(Valley.Land.At(370, -990), Valley.Land.At(1095, -560));

    private static SceneObject Build()
    {
        var (mission, way) = (MissionKit.Root(Sounds.Ring), Way);
        Runaway[] cars = [new(CarModels.Gangster(Hues.Cream, Hues.Red), way, Speed), new(CarModels.Gangster(Hues.Teal, Hues.White), way, Speed, Gap)];
        foreach (var car in Convoy.AddTo(mission, Id, cars, Layers.Load))
        {
            Magnets.MakeLoad(car);
            car.Require<AIMain>().balloonExplode = Crackle;
        }
        mission.EndPad(Valley.Lake.SouthPad, name: NoEscapeMagnet.EndPadName);
        mission.Add(new NoEscapeMagnet
        {
            audioOk = mission.Sound("Praise", Sounds.Success),
            myBeacon = mission.Beacon(Valley.Lake.SouthPad),
            myRockets = Magnets.Hang(mission),
        });
        return mission;
    }

    /// <summary>Sparks, since a fireball would go off right under the helicopter.</summary>
    private static SceneObject Crackle()
    {
        var sparks = Effects.Sparks();
        var emitter = sparks.Require<ParticleEmitter>();
        (emitter.PlaysOnEnable, emitter.Duration) = (true, 0.4f);
        sparks.Add(new DestroyTime());
        return sparks;
    }
}
