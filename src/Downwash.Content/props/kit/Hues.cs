/*
 * Holds the shared palette as packed 0xRRGGBB numbers, which drawing code passes to Paint or turns
 * into a Color with Color.Hex. They are compile-time constants, so another assembly keeps the old
 * value until it is rebuilt.
 */
namespace Downwash.Content;

/// <summary>The colours that props share, so that a map looks painted by one hand.</summary>
public static class Hues
{
    public const uint White = 0xF6F3EC;
    public const uint Cream = 0xF0E4C8;
    public const uint Concrete = 0xC4C0B6;
    /// <summary>
    /// Walls also gives this to the plinth of a footprint it sets, so a change shows beneath
    /// buildings too.
    /// </summary>
    public const uint Stone = 0xA39E93;
    public const uint Sandstone = 0xD6BE94;
    public const uint Steel = 0x9AA5AD;
    public const uint Slate = 0x566070;
    public const uint Charcoal = 0x33373D;
    /// <summary>
    /// Window paints lit and unlit panes alike with this; only the mesh they go to differs.
    /// </summary>
    public const uint Glass = 0x3F6180;
    public const uint SkyGlass = 0x7FB6D6;
    public const uint Timber = 0x9A6A3E;
    public const uint DarkTimber = 0x5E4028;
    public const uint Planks = 0xBC9867;
    public const uint Tile = 0xC45A3C;
    public const uint Terracotta = 0xD97B4A;
    public const uint Rust = 0x9C5434;
    public const uint Red = 0xD63C32;
    public const uint Orange = 0xEE8230;
    public const uint Yellow = 0xF4C430;
    public const uint Straw = 0xE2C062;
    public const uint Green = 0x3F8F5A;
    public const uint Leaf = 0x5A9440;
    public const uint Olive = 0x6E7648;
    public const uint Khaki = 0xB5A577;
    public const uint Teal = 0x2A9D9A;
    public const uint Blue = 0x2F72B8;
    public const uint Navy = 0x24395C;
    public const uint Pool = 0x4CC8E0;
    public const uint Lamplight = 0xFFD98A;

    /// <summary>Cheerful paint for awnings, parasols and small boats.</summary>
    public static ReadOnlySpan<uint> Bright => [Red, Orange, Yellow, Green, Teal, Blue];
}
