/*
 * Sets out Alder Valley as plain numbers: two lakes, two rivers, the relief and the roads, which
 * Draw gathers into one LandPlan. The lakes and rivers are static objects that Draw passes on as
 * they are, while relief and roads are built anew on each call. Everything shares one ground grid,
 * with x growing to the east and z to the north. Nothing but matching coordinates ties the parts
 * together, so a moved river, road or shore has to be followed by whatever meets it there.
 */
namespace Downwash.Content;

/// <summary>The lie of Alder Valley: a bowl among mountains, drained from a northern plateau through a gorge to the lake.</summary>
static class ValleyPlan
{
    /// <summary>
    /// The lake's surface and the last three points of the river are set from this, so raising the
    /// lake lifts the river's mouth with it. The river's points further up are plain numbers and
    /// have to stay above it.
    /// </summary>
    public const float LakeLevel = 10;
    public const float TarnLevel = 69;

    /// <summary>
    /// The points go clockwise round the shore, and the first is not repeated at the end, unlike in
    /// the roads that form a loop. The height is given once for the whole lake; the fractions in
    /// the middle of each point are not heights.
    /// </summary>
    public static readonly Lake Lake = new("Alder Lake", LakeLevel, 9,
        new(250, 0.12f, -520), new(380, 0.15f, -450), new(520, 0.15f, -405), new(640, 0.15f, -405), new(780, 0.15f, -405),
        new(920, 0.25f, -470), new(1030, 0.4f, -620), new(950, 0.3f, -730), new(940, 0.3f, -880), new(760, 0.2f, -850),
        new(630, 0.2f, -960), new(470, 0.14f, -890), new(440, 0.14f, -730), new(300, 0.12f, -760), new(210, 0.12f, -660))
    {
        Islands = [new(745, -680, 48, 11)],
    };

    /// <summary>
    /// The lowland point inside this outline, at (500, 720), has a height of 73, which puts the
    /// water 4 below the plateau around it.
    /// </summary>
    public static readonly Lake Tarn = new("Highfield Tarn", TarnLevel, 6,
        new(450, 0.35f, 690), new(520, 0.25f, 640), new(600, 0.2f, 680), new(595, 0.3f, 770), new(490, 0.5f, 790));

    /// <summary>
    /// The third number of each point is the height of the water, which falls from 162 to 143. The
    /// brook ends at (60, 952), only 52 short of where the river begins at (60, 900) with its water
    /// at 52, so the drop between the two is 91.
    /// </summary>
    public static readonly River Brook = new("High Brook", 1.4f,
        new(170, 1215, 162, 3, 4, 1), new(120, 1160, 156, 4, 6, 0.8f), new(150, 1080, 150, 5, 8, 0.6f),
        new(60, 1020, 146, 6, 9, 0.5f), new(60, 952, 143, 7, 9, 0.5f));

    /// <summary>
    /// Water heights only fall or stay level from point to point, and an added point should keep to
    /// that. The last point, (290, -590), lies inside the lake's outline and at the lake's level,
    /// so the two surfaces meet without a step.
    /// </summary>
    public static readonly River River = new("Alder", 3.2f,
        new(60, 900, 52, 24, 27, 8), new(55, 830, 51.5f, 13, 22, 3.4f), new(-45, 720, 46, 10, 19, 2.7f),
        new(-65, 590, 41, 10, 19, 2.5f), new(45, 480, 35, 10, 19, 2.7f), new(60, 345, 30, 10, 19, 3.2f),
        new(-20, 240, 25, 10, 22, 1.6f), new(-80, 140, 22, 11, 24, 0.4f), new(-50, 10, 19.5f, 13, 44, 0.16f),
        new(70, -70, 17.5f, 19, 34, 0.16f), new(95, -190, 15.5f, 12, 30, 0.16f), new(0, -300, 13.5f, 13, 45, 0.16f),
        new(35, -430, 11.5f, 15, 95, 0.2f), new(160, -510, LakeLevel + 0.3f, 17, 70, 0.14f),
        new(225, -560, LakeLevel, 20, 50, 0.12f), new(290, -590, LakeLevel, 24, 50, 0.12f));

    public static LandPlan Draw() => new() { Relief = Relief(), Lakes = [Lake, Tarn], Rivers = [Brook, River], Roads = Roads() };

    /// <summary>
    /// Points of lowland and ridges are x, height, z, whereas hills, rivers and roads give x and z
    /// side by side. The rim ends on the point it began with, which closes the ring, and that point
    /// also ends the Alderhorn's third spur. Side ridges start below the crest they leave: 50 below
    /// the Alderhorn's 470, and 40 below the rim, as in 260 against 300 at (620, 1400).
    /// </summary>
    static Relief Relief() => new()
    {
        Lowland =
        [
            new(-600, 40, -400), new(-600, 46, -900), new(-980, 56, -800), new(-1050, 48, -350), new(-250, 38, -850),
            new(-200, 39, -550), new(80, 24, -850), new(600, 10, -650), new(600, 24, -1020), new(1080, 24, -650),
            new(650, 20, -90), new(650, 14, -350), new(310, 33, -270), new(1020, 32, 60), new(650, 38, 220), new(930, 58, 450),
            new(760, 73, 720), new(500, 73, 720), new(330, 68, 430), new(640, 60, 480), new(250, 44, 150), new(30, 76, 350),
            new(-300, 66, 350), new(-650, 62, 330), new(-950, 52, 100), new(-650, 42, 0), new(-330, 34, -20), new(-120, 25, 20),
            new(100, 22, -150), new(0, 118, 600), new(210, 124, 720), new(-260, 124, 680), new(-60, 152, 930), new(200, 152, 950),
            new(100, 168, 1250), new(-700, 110, 800), new(900, 110, 1100),
        ],
        Ridges =
        [
            // The Alderhorn and its three spurs.
            new(540, new Vector3(-780, 470, 930)),
            new(270, new(-780, 420, 930), new(-580, 250, 880), new(-380, 70, 800)),
            new(250, new(-780, 420, 930), new(-850, 240, 730), new(-900, 70, 540)),
            new(380, new(-780, 420, 930), new(-900, 220, 1180), new(-1100, 230, 1400)),

            // The rim, clockwise from the north-west.
            new(400, new(-1100, 230, 1400), new(-450, 190, 1440), new(-100, 250, 1470), new(250, 190, 1500), new(620, 300, 1400),
                new(1000, 240, 1380), new(1330, 340, 1250), new(1440, 230, 800), new(1430, 300, 350), new(1480, 210, -100),
                new(1470, 270, -600), new(1400, 210, -1050), new(1250, 290, -1400), new(750, 190, -1460), new(250, 250, -1420),
                new(-200, 180, -1480), new(-700, 230, -1470), new(-1300, 300, -1330), new(-1450, 210, -850), new(-1470, 270, -350),
                new(-1450, 220, 150), new(-1400, 250, 650), new(-1420, 200, 1100), new(-1100, 230, 1400)),
            new(250, new(620, 260, 1400), new(520, 130, 1130), new(480, 40, 960)),
            new(260, new(1330, 300, 1250), new(1120, 150, 950), new(1040, 50, 780)),
            new(200, new(250, 210, -1420), new(120, 70, -1170)),
            new(220, new(-1300, 260, -1330), new(-1090, 80, -1050)),
        ],
        Hills =
        [
            new(400, 240, 170, 26), new(-430, 190, 130, 16), new(-620, -900, 130, 13), new(-820, -860, 110, 9),
            new(-400, -980, 150, 14), new(830, 150, 110, 16), new(600, 390, 130, 18), new(-170, -330, 120, 12),
        ],
    };

    /// <summary>
    /// Ring Road and Town Wall repeat their first point to close the loop. Other roads join by
    /// ending on a line of the road they meet: Lake Road ends at (860, -90), on Ring Road's stretch
    /// from (650, -90) to (930, -90). Moving a corner of Ring Road can therefore leave side roads
    /// short of it.
    /// </summary>
    static RoadPlan[] Roads() =>
    [
        new("Ring Road", RoadKind.Highway,
            (-560, -700), (-300, -615), (-190, -553), (330, -267), (385, -90), (650, -90), (930, -90), (1000, 120), (980, 330),
            (860, 520), (560, 520), (300, 400), (190, 345), (-130, 345), (-350, 390), (-620, 350), (-860, 240), (-1010, 20),
            (-1040, -250), (-990, -530), (-810, -690), (-560, -700))
        {
            // Both ends of a bridge lie on the road's own line, so they must move with its
            // corners. The steel one passes over the river near (35, -430), where the water is at
            // 11.5, which leaves 25.5 below the deck. The masonry one spans the gorge at (60,
            // 345), 44 above water at 30.
            Bridges =
            [
                new(BridgeStyle.Steel, Hues.Concrete, new(-135, -523), new(245, -314), Deck: 37, Span: 96),
                new(BridgeStyle.Masonry, Hues.Sandstone, new(100, 345), new(-10, 345), Deck: 74, Span: 68),
            ],
        },
        new("Town Wall", RoadKind.Street, (510, -195), (790, -195), (790, 15), (510, 15), (510, -195)) { Bend = 48 },
        new("Market Street", RoadKind.Street, (650, -195), (650, 15)),
        new("North Road", RoadKind.Lane, (650, 15), (650, 260), (820, 290), (990, 250)),
        new("Quay Road", RoadKind.Street, (575, -195), (575, -352), (725, -352), (725, -195)) { Bend = 45 },
        new("Farm Lane", RoadKind.Lane,
            (-1025, -120), (-830, -110), (-680, 70), (-500, -40), (-350, 60), (-220, 60), (-130, 75), (50, 101), (180, 20),
            (400, 60), (540, 130), (650, 130))
        {
            Bridges = [new(BridgeStyle.Masonry, Hues.Stone, new(-102, 79), new(-30, 89), Deck: 27.5f, Span: 28)],
        },
        new("Airfield Road", RoadKind.Lane,
            (-320, -621), (-335, -560), (-290, -470), (-290, -240), (-350, -110), (-290, -30), (-290, 60)),
        new("Lake Road", RoadKind.Lane,
            (-240, -581), (-170, -710), (-20, -900), (220, -940), (420, -1010), (760, -1000), (1020, -900), (1110, -640),
            (1060, -380), (880, -240), (860, -90)),
        new("Highfield Lane", RoadKind.Lane,
            (660, 520), (660, 600), (690, 760), (820, 760), (880, 640), (900, 560), (865, 495)) { Bend = 60 },
    ];
}
