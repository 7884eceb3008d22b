namespace Downwash.Content;

/// <summary>The two searches by night. Each target gives itself away to a pilot who keeps eyes and ears open.</summary>
static class Searches
{
    private static readonly Lazy<VehicleModel> ThievesCar = new(() => CarModels.Gangster(Hues.Red, Hues.White));

    /// <summary>The only car abroad creeps round the village's far side with its lamps lit, and parks after a lap.</summary>
    public static MissionDesign VillageCar => NightSearch.Design(36, () => new()
    {
        Middle = Coast.HillVillage.Plaza,
        Radius = 135,
        CaptureSeconds = 9,
        AddTarget = AddCar,
    });

    /// <summary>Further off, smaller and unlit: beyond the pasture, in the scrub towards the canyon.</summary>
    public static MissionDesign StrayCow => NightSearch.Design(39, () => new()
    {
        Middle = Scrubland,
        Radius = 105,
        CaptureSeconds = 10,
        AddTarget = AddCow,
        IsCow = true,
    }) with
    { Clearings = () => [CowsCorner.Circle(20)] };

    private static Place Scrubland => Coast.Ranch.Pasture.Offset(-270, 15);

    private static Place CowsCorner => Scrubland.Offset(-35, 52).Turned(200);

    private static SceneObject AddCar(SceneObject mission)
    {
        var street = Coast.Roads.VillageRound;
        var start = street.DistanceOf(Coast.HillVillage.Plaza.Offset(-100, 0));
        var lap = street.Slice(start, start + street.Length - 30).Shifted(street.LaneOffset);
        var car = MissionCars.Add(mission, ThievesCar.Value, MissionCars.Course(mission, lap), speed: 6).Owner;
        foreach (var (end, color) in new[] { (ThievesCar.Value.Chassis.Max.Z + 0.3f, 0xFFF0C8u), (ThievesCar.Value.Chassis.Min.Z - 0.3f, 0xFF3020u) })
            car.AddChild("Glare", new(0, 0.9f, end)).Add(new LensFlare { Color = Color.Hex(color), Size = 3 });
        return car;
    }

    private static SceneObject AddCow(SceneObject mission)
    {
        const float Size = 1.5f, Earshot = 220;
        var cow = mission.AddChild(Cow.Build());
        (cow.Pose, cow.LocalScale) = (CowsCorner.Pose, new Vector3(Size));
        cow.Add(new CowCall
        {
            Voice = cow.Add(new AudioSource { Clip = Sounds.Moo, Range = Earshot }),
            Bell = cow.AddChild("Glint", new(0, 1, 1.4f)).Add(new LensFlare { Color = Color.Hex(0xFFE08A), Size = 5 }),
        });
        return cow;
    }
}
