namespace Downwash.Content;

/// <summary>The named places of Alder Valley, the green and alpine map.</summary>
public static class Valley
{
    public static readonly Land Land = new(1, typeof(Valley), ValleyPlan.Draw);

    /// <summary>By mission number.</summary>
    public static readonly IReadOnlyDictionary<int, Site> StartPads = new Dictionary<int, Site>
    {
        [1] = Land.Pad(-560, -345, 90),
        [2] = Land.Pad(190, 240, 330),
        [3] = Land.Pad(-940, -175, 60),
        [4] = Land.Pad(-330, -790, 250),
        [5] = Land.Pad(470, 570, 40),
        [6] = Land.Pad(-430, 300, 290),
        [7] = Land.Pad(-40, -720, 265),
        [8] = Land.Pad(-170, 190, 125),
        [9] = Land.Pad(-470, 470, 330),
        [10] = Land.Pad(1060, -40, 345),
        [11] = Land.Pad(440, -345, 150),
        [12] = Land.Pad(290, -110, 80),
        [13] = Land.Pad(830, -330, 250),
        [14] = Land.Pad(170, -60, 35),
        [15] = Land.Pad(-190, -170, 30),
        [16] = Land.Pad(-720, 390, 355),
        [17] = Land.Pad(-640, -630, 100),
        [18] = Land.Pad(810, 400, 250),
        [19] = Land.Pad(190, 860, 265),
        [20] = Land.Pad(330, -900, 110),
    };

    /// <summary>From the pool under the waterfall, through the gorge and past the mill, to the lake.</summary>
    public static River River => ValleyPlan.River;

    public static IReadOnlyList<Place> BonusStars =>
    [
        Waterfall.Behind, OldBridge.Arch, LongBridge.Under.Above(10), Mountain.Summit.Offset(-10, 8).Above(7),
        Church.Spire.Above(6), Lake.Island.Above(6), Scrapyard.Yard.Offset(-25, 20).Above(7), Highfield.Tarn.Above(5),
        EastFarm.Yard.Above(6), Land.At(130, 1150).Above(6),
    ];

    public static class Roads
    {
        /// <summary>Anticlockwise from the south-west: Long Bridge, the town's high street, Old Bridge, the western farms.</summary>
        public static Road Ring => Land.Roads["Ring Road"];

        /// <summary>The street around the town centre.</summary>
        public static Road TownWall => Land.Roads["Town Wall"];

        public static Road MarketStreet => Land.Roads["Market Street"];

        public static Road North => Land.Roads["North Road"];

        public static Road Quay => Land.Roads["Quay Road"];

        /// <summary>West to east: both farms, Millbrook and its bridge, the forest.</summary>
        public static Road FarmLane => Land.Roads["Farm Lane"];

        public static Road Airfield => Land.Roads["Airfield Road"];

        /// <summary>Past the scrapyard and round the lake, with open sky above it all the way.</summary>
        public static Road Lake => Land.Roads["Lake Road"];

        public static Road Highfield => Land.Roads["Highfield Lane"];
    }

    public static class Airfield
    {
        public static readonly Site Field = new(Land, -620, -400, 90, 220, 540) { Level = 40, Verge = 70 };
        public static readonly Place Runway = Land.At(-620, -450, 90);
        public static readonly Site HangarPad = Land.Pad(-720, -355, 180);
        public static readonly Place Hangar = Land.At(-720, -308, 180);
        public static readonly Place Tower = Land.At(-604, -305, 180);

        /// <summary>Free concrete between the hangar pad and the flight school's.</summary>
        public static readonly Site Apron = Land.Pad(-640, -360, 90);

        public static readonly Site EndPad = Land.Pad(-430, -360, 90);
    }

    public static class Town
    {
        public static readonly Site Centre = new(Land, 650, -90, 0, 370, 290) { Level = 20, Verge = 80 };
        public static readonly Site Square = new(Land, 685, -55, 0, 22) { KeptClear = true };
    }

    public static class Church
    {
        public static readonly Place Nave = Land.At(731, -55, 270);
        public static readonly Place Spire = Nave.Offset(0, CivicProps.ChurchSpire.Z).Above(CivicProps.ChurchSpire.Y);
    }

    public static class Hospital
    {
        public static readonly Place Building = Land.At(580, -35, 180);

        /// <summary>The middle of a flat roof, 30 m square, with room for an end pad.</summary>
        public static readonly Place Roof = Building.Above(CivicProps.HospitalPad.Y);
    }

    public static class Quay
    {
        public const float Height = ValleyPlan.LakeLevel + 2;

        /// <summary>The paved top, 150 m along the water and 44 m deep, facing the lake.</summary>
        public static readonly Site Yard = new(Land, 650, -398, 180, 140, 44) { Level = Height, Verge = 5, KeptClear = true };

        /// <summary>The middle of the quay wall.</summary>
        public static readonly Place Edge = new(Land, new(650, -430), 180) { Level = Height };

        /// <summary>Deep water alongside, for a barge lying east to west.</summary>
        public static readonly Place Berth = Land.At(670, -446, 90);
    }

    public static class Lake
    {
        public const float Level = ValleyPlan.LakeLevel;

        public static readonly Place Middle = Land.At(560, -640);
        public static readonly Site Island = new(Land, 745, -680, 0, 8) { Verge = 14 };

        /// <summary>On the south-west shore, across the bay from the river's mouth.</summary>
        public static readonly Site EndPad = Land.Pad(345, -795, 160);

        /// <summary>Between the south shore and the lake road.</summary>
        public static readonly Site SouthPad = Land.Pad(790, -935, 70);

        /// <summary>A loop of deep water round the island, about 1,300 m long.</summary>
        public static Route FerryRoute => Route.Rounded(
        [
            new(420, Level, -540), new(900, Level, -500), new(880, Level, -790), new(560, Level, -850), new(500, Level, -680),
            new(420, Level, -540),
        ]);
    }

    public static class LongBridge
    {
        public static Place West => Land.On(Roads.Ring, -135, -523);

        public static Place Deck => Land.On(Roads.Ring, 55, -418);

        public static Place East => Land.On(Roads.Ring, 245, -314);

        /// <summary>On the river under the main span, facing downstream, with 24 m of headroom.</summary>
        public static Place Under => Land.On(River, 45, -424);
    }

    public static class OldBridge
    {
        public static Place Deck => Land.On(Roads.Ring, 45, 345);

        /// <summary>In the air under the arch, facing downstream.</summary>
        public static Place Arch => Land.On(River, 45, 345).Above(20);
    }

    public static class Waterfall
    {
        /// <summary>The end of the rock shelf that the brook pours from.</summary>
        public static readonly Place Lip = new(Land, new(60, 926), 180) { Level = 143 };

        public static readonly Place Pool = Land.At(60, 900, 180);
        public static readonly Place Behind = new(Land, new(60, 930), 90) { Level = 95 };
    }

    public static class Gorge
    {
        /// <summary>A shelf halfway up the sunny east wall, facing out over the river.</summary>
        public static readonly Site Ledge = new(Land, 31, 534, 230, 7) { Level = 72, Verge = 7, KeptClear = true };

        public static Place Head => Land.On(River, 55, 830);

        public static Place Mouth => Land.On(River, -50, 190);
    }

    public static class Mill
    {
        public const float GranaryHeight = 10;

        /// <summary>Where the mill stands, facing the river that turns its wheel.</summary>
        public static readonly Site Yard = new(Land, -48, -7, 42, 16, 6) { Level = 20.4f, Verge = 5 };

        /// <summary>The flat roof of the granary beside the mill.</summary>
        public static readonly Place Roof = Land.At(-70, -52, 42).Above(GranaryHeight);

        public static readonly Site Granary = new(Land, -70, -52, 42, 14) { Verge = 24 };

        /// <summary>A meadow across the river from the mill.</summary>
        public static readonly Site EndPad = Land.Pad(100, -10, 120);

        /// <summary>Where the river is widest: room to dip a bucket.</summary>
        public static Place Pond => Land.On(River, 60, -75);
    }

    public static class Millbrook
    {
        public static readonly Site Green = new(Land, -215, 60, 90, 100, 110) { Level = 29.5f, Verge = 50 };
    }

    public static class Highfield
    {
        /// <summary>The middle of the village; its lane curves round the green.</summary>
        public static readonly Site Green = new(Land, 760, 715, 0, 85) { Level = 70.5f, Verge = 60 };

        /// <summary>Open water beside the village, 130 m across.</summary>
        public static readonly Place Tarn = Land.At(530, 715);

        public static readonly Site EndPad = Land.Pad(770, 680, 0);

        /// <summary>Where the village's lane leaves the ring road.</summary>
        public static readonly Site RoadsidePad = Land.Pad(915, 505, 320);

        /// <summary>The ground under each chalet, along the lane from the tarn's side. The roofs are about 9 m up.</summary>
        public static IReadOnlyList<Place> Chalets =>
        [
            .. from distance in Route.Steps(165, 405, 27)
               from side in (float[])[-1, 1]
               select Land.On(Roads.Highfield, distance + side * 5).Offset(side * 18, 0).Turned(side * -90),
        ];
    }

    public static class WestFarm
    {
        public static readonly Site Yard = new(Land, -810, 5, 130, 38);
    }

    public static class EastFarm
    {
        public static readonly Site Yard = new(Land, -500, 65, 180, 38);
    }

    public static class Meadows
    {
        /// <summary>The middle of open, rolling grass that reaches 350 m east and west and 150 m north and south.</summary>
        public static readonly Place Middle = Land.At(-620, -900, 270);

        public static readonly Site EndPad = Land.Pad(-480, -965, 80);

        /// <summary>Beside the ring road, where a car may have left it.</summary>
        public static readonly Site LayBy = new(Land, -470, -715, 70, 14) { KeptClear = true };
    }

    public static class Scrapyard
    {
        public static readonly Site Yard = new(Land, 110, -850, 190, 110, 90);
        public static readonly Site DropZone = new(Land, 110, -855, 190, 20) { KeptClear = true };
        public static readonly Site EndPad = Land.Pad(200, -865, 100);
    }

    public static class Forest
    {
        /// <summary>A glade among tall firs, 350 m from the mill pond.</summary>
        public static readonly Site Glade = new(Land, 330, 170, 0, 16) { KeptClear = true };

        public static readonly Site EndPad = Land.Pad(240, 90, 0);
    }

    public static class Mountain
    {
        public static readonly Site Summit = new(Land, -780, 930, 150, 13) { Level = 548, Verge = 26, KeptClear = true };

        /// <summary>Platforms on the two spurs, each wide enough to land on.</summary>
        public static readonly Site EastShoulder = new(Land, -620, 890, 100, 14) { Verge = 20, KeptClear = true };

        public static readonly Site SouthShoulder = new(Land, -840, 750, 170, 14) { Verge = 20, KeptClear = true };

        /// <summary>A shelf on the south face, facing the valley.</summary>
        public static readonly Site Ledge = new(Land, -720, 770, 160, 10) { Level = 364, Verge = 14, KeptClear = true };

        public static readonly Site Hut = new(Land, -625, 490, 160, 10);
        public static readonly Site EndPad = Land.Pad(-590, 450, 160);
    }
}
