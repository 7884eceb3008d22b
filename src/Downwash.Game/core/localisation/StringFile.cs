using System.Globalization;
using System.Text;
using System.Xml;

namespace Downwash.Game;

/// <summary>
/// One language's file of "string" and "string-array" elements, read by the rules of the Android resource format: blanks
/// outside quotes fold into one, quotes keep their blanks and are dropped, backslash escapes, CDATA as plain text, and the
/// text of an xliff:g element without its tag.
/// </summary>
public sealed class StringFile
{
    /// <summary>Far more than any language needs; a larger file is refused before it is parsed.</summary>
    public const int MaxLength = 1 << 20;

    /// <summary>Resources, an array, an item, and a few levels of tags inside a text.</summary>
    public const int MaxDepth = 16;

    /// <summary>The one text that the system draws itself, so that it must stay unshaped.</summary>
    private const string SystemDrawnKey = "toastRate";

    private const string XliffNamespace = "urn:oasis:names:tc:xliff:document:1.2";

    private readonly XmlDocument document;
    private readonly bool isArabic;

    /// <summary>Parses a file, or throws <see cref="InvalidDataException"/> with the reason why it is refused.</summary>
    public StringFile(string xml, bool isArabic)
    {
        this.isArabic = isArabic;
        if (xml.Length > MaxLength)
            throw new InvalidDataException($"it holds {xml.Length} characters, more than the {MaxLength} allowed");
        try
        {
            CheckDepth(xml);
            document = Parse(xml);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// Adds the file's texts and arrays. A text that cannot be read is logged and left out, an array item that cannot be
    /// read is logged and reads "?"; a second array of the same key is logged and ends the reading.
    /// </summary>
    /// <returns>Whether the file was read to its end.</returns>
    public bool ReadInto(Dictionary<string, string> texts, Dictionary<string, List<string>> arrays)
    {
        foreach (XmlElement element in document.GetElementsByTagName("string"))
            AddText(texts, element);
        foreach (XmlElement element in document.GetElementsByTagName("string-array"))
        {
            var key = KeyOf(element);
            if (!arrays.TryAdd(key, ItemsOf(key, element)))
            {
                Log.Error($"An array with the same key has already been added. - {key}");
                return false;
            }
        }
        return true;
    }

    /// <summary>Reads one file for a language; the log names the file and the reason when it is refused.</summary>
    public static StringFile? TryOpen(string name, Func<string?> load, bool isArabic)
    {
        try
        {
            return load() is { } xml ? new StringFile(xml, isArabic) : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or DecoderFallbackException)
        {
            Log.Error($"The string file {name} is refused: {error.Message}");
            return null;
        }
    }

    /// <summary>The "name" attribute, wherever it stands; else the first attribute.</summary>
    private static string KeyOf(XmlElement element) =>
        element.GetAttributeNode("name")?.Value ?? (element.HasAttributes ? element.Attributes[0].Value : "");

    private static void CheckDepth(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), Settings());
        while (reader.Read())
        {
            if (reader.Depth > MaxDepth)
                throw new InvalidDataException($"its elements nest deeper than {MaxDepth} levels (line {((IXmlLineInfo)reader).LineNumber})");
        }
    }

    private static XmlDocument Parse(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), Settings());
        var document = new XmlDocument { PreserveWhitespace = true };
        document.Load(reader);
        return document;
    }

    /// <summary>No document type, so no entities of the file's own and nothing pulled in from elsewhere.</summary>
    private static XmlReaderSettings Settings() => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        MaxCharactersInDocument = MaxLength,
    };

    private void AddText(Dictionary<string, string> texts, XmlElement element)
    {
        var key = KeyOf(element);
        try
        {
            var text = ReadText(element, keepTags: true);
            var shown = key == SystemDrawnKey ? text : ForDisplay(text, keepDiacritics: true);
            if (!texts.TryAdd(key, shown))
                Log.Warning($"An item with the same key has already been added. - {key}");
        }
        catch (FormatException error)
        {
            Log.Warning($"{error.Message} - {key}");
        }
    }

    private List<string> ItemsOf(string key, XmlElement array)
    {
        var items = new List<string>();
        foreach (XmlNode node in array.ChildNodes)
        {
            if (node is XmlWhitespace or XmlSignificantWhitespace)
                continue;
            try
            {
                items.Add(ForDisplay(ReadText(node, keepTags: false), keepDiacritics: false));
            }
            catch (FormatException error)
            {
                Log.Warning($"{error.Message} - item {items.Count} of {key}");
                items.Add("?");
            }
        }
        return items;
    }

    private string ForDisplay(string text, bool keepDiacritics) =>
        isArabic ? ArabicShaper.Shape(WithoutTags(text), keepDiacritics, hindiDigits: true) : text;

    /// <summary>Tags are dropped for Arabic, whose texts the shaper lays out letter by letter.</summary>
    private static string WithoutTags(string text)
    {
        while (text.IndexOf('<') is var open and >= 0 && text.IndexOf('>') is var close and >= 0)
            text = text.Replace(close > open ? text[open..(close + 1)] : throw new FormatException("A tag closes before it opens."), "");
        return text;
    }

    /// <summary>
    /// The text of an element or an item. A text keeps the tags of its child elements as markup for the text renderer; an
    /// item is its inner text only, the text of its child elements without their tags.
    /// </summary>
    private static string ReadText(XmlNode node, bool keepTags)
    {
        var reader = new TextReader(keepTags);
        if (node is XmlElement element)
            reader.Read(element);
        else
            reader.ReadNode(node);
        return reader.Finish().Replace("%26", "&").Replace("<color name=", "<color=");
    }

    /// <summary>Gathers a text across its nodes, folding blanks as it goes.</summary>
    private sealed class TextReader(bool keepTags)
    {
        private readonly StringBuilder text = new();
        private bool quoted, blankDue;

        public void Read(XmlNode parent)
        {
            foreach (XmlNode node in parent.ChildNodes)
                ReadNode(node);
        }

        public void ReadNode(XmlNode node)
        {
            switch (node)
            {
                case XmlCharacterData data when node is not XmlComment:
                    Add(data.Data);
                    break;
                case XmlElement { LocalName: "g", NamespaceURI: XliffNamespace }:
                case XmlElement when !keepTags:
                    Read(node);
                    break;
                case XmlElement tag:
                    Markup($"<{tag.Name}{Attributes(tag)}>");
                    Read(tag);
                    Markup($"</{tag.Name}>");
                    break;
            }
        }

        public string Finish()
        {
            if (quoted)
                throw new FormatException("A quote is opened and never closed.");
            return text.ToString();
        }

        private static string Attributes(XmlElement tag)
        {
            var written = new StringBuilder();
            foreach (XmlAttribute attribute in tag.Attributes)
                written.Append(' ').Append(attribute.Name).Append("=\"").Append(attribute.Value).Append('"');
            return written.ToString();
        }

        private void Markup(string tag)
        {
            Flush();
            text.Append(tag);
        }

        private void Flush()
        {
            if (blankDue && text.Length > 0)
                text.Append(' ');
            blankDue = false;
        }

        private void Add(string data)
        {
            for (var i = 0; i < data.Length; i++)
            {
                var letter = data[i];
                if (letter == '"')
                {
                    Flush();
                    quoted = !quoted;
                }
                else if (letter == '\\')
                {
                    Flush();
                    i = Escaped(data, i + 1);
                }
                else if (!quoted && letter is ' ' or '\t' or '\n' or '\r')
                    blankDue = true;
                else
                {
                    Flush();
                    text.Append(letter);
                }
            }
        }

        /// <summary>Writes the escape that stands at <paramref name="at"/>, and gives the place of its last letter.</summary>
        private int Escaped(string data, int at)
        {
            var code = at < data.Length ? data[at] : '\0';
            switch (code)
            {
                case 'n': text.Append('\n'); return at;
                case 't': text.Append('\t'); return at;
                case '\\' or '"' or '\'' or '@' or '?': text.Append(code); return at;
                case 'u' when at + 4 < data.Length
                    && int.TryParse(data.AsSpan(at + 1, 4), NumberStyles.AllowHexSpecifier, null, out var value):
                    text.Append((char)value);
                    return at + 4;
                default:
                    throw new FormatException($"Unrecognized escape sequence \\{code}.");
            }
        }
    }
}
