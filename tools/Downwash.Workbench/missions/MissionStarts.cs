namespace Downwash.Workbench;

/// <summary>Short cuts into a mission, for tests that are about something else than getting there.</summary>
public static class MissionStarts
{
    extension(TestGame game)
    {
        /// <summary>Free flight beside a mission's pad, as on the day after it was last chosen.</summary>
        public static TestGame BesidePad(int id, TestSetup? setup = null)
        {
            setup ??= new();
            var (map, spot) = (Lands.StartPad(id).Land.Number, Lands.RespawnOf(Lands.StartPad(id)).Position);
            var prefs = new Dictionary<string, object>(setup.Prefs)
            {
                [$"lastposx{map}"] = spot.X,
                [$"lastposy{map}"] = spot.Y + MissionKit.StandingHeight,
                [$"lastposz{map}"] = spot.Z,
            };
            return TestGame.InFlight(map, setup with { Prefs = prefs });
        }

        /// <summary>A mission in its first frames after Go.</summary>
        public static TestGame InMission(int id, TestSetup? setup = null) => TestGame.BesidePad(id, setup).Launch(id);

        public bool CanClick(string button) => Overlay.Locate(button) is not null;

        /// <summary>Sets the helicopter down at a pose, at rest. For tests of the rules; a flight plan never does this.</summary>
        public TestGame PutHelicopter(Pose pose)
        {
            game.Helicopter.Owner.Pose = pose;
            game.Helicopter.HelicopterRigid.Velocity = Vector3.Zero;
            return game.Wait(3 * Time.Step);
        }

        /// <summary>From free flight to the two seconds before a mission's briefing.</summary>
        public TestGame StandOnPad(int id) => game
            .PutHelicopter(Lands.StartPad(id).Above(MissionKit.StandingHeight).Pose)
            .WaitUntil(() => Config.Step == Config.Step_BRIEFING, timeLimit: 3);

        /// <summary>From free flight, by way of the pad and the briefing, into a mission.</summary>
        public TestGame Launch(int id) => game.StandOnPad(id).WaitUntil(() => game.CanClick("Go"), timeLimit: 3).Click("Go");
    }
}
