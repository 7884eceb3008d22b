namespace Downwash.Game;

/// <summary>
/// Puts a line together from texts, numbers and signs. Arabic texts come in display order already, so in Arabic the pieces
/// go from right to left, and a bracket or a comparison turns round with them.
/// </summary>
public static class ReadingOrder
{
    private const string Mirrors = "()[]<>";

    /// <summary>The pieces with blanks between them, in the reading order of the loaded language.</summary>
    public static string Line(params string[] parts)
    {
        if (TixLocalization.Instance?.IsRTLLanguage() != true)
            return string.Join(' ', parts);
        var turned = new string[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            turned[parts.Length - 1 - i] = Mirrored(parts[i]);
        return string.Join(' ', turned);
    }

    /// <summary>A sign such as "&lt;=" or "(", read from the other side; anything else as it is.</summary>
    private static string Mirrored(string part)
    {
        foreach (var letter in part)
        {
            if (letter != '=' && !Mirrors.Contains(letter))
                return part;
        }
        return string.Create(part.Length, part, static (letters, sign) =>
        {
            for (var i = 0; i < letters.Length; i++)
            {
                var letter = sign[letters.Length - 1 - i];
                letters[i] = Mirrors.IndexOf(letter) is var index and >= 0 ? Mirrors[index ^ 1] : letter;
            }
        });
    }
}
