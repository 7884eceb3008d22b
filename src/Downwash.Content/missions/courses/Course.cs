namespace Downwash.Content;

/// <summary>A chain of rings that leads from a start pad to an end pad.</summary>
sealed record Course
{
    /// <summary>How far to either side of the line through the rings no tree may stand.</summary>
    private const float Corridor = 22;

    /// <summary>The middle of each ring, in order. A ring turns by itself to face the way through.</summary>
    public required Place[] Rings { get; init; }

    public required float RingRadius { get; init; }

    /// <summary>In plain sight beyond the last ring, where the arrow goes out.</summary>
    public required Place EndPad { get; init; }

    /// <summary>The two pickups of a flight school.</summary>
    public Place[] Stars { get; init; } = [];

    /// <summary>A course that winds between buildings leaves them standing.</summary>
    public bool ClearsItsWay { get; init; } = true;

    /// <summary>Whether a graze of a ring's rim counts as a touch. The lessons' lap counts stars only.</summary>
    public bool Rims { get; init; } = true;

    public static MissionDesign Timed(int id, Func<Course> course) => Design(id, course, () => course().Build(id));

    /// <summary>A course with the control lessons before it. A beginner who hits something bounces off.</summary>
    public static MissionDesign School(int id, Func<Course> course) =>
        Design(id, course, () => WithLessons((course() with { Rims = false }).Build(id), Lands.StartPad(id))) with { CanCrash = false };

    private static SceneObject WithLessons(SceneObject mission, Place start)
    {
        var hand = mission.Sound("Hand", Sounds.Success).Owner.Add(new ScreenTexture { Picture = MissionPictures.Hand, SortOrder = 2 });
        mission.Add(new Tutorial { guiHand = hand, ForceHeliPos = mission.Stand("CourseStart", start) });
        return mission;
    }

    private static MissionDesign Design(int id, Func<Course> course, Template build) =>
        new(id, build) { Clearings = () => course() is { ClearsItsWay: true } open ? Area.Corridor(open.Way(id), Corridor) : [] };

    private Vector3[] Way(int id) => [Lands.StartPad(id), .. Rings.Select(ring => ring.Position), EndPad];

    private SceneObject Build(int id)
    {
        var mission = MissionKit.Root(Sounds.Ring);
        var way = Way(id);
        var rings = Rings.Select((_, i) => AddRing(mission, way[i], way[i + 1], way[i + 2])).ToArray();
        foreach (var (ring, next) in rings.Zip(rings.Skip(1)))
            ring.nextCheck = next;
        foreach (var star in Stars)
            mission.Pickup<CheckStar>(star);
        mission.EndPad(EndPad);
        mission.Add(new CheckMain { firstCheck = rings[0], audioStar = mission.Sound("StarSound", Sounds.Star) });
        return mission;
    }

    private CheckWarn AddRing(SceneObject mission, Vector3 before, Vector3 middle, Vector3 after)
    {
        var through = (middle - before).Flat.Normalized + (after - middle).Flat.Normalized;
        return CourseRing.Build(mission.Mark("Ring", new Pose(middle, through.Heading)), RingRadius, Rims);
    }
}
