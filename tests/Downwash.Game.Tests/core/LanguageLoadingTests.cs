/*
 * Tests how TixLocalization chooses, reads and serves its texts. Most tests go through Load, which
 * starts an empty game in a language, fills the resource catalog with small string files and
 * spawns the component; the results are then read from TixLocalization.Instance. The others start
 * the menu or a flight and look at the texts and fonts on real objects. Catalog and instance are
 * shared static state, so each test sets up its own game before it reads anything.
 */
namespace Downwash.Tests;

public class LanguageLoadingTests
{
    [Theory]
    [InlineData(@"It\'s &amp; %26\n\u00e9", "It's & &\né")]
    [InlineData("<color name=\"red\">a</color> <b>b</b>", "<color=\"red\">a</color> <b>b</b>")]
    [InlineData("a<xliff:g id=\"lineBreak\">\\n</xliff:g>b<!-- note -->", "a\nb")]
    [InlineData(@"bad \q escape", "?")]
    [InlineData("\"  two  blanks \"kept\"\"\n   folded   here\\n ", "  two  blanks kept folded here\n")]
    [InlineData("<![CDATA[<b>not a tag</b> & \\n]]>", "<b>not a tag</b> & \n")]
    [InlineData("Fly to <xliff:g id=\"place\" example=\"Ridge\">%1$s</xliff:g> now", "Fly to %1$s now")]
    [InlineData("an \"open quote", "?")]
    public void Texts_are_unescaped(string written, string read)
    {
        // The empty suffix makes this the default file. A text with a bad escape or an unclosed
        // quote reads as "?", while blanks survive only inside quotes and fold to one outside
        // them.
        Load("English", ("", $"<string name=\"key\">{written}</string>"));
        Assert.Equal(read, TixLocalization.Instance.GetTS("key"));
    }

    /// <summary>
    /// Only real elements lose their tags. In the last case the tags are written as entities, so
    /// they are text and stay, while the blanks at both ends go.
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b> <color name=\"red\">red</color>", "bold red")]
    [InlineData("Fly to <xliff:g id=\"place\">%1$s</xliff:g>\\n", "Fly to %1$s\n")]
    [InlineData(" \\'a\\' &amp; &lt;b&gt;b&lt;/b&gt; ", "'a' & <b>b</b>")]
    public void An_item_is_its_inner_text_with_the_tags_of_its_elements_dropped(string written, string read)
    {
        Load("English", ("", $"<string-array name=\"list\"><item>{written}</item></string-array>"));
        Assert.Equal(read, TixLocalization.Instance.GetAS("list", 0));
    }

    /// <summary>
    /// Only a default and a Portuguese file exist. Dutch ends up with the code "en", whereas
    /// Traditional Chinese keeps "zh" although its text comes from the default file.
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
        // The items hold the digits 0 to 9 with blanks around them; the Arabic digits expected
        // below come from the reading, not from the file.
        var digits = string.Concat(Enumerable.Range(0, 10).Select(digit => $"<item> {digit} </item>"));
        Load("Arabic", ("-ar", $"""
            <string name="key"><b>بب</b></string><string name="toastRate"><b>بب</b></string>
            <string-array name="numbers">{digits}</string-array>
            """));

        // Two letters beh become a final form (U+FE90) and an initial form (U+FE91). The final one
        // comes first because the shaped text is stored in the order in which it is drawn from
        // left to right.
        Assert.Equal("\uFE90\uFE91", TixLocalization.Instance.GetTS("key"));
        // This key is an exception: it keeps both its tags and its unshaped letters.
        Assert.Equal("<b>بب</b>", TixLocalization.Instance.GetTS("toastRate"));
        Assert.Equal("١٢:٠٥", TixLocalization.NumberToLocalizedString("12:05"));
    }

    [Fact]
    public void Every_digit_takes_its_item_even_when_zero_is_written_as_zero()
    {
        // Traced through "012:93": 0 stays 0, 1 takes the first letter of "one", 2 stays 2, the
        // colon passes through, and 9 and 3 have no item and stay as they are.
        Load("English", ("", "<string-array name=\"numbers\"><item>0</item><item>one</item><item>2</item></string-array>"));
        Assert.Equal("0o2:93", TixLocalization.NumberToLocalizedString("012:93"));
    }

    /// <summary>
    /// Turkish has two letters i, and each keeps its dot or its lack of one: i becomes İ, and ı
    /// becomes I.
    /// </summary>
    [Theory]
    [InlineData("Turkish", "istanbul ılık", "İSTANBUL ILIK")]
    [InlineData("English", "istanbul", "ISTANBUL")]
    public void Capitals_keep_the_dots_of_Turkish(string language, string text, string capitals)
    {
        Load(language, ("", "<string name=\"key\">x</string>"));
        Assert.Equal(capitals, TixLocalization.Instance.ToCapitals(text));
    }

    [Fact]
    public void The_first_of_two_texts_wins_and_a_second_array_stops_the_load()
    {
        // The second text is skipped and logged with its key. The second array "a" ends the
        // reading, so "b" is never reached.
        var game = Load("English", ("", """
            <string name="key">first</string><string name="key">second</string>
            <string-array name="a"/><string-array name="a"/><string-array name="b"/>
            """));

        Assert.Equal("first", TixLocalization.Instance.GetTS("key"));
        Assert.Equal(["a"], TixLocalization.Instance.ArrayStrings.Keys);
        Assert.Contains(game.LogEntries, entry => entry.Message.EndsWith(" - key"));
    }

    [Fact]
    public void The_key_is_the_name_wherever_it_stands_and_a_bad_item_costs_only_itself()
    {
        // The name is not the first attribute here. The bad item leaves "?" in its place, so the
        // items after it keep their index, and the next array is still read.
        var game = Load("English", ("", """
            <string translatable="false" name="key">text</string>
            <string-array formatted="false" name="list"><item>one</item><item>bad \q</item><item>three</item></string-array>
            <string-array name="after"><item>four</item></string-array>
            """));
        var language = TixLocalization.Instance;

        Assert.Equal("text", language.GetTS("key"));
        Assert.Equal(["one", "?", "three"], language.ArrayStrings["list"]);
        Assert.Equal(["four"], language.ArrayStrings["after"]);
        Assert.Contains(game.LogEntries, entry => entry.Message.EndsWith(" - item 1 of list"));
    }

    [Fact]
    public void A_placeholder_of_the_system_survives_the_shaping_of_Arabic()
    {
        Load("Arabic", ("-ar", "<string name=\"key\">اذهب إلى <xliff:g id=\"place\">%1$s</xliff:g> في %2$d</string>"));
        var shown = TixLocalization.Instance.GetTS("key");

        Assert.Contains("%1$s", shown);
        Assert.Contains("%2$d", shown);
        // The text is stored in drawing order, so what is read later stands further left: the
        // second placeholder comes first, yet the characters within each one keep their order.
        Assert.True(shown.IndexOf("%2$d") < shown.IndexOf("%1$s"), shown);
    }

    /// <summary>Files that could hold the window or fill the memory, or pull in what is not theirs.</summary>
    public static TheoryData<string, string> HostileFiles => new()
    {
        { "<!DOCTYPE r [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><r><string name=\"key\">&x;</string></r>", "DTD" },
        { "<!DOCTYPE r [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\">]><r><string name=\"key\">&b;</string></r>", "DTD" },
        { $"<r><string name=\"key\">{new string('x', 10 << 20)}</string></r>", "characters" },
        { $"<r>{string.Concat(Enumerable.Repeat("<b>", 100_000))}</r>", "nest deeper" },
        { "<r><string name=\"key\">unclosed</r>", "end tag" },
        { "", "Root element is missing" },
    };

    /// <summary>
    /// The second value is a part of the message that must be logged for the file, so each file has
    /// to fail for its own reason and not by chance.
    /// </summary>
    [Theory, MemberData(nameof(HostileFiles))]
    public void A_file_that_cannot_be_read_gives_way_to_the_default_one(string hostile, string reason)
    {
        var game = TestGame.Empty(new() { Language = "French" });
        var loads = 0;
        // One load is expected in the end: the failed attempt must not announce a language change
        // of its own.
        TixLocalization.OnLanguageChange += () => loads++;
        Resources.Catalog = new();
        Resources.Catalog.Assets["Localization/values/strings"] = () => "<resources><string name=\"key\">hello</string></resources>";
        Resources.Catalog.Assets["Localization/values-fr/strings"] = () => hostile;
        // Taken after the setup and just before the spawn that loads the files, so only the
        // loading is measured.
        var memory = GC.GetTotalAllocatedBytes();
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Scene.Spawn(new SceneObject("Language")).Add(new TixLocalization());

        Assert.Equal(("hello", "en", 1), (TixLocalization.Instance.GetTS("key"), TixLocalization.Instance.ISOLanguage, loads));
        var line = Assert.Single(game.LogEntries, entry => entry.Message.Contains("values-fr/strings"));
        Assert.Contains(reason, line.Message);
        Assert.InRange(clock.ElapsedMilliseconds, 0, 2000);
        // GetTotalAllocatedBytes counts all that was ever allocated, also what has been collected
        // since, so a short burst of memory shows up too. The limit is 200 MiB.
        Assert.InRange(GC.GetTotalAllocatedBytes() - memory, 0, 200 << 20);
    }

    [Fact]
    public void Forcing_a_language_reloads_the_menu_once()
    {
        var game = TestGame.InMenu();
        var loads = 0;
        TixLocalization.OnLanguageChange += () => loads++;
        // Held so that the end of the test can tell a rebuilt menu, in which this object is gone,
        // from one that only changed its texts.
        var before = Scene.FindAll<StartUp>().Single();

        // The second pass asks for the language that is already set and must not load again.
        for (var i = 0; i < 2; i++)
        {
            TixLocalization.Instance.ForceSetLanguage("zh");
            game.Frames(3);
        }
        Assert.Equal((1, "zh", true), (loads, TixLocalization.Instance.ISOLanguage, TixLocalization.laterByLater));
        Assert.False(before.IsAlive());
    }

    [Fact]
    public void The_sign_over_the_garage_pad_is_a_text_in_the_world_that_reads_in_the_loaded_language()
    {
        TestGame.InFlight(1, new() { Language = "Russian" });
        var sign = Scene.FindAll<setLanguageString>().Single(label => label.LocalizationName == "pad_garage");
        Assert.Equal("Гараж", sign.Owner.Require<WorldText>().Text);
    }

    [Theory]
    [InlineData("Arabic", true)]
    [InlineData("French", false)]
    public void A_text_takes_its_arabic_font_only_in_Arabic(string language, bool swapped)
    {
        // No files are given, because only the language matters here.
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

        // If both fonts were the same, the next check would hold in either language and prove
        // nothing.
        Assert.NotEqual(texts.normFont, texts.arabicFont);
        Assert.Equal(arabic ? texts.arabicFont : texts.normFont, Config.guiskin!["GameLabelMission"].Font);
        Assert.Equal(arabic, menuText.Font.ArabicFamilies is not null);
    }

    /// <summary>
    /// Mirroring turns an anchor at 0.1 into 0.9 and an offset of 8 into -8. The expected offset
    /// takes its sign from the anchor: 0.5 - 0.9 is negative, 0.5 - 0.1 positive.
    /// </summary>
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
        // The panel is spawned only when its children are in place, so that the mirroring finds
        // them.
        Scene.Spawn(panel);

        Assert.Equal((bulletAt, bulletAt, 8 * MathF.Sign(0.5f - bulletAt)), (bullet.AnchorMin.X, bullet.AnchorMax.X, bullet.Position.X));
        Assert.Equal(alignment, text.Alignment);
    }

    /// <summary>
    /// The order matters: the game is created with its language, then the catalog is replaced so
    /// that it holds nothing but the given files, and only then does the spawned component read
    /// them. The returned game gives access to the log.
    /// </summary>
    private static TestGame Load(string language, params (string Suffix, string Elements)[] files)
    {
        var game = TestGame.Empty(new() { Language = language });
        Resources.Catalog = new();
        foreach (var (suffix, elements) in files)
        {
            // The suffix is "" for the default file and "-pt" or the like for a language. The root
            // declares the xliff prefix, without which an xliff:g element would not be
            // well-formed.
            Resources.Catalog.Assets[$"Localization/values{suffix}/strings"] =
                () => $"<resources xmlns:xliff=\"urn:oasis:names:tc:xliff:document:1.2\">{elements}</resources>";
        }
        Scene.Spawn(new SceneObject("Language")).Add(new TixLocalization());
        return game;
    }
}
