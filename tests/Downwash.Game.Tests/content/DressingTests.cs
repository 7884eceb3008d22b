/*
 * Checks the placing of props on the coast, mostly by casting rays and spheres at the built
 * scenery to learn where one can land, pass or be stopped. Dressing collects props for a land, and
 * its Build result has to be in a TestGame scene before anything is cast. The placing test needs
 * no scene, as TryPut answers directly, and the last test moves a camera and looks at which parts
 * stay active.
 */
namespace Downwash.Tests;

public class DressingTests
{
    /// <summary>
    /// Water is left out, so casts over the river or the sea are stopped only by ground and
    /// obstacles.
    /// </summary>
    static readonly int Solids = Physics.Mask(Layers.Ground, Layers.Obstacle);

    [Fact]
    public void A_house_on_a_slope_is_level_and_solid_with_a_plinth_to_the_ground_and_a_roof_to_land_on()
    {
        var slope = Coast.HillVillage.Plaza.Offset(0, 160);
        var props = new Dressing(Coast.Land);
        props.Put(Houses.FlatRoofed(1, 16, 16, 2), slope);
        TestGame.With(scene => scene.Add(props.Build()));
        float[] ground = [.. slope.Box(16, 16).Outline().Select(Coast.Land.HeightAt)];
        Assert.True(ground.Max() - ground.Min() > 2, "The fixture needs a slope.");

        Assert.True(Physics.Raycast(slope.Above(50), Vector3.Down, 60, out var roof, Solids));
        Assert.Equal(Layers.Ground, roof.Collider.Owner.Layer);
        // The house stands at the level of the highest ground along its outline, and its roof is
        // measured from there.
        Assert.Equal(ground.Max() + Houses.FlatRoofHeight(2), roof.Point.Y, 0.1f);
        var beside = slope.Offset(30, 0).Position;
        var towards = (slope.Position - beside).Flat.Normalized;
        Assert.True(Physics.Raycast(beside.WithY(ground.Max() + 3), towards, 30, out var wall, Solids));
        Assert.Equal(Layers.Obstacle, wall.Collider.Owner.Layer);
        // At the height of the lowest ground a ray would pass beneath a level house that had no
        // plinth.
        Assert.True(Physics.Raycast(beside.WithY(ground.Min()), towards, 30, out _, Solids));
    }

    [Fact]
    public void Nothing_is_put_on_a_road_a_pad_water_a_cliff_or_another_prop()
    {
        var props = new Dressing(Coast.Land);
        var house = Houses.Cottage(1);
        // This cottage has to be accepted first: the last of the unfit places lies only (5, 3)
        // away and is refused because of it.
        Assert.True(props.TryPut(house, Coast.Ranch.Pasture));

        Place[] unfit =
        [
            Coast.Beach.Highway.Offset(8, 0), Coast.Base.EndPad, Coast.Sea.Open, Coast.Cliffs.LesserStacks[1].Offset(0, 4),
            Coast.Ranch.Pasture.Offset(5, 3).Turned(45),
        ];
        Assert.All(unfit, place => Assert.False(props.TryPut(house, place)));
    }

    [Fact]
    public void The_coast_leaves_a_boat_the_canyon_and_a_helicopter_the_arches_and_the_ships_deck()
    {
        TestGame.With(scene => scene.Add(Lands.SceneryOf(2).Props.Build()));
        var channel = Coast.River.Slice(40, Coast.River.Length).Shifted(0, up: 9).Every(10);

        // Neighbouring samples are joined in pairs, so the whole channel is swept and not just its
        // points. A radius of 8 at a height of 9 leaves 1 free below the sphere.
        Assert.All(channel.Zip(channel.Skip(1)), step => Assert.True(IsOpen(step.First, step.Second, radius: 8), $"{step.First}"));
        Assert.All([Coast.Canyon.Arch, Coast.Cliffs.Arch], arch =>
        {
            Assert.True(IsOpen(arch.Shifted(0, -25).Above(16), arch.Shifted(0, 25).Above(16), radius: 8));
            // The way up from the passage must be blocked; otherwise an arch that was missing
            // altogether would pass the check above.
            Assert.False(IsOpen(arch.Above(16), arch.Above(80), radius: 1));
        });
        var deck = Coast.Harbour.ShipDeck;
        // A sphere with a radius of 10 that first touches something at deck height shows that
        // nothing taller stands in the landing space.
        Assert.True(Physics.SphereCast(deck.Above(80), 10, Vector3.Down, 90, out var hit, Solids));
        Assert.Equal(Layers.Ground, hit.Collider.Owner.Layer);
        Assert.Equal(deck.Position.Y, hit.Point.Y, 0.1f);
    }

    [Fact]
    public void A_flag_a_poster_and_a_vent_are_hidden_with_the_details_they_belong_to()
    {
        var spot = Coast.Ranch.Pasture;
        var props = new Dressing(Coast.Land);
        props.Put(StreetProps.Flag(), spot);
        props.Put(RoadsideProps.Billboard(1), spot.Offset(20, 0));
        props.Put(RoadsideProps.Signpost(), spot.Offset(-20, 0));
        props.Put(AirfieldProps.Hangar(), spot.Offset(0, 50));
        SceneObject camera = null!;
        var game = TestGame.With(scene =>
        {
            scene.Add(SceneNames.Fps).Add(new ManageQuality()).Owner.Add(new ManageObject());
            camera = scene.Add(Camera.MainName);
            camera.Add(new Camera());
            scene.Add("Pebble").Add(new DistanceObjectMini());
            scene.Add(props.Build());
        }, new TestSetup { Prepare = () => Config.Quality = -1 });
        string[] live = ["Moving", "Poster", "Arrows"];
        var parts = Scene.Require("Props").SelfAndDescendants().Where(part => part.Name == "Details" || live.Contains(part.Name)).ToList();
        // Intersect keeps the order of live, so this holds only if all three names were found. A
        // part missing from the list would otherwise escape the checks below.
        Assert.Equal(live, live.Intersect(parts.Select(part => part.Name)));

        foreach (var (from, seen) in ((Vector2, bool)[])[(spot.Spot + new Vector2(400, 0), false), (spot.Spot, true)])
        {
            camera.Position = from.AtHeight(50);
            // Moving the camera is followed by a request for new culling and one frame to carry it
            // out, before the parts are looked at.
            Config.RequestCullingRefresh();
            game.Frames(1);
            Assert.All(parts, part => Assert.True(part.ActiveInScene == seen, $"{part.Name} at {part.Position}"));
        }
    }

    static bool IsOpen(Vector3 from, Vector3 to, float radius) =>
        !Physics.SphereCast(from, radius, to - from, Vector3.Distance(from, to), out _, Solids);
}
