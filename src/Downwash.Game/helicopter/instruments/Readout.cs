namespace Downwash.Game;

/// <summary>
/// The text for a whole number that changes often. Each text is made once, so that a display allocates nothing in the long run.
/// </summary>
internal sealed class Readout(Func<int, string> format)
{
    private readonly Dictionary<int, string> texts = [];

    public string this[int value] => texts.TryGetValue(value, out var text) ? text : texts[value] = format(value);
}
