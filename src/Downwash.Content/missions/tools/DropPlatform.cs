namespace Downwash.Content;

/// <summary>Where a load is set down: a steel plate with a striped edge, inside a low wall of light.</summary>
static class DropPlatform
{
    private const float Top = 0.12f, Depth = 1, Edge = 0.9f;

    /// <summary>Any part of a load counts, so the trigger stops this far short of the rim, and the load comes down on the plate.</summary>
    private const float Margin = 2.5f;

    /// <summary>Just above one container, so that a second that is stacked on it counts too.</summary>
    private const float TriggerHeight = 3;

    private const int Sides = 32;

    private static readonly Material Steel = new() { DepthBias = 3 };
    private static readonly Color Waiting = Color.Hex(0x35D4FF);

    public static void Add(SceneObject mission, Place place, float radius, DeliveryZone zone)
    {
        var plate = mission.Mark("Platform", place.Pose);
        plate.Layer = Layers.Ground;
        plate.Add(new MeshRenderer { Mesh = Plate(radius), Material = Steel });
        plate.Add(new CylinderCollider { Radius = radius, Height = Depth, Center = Vector3.Up * (Top - Depth / 2), Friction = 1 });
        var wall = new MeshBuilder().Veil(Vector3.Up, Sides, (radius - Edge, Top, 0.6f), (radius - Edge, TriggerHeight, 0));
        var light = Glow.Of(Waiting);
        plate.AddChild("Light").Add(new MeshRenderer { Mesh = wall.Build(), Material = light });
        mission.Zone(zone, place, radius - Margin, TriggerHeight, "DeliveryZone").Owner
            .Add(new ZoneLight { Look = light, Outside = Waiting, Inside = PadLooks.Armed, For = ZoneLight.Waiting.Load });
    }

    private static Mesh Plate(float radius)
    {
        var (m, up, top) = (new MeshBuilder(), Vector3.Up, Vector3.Up * Top);
        m.Paint(Hues.Charcoal).Cylinder(top - up * Depth, top, radius, Sides, caps: false)
            .Paint(0x5C7186).Disc(top, up, radius - Edge, Sides)
            .Lathe(top, [new(radius, 0), new(radius - Edge, 0.001f)], Sides, caps: false,
                paint: face => Color.Hex(face.Around % 2 == 0 ? Hues.Yellow : Hues.Charcoal));
        var marks = top + up * 0.03f;
        m.Paint(Hues.White).Ring(marks, up, 1.3f, 1.7f);
        return m.Around(4, () => m.Triangle(marks + new Vector3(0, 0, 2.8f), marks + new Vector3(-1.3f, 0, 4.8f), marks + new Vector3(1.3f, 0, 4.8f)))
            .Build();
    }
}
