/*
 * Checks that the goals of the missions suit the autopilot's flights: it must earn three stars,
 * yet by a margin that is neither tiny nor huge. FlyCommand returns one line of text per mission,
 * and the helpers cut the seconds or the widest gap out of it.
 */
using System.Text.RegularExpressions;

namespace Downwash.Tests;

/// <summary>The pilot flies every mission as <c>./dev fly all</c> does, once for the whole class.</summary>
public class MissionFlightTests
{
    /// <summary>
    /// Flown on first use and then shared, as flying for every test would repeat the whole work.
    /// </summary>
    private static readonly Lazy<string[]> Results =
        new(() => [.. FlyCommand.FlySideBySide([.. Missions.All.Select(mission => mission.Id)], [])]);

    [Theory, MemberData(nameof(ContentTests.MissionIds), MemberType = typeof(ContentTests))]
    public void The_pilot_earns_three_stars(int id) => Assert.StartsWith($"mission {id}: 3 stars", ResultOf(id));

    [Fact]
    public void A_course_goal_is_neither_a_gift_nor_out_of_reach()
    {
        TestGame.InMenu();

        // For a goal of 100 s the flight must take 75 to 92 s.
        Assert.All(Config.AllMissions.Where(mission => mission.Type == MissionType.CheckpointCourse), course =>
            Assert.InRange(SecondsOf(course.Id) / course.star2, 0.75f, 0.92f));
    }

    [Fact]
    public void A_chase_goal_leaves_the_pilot_some_room()
    {
        TestGame.InMenu();

        Assert.All(Config.AllMissions.Where(mission => mission.Type is MissionType.FollowVehicle or MissionType.FollowBoat), chase =>
            Assert.InRange(float.Parse(Regex.Match(ResultOf(chase.Id), @"widest gap ([\d.]+)").Groups[1].Value) / chase.star3, 0.5f, 0.92f));
    }

    [Fact]
    public void The_goal_of_a_landing_or_a_search_leaves_a_person_time_to_spare()
    {
        TestGame.InMenu();

        // Missions without a third goal have 0 there and are measured against the second.
        Assert.All(Config.AllMissions.Where(mission => mission.Type is MissionType.VehicleLanding or MissionType.SpotlightSearch),
            mission => Assert.InRange(SecondsOf(mission.Id) / (mission.star3 > 0 ? mission.star3 : mission.star2), 0.5f, 0.92f));
    }

    private static float SecondsOf(int id) => float.Parse(Regex.Match(ResultOf(id), @"stars, ([\d.]+) s").Groups[1].Value);

    /// <summary>
    /// The colon keeps mission 1 from also matching mission 10, which would make Single throw.
    /// </summary>
    private static string ResultOf(int id) => Results.Value.Single(line => line.StartsWith($"mission {id}:", StringComparison.Ordinal));
}
