/*
 * Holds the map's ground plan as plain data: the sea, three watercourses, the relief and the
 * roads, which Draw gathers into one LandPlan. In map coordinates x grows to the east and z to the
 * north, so the sea lies at negative z. The parts aren't derived from one another: bridges, road
 * ends and the side canyon repeat each other's coordinates by hand, and moving one means moving
 * its partners. Canyon Road, for instance, passes through Gulch's points (190, 640), (330, 600)
 * and (480, 640).
 */
namespace Downwash.Content;

/// <summary>The lie of Cinder Coast: a dry tableland under a volcano, split by a canyon, with the sea south and east.</summary>
static class CoastPlan
{
    /// <summary>
    /// The river's points all use this level as well as the sea, so the two meet without a step at
    /// the mouth.
    /// </summary>
    public const float SeaLevel = 0;

    /// <summary>Its corners beyond the map keep the water going to the horizon.</summary>
    public static readonly Lake Sea = new("Sea", SeaLevel, 14,
        new(-2200, 3, -300), new(-1500, 3, -420), new(-1280, 3, -500), new(-1150, 2.6f, -660), new(-1060, 2.6f, -540),
        new(-960, 2.6f, -490), new(-880, 2.6f, -640), new(-780, 2.6f, -620), new(-670, 2.6f, -530), new(-560, 2.6f, -640),
        new(-490, 2.6f, -830), new(-370, 3, -810), new(-360, 1.2f, -620), new(-270, 0.09f, -520), new(-130, 0.08f, -480),
        new(0, 0.12f, -500), new(120, 0.15f, -470), new(300, 0.12f, -430), new(420, 0.2f, -415), new(600, 0.2f, -415),
        new(790, 0.2f, -415), new(900, 0.6f, -520), new(1020, 1.2f, -440), new(1090, 0.5f, -250), new(1020, 0.08f, -60),
        new(1010, 0.08f, 150), new(1090, 0.1f, 330), new(1130, 1.5f, 520), new(1100, 3, 720), new(1230, 3, 950),
        new(1260, 3, 1300), new(1400, 3, 1600), new(1500, 1, 2400), new(1500, 1, 5000), new(5000, 1, 5000), new(5000, 1, -5000),
        new(-5000, 1, -5000), new(-5000, 1, -300))
    {
        Islands = [new(-120, -950, 55, 13), new(-230, -1040, 28, 9), new(330, -1090, 70, 24),
            new(1060, -880, 60, 20), new(1150, -800, 26, 10)],
    };

    /// <summary>Tidal, so level with the sea, and deep enough for boats from end to end.</summary>
    public static readonly River River = new("Red River", 5,
        new(-60, 1130, SeaLevel, 30, 36, 3), new(-130, 1010, SeaLevel, 18, 26, 2.4f), new(-60, 850, SeaLevel, 18, 26, 2.8f),
        new(50, 700, SeaLevel, 19, 42, 2), new(20, 540, SeaLevel, 20, 54, 1.7f), new(-120, 400, SeaLevel, 20, 54, 1.7f),
        new(-110, 220, SeaLevel, 20, 54, 1.7f), new(60, 90, SeaLevel, 20, 54, 1.7f), new(90, -80, SeaLevel, 21, 56, 1.7f),
        new(40, -270, SeaLevel, 23, 85, 1.1f), new(70, -430, SeaLevel, 28, 80, 0.3f), new(80, -560, SeaLevel, 36, 60, 0.2f));

    /// <summary>The creek that falls from the northern hills to the head of the canyon.</summary>
    public static readonly River Creek = new("Cinder Creek", 1.2f,
        new(190, 1190, 106, 3, 4, 1), new(120, 1150, 101, 4, 6, 0.8f), new(60, 1160, 98, 4, 7, 0.7f),
        new(24, 1147, 96, 5, 7, 0.7f));

    /// <summary>The side canyon by which the canyon road climbs out to the ranch.</summary>
    static readonly River Gulch = new("Dry Gulch", 0,
        new(40, 560, 3, 0, 18, 1.8f), new(190, 640, 10, 0, 18, 1.8f), new(330, 600, 22, 0, 22, 1.2f),
        new(480, 640, 34, 0, 26, 0.4f));

    /// <summary>
    /// Relief and roads are built afresh at each call, but the sea and the watercourses are the
    /// shared static objects. CoastRocks hands the same Creek back to the land to find where it
    /// ends, so the plan must go on listing that object. Creek ends at level 96 close to the head
    /// of River at level 0, and that gap is the height of the waterfall.
    /// </summary>
    public static LandPlan Draw() => new() { Relief = Relief(), Lakes = [Sea], Rivers = [Creek, River, Gulch], Roads = Roads() };

    /// <summary>
    /// Lowland and Ridges give points as x, height, z, while Hills begin with x and z: the hill at
    /// (570, 190) sits in the middle of the loop that Village Round makes. The first ridge ends on
    /// the point it starts from, (-760, 345, 1065), which closes the crater's rim into a ring. The
    /// first lava flow then falls from 260 through 130 to 40.
    /// </summary>
    static Relief Relief() => new()
    {
        Lowland =
        [
            new(-1200, 62, -400), new(-850, 58, -480), new(-450, 46, -700), new(-480, 52, -400), new(-220, 44, -280),
            new(-150, 14, -500), new(-650, 60, 80), new(-1050, 66, 100), new(-300, 72, 50), new(-300, 88, 400),
            new(-750, 78, 450), new(-250, 92, 800), new(-100, 104, 1150), new(170, 88, 830), new(150, 84, 380), new(210, 64, 50),
            new(270, 42, -220), new(300, 8, -420), new(600, 4, -380), new(600, 10, -200), new(790, 5, -170), new(900, 14, -350),
            new(930, 10, 50), new(580, 30, 180), new(620, 38, 600), new(980, 26, 480), new(900, 52, 850), new(500, 72, 950),
            new(300, 116, 1280), new(1100, 70, 1200), new(-800, 100, 1000),
        ],
        Ridges =
        [
            // The dark peak, with its crater and two old lava flows.
            new(440, new(-760, 345, 1065), new(-705, 335, 1045), new(-677, 352, 995), new(-686, 340, 938), new(-731, 355, 900),
                new(-789, 322, 900),
                new(-834, 340, 938), new(-843, 352, 995), new(-815, 338, 1045), new(-760, 345, 1065)),
            new(220, new(-680, 260, 920), new(-560, 130, 820), new(-470, 40, 720)),
            new(240, new(-850, 260, 920), new(-1000, 160, 820), new(-1250, 170, 760)),

            // The hills that close the west and the north.
            new(370, new(-1520, 120, -280), new(-1460, 230, 100), new(-1470, 190, 450), new(-1380, 270, 850), new(-1300, 220, 1350),
                new(-800, 240, 1450), new(-350, 190, 1500), new(100, 220, 1540), new(520, 250, 1420), new(900, 190, 1400),
                new(1150, 130, 1520)),
            new(260, new(520, 220, 1420), new(560, 110, 1180)),
        ],
        Hills = [new(570, 190, 250, 52), new(-880, -200, 170, 16), new(950, -400, 130, 22), new(330, 350, 120, 18)],
        Swell = 5,
    };

    /// <summary>
    /// Points are x and z, and a closed road repeats its first point at the end, as Coast Highway
    /// and Village Round do. Side roads begin or end on the line of the road they join: the highway
    /// runs from (560, -150) to (820, -160), so at x = 640 it has z of about -153, which is where
    /// Harbour Road starts. Shift a highway point and such ends have to be worked out again.
    /// </summary>
    static RoadPlan[] Roads() =>
    [
        new("Coast Highway", RoadKind.Highway,
            (-1060, -400), (-760, -440), (-500, -420), (-300, -290), (-200, -280), (340, -226), (560, -150), (820, -160),
            (930, 0), (920, 230), (1010, 450), (960, 700), (760, 860), (450, 870), (200, 850), (-260, 850), (-330, 620),
            (-520, 470), (-820, 440), (-1060, 280), (-1110, -100), (-1060, -400))
        {
            // Both bridges lie on straight legs of the road and are given in the order it is
            // driven. The first leg climbs 54 in z over 540 in x, so x = -130 gives z = -273. Each
            // is centred close to the river, the second at x = -55 over River's point (-60, 850),
            // so a moved river needs moved bridges.
            Bend = 110,
            Bridges =
            [
                new(BridgeStyle.Masonry, Hues.Cream, new(-130, -273), new(215, -238), Deck: 42, Span: 54),
                new(BridgeStyle.Steel, Hues.Sandstone, new(25, 850), new(-135, 850), Deck: 88, Span: 124),
            ],
        },
        new("Harbour Road", RoadKind.Street, (640, -153), (630, -225), (420, -215), (420, -350), (780, -350), (780, -157)) { Bend = 50 },
        new("Fish Street", RoadKind.Street, (420, -285), (780, -285)),
        new("Ranch Road", RoadKind.Lane, (925, 110), (820, 110), (790, 330), (720, 480), (740, 650), (680, 760), (720, 861)),
        new("Canyon Road", RoadKind.Lane,
            (420, -285), (350, -285), (290, -350), (130, -370), (88, -260), (131, -85), (98, 112), (-70, 240), (-80, 382),
            (60, 520), (90, 590), (190, 640), (330, 600), (480, 640), (600, 610), (735, 610))
        {
            Bend = 100,
        },
        new("Village Round", RoadKind.Street, (470, 90), (670, 90), (670, 290), (470, 290), (470, 90)) { Bend = 100 },
        new("Village Climb", RoadKind.Lane, (470, 190), (370, 190), (370, 340), (520, 430), (735, 440)),
        new("Base Road", RoadKind.Lane, (-620, -431), (-620, -260), (-420, -140), (-390, 120), (-440, 330), (-480, 390), (-450, 525)),
        new("Range Road", RoadKind.Lane, (-1110, 20), (-960, 0), (-860, -90), (-640, -90), (-520, -60), (-408, -50)),
        new("Quarry Road", RoadKind.Lane, (400, 866), (400, 980), (520, 1030), (700, 1000), (720, 861)) { Bend = 60 },
    ];
}
