/*
 * Decides how each spot of Alder Valley looks and what grows there, and has the places of the
 * valley add their patches, markings, props and trees. GroundColor and WildTree both scale by the
 * inherited Woods for the same spot, so the dark forest floor and the dense trees coincide. The
 * tree line and snow line are shared by the colours and the woods, and moving one shifts several
 * fades at once. Buildings and fields are left to the static classes that LayPatches,
 * PaintMarkings and Dress call.
 */
using static Downwash.Engine.Maths;

namespace Downwash.Content;

/// <summary>Alder Valley's look: lush grass and dark woods below, grey rock and snow above.</summary>
sealed class ValleyScenery() : Scenery(Valley.Land)
{
    /// <summary>
    /// Static fields are set from top to bottom, so this constructor runs before the colours below
    /// have their values. Work that needs them has to wait until construction is over.
    /// </summary>
    public static readonly ValleyScenery Instance = new();

    const float TreeLine = 215, SnowLine = 285;

    static readonly Color Grass = Color.Hex(0x6FAA48), DryGrass = Color.Hex(0x9CBD54), LushGrass = Color.Hex(0x559A46);
    static readonly Color Alp = Color.Hex(0x8FA85C), ForestFloor = Color.Hex(0x3F6E3A), Shingle = Color.Hex(0xC9BF9F);
    static readonly Color Rock = Color.Hex(0xB5AEA0), DarkRock = Color.Hex(0x858484), Snow = Color.Hex(0xE2E9F4);
    static readonly Color Buttercups = Color.Hex(0xD8D648), Clover = Color.Hex(0xB9C9A4);

    public override Color Water => Color.Hex(0x1F6E9C);

    public override IEnumerable<Area> Clearings => ValleyClearings.All;

    /// <summary>
    /// Paints in layers, each blended over the result so far: grass, flowers, forest floor, rock,
    /// snow and last the shingle. The order matters, since a later layer hides the earlier ones.
    /// </summary>
    public override Color GroundColor(in GroundSample ground)
    {
        float broad = Noise.Rolling(ground.Spot, 210, 2), fine = Noise.Rolling(ground.Spot, 27, 2);
        // The sign of the broad noise picks the second grass and its size sets the share, so the
        // change from one to the other comes where little of either shows.
        Color color = Color.Lerp(Grass, broad > 0 ? DryGrass : LushGrass, MathF.Abs(broad) * 1.5f + fine * 0.25f);
        color = Color.Lerp(color, Alp, SmoothStep(120, TreeLine + 20, ground.Height));
        color = Color.Lerp(color, LushGrass, SmoothStep(40, 5, ground.ToRiver) * 0.6f);
        color = Color.Lerp(color, fine > 0 ? Buttercups : Clover, Blossom(ground, fine));
        color = Color.Lerp(color, ForestFloor, Woods(ground.Spot) * 0.85f);

        // Height makes up for slope: from the snow line up it adds 0.7, so with no noise or hollow
        // a slope of 0.38 is already all rock, against 1.08 in the valley.
        float bare = ground.Slope + fine * 0.16f - ground.Hollow * 0.06f + SmoothStep(TreeLine - 30, SnowLine, ground.Height) * 0.7f;
        // Sampled by height, so the bands of rock run level round a mountain; the broad noise
        // bends them.
        float beds = Noise.At(new(ground.Height / 11 + broad * 2, 0.5f));
        Color rock = Color.Lerp(Rock, DarkRock, 0.35f + beds * 0.4f + ground.Hollow * 0.14f);
        color = Color.Lerp(color, rock, SmoothStep(0.88f, 1.08f, bare));

        // Snow lies lower in gullies, and slides off the steepest faces at any height.
        float slide = MathF.Max(0, ground.Slope - 1.1f) * MathF.Max(0, ground.Height * 0.75f - 90);
        // At height 320 and slope 1.5 the slide is 0.4 * 150 = 60, which leaves 260 and no snow,
        // though level ground there is white.
        float cold = ground.Height + broad * 35 + fine * 12 + Math.Clamp(ground.Hollow, -3, 3) * 16 - slide;
        color = Color.Lerp(color, Snow, SmoothStep(SnowLine - 6, SnowLine + 6, cold));

        float lakeShore = SmoothStep(1.1f, 0.5f, ground.AboveLake + fine * 0.5f);
        // The slope factor keeps shingle off the steep walls of the gorge.
        float riverBank = SmoothStep(3.5f, 1, ground.ToRiver + fine * 3) * SmoothStep(1.5f, 1, ground.Slope);
        return Color.Lerp(color, Shingle, MathF.Max(lakeShore, riverBank));
    }

    public override TreeSpecies? WildTree(in GroundSample ground, Dice dice)
    {
        // Woods already fade out near these limits; the check also stops the stray trees further
        // down.
        if (ground.Slope > 1.05f || ground.Height > TreeLine + 25)
            return null;
        if (dice.Chance(Woods(ground.Spot) * (ground.Height > 130 ? 0.5f : 0.75f)))
        {
            bool isConifer = ground.Height + Noise.Rolling(ground.Spot, 190, 2) * 70 + dice.Spread(22) > 42;
            return isConifer ? dice.Pick(Trees.Spruce, Trees.Spruce, Trees.Fir) : Broadleaf(dice);
        }
        // Fills the strip along the water, where the woods thin out. The height limit leaves out
        // the upper river and the tarn.
        if (ground.Height < 26 && (ground.ToRiver is > 9 and < 24 || ground.AboveLake is > 1.2f and < 2.6f) && dice.Chance(0.13f))
            return Trees.Alder;
        return dice.Chance(0.005f) ? ground.Height > 90 ? Trees.Fir : Broadleaf(dice) : null;
    }

    protected override float WoodsAt(in GroundSample ground)
    {
        // A score, not yet a density. On level low ground away from the named places the noise
        // must pass 0.16 for any wood; a slope of 0.45 lowers that to -0.29.
        float lush = Noise.Rolling(ground.Spot + new Vector2(400, 130), 270, 4) - 0.2f + SmoothStep(0.12f, 0.45f, ground.Slope) * 0.45f
            + SmoothStep(85, 125, ground.Height) * 0.14f + ground.Near(Valley.Forest.Glade, 250)
            - ground.Near(Valley.Airfield.Field, 370) - ground.Near(Valley.Town.Centre, 290) - ground.Near(Valley.Meadows.Middle, 330)
            - ground.Near(Valley.WestFarm.Yard, 250) - ground.Near(Valley.EastFarm.Yard, 280) - ground.Near(Valley.Highfield.Green, 190)
            - ground.Near(Valley.Millbrook.Green, 170);
        // The factors multiply, so a single zero, such as being within 12 of the river, rules out
        // woods whatever the score.
        return SmoothStep(-0.04f, 0.08f, lush) * SmoothStep(TreeLine + 20, TreeLine - 40, ground.Height)
            * SmoothStep(1.15f, 0.9f, ground.Slope) * SmoothStep(12, 35, ground.ToRiver) * SmoothStep(0.8f, 2, ground.AboveLake);
    }

    protected override IEnumerable<Patch> LayPatches() =>
    [
        .. AlderAirfield.Patches, .. MarketTown.Patches, .. Villages.Patches, .. Farmland.Patches(this), .. Outskirts.Patches,
        Lakeside.Apron,
    ];

    protected override void PaintMarkings(Markings paint)
    {
        AlderAirfield.Mark(paint);
        MarketTown.Mark(paint);
    }

    protected override void Dress(Dressing props, Woodland trees)
    {
        AlderAirfield.Dress(props, trees);
        MarketTown.Dress(props, trees);
        Villages.Dress(props, trees);
        Lakeside.Dress(props, trees);
        Outskirts.Dress(props);
        Farmland.Dress(props, trees, Patches);
        Highlands.Dress(props);
    }

    /// <summary>How much of the grass is in flower: drifts in the meadows, a sprinkling on the high pastures.</summary>
    static float Blossom(in GroundSample ground, float fine)
    {
        float meadow = MathF.Max(ground.Near(Valley.Meadows.Middle, 420), SmoothStep(90, 130, ground.Height) * 0.5f);
        // Flowers vanish where the fine noise nears zero, which is where GroundColor switches
        // between buttercups and clover, so no seam shows.
        return meadow * SmoothStep(0.12f, 0.4f, MathF.Abs(fine)) * Noise.Cell((int)ground.Spot.X, (int)ground.Spot.Y);
    }

    static TreeSpecies Broadleaf(Dice dice) => dice.Pick(Trees.Oak, Trees.Alder, Trees.Birch);
}
