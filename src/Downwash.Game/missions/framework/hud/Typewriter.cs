using System.Globalization;

namespace Downwash.Game;

/// <summary>Types an instruction letter by letter, or shows it whole in a script that cannot be typed that way.</summary>
internal sealed class Typewriter(UiText page, AudioSource sound, bool wholeTexts)
{
    /// <summary>The duration of a text that stays until it is closed.</summary>
    private const float ForGood = 99_999;

    private readonly float waitTime = wholeTexts ? 0 : 0.06f;

    private string msgInstruction = "";
    private int countLettreInstruction;
    private float countTotalInstruction;
    private float countDelayInstruction;
    private float countTimeInstruction;
    private float delayInstruction;

    /// <param name="seconds">How long the text stays; 0 is until it is closed.</param>
    public void Begin(string text, float seconds, float typingDelay)
    {
        (msgInstruction, page.Text, page.VisibleCharacters) = (text, text, 0);
        (countLettreInstruction, countDelayInstruction, countTimeInstruction) = (0, 0, 0);
        (countTotalInstruction, delayInstruction) = (seconds == 0 ? ForGood : seconds, typingDelay);
    }

    /// <summary>Nothing to type.</summary>
    public void Empty() => msgInstruction = page.Text = "";

    /// <summary>One frame's typing. False once the text's time is up.</summary>
    public bool Advance()
    {
        if (msgInstruction == "")
            return true;
        countDelayInstruction += Time.Delta;
        if (countDelayInstruction < delayInstruction)
            return true;
        if (countDelayInstruction > countTotalInstruction)
            return false;

        if (wholeTexts)
            page.VisibleCharacters = msgInstruction.Length;
        else if (countLettreInstruction <= msgInstruction.Length)
            Type();
        else if (sound.IsPlaying)
            sound.Stop();
        return true;
    }

    /// <summary>Shows the letters counted so far, and counts one more when its time has come.</summary>
    private void Type()
    {
        countTimeInstruction += Time.Delta;
        page.VisibleCharacters = countLettreInstruction;
        if (countTimeInstruction <= waitTime)
            return;
        countTimeInstruction -= waitTime;
        countLettreInstruction = countLettreInstruction < msgInstruction.Length
            ? PastLetter(PastTags(countLettreInstruction))
            : countLettreInstruction + 1;
        if (!sound.IsPlaying)
            sound.Play();
    }

    /// <summary>A letter comes with its marks, as Thai vowels and tones above and below it, in one stroke of the key.</summary>
    private int PastLetter(int index) =>
        index < msgInstruction.Length ? index + StringInfo.GetNextTextElementLength(msgInstruction.AsSpan(index)) : index;

    /// <summary>A colour tag takes no time to type.</summary>
    private int PastTags(int index) =>
        msgInstruction.AsSpan(index) is ['<', .. var rest] && rest.IndexOf('>') is >= 0 and var end ? PastTags(index + end + 2) : index;
}
