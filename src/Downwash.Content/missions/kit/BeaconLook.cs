namespace Downwash.Content;

/// <summary>
/// The beacon: a shaft of light that shows through any haze, with hoops of light sliding down it. Seen from the side, each
/// hoop's near and far arcs close into a ring, so that even from afar the column reads as a signal and not as a pole.
/// </summary>
static class BeaconLook
{
    private const float Foot = 6, Top = 246, Speed = 45;
    private const int Rings = 12;

    private static readonly Mesh Shaft = new MeshBuilder()
        .Veil(Vector3.Up, 8, (0.4f, Foot, 0), (1.1f, 24, 0.75f), (2.2f, Top, 0.1f))
        .Veil(Vector3.Up, 8, (1.5f, Foot, 0), (3.5f, 30, 0.22f), (7, Top, 0)).Build();

    // A band brightest at its middle, over a fainter, taller halo.
    private static readonly Mesh Ring = new MeshBuilder()
        .Veil(Vector3.Up, 24, (9, -1.1f, 0), (9, -0.2f, 1), (9, 0.2f, 1), (9, 1.1f, 0))
        .Veil(Vector3.Up, 24, (9.6f, -2.8f, 0), (9.6f, 0, 0.4f), (9.6f, 2.8f, 0)).Build();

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
