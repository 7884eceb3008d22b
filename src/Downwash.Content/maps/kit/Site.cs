namespace Downwash.Content;

/// <summary>
/// A place with level ground and no wild trees. A map levels every site that is a static field of its class,
/// or of a class nested in it, at <see cref="Place.Level"/> or else at the mean height of the land there.
/// </summary>
public sealed class Site(Land land, Area area, float heading) : Place(land, area.Centre, heading)
{
    /// <summary>A round site.</summary>
    public Site(Land land, float x, float z, float heading, float radius) : this(land, Area.Circle(new(x, z), radius), heading)
    {
    }

    /// <summary>A rectangular site whose length lies along its heading.</summary>
    public Site(Land land, float x, float z, float heading, float width, float length)
        : this(land, Area.Box(new(x, z), width, length, heading), heading)
    {
    }

    public Area Area => area;

    /// <summary>Over how many metres the level ground meets the land around it: a few make a cliff.</summary>
    public float Verge { get; init; } = 35;

    /// <summary>Buildings and props keep off it too.</summary>
    public bool KeptClear { get; init; }
}
