using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Downwash.Engine;

/// <summary>
/// Turns Arabic from reading order into display order: joined letter forms, laid out from left to right, line by line.
/// Numbers, Latin words and placeholders such as ":name:" keep their own order.
/// </summary>
public static partial class ArabicShaper
{
    private const char FirstLetter = '\u0621', LastLetter = '\u064A', Tatweel = '\u0640', Lam = '\u0644';
    private const char FirstForm = '\uFE80', FirstLamAlef = '\uFEF5', HindiZero = '\u0660';
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const string Brackets = "()[]{}<>«»";
    private const char NoBreakSpace = '\u00A0';

    /// <summary>
    /// How many presentation forms each letter has, from hamza to yeh. Unicode lists them in this order, each letter's as
    /// isolated, final, initial, medial; a letter with two joins only to the one before it.
    /// </summary>
    private const string FormCounts = "12222424244444222244444444" + "000000" + "4444444224";

    /// <summary>The letters of foreign sounds, as in names and loanwords: peh, tcheh, jeh, veh, keheh, gaf and farsi yeh.</summary>
    private static readonly Dictionary<char, (char Isolated, int Forms)> Borrowed = new()
    {
        ['\u067E'] = ('\uFB56', 4),
        ['\u0686'] = ('\uFB7A', 4),
        ['\u0698'] = ('\uFB8A', 2),
        ['\u06A4'] = ('\uFB6A', 4),
        ['\u06A9'] = ('\uFB8E', 4),
        ['\u06AF'] = ('\uFB92', 4),
        ['\u06CC'] = ('\uFBFC', 4),
    };

    public static string Shape(string text, bool keepDiacritics, bool hindiDigits) =>
        string.Join('\n', text.Split('\n').Select(line =>
        {
            var letters = keepDiacritics ? line : string.Concat(line.Where(letter => !IsMark(letter)));
            return InDisplayOrder(Joined(letters), hindiDigits);
        }));

    private static char InHindiDigits(char letter) => char.IsAsciiDigit(letter) ? (char)(HindiZero + letter - '0') : letter;

    private static bool IsMark(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark;

    private static int FormCount(char letter) => letter is >= FirstLetter and <= LastLetter
        ? FormCounts[letter - FirstLetter] - '0'
        : Borrowed.GetValueOrDefault(letter).Forms;

    private static bool JoinsNext(char letter) => letter == Tatweel || FormCount(letter) == 4;

    private static bool JoinsPrevious(char letter) => letter == Tatweel || FormCount(letter) >= 2;

    private static char IsolatedForm(char letter) => Borrowed.TryGetValue(letter, out var borrowed)
        ? borrowed.Isolated
        : (char)(FirstForm + FormCounts.Take(letter - FirstLetter).Sum(count => count - '0'));

    private static string Joined(string line)
    {
        var joined = new StringBuilder();
        var previous = ' ';
        for (var i = 0; i < line.Length; i++)
        {
            var letter = line[i];
            if (IsMark(letter))
            {
                joined.Append(letter);
                continue;
            }

            var marks = line.Skip(i + 1).TakeWhile(IsMark).Count();
            var next = line.ElementAtOrDefault(i + 1 + marks);
            var final = JoinsNext(previous) && JoinsPrevious(letter) ? 1 : 0;
            if (letter == Lam && Alefs.IndexOf(next) is var alef and >= 0)
            {
                joined.Append((char)(FirstLamAlef + 2 * alef + final)).Append(line, i + 1, marks);
                i += marks + 1;
                previous = next;
                continue;
            }

            var initial = JoinsNext(letter) && JoinsPrevious(next) ? 2 : 0;
            joined.Append(FormCount(letter) == 0 ? letter : (char)(IsolatedForm(letter) + final + initial));
            previous = letter;
        }
        return joined.ToString();
    }

    private static string InDisplayOrder(string line, bool hindiDigits) =>
        string.Concat(Pieces().Matches(line).Select(piece => piece.Value switch
        {
            [':' or '%', _, ..] placeholder => placeholder,
            var other when hindiDigits => string.Concat(Mirrored(other).Select(InHindiDigits)),
            var other => Mirrored(other),
        }).Reverse());

    /// <summary>
    /// A bracket turns round with the line. Latin words that belong together keep to one line, since a break between them
    /// would put the second word on the line that is read first.
    /// </summary>
    private static string Mirrored(string piece) => piece switch
    {
        [var letter] when Brackets.IndexOf(letter) is var index and >= 0 => Brackets[index ^ 1].ToString(),
        [var first, ..] when char.IsAsciiLetter(first) => piece.Replace(' ', NoBreakSpace),
        _ => piece,
    };

    /// <summary>
    /// What stays together when a line is turned round: a placeholder (":name:", or "%1$s" and "%d" as the system formats
    /// them), Latin words, a number, or a letter with its marks.
    /// </summary>
    [GeneratedRegex(@":[a-z_]+:|%(?:\d+\$)?[-+#0]*\d*(?:\.\d+)?[sdfxXc%]|[A-Za-z][A-Za-z0-9]*(?:[ .'/+\-]+[A-Za-z0-9]+)*|\d+(?:[.,:]\d+)*|\p{Cs}{2}|.\p{Mn}*")]
    private static partial Regex Pieces();
}
