/*
 * Checks how TixLocalization turns string files into the texts, digits, fonts and layout of a
 * language. Most tests go through Load, which starts an empty game in a language, puts XML held in
 * memory into a new resource catalogue and only then spawns the component. Results are read from
 * TixLocalization.Instance, which is static like the catalogue, so a test has to load its own
 * language before it reads. The menu tests start a game with its own texts instead, and one test
 * hands XML straight to StringFile.
 */
namespace Downwash.Tests;

public class LocalisationTests
{
    /// <summary>
    /// The first row mixes three kinds of escape: \' and \n are backslash escapes, &amp;amp; is
    /// XML, and %26 is a percent code that also gives &amp;. One unknown escape such as \q turns
    /// the whole text into "?", not just the bad place.
    /// </summary>
    [Theory]
    [InlineData(@"It\'s &amp; %26\n\u00e9", "It's & &\né")]
    [InlineData("<color name=\"red\">a</color> <b>b</b>", "<color=\"red\">a</color> <b>b</b>")]
    [InlineData("a<xliff:g id=\"lineBreak\">\\n</xliff:g>b<!-- note -->", "a\nb")]
    [InlineData(@"bad \q escape", "?")]
    public void Texts_are_unescaped(string written, string read)
    {
        Load("English", ("", $"<string name=\"key\">{written}</string>"));
        Assert.Equal(read, TixLocalization.Instance.GetTS("key"));
    }

    /// <summary>
    /// The code and the text are chosen separately: Traditional Chinese reports "zh" although the
    /// catalogue has no such file, and its text comes from the default one. Dutch reports "en" with
    /// the same text.
    /// </summary>
    [Theory]
    [InlineData("Portuguese", "pt", "olá")]
    [InlineData("Dutch", "en", "hello")]
    [InlineData("ChineseTraditional", "zh", "hello")]
    public void The_system_language_picks_the_file_and_the_default_file_stands_in(string language, string code, string text)
    {
        Load(language, ("", "<string name=\"key\">hello</string>"), ("-pt", "<string name=\"key\">olá</string>"));
        Assert.Equal((code, text), (TixLocalization.Instance.ISOLanguage, TixLocalization.Instance.GetTS("key")));
    }

    [Fact]
    public void Arabic_loses_its_tags_is_shaped_and_has_its_own_digits()
    {
        // The items are plain digits with spaces round them, while the clock text expected below
        // has Arabic-Indic digits, no spaces and its colon unchanged.
        var digits = string.Concat(Enumerable.Range(0, 10).Select(digit => $"<item> {digit} </item>"));
        Load("Arabic", ("-ar", $"""
            <string name="key"><b>بب</b></string><string name="toastRate"><b>بب</b></string>
            <string-array name="numbers">{digits}</string-array>
            """));

        // Two joined letters become the final form FE90 and the initial form FE91. The final one
        // comes first because the shaped text is stored in the order it is drawn, left to right.
        // The key toastRate is exempt and keeps both its tags and its unshaped letters.
        Assert.Equal("\uFE90\uFE91", TixLocalization.Instance.GetTS("key"));
        Assert.Equal("<b>بب</b>", TixLocalization.Instance.GetTS("toastRate"));
        Assert.Equal("١٢:٠٥", TixLocalization.NumberToLocalizedString("12:05"));
    }

    [Fact]
    public void The_first_of_two_texts_wins_and_a_second_array_stops_the_load()
    {
        var game = Load("English", ("", """
            <string name="key">first</string><string name="key">second</string>
            <string-array name="a"/><string-array name="a"/><string-array name="b"/>
            """));

        // A repeated text is only logged and reading goes on, but the repeated array "a" ends it,
        // so "b" is missing below while the texts read before it stay.
        Assert.Equal("first", TixLocalization.Instance.GetTS("key"));
        Assert.Equal(["a"], TixLocalization.Instance.ArrayStrings.Keys);
        Assert.Contains(game.LogEntries, entry => entry.Message.EndsWith(" - key"));
    }

    [Fact]
    public void A_file_cannot_pull_in_another()
    {
        TestGame.Empty();
        var texts = new Dictionary<string, string>();
        const string Hostile = "<!DOCTYPE r [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><r><string name=\"key\">&x;</string></r>";
        // The read has to fail as a whole: a key stored with an empty text would also mean that
        // the document type had been accepted.
        Assert.False(new StringFile(Hostile, isArabic: false).ReadInto(texts, []));
        Assert.Empty(texts);
    }

    [Fact]
    public void Forcing_a_language_reloads_the_menu_once()
    {
        var game = TestGame.InMenu();
        var loads = 0;
        TixLocalization.OnLanguageChange += () => loads++;
        var before = Scene.FindAll<StartUp>().Single();

        // The second round asks for the language already in use and must not raise the event
        // again, so the count stays at 1. The frames give the reload time to replace the old
        // StartUp.
        for (var i = 0; i < 2; i++)
        {
            TixLocalization.Instance.ForceSetLanguage("zh");
            game.Frames(3);
        }
        Assert.Equal((1, "zh", true), (loads, TixLocalization.Instance.ISOLanguage, TixLocalization.laterByLater));
        Assert.False(before.IsAlive());
    }

    [Theory]
    [InlineData("Arabic", true)]
    [InlineData("French", false)]
    public void A_text_takes_its_arabic_font_only_in_Arabic(string language, bool swapped)
    {
        Load(language);
        var label = new SceneObject("Label");
        var text = label.Add(new UiText { Font = Font.Display, BestFit = false });
        label.Add(new changeFont { arabic = Font.Regular });
        Scene.Spawn(label);

        Assert.Equal((swapped ? Font.Regular : Font.Display, swapped), (text.Font, text.BestFit));
    }

    [Theory]
    [InlineData("Arabic", true)]
    [InlineData("French", false)]
    public void In_Arabic_the_gui_and_the_menu_texts_take_the_arabic_face(string language, bool arabic)
    {
        TestGame.InMenu(new() { Language = language });
        var texts = TixLocalization.Instance;
        var menuText = Scene.Require("MenuCanvas").GetAllInChildren<setLanguageString>().First().Owner.Require<UiText>();

        // Without this the next check would pass whichever font was taken.
        Assert.NotEqual(texts.normFont, texts.arabicFont);
        Assert.Equal(arabic ? texts.arabicFont : texts.normFont, Config.guiskin!["GameLabelMission"].Font);
        Assert.Equal(arabic, menuText.Font.ArabicFamilies is not null);
    }

    [Theory]
    [InlineData("Arabic", 0.9f, TextAlignment.Right)]
    [InlineData("French", 0.1f, TextAlignment.Left)]
    public void A_panel_reads_from_its_right_in_Arabic(string language, float bulletAt, TextAlignment alignment)
    {
        Load(language);
        var panel = new SceneObject("Panel");
        panel.Add(new UiRect());
        var bullet = panel.AddChild("Bullet")
            .Add(new UiRect { AnchorMin = new(0.1f, 0.5f), AnchorMax = new(0.1f, 0.5f), Position = new(8, 0) });
        var text = panel.AddChild("Text").Add(new UiText { Alignment = TextAlignment.Left });
        panel.Add(new MirrorForRightToLeft());
        Scene.Spawn(panel);

        // Mirroring turns an anchor of 0.1 into 1 - 0.1 = 0.9 and an offset of 8 into -8. The sign
        // follows from the anchor: 0.5 - 0.9 is negative, 0.5 - 0.1 is positive.
        Assert.Equal((bulletAt, bulletAt, 8 * MathF.Sign(0.5f - bulletAt)), (bullet.AnchorMin.X, bullet.AnchorMax.X, bullet.Position.X));
        Assert.Equal(alignment, text.Alignment);
    }

    /// <summary>
    /// An empty suffix makes the default file. The catalogue must be replaced after the game has
    /// started and before the component is spawned, or the texts would not come from these files.
    /// </summary>
    private static TestGame Load(string language, params (string Suffix, string Elements)[] files)
    {
        var game = TestGame.Empty(new() { Language = language });
        Resources.Catalog = new();
        foreach (var (suffix, elements) in files)
        {
            // The root declares the xliff prefix because a text may use it, and an undeclared
            // prefix is an error to a reader that knows namespaces.
            Resources.Catalog.Assets[$"Localization/values{suffix}/strings"] =
                () => $"<resources xmlns:xliff=\"urn:oasis:names:tc:xliff:document:1.2\">{elements}</resources>";
        }
        Scene.Spawn(new SceneObject("Language")).Add(new TixLocalization());
        return game;
    }
}
