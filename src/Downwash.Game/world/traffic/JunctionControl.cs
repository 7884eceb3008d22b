namespace Downwash.Game;

/// <summary>
/// Lets cars through a junction in the order in which they came, those from one road together. Left to their front triggers,
/// which see what is ahead and not what comes from the side, cars that cross run into each other or block each other.
/// </summary>
public sealed class JunctionControl(Vector3 center)
{
    private readonly List<(RightOfWay Car, Waypoint StopLine)> queue = [];

    public Vector3 Center => center;

    /// <summary>Puts the car in the queue if it is new, and says whether it may go.</summary>
    public bool Admits(RightOfWay car, Waypoint stopLine)
    {
        if (!queue.Contains((car, stopLine)))
            queue.Add((car, stopLine));
        foreach (var earlier in queue)
        {
            if (earlier.Car == car || earlier.StopLine != stopLine)
                return earlier.Car == car;
        }
        return true;
    }

    public void Leave(RightOfWay car, Waypoint stopLine) => queue.Remove((car, stopLine));
}
