/*
 * Paints one poster per map when the class is first used, and Of then hands out the finished
 * pictures. Each poster is a method that draws on a 320 by 180 card, strictly from back to front,
 * because later shapes cover earlier ones. The small helpers for clouds, houses and trees draw
 * round their own origin, and the pen moves and scales them into place.
 */
namespace Downwash.Content;

/// <summary>A travel poster of each map, with rounded corners.</summary>
internal static class Postcards
{
    public const float Width = 320, Height = 180;

    /// <summary>
    /// The order is the map numbering: map 1 is the first entry, map 2 the second. A new map needs
    /// its poster at the matching place.
    /// </summary>
    private static readonly Picture[] Cards = [Card(AlderValley), Card(CinderCoast)];

    /// <summary>
    /// Map numbers start at 1, so 0 or a number beyond the last card throws an index error.
    /// </summary>
    public static Picture Of(int map) => Cards[map - 1];

    /// <summary>
    /// The drawing is clipped to a box with corners of radius 8, so a poster may let shapes run
    /// over the edge, as the nearest trees do.
    /// </summary>
    private static Picture Card(Action<Pen> draw) => Pen.Draw(Width, Height, pen => pen.Inside(Pen.Box(0, 0, Width, Height, 8), () => draw(pen)));

    private static void AlderValley(Pen pen)
    {
        pen.Fill(Pen.Box(0, 0, Width, 130), Shade(0x3F97EC, 0xD5EEFF));
        Cloud(pen, 30, 34, 1);
        Cloud(pen, 262, 26, 0.75f);
        // From the far range to the near banks: the peak at (180, 20) is painted whole, then its
        // right flank again in darker colours, then snow in a light and a shaded part. The meadow
        // hides the mountain's foot, and the viaduct comes after the lake so that it stands in
        // front of it.
        pen.Fill("M0 92 L34 62 L58 80 L92 50 L130 92 L232 84 L272 52 L296 72 L320 58 V130 H0 Z", Shade(0x8FB2DA, 0xBBD8EE))
            .Fill("M76 122 L128 62 L142 70 L180 20 L214 62 L228 56 L292 122 Z", Shade(0x8795B4, 0x7FA3B4))
            .Fill("M180 20 L214 62 L228 56 L292 122 H196 L204 88 L186 62 Z", Shade(0x5C6C96, 0x628AA2))
            .Fill("M180 20 L152 57 L165 53 L171 66 L180 54 L186 62 Z", Color.White)
            .Fill("M180 20 L186 62 L196 55 L209 65 L208 55 Z", Color.Hex(0xCBDCF5))
            .Fill("M0 96 Q56 84 118 112 Q190 122 236 106 Q284 90 320 96 V150 H0 Z", Shade(0x5FA558, 0x86C05C))
            .Fill("M96 122 H250 L300 180 H40 Z", Shade(0x7CCBEF, 0x2183C8))
            .Stroke("M150 146 H184 M196 156 H222 M132 164 H170 M178 172 H198", Color.White.WithAlpha(0.55f), 1.3f)
            .Fill("M104 116 H244 V136 H236 Q216 110 197 136 H193 Q174 110 155 136 H151 Q132 110 112 136 H104 Z", Shade(0xF3E3C3, 0xCDB891))
            .Stroke("M102 116 H246", Color.Hex(0xC9483A), 2.2f)
            .Fill("M0 112 Q60 104 112 118 Q124 140 96 156 Q84 168 104 180 H0 Z", Shade(0x9ACF55, 0x4E9C40))
            .Fill("M320 108 Q276 108 238 118 Q222 136 250 152 Q266 166 244 180 H320 Z", Shade(0x86C24F, 0x3F8F3F));
        House(pen, 24, 130, 1);
        House(pen, 74, 134, 0.9f);
        pen.Fill("M54 102 H64 V132 H54 Z", Color.Hex(0xFFF6E4)).Fill("M52 103 L59 80 L66 103 Z", Color.Hex(0xC9483A))
            .Fill(Pen.Circle(59, 109, 2.2f), Palette.Navy);
        // Painted after the tower, because its roof and walls cover the tower's foot, which ends
        // at y 132.
        House(pen, 42, 143, 1.2f);
        // Sorted by y, so that nearer and mostly larger trees overlap those behind. The last two
        // stand at 184 and 186, below the card's edge at 180, and lose their feet to the clipping.
        foreach (var (x, y, size) in new[] { (262, 122, 0.6f), (277, 126, 0.8f), (304, 128, 0.9f), (286, 164, 1.4f), (309, 184, 2.1f), (12, 186, 1.7f) })
            Spruce(pen, x, y, size);
        Icons.Helicopter.Draw(pen, Color.Hex(0xE8402F), 82, 14, 34);
    }

    private static void CinderCoast(Pen pen)
    {
        // The sun's disc reaches down to y 106, while the sea painted later begins at 104, so the
        // horizon cuts it off.
        pen.Fill(Pen.Box(0, 0, Width, 108), Shade(0xF58B5B, 0xFFE9A8))
            .Fill(Pen.Circle(204, 84, 44), Color.White.WithAlpha(0.4f), blur: 12)
            .Fill(Pen.Circle(204, 84, 22), Color.Hex(0xFFFBE0));
        Cloud(pen, 252, 32, 0.9f);
        pen.Fill("M0 106 V72 L34 58 L66 28 H80 L118 76 L172 106 Z", Shade(0x5B3A54, 0xB9736B))
            .Fill("M74 28 H80 L118 76 L172 106 H98 L88 62 Z", Shade(0x7A4A5C, 0xD38A6F))
            .Fill(Pen.Box(0, 104, Width, 76), Shade(0x53CBD0, 0x137FB0))
            .Stroke("M186 109 H222 M192 116 H216 M196 124 H212 M176 150 H204 M210 166 H244", Color.White.WithAlpha(0.65f), 1.5f)
            .Fill("M0 140 H128 Q176 146 150 160 Q128 170 168 180 H0 Z", Shade(0xFBE3A6, 0xF0C67C))
            .Stroke("M132 141 Q177 147 151 161 Q130 170 169 180", Color.White.WithAlpha(0.85f), 2.2f)
            .Fill("M0 84 H52 L60 98 H96 L104 116 L120 120 L132 146 L0 160 Z", Shade(0xE58348, 0xB44B2E))
            .Fill("M40 84 H52 L60 98 L66 153 L48 155 Z M86 98 H96 L104 116 L120 120 L132 146 L98 150 Z", Shade(0xB9532F, 0x8C3626))
            .Stroke("M0 106 H98 M0 126 H120", Color.Hex(0xFFC48A, 0.35f), 2)
            .Fill("M250 146 L260 126 L274 120 H300 L320 132 V150 Z", Shade(0xC96A3E, 0x7E3A2C))
            .Fill("M281 74 H291 L295 122 H277 Z", Color.White)
            .Fill("M280.2 84 H291.8 L292.6 94 H279.4 Z M278.5 104 H293.5 L294.3 114 H277.7 Z", Color.Hex(0xDB3D35))
            .Fill("M282 66 H290 V74 H282 Z", Color.Hex(0xFFF1A0))
            .Fill("M279 66 L286 59 L293 66 Z M278 73 H294 V75.5 H278 Z", Color.Hex(0x8C2B2B))
            .Fill("M166 130 H226 L220 139 H170 Z", Palette.Navy)
            .Fill("M170 117 H179 V130 H170 Z", Color.White)
            .Fill("M182 124 H193 V130 H182 Z M206 124 H217 V130 H206 Z", Color.Hex(0xE8402F))
            .Fill("M194 119 H205 V130 H194 Z", Palette.Amber);
        // The houses come after the cliff and stand 1 unit below its edges at y 84 and 98, which
        // leaves no gap under their walls.
        House(pen, 6, 85, 0.8f);
        House(pen, 24, 85, 0.7f);
        House(pen, 68, 99, 0.8f);
        Palm(pen, 30, 182, 1.15f);
        Palm(pen, 84, 178, 0.75f);
        Icons.Helicopter.Draw(pen, Palette.Navy, 132, 16, 34);
    }

    private static Brush Shade(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom));

    /// <summary>
    /// The origin is not the cloud's middle: it spans x -14 to 36 with a flat base at y 8. At size
    /// 0.75 and x 262 it reaches from 251.5 to 289.
    /// </summary>
    private static void Cloud(Pen pen, float x, float y, float size) => pen.At(x, y, () =>
        pen.Fill("M-14 8 A7 7 0 0 1 -6 -1 A11 11 0 0 1 15 -4 A8 8 0 0 1 27 2 A6 6 0 0 1 36 8 Z", Color.White.WithAlpha(0.85f)), size);

    /// <summary>
    /// The origin is the lower left corner of the walls, and the roof overhangs them by 2 at either
    /// side, all times the size.
    /// </summary>
    private static void House(Pen pen, float x, float y, float size) => pen.At(x, y, () => pen
        .Fill("M0 0 V-10 H18 V0 Z", Color.Hex(0xFFF6E4))
        .Fill("M-2 -9 L3 -17 H15 L20 -9 Z", Color.Hex(0xD9573F))
        .Fill("M3 -7 H6.5 V-3.5 H3 Z M11 -7 H15 V0 H11 Z", Color.Hex(0x4A5F86)), size);

    /// <summary>
    /// The origin is at the foot of the tree, just above the trunk's end. The second shape repeats
    /// the right half in a darker green as the shaded side.
    /// </summary>
    private static void Spruce(Pen pen, float x, float y, float size) => pen.At(x, y, () => pen
        .Fill("M0 -32 L6 -21 H3.5 L9 -11 H6 L11 -2 H1.5 V2 H-1.5 V-2 H-11 L-6 -11 H-9 L-3.5 -21 H-6 Z", Color.Hex(0x2C7A4B))
        .Fill("M0 -32 L6 -21 H3.5 L9 -11 H6 L11 -2 H0 Z", Color.Hex(0x1C5A40)), size);

    /// <summary>
    /// The trunk rises from the origin to (9, -46), and each frond leaves that point and returns to
    /// it. Moving the crown means changing the point throughout both paths.
    /// </summary>
    private static void Palm(Pen pen, float x, float y, float size) => pen.At(x, y, () => pen
        .Stroke("M0 0 Q1 -26 9 -46", Color.Hex(0x5E3A28), 3.4f)
        .Fill("M9 -46 Q-6 -56 -16 -38 Q-4 -46 9 -46 Q-2 -66 -12 -58 Q0 -56 9 -46 Q14 -66 28 -60 Q16 -56 9 -46 Q28 -56 35 -37 Q22 -46 9 -46 "
            + "Q22 -40 20 -27 Q15 -38 9 -46 Q-4 -40 -3 -28 Q2 -38 9 -46 Z", Color.Hex(0x23764A), grow: 0.7f), size);
}
