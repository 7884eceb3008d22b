/*
 * Decides how Cinder Coast looks at any spot and calls on the other Coast classes to furnish it.
 * GroundColor mixes Soil and Rock by slope and lays volcanic ash over both; WildTree picks what
 * grows, guided by the density that WoodsAt works out. InCanyonCountry feeds the canyon weight to
 * both colour methods. LayPatches, PaintMarkings and Dress only gather the parts of the map, but
 * the order in Dress counts.
 */
using static Downwash.Engine.Maths;

namespace Downwash.Content;

/// <summary>Cinder Coast's look: straw and ochre, a red canyon, pale cliffs and sand, and the black cone above it all.</summary>
sealed class CoastScenery() : Scenery(Coast.Land)
{
    public static readonly CoastScenery Instance = new();

    static readonly Color Straw = Color.Hex(0xD0BB66), Ochre = Color.Hex(0xDAA862), Sage = Color.Hex(0xA2B058);
    static readonly Color Reeds = Color.Hex(0x7CA84C), PineFloor = Color.Hex(0x7E8840), Sand = Color.Hex(0xF6E4B0);
    static readonly Color RedEarth = Color.Hex(0xD08650), RedRock = Color.Hex(0xB9532F), PaleRedRock = Color.Hex(0xE39A62);
    static readonly Color Limestone = Color.Hex(0xE0CFAA), BrownRock = Color.Hex(0xB08A60);
    static readonly Color Basalt = Color.Hex(0x4E474E), Cinders = Color.Hex(0x6E4640), Sulphur = Color.Hex(0xD8C058);

    public override Color Water => Color.Hex(0x126FA6);

    public override IEnumerable<Area> Clearings => CoastClearings.All;

    public override Color GroundColor(in GroundSample ground)
    {
        float broad = Noise.Rolling(ground.Spot, 230, 3), fine = Noise.Rolling(ground.Spot, 25, 2);
        // Bare rock starts to show at a slope of 0.7 and has taken over at 0.95, with the fine
        // noise fraying the line between them.
        float canyon = InCanyonCountry(ground.Spot), bare = SmoothStep(0.7f, 0.95f, ground.Slope + fine * 0.15f);
        Color color = Color.Lerp(Soil(ground, broad, fine, canyon), Rock(ground, broad, canyon), bare);

        // Ash runs further down the gullies than down the ridges.
        float reach = ground.Height + ground.Hollow * 14 + broad * 45 + fine * 10;
        Color ash = Color.Lerp(Basalt, Cinders, SmoothStep(290, 420, ground.Height) + fine * 0.3f - ground.Hollow * 0.12f);
        ash = Color.Lerp(ash, Sulphur, ground.Near(Coast.Peak.Crater, 52) * SmoothStep(-0.25f, 0.35f, fine));
        // Ash starts at a reach of 95 and is full at 150. A hollow of 3 adds 42, so with no noise
        // it starts at height 53 there instead of 95.
        return Color.Lerp(color, ash, ground.Near(Coast.Peak.Crater, 640) * SmoothStep(95, 150, reach));
    }

    public override TreeSpecies? WildTree(in GroundSample ground, Dice dice)
    {
        if (ground.Slope > 0.85f || ground.Height > 230 || (ground.Height > 135 && ground.Near(Coast.Peak.Crater, 600) > 0))
            return null;
        // Umbrella pine is listed twice to make it half of the picks. Above 100 the fir takes the
        // cypress's place and becomes the other half.
        if (dice.Chance(Woods(ground.Spot) * 0.88f))
            return dice.Pick(Trees.UmbrellaPine, Trees.UmbrellaPine, Trees.Fir, ground.Height > 100 ? Trees.Fir : Trees.Cypress);
        // Low ground by the water returns here either way, so scrub and olives never reach the
        // beach.
        if (ground.AboveLake < 5)
            return ground.AboveLake > 1.8f && dice.Chance(0.05f) ? Trees.Palm : null;
        // Outside the woods the chance of a plant runs from 0.02 in the open to 0.20 in a thicket.
        float thicket = SmoothStep(-0.1f, 0.45f, Noise.Rolling(ground.Spot, 120, 2));
        return dice.Chance(0.02f + thicket * 0.18f) ? (dice.Chance(0.85f) ? Trees.Scrub : Trees.Olive) : null;
    }

    protected override float WoodsAt(in GroundSample ground)
    {
        if (CoastRocks.IsBadland(ground.Spot))
            return 0;
        // Noise alone would put woods on about half the land. The added terms thicken them round
        // the glade, and the subtracted ones thin them out round places people use, the base gate
        // counting double.
        float lush = Noise.Rolling(ground.Spot + new Vector2(90, 700), 280, 4) + 0.01f + SmoothStep(0.15f, 0.5f, ground.Slope) * 0.2f
            + ground.Near(Coast.PineWoods.Glade, 260) + ground.Near(Land.At(-800, -260), 230) * 0.7f
            - ground.Near(Coast.Base.Field, 300) - ground.Near(Coast.Harbour.Town, 330) - ground.Near(Coast.HillVillage.Plaza, 220)
            - ground.Near(Coast.Ranch.Pasture, 330) - ground.Near(Coast.Peak.Crater, 560) - ground.Near(Coast.Lighthouse.Point, 200)
            - ground.Near(Coast.Base.Gate, 90) * 2 - ground.Near(Coast.Base.Range, 150) - ground.Near(Coast.Beach.East, 230)
            - ground.Near(Coast.Beach.West, 170) - ground.Near(Coast.Islets.East, 120) - ground.Near(Coast.Islets.Gull, 120);
        // The factors multiply, so any one at 0 clears the spot. Edges given high to low fade out
        // as the value rises: at height 180, midway from 150 to 210, half remains.
        return SmoothStep(-0.04f, 0.1f, lush) * SmoothStep(210, 150, ground.Height)
            * SmoothStep(0.85f, 0.65f, ground.Slope) * SmoothStep(4, 9, ground.AboveLake);
    }

    protected override IEnumerable<Patch> LayPatches() =>
        [.. CoastHarbour.Patches, .. CoastVillage.Patches, .. CoastBase.Patches, .. CoastCountry.Patches, .. CoastBreakers.Patches];

    protected override void PaintMarkings(Markings paint)
    {
        CoastHarbour.Mark(paint);
        CoastVillage.Mark(paint);
        CoastBase.Mark(paint);
    }

    /// <summary>
    /// The rocks come last because their scatters range over the whole map and have to find the
    /// ground claimed by the other parts already taken.
    /// </summary>
    protected override void Dress(Dressing props, Woodland trees)
    {
        CoastHarbour.Dress(props, trees);
        CoastVillage.Dress(props, trees);
        CoastBase.Dress(props, trees);
        CoastBreakers.Dress(props);
        CoastCountry.Dress(props, trees);
        CoastShore.Dress(props, trees);
        CoastRocks.Dress(props, Patches);
    }

    /// <summary>
    /// Each blend covers the ones before it, so sand wins at the shore and river reeds win over
    /// pine floor. The first leans to ochre or sage by the sign of broad: 0.25 gives half ochre
    /// when fine is 0. From a canyon weight of 0.5 upwards, sand is left only within 4 of the
    /// river.
    /// </summary>
    Color Soil(in GroundSample ground, float broad, float fine, float canyon)
    {
        Color color = Color.Lerp(Straw, broad > 0 ? Ochre : Sage, MathF.Abs(broad) * 2 + fine * 0.35f);
        color = Color.Lerp(color, RedEarth, canyon * (0.65f + fine * 0.4f));
        color = Color.Lerp(color, Reeds, ground.Near(Coast.Ranch.Pasture, 160) * (0.55f + fine * 0.5f));
        color = Color.Lerp(color, PineFloor, Woods(ground.Spot) * 0.85f);
        color = Color.Lerp(color, Reeds, SmoothStep(24, 8, ground.ToRiver + fine * 14) * 0.85f);
        float shore = SmoothStep(3.8f, 2.6f, ground.AboveLake + fine * 0.7f);
        return Color.Lerp(color, Sand, shore * MathF.Max(1 - canyon * 2, SmoothStep(4, 1, ground.ToRiver)));
    }

    static Color Rock(in GroundSample ground, float broad, float canyon)
    {
        // Noise is read along the height, so the colour changes in level beds like strata, which
        // broad bends a little.
        float beds = 0.5f + Noise.At(new(ground.Height / 9 + broad * 0.8f, 0.5f)) * 0.9f;
        Color pale = Color.Lerp(BrownRock, Limestone, beds * 0.6f + SmoothStep(110, 50, ground.Height) * 0.5f);
        // Hollows are darkened to 0.86 at most and ridges lightened to 1.06; a hollow of 2 gives
        // 0.94.
        return Color.Lerp(pale, Color.Lerp(RedRock, PaleRedRock, beds), canyon * 1.5f)
            .Scaled(1 - Math.Clamp(ground.Hollow * 0.03f, -0.06f, 0.14f));
    }

    /// <summary>1 on the belt of red rock that the river has cut through, fading to 0 east and west of it and at the shore.</summary>
    static float InCanyonCountry(Vector2 spot)
    {
        // The belt's axis is x = 20, pushed east and west by the noise. With no noise, a spot at x
        // = 315 is 295 away, midway between 190 and 400, and gets 0.5.
        float fromAxis = MathF.Abs(spot.X - 20 + Noise.Rolling(spot, 260, 2) * 110);
        return SmoothStep(400, 190, fromAxis) * SmoothStep(-420, -230, spot.Y);
    }
}
