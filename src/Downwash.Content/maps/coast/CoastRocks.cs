/*
 * Sets out the map's bare stone in one pass, which CoastScenery runs after the other parts have
 * placed their props. Dress goes from the single arches and the hoodoo fields to the sea stacks,
 * the volcano and the waterfall, then clads the cliffs and ends with wide scatters of rubble.
 * HoodooFields serves twice: Dress fills the fields, and IsBadland tells CoastScenery to grow no
 * woods there.
 */
namespace Downwash.Content;

/// <summary>Bare stone: the canyon's walls, hoodoos and arches, the sea cliffs, and the black rubble round the peak.</summary>
static class CoastRocks
{
    /// <summary>Groups of hoodoos: where, over what radius, and how many.</summary>
    static readonly (float X, float Z, float Radius, int Count)[] HoodooFields =
        [(190, 220, 70, 14), (130, 420, 60, 10), (-215, 520, 60, 11), (190, 745, 55, 8), (-225, 1010, 60, 8), (-90, 110, 45, 5)];

    /// <summary>Where hoodoos stand, which woods would hide.</summary>
    public static bool IsBadland(Vector2 spot) =>
        Array.Exists(HoodooFields, field => Vector2.Distance(spot, new(field.X, field.Z)) < field.Radius + 40);

    public static void Dress(Dressing props, IReadOnlyList<Patch> tended)
    {
        props.Put(Rocks.Arch(1, 78, 58), Coast.Canyon.Arch);
        props.Put(Rocks.Arch(2, 44, 30), new Vector2(175, 320), 70);
        props.Put(Rocks.Arch(3, 40, 26), new Vector2(-150, 650), 120);
        props.TryPut(Rocks.Stack(1, 44, 20, Rocks.RedRock), new Vector2(130, 1010), 0);
        props.TryPut(Rocks.Stack(2, 36, 15, Rocks.RedRock), new Vector2(-290, 1090), 0);
        foreach (var (x, z, radius, count) in HoodooFields)
        {
            // Each field has three rings: hoodoos to its radius, boulders to 25 beyond and no
            // woods to 40 beyond. For the first that makes 70, 95 and 110.
            var field = Area.Circle(new(x, z), radius);
            props.Scatter(field, count, seed => Rocks.Hoodoo(seed, new Dice(seed).Between(14, 34)));
            props.Scatter(field.Grown(25), count * 2, seed => Boulder(seed, 3, 7, Rocks.RedRock));
        }

        SeaStacks(props);
        Volcano(props);
        Place brink = props.Land.On(CoastPlan.Creek, CoastPlan.Creek.Length).Shifted(0, 2);
        // The strip along the fall, from 5 behind the brink to 65 ahead of it, is claimed before
        // the rubble below is scattered.
        props.KeepClear(brink.Offset(0, 30).Box(12, 70));
        Cascade.Pour(props, CoastPlan.Creek, brink, Coast.SeaLevel, width: 9);

        props.CladCliffs(Area.Box(new(60, 450), 620, 1560), Rocks.RedRock);
        props.CladCliffs(Area.Box(new(-820, -640), 1100, 420), Rocks.Limestone);
        props.CladCliffs(Area.Box(new(1200, 850), 260, 800), Rocks.Limestone);

        var land = props.Land;
        // The height limit keeps this red rubble down on the canyon floor, though the box also
        // takes in higher ground.
        props.Scatter(Area.Box(new(0, 420), 400, 1300), 130, seed => Boulder(seed, 2.5f, 6, Rocks.RedRock),
            where: spot => land.HeightAt(spot) < 12);
        props.Scatter(Coast.Peak.Crater.Circle(560), 140, seed => Boulder(seed, 4, 11, Rocks.Basalt),
            where: spot => land.HeightAt(spot) > 95);
        // The box covers the whole map, so the filter does the choosing: middling heights, more
        // than 280 from the north-south axis, and at least 15 from any tended patch.
        props.Scatter(Area.Box(default, 2500, 2500), 420, seed => Boulder(seed, 2.5f, 6.5f, Rocks.Limestone),
            where: spot => land.HeightAt(spot) is > 12 and < 100 && MathF.Abs(spot.X) > 280
                && !tended.Any(patch => patch.Area.DistanceTo(spot) < 15));
    }

    /// <summary>Sheathes each pillar of ground in faceted rock, up to just under its top.</summary>
    static void SeaStacks(Dressing props)
    {
        foreach (var stack in Coast.Cliffs.LesserStacks.Append(Coast.Cliffs.SeaStack))
        {
            // The top ends 0.15 below the ground, which therefore stays uncovered. The prop stands
            // at sea level but its height comes from Position.Y, and the two agree while that
            // level is 0.
            var prop = Rocks.Stack((int)stack.Spot.X, stack.Position.Y - 0.15f, stack.Area.HalfSize.X + 7.5f);
            props.Put(prop, stack.Spot.AtHeight(Coast.SeaLevel), stack.Heading);
            props.KeepClear(stack.Circle(30));
        }
    }

    static void Volcano(Dressing props)
    {
        var crater = Coast.Peak.Crater;
        // The vents stand 72 degrees apart, at 21 and 25 from the centre by turns.
        for (int i = 0; i < 5; i++)
            props.Put(Rocks.Vent(i, 4 + i % 3), crater.Turned(72 * i).Offset(0, 21 + 4 * (i % 2)));
        props.Merge(new Prop().Fixture(Vector3.Zero, () => Effects.Mist(14)), crater.Offset(0, 21).Above(4));

        // The cone is too steep for scattering, so its crags are simply sunk into it.
        var dice = new Dice(33);
        // These are 170 tries, not 170 crags: a spot without 22 of free room is passed over.
        for (int i = 0; i < 170; i++)
        {
            var spot = crater.Spot + dice.InCircle(260);
            if (props.IsFree(spot, 22))
                props.Merge(Boulder(dice.Seed(), 8, 20, dice.Pick(Rocks.Basalt, 0x6A443Eu)),
                    spot.AtHeight(props.Land.HeightAt(spot) - 1));
        }
    }

    /// <summary>
    /// The size is drawn from the seed itself, so a given seed yields the same boulder each time.
    /// </summary>
    static Prop Boulder(int seed, float smallest, float largest, uint rgb) =>
        Rocks.Boulder(seed, new Dice(seed).Between(smallest, largest), rgb);
}
