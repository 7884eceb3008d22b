namespace Downwash.Content;

/// <summary>The two maps by number, and what both have in common.</summary>
public static class Lands
{
    /// <summary>The level, clear ground around a pad, in metres.</summary>
    public const float PadRadius = 27;

    const float RespawnDistance = 20;

    public static Land Of(int map) => map == 1 ? Valley.Land : Coast.Land;

    public static Scenery SceneryOf(int map) => map == 1 ? ValleyScenery.Instance : CoastScenery.Instance;

    /// <summary>The whole map, north up, for the mini-map and the menu.</summary>
    public static Picture MapPicture(int map) => SceneryOf(map).MapPicture;

    /// <summary>Where the helicopter stands on a first visit.</summary>
    public static Site Home(int map) => map == 1 ? Valley.Airfield.Apron : Coast.Base.Apron;

    /// <summary>Where a mission (1 to 41) is picked up. The pad faces the way to its first objective.</summary>
    public static Site StartPad(int mission) => Valley.StartPads.GetValueOrDefault(mission) ?? Coast.StartPads[mission];

    public static Site HangarPad(int map) => map == 1 ? Valley.Airfield.HangarPad : Coast.Base.HangarPad;

    /// <summary>The ten bonus stars of a map.</summary>
    public static IReadOnlyList<Place> BonusStars(int map) => map == 1 ? Valley.BonusStars : Coast.BonusStars;

    /// <summary>Level ground behind a pad and outside its trigger, facing it.</summary>
    public static Place RespawnOf(Place pad) => pad.Offset(0, -RespawnDistance);

    /// <summary>Keeps the grass from growing through the decks.</summary>
    public static IEnumerable<Patch> GravelUnderPads(Land land) =>
        land.Sites.Where(site => site.KeptClear && site.Area.Rounding == PadRadius).Select(pad => new Patch(pad.Circle(12.5f), 0xB8B0A0));

    /// <summary>Level, clear ground for a pad.</summary>
    public static Site Pad(this Land land, float x, float z, float heading) =>
        new(land, x, z, heading, PadRadius) { Verge = 48, KeptClear = true };
}
