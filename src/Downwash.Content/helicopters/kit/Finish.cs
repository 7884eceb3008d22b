/*
 * Keeps one palette for the kit's parts and liveries, so a change here recolours every design that
 * uses the entry.
 */
namespace Downwash.Content;

/// <summary>The colours that all helicopters share.</summary>
static class Finish
{
    public static readonly Color White = Color.Hex(0xF4F5F2);
    public static readonly Color Chrome = Color.Hex(0xD3D9DE);
    public static readonly Color Steel = Color.Hex(0x8B949C);
    public static readonly Color Graphite = Color.Hex(0x3A4048);
    public static readonly Color Rubber = Color.Hex(0x1A1D22);
    public static readonly Color Scorched = Color.Hex(0x7A6A5E);
    /// <summary>
    /// Also painted inside intakes and on the sensor's lens, where it reads as a dark opening.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x08090B);
    public static readonly Color Lining = Color.Hex(0x454B55);
    public static readonly Color Warning = Color.Hex(0xFFC81E);

    /// <summary>
    /// Lamp colours go into the Lamps builder, which becomes a mesh apart from the trim.
    /// </summary>
    public static readonly Color RedLamp = Color.Hex(0xFF2A1E);
    public static readonly Color GreenLamp = Color.Hex(0x22F06A);
    public static readonly Color BlueLamp = Color.Hex(0x2E7BFF);
    public static readonly Color WhiteLamp = Color.Hex(0xFFF8DC);
}
