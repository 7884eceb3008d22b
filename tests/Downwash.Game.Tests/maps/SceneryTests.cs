/*
 * Loads the built scenery of a map and probes it with physics rays and spheres, comparing what
 * they meet with the planned data in Lands. Load has to run before a probe, since the colliders
 * exist only in a running game. As with the land checks, most queries gather the faulty places and
 * must be empty. Solids and IsDeckAt define what counts as solid and as a surface to stand on.
 */
namespace Downwash.Tests;

public class SceneryTests
{
    static readonly int Solids = Physics.Mask(Layers.Ground, Layers.Obstacle);

    [Theory, InlineData(1), InlineData(2)]
    public void No_prop_floats_or_is_buried(int map)
    {
        var land = Load(map);
        // With ground between 10 and 12 around a prop, a floor below 9.5 is buried and one above
        // 13 is in the air. SurfaceAt lets props stand on water, and the deck check lets them
        // stand on structures.
        Assert.Empty(
            from prop in Lands.SceneryOf(map).Props.Placed
            let spots = prop.Footprint.Grown(0.5f).Outline().Append(prop.Footprint.Centre).ToList()
            let isBuried = prop.Floor < spots.Min(land.HeightAt) - 0.5f
            let isAfloat = prop.Floor > spots.Max(land.SurfaceAt) + 1 && !IsDeckAt(prop.Footprint.Centre.AtHeight(prop.Floor))
            where isBuried || isAfloat
            select $"{prop.Footprint.Centre.AtHeight(prop.Floor):0} is {(isBuried ? "buried" : "in the air")}");
    }

    [Theory, InlineData(1), InlineData(2)]
    public void The_woods_are_large_mixed_and_solid(int map)
    {
        var land = Load(map);
        var trees = Lands.SceneryOf(map).Woodland.All.Where(tree => tree.Species != Trees.Scrub).ToList();
        Assert.InRange(trees.Count, 15_000, 45_000);
        Assert.True(trees.DistinctBy(tree => tree.Species).Count() >= 5);
        Assert.DoesNotContain(trees, tree => land.WaterLevelAt(tree.Position.XZ) is not null);
        var tall = trees.First(tree => tree.Species == Trees.Fir);
        // The ray starts 2 m to one side of the fir at a height of 4 and runs 4 m, so it must
        // cross the trunk.
        Assert.True(Physics.Raycast(tall.Position + new Vector3(-2, 4, 0), Vector3.Right, 4, out _, Physics.Mask(Layers.Obstacle)));
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Nothing_stands_on_or_hangs_over_a_pad(int map)
    {
        var land = Load(map);
        // A spot where the sphere meets nothing is a fault as well, so a hole in the pad is caught
        // along with anything higher than 0.3 over it.
        Assert.Empty(
            from site in land.Pads
            from spot in site.Circle(24).Lattice(2)
            where !Physics.SphereCast(spot.AtHeight(site.Position.Y + 80), 1, Vector3.Down, 90, out var hit, Solids)
                || hit.Point.Y > site.Position.Y + 0.3f
            select spot);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Both_lanes_of_every_road_carry_a_truck_and_are_free(int map)
    {
        // The sphere sweeps heights from 1.0 to 3.8 over the lane. Each cast is as long as the
        // stride, so the sweeps join without gaps.
        const float Stride = 3, TruckRadius = 1.4f, TruckMiddle = 2.4f;
        Assert.Empty(
            from road in Load(map).Roads.All
            from distance in Route.Steps(0, road.Length, Stride)
            from side in new[] { -road.LaneOffset, road.LaneOffset }
            let pose = road.PoseAt(distance, side)
            let middle = pose.Position + Vector3.Up * TruckMiddle
            let isBlocked = Physics.SphereCast(middle, TruckRadius, road.DirectionAt(distance), Stride, out var hit, Solids)
                && hit.Collider is not TerrainCollider
            where isBlocked || !IsDeckAt(pose.Position)
            select $"{road.Name} at {pose.Position:0}");
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Water_triggers_cover_the_water_and_nothing_else(int map)
    {
        var land = Load(map);
        var alongRivers = land.Rivers.SelectMany(river => Area.Corridor(river.Every(20), 30)).SelectMany(strip => strip.Lattice(3));
        // A ray that meets no water gives -99, which fails where the depth is over 1.5 and passes
        // on dry land. Depths above 0 and up to 1.5 are not judged. The finer lattice along rivers
        // catches channels that steps of 9 m could miss.
        Assert.Empty(
            from spot in Area.Box(Vector2.Zero, 2 * Land.PlayLimit, 2 * Land.PlayLimit).Lattice(9).Concat(alongRivers)
            let depth = land.SurfaceAt(spot) - land.HeightAt(spot)
            let top = Physics.Raycast(spot.AtHeight(600), Vector3.Down, 700, out var hit, Physics.Mask(Layers.Water)) ? hit.Point.Y : -99
            where depth > 1.5f ? MathF.Abs(top - land.SurfaceAt(spot)) > 0.4f : depth == 0 && top > land.HeightAt(spot) + 0.3f
            select spot);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void A_helicopter_fits_around_every_bonus_star(int map)
    {
        Load(map);
        Assert.Equal(10, Lands.BonusStars(map).Count);
        Assert.Empty(
            from star in Lands.BonusStars(map)
            from bearing in Route.Steps(0, 360, 30)
            where star.Position.Y < star.Land.SurfaceAt(star.Spot) + 3
                || Physics.SphereCast(star, 2, Plane2D.Direction(bearing).AtHeight(0), 4, out _, Solids)
            select star.Position);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Nothing_is_moored_or_built_in_the_fairway(int map)
    {
        Load(map);
        Vector3[] fairway = (map == 1 ? Valley.Lake.FerryRoute : Coast.River).Shifted(0, up: 3).Every(10);
        // Pairs each point with the next one. A sphere of radius 12 raised by only 3 also reaches
        // below the water, so the mask leaves out the ground.
        Assert.DoesNotContain(fairway.Zip(fairway.Skip(1)), leg =>
            Physics.SphereCast(leg.First, 12, (leg.Second - leg.First).Normalized, 10, out _, Physics.Mask(Layers.Obstacle)));
    }

    [Theory, InlineData(1), InlineData(2)]
    public void There_is_room_to_hover_over_every_perch(int map)
    {
        const float HoverHeight = 8, RotorRoom = 12;
        Load(map);
        Place[] perches = map == 1
            ? [Valley.Gorge.Ledge, Valley.Mountain.Ledge, Valley.Mountain.EastShoulder, Valley.Mountain.SouthShoulder, Valley.Mill.Roof]
            : [Coast.Cliffs.SeaStack, Coast.Islets.Gull, Coast.Peak.Summit, Coast.Peak.EastShoulder, Coast.Peak.WestShoulder];
        Assert.Empty(
            from perch in perches
            from bearing in Route.Steps(0, 360, 15)
            where Physics.Raycast(perch.Above(HoverHeight), Plane2D.Direction(bearing).AtHeight(0), RotorRoom, out _, Solids)
            select perch.Spot);
    }

    [Fact]
    public void The_named_roofs_and_decks_can_be_landed_on()
    {
        Load(1);
        Assert.All([Valley.Hospital.Roof, Valley.Mill.Roof, Valley.Quay.Yard, Valley.LongBridge.Deck],
            place => Assert.True(IsDeckAt(place)));
    }

    /// <summary>
    /// The short wait lets the game run with the scenery added. Some callers ignore the result and
    /// need only the loaded colliders.
    /// </summary>
    static Land Load(int map)
    {
        TestGame.With(Lands.SceneryOf(map).AddTo).Wait(0.1f);
        return Lands.Of(map);
    }

    /// <summary>
    /// The ray runs from 0.25 above the point to 0.25 below it, so the surface must lie that close.
    /// Obstacles do not count as a deck.
    /// </summary>
    static bool IsDeckAt(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up * 0.25f, Vector3.Down, 0.5f, out _, Physics.Mask(Layers.Ground));
}
