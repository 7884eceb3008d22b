namespace Downwash.Content;

/// <summary>What all landing pads are made of: a marked deck, a ring of light, and the trigger over them.</summary>
static class PadLooks
{
    public const float Radius = 9;

    /// <summary>The deck stands just proud of level ground, and its walls reach down into a slope.</summary>
    private const float DeckTop = 0.06f, DeckDepth = 3;

    private const float DrawDistance = 900;
    private const int Sides = 24;

    public static readonly Color Armed = Color.Hex(0x2BFF5E);

    public static readonly Material StarOn = Badge(Faces.StarOn), StarOff = Badge(Faces.StarOff);

    private const float TriggerHeight = 10, KerbWidth = 0.7f;

    private static readonly Mesh DeckMesh = BuildDeck();

    private static readonly Mesh KerbMesh = new MeshBuilder()
        .Veil(Vector3.Up, Sides, (Radius - KerbWidth - 0.3f, DeckTop + 0.02f, 0), (Radius - KerbWidth, DeckTop + 0.02f, 1),
            (Radius, DeckTop + 0.02f, 1), (Radius, DeckTop + 0.5f, 0.5f), (Radius, DeckTop + 1.2f, 0))
        .Build();
    private static readonly Material Concrete = new() { DepthBias = 3 };

    private static readonly Mesh LightMesh = new MeshBuilder()
        .Veil(Vector3.Up, Sides, (5.2f, 0.16f, 0), (6.5f, 0.16f, 0.35f), (6.55f, 0.16f, 1), (7.5f, 0.16f, 1))
        .Veil(Vector3.Up, Sides, (7.5f, 0.16f, 0.7f), (7.5f, 1.8f, 0.24f), (7.5f, 6, 0.12f), (7.5f, 18, 0))
        .Build();

    public static SceneObject Deck()
    {
        var deck = new SceneObject("Deck") { Layer = Layers.Ground };
        deck.Add(new MeshRenderer { Mesh = DeckMesh, Material = Concrete, DrawDistance = DrawDistance });
        deck.Add(new CylinderCollider { Radius = Radius, Height = DeckDepth, Center = Vector3.Up * (DeckTop - DeckDepth / 2) });
        return deck;
    }

    public static MeshRenderer Light(Color color)
    {
        var light = Glow.Of(color);

        // Only the far wall shows, so that the light is no veil for a camera that stands just outside it, nor for the sign.
        (light.DoubleSided, light.DepthBias) = (false, 3.5f);
        light.RenderQueue = Material.TransparentQueue - 1;
        return new MeshRenderer { Mesh = LightMesh, Material = light, DrawDistance = DrawDistance };
    }

    /// <summary>
    /// The trigger over the pad: as wide as the deck, so that a landing on its striped kerb counts, and high enough to hover in.
    /// Any part of the helicopter counts. The kerb lights up while the helicopter is inside.
    /// </summary>
    public static void AddTrigger(SceneObject pad)
    {
        pad.Add(new CylinderCollider { Radius = Radius, Height = TriggerHeight, Center = Vector3.Up * TriggerHeight / 2, IsTrigger = true });
        var look = Glow.Of(Armed);
        look.DepthBias = 3.5f;
        var kerb = pad.AddChild("Kerb").Add(new MeshRenderer { Mesh = KerbMesh, Material = look, DrawDistance = DrawDistance });
        pad.Add(new ZoneLight { Look = look, Outside = Armed, Inside = Armed, OnlyInside = kerb });
    }

    public static Material Badge(Picture picture) =>
        new() { Texture = picture, Shading = Shading.Unlit, Blend = Blend.Alpha, Fog = false };

    private static Mesh BuildDeck()
    {
        const uint Tarmac = 0x46505E, Paint = 0xF6F6F0, Kerb = 0xFFC21F;
        var (m, up, top) = (new MeshBuilder(), Vector3.Up, Vector3.Up * DeckTop);
        m.Paint(0x8E9094).Cylinder(top - up * DeckDepth, top, Radius, Sides, caps: false)
            .Paint(Tarmac).Disc(top, up, Radius - KerbWidth, Sides)
            .Lathe(top, [new(Radius, 0), new(Radius - KerbWidth, 0.001f)], Sides,
                paint: face => Color.Hex(face.Around % 2 == 0 ? Kerb : 0x22262C), caps: false);
        var marks = top + up * 0.03f;
        m.Paint(Paint).Panel(marks, up, 2.6f, 0.9f).Mirrored(() => m.Panel(marks + Vector3.Right * 1.75f, up, 0.9f, 5.6f));
        return m.Ring(marks, up, 6.7f, 7.3f, Sides).Build();
    }
}
