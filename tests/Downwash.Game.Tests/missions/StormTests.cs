/*
 * Flies the storm mission: one test follows the parcel from the start pad through the summit's
 * slow zone to the depot, the other samples the gusts frame by frame in the air and again after
 * landing. Both read the mission through Storm and the helicopter's own state.
 */
namespace Downwash.Tests;

public class StormTests
{
    private const int Summit = 9;

    private static TempestMain Storm => Scene.Require<TempestMain>(SceneNames.Mission);

    [Fact]
    public void Only_a_touchdown_in_the_summit_zone_takes_the_parcel_and_leaving_the_zone_keeps_the_engine_stop()
    {
        var game = TestGame.InMission(Summit).Wait(2.2f).Tap().Wait(2);
        // Standing on the start pad is a landing too, and must not count as the delivery.
        Assert.True(game.Helicopter.IsOnGround && !Storm.isFinnished && Scene.Find(Skies.Storm) is not null);

        game.Pilot.TakeOff(5);
        var zone = Storm.Owner.GetInChildren<TempestSlowmode>()!.Owner.Require<Collider>().Bounds;
        game.PutHelicopter(new Pose(zone.Center));
        Assert.True(Storm.SlowMode && game.Helicopter.ForceStopEngine);
        // A full zone width from the centre is half a width beyond the edge.
        game.PutHelicopter(new Pose(zone.Center + Vector3.Right * zone.Size.X));
        // The slow mode ends with the zone, but the engine stop lasts until the touchdown at the
        // depot.
        Assert.True(!Storm.SlowMode && game.Helicopter.ForceStopEngine);

        var depot = Scene.Require("Depot").Position;
        game.PutHelicopter(new Pose(depot + Vector3.Up * 10)).Pilot.Land(depot).LetGo();
        Assert.True(Storm.isFinnished && Storm.Colis.Active && !game.Helicopter.ForceStopEngine);
        game.Wait(3.1f);
        Assert.True(!Storm.Colis.Active && Scene.Require<Clignote>(SceneNames.EndMission).isWarning);
    }

    [Fact]
    public void Gusts_come_and_go_only_in_the_air_and_stop_with_the_landing()
    {
        var game = TestGame.InMission(Summit).Wait(2.2f).Tap();
        var (gusts, heli) = (Storm.Gusts, game.Helicopter);
        game.Pilot.TakeOff(25);
        var (gusty, calm) = (0, 0);
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            game.Frames(1);
            if (gusts.isForceForce != 0)
                gusty++;
            else
                calm++;
            Assert.InRange(MathF.Abs(heli.tempestRight), 0, 0.33f);
        }
        // The cast keeps the share from being cut to 0 by whole-number division.
        Assert.InRange(gusty / (float)(gusty + calm), 0.5f, 0.85f);

        game.Pilot.Land(Lands.StartPad(Summit).Position).LetGo().Wait(1);
        var (still, nose) = (heli.Owner.Position, heli.tempestRight);
        game.Wait(6);
        Assert.InRange(Vector3.Distance(still, heli.Owner.Position), 0, 0.1f);
        Assert.Equal(nose, heli.tempestRight);
    }
}
