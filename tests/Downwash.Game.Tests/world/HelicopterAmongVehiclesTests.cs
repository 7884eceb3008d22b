/*
 * Flies the helicopter with the pilot among moving vehicles and checks how each side reacts. The
 * road tests take a point on a map's road, bring the helicopter there and wait for traffic to
 * respond or appear. The flatbed test builds its own mission, in which a Follower keeps a landing
 * pad moving with the truck. The last test uses a car instead and calls its water failure
 * directly.
 */
namespace Downwash.Tests;

/// <summary>The real helicopter, flown by the pilot, in the real flight scenes.</summary>
public class HelicopterAmongVehiclesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Traffic_stops_and_honks_for_a_helicopter_on_the_road_and_drives_on_after_it(int map)
    {
        var game = TestGame.InFlight(map);
        var highway = Lands.Of(map).Roads.All[0];
        var distance = highway.DistanceOf(Lands.Home(map));
        // The landing spot is shifted from the road's line by the lane offset, so the helicopter
        // stands in the way of one lane's cars.
        var lane = highway.Beside(distance, highway.LaneOffset);
        game.Pilot.TakeOff(40).Land(lane, highway.HeadingAt(distance));

        AIChecker? waiting = null;
        // The lambda stores the honking car in waiting, so the checks below follow that same car.
        // The extra five seconds give it time to come to rest, since it may honk while still
        // braking.
        game.WaitUntil(() =>
            (waiting = Scene.FindAll<AIChecker>().FirstOrDefault(car => car.beepAudio.IsPlaying)) is not null, 120).Wait(5);
        Assert.InRange(waiting!.Owner.Parent!.Require<CarMotor>().Speed, -0.05f, 0.05f);
        Assert.False(HelicopterController.heliCrash);
        game.Pilot.TakeOff(20);
        game.WaitUntil(() => waiting.Owner.Parent.Require<CarMotor>().Speed > 5, 5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hovering_by_any_road_the_pilot_sees_traffic_within_ten_seconds(int map)
    {
        const float HoverHeight = 30, SeenWithin = 150;
        var game = TestGame.InFlight(map);
        foreach (var road in Lands.Of(map).Roads.All)
        {
            var distance = road.Length / 2;
            // The flag is held during the flight and released on arrival, so the ten seconds below
            // begin once the helicopter is in place. It also ends up released after the last road.
            TamselFastTraffic.desibleSpawn = true;
            game.Pilot.FlyTo(road.PositionAt(distance) + Vector3.Up * HoverHeight, road.HeadingAt(distance));
            TamselFastTraffic.desibleSpawn = false;
            var camera = Camera.Main!;
            // A car counts only when it is fully faded in, inside the camera's view and nearer
            // than 150; all three must hold for the same car in one frame.
            game.WaitUntil(() => Scene.FindAll<shaderAlpha>().Any(car => car.Alpha_ == 1
                && camera.Frustum.Intersects(car.Owner.Position, 1)
                && Vector3.Distance(car.Owner.Position, camera.Owner.Position) < SeenWithin), 10, $"traffic in sight over {road.Name}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void The_helicopter_lands_on_a_driving_flatbed_and_stays_aboard_when_it_stops(float turned)
    {
        var game = TestGame.InFlight();
        var highway = Valley.Land.Roads.All[0];
        var start = highway.DistanceOf(Lands.Home(1));
        var mission = new SceneObject("Truck").Add(new SetTrafic { disableTraffic = true }).Owner;
        var course = MissionCars.Course(mission, highway.Slice(start, start + 1500));
        var truck = MissionCars.Add(mission, TruckModels.Flatbed(), course, speed: 9);
        var marker = truck.Owner.AddChild("Marker", TruckModels.FlatbedPad);
        var deck = TruckModels.FlatbedDeck;
        var pad = mission.AddChild(new SceneObject("Pad") { Layer = Layers.Ground });
        // The pad follows the marker, which sits at FlatbedPad on the truck. Subtracting that
        // point turns the deck's centre from truck coordinates into the pad's own.
        pad.Add(new BoxCollider { Center = deck.Center - TruckModels.FlatbedPad, Size = deck.Size, Friction = 1.5f });
        // The pad overlaps the truck's deck, so collisions between the two bodies are ignored;
        // otherwise they could push against each other.
        pad.Add(new RigidBody { IsKinematic = true }).Ignore(truck.Owner.Require<RigidBody>());
        pad.Add(new Follower(marker));
        Scene.Spawn(mission);
        Config.Step = Config.Step_PLAYING;
        var helicopter = Scene.Require<HelicopterController>(SceneNames.Player);

        game.Pilot.TakeOff(40).Settle(Aim.Beside(marker, Vector3.Up * 20) with { KeepsClear = true }, tolerance: 5);
        game.Pilot.LandOn(Aim.Beside(marker).HeadingAs(marker, turned));
        // Measured in the marker's coordinates, so the truck's own travel cancels out and the last
        // check sees only how far the helicopter slid on the deck.
        var landedAt = marker.ToLocal(helicopter.Owner.Position);
        game.Wait(5);
        // The truck must still be on its course here, so that the stop comes from ForceFinnish
        // while the helicopter is aboard.
        Assert.False(truck.isFinnish);
        truck.ForceFinnish();
        game.Wait(5);
        Assert.True(helicopter.IsOnGround && !helicopter.IsCrashing);
        Assert.InRange(Vector3.Distance(landedAt, marker.ToLocal(helicopter.Owner.Position)), 0, 0.5f);
    }

    [Fact]
    public void A_driving_player_who_falls_into_the_water_loses_with_an_explanation()
    {
        var game = TestGame.InFlight();
        // At a height of 900 the car is in free fall, and the two frames add little to its speed
        // of 70, which MaxSpeed must record.
        var car = Scene.Spawn(Vehicles.Loose(CarModels.Police(), Layers.Default), new Pose(new Vector3(0, 900, 0)));
        var physics = car.Add(new CarPhysics { heliSplash = Effects.Splash });
        car.Require<RigidBody>().Velocity = new Vector3(0, 0, 70);
        game.Frames(2);
        Assert.Equal(70, Config.MaxSpeed, 0.1f);
        physics.FailedWater();
        Assert.Equal((Config.Step_LOST, "Don't fall in the water !"),
            (Config.Step, Scene.Require<Write>(Camera.MainName).failedExplication));
        Assert.NotNull(Scene.Find("Splash"));
    }

    private sealed class Follower(SceneObject marker) : Component
    {
        /// <summary>
        /// Moves the pad in the physics step, in time with the bodies resting on it, rather than
        /// once per drawn frame.
        /// </summary>
        protected override void OnPhysicsStep() => Owner.Require<RigidBody>().MoveWith(marker);
    }
}
