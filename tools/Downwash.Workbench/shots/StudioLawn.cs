using static Downwash.Engine.Maths;

namespace Downwash.Workbench;

/// <summary>
/// The studio's ground: a mown meadow with darker patches further out, which rolls up into low hills far away, so that a
/// model stands in a landscape and its shadow falls on grass.
/// </summary>
internal static class StudioLawn
{
    private const float Size = 2048, FlatRadius = 140;
    private const int Resolution = 129, ColorResolution = 1024;

    /// <summary>Metres across one mown stripe.</summary>
    private const float Stripe = 7;

    private static readonly Lazy<Picture> ColorMap = new(() => Picture.Generate(ColorResolution, ColorResolution,
        (column, row) => ColorAt((new Vector2(column + 0.5f, row + 0.5f) / ColorResolution - new Vector2(0.5f)) * Size)));

    /// <summary>A terrain stands in world space, so the height of the lawn goes into its samples.</summary>
    public static SceneObject Build(float height)
    {
        var lawn = new SceneObject("Lawn");
        var field = HeightField.From(Resolution, Size, (x, z) => height + HeightAt(new(x, z)));
        // No tufts: they would hide skids, wheels and feet.
        lawn.Add(new Terrain { Field = field, ColorMap = ColorMap.Value, GrassDistance = 0 });
        return lawn;
    }

    private static float HeightAt(Vector2 spot) =>
        SmoothStep(FlatRadius, 800, spot.Length()) * (70 + 60 * Noise.Rolling(spot, 420));

    private static Color ColorAt(Vector2 spot)
    {
        var patchy = Noise.Rolling(spot, 45);
        var color = Color.Lerp(Color.Hex(0x55903D), Color.Hex(0x8DAF4C), 0.45f + 0.6f * patchy);
        var mown = SmoothStep(FlatRadius, FlatRadius - 30, spot.Length());
        var stripe = SmoothStep(-0.25f, 0.25f, MathF.Sin(spot.X / Stripe * MathF.PI));
        color = Color.Lerp(color, Color.Lerp(Color.Hex(0x629F44), Color.Hex(0x82B150), stripe), 0.55f * mown);
        return Color.Lerp(color, Color.Hex(0x4C7F3C), SmoothStep(0.1f, 0.45f, Noise.Rolling(spot + new Vector2(900), 260)) * (1 - mown));
    }
}
