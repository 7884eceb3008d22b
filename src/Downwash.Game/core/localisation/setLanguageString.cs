/*
 * Looks a key up in the loaded language's tables and writes the result to the object's UiText, or
 * failing that its WorldText, on enabling and again when the language code changes.
 */
namespace Downwash.Game;

/// <summary>Keeps the text element of its object on a localised text.</summary>
public sealed class setLanguageString : Component
{
    public required string LocalizationName;
    public bool isArrayString;
    public int ArrayKey;
    public bool forceUpper;

    private string cachedLastLanguage = "";

    protected override void OnEnable() => Apply();

    protected override void OnFrame()
    {
        if (TixLocalization.Instance?.ISOLanguage != cachedLastLanguage)
            Apply();
    }

    private void Apply()
    {
        // cachedLastLanguage stays as it was on this exit, so OnFrame tries again until a language
        // is there.
        if (TixLocalization.Instance is not { } language)
            return;
        cachedLastLanguage = language.ISOLanguage;
        if (Owner.Get<UiText>() is { } text)
            text.Text = Lookup(language) ?? text.Text;
        else if (Owner.Get<WorldText>() is { } sign)
            sign.Text = Lookup(language) ?? sign.Text;
        else
            Log.Warning("Text object was not found!");
    }

    /// <summary>
    /// Null for a missing key or item, which makes Apply keep the text already shown. Array items
    /// ignore forceUpper.
    /// </summary>
    private string? Lookup(TixLocalization language)
    {
        if (isArrayString)
            return language.ArrayStrings.GetValueOrDefault(LocalizationName)?.ElementAtOrDefault(ArrayKey);
        var found = language.TextStrings.GetValueOrDefault(LocalizationName);
        return forceUpper && found is not null ? language.ToCapitals(found) : found;
    }
}
