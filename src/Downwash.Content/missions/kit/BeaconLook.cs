namespace Downwash.Content;

/// <summary>The beacon: a shaft of light that shows through any haze, with rings sliding down it.</summary>
static class BeaconLook
{
    private const float Foot = 6, Top = 246, Speed = 45;
    private const int Rings = 8;

    private static readonly Mesh Shaft =
        new MeshBuilder().Veil(Vector3.Up, 8, (0.5f, Foot, 0), (1.4f, 30, 0.4f), (3.5f, Top, 0)).Build();

    private static readonly Mesh Ring =
        new MeshBuilder().Veil(Vector3.Up, 20, (6.5f, 0, 0), (8, 0, 0.95f), (8.5f, 1.6f, 0.9f), (10, 8, 0)).Build();

    public static SceneObject Build(Vector3 target)
    {
        var light = Glow.Of(Color.Hex(0xFFC928));
        light.Fog = false;
        var beacon = new SceneObject("Beacon") { Position = target };
        beacon.Add(new MeshRenderer { Mesh = Shaft, Material = light });
        beacon.Add(new FadeNearCamera { Material = light, GoneWithin = 16, WholeBeyond = 70 });
        beacon.Add(new Beacon { minY = Foot, maxY = Top, Speed = Speed });
        for (var i = 0; i < Rings; i++)
        {
            var ring = beacon.AddChild("BeaconRing", Vector3.Up * (Foot + i * (Top - Foot) / Rings));
            ring.Add(new MeshRenderer { Mesh = Ring, Material = light });
            ring.Add(new BeaconRing());
        }
        return beacon;
    }
}
