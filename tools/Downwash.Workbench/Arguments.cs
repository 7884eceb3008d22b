namespace Downwash.Workbench;

/// <summary>A command's arguments: plain words, and options written as <c>--name value</c>.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];

    public Arguments(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length)
                options[args[i][2..]] = args[++i];
            else
                Words.Add(args[i]);
        }
    }

    public List<string> Words { get; } = [];

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int? Number(string option) => Text(option) is { } text ? int.Parse(text) : null;
}
