namespace Downwash.Content;

/// <summary>Signs and gateways. Their faces carry pictures and no words, so that they suit every language.</summary>
public static class RoadsideProps
{
    public static Prop TrafficCone()
    {
        var p = new Prop();
        p.Detail.Paint(Hues.Orange).Box(new(0, 0.04f, 0), new(0.6f, 0.08f, 0.6f))
            .Lathe(Vector3.Zero, [new(0.24f, 0), new(0.16f, 0.38f), new(0.11f, 0.6f), new(0.04f, 0.9f)], 6,
                paint: face => face.Along == 1 ? Color.Hex(Hues.White) : null);
        return p;
    }

    /// <summary>A hoarding, 12 m wide, that shows one of its posters: sun and sea, the mountains, or a flight over the hills.</summary>
    public static Prop Billboard(int seed)
    {
        var p = new Prop { Footprint = new(12, 2) };
        p.Detail.Paint(Hues.White).Box(new(0, 6.5f, -0.2f), new(12, 5, 0.4f))
            .Paint(Hues.Slate).Mirrored(() => p.Detail.Rod(new(4, -2, -0.4f), new(4, 6, -0.4f), 0.5f));
        p.Fixture(new(0, 6.5f, 0.05f), () =>
        {
            var poster = PropObjects.Drawn("Poster", PosterFace.Value, Posters.Material);
            poster.LocalEuler = new(0, 180, 0);
            poster.Add(new randomTexture { rend = poster.Require<MeshRenderer>(), img = Posters.All });
            return poster;
        }, withDetails: true);
        return p.Solid(new(0, 6.5f, -0.2f), new(12, 5, 0.5f));
    }

    private static readonly Lazy<Mesh> PosterFace = new(() => Mesh.Quad(11.4f, 4.4f));

    /// <summary>A direction board on two posts. Its arrow points ahead, or to the side in the board's other version.</summary>
    public static Prop Signpost(uint rgb = Hues.Green)
    {
        var p = new Prop { Footprint = new(4, 0.6f) };
        p.Detail.Paint(Hues.Steel).Box(new(0, 3.2f, -0.06f), new(4, 2.4f, 0.12f))
            .Mirrored(() => p.Detail.Rod(new(1.4f, -1, -0.2f), new(1.4f, 3, -0.2f), 0.2f));
        p.Plate(rgb, 0, 3.2f, 3.8f, 2.2f).Plate(Hues.White, -0.5f, 3.6f, 2, 0.3f, 2).Plate(Hues.White, -0.2f, 2.8f, 1.4f, 0.3f, 2);
        var ahead = new MeshBuilder().Paint(Hues.White).Box(new(1.2f, 2.9f, 0.1f), new(0.22f, 0.8f, 0.04f))
            .Triangle(new(1.6f, 3.3f, 0.12f), new(1.2f, 3.9f, 0.12f), new(0.8f, 3.3f, 0.12f)).Build();
        var aside = new MeshBuilder().Paint(Hues.White).Box(new(1.15f, 3.2f, 0.1f), new(0.7f, 0.22f, 0.04f))
            .Triangle(new(1.5f, 2.85f, 0.12f), new(1.5f, 3.55f, 0.12f), new(1.85f, 3.2f, 0.12f)).Build();
        return p.Fixture(Vector3.Zero, () =>
        {
            var arrows = new SceneObject("Arrows");
            arrows.Add(new textureUse
            {
                texture = [arrows.AddChild(PropObjects.Drawn("Ahead", ahead)).Hidden(),
                    arrows.AddChild(PropObjects.Drawn("Aside", aside)).Hidden()],
            });
            return arrows;
        }, withDetails: true);
    }

    /// <summary>A log gateway with horns, over a way that runs along z.</summary>
    public static Prop RanchGate()
    {
        var p = new Prop { Footprint = new(11, 1) };
        p.Detail.Paint(Hues.DarkTimber).Cylinder(new(-6, 6, 0), new(6, 6, 0), 0.32f, 6)
            .Paint(Hues.Planks).Box(new(0, 5, 0), new(4.5f, 1, 0.15f))
            .Mirrored(() => p.Detail.Paint(Hues.DarkTimber).Cylinder(new(4.8f, -1, 0), new(4.8f, 6.6f, 0), 0.36f, 6)
                .Paint(Hues.White).Tube([new(0, 6.5f, 0), new(1, 6.6f, 0), new(1.6f, 7.4f, 0)], 0.2f, 4, 0.03f));
        return p;
    }
}
