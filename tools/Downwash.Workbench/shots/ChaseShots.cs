/*
 * Pictures four chases, each in a mission of its own that is started only when its shot is wanted.
 * A method finds the leader in the scene, lets the pilot track a point beside it until the leader
 * or its victim reaches a telling state, and runs a little longer before the picture. Some
 * pictures show the player's view from wherever the pilot has got to by then; the others place a
 * camera relative to the leader.
 */
namespace Downwash.Workbench;

/// <summary>The leaders of the chases from close by, while the pilot follows them.</summary>
internal sealed class ChaseShots() : ShotSet("chases")
{
    public override void Take(Studio studio)
    {
        if (studio.Wants("getaway"))
            TakeGetaway(studio);
        if (studio.Wants("speedboat"))
            TakeBoat(studio, 25, "speedboat");
        if (studio.Wants("lifeboat"))
            TakeBoat(studio, 40, "lifeboat");
        if (studio.Wants("police"))
            TakePolice(studio);
    }

    private static void TakeGetaway(Studio studio)
    {
        var game = TestGame.InMission(12, studio.Setup).Press(Key.W);
        var chase = Scene.Require<FollowCar>(SceneNames.Mission);
        // The index counts from zero, so this is the second DumpAway found; with fewer than two it
        // throws.
        var (car, victim) = (chase.aiCar, chase.Owner.GetAllInChildren<DumpAway>().ElementAt(1));
        game.Pilot.TakeOff(20).Track(Aim.Beside(car, new(0, 24, -18)), () => victim.colision is not null).Wait(0.45f);
        studio.Snap("getaway");
        studio.SnapFrom("getaway-ram", car.Pose.ToWorld(new(0, 7, 17)), car.Position);
        game.Pilot.WaitUntil(() => chase.isFinnish, timeLimit: 90).Wait(3);
        studio.SnapFrom("getaway-roadblock", car.Pose.ToWorld(new(-14, 26, -20)), car.Pose.ToWorld(new(0, 0, 8)));
    }

    private static void TakeBoat(Studio studio, int mission, string name)
    {
        var game = TestGame.InMission(mission, studio.Setup);
        var boat = Scene.Require("Boat");
        // Track gives up with an exception if the boat has not passed 18 within 180 seconds.
        game.Pilot.Track(Aim.Beside(boat, new(-6, 6, -18)), () => boat.Require<BoatMove>().Speed > 18).Wait(1);
        studio.Snap(name);
        studio.SnapFrom($"{name}-wake", boat.Pose.ToWorld(new(14, 5, 10)), boat.Pose.ToWorld(new(0, -1, -5)));
    }

    private static void TakePolice(Studio studio)
    {
        var game = TestGame.InMission(18, studio.Setup);
        var police = Scene.Require("AI");
        var patrol = police.Require<FollowMeCopter>();
        // Stop swaps the moving aim for a still one a little way ahead, so the helicopter hovers
        // while the patrol goes on to its finish.
        game.Press(Key.W).Pilot.Track(Aim.Beside(police, new(0, 3, -18)).HeadingAs(police), () => patrol.StopScoring).Stop();
        game.WaitUntil(() => patrol.isFinnished).Wait(4);
        studio.SnapFrom("police-landed", police.Pose.ToWorld(new(-13, 4, 10)), police.Position);
    }
}
