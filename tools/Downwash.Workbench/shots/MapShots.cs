/*
 * Builds one map's scenery with a camera and its surroundings, lets it run for 6 seconds, and
 * takes all its pictures in that one scene. Wide views come from the subclass as fixed pairs of
 * eye and target. Named places come from the map itself, and for these ClearViewOf searches for a
 * spot with a free line of sight. A new map needs only a subclass with its number, a prefix and
 * its views.
 */
namespace Downwash.Workbench;

/// <summary>Wide views of a map, and each of its named places from flying height.</summary>
internal abstract class MapShots(string prefix, int map) : ShotSet(prefix)
{
    private const float ViewDistance = 105, ViewHeight = 42, TreeTops = 28;

    protected abstract IEnumerable<(string Name, Vector3 Eye, Vector3 Target)> Views { get; }

    public override void Take(Studio studio)
    {
        TestGame.With(scene =>
        {
            Lands.SceneryOf(map).AddTo(scene);
            scene.Add(Camera.MainName).Add(new Camera { NearClip = 0.5f, FarClip = 2500 });
            Environs.AddTo(scene, map);
        }, studio.Setup).Wait(6);
        // The "view-" in front keeps a wide view apart from a place of the same name: "view-town"
        // and "town".
        foreach (var (name, eye, target) in Views)
            studio.SnapFrom($"view-{name}", eye, target);
        foreach (var (name, place) in Lands.Of(map).NamedPlaces)
        {
            // Makes a name fit for a shot: "A.B" becomes "a-b".
            var shot = name.Replace('.', '-').ToLowerInvariant();
            // Asked first, so that no search for a clear view is made for a picture nobody wants.
            if (studio.Wants(shot))
                studio.SnapFrom(shot, ClearViewOf(place), place.Above(4));
        }
    }

    /// <summary>From in front of the place, or else from the nearest bearing with no ground in the way and nothing close to the lens.</summary>
    private static Vector3 ClearViewOf(Place place)
    {
        Vector3 target = place.Above(4);
        // All eight bearings are tried at 42 m before any at 126 or 420, and First stops at the
        // first eye that passes. The eye must be over 28 m above the land. For an eye 100 m from
        // the target, the ray against the ground runs 115 m, leaving a margin behind the lens, and
        // the sphere of radius 8 starts 40 m out and sweeps the last 60, so that things close to
        // the place itself don't count. If none of the 24 passes, First throws.
        return (from height in (float[])[ViewHeight, ViewHeight * 3, ViewHeight * 10]
                from turn in (float[])[25, -25, 0, 60, -60, 100, -100, 180]
                let eye = place.Turned(turn).Shifted(0, ViewDistance).Above(height).Position
                where eye.Y > place.Land.SurfaceAt(eye.XZ) + TreeTops
                where !place.Land.Ground.Raycast(target, (eye - target).Normalized, Vector3.Distance(eye, target) + 15, out _)
                where !Physics.SphereCast(Vector3.Lerp(target, eye, 0.4f), 8, eye - target, Vector3.Distance(eye, target) * 0.6f, out _)
                select eye).First();
    }
}

/// <summary>
/// These positions go to the camera as they stand, without the checks that places get, so look at
/// the pictures again after reshaping the valley's land.
/// </summary>
internal sealed class ValleyShots() : MapShots("valley", 1)
{
    protected override IEnumerable<(string, Vector3, Vector3)> Views =>
    [
        ("airfield", new(-480, 85, -560), new(-700, 80, -100)),
        ("start", new(-640, 44, -369), new(-640, 44, -300)),
        ("street", new(490, 38, -90), new(650, 22, -90)),
        ("road", new(-640, 55, 30), new(-500, 42, -20)),
        ("lake", new(760, 75, -800), new(480, 30, -250)),
        ("gorge", new(-10, 165, 60), new(0, 90, 600)),
        ("summit", new(-640, 470, 700), new(200, 60, -250)),
        ("river", new(95, 34, -170), new(0, 26, -420)),
        ("narrows", new(45, 50, 400), new(0, 55, 540)),
        ("waterfall", new(30, 80, 790), new(60, 98, 920)),
    ];
}

/// <summary>
/// As in the valley, eye and target are fixed points in the world and belong to this map's land
/// alone.
/// </summary>
internal sealed class CoastShots() : MapShots("coast", 2)
{
    protected override IEnumerable<(string, Vector3, Vector3)> Views =>
    [
        ("harbour", new(640, 70, -800), new(380, 30, -250)),
        ("cliffs", new(-1150, 45, -780), new(-600, 30, -600)),
        ("canyon", new(75, 40, -110), new(-20, 35, 200)),
        ("town", new(720, 50, -540), new(590, 10, -340)),
        ("village", new(700, 105, 10), new(570, 70, 190)),
        ("base", new(-540, 115, -70), new(-700, 62, 130)),
        ("hoodoos", new(290, 120, 110), new(120, 80, 340)),
        ("beach", new(-60, 26, -580), new(-190, 6, -450)),
        ("creek", new(-105, 60, 1075), new(-10, 50, 1135)),
        ("peak", new(100, 190, 100), new(-700, 200, 900)),
    ];
}
