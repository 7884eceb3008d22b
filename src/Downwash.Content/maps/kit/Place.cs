namespace Downwash.Content;

/// <summary>A spot on a map with a heading. It lies on the ground, or on the water there, unless it was given a height.</summary>
public class Place(Land land, Vector2 spot, float heading = 0)
{
    public Land Land => land;

    /// <summary>Where it is on the map: x east, y north.</summary>
    public Vector2 Spot => spot;

    /// <summary>Degrees: 0 is north, 90 east.</summary>
    public float Heading => heading;

    /// <summary>Its height above the sea, for a place that does not follow the ground.</summary>
    public float? Level { get; init; }

    /// <summary>Metres above the ground, or above <see cref="Level"/>.</summary>
    public float Lift { get; init; }

    public Vector3 Position => spot.AtHeight((Level ?? land.SurfaceAt(spot)) + Lift);

    public Quaternion Rotation => Quaternion.FromEuler(0, heading, 0);

    public Pose Pose => new(Position, Rotation);

    public static implicit operator Vector3(Place place) => place.Position;

    public Place Above(float height) => new(land, spot, heading) { Level = Level, Lift = Lift + height };

    /// <summary>The place on the ground so many metres to the right of and ahead of this one.</summary>
    public Place Offset(float right, float ahead) => new(land, SpotAt(right, ahead), heading);

    /// <summary>Like <see cref="Offset"/>, but level with this place: across a roof or a deck.</summary>
    public Place Shifted(float right, float ahead) => new(land, SpotAt(right, ahead), heading) { Level = Position.Y };

    public Place Turned(float degrees) => new(land, spot, heading + degrees) { Level = Level, Lift = Lift };

    public Place Facing(Vector3 target) => Turned(Plane2D.Heading(target.XZ - spot) - heading);

    /// <summary>A rectangle around this place whose length lies along its heading.</summary>
    public Area Box(float width, float length, float rounding = 0) => Area.Box(spot, width, length, heading, rounding);

    public Area Circle(float radius) => Area.Circle(spot, radius);

    Vector2 SpotAt(float right, float ahead)
    {
        Vector2 forward = Plane2D.Direction(heading);
        return spot + Plane2D.RightOf(forward) * right + forward * ahead;
    }
}
