/*
 * Flies a scripted pilot to the ten bonus stars of a map, nearest first, to prove that one flight
 * can reach them. For a star, WayIn picks a point outside it that IsClear finds free of obstacles;
 * the pilot enters from there and backs out the same way. The saved total of 30 is checked at the
 * end.
 */
namespace Downwash.Tests;

public class BonusStarTests
{
    private const float RunIn = 30;

    [Theory, InlineData(1), InlineData(2)]
    public void The_pilot_collects_all_ten_of_a_map_in_one_flight(int map)
    {
        var game = TestGame.InFlight(map);
        var left = Lands.BonusStars(map).Select(place => place.Position).ToList();

        while (left.Count > 0)
        {
            var star = left.MinBy(point => Vector3.Distance(point, game.Pilot.Position));
            var door = WayIn(star);
            left.Remove(star);
            game.Pilot.FlyTo(door).Hover(star, tolerance: 2);
            Assert.True(Progress.BonusStarsFound(map) == 10 - left.Count, $"The star at {star:F0} was not taken.");
            Assert.False(game.Helicopter.IsPaleContact);
            game.Pilot.Hover(door, tolerance: 3);
        }

        Assert.Equal(30, PrefStore.GetInt("stars"));
    }

    /// <summary>A point under the open sky with a clear line to the star: straight above it, or else to one side.</summary>
    private static Vector3 WayIn(Vector3 star)
    {
        var sides = Enumerable.Range(0, 24).Select(step => Quaternion.FromEuler(0, step * 15, 0) * Vector3.Forward * RunIn);
        // Straight above comes first, so doors[0] is a side approach only when the drop from above
        // is blocked. A door needs both a clear 200 m column over it and a clear line to the star.
        var doors = sides.Prepend(Vector3.Up * 8).Select(offset => star + offset)
            .Where(door => IsClear(door + Vector3.Up * 200, door) && IsClear(door, star)).ToArray();
        Assert.True(doors is not [], $"There is no room for a helicopter at the star at {star:F0}.");
        return doors[0];
    }

    private static bool IsClear(Vector3 from, Vector3 to) => !Physics.SphereCast(
        from + Vector3.Up, radius: 5, (to - from).Normalized, Vector3.Distance(from, to), out _,
            Physics.Mask(Layers.Ground, Layers.Obstacle, Layers.Barrier));
}
