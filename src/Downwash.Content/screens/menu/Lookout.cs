/*
 * Builds the menu's landscape from formulas and a seeded random source. HeightAt shapes the
 * ground, and the sampled Ground then feeds both ColorAt, which paints it, and Plant, which sets
 * trees on it; Wooded serves both, so dark ground and trees agree. The Lazy fields are computed on
 * first use and shared by later calls of Build. Build puts these together with the camera, sun,
 * sky, lake and helipad, and hands CarMenu the places where the aircraft stand. The helipad is at
 * the origin and the view runs along positive z.
 */
using static Downwash.Engine.Maths;

namespace Downwash.Content;

/// <summary>The view behind the menu: a helipad on a knoll above a mountain lake. Only what the camera sees is furnished.</summary>
internal static class Lookout
{
    private const float LandSize = 2048, LakeLevel = -34, KnollLevel = -0.4f, DeckHeight = 0.1f, DeckRadius = 6.2f;
    /// <summary>
    /// With samples on both edges, 257 heights make 256 steps of 8 units across the land; the 512
    /// colours are 4 units apart.
    /// </summary>
    private const int LandResolution = 257, ColorResolution = 512;

    private static readonly Vector3 Eye = new(-2.3f, 2.5f, -13.2f);

    /// <summary>Where each summit stands (x, z), how high it rises and how far its foot reaches.</summary>
    private static readonly (Vector2 Spot, float Height, float Reach)[] Summits =
    [
        (new(190, 860), 215, 430), (new(-230, 930), 150, 400), (new(520, 720), 170, 380), (new(-520, 640), 135, 360), (new(-300, 330), 50, 200),
        (new(290, 330), 56, 190),
    ];

    private static readonly Lazy<HeightField> Ground = new(() => HeightField.From(LandResolution, LandSize, (x, z) => HeightAt(new(x, z))));
    private static readonly Lazy<List<TreeInstance>> Woods = new(Plant);
    private static readonly Lazy<Mesh> Helipad = new(BuildHelipad);

    /// <summary>
    /// Takes the middle of each pixel and maps it to land centred on the origin: column 0 gives
    /// (0.5 / 512 - 0.5) * 2048 = -1022. Static initialisers run in textual order, and ColorAt
    /// needs Ground, which needs Summits, so both must stay declared above this.
    /// </summary>
    private static readonly Picture ColorMap = Picture.Generate(ColorResolution, ColorResolution,
        (column, row) => ColorAt((new Vector2(column + 0.5f, row + 0.5f) / ColorResolution - new Vector2(0.5f)) * LandSize));

    public static SceneObject Build()
    {
        var root = new SceneObject("Lookout");
        var camera = root.AddChild(Camera.MainName, Eye);
        camera.LocalEuler = new Vector3(2.5f, 0, 0);
        camera.Add(new Camera { FieldOfView = Showroom.FieldOfViewFor(36), FarClip = 2400 });
        root.AddChild(Environs.Sun(map: 1)).LocalEuler = new Vector3(36, 58, 0);
        var day = WeatherPreset.AlpineDay;
        root.AddChild(SkyDomes.Fair(map: 1)).Add(new SceneAtmosphere { FogColor = day.Fog, Ambient = day.Ambient, FogDensity = 0.00062f });

        root.Add(new Terrain { Field = Ground.Value, ColorMap = ColorMap, Trees = Woods.Value, KeptAs = "lookout" });
        var water = new Material { Shading = Shading.Water, Color = Color.Hex(0x1F78AC) };
        // The water is one level sheet; the shoreline appears where the ground rises through it.
        var lake = root.AddChild("Lake", new Vector3(0, LakeLevel, 450));
        lake.Add(new MeshRenderer { Mesh = Mesh.Grid(900, 800, 8), Material = Waters.Glinting(water, new(900, 800)) });
        lake.Add(Waters.Swaying());
        root.AddChild("Helipad").Add(new MeshRenderer { Mesh = Helipad.Value, Material = new Material() });
        root.AddChild(AirfieldProps.Windsock().ToObject("Windsock", solid: false)).LocalPosition = new Vector3(12.5f, -2, 19);

        root.AddChild("Stand").Add(new CarMenu
        {
            RectanglePos = [Stand(root, x: 0, scale: 1), Stand(root, x: 0, scale: 0.92f)],
            SquerePos = [Stand(root, x: 0.2f, scale: 0.95f), Stand(root, x: 0.2f, scale: 0.88f)],
            chinookPos = Stand(root, x: 0, scale: 0.85f),
        });
        return root;
    }

    private static SceneObject Stand(SceneObject root, float x, float scale)
    {
        // The lift below the model's origin shrinks with the scale, so the skids of a smaller
        // aircraft still meet the deck.
        var stand = root.AddChild("Placement", new Vector3(x, DeckHeight + Showroom.SkidDepth * scale, 0));
        (stand.LocalEuler, stand.LocalScale) = (new Vector3(0, 236, 0), new Vector3(scale));
        return stand;
    }

    private static float HeightAt(Vector2 spot)
    {
        // The edges are given high to low, so the basin is 1 within 150 of its middle and 0 beyond
        // 250. Scaling z by 0.8 stretches it to 187.5 and 312.5 that way, and the warp makes the
        // shore irregular.
        var basin = SmoothStep(250, 150, (new Vector2(1, 0.8f) * (Noise.Warp(spot, 160, 50) - new Vector2(-10, 400))).Length());
        // Before the rolling noise, the valley floor lies at -27, which is 7 above the lake, and
        // the full basin at -45, which is 11 below it.
        var valley = LakeLevel + 7 + Noise.Rolling(spot, 170) * 7 - basin * 18;
        // The highest summit wins, so neighbours do not add up. Halfway out, the first gives 215 *
        // 0.5^1.25, about 90; past its reach a summit gives 0.
        var mountains = Summits.Max(summit => summit.Height * MathF.Pow(Clamp01(1 - Vector2.Distance(spot, summit.Spot) / summit.Reach), 1.25f));
        var wild = valley + mountains * (0.68f + 0.62f * Noise.Crags(spot, 230, 4));
        // Within 9 units of the origin the ground is flat at KnollLevel, so the helipad sits
        // level; from 125 outwards it is wholly wild.
        return Lerp(KnollLevel, wild, SmoothStep(9, 125, spot.Length()));
    }

    private static Color ColorAt(Vector2 spot)
    {
        var height = Ground.Value.HeightAt(spot.X, spot.Y);
        // Level ground gives 0 and a slope of 45 degrees about 0.29, near the upper edge of the
        // rock blend below.
        var steepness = 1 - Ground.Value.NormalAt(spot.X, spot.Y).Y;
        var patchy = Noise.Rolling(spot, 60);
        // The layers are laid in order, each over the last: grass, woodland, rock, snow, then the
        // shore, which covers them all at the waterline.
        var color = Color.Lerp(Color.Hex(0x62A545), Color.Hex(0x9CBD54), 0.4f + patchy);
        color = Color.Lerp(color, Color.Hex(0x3F6E3A), Wooded(spot, height) * 0.8f);
        color = Color.Lerp(color, Color.Hex(0x9C9A98), SmoothStep(0.2f, 0.3f, steepness + patchy * 0.08f + SmoothStep(20, 90, height) * 0.22f));
        color = Color.Lerp(color, Color.Hex(0xF4F8FF), SmoothStep(88, 98, height + patchy * 34));
        return Color.Lerp(color, Color.Hex(0xD3C8A2), SmoothStep(LakeLevel + 1.6f, LakeLevel + 0.6f, height));
    }

    /// <summary>
    /// A product of ramps, so a single 0 rules trees out: in a gap of the noise, above 45, less
    /// than 1.5 over the lake, or within 90 of the helipad.
    /// </summary>
    private static float Wooded(Vector2 spot, float height) => SmoothStep(-0.14f, 0.02f, Noise.Rolling(spot, 150))
        * SmoothStep(45, 20, height) * SmoothStep(LakeLevel + 1.5f, LakeLevel + 3, height) * SmoothStep(90, 130, spot.Length());

    private static List<TreeInstance> Plant()
    {
        const int Tries = 9000;
        // The seed is fixed, so the same wood grows each time. Adding, dropping or reordering a
        // draw changes the trees after it.
        var dice = new Dice(7);
        List<TreeInstance> trees = [];
        void Add(Vector2 spot, TreeSpecies species, float scale) => trees.Add(new(
            species, spot.AtHeight(Ground.Value.HeightAt(spot.X, spot.Y)), dice.Heading(), scale, Color.White.Scaled(dice.Between(0.88f, 1.1f))));

        for (var i = 0; i < Tries; i++)
        {
            // The strip widens in step with the distance, and the square root makes up for that,
            // so the tries fall evenly over the wedge. A draw of 0.25 gives 425, not 212.5.
            var distance = 850 * MathF.Sqrt(dice.Between(0, 1));
            var spot = new Vector2(dice.Spread(0.75f) * distance, distance);
            if (dice.Chance(Wooded(spot, Ground.Value.HeightAt(spot.X, spot.Y))))
                Add(spot, dice.Pick(Trees.Spruce, Trees.Spruce, Trees.Fir, Trees.Alder), dice.Between(0.6f, 0.95f));
        }
        // These six stand 50 to 75 units from the helipad, where Wooded is 0 and the loop above
        // plants nothing.
        foreach (var spot in new Vector2[] { new(27, 42), new(33, 52), new(32, 66), new(-38, 48), new(-44, 60), new(-35, 66) })
            Add(spot, Trees.Spruce, dice.Between(0.6f, 0.8f));
        return trees;
    }

    private static Mesh BuildHelipad()
    {
        // Lifts the markings just off the deck, since faces in one plane would flicker.
        const float Paint = DeckHeight + 0.012f;
        var m = new MeshBuilder();
        // The foot is sunk 0.2 into the knoll, so no gap shows beneath it.
        m.Paint(0xB9BCC0).Cone(new(0, KnollLevel - 0.2f, 0), new(0, DeckHeight - 0.02f, 0), DeckRadius + 0.3f, DeckRadius + 0.25f, sides: 40);
        m.Paint(0x66717F).Disc(new(0, DeckHeight, 0), Vector3.Up, DeckRadius, sides: 40);
        m.Paint(0xFFC22E).Ring(new(0, Paint, 0), Vector3.Up, 4.6f, 5, sides: 48);
        // The yaw is that of the stands, 236, less half a turn, so the marking lines up with the
        // aircraft. Change both together.
        using (m.At(Vector3.Zero, yaw: 56))
        {
            m.Paint(0xF2F4F7).Mirrored(() => m.Panel(new(1.6f, Paint, 0), Vector3.Up, 0.6f, 4.8f));
            // The crossbar reaches 1.3 to each side, just where the inner edges of the bars lie:
            // 1.6 - 0.3.
            m.Panel(new(0, Paint, 0), Vector3.Up, 2.6f, 0.6f);
        }
        m.Around(14, () => m
            .Paint(0x2B3340).Cylinder(new(0, DeckHeight, DeckRadius - 0.4f), new(0, DeckHeight + 0.08f, DeckRadius - 0.4f), 0.12f)
            .Paint(0x7DFFA8).Sphere(new(0, DeckHeight + 0.12f, DeckRadius - 0.4f), 0.09f, sides: 8));
        return m.Build();
    }
}
