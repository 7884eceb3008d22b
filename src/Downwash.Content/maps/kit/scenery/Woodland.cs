namespace Downwash.Content;

/// <summary>The trees of a map, planted and wild, and their solid trunks.</summary>
public sealed class Woodland(Dressing props)
{
    const float WildSpacing = 7;
    const float CrownRadius = 3.5f;
    const float TrunkRadius = 0.4f;

    /// <summary>The share of a tree's height that is solid; its thin top can be brushed.</summary>
    const float SolidShare = 0.75f;

    /// <summary>Anything lower is a bush.</summary>
    const float LowestTree = 4;

    /// <summary>Wild trees stand this far back from a site or a road, to leave the rotor room.</summary>
    const float SiteMargin = 6, RoadMargin = 7;

    readonly List<TreeInstance> trees = [];
    readonly Dice gardener = new(1);

    public IReadOnlyList<TreeInstance> All => trees;

    public StaticShapes Trunks { get; } = new();

    /// <summary>Plants a tree if the ground there is free and dry.</summary>
    public void Plant(TreeSpecies species, Vector2 spot, float scale = 1)
    {
        if (!props.IsFree(spot, 2) || props.Land.WaterLevelAt(spot) is not null)
            return;
        Add(Grown(species, spot, scale * gardener.Between(0.88f, 1.12f), gardener));
        props.KeepClear(Area.Circle(spot, 1.5f));
    }

    /// <summary>An avenue or a windbreak.</summary>
    public void PlantRow(TreeSpecies species, Route line, float spacing, float scale = 1)
    {
        foreach (Vector3 point in line.Every(spacing))
            Plant(species, point.XZ, scale);
    }

    /// <summary>An orchard.</summary>
    public void PlantGrid(TreeSpecies species, Area area, float spacing, float scale = 1)
    {
        foreach (Vector2 spot in area.Lattice(spacing))
            Plant(species, spot, scale);
    }

    internal void GrowWild(Scenery scenery)
    {
        Land land = scenery.Land;
        foreach (Site site in land.Sites)
            props.KeepClear(site.Area.Grown(SiteMargin));
        foreach (Patch patch in scenery.Patches)
            props.KeepClear(patch.Area);
        foreach (Road road in land.Roads.All)
            props.KeepClear(road, road.Width / 2 + RoadMargin);

        var rows = new List<TreeInstance>[(int)(Land.Size / WildSpacing)];
        Parallel.For(0, rows.Length, SceneDraft.ParallelWork, row => rows[row] = WildRow(scenery, row, rows.Length));
        foreach (TreeInstance tree in rows.SelectMany(row => row))
            Add(tree);
    }

    List<TreeInstance> WildRow(Scenery scenery, int row, int columns)
    {
        var dice = new Dice(row);
        List<TreeInstance> grown = [];
        for (int column = 0; column < columns; column++)
        {
            var cell = new Vector2(column + 0.5f + dice.Spread(0.42f), row + 0.5f + dice.Spread(0.42f));
            Vector2 spot = cell * WildSpacing - new Vector2(Land.Size / 2);
            var ground = GroundSample.Of(scenery.Land, spot);
            bool isDry = ground.ToRiver > 2.5f && ground.AboveLake > 0.8f;
            if (isDry && scenery.WildTree(ground, dice) is { } species && props.IsFree(spot, CrownRadius))
                grown.Add(Grown(species, spot, dice.Between(0.75f, 1.25f), dice));
        }
        return grown;
    }

    TreeInstance Grown(TreeSpecies species, Vector2 spot, float scale, Dice dice)
    {
        // Neighbours share a warm or a cool cast, which gives a wood depth from afar.
        float warmth = Noise.Rolling(spot, 130, 2) * 0.16f + dice.Spread(0.08f), brightness = 1 + dice.Spread(0.1f);
        var tint = new Color(1 + warmth, 1 + warmth * 0.3f, 1 - warmth * 0.6f).Scaled(brightness);
        return new TreeInstance(species, spot.AtHeight(props.Land.HeightAt(spot)), dice.Heading(), scale, tint);
    }

    void Add(TreeInstance tree)
    {
        trees.Add(tree);
        float height = tree.Species.Near.Bounds.Max.Y * tree.Scale;
        if (height >= LowestTree)
            Trunks.AddCylinder(tree.Position + Vector3.Up * height * SolidShare / 2, TrunkRadius * tree.Scale, height * SolidShare);
    }
}
