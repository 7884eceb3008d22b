using System.Globalization;

namespace Downwash.Engine;

/// <summary>The state of the tags in a text: b, i, and color with a name or #RRGGBB. Anything else in brackets is plain text.</summary>
record struct Markup(bool Bold, bool Italic, Color? Color)
{
    /// <summary>Applies the tag that the text starts with and gives its length, or 0 when it starts with none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        var close = text[0] == '<' ? text.IndexOf('>') : -1;
        if (close < 0)
            return 0;

        var tag = text[1..close];
        if (tag is "b" or "/b")
            Bold = tag is "b";
        else if (tag is "i" or "/i")
            Italic = tag is "i";
        else if (tag is "/color")
            Color = null;
        else if (tag.StartsWith("color="))
            Color = ParseColor(tag["color=".Length..].Trim('"'));
        else
            return 0;
        return close + 1;
    }

    private static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Engine.Color.Hex(0xFFFFFF),
        "red" => Engine.Color.Hex(0xFF6B5E),
        "green" => Engine.Color.Hex(0x6FE08A),
        "yellow" => Engine.Color.Hex(0xFFD23F),
        "orange" => Engine.Color.Hex(0xFF9F2E),
        ['#', ..] when name.Length >= 7 && uint.TryParse(name[1..7], NumberStyles.HexNumber, null, out var rgb) => Engine.Color.Hex(rgb),
        _ => null,
    };
}
