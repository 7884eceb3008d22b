using System.Globalization;

namespace Downwash.Game;

/// <summary>Types an instruction letter by letter, or shows it whole in a script that cannot be typed that way.</summary>
internal sealed class Typewriter(UiText page, AudioSource sound, bool wholeTexts)
{
    private const float SecondsPerLetter = 0.06f;

    private float duration;
    private float delay;
    private float elapsed;
    private float letterTime;

    public bool HasText => page.Text != "";

    /// <param name="seconds">How long the text stays; 0 is for good.</param>
    public void Begin(string text, float seconds, float typingDelay)
    {
        Stop();
        (page.Text, page.VisibleCharacters) = (text, 0);
        (duration, delay, elapsed, letterTime) = (seconds == 0 ? float.PositiveInfinity : seconds, typingDelay, 0, 0);
    }

    public void Stop()
    {
        page.Text = "";
        sound.Stop();
    }

    /// <summary>One frame's typing. False once the text's time is up.</summary>
    public bool Advance()
    {
        if (!HasText)
            return true;
        elapsed += Time.Delta;
        if (elapsed < delay)
            return true;
        if (elapsed > duration)
            return false;

        if (wholeTexts)
            page.VisibleCharacters = page.Text.Length;
        if (page.VisibleCharacters < page.Text.Length)
            Type();
        else if (sound.IsPlaying)
            sound.Stop();
        return true;
    }

    private void Type()
    {
        letterTime += Time.Delta;
        if (letterTime <= SecondsPerLetter)
            return;
        letterTime -= SecondsPerLetter;
        page.VisibleCharacters = PastLetter(PastTags(page.VisibleCharacters));
        if (!sound.IsPlaying)
            sound.Play();
    }

    /// <summary>A letter comes with its marks, as Thai vowels and tones above and below it, in one stroke of the key.</summary>
    private int PastLetter(int index) =>
        index < page.Text.Length ? index + StringInfo.GetNextTextElementLength(page.Text.AsSpan(index)) : index;

    /// <summary>A colour tag takes no time to type.</summary>
    private int PastTags(int index) =>
        page.Text.AsSpan(index) is ['<', .. var rest] && rest.IndexOf('>') is >= 0 and var end ? PastTags(index + end + 2) : index;
}
