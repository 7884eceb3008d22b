/*
 * Lays out the base in three passes that share the named places of Coast.Base: Patches colours the
 * ground, Mark paints the lines and Dress sets out props and trees. Dress leaves the stores, the
 * vehicles and the fence to helpers. Most other positions are plain map coordinates, x to the east
 * and z to the north, so moving a named site does not move the concrete or props around it.
 */
using static Downwash.Content.Coast.Base;

namespace Downwash.Content;

/// <summary>The army base: an open apron for the pads, with everything tall kept to the fence.</summary>
static class CoastBase
{
    const uint Concrete = 0xBDB8AA;

    /// <summary>
    /// The middle of the paved strip from z 87 to 107.
    /// </summary>
    const float TaxiwayZ = 97;

    /// <summary>
    /// The places that Mark joins to the taxiway. Mission 41 must have a start pad, or this
    /// initialiser throws.
    /// </summary>
    static readonly Site[] Stands = [Apron, Coast.StartPads[41], EndPad, DropZone];

    /// <summary>
    /// The paved pieces share their edges at z 87 and 107, so no bare ground shows between the
    /// taxiway and the stands. The piece for mission 41's pad at (-620, 60) reaches 22 to either
    /// side and 22 to the south.
    /// </summary>
    public static IEnumerable<Patch> Patches =>
    [
        new(Field.Area, 0xB4B468, PatchKind.Crop),
        new(Area.Box(new(-432, 90), 70, 11), Pavement.Gravel),
        new(Area.Box(new(-560, 197), 120, 32), 0xCDB888),
        new(Area.Box(new(-700, -10), 280, 40), 0xCDB888),
        Paved(west: -817, east: -627, south: 107, north: 160),
        Paved(-817, -460, 87, 107),
        Paved(-722, -678, 50, 87),
        Paved(-642, -598, 38, 87),
        Paved(-542, -498, 8, 87),
        Paved(-574, -476, 107, 174),
        new(Coast.Base.Range.Circle(60), 0xBE9A62),
    ];

    public static void Mark(Markings paint)
    {
        paint.Ring(Apron, 9, 0.5f, Hues.Yellow);
        paint.Stripe(At(-810, TaxiwayZ), At(-470, TaxiwayZ), 0.6f, Hues.Yellow);
        foreach (var stand in Stands)
        {
            // Each line leaves the taxiway at the stand's own x, so it runs straight north or
            // south. Turning the stand to face the taxiway makes an offset of 14 lead towards it
            // from either side. For the apron at z 70 the line runs from 97 to 84, clear of the
            // ring of radius 9.
            var taxiway = At(stand.Spot.X, TaxiwayZ);
            paint.Stripe(taxiway, stand.Facing(taxiway).Offset(0, 14), 0.6f, Hues.Yellow);
        }
    }

    public static void Dress(Dressing props, Woodland trees)
    {
        props.Put(AirfieldProps.Hangar(Hues.Olive, Hues.Khaki), Hangar);
        props.Put(AirfieldProps.Hangar(0x8C9478, Hues.Khaki), At(-722, 172, 180));
        props.Put(AirfieldProps.Hangar(0x8C9478, Hues.Khaki), At(-682, 172, 180));
        props.Put(AirfieldProps.ControlTower(0xD2C49A, Hues.Olive), At(-636, 180, 180));
        props.Put(ArmyProps.Radome(), At(-835, 192, 180));
        props.Put(ArmyProps.Radar(), At(-808, 198));
        props.Put(ArmyProps.WaterTower(), At(-845, 24));
        props.Put(ArmyProps.Gate(), Gate);
        props.Put(AirfieldProps.Windsock(), At(-660, 4, 70));
        for (int i = 0; i < 3; i++)
        {
            props.Put(ArmyProps.Barracks(i), At(-592 + 33 * i, 190, 180));
            props.Put(ArmyProps.Barracks(i + 3), At(-592 + 33 * i, 206, 180));
            props.Put(StreetProps.Flag(Hues.Olive, 11), At(-470, 110 + 5 * i, 70));
        }
        Stores(props);
        Machines(props);
        Perimeter(props);
        // The two rows stand 12 to either side of the gate's middle at z 90 and line the road
        // through it.
        trees.PlantRow(Trees.Palm, new Route([At(-452, 102), At(-415, 102)]), 10);
        trees.PlantRow(Trees.Palm, new Route([At(-452, 78), At(-415, 78)]), 10);

        props.Scatter(Coast.Base.Range.Circle(85), 16, _ => ArmyProps.TankTrap());
        props.Scatter(Coast.Base.Range.Circle(75), 5, ArmyProps.Sandbags);
        // Five targets in a row, 52 ahead of the range's middle and turned to face it. The
        // outermost is about 56 away, still on the bare ground of radius 60.
        for (int i = -2; i <= 2; i++)
            props.TryPut(ArmyProps.Target(), Coast.Base.Range.Offset(i * 10, 52).Turned(180));
    }

    static void Stores(Dressing props)
    {
        for (int i = 0; i < 4; i++)
        {
            props.Put(ArmyProps.RoundHut(i), At(-820 + 17 * i, -6));
            props.Put(AirfieldProps.FuelTank(Hues.Khaki), At(-846, 50 + 6 * i, 90));
            props.Put(HarbourProps.Container(i % 2 == 0 ? Hues.Olive : Hues.Khaki), At(-846, 110 + 4 * i, 90));
        }
        // Two tents to a column: i / 2 picks the column and i % 2 the row. Tent 5 is in column 2,
        // row 1, at (-606, -19).
        for (int i = 0; i < 12; i++)
            props.TryPut(ArmyProps.Tent(i), At(-630 + 12 * (i / 2), -4 - 15 * (i % 2)));
        props.Scatter(Area.Box(new(-715, -8), 50, 26), 8, HarbourProps.Crates);
        props.Scatter(Area.Box(new(-846, 88), 14, 24), 4, ScrapyardProps.Drums);
        foreach (float x in Route.Steps(-820, -520, 60))
            props.TryPut(StreetProps.Lamp(10), At(x, 4));
    }

    static void Machines(Dressing props)
    {
        // One prop of each kind is made and put down several times: three tanks, then two trucks,
        // from z 166 down to 130.
        Prop tank = TruckModels.Tank().ToProp(), truck = TruckModels.CargoTruck(Hues.Olive).ToProp();
        for (int i = 0; i < 5; i++)
            props.Put(i < 3 ? tank : truck, At(-486, 166 - 9 * i, 270));
        props.Put(TruckModels.Tanker(Hues.Olive).ToProp(), At(-702, 146, 110));
        props.Put(AirfieldProps.Plane(1), At(-652, 138, 215));
        props.Scatter(Area.Box(new(-742, 153), 10, 10), 3, HarbourProps.Crates);
    }

    static void Perimeter(Dressing props)
    {
        // Shrinking the field by 6 puts the towers inside the fence, which follows the full
        // outline.
        foreach (var corner in Field.Area.Grown(-6).Outline())
            props.TryPut(ArmyProps.GuardTower(), corner, 0);
        // The gate faces east, so these lie 9 outside it, 24 to either side.
        props.TryPut(ArmyProps.Sandbags(1), Gate.Offset(-24, 9));
        props.TryPut(ArmyProps.Sandbags(2), Gate.Offset(24, 9));
        props.Fence(Field.Area, FenceStyle.Wire);
    }

    /// <summary>
    /// Turns four edges into a middle and a size. West -722, east -678, south 50 and north 87 give
    /// a box of 44 by 37 around (-700, 68.5).
    /// </summary>
    static Patch Paved(float west, float east, float south, float north) =>
        new(Area.Box(new Vector2(west + east, south + north) / 2, east - west, north - south), Concrete, PatchKind.Paved);

    static Place At(float x, float z, float heading = 0) => Coast.Land.At(x, z, heading);
}
