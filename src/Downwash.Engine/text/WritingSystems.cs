namespace Downwash.Engine;

internal enum WritingSystem { Alphabetic, Arabic, Thai, Hangul, Ideographic }

/// <summary>Tells the scripts apart and knows where each lets a line end.</summary>
internal static class WritingSystems
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverStartsALine = "、。，．！？：；）」』】》〉・ー…～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,!?:;)%";
    private const string NeverEndsALine = "（「『【《〈(";

    public static WritingSystem Of(int codePoint) => codePoint switch
    {
        (>= 0x0600 and <= 0x06FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => WritingSystem.Arabic,
        >= 0x0E00 and <= 0x0E7F => WritingSystem.Thai,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => WritingSystem.Hangul,
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) => WritingSystem.Ideographic,
        _ => WritingSystem.Alphabetic,
    };

    public static bool IsBlank(char letter) => letter is ' ' or ZeroWidthSpace;

    /// <summary>Where a line may end by the letters alone. Thai words, which need a dictionary, are found apart.</summary>
    public static bool MayBreakBetween(char before, char after)
    {
        if (IsBlank(before) || IsBlank(after))
            return true;
        if (NeverStartsALine.Contains(after) || NeverEndsALine.Contains(before))
            return false;
        if (Of(before) == WritingSystem.Ideographic || Of(after) == WritingSystem.Ideographic)
            return true;
        return before == '-' && char.IsLetter(after);
    }
}
