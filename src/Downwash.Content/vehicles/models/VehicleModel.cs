namespace Downwash.Content;

/// <summary>A pair of wheels: where it sits along the vehicle, and the distance from the middle to each wheel.</summary>
public readonly record struct Axle(float Z, float Radius, float HalfTrack, bool Steers);

/// <summary>
/// A mesh that turns about its origin, which is put at <paramref name="Hub"/>: one steered wheel, or both wheels of an axle.
/// </summary>
public readonly record struct WheelModel(Mesh Mesh, Vector3 Hub, bool Steers);

/// <summary>
/// The meshes and measures of a road vehicle, shared by all its copies. Its origin is on the road under its middle and it faces +z.
/// </summary>
public sealed class VehicleModel
{
    public required string Name { get; init; }
    public required float Mass { get; init; }
    public required Mesh Body { get; init; }

    /// <summary>A plainer body, within the bounds of <see cref="Body"/>, for where the wheels are too far to be drawn.</summary>
    public required Mesh FarBody { get; init; }
    public required IReadOnlyList<WheelModel> Wheels { get; init; }
    public required IReadOnlyList<Axle> Axles { get; init; }

    /// <summary>Boxes that stand for the body in a collision. The first is the chassis, which runs the whole length.</summary>
    public required IReadOnlyList<Bounds> Solids { get; init; }

    /// <summary>The lit lamps and their light on the road, for after dark.</summary>
    public required Mesh Lights { get; init; }
    public required Mesh Shadow { get; init; }

    /// <summary>Body and wheels together, for a vehicle that is not driven.</summary>
    public required MeshBuilder Standing { get; init; }

    public Bounds Chassis => Solids[0];
    public float Height => Solids.Max(solid => solid.Max.Y);
    public bool IsHeavy => Mass > 3000;

    /// <summary>The vehicle parked for good, as a piece of a map.</summary>
    public Prop ToProp()
    {
        var prop = new Prop { Footprint = new Footprint(Chassis.Size.X, Chassis.Size.Z) };
        prop.NearDetail.Append(Standing);
        prop.FarDetail.Append(FarBody);
        foreach (var solid in Solids)
            prop.Solid(solid.Center, solid.Size);
        return prop;
    }
}
