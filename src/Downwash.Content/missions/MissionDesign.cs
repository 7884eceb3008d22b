namespace Downwash.Content;

/// <summary>One mission: how its object is built, and what its start pad changes while it runs.</summary>
/// <param name="Id">Its number in the mission table, which also gives it its pad and its texts.</param>
/// <param name="Build">Makes the object "Mission" with all that belongs to it, afresh for every attempt.</param>
public sealed record MissionDesign(int Id, Template Build)
{
    public int Map => Id <= InitMissions.MissionsOnFirstMap ? 1 : 2;

    /// <summary>
    /// Where the helicopter starts, if not on the pad. A function, so that the land is not worked out before it is needed.
    /// </summary>
    public Func<Place>? Start { get; init; }

    /// <summary>The helicopter starts hovering, which <see cref="Start"/> must leave room for.</summary>
    public bool StartsInTheAir { get; init; }

    /// <summary>Never above that of the slowest helicopter; 0 leaves each its own.</summary>
    public float TopSpeed { get; init; }

    // The chase camera's elevation in degrees, and how far above and to the right of the helicopter it looks; 0 changes nothing.
    public float CameraAngle { get; init; }
    public float CameraUp { get; init; }
    public float CameraRight { get; init; }

    public bool CanCrash { get; init; } = true;

    /// <summary>Names of objects of the flight scene that would be in the way.</summary>
    public string[] Hides { get; init; } = [];

    /// <summary>Ground that is kept free of trees and props for this mission.</summary>
    public Func<IEnumerable<Area>> Clearings { get; init; } = () => [];
}
