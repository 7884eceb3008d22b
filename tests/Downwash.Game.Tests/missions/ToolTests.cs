namespace Downwash.Tests;

/// <summary>
/// What hangs under the helicopter is flown hard by the keys: at full speed, in a tight turn, braking, and again after a retry has put
/// the helicopter back on its pad. Nothing may come apart, fly off or reach the helicopter, on the smallest or the largest of them.
/// </summary>
public class ToolTests
{
    private const int Smallest = 1, Largest = 12;

    /// <summary>Metres by which a joint may give, and the most that a part may move against the hook, in metres a second.</summary>
    private const float Give = 0.15f, Wildest = 15;

    /// <summary>In a climb at full rate the ladder's hinges give by about what the helicopter rises in a physics step.</summary>
    private const float LadderGive = 0.25f;

    [Theory]
    [InlineData(26, Smallest), InlineData(26, Largest)]
    [InlineData(7, Smallest), InlineData(7, Largest)]
    [InlineData(5, Smallest), InlineData(5, Largest)]
    public void A_tool_holds_together_and_clear_of_the_helicopter_however_it_is_flown(int id, int heli)
    {
        var game = TestGame.InMission(id, new() { Prefs = { ["car"] = heli } }).Wait(2.2f).Tap();
        var watch = new ToolWatch(game);
        Prepare(game);
        game.AfterFrame += watch.Check;

        watch.Phase = "climb";
        game.Pilot.TakeOff(50);
        watch.Phase = "run";
        game.Pilot.Hover(game.Pilot.Position, OpenHeading(game.Pilot.Position)).LetGo();
        game.Hold(8, Key.Up).Hold(5, Key.Up, Key.Right).Hold(3, Key.Down).Wait(2);
        Assert.True(game.Helicopter.HelicopterRigid.Velocity.Length() > 0 && Config.Step == Config.Step_PLAYING);

        watch.Phase = "retry";
        game.Press(Key.Escape).Click("Retry").Click("Go").Wait(2.2f).Tap().Wait(1);
        Prepare(game);
        watch.Phase = "second run";
        game.Pilot.TakeOff(12).LetGo();
        game.Hold(4, Key.Up).Hold(2, Key.Down).Wait(1);

        Assert.True(watch.Faults is [], $"{id} {heli}: " + string.Join("\n", watch.Faults.Take(8)));
        Assert.True(watch.Frames > 60 * 30, $"only {watch.Frames} frames were watched");
    }

    /// <summary>Gets the tool out: the ladder is let down in the rescue's slow zone, and the magnet takes its load.</summary>
    private static void Prepare(TestGame game)
    {
        var mission = Scene.Require(SceneNames.Mission);
        if (mission.Get<RescueHeli>() is { } rescue)
        {
            game.Pilot.TakeOff(8);
            var box = rescue.CheckLadder.Pose;
            game.PutHelicopter(new Pose(box.ToWorld(new(0, 6, -22)), box.Rotation)).Pilot.UseTool()
                .WaitUntil(() => rescue.myLadder.isLadderReady);
        }
        else if (mission.Get<MagnetDelivery>() is { } delivery)
        {
            var (magnet, load) = (delivery.myAimant, delivery.allChildren[0]);
            game.Pilot.CarryTo(load.Owner.Position + Vector3.Up * 12, magnet.Reach).Catch(magnet, load);
        }
    }

    /// <summary>A way with room for a long run and a turn at either end.</summary>
    private static float OpenHeading(Vector3 from) => Enumerable.Range(0, 24).Select(i => 15f * i)
        .First(heading => Enumerable.Range(1, 6).All(step =>
            Airway.IsClear(from, from + Quaternion.FromEuler(0, heading, 0) * Vector3.Forward * 100 * step, 25)));

    private sealed class ToolWatch(TestGame game)
    {
        public List<string> Faults { get; } = [];

        public int Frames { get; private set; }

        public string Phase = "";

        public void Check()
        {
            if (Config.Step != Config.Step_PLAYING || Scene.Find(SceneNames.Mission) is null)
                return;
            Frames++;
            var heli = game.Helicopter;
            foreach (var tool in Scene.FindAll<SlungTool>())
            {
                Expect(Vector3.Distance(tool.firstJoin.Owner.Position, tool.Owner.Position) < tool.ChainLength + Give, "the chain stretches");
                Expect(RelativeSpeed(tool.Body) < Wildest, "the tool flies off");
                foreach (var part in Solids(tool.Owner))
                    Expect(IsClear(part.Center, part.Size.Y / 2), $"the {tool.Owner.Name} strikes the helicopter");
                if (tool is not Aimant)
                    continue;
                foreach (var load in Scene.FindAll<CanMagnet>().Where(load => load.isConnect))
                {
                    Expect(RelativeSpeed(load.Body) < Wildest, "the load flies off");
                    foreach (var part in Solids(load.Owner))
                        Expect(IsClear(part.Center, part.Size.Y / 2), "the load strikes the helicopter");
                }
            }
            foreach (var ladder in Scene.FindAll<Ladder>())
            {
                var segments = ladder.allLadder;
                for (var i = 0; i + 1 < segments.Count; i++)
                {
                    var gap = Vector3.Distance(segments[i].Owner.Pose.ToWorld(Vector3.Up * ladder.HeightLadder), segments[i + 1].Owner.Position);
                    Expect(gap < LadderGive, $"the ladder comes apart by {gap:F2} m");
                    Expect(RelativeSpeed(segments[i]) < Wildest, "the ladder flies off");

                    // The top segments are wound in and out of the hull.
                    if (i + 3 < segments.Count)
                        Expect(IsClear(segments[i].Owner.Position, 0.05f), "the ladder strikes the helicopter");
                }
            }

            // Along the line to the helicopter's middle, which lies within its fuselage.
            bool IsClear(Vector3 point, float margin)
            {
                var way = heli.Owner.Position - point;
                return Physics.Raycast(point, way, way.Length(), out var hit, Physics.Mask(Layers.Player), hitTriggers: false)
                    && hit.Distance > margin;
            }

            float RelativeSpeed(RigidBody body) => (body.Velocity - heli.HelicopterRigid.Velocity).Length();
        }

        private static IEnumerable<Bounds> Solids(SceneObject item) =>
            item.GetAllInChildren<Collider>().Where(part => part is { IsTrigger: false, Enabled: true }).Select(part => part.Bounds);

        private void Expect(bool holds, string fault)
        {
            if (!holds)
                Faults.Add($"{fault} at {Time.Now:F2} s, {Phase}, {game.Helicopter.HelicopterRigid.Velocity.Length():F1} m/s, on ground {game.Helicopter.IsOnGround}");
        }
    }
}
