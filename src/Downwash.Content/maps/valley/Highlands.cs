using static Downwash.Content.Valley.Mountain;

namespace Downwash.Content;

/// <summary>The wild north of the valley: the Alderhorn, the gorge, its waterfall, and the rocks that lie about.</summary>
static class Highlands
{
    const uint GorgeRock = 0xA9A59C;

    public static void Dress(Dressing props)
    {
        props.Put(StreetProps.SummitCross(), Summit.Offset(0, -16));
        props.Put(Houses.Chalet(90), Hut, 1.2f);
        props.Put(StreetProps.Flag(), Hut.Offset(11, 4));
        props.Put(StreetProps.RadioMast(), Valley.Land.At(600, 390));
        foreach (Site platform in (Site[])[Summit, EastShoulder, SouthShoulder, Ledge])
            RimWithRocks(props, platform);
        DressWaterfall(props);
        RockFace.Cover(props, RockFace.AroundHeadOf(Valley.River, Valley.River.DistanceOf(Valley.Gorge.Mouth), 16),
            point => Color.Hex(GorgeRock).Scaled(0.88f + 0.2f * Noise.Cell((int)point.Y, 0)));

        Land land = props.Land;
        Area valley = Area.Box(Vector2.Zero, 2 * Land.PlayLimit, 2 * Land.PlayLimit);
        props.Scatter(valley, 260, seed => Rocks.Boulder(seed, 3 + seed % 7), where: spot => land.HeightAt(spot) is > 75 and < 240);
        foreach (float side in (float[])[-1, 1])
            StrewBank(props, side);
    }

    /// <summary>Rocks just below a platform's edge, by which a pilot can judge its size and height in the snow.</summary>
    static void RimWithRocks(Dressing props, Site platform)
    {
        var dice = new Dice((int)platform.Spot.X);
        for (float bearing = 0; bearing < 360; bearing += dice.Between(10, 26))
        {
            Place spot = platform.Turned(bearing).Offset(0, platform.Area.HalfSize.X + dice.Between(9, 20));
            float drop = platform.Position.Y - spot.Position.Y;
            if (drop > 2)
                props.Put(Rocks.Boulder(dice.Seed(), MathF.Min(drop * 1.3f, 13)), spot.Spot, dice.Heading());
        }
    }

    /// <summary>Low stones at the water's edge, too small to be in the way of anyone flying the gorge.</summary>
    static void StrewBank(Dressing props, float side)
    {
        var dice = new Dice((int)side);
        for (float distance = 0; distance < Valley.River.DistanceOf(Valley.Gorge.Mouth); distance += dice.Between(8, 30))
        {
            Vector3 edge = Valley.River.Beside(distance, side * (Valley.River.HalfWidthAt(distance) + dice.Spread(2)));
            props.Put(Rocks.Boulder(dice.Seed(), dice.Between(2, 4)), edge.XZ, dice.Heading());
        }
    }

    /// <summary>The shelf that carries the brook out over the pool, leaving room to fly behind the falling water.</summary>
    static void DressWaterfall(Dressing props)
    {
        const float Reach = 34, Thickness = 30;
        Place lip = Valley.Waterfall.Lip;
        var dice = new Dice(4);
        var shelf = new Prop().Solid(new(0, -6.3f, -Reach / 2), new(18, 12, Reach - 2));
        shelf.Shape.Paint(GorgeRock).Loft([Bed(-Thickness, 12, 20), Bed(-15, 15, 9), Bed(-6, 12, 1.5f), Bed(-0.3f, 10, 0)]);
        for (float z = -3; z > -Reach; z -= 7)
        {
            Vector3 rim = new(10.5f - z * 0.1f, -3, z), radii = new(4.5f, 6 - z * 0.1f, 5.5f);
            shelf.Shape.Mirrored(() => shelf.Shape.Paint(dice.Shade(GorgeRock)).Lump(rim, radii, dice));
        }
        props.Merge(shelf, lip, lip.Heading);
        props.KeepClear(lip.Offset(0, -4).Box(22, 30));
        Cascade.Pour(props, ValleyPlan.Brook, lip, Valley.Waterfall.Pool.Position.Y, width: 13);

        Vector3[] Bed(float y, float half, float back) =>
        [
            new(-half * 1.6f, y, -Reach), new(-half, y, -back - 5), new(-half * 0.6f, y, -back),
            new(half * 0.6f, y, -back), new(half, y, -back - 5), new(half * 1.6f, y, -Reach),
        ];
    }
}
