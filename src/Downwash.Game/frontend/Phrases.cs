namespace Downwash.Game;

/// <summary>Puts the front end's lines together from words and numbers, in the reading order of the language.</summary>
internal static class Phrases
{
    public static string Word(string key) => TixLocalization.Instance.GetTS(key);

    public static string Number(int value) => TixLocalization.NumberToLocalizedString(value);

    public static string Number(float value, string format) => TixLocalization.NumberToLocalizedString(value.ToString(format));

    /// <summary>The parts with blanks between them; from the last to the first in a right-to-left language.</summary>
    public static string Line(params string[] parts) => ReadingOrder.Line(parts);
}
