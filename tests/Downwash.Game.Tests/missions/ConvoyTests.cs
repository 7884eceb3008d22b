/*
 * Tests the missions in which a group of vehicles must be stopped before it escapes, by rockets or
 * by a magnet. Start gives the first input that sets the convoy moving; after that the tests
 * wreck, grab or ignore vehicles and wait for the rating. They check that a vehicle is counted
 * once, whether it was stopped or got away.
 */
namespace Downwash.Tests;

public class ConvoyTests
{
    /// <summary>
    /// Searched again at each read, so after a retry it gives the vehicles that the scene holds
    /// then.
    /// </summary>
    private static AIMain[] Vehicles => [.. Scene.Require(SceneNames.Mission).GetAllInChildren<AIMain>()];

    [Theory]
    [InlineData(17, "They all got away.")]
    [InlineData(23, "They all got away.")]
    [InlineData(30, "They all got away.")]
    [InlineData(20, "Both cars got away.")]
    public void Left_alone_every_vehicle_escapes_and_a_retry_then_wins(int id, string explanation)
    {
        var game = TestGame.InMission(id, new() { FramesPerSecond = 30 });
        for (var seed = 1; seed <= 5; seed++)
        {
            // One game lives through all five attempts, so the random numbers are seeded again
            // before each start. The retry at the end of the loop leaves a fresh attempt for the
            // next seed, and the last one for the winning flight.
            Rng.Seed(seed);
            Start(game).WaitUntil(() => Config.Step == Config.Step_LOST, timeLimit: 150).Wait(1.2f);

            Assert.All(Vehicles, vehicle => Assert.True(vehicle is { isFinnish: true, inOUT: false, currentCheck.nextId: null }));
            Assert.True(game.Shows(explanation));
            game.Click("Retry").Click("Go");
        }

        FlightPlan.FlyCurrentMission(game);
        Assert.Equal(3, Config.winNbStar);
    }

    [Theory, InlineData(23, 1, "Vehicles stopped"), InlineData(17, 2, "Gangsters stopped")]
    public void A_rocket_convoy_is_rated_when_its_last_vehicle_is_accounted_for(int id, int wrecks, string label)
    {
        var game = Start(TestGame.InMission(id));
        foreach (var vehicle in Vehicles[..wrecks])
            Remove(vehicle);
        Assert.True(game.Wait(11).Shows($"{label}: {wrecks} / 3"));

        // The wrecks alone do not end the mission; the rating comes once the remaining vehicles
        // have escaped too.
        game.WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 150);

        Assert.Equal((wrecks, $"{wrecks}"), (Config.winNbStar, Config.winScore));
        Assert.All(Vehicles, vehicle => Assert.True(vehicle.isFinnish));
    }

    [Fact]
    public void A_car_that_was_wrecked_or_has_escaped_is_not_counted_again_when_it_is_grabbed()
    {
        var game = Start(TestGame.InMission(20));
        var (cars, magnet) = (Vehicles, Scene.FindAll<Aimant>().Single());
        var pad = Scene.Require<Clignote>(NoEscapeMagnet.EndPadName);
        cars[0].CarDestroy();
        Grab(cars[0]);
        // The first score counts cars stopped, the second cars accounted for. The escape below
        // raises just the second, from 1 to 2, and that arms the pad.
        Assert.Equal((1, 1, false), (Config.currentScore, Config.currentScore2, pad.isWarning));

        game.WaitUntil(() => cars[1].isFinnish, timeLimit: 150);
        Grab(cars[1]);
        Assert.Equal((1, 2, true), (Config.currentScore, Config.currentScore2, pad.isWarning));
        Assert.Same(Scene.Require("Beacon"), Scene.Require<Write>(Camera.MainName).radarTarget);

        game.Pilot.Land(pad.Owner.Position).WaitUntil(() => Config.Step == Config.Step_WON);
        Assert.Equal((2, "1"), (Config.winNbStar, Config.winScore));

        void Grab(AIMain car)
        {
            magnet.AttachObject(car.Owner.Require<CanMagnet>());
            // Proves that the magnet really took hold; otherwise unchanged scores would say
            // nothing.
            Assert.True(magnet.isMagnet);
            magnet.DettachObj();
        }
    }

    /// <summary>A convoy waits for the player's first input: here a touch of the key that sinks.</summary>
    private static TestGame Start(TestGame game) => game.Hold(0.1f, Key.S);

    private static void Remove(AIMain vehicle)
    {
        vehicle.CarDestroy();
        vehicle.Owner.Active = false;
    }
}
