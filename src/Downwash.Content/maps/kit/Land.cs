using System.Reflection;

namespace Downwash.Content;

/// <summary>The ground, water and roads of one map. They are worked out once, when first asked for.</summary>
public sealed class Land
{
    /// <summary>The side of a map in metres; its centre is the origin.</summary>
    public const float Size = 3000;

    /// <summary>How far from the centre the player may fly, along either axis.</summary>
    public const float PlayLimit = ManageLimit.Reach;

    public const float FarFromRivers = 60;

    const int Resolution = 1025;

    readonly Type places;
    readonly Lazy<LandPlan> plan;
    readonly Lazy<Grid> riverBanks;
    readonly Lazy<(HeightField Ground, RoadNetwork Roads)> built;

    /// <param name="places">The class whose static members, and those of its nested classes, are the map's named places.</param>
    public Land(int number, Type places, Func<LandPlan> plan)
    {
        (Number, this.places) = (number, places);
        this.plan = new(plan);
        built = new(Build);
        riverBanks = new(MeasureRiverBanks);
    }

    /// <summary>1 or 2, as in the scene's name.</summary>
    public int Number { get; }

    public HeightField Ground => built.Value.Ground;

    public RoadNetwork Roads => built.Value.Roads;

    public IReadOnlyList<Lake> Lakes => plan.Value.Lakes;

    public IEnumerable<River> Rivers => plan.Value.Rivers.Where(river => !river.IsDry);

    /// <summary>All level ground, the start pads included.</summary>
    public IEnumerable<Site> Sites =>
        Groups.SelectMany(group => group.GetFields()).Select(member => member.GetValue(null)).SelectMany(value => value switch
        {
            Site site => [site],
            IReadOnlyDictionary<int, Site> numbered => numbered.Values,
            IEnumerable<Site> several => several,
            _ => [],
        }).Distinct();

    /// <summary>The sites for start pads, end pads and the hangar's.</summary>
    public IEnumerable<Site> Pads => Sites.Where(site => site.KeptClear && site.Area.HalfSize == new Vector2(Lands.PadRadius));

    /// <summary>Every named place, under a name such as "Gorge.Ledge".</summary>
    public IEnumerable<(string Name, Place Place)> NamedPlaces =>
        from owner in Groups
        from member in owner.GetMembers(BindingFlags.Public | BindingFlags.Static)
        let place = ((member as FieldInfo)?.GetValue(null) ?? (member as PropertyInfo)?.GetValue(null)) as Place
        where place is not null
        select (owner == places ? member.Name : $"{owner.Name}.{member.Name}", place);

    IEnumerable<Type> Groups => [places, .. places.GetNestedTypes()];

    public Place At(float x, float z, float heading = 0) => new(this, new(x, z), heading);

    /// <summary>The place on a road or a river at a distance along it, facing the way it runs.</summary>
    public Place On(Route route, float distance) =>
        new(this, route.PositionAt(distance).XZ, route.HeadingAt(distance)) { Level = route.PositionAt(distance).Y };

    /// <summary>The place on a road or a river that is nearest to a spot, facing the way it runs.</summary>
    public Place On(Route route, float x, float z) => On(route, route.DistanceOf(new(x, 0, z)));

    /// <summary>The height of the ground, also under water.</summary>
    public float HeightAt(Vector2 spot) => Ground.HeightAt(spot.X, spot.Y);

    /// <summary>The height of the ground or of the water on it.</summary>
    public float SurfaceAt(Vector2 spot) => WaterLevelAt(spot) ?? HeightAt(spot);

    public Vector3 NormalAt(Vector2 spot)
    {
        Vector2 east = new(Ground.CellSize, 0), north = new(0, Ground.CellSize);
        var fall = new Vector2(HeightAt(spot - east) - HeightAt(spot + east), HeightAt(spot - north) - HeightAt(spot + north));
        return Vector3.Normalize(fall.AtHeight(2 * Ground.CellSize));
    }

    /// <summary>The height of the water's surface, or null on dry land.</summary>
    public float? WaterLevelAt(Vector2 spot)
    {
        float ground = HeightAt(spot);
        foreach (Lake lake in plan.Value.Lakes)
        {
            if (ground < lake.Level && lake.Box.Contains(spot))
                return lake.Level;
        }
        return DistanceToRiver(spot) < 2 * Ground.CellSize ? RiverLevelAt(spot, ground) : null;
    }

    /// <summary>Metres to the nearest river's edge, negative on the river, and never more than <see cref="FarFromRivers"/>.</summary>
    public float DistanceToRiver(Vector2 spot) => riverBanks.Value.At(spot);

    float? RiverLevelAt(Vector2 spot, float ground)
    {
        foreach (River river in Rivers)
        {
            float along = river.DistanceOf(spot.AtHeight(0));
            Reach section = river.SectionAt(along);
            float gap = Vector2.Distance(spot, new(section.X, section.Z));
            if (along < river.Length && ground < section.Level && gap < section.HalfWidth + Ground.CellSize)
                return section.Level;
        }
        return null;
    }

    Grid MeasureRiverBanks()
    {
        var banks = Grid.Of(Resolution / 2 + 1, _ => FarFromRivers);
        foreach (River river in Rivers)
        {
            banks.Beside(river, 2 * FarFromRivers, (i, _, gap, along) =>
                banks.Values[i] = MathF.Min(banks.Values[i], gap - river.HalfWidthAt(along)));
        }
        return banks;
    }

    (HeightField, RoadNetwork) Build()
    {
        using var timing = LoadStages.Time("land");
        LandPlan drawn = plan.Value;
        Site[] sites = [.. Sites];
        Grid ground = drawn.Relief.Raise(Resolution);
        var works = new Earthworks(ground);
        foreach (Lake lake in drawn.Lakes)
            works.Flood(lake);
        foreach (River river in drawn.Rivers)
            works.Carve(river, drawn.Lakes);
        foreach (River river in Rivers)
            works.Protect(river);
        works.Level(sites);
        RoadNetwork roads = new RoadSurvey(ground, sites).Survey(drawn.Roads);
        foreach (Road road in roads.All)
            works.Lay(road);
        return (new HeightField(ground.Values, Resolution, Size), roads);
    }
}
