/*
 * Checks the ground plans of both maps by calculation on Land, Route and Site data, without
 * starting a game. Most rules are queries that select the offenders and must come back empty, so a
 * failure names the places at fault. They sample at fixed steps, and a fault narrower than the
 * step can slip between two samples.
 */
namespace Downwash.Tests;

public class LandTests
{
    [Theory, InlineData(1), InlineData(2)]
    public void Sites_are_level_and_dry(int map)
    {
        var land = Lands.Of(map);
        // One lattice point that is off level by more than 0.15 or has water is enough to list the
        // site.
        Assert.Empty(
            from site in land.Sites
            where site.Area.Lattice(4).Any(spot => MathF.Abs(land.HeightAt(spot) - site.Position.Y) > 0.15f
                || land.WaterLevelAt(spot) is not null)
            select site.Spot);
    }

    [Fact]
    public void Every_mission_has_a_pad_of_its_own_inside_the_play_area_and_off_the_roads()
    {
        Site[] pads = [.. Enumerable.Range(1, 41).Select(Lands.StartPad), Lands.HangarPad(1), Lands.HangarPad(2)];
        Assert.All(pads, pad =>
        {
            float fromCentre = MathF.Max(MathF.Abs(pad.Spot.X), MathF.Abs(pad.Spot.Y));
            Assert.True(fromCentre < Land.PlayLimit - 2 * Lands.PadRadius, $"{pad.Spot} is at the edge");
            Assert.True(pad.Land.Roads.All.Min(road => road.GapTo(pad)) > Lands.PadRadius + 8, $"{pad.Spot} is on a road");
            // The pad matches itself at distance 0, so a single match means no other pad within
            // 100 m. Land is compared too, because the two maps use the same coordinates.
            Assert.Single(pads, other => other.Land == pad.Land && Vector2.Distance(other.Spot, pad.Spot) < 100);
            Assert.Equal(pad.Position.Y, Lands.RespawnOf(pad).Position.Y, 0.05f);
        });
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Roads_lie_on_dry_ground_with_gentle_grades_and_bends(int map)
    {
        var land = Lands.Of(map);
        // The first fault that applies is reported. Height gaps are taken at both edges and the
        // middle: one below -0.1 is buried, one over 0.15 floats. Bridges are exempt from floating
        // and flooding but not from the rest. DeltaAngle keeps a bend from 359 to 1 degree at 2.
        Assert.Empty(
            from road in land.Roads.All
            from distance in Route.Steps(0, road.Length, 4)
            let position = road.PositionAt(distance)
            let onGround = road.DistanceOntoBridge(distance) == 0
            let gaps = new[] { -0.5f, 0, 0.5f }.Select(side => position.Y - land.HeightAt(road.Beside(distance, side * road.Width).XZ))
            let fault =
                MathF.Abs(road.DirectionAt(distance).Y) > 0.12f ? "steep"
                : MathF.Abs(Maths.DeltaAngle(road.HeadingAt(distance), road.HeadingAt(distance + 10))) > 20 ? "sharp"
                : gaps.Min() < -0.1f ? "buried"
                : onGround && gaps.Max() > 0.15f ? "floating"
                : onGround && land.WaterLevelAt(position.XZ) is not null ? "flooded"
                : null
            where fault is not null
            select $"{road.Name} is {fault} at {position:0}");
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Every_road_can_be_reached_without_leaving_the_tarmac(int map)
    {
        var roads = Lands.Of(map).Roads;
        foreach (var road in roads.All)
        {
            Vector3 goal = road.PositionAt(road.Length / 2);
            var drive = roads.RouteBetween(roads.All[0].PositionAt(0), goal);
            Assert.True(Vector3.Distance(drive.Points[^1], goal) < 0.1f);
            Assert.All(drive.Every(5), point => Assert.InRange(Vector3.Distance(roads.Nearest(point).Position, point), 0, 3.5f));
            Assert.Equal(road.IsLoop ? 0 : 2, roads.Junctions.SelectMany(junction => junction.Arms).Count(IsAnEnd));

            // An arm within 1 m of either end counts as an end. A road that is no loop needs two,
            // so both its ends must meet a junction.
            bool IsAnEnd(RoadPoint arm) => arm.Road == road && !road.IsLoop && (arm.Distance < 1 || arm.Distance > road.Length - 1);
        }
    }

    [Fact]
    public void Boats_have_water_under_them()
    {
        (Land, Route)[] waterways =
        [
            (Valley.Land, Valley.Lake.FerryRoute),
            (Valley.Land, new([Valley.Quay.Berth.Offset(0, -30), Valley.Quay.Berth.Offset(0, 30)])),
            (Coast.Land, Coast.River),
            (Coast.Land, new([Coast.Harbour.Berth.Offset(0, -70), Coast.Harbour.Berth.Offset(0, 70)])),
            (Coast.Land, new([Coast.Sea.Open.Offset(0, 150), Coast.Harbour.Mouth, Coast.Harbour.Basin])),
        ];
        foreach (var (land, route) in waterways)
        {
            // The route is shifted 8 m to either side, so a strip 16 m wide needs a depth of at
            // least 2 at its points.
            Assert.DoesNotContain(
                route.Shifted(-8).Points.Concat(route.Shifted(8).Points),
                point => land.SurfaceAt(point.XZ) - land.HeightAt(point.XZ) < 2);
        }
    }
}
