/*
 * Checks the string files in the source tree without starting a game. LanguageFiles finds the
 * files, and LanguageFile.Parse runs the game's own StringFile over one of them and gathers the
 * texts, the arrays and what the reader logged. The fault methods then compare that result with
 * the English file, or judge it alone, and yield one line per fault. A test joins these lines, so
 * that a translator sees the whole list in one run. Two further tests feed small made-up files
 * through the same methods to prove that the checks themselves work.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Downwash.Tests;

/// <summary>
/// Compares every string file with the English one and lists all that a translator must put right: missing or surplus texts,
/// arrays and items, lost placeholders and tags, digits that are not digits, and letters that no installed font can draw.
/// </summary>
public partial class LanguageFileTests
{
    private const string English = "en";

    private static readonly Font[] Fonts = [Font.Regular, Font.Strong, Font.Display];

    /// <summary>The code of every string file that the game has, English included.</summary>
    public static TheoryData<string> Files => [.. LanguageFiles.Codes()];

    [Fact]
    public void Every_language_that_the_game_offers_has_its_string_file() =>
        Assert.All(Languages.Codes.Where(code => code != English), code => Assert.True(
            File.Exists(Path.Combine(LanguageFiles.Folder, "values-" + code, "strings.xml")),
            $"{Languages.NameOf(code)} has no values-{code}/strings.xml, so it would show the English texts."));

    [Fact]
    public void Every_folder_of_string_files_is_one_that_the_game_reads()
    {
        var folders = Directory.EnumerateDirectories(LanguageFiles.Folder).Select(Path.GetFileName).ToArray();

        // The default folder carries no code, so the loop below accepts it by name but would not
        // notice its absence.
        Assert.Contains("values", folders);
        Assert.All(folders, folder => Assert.True(
            folder == "values" || (folder!.StartsWith("values-") && Languages.Codes.Contains(folder["values-".Length..])),
            $"The game never reads the folder {folder}: name it values-CODE with one of {string.Join(", ", Languages.Codes)}."));
        Assert.All(folders, folder => Assert.True(File.Exists(Path.Combine(LanguageFiles.Folder, folder!, "strings.xml")),
            $"{folder} has no strings.xml."));
    }

    /// <summary>A key is named whole, or by the start of a key that the code completes, such as "heli_" and a number.</summary>
    [Fact]
    public void Every_text_of_the_English_file_is_one_that_the_code_uses()
    {
        // All source files become one string, so that finding a key is a plain text search.
        var source = string.Concat(Directory.EnumerateFiles(LanguageFiles.SourceFolder, "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));
        // Group 1 is the fixed part before the brace: from $"heli_{n}" it takes "heli_", which
        // then covers "heli_1", "heli_2" and so on.
        var starts = CompletedKey().Matches(source).Select(match => match.Groups[1].Value).ToArray();
        var english = LanguageFiles.Read(English);

        // The quotes around the key keep a short key from being found inside a longer one.
        var unused = english.Texts.Keys.Concat(english.Arrays.Keys)
            .Where(key => !source.Contains($"\"{key}\"") && !starts.Any(key.StartsWith))
            .ToArray();

        // Comes first so that a pattern which has stopped matching shows itself here, and not as a
        // long list of keys that seem unused.
        Assert.Contains("heli_", starts);
        Assert.True(unused is [], $"No code uses {string.Join(", ", unused)}.");
    }

    [Theory, MemberData(nameof(Files))]
    public void A_string_file_has_every_text_of_the_English_one_and_nothing_else(string code)
    {
        var english = LanguageFiles.Read(English);
        var file = LanguageFiles.Read(code);

        // The English file also passes through here. Compared with itself it can have no missing
        // or surplus texts, so only faults of its reading, digits and glyphs can appear. The chain
        // is lazy and runs in this order, which matters to FaceFaults, because it changes a
        // setting shared by all fonts.
        var faults = file.Faults
            .Concat(TextFaults(english, file))
            .Concat(ArrayFaults(english, file))
            .Concat(DigitFaults(file))
            .Concat(GlyphFaults(file))
            .Concat(FaceFaults(code, file))
            .Select(fault => $"{LanguageFiles.NameOf(code)}: {fault}")
            .ToArray();

        Assert.True(faults is [], $"{faults.Length} faults:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// Assert.Collection checks both number and order: first what the reader logged, then the texts
    /// in English order, the surplus texts, the arrays and the digits. Text "c" gives two faults,
    /// because its first, empty entry is the one that counts and the later "Vas-y" is dropped.
    /// </summary>
    [Fact]
    public void The_check_finds_what_a_careless_translation_gets_wrong()
    {
        var english = LanguageFile.Parse("""
            <resources>
              <string name="a">Fill the chest for :num_stars: stars</string>
              <string name="b">Press &lt;color=#FFD84A&gt;Space&lt;/color&gt;</string>
              <string name="c">Go</string>
              <string-array name="list"><item>one</item><item>two</item></string-array>
            </resources>
            """, isArabic: false);
        var careless = LanguageFile.Parse("""
            <resources>
              <string name="a">Remplis le coffre pour :nombre: étoiles</string>
              <string name="b">Appuie sur Espace</string>
              <string name="c"></string>
              <string name="c">Vas-y</string>
              <string name="d">de trop</string>
              <string-array name="list"><item>un</item></string-array>
              <string-array name="numbers"><item>0</item><item>1</item><item>2</item><item>3</item><item>4</item>
                <item>5</item><item>6</item><item>7</item><item>8</item><item>x</item></string-array>
            </resources>
            """, isArabic: false);

        var faults = careless.Faults.Concat(TextFaults(english, careless)).Concat(ArrayFaults(english, careless))
            .Concat(DigitFaults(careless)).ToArray();

        Assert.Collection(faults,
            fault => Assert.Contains("\"c\" stands twice", fault),
            fault => Assert.Contains("\"a\" has the placeholders :nombre: where English has :num_stars:", fault),
            fault => Assert.Contains("\"b\" has the tags none where English has </color> <color=#FFD84A>", fault),
            fault => Assert.Contains("\"c\" is empty", fault),
            fault => Assert.Contains("surplus text \"d\"", fault),
            fault => Assert.Contains("\"list\" has 1 items where English has 2", fault),
            fault => Assert.Contains("surplus array \"numbers\"", fault),
            fault => Assert.Contains("item 9 of \"numbers\" is \"x\"", fault));
    }

    [Fact]
    public void Placeholders_survive_the_shaping_of_Arabic()
    {
        var arabic = LanguageFile.Parse("""
            <resources><string name="a">املأ الصندوق مقابل :num_stars: نجوم</string></resources>
            """, isArabic: true);
        var english = LanguageFile.Parse("<resources><string name=\"a\">Fill the chest for :num_stars: stars</string></resources>",
            isArabic: false);

        Assert.Empty(TextFaults(english, arabic));
        Assert.Empty(GlyphFaults(arabic));
        Assert.Contains(":num_stars:", arabic.Texts["a"]);
        // The source word begins with a plain alef and lam side by side. That they are gone proves
        // that the shaping ran; otherwise an untouched text would pass the placeholder check just
        // as well.
        Assert.DoesNotContain("\u0627\u0644", arabic.Texts["a"]);
    }

    /// <summary>
    /// Yields at most one fault for each key, since Mismatch stops at the first one it finds.
    /// </summary>
    private static IEnumerable<string> TextFaults(LanguageFile english, LanguageFile file)
    {
        foreach (var (key, text) in english.Texts)
        {
            if (!file.Texts.TryGetValue(key, out var translated))
                yield return $"missing text \"{key}\"";
            else if (Mismatch(text, translated, file.IsArabic) is { } fault)
                yield return $"\"{key}\" {fault}";
        }
        foreach (var key in file.Texts.Keys.Except(english.Texts.Keys))
            yield return $"surplus text \"{key}\"";
    }

    private static IEnumerable<string> ArrayFaults(LanguageFile english, LanguageFile file)
    {
        foreach (var (key, items) in english.Arrays)
        {
            if (!file.Arrays.TryGetValue(key, out var translated))
                yield return $"missing array \"{key}\"";
            else if (translated.Count != items.Count)
                yield return $"\"{key}\" has {translated.Count} items where English has {items.Count}";
            else
            {
                // Runs only when both lists are equally long, so the index is valid in each.
                for (var i = 0; i < items.Count; i++)
                {
                    if (Mismatch(items[i], translated[i], file.IsArabic) is { } fault)
                        yield return $"item {i} of \"{key}\" {fault}";
                }
            }
        }
        foreach (var key in file.Arrays.Keys.Except(english.Arrays.Keys))
            yield return $"surplus array \"{key}\"";
    }

    /// <summary>
    /// Returns the first difference as the end of a sentence that the caller begins with the key,
    /// or null when the texts agree. An empty translation is tested first, as it would otherwise be
    /// reported as lost placeholders. A text that is blank in English may be blank in the
    /// translation too.
    /// </summary>
    private static string? Mismatch(string english, string translated, bool isArabic)
    {
        if (translated.Trim() == "" && english.Trim() != "")
            return "is empty";
        // "is var" matches whatever it is given and serves only to name the two lists, so the real
        // condition is that they differ.
        if (Listed(Placeholder(), english) is var wanted && Listed(Placeholder(), translated) is var found && wanted != found)
            return $"has the placeholders {found} where English has {wanted}";
        // Arabic is read without its tags, so only the other languages must keep them.
        if (!isArabic && Listed(Tag(), english) is var tags && Listed(Tag(), translated) is var kept && tags != kept)
            return $"has the tags {kept} where English has {tags}";
        return null;
    }

    /// <summary>
    /// Sorting makes the order in the sentence irrelevant: "%2$d %1$s" and "%1$s %2$d" both give
    /// "%1$s %2$d". Repeats are kept, so a placeholder used twice in English must also stand twice
    /// in the translation.
    /// </summary>
    private static string Listed(Regex pattern, string text) => pattern.Matches(text) is { Count: > 0 } matches
        ? string.Join(' ', matches.Select(match => match.Value).Order(StringComparer.Ordinal))
        : "none";

    /// <summary>Each item of "numbers" is read as its first letter, which must be the digit of its place.</summary>
    private static IEnumerable<string> DigitFaults(LanguageFile file)
    {
        // A missing array is no fault here; ArrayFaults reports it if English has one.
        if (!file.Arrays.TryGetValue("numbers", out var digits))
            yield break;
        // A wrong count does not end the check, so the items that are there are still examined
        // below.
        if (digits.Count != 10)
            yield return $"\"numbers\" has {digits.Count} items, not the ten digits";
        foreach (var (place, digit) in digits.Index())
        {
            // The length is tested first, so an empty item never reaches digit[0].
            // GetDecimalDigitValue knows the digits of all scripts, giving 3 for both '3' and '٣',
            // and returns -1 for anything else, which equals no place.
            if (digit.Length != 1 || CharUnicodeInfo.GetDecimalDigitValue(digit[0]) != place)
                yield return $"item {place} of \"numbers\" is \"{digit}\", not the digit {place}";
        }
    }

    private static IEnumerable<string> GlyphFaults(LanguageFile file)
    {
        var layout = new TextLayout();
        // Texts and array items are put into one sequence, each with the name under which a fault
        // is reported.
        var texts = file.Texts.Select(text => (Name: $"\"{text.Key}\"", Text: text.Value)).Concat(
            file.Arrays.SelectMany(array => array.Value.Select((item, i) => (Name: $"item {i} of \"{array.Key}\"", Text: item))));
        foreach (var (name, text) in texts)
        {
            // Stops at the first font that lacks a glyph, so a text is listed once even if several
            // fonts fail. The outcome depends on the fonts installed where the test runs.
            if (Fonts.FirstOrDefault(font => layout.Set(text, new TextFormat(font, 20)).LacksGlyphs) is { } font)
                yield return $"{name} has a letter that no installed font draws in {font.Families[0]}";
        }
    }

    /// <summary>Japanese and Korean ideographs differ in form from the Chinese ones: each language's must come from its own face.</summary>
    private static IEnumerable<string> FaceFaults(string code, LanguageFile file)
    {
        if (code is not ("ja" or "ko" or "zh"))
            yield break;
        // The default arm can only mean "zh", because other codes have left above.
        var (region, family) = code switch
        {
            "ja" => (Ideographs.Japanese, "Noto Sans CJK JP"),
            "ko" => (Ideographs.Korean, "Noto Sans CJK KR"),
            _ => (Ideographs.Chinese, "Noto Sans CJK SC"),
        };
        var layout = new TextLayout();
        // This setting is shared by all fonts and must stand before the first layout. As the
        // method is an iterator, the line runs only when the enumeration gets here, after
        // GlyphFaults has finished.
        Font.UseIdeographsOf(region);
        try
        {
            foreach (var (key, text) in file.Texts)
            {
                // Only characters from U+3040 to U+9FFF, which take in kana and the common
                // ideographs, and the Hangul syllables from U+AC00 are judged. Latin letters,
                // digits and spaces may come from another face. glyph.Source is the index in the
                // text of the character that the glyph draws.
                var faces = layout.Set(text, new TextFormat(Font.Regular, 20)).Glyphs.ToArray()
                    .Where(glyph => text[glyph.Source] is (>= '\u3040' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7AF'))
                    .Select(glyph => glyph.Face.Typeface.FamilyName).Distinct().Where(face => face != family).ToArray();
                if (faces is [_, ..])
                    yield return $"\"{key}\" is drawn in {string.Join(", ", faces)}, not in {family} (install the package fonts-noto-cjk)";
            }
        }
        finally
        {
            // Puts the shared setting back to Chinese for whatever lays out text next, also when
            // the caller stops enumerating early and disposes of the iterator.
            Font.UseIdeographsOf(Ideographs.Chinese);
        }
    }

    /// <summary>
    /// Finds an interpolated string that opens with lower-case letters and at least one underscore
    /// and runs straight into a brace. "level_help_message_{" fits too; a start with a digit or a
    /// capital does not.
    /// </summary>
    [GeneratedRegex("\\$\"([a-z]+_[a-z_]*)\\{")]
    private static partial Regex CompletedKey();

    /// <summary>The game's own placeholders, and the system's such as "%1$s" and "%d".</summary>
    [GeneratedRegex(":[a-z_]+:|%(?:\\d+\\$)?[-+#0]*\\d*(?:\\.\\d+)?[sdfxXc]")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The word boundary keeps "&lt;br&gt;" from counting as "&lt;b&gt;". The match includes the
    /// attribute, so a changed colour value counts as a changed tag.
    /// </summary>
    [GeneratedRegex("</?(?:b|i|color)\\b[^>]*>")]
    private static partial Regex Tag();
}

/// <summary>One string file as the game reads it, and what went wrong in the reading.</summary>
public sealed class LanguageFile
{
    public required bool IsArabic { get; init; }
    public Dictionary<string, string> Texts { get; } = [];
    public Dictionary<string, List<string>> Arrays { get; } = [];
    public List<string> Faults { get; } = [];

    /// <summary>
    /// Does not throw for a file that StringFile refuses with InvalidDataException: the refusal
    /// becomes a fault, and the comparison with English still runs on whatever was read.
    /// </summary>
    public static LanguageFile Parse(string xml, bool isArabic)
    {
        var file = new LanguageFile { IsArabic = isArabic };
        // Turns the reader's log entries into faults and skips those of level Info. The key is
        // what follows the last " - ", so a "same key" message that ends in " - c" becomes: "c"
        // stands twice.
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Info)
                return;
            var key = entry.Message.Split(" - ")[^1];
            file.Faults.Add(entry.Message.Contains("same key") ? $"\"{key}\" stands twice, and the first one counts"
                : $"could not be read: {entry.Message}");
        }
        // StringFile reports single bad entries only through the log, so the handler must be in
        // place before the reading starts.
        Log.Written += Note;
        try
        {
            // A false result means that the reader stopped early, as it does at a second array of
            // the same name.
            if (!new StringFile(xml, isArabic).ReadInto(file.Texts, file.Arrays))
                file.Faults.Add("the file could not be read to its end");
        }
        catch (InvalidDataException error)
        {
            file.Faults.Add($"the file is refused: {error.Message}");
        }
        finally
        {
            // Log.Written outlives this call; a handler left on it would go on adding the faults
            // of later files to this one.
            Log.Written -= Note;
        }
        return file;
    }
}

/// <summary>Where the string files lie in the source tree.</summary>
public static class LanguageFiles
{
    /// <summary>
    /// Three steps up from tests/Downwash.Game.Tests/content is the root of the source tree.
    /// </summary>
    public static string Folder => Path.GetFullPath(Path.Combine(TestsFolder(), "..", "..", "..", "resources", "Localization"));

    /// <summary>English first, then every language that has a folder of its own.</summary>
    public static IEnumerable<string> Codes() => Directory.EnumerateDirectories(Folder)
        .Select(folder => Path.GetFileName(folder)!)
        .Select(folder => folder == "values" ? "en" : folder["values-".Length..])
        .Where(code => code == "en" || Languages.Codes.Contains(code))
        .OrderBy(code => code != "en")
        .ThenBy(code => code, StringComparer.Ordinal);

    public static string SourceFolder => Path.GetFullPath(Path.Combine(TestsFolder(), "..", "..", "..", "src"));

    /// <summary>
    /// The reverse of Codes: "en" leads to the folder "values", "pt" to "values-pt".
    /// </summary>
    public static string PathOf(string code) => Path.Combine(Folder, code == "en" ? "values" : $"values-{code}", "strings.xml");

    /// <summary>
    /// The Arabic flag makes the reader drop tags and shape the letters, so the checks see the text
    /// as the game would show it.
    /// </summary>
    public static LanguageFile Read(string code) => LanguageFile.Parse(File.ReadAllText(PathOf(code)), isArabic: code == "ar");

    public static string NameOf(string code) => Path.GetRelativePath(Path.Combine(Folder, "..", ".."), PathOf(code));

    /// <summary>
    /// The compiler fills in the path of the source file that holds the call. The method must
    /// therefore be called without an argument and from this file, or the relative paths above
    /// start from the wrong folder. It also means that the tests need the source tree to lie where
    /// it was compiled.
    /// </summary>
    private static string TestsFolder([CallerFilePath] string thisFile = "") => Path.GetDirectoryName(thisFile)!;
}
