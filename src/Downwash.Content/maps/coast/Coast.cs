namespace Downwash.Content;

/// <summary>The named places of Cinder Coast, the warm and dry map.</summary>
public static class Coast
{
    public const float SeaLevel = CoastPlan.SeaLevel;

    public static readonly Land Land = new(2, typeof(Coast), CoastPlan.Draw);

    /// <summary>By mission number.</summary>
    public static readonly IReadOnlyDictionary<int, Site> StartPads = new Dictionary<int, Site>
    {
        [21] = Land.Pad(-1010, -250, 200),
        [22] = Land.Pad(-500, -340, 100),
        [23] = Land.Pad(290, 940, 75),
        [24] = Land.Pad(230, -415, 300),
        [25] = Land.Pad(-50, -420, 70),
        [26] = Land.Pad(-430, -620, 135),
        [27] = Land.Pad(-1190, -460, 120),
        [28] = Land.Pad(820, -50, 20),
        [29] = Land.Pad(-810, -510, 180),
        [30] = Land.Pad(-960, 130, 160),
        [31] = Land.Pad(930, 370, 160),
        [32] = Land.Pad(350, -395, 100),
        [33] = Land.Pad(-600, 380, 345),
        [34] = Land.Pad(-310, 300, 300),
        [35] = Land.Pad(960, -310, 170),
        [36] = Land.Pad(330, 40, 55),
        [37] = Land.Pad(860, -410, 265),
        [38] = Land.Pad(-170, -130, 270),
        [39] = Land.Pad(850, 660, 260),
        [40] = Land.Pad(330, -1090, 30),
        [41] = Land.Pad(-620, 60, 90),
    };

    /// <summary>From the pool at the head of the canyon to the sea. Reverse it to go upstream.</summary>
    public static River River => CoastPlan.River;

    public static IReadOnlyList<Place> BonusStars =>
    [
        Viaduct.Under.Above(14), Canyon.UnderBridge.Above(45), Canyon.Pool.Above(8), Peak.Crater.Above(8), Lighthouse.Lantern.Above(9),
        Quarry.Floor.Above(8), HillVillage.Plaza.Above(9), Islets.East.Above(19), Ranch.Yard.Above(7), Land.At(-975, -560).Above(8),
    ];

    public static class Roads
    {
        /// <summary>Anticlockwise from the western cliffs: viaduct, harbour, east beach, quarry, canyon bridge, dark peak.</summary>
        public static Road Highway => Land.Roads["Coast Highway"];

        public static Road Harbour => Land.Roads["Harbour Road"];

        public static Road FishStreet => Land.Roads["Fish Street"];

        public static Road Ranch => Land.Roads["Ranch Road"];

        /// <summary>From the harbour, under the viaduct, up the canyon's east bank and out by the gulch to the ranch.</summary>
        public static Road Canyon => Land.Roads["Canyon Road"];

        /// <summary>The street that circles the hill village.</summary>
        public static Road VillageRound => Land.Roads["Village Round"];

        public static Road VillageClimb => Land.Roads["Village Climb"];

        /// <summary>South to north, through the pine woods and past the base's gate.</summary>
        public static Road Base => Land.Roads["Base Road"];

        /// <summary>West to east along the base's southern fence.</summary>
        public static Road Range => Land.Roads["Range Road"];

        public static Road Quarry => Land.Roads["Quarry Road"];
    }

    public static class Base
    {
        public static readonly Site Field = new(Land, -660, 90, 90, 250, 400) { Level = 62, Verge = 60 };
        public static readonly Site HangarPad = Land.Pad(-770, 120, 180);
        public static readonly Place Hangar = Land.At(-770, 168, 180);

        /// <summary>Free concrete between the hangar pad and the flight school's.</summary>
        public static readonly Site Apron = Land.Pad(-700, 70, 90);

        public static readonly Site EndPad = Land.Pad(-520, 30, 90);
        public static readonly Site DropZone = new(Land, -550, 150, 0, 20) { KeptClear = true };
        public static readonly Place Gate = Land.At(-460, 90, 90);

        /// <summary>On the training ground north of the base, where a tank may have broken down.</summary>
        public static readonly Site Range = new(Land, -880, 320, 40, 16) { KeptClear = true };
    }

    public static class Harbour
    {
        public const float QuayHeight = 3;

        /// <summary>Level ground for the town, behind the quay.</summary>
        public static readonly Site Town = new(Land, 600, -325, 0, 400, 100) { Level = QuayHeight, Verge = 70 };

        /// <summary>The quay's top, 380 m along the water and 60 m deep, facing the sea.</summary>
        public static readonly Site Quay = new(Land, 600, -400, 180, 380, 60) { Level = QuayHeight, Verge = 4 };

        /// <summary>The middle of the quay wall, which runs east and west.</summary>
        public static readonly Place Edge = new(Land, new(600, -440), 180) { Level = QuayHeight };

        /// <summary>The container ship, with its bow to the west.</summary>
        public static readonly Place Berth = Land.At(520, -454, 270);

        /// <summary>The middle of the ship's clear deck, 22 m wide and 44 m long, facing the bow.</summary>
        public static readonly Place ShipDeck = Berth.Offset(0, Ships.ContainerShipDeck.Z).Above(Ships.ContainerShipDeck.Y);

        /// <summary>
        /// West to east, facing the sea, with 40 m of free air between them. Their booms lie 27 m up and reach 38 m out;
        /// the first one's is raised, and the ship's bridge, 31 m high, stands in the first gap.
        /// </summary>
        public static readonly Place[] Cranes = [Land.At(548, -418, 180), Land.At(608, -418, 180), Land.At(668, -418, 180)];

        /// <summary>Free quay beside the berth, for unloaded containers.</summary>
        public static readonly Site DropZone = new(Land, 470, -400, 180, 22) { KeptClear = true };

        public static readonly Site EndPad = new(Land, 750, -400, 180, Lands.PadRadius) { Verge = 4, KeptClear = true };

        /// <summary>The mole that shelters the basin from the south-east.</summary>
        public static readonly Site Mole = new(Land, 800, -585, 50, 4, 270) { Level = 2.5f, Verge = 9 };

        public static readonly Place Basin = Land.At(660, -520, 0);
        public static readonly Place Mouth = Land.At(590, -680, 20);
    }

    public static class Lighthouse
    {
        public const float LanternHeight = 30;

        public static readonly Site Point = new(Land, -432, -765, 180, 18) { Verge = 14 };
        public static readonly Site EndPad = Land.Pad(-430, -700, 0);
        public static readonly Place Lantern = Point.Above(LanternHeight);
    }

    public static class Cliffs
    {
        /// <summary>A pillar of rock off the cliffs, its flat top 16 m across.</summary>
        public static readonly Site SeaStack = new(Land, -800, -720, 30, 5) { Level = 40, Verge = 5, KeptClear = true };

        public static readonly Site[] LesserStacks =
        [
            new(Land, -910, -700, 0, 1) { Level = 24, Verge = 5 }, new(Land, -620, -730, 0, 2) { Level = 30, Verge = 5 },
            new(Land, -1060, -680, 0, 1) { Level = 19, Verge = 5 },
        ];

        /// <summary>On the water under a natural arch, 30 m high and 40 m wide inside, facing through it.</summary>
        public static readonly Place Arch = Land.At(-690, -640, 90);

        /// <summary>On the water under the cliffs' two ends, about 800 m apart.</summary>
        public static readonly Place West = Land.At(-1220, -660, 100);

        public static readonly Place East = Land.At(-450, -880, 90);
    }

    public static class Islets
    {
        public static readonly Site Gull = new(Land, -120, -950, 0, 10) { Verge = 14, KeptClear = true };
        public static readonly Site East = new(Land, 1060, -880, 0, 8) { Verge = 14 };
    }

    public static class Sea
    {
        /// <summary>Deep water with nothing in it for 250 m around.</summary>
        public static readonly Place Open = Land.At(700, -950, 270);
    }

    public static class Beach
    {
        public static readonly Place West = Land.At(-180, -475, 180);
        public static readonly Place East = Land.At(995, 60, 90);

        /// <summary>Level sand on the east beach, where a wreck may lie.</summary>
        public static readonly Site Wreck = new(Land, 985, 130, 70, 10) { Verge = 12, KeptClear = true };

        /// <summary>Across the highway from the east beach.</summary>
        public static readonly Site EndPad = Land.Pad(872, 235, 90);

        /// <summary>The highway behind the east beach, 100 m from the water.</summary>
        public static Place Highway => Land.On(Roads.Highway, 925, 190);
    }

    public static class Viaduct
    {
        public static Place West => Land.On(Roads.Highway, -130, -273);

        public static Place Deck => Land.On(Roads.Highway, 45, -255);

        public static Place East => Land.On(Roads.Highway, 215, -238);

        /// <summary>On the river under the middle arch, facing the sea.</summary>
        public static Place Under => Land.On(River, 52, -255);
    }

    public static class Canyon
    {
        public static Place Mouth => Land.On(River, 70, -450);

        public static Place UnderBridge => Land.On(River, -55, 850);

        /// <summary>On the river under a natural arch, 50 m high inside.</summary>
        public static Place Arch => Land.On(River, 15, 735);

        public static Place Pool => Land.On(River, 0);

        /// <summary>The canyon road under the highest wall.</summary>
        public static Place Rockfall => Land.On(Roads.Canyon, 20, 170);

        /// <summary>On the east rim, above the road's last bend before the gulch.</summary>
        public static readonly Site RimPad = Land.Pad(115, 410, 60);
    }

    public static class HillVillage
    {
        public static readonly Site Plaza = new(Land, 570, 190, 180, 20) { Verge = 25, KeptClear = true };
    }

    public static class Breakers
    {
        public static readonly Site Yard = new(Land, 300, -125, 0, 66, 66);
        public static readonly Site EndPad = Land.Pad(290, -55, 0);
    }

    public static class Ranch
    {
        public static readonly Site Yard = new(Land, 640, 540, 0, 42);

        /// <summary>The middle of open grazing, some 250 m across.</summary>
        public static readonly Place Pasture = Land.At(520, 740);
    }

    public static class PineWoods
    {
        /// <summary>A glade in the woods, 350 m from the river.</summary>
        public static readonly Site Glade = new(Land, -300, -60, 0, 16) { KeptClear = true };

        public static readonly Site EndPad = Land.Pad(-210, 30, 0);
    }

    public static class Quarry
    {
        public static readonly Site Floor = new(Land, 560, 1085, 180, 170, 110) { Level = 74, Verge = 62 };
    }

    public static class Peak
    {
        public static readonly Site Crater = new(Land, -760, 980, 0, 14) { Verge = 16, KeptClear = true };

        /// <summary>Platforms on the crater's rim and on both flows, each wide enough to land on.</summary>
        public static readonly Site Summit = new(Land, -715, 915, 150, 14) { Verge = 18, KeptClear = true };

        public static readonly Site EastShoulder = new(Land, -600, 850, 130, 14) { Verge = 20, KeptClear = true };
        public static readonly Site WestShoulder = new(Land, -950, 850, 200, 14) { Verge = 20, KeptClear = true };
        public static readonly Site EndPad = Land.Pad(-740, 500, 180);
    }
}
