using System.Text.Json;
using System.Text.Json.Serialization;

namespace Downwash.Game;

/// <summary>What a build would have baked in. An optional <c>settings.json</c> overrides these defaults.</summary>
public sealed record Settings
{
    private const int SmallestSide = 240, LargestSide = 8192;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static Settings Current { get; set; } = new();

    public int Width { get; init => field = Math.Clamp(value, SmallestSide, LargestSide); } = 1280;
    public int Height { get; init => field = Math.Clamp(value, SmallestSide, LargestSide); } = 720;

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

    /// <summary>Reads a settings file; the defaults when there is none.</summary>
    /// <exception cref="InvalidDataException">The file is malformed or unreadable; the message names it and the line.</exception>
    public static Settings Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? new() : new();
        }
        catch (JsonException error)
        {
            // The reader's message may quote the file, line breaks and all.
            var reason = error.Message.Split(" Path: ")[0].ReplaceLineEndings(" ");
            throw new InvalidDataException($"{path}, line {error.LineNumber + 1}: {reason}", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
