namespace Downwash.Content;

/// <summary>
/// How a map looks and what stands on it. A subclass says what is particular to its map; the meshes, trees and pictures
/// are made once, when first needed, and serve every load.
/// </summary>
public abstract class Scenery
{
    const int WoodsResolution = 385;
    const float PadGlade = 55;

    readonly Lazy<Patch[]> patches;
    readonly Lazy<Grid> woods;
    readonly Lazy<Pavement> pavement;
    readonly Lazy<(Dressing Props, Woodland Trees)> furnished;

    protected Scenery(Land land)
    {
        Land = land;
        patches = new(() => [.. Lands.GravelUnderPads(land), .. LayPatches()]);
        woods = new(MapWoods);
        pavement = new(() => new Pavement(land, Patches, PaintMarkings));
        furnished = new(Furnish);
        ColorMap = GroundPictures.ColorMap(this);
        MapPicture = GroundPictures.Chart(this);
    }

    public Land Land { get; }

    public Picture ColorMap { get; }

    public Picture MapPicture { get; }

    public IReadOnlyList<Patch> Patches => patches.Value;

    public Dressing Props => furnished.Value.Props;

    public Woodland Woodland => furnished.Value.Trees;

    /// <summary>The colour of deep water.</summary>
    public abstract Color Water { get; }

    /// <summary>Ground that missions need free of trees and props, besides the sites that are kept clear.</summary>
    public abstract IEnumerable<Area> Clearings { get; }

    /// <summary>How thickly wooded a spot is, 0..1.</summary>
    public float Woods(Vector2 spot) => woods.Value.At(spot);

    /// <summary>The colour of untouched ground, without light or shade.</summary>
    public abstract Color GroundColor(in GroundSample ground);

    /// <summary>The wild tree that grows at a spot, if any. There is one such spot for every 50 square metres or so.</summary>
    public abstract TreeSpecies? WildTree(in GroundSample ground, Dice dice);

    /// <summary>The ground, its water and roads, and everything that stands on it.</summary>
    public void AddTo(SceneDraft scene)
    {
        Parallel.Invoke(SceneDraft.ParallelWork, () => _ = LoadStages.Time("props and trees", () => furnished.Value),
            () => _ = LoadStages.Time("pavement", () => pavement.Value));
        var terrain = scene.Add(new SceneObject("Terrain") { Layer = Layers.Ground, Tag = Tags.Terrain });
        terrain.Add(new TerrainCollider { Field = Land.Ground });
        terrain.Add(new Terrain { Field = Land.Ground, ColorMap = ColorMap, Trees = Woodland.All, KeptAs = $"land-{Land.Number}" });
        PropObjects.Scraped(scene.Add(new SceneObject("Trunks") { Layer = Layers.Obstacle }))
            .Add(new StaticShapesCollider { Shapes = Woodland.Trunks });
        scene.Add(LoadStages.Time("waters", () => Waters.Build(Land, Water)));
        scene.Add(LoadStages.Time("pavement meshes", pavement.Value.Build));
        scene.Add(LoadStages.Time("prop meshes", Props.Build));
    }

    /// <summary>Fields, yards and aprons; later ones cover earlier ones.</summary>
    protected abstract IEnumerable<Patch> LayPatches();

    /// <summary>Paints on the paved patches, in world coordinates.</summary>
    protected abstract void PaintMarkings(Markings paint);

    protected abstract float WoodsAt(in GroundSample ground);

    /// <summary>Puts up the buildings and plants the gardens. The wild trees fill what is left.</summary>
    protected abstract void Dress(Dressing props, Woodland trees);

    /// <summary>The woods stand well back from every pad, which would otherwise lie hidden at the bottom of a shaft.</summary>
    Grid MapWoods()
    {
        var grid = Grid.Of(WoodsResolution, spot => WoodsAt(GroundSample.Of(Land, spot)));
        foreach (Site pad in Land.Pads)
        {
            var glade = Area.Strip(pad.Spot, pad.Offset(0, PadGlade * 0.6f).Spot, PadGlade);
            grid.Within(glade.Centre, glade.Extent * 1.5f, (i, spot) =>
                grid.Values[i] *= Maths.SmoothStep(-10, 12, glade.DistanceTo(spot) + Noise.Rolling(spot, 45, 2) * 14));
        }
        return grid;
    }

    (Dressing, Woodland) Furnish()
    {
        var props = new Dressing(Land);
        foreach (Area clearing in Clearings)
            props.KeepClear(clearing);
        Bridges.AddTo(props);
        var trees = new Woodland(props);
        using (LoadStages.Time("dress"))
            Dress(props, trees);
        // The wild trees only look at the ground that the props took, which the merging leaves alone.
        Parallel.Invoke(SceneDraft.ParallelWork, () =>
        {
            using (LoadStages.Time("wild trees"))
                trees.GrowWild(this);
        }, () =>
        {
            using (LoadStages.Time("prop merging"))
                props.Merge();
        });
        return (props, trees);
    }
}
