namespace Downwash.Workbench;

/// <summary>
/// The moments of precision of each kind of mission, from the chase camera, each with a view from the side that shows where the
/// helicopter really is: whether the screen alone tells that it is in place.
/// </summary>
internal sealed class ZoneShots() : ShotSet("zones")
{
    /// <summary>
    /// A mission of each kind, and the stages of its flight plan at which the helicopter is almost or quite in place, with the
    /// name of the picture of each.
    /// </summary>
    private static readonly (int Mission, (string Stage, string Name)[] Shots)[] Moments =
    [
        (2, [("box", "hover-box-short"), ("at-box", "hover-box")]), (5, [("pouring", "fire")]), (7, [("caught", "magnet")]),
        (13, [("lowering", "container")]), (6, [("approach", "moving-deck-short"), ("backwards", "moving-deck"), ("touching", "moving-deck-touching")]),
        (10, [("rocket", "rocket")]), (4, [("rings", "ring"), ("touching", "end-pad")]), (12, [("following", "follow")]),
    ];

    public override void Take(Studio studio)
    {
        if (studio.Wants("pad"))
            TakePad(studio);
        if (studio.Wants("forest"))
            TakeForest(studio);
        foreach (var (mission, shots) in Moments)
        {
            if (!shots.Any(shot => studio.Wants(shot.Name)))
                continue;
            var game = TestGame.InMission(mission, studio.Setup);
            var taken = new HashSet<string>();
            FlightPlan.FlyCurrentMission(game, reached =>
            {
                foreach (var (stage, name) in shots)
                {
                    if (stage == reached && taken.Add(name))
                        SnapBoth(studio, game, name);
                }
            });
        }
    }

    /// <summary>Over the kerb of a start pad, low enough for the trigger, and so high that the helicopter hides little.</summary>
    private static void TakePad(Studio studio)
    {
        var game = TestGame.InFlight(1, studio.Setup).Wait(2);
        var pad = Scene.Require<StartMission>("StartPad4").Owner;
        game.PutHelicopter(new Pose(pad.Pose.ToWorld(new(0, 5, -8.4f)), pad.Rotation)).Wait(0.3f);
        SnapBoth(studio, game, "pad");
    }

    /// <summary>Sunk into a wood, where the chase camera stands among the crowns behind the helicopter.</summary>
    private static void TakeForest(Studio studio)
    {
        var game = TestGame.InFlight(1, studio.Setup).Wait(2);
        var trees = Terrain.All[0].Trees;
        var tree = trees[trees.Count / 3];
        game.PutHelicopter(new Pose(tree.Position + new Vector3(3, 4, 3))).Wait(3);
        studio.Snap("forest");
    }

    private static void SnapBoth(Studio studio, TestGame game, string name)
    {
        studio.Snap(name);
        var heli = game.Helicopter.Owner;
        var below = heli.Position + Vector3.Down * MathF.Min(game.Helicopter.GroundDistance, 30) / 2;
        studio.SnapFrom($"{name}-side", below + heli.Rotation * new Vector3(28, 4, 0), below);
    }
}
