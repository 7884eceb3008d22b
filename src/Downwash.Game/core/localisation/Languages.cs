namespace Downwash.Game;

/// <summary>The languages that the game speaks, by ISO code and lower-case English name.</summary>
public static class Languages
{
    private const string DebugCode = "debug";

    private static readonly (string Code, string Name)[] Table =
    [
        ("en", "english"), ("fr", "french"), ("de", "german"), ("es", "spanish"), ("it", "italian"), ("pt", "portuguese"),
        ("pl", "polish"), ("ru", "russian"), ("uk", "ukrainian"), ("tr", "turkish"), ("id", "indonesian"), ("th", "thai"),
        ("ja", "japanese"), ("ko", "korean"), ("zh", "chinese"), ("zh", "chinesesimplified"), ("zh", "chinesetraditional"),
        ("ar", "arabic"), (DebugCode, "debug"),
    ];

    public static IReadOnlyList<string> Codes { get; } = [.. Table.Select(row => row.Code).Distinct().Where(code => code != DebugCode)];

    /// <summary>The code of a name in any case; English for a language that the game does not speak.</summary>
    public static string CodeOf(string name) =>
        Table.FirstOrDefault(row => row.Name.Equals(name, StringComparison.OrdinalIgnoreCase), Table[0]).Code;

    /// <summary>The name of a lower-case code; English for any other.</summary>
    public static string NameOf(string code) => Table.FirstOrDefault(row => row.Code == code, Table[0]).Name;
}
