namespace Downwash.Game;

/// <summary>Loads the texts of the player's language and serves them by key.</summary>
public sealed class TixLocalization : Component
{
    private const string Arabic = "ar";

    /// <summary>Set for good once a language was loaded whose texts are shown whole, not typed letter by letter.</summary>
    public static bool laterByLater;

    /// <summary>Whether the loaded language is Arabic.</summary>
    public static bool replaceFonts;

    /// <summary>The immediate-mode GUI's font in Arabic, and in every other language.</summary>
    public Font arabicFont = Font.Strong, normFont = Font.Strong;
    public string LocalizationPath = "Localization/values";
    public string LocalizationFile = "strings";

    // An optional font for each script: the default one, then Turkish, Arabic, Korean and Thai.
    public List<Font> LocalizedFonts = [];
    public Font? LocalizedFont;

    private string forceLanguage = "";

    /// <summary>Raised after every completed load.</summary>
    public static event Action? OnLanguageChange;

    public static TixLocalization Instance { get; private set; } = null!;

    public Dictionary<string, string> TextStrings { get; } = [];
    public Dictionary<string, List<string>> ArrayStrings { get; } = [];
    public string ISOLanguage { get; private set; } = "";
    public int SelectedFontID { get; private set; }

    /// <summary>Right after <see cref="StartUp"/>, so that every other component finds its texts when it wakes.</summary>
    public override int Order => StartUp.WakeOrder + 1;

    /// <summary>The text with each digit replaced by the language's own.</summary>
    public static string NumberToLocalizedString(string value)
    {
        if (Instance?.ArrayStrings.GetValueOrDefault("numbers") is not { } digits)
            return value;
        return string.Create(value.Length, (value, digits), static (letters, given) =>
        {
            for (var i = 0; i < letters.Length; i++)
                letters[i] = ItemFor(given.value[i], given.digits) is [var own, ..] ? own : given.value[i];
        });
    }

    public static string NumberToLocalizedString(int value) => NumberToLocalizedString(value.ToString());

    public static string NumberToLocalizedString(long value) => NumberToLocalizedString(value.ToString());

    public static string NumberToLocalizedString(float value) => NumberToLocalizedString(value.ToString());

    public static string NumberToLocalizedString(double value) => NumberToLocalizedString(value.ToString());

    public string GetTS(string key) => TextStrings.GetValueOrDefault(key, "?");

    /// <summary>An item of a string array; empty when the array or the item is missing.</summary>
    public string GetAS(string key, int index) => ArrayStrings.GetValueOrDefault(key)?.ElementAtOrDefault(index) ?? "";

    /// <summary>The text with each digit replaced by the whole of its item, which may be several characters.</summary>
    public string LocalizedNumbers(string value) =>
        string.Concat(value.Select(letter => ItemFor(letter, ArrayStrings.GetValueOrDefault("numbers", [])) ?? letter.ToString()));

    public string LocalizedNumbers(int value) => LocalizedNumbers(value.ToString());

    public string LocalizedNumbers(float value) => LocalizedNumbers(value.ToString());

    public Font? GetFont() => LocalizedFont;

    /// <summary>Turkish keeps the dot of its i in capitals, and has a dotless one beside it.</summary>
    public string ToCapitals(string text) => (ISOLanguage == "tr" ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant();

    public bool IsRTLLanguage() => ISOLanguage == Arabic;

    /// <summary>Switches to a language by its code, for this run only, and starts the menu afresh in it.</summary>
    public void ForceSetLanguage(string code)
    {
        var name = Languages.NameOf(code);
        if (name == forceLanguage)
            return;
        forceLanguage = name;
        if (!Load())
            return;
        SetFontReplacements();
        SceneLoader.Load(Boot.FirstScene);
    }

    /// <summary>The partner's edition and the partner's store play in Chinese.</summary>
    public void OnStoreInitializeFinished()
    {
        if (CrossPlatformManager.IsPartnerEdition || CrossPlatformManager.GetActiveKvoStore() == KvoStore.NORVELTA)
            ForceSetLanguage("zh");
    }

    public void SetFontReplacements()
    {
        if (Config.guiskin is not { } skin)
            return;
        skin.Font = skin.Label.Font = replaceFonts ? arabicFont : normFont;
        foreach (var style in (ReadOnlySpan<string>)["GameLabelSpeed", "GameLabelDist", "GameLabelMission"])
            skin[style].Font = skin.Font;
    }

    protected override void OnWake()
    {
        if (Instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Load();
    }

    protected override void OnFirstFrame()
    {
        if (CrossPlatformManager.instance is { isChineseBuild: true } or { hasInitialized: true })
            OnStoreInitializeFinished();
        else
            CrossPlatformManager.OnStoreInitializeFinished += OnStoreInitializeFinished;
        SetFontReplacements();
    }

    protected override void OnDestroy() => CrossPlatformManager.OnStoreInitializeFinished -= OnStoreInitializeFinished;

    private static string? ItemFor(char letter, List<string> digits) =>
        char.IsAsciiDigit(letter) && letter - '0' < digits.Count ? digits[letter - '0'] : null;

    private bool Load()
    {
        TextStrings.Clear();
        ArrayStrings.Clear();
        var code = Languages.CodeOf(forceLanguage == "" ? App.SystemLanguage : forceLanguage);
        var ownPath = $"{LocalizationPath}-{code}/{LocalizationFile}";
        var file = Open(ownPath, code == Arabic);
        // A file that is there but refused gives way to the default one, read as English, so that no text is left blank.
        if (file is null && Resources.Exists(ownPath))
            code = "en";
        ISOLanguage = code;
        replaceFonts = IsRTLLanguage();
        Font.UseIdeographsOf(ISOLanguage switch { "ja" => Ideographs.Japanese, "ko" => Ideographs.Korean, _ => Ideographs.Chinese });
        laterByLater |= ISOLanguage is Arabic or "ko" or "ja" or "zh";

        file ??= Open($"{LocalizationPath}/{LocalizationFile}", IsRTLLanguage());
        if (file is not null && !file.ReadInto(TextStrings, ArrayStrings))
            return false;

        PickFont();
        OnLanguageChange?.Invoke();
        return true;
    }

    private static StringFile? Open(string path, bool isArabic) =>
        StringFile.TryOpen(path, () => Resources.TryLoad<string>(path), isArabic);

    private void PickFont()
    {
        if (LocalizedFont is null)
            return;
        SelectedFontID = ISOLanguage switch { "tr" => 1, Arabic => 2, "ko" => 3, "th" => 4, _ => 0 };
        LocalizedFont = LocalizedFonts.ElementAtOrDefault(SelectedFontID) ?? LocalizedFont;
    }
}
