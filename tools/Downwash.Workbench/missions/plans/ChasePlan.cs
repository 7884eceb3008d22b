namespace Downwash.Workbench;

/// <summary>Flies in the leader's track, as far back as a player would to keep it in view, and lands if there is a pad.</summary>
public sealed class ChasePlan() : FlightPlan(MissionType.FollowVehicle, MissionType.FollowBoat)
{
    /// <summary>The share of the three-star gap that the pilot means to keep; the rest is for bends and changes of pace.</summary>
    private const float GapShare = 0.5f;

    private const float SecondsBetweenPictures = 20;

    protected override void Fly()
    {
        Game.Wait(3);
        Stage("start");
        if (Mission.Get<BoatChasing>() is { } chasing)
        {
            Follow(chasing.boat, height: 7, keepsClear: false, () => chasing.isFinnished);
            return;
        }
        if (Mission.Get<FollowCar>() is { } tail)
            Follow(tail.aiCar, height: 16, keepsClear: true, () => tail.landPad!.Active);
        else if (Mission.GetInChildren<FollowMeCopter>() is { } patrol)
            Follow(patrol.Owner, height: 1, keepsClear: false, () => patrol.StopScoring);
        // Once the chase is over there is no hurry: the pilot slows down before it turns for the pad.
        Pilot.Stop();
        LandOnEndPad();
    }

    private void Follow(SceneObject leader, float height, bool keepsClear, Func<bool> arrived)
    {
        var goal = Config.currentMISSION!;
        var track = new Track(leader, GapShare * goal.star3 * (goal.Type == MissionType.FollowBoat ? 1 : FollowLeader.MetresPerUnit));
        var aim = new Aim(() => track.PointBehind() + Vector3.Up * height) { KeepsClear = keepsClear }.Facing(() => leader.Position);

        // Only a boat leaves before the first input.
        Pilot.Press(Key.W);
        if (Game.Helicopter.IsOnGround)
            Pilot.TakeOff(height);
        while (true)
        {
            var picture = Time.Now + SecondsBetweenPictures;
            Pilot.Track(aim, () => arrived() || Time.Now > picture);
            if (arrived())
                return;
            Stage("following");
        }
    }

    /// <summary>Where a leader has been, from a gap behind it up to where it is.</summary>
    private sealed class Track(SceneObject leader, float gap)
    {
        private const float Spacing = 0.5f;

        private readonly List<Vector3> points = [leader.Position - leader.Forward * gap, leader.Position];

        public Vector3 PointBehind()
        {
            var (point, left) = (leader.Position, gap);
            if (Vector3.Distance(point, points[^1]) > Spacing)
                points.Add(point);
            for (var i = points.Count - 1; i >= 0; i--)
            {
                var step = points[i] - point;
                if (step.Length() >= left)
                    return point + step.LimitedTo(left);
                (point, left) = (points[i], left - step.Length());
            }
            return point;
        }
    }
}
