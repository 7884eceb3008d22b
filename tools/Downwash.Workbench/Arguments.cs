namespace Downwash.Workbench;

/// <summary>A command's arguments: plain words, options written as <c>--name value</c>, and switches written as <c>--name</c>.</summary>
public sealed class Arguments
{
    /// <summary>The options that take no value.</summary>
    private static readonly string[] Switches = ["--human"];

    private readonly Dictionary<string, string> options = [];

    public Arguments(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (Switches.Contains(args[i]))
                options[args[i][2..]] = "";
            else if (args[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length)
                options[args[i][2..]] = args[++i];
            else
                Words.Add(args[i]);
        }
    }

    public List<string> Words { get; } = [];

    public string? Text(string option) => options.GetValueOrDefault(option);

    public bool Has(string option) => options.ContainsKey(option);

    public int? Number(string option) => Text(option) is { } text ? int.Parse(text) : null;
}
