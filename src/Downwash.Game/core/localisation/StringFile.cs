using System.Net;
using System.Text.RegularExpressions;
using System.Xml;

namespace Downwash.Game;

/// <summary>Reads one language's file of "string" and "string-array" elements.</summary>
public sealed class StringFile(string xml, bool isArabic)
{
    /// <summary>The one text that the system draws itself, so that it must stay unshaped.</summary>
    private const string SystemDrawnKey = "toastRate";

    private const string LineBreakTag = "<xliff:g id=\"lineBreak\" xmlns:xliff=\"urn:oasis:names:tc:xliff:document:1.2\">";

    /// <summary>Adds the file's texts and arrays. A bad text is logged and skipped; a bad file or array is logged and ends the reading.</summary>
    /// <returns>Whether the file was read to its end.</returns>
    public bool ReadInto(Dictionary<string, string> texts, Dictionary<string, List<string>> arrays)
    {
        try
        {
            var document = Parse();
            foreach (XmlElement element in document.GetElementsByTagName("string"))
                AddText(texts, element);
            foreach (XmlElement element in document.GetElementsByTagName("string-array"))
                arrays.Add(KeyOf(element), ItemsOf(element));
            return true;
        }
        catch (Exception error) when (error is XmlException or ArgumentException)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    private static string KeyOf(XmlElement element) => element.HasAttributes ? element.Attributes[0].Value : "";

    private static string Unescape(string text) => WebUtility.HtmlDecode(Regex.Unescape(text))
        .Replace("%26", "&")
        .Replace("<color name=", "<color=")
        .Replace(LineBreakTag, "")
        .Replace("</xliff:g>", "");

    private static string WithoutTags(string text)
    {
        while (text.IndexOf('<') is var open and >= 0 && text.IndexOf('>') is var close and >= 0)
            text = text.Replace(close > open ? text[open..(close + 1)] : throw new ArgumentException("A tag closes before it opens."), "");
        return text;
    }

    private XmlDocument Parse()
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        var document = new XmlDocument { PreserveWhitespace = true };
        document.Load(reader);
        return document;
    }

    private void AddText(Dictionary<string, string> texts, XmlElement element)
    {
        var key = KeyOf(element);
        try
        {
            var text = Unescape(element.InnerXml);
            texts.Add(key, key == SystemDrawnKey ? text : ForDisplay(text, keepDiacritics: true));
        }
        catch (ArgumentException error)
        {
            Log.Warning($"{error.Message} - {key}");
        }
    }

    private List<string> ItemsOf(XmlElement array) =>
    [
        .. array.ChildNodes.Cast<XmlNode>()
            .Where(node => node is not XmlWhitespace)
            .Select(node => ForDisplay(Unescape(node.InnerText.Trim()), keepDiacritics: false)),
    ];

    private string ForDisplay(string text, bool keepDiacritics) =>
        isArabic ? ArabicShaper.Shape(WithoutTags(text), keepDiacritics, hindiDigits: true) : text;
}
