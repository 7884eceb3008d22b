/*
 * Tests the whole fleet by running the same checks over Helicopters.All, so a new design is
 * covered once it is listed there. Flights start on the ground through OnTheGround and use held
 * keys; the mesh check needs no game and builds the models on bare objects. The ratings shown in
 * the garage are compared with what Trial measures in the air.
 */
namespace Downwash.Tests;

public sealed class FleetTests
{
    public static TheoryData<int> Numbers => [.. Helicopters.All.Select(design => design.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Each_stands_level_on_its_gear_lifts_off_and_lands_again(int number)
    {
        var (game, heli) = OnTheGround(number);
        var stand = heli.Owner.Position;
        // The height is taken above the terrain at that spot, since the map need not lie at zero
        // there.
        Assert.InRange(stand.Y - TerrainCollider.Active!.Field.HeightAt(stand.X, stand.Z), 0.85f, 1.1f);
        Assert.InRange(heli.Owner.Up.AngleTo(Vector3.Up), 0, 1);

        game.Hold(3.5f, Key.W);
        Assert.True(heli.Owner.Position.Y > stand.Y + 5);
        // The descent is held longer than the climb, so the helicopter has time to reach the
        // ground and settle.
        game.Hold(6, Key.S);

        Assert.True(heli.IsOnGround);
        Assert.False(heli.IsCrashing);
        Assert.False(heli.IsPaleContact);
    }

    [Fact]
    public void Each_has_plainer_stand_ins_for_seeing_from_afar_that_stay_within_the_near_meshes()
    {
        foreach (var design in Helicopters.All)
        {
            var root = new SceneObject(design.GetType().Name);
            _ = new HelicopterModel(design, root);
            var drawn = root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.FarMesh is not null).ToList();
            Assert.Equal(["Glass", "Hull", "Trim"], drawn.Select(renderer => renderer.Owner.Name).Order());
            foreach (var renderer in drawn)
            {
                var (near, far) = (renderer.Mesh.Bounds, renderer.FarMesh!.Bounds);
                // The far mesh must save more than a tenth of the triangles, or it is not worth
                // having.
                Assert.True(renderer.FarMesh.TriangleCount < renderer.Mesh.TriangleCount * 0.9f, $"{root.Name} {renderer.Owner.Name}");
                // The far bounds may stick out by at most 0.01 on any side, so the outline hardly
                // grows when the meshes change over.
                Assert.True(Vector3.LessThanOrEqualAll(near.Min - new Vector3(0.01f), far.Min)
                    && Vector3.LessThanOrEqualAll(far.Max, near.Max + new Vector3(0.01f)), $"{root.Name} {renderer.Owner.Name}");
            }
        }
    }

    [Fact]
    public void A_clearly_longer_bar_in_the_garage_is_a_better_figure_in_the_air()
    {
        const float ClearlyLonger = 10;
        // The list is built at once, so each helicopter flies a single trial; left lazy, the
        // flights would run again for each comparison.
        var trials = Helicopters.All.Select(design => (design.Tuning, Flown: Trial(design.Number))).ToList();
        foreach (var (tuning, flown) in trials)
        {
            Assert.All(trials, other =>
            {
                // Ratings closer than ten points are not compared, which also leaves out a
                // helicopter against itself.
                if (tuning.SpeedRating >= other.Tuning.SpeedRating + ClearlyLonger)
                    Assert.True(flown.Speed > other.Flown.Speed, $"{tuning} flew {flown}");
                if (tuning.AccelerationRating >= other.Tuning.AccelerationRating + ClearlyLonger)
                    Assert.True(flown.Sprint > other.Flown.Sprint, $"{tuning} flew {flown}");
                if (tuning.HandlingRating >= other.Tuning.HandlingRating + ClearlyLonger)
                    Assert.True(flown.Turn > other.Flown.Turn, $"{tuning} flew {flown}");
            });
        }
    }

    /// <summary>Degrees turned in three seconds of hovering, then metres flown in the first second and in a later one.</summary>
    private static (float Turn, float Sprint, float Speed) Trial(int number)
    {
        var (game, heli) = OnTheGround(number);
        var body = heli.Owner;
        // Climbs well clear of the ground, then waits so that the turn is measured from a hover.
        game.Hold(7, Key.W).Wait(4);
        var facing = body.Forward.Flat;
        game.Hold(3, Key.Right);
        float turn = facing.AngleTo(body.Forward.Flat);
        game.Wait(3);
        // The first second from the hover measures acceleration. The next four only build up speed
        // and their distance is dropped, so the last three give the average speed at full pace.
        float sprint = Flown(1);
        Flown(4);
        return (turn, sprint, Flown(3) / 3);

        float Flown(float seconds)
        {
            var from = body.Position;
            game.Hold(seconds, Key.Up);
            // Height gained or lost on the way is left out of the distance.
            return (body.Position - from).Flat.Length();
        }
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so the game is loaded before the player is looked
    /// up.
    /// </summary>
    private static (TestGame Game, HelicopterController Heli) OnTheGround(int number) =>
        (TestGame.InFlight(1, new() { Prefs = { ["car"] = number } }).Wait(1), Scene.Require<HelicopterController>(SceneNames.Player));
}
