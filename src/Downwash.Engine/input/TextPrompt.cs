namespace Downwash.Engine;

/// <summary>A request for one line of text. While it is open, Enter finishes it and Escape drops it; the game sees neither key.</summary>
public sealed class TextPrompt
{
    private const int LongestText = 60;

    private TextPrompt(string placeholder) => Placeholder = placeholder;

    /// <summary>The prompt that is taking the keys now.</summary>
    public static TextPrompt? Current { get; private set; }

    public string Placeholder { get; }
    public string Text { get; private set; } = "";
    public bool IsDone { get; private set; }

    public static TextPrompt Open(string placeholder) => Current = new(placeholder);

    internal void TakeKeys()
    {
        if (Text.Length < LongestText)
            Text += Input.TypedText;
        if (Input.KeyPressed(Key.Backspace) && Text != "")
            Text = Text[..^1];
        IsDone = Input.KeyPressed(Key.Enter);
        if (IsDone || Input.BackPressed)
            Current = null;
        Input.ConsumeKey(Key.Enter);
        Input.ConsumeKey(Key.Escape);
    }
}
