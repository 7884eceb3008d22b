/*
 * Fills Config.AllMissions with one OneMission for each table row, holding its type, star
 * thresholds, label texts and options. The public method empties the list, has the table built
 * through the small builder methods, then numbers and flags each row by its place and type. Labels
 * are looked up while the rows are built, so the localisation must already be on the wanted
 * language. A rebuild makes new objects, so a mission taken from the list earlier, such as
 * Config.currentMISSION, keeps its old texts.
 */
using static Downwash.Game.MissionType;

namespace Downwash.Game;

/// <summary>The table of the 41 missions. Its labels are localised, so it is built again whenever the language changes.</summary>
public static class InitMissions
{
    /// <summary>The table's first positions belong to the first map, the rest to the second.</summary>
    public const int MissionsOnFirstMap = 20;

    /// <summary>
    /// The ids of the two FlightTutorial rows, first and last in the table; reordering the rows
    /// means changing these too.
    /// </summary>
    public const int FirstTutorial = 1;
    public const int SecondTutorial = 41;

    public static void setAllMissions()
    {
        Config.AllMissions.Clear();
        foreach (var mission in Table())
        {
            // Count is read before the row is added, so ids start at 1: the first row gets 0 + 1,
            // the last 40 + 1. Inserting a row shifts the id of each one after it.
            mission.Id = Config.AllMissions.Count + 1;
            // ManageMission shows guiBreak during a mission only where this is true, so a new type
            // that needs that control must be listed here.
            mission.HasSB = mission.Type is WinchRescue or FireFighting or MagnetTransport or ContainerUnload
                or ClearRoad or ConvoyRockets or ConvoyMagnet;
            Config.AllMissions.Add(mission);
        }
    }

    private static OneMission[] Table() =>
    [
        /*  1 */ Pickups(FlightTutorial),
        /*  2 */ Rescue(woman: true),
        /*  3 */ Follow(FollowVehicle, star3: 35, star2: 50, orange: 35, red: 50),
        /*  4 */ Timed(CheckpointCourse, star2: 38),
        /*  5 */ Pickups(FireFighting),
        /*  6 */ Timed(VehicleLanding, star2: 35),
        /*  7 */ Pickups(MagnetTransport),
        /*  8 */ Timed(CheckpointCourse, star2: 37),
        /*  9 */ Pickups(StormRecovery),
        /* 10 */ RoadClearing(),
        /* 11 */ Timed(VehicleLanding, star2: 40),
        /* 12 */ Follow(FollowVehicle, star3: 25, star2: 40, orange: 35, red: 50),
        /* 13 */ Pickups(ContainerUnload, star3: 0),
        /* 14 */ Pickups(FireFighting),
        /* 15 */ Rescue(woman: false),
        /* 16 */ Rescue(woman: false),
        /* 17 */ Convoy(ConvoyRockets, "gangsters_crashed", vehicles: 3),
        /* 18 */ Follow(FollowVehicle, star3: 25, star2: 40, orange: 20, red: 35),
        /* 19 */ Timed(CheckpointCourse, star2: 36),
        /* 20 */ Convoy(ConvoyMagnet, "gangsters_crashed", vehicles: 2),
        /* 21 */ Follow(FollowVehicle, star3: 35, star2: 50, orange: 35, red: 50),
        /* 22 */ Timed(VehicleLanding, star2: 40),
        /* 23 */ Convoy(ConvoyRockets, "vehicles_destroyed", vehicles: 3),
        /* 24 */ RoadClearing(),
        /* 25 */ Follow(FollowBoat, star3: 35, star2: 50, orange: 35, red: 50),
        /* 26 */ Rescue(woman: true),
        /* 27 */ Timed(CheckpointCourse, star2: 38),
        /* 28 */ Pickups(FireFighting),
        /* 29 */ Rescue(woman: false),
        /* 30 */ Convoy(ConvoyRockets, "vehicles_destroyed", vehicles: 3),
        /* 31 */ Pickups(MagnetTransport),
        /* 32 */ Pickups(ContainerUnload, star3: 0),
        /* 33 */ Pickups(StormRecovery),
        /* 34 */ Pickups(MagnetTransport),
        /* 35 */ Timed(VehicleLanding, star2: 35),
        /* 36 */ Timed(SpotlightSearch, star3: 40, star2: 50),
        /* 37 */ Timed(CheckpointCourse, star2: 38),
        /* 38 */ Pickups(FireFighting),
        /* 39 */ Timed(SpotlightSearch, star3: 50, star2: 60),
        /* 40 */ Follow(FollowBoat, star3: 35, star2: 50, orange: 35, red: 50),
        /* 41 */ Pickups(FlightTutorial),
    ];

    private static OneMission Pickups(int type, float star3 = 2) => Counted(type, "stars_collected", star3, star2: 1);

    private static OneMission Rescue(bool woman)
    {
        var mission = Pickups(WinchRescue);
        // The meaning of opt1 hangs on the type: a 1 or 0 flag here, the orange distance in a
        // Follow row.
        mission.opt1 = woman ? 1 : 0;
        return mission;
    }

    private static OneMission RoadClearing() => Counted(ClearRoad, "objects_destroyed", star3: 9, star2: 7, sign2: ">=");

    private static OneMission Convoy(int type, string label, int vehicles)
    {
        // One vehicle fewer still earns the second threshold: 3 vehicles give 3 and 2, 2 give 2
        // and 1.
        var mission = Counted(type, label, star3: vehicles, star2: vehicles - 1);
        (mission.opt2, mission.opt3) = (vehicles, 1);
        return mission;
    }

    private static OneMission Counted(int type, string label, float star3, float star2, string sign2 = "=") =>
        new() { Type = type, star3 = star3, star2 = star2, starmsg = Text(label), starsigne3 = "=", starsigne2 = sign2 };

    /// <summary>
    /// Sets no signs, unlike Counted, and leaves star3 at 0 unless the row gives one, as the
    /// SpotlightSearch rows do.
    /// </summary>
    private static OneMission Timed(int type, float star2, float star3 = 0) =>
        new() { Type = type, star3 = star3, star2 = star2, starmsg = Text("time"), starunite = Text("secs") };

    /// <summary>
    /// Thresholds run opposite to the counted rows: star3 is the smaller distance, such as 35
    /// against 50 for star2.
    /// </summary>
    private static OneMission Follow(int type, float star3, float star2, float orange, float red) => new()
    {
        Type = type,
        star3 = star3,
        star2 = star2,
        starmsg = Text("max_distance"),
        starunite = Text("m"),
        opt1 = orange,
        opt2 = red,
    };

    private static string Text(string key) => TixLocalization.Instance.GetTS(key);
}
