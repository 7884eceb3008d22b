using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Downwash.Game;

/// <summary>
/// What a build would have baked in. An optional <c>settings.json</c> overrides these defaults, value by value: one that is
/// of the wrong kind or out of range leaves its default in place, and the game starts all the same.
/// </summary>
public sealed record Settings
{
    private const int SmallestSide = 240, LargestSide = 8192;
    private const int LargestFile = 1024 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private static readonly JsonReaderOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly Dictionary<string, (int Lowest, int Highest)> Ranges = new()
    {
        [nameof(Width)] = (SmallestSide, LargestSide),
        [nameof(Height)] = (SmallestSide, LargestSide),
    };

    public static Settings Current { get; set; } = new();

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Where each value that the file gave and that was not taken stands, as "settings.json:3 "width"", for the player to be told.</summary>
    [JsonIgnore]
    public List<string> Refused { get; init; } = [];

    /// <summary>Plays with the on-screen sticks, the mouse being a finger, in place of the keyboard.</summary>
    public bool Touch { get; init; }

    /// <summary>Where the launch statistics go. Like every host it is empty by default, and then nothing is sent.</summary>
    public string StatisticsHost { get; init; } = "";

    /// <summary>The time service that the daily chest trusts over the device's clock.</summary>
    public string TimeHost { get; init; } = "";

    /// <summary>Ten letters, shared with the time service, with which it proves its replies.</summary>
    public string TimeCheckKey { get; init; } = "RotorBlade";

    /// <summary>Twelve letters and digits that stand in when the scramble is given no key.</summary>
    public string DefaultScrambleKey { get; init; } = "d0wnW4sh7Key";

    /// <summary>The address that the menu's social button opens; without one the button is not shown.</summary>
    public string SocialPage { get; init; } = "";

    public TargetStore Store { get; init; }

    /// <summary>The edition for the partner's stores: in Chinese, with the partner's SDK in place of the other services.</summary>
    public bool PartnerEdition { get; init; }

    public string ApplicationId { get; init; } = "com.vorrik.downwash";
    public string CompanyName { get; init; } = "Vorrik";

    /// <summary>Names the folder in which the distribution service leaves its store-information file.</summary>
    public string CloudProjectId { get; init; } = "downwash";

    // Where the lists of cross-promotion adverts come from.
    public string PublisherAdvertHost { get; init; } = "";
    public string SiblingAdvertHost { get; init; } = "";

    // The stores' hosts, and the publisher's and the game's pages on them.
    public string GooglePlayHost { get; init; } = "";
    public string AppleStoreHost { get; init; } = "";
    public string AppleLookupHost { get; init; } = "";
    public string AppleAppId { get; init; } = "";
    public string GooglePlayDeveloperPage { get; init; } = "";
    public string AppleDeveloperPage { get; init; } = "";
    public string UptodownDeveloperPage { get; init; } = "";
    public string UptodownGamePage { get; init; } = "";
    public string SamsungSellerId { get; init; } = "";

    /// <summary>The word that opens the ad network's test tool from the developer prompt.</summary>
    public string AdTestCommand { get; init; } = "58plumbs";

    /// <summary>Stands in for what a tapped notification would launch the game with, such as "notificationId:1".</summary>
    public string LaunchExtras { get; init; } = "";

    /// <summary>
    /// Reads a settings file; the defaults when there is none. An unknown key is a warning in the log. A value of the wrong
    /// kind or out of range, and a file that is malformed or cannot be read, are logged with the file, the line and the
    /// key, listed in <see cref="Refused"/>, and leave the defaults in their place.
    /// </summary>
    public static Settings Read(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
                return new();
            if (new FileInfo(path).Length > LargestFile)
                return Unread(path, 1, $"it is longer than {LargestFile / 1024} KB");
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Unread(path, 1, error.Message);
        }
        var settings = new Settings();
        var reader = new Utf8JsonReader(bytes, Reading);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return Unread(path, 1, "it does not hold one object, { ... }");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (key, line) = (reader.GetString()!, LineOf(bytes, reader.TokenStartIndex));
                reader.Read();
                using var value = JsonDocument.ParseValue(ref reader);
                settings.Take(path, line, key, value.RootElement);
            }
        }
        catch (JsonException error)
        {
            // The reader's message may quote the file, line breaks and all.
            return Unread(path, (int)(error.LineNumber ?? 0) + 1, error.Message.Split(" LineNumber:")[0].ReplaceLineEndings(" "));
        }
        return settings;
    }

    private static Settings Unread(string path, int line, string reason)
    {
        Log.Error($"{path}, line {line}: the file is not used ({reason.TrimEnd('.')}); every setting keeps its default.");
        return new() { Refused = [$"{Path.GetFileName(path)}:{line}"] };
    }

    private static int LineOf(byte[] bytes, long index) => bytes.AsSpan(0, (int)index).Count((byte)'\n') + 1;

    private void Take(string path, int line, string key, JsonElement value)
    {
        var property = typeof(Settings).GetProperty(key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
        if (property is null || property.Name == nameof(Refused))
        {
            Log.Warning($"{path}, line {line}: \"{key}\" is not a setting of this game and is left out.");
            return;
        }
        var fallback = property.GetValue(this);
        object? taken;
        try
        {
            taken = value.Deserialize(property.PropertyType, Format);
        }
        catch (JsonException)
        {
            taken = null;
        }
        var (lowest, highest) = Ranges.GetValueOrDefault(property.Name, (int.MinValue, int.MaxValue));
        if (taken is null || (taken is int number && (number < lowest || number > highest)))
        {
            Log.Error($"{path}, line {line}: \"{key}\" must be {Expected(property, lowest, highest)}; its default, {Shown(fallback)}, is used.");
            Refused.Add($"{Path.GetFileName(path)}:{line} \"{key}\"");
            return;
        }
        property.SetValue(this, taken);
    }

    private static string Expected(PropertyInfo property, int lowest, int highest) => property.PropertyType switch
    {
        var type when type == typeof(int) => lowest == int.MinValue ? "a whole number" : $"a whole number from {lowest} to {highest}",
        var type when type == typeof(bool) => "true or false",
        var type when type.IsEnum => "one of " + string.Join(", ", Enum.GetNames(type).Select(name => $"\"{name}\"")),
        _ => "a text in quotes",
    };

    private static string Shown(object? value) => value switch
    {
        string text => $"\"{text}\"",
        bool flag => flag ? "true" : "false",
        Enum choice => $"\"{choice}\"",
        _ => $"{value}",
    };
}
