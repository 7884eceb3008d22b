namespace Downwash.Content;

/// <summary>
/// All the props of one map. It stands them on the ground, remembers what ground is taken, and merges them into a few meshes and
/// two sets of solids. Fill it once; <see cref="Build"/> then serves every load of the map. Roads and kept-clear sites start taken.
/// </summary>
public sealed class Dressing
{
    /// <summary>
    /// The steepest ground (rise over run) on which <see cref="TryPut(Prop, Vector2, float, float)"/> puts anything.
    /// </summary>
    const float MaxSlope = 0.55f;

    /// <summary>Metres by which a floor clears the highest ground under it, and a plinth goes on below the lowest.</summary>
    const float FloorClearance = 0.05f, PlinthDepth = 0.6f;

    readonly MergedLayer shapes = new("Outlines", 100, PropObjects.Matt, null) { CastsShadow = true, FarFrom = 400, SmallestFar = 1.6f };

    // Near, worn rock has many faces; in a canyon, walls stand close on both sides.
    readonly MergedLayer crags = new("Crags", 150, PropObjects.Matt, null)
    {
        CastsShadow = true,
        DrawDistance = 800,
        FarFrom = 260,
        SmallestFar = 1.6f,
    };

    readonly MergedLayer details = new("Details", 60, PropObjects.Matt, () => new DistanceObject())
    {
        CastsShadow = true,
        DrawDistance = 360,
        FarFrom = 150,
        SmallestFar = 0.6f,
    };

    readonly MergedLayer lights = new("Lights", 60, PropObjects.Glowing, () => new DistanceObject()) { FarFrom = 150, SmallestFar = 0.6f };
    readonly MergedLayer lightPools = new("Light pools", 100, PropObjects.CastLight, () => new DistanceObject());
    readonly MergedLayer clutter = new("Clutter", 40, PropObjects.Matt, () => new DistanceObjectMini()) { FarFrom = 90, SmallestFar = 0.36f };
    readonly StaticShapes obstacles = new();
    readonly StaticShapes decks = new();
    readonly List<PropFixture> fixtures = [];
    readonly GroundClaims claims = new();
    readonly List<(Area Footprint, float Floor)> placed = [];

    public Dressing(Land land)
    {
        Land = land;
        foreach (var road in land.Roads.All)
            KeepClear(road, road.Width / 2);
        foreach (var site in land.Sites.Where(site => site.KeptClear))
            KeepClear(site.Area);
    }

    public Land Land { get; }

    /// <summary>Every prop that takes ground, with the height of its origin.</summary>
    public IReadOnlyList<(Area Footprint, float Floor)> Placed => placed;

    public void KeepClear(Area area) => claims.Claim(area);

    public void KeepClear(Route route, float halfWidth)
    {
        foreach (var strip in Area.Corridor(route.Every(6), halfWidth))
            claims.Claim(strip);
    }

    public bool IsFree(Area area) => claims.IsFree(area);

    public bool IsFree(Vector2 spot, float radius) => claims.IsFree(Area.Circle(spot, radius));

    /// <summary>
    /// Puts a prop at a place, facing its heading: on the ground, on the water there, or at the height that it was given.
    /// </summary>
    public void Put(Prop prop, Place place, float scale = 1)
    {
        if (place.Level is null && place.Lift == 0 && Land.WaterLevelAt(place.Spot) is null)
            Put(prop, place.Spot, place.Heading, scale);
        else
            Put(prop, place.Position, place.Heading, scale);
    }

    /// <summary>Stands a prop on the ground (or the sea bed), whatever is there already.</summary>
    public void Put(Prop prop, Vector2 spot, float yaw, float scale = 1)
    {
        var (low, high) = GroundUnder(AreaOf(prop, spot, yaw, scale));
        if (prop.Footprint.Plinth is not { } color)
        {
            Put(prop, spot.AtHeight((low + Land.HeightAt(spot)) / 2), yaw, scale);
            return;
        }
        var floor = spot.AtHeight(high + FloorClearance);
        Put(prop, floor, yaw, scale);
        Merge(Plinth(prop.Footprint, (floor.Y - low + PlinthDepth) / scale, color), floor, yaw, scale);
    }

    /// <summary>Puts a prop's origin exactly there.</summary>
    public void Put(Prop prop, Vector3 position, float yaw, float scale = 1)
    {
        Merge(prop, position, yaw, scale);
        placed.Add((AreaOf(prop, position.XZ, yaw, scale), position.Y));
        claims.Claim(placed[^1].Footprint);
    }

    /// <summary>Stands a prop on the ground if that is free, dry and not too steep.</summary>
    public bool TryPut(Prop prop, Vector2 spot, float yaw, float scale = 1)
    {
        var area = AreaOf(prop, spot, yaw, scale);
        if (!claims.IsFree(area))
            return false;
        var (low, high) = GroundUnder(area);
        if (high - low > MaxSlope * 2 * area.HalfSize.Length() || area.Outline().Any(corner => Land.WaterLevelAt(corner) is not null))
            return false;
        Put(prop, spot, yaw, scale);
        return true;
    }

    public bool TryPut(Prop prop, Place place, float scale = 1) => TryPut(prop, place.Spot, place.Heading, scale);

    /// <summary>Adds a prop without taking any ground: a wire, a bridge, a marking.</summary>
    public void Merge(Prop prop, Vector3 position, float yaw = 0, float scale = 1)
    {
        (prop.BlendsIn ? crags : shapes).Add(prop.Shape, position, yaw, scale, prop.NearShape, prop.FarShape);
        details.Add(prop.Detail, position, yaw, scale, prop.NearDetail, prop.FarDetail);
        lights.Add(prop.Lights, position, yaw, scale, prop.NearLights, prop.FarLights);
        lightPools.Add(prop.LightPools, position, yaw, scale);
        clutter.Add(prop.Clutter, position, yaw, scale, prop.NearClutter, prop.FarClutter);
        var turn = Quaternion.FromEuler(0, yaw, 0);
        foreach (var solid in prop.Solids)
            (solid.IsLandable ? decks : obstacles)
                .AddBox(position + turn * solid.Centre * scale, solid.Size * scale, turn * solid.Rotation);
        foreach (var fixture in prop.Fixtures)
            fixtures.Add(fixture with { Position = position + turn * fixture.Position * scale, Rotation = turn * fixture.Rotation });
    }

    MergedLayer[] Merged => [shapes, crags, details, lights, lightPools, clutter];

    /// <summary>Merges the props into their meshes, on all cores. Nothing can be put after.</summary>
    public void Merge() => Parallel.ForEach(Merged, SceneDraft.ParallelWork, layer => layer.Merge());

    public SceneObject Build()
    {
        var root = new SceneObject("Props");
        foreach (var layer in Merged)
            layer.AddObjectsTo(root);
        PropObjects.Scraped(root.AddChild(new SceneObject("Obstacles") { Layer = Layers.Obstacle }))
            .Add(new StaticShapesCollider { Shapes = obstacles });
        root.AddChild(new SceneObject("Decks") { Layer = Layers.Ground }).Add(new StaticShapesCollider { Shapes = decks });
        PropObjects.AddFixtures(root, fixtures);
        return root;
    }

    static Area AreaOf(Prop prop, Vector2 spot, float yaw, float scale) =>
        Area.Box(spot, prop.Footprint.Width * scale, prop.Footprint.Depth * scale, yaw);

    (float Low, float High) GroundUnder(Area area)
    {
        float[] heights = [Land.HeightAt(area.Centre), .. area.Outline().Select(Land.HeightAt)];
        return (heights.Min(), heights.Max());
    }

    static Prop Plinth(Footprint footprint, float height, Color color)
    {
        const float Ledge = 0.25f;
        var size = new Vector3(footprint.Width + Ledge, height, footprint.Depth + Ledge);
        var plinth = new Prop().Deck(new(0, -height / 2, 0), size);
        var seen = height > 3 ? plinth.Shape : height > PlinthDepth + 0.4f ? plinth.Detail : plinth.Clutter;
        var top = Section.Rectangle(Vector3.Zero, size.X, size.Z);
        seen.Paint(color).Loft([Section.Rectangle(Vector3.Down * height, size.X, size.Z), top], caps: false).Polygon(top);
        return plinth;
    }
}
