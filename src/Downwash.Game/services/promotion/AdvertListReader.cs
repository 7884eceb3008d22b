using System.Text.Json;
using System.Text.RegularExpressions;

namespace Downwash.Game;

/// <summary>
/// Merges a downloaded advert list into a new table, one entry at a time, taking over from the live table the rotations and
/// the pictures that are still current. Nothing in the list is trusted: a cache file is named only from a checked slot id.
/// </summary>
internal sealed partial class AdvertListReader(string bundleId, List<string> installedApps, AdJsonFileData? live)
{
    /// <summary>The list as merged so far.</summary>
    public AdJsonFileData List { get; } = new();

    /// <summary>Some advert has a picture that the live table did not have, so the list's slots must be refreshed.</summary>
    public bool NeedsRefresh { get; private set; } = live is null;

    /// <summary>Adverts whose pictures are still current in the live table, with their live counterparts.</summary>
    private readonly List<(AdData Advert, AdData Live)> carried = [];

    /// <summary>A slot that the live table does not have: every rotation starts at random.</summary>
    private bool startsAtRandom;

    /// <summary>The entries of a downloaded list.</summary>
    /// <exception cref="InvalidDataException">The list cannot be used; the message is the one to report.</exception>
    public static JsonSlotData?[] Entries(WebRequest reply)
    {
        if (reply.Error is { } failure)
            throw new InvalidDataException("IAS JSON download error - " + failure);
        if (reply.Text.Contains("There was an error"))
            throw new InvalidDataException("IAS JSON download error! Serverside system error!");
        if (reply.Text == "")
            throw new InvalidDataException("IAS JSON download error! Empty JSON!");
        try
        {
            var file = JsonSerializer.Deserialize<JsonFileData>(reply.Text, JsonSerializerOptions.Web)
                ?? throw new InvalidDataException("IAS temp advert data null!");
            return file.slots is [_, ..] ? file.slots : throw new InvalidDataException("IAS temp advert data no slots!");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("IAS JSON data invalid - " + error.Message);
        }
    }

    /// <summary>Whether a name from the list names a file in the cache folder itself, and nothing beyond it.</summary>
    public static bool IsPlainFileName(string fileName) =>
        fileName is not ("" or "." or "..") && fileName.IndexOfAny(['/', '\\']) < 0 && fileName.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>Adds one entry to <see cref="List"/>.</summary>
    /// <returns>False when the entry lacks a member and was abandoned; what it added so far stays.</returns>
    /// <exception cref="InvalidDataException">Its slot id cannot be read, which ends the download.</exception>
    public bool Merge(JsonSlotData? entry)
    {
        if (entry?.slotid is not { } slotid)
            return Abandon("slotid", entry);
        var (number, letter) = SlotId(slotid);

        var slotAt = List.slotInts.FindIndex(slot => slot.slotInt == number);
        if (slotAt < 0)
        {
            slotAt = List.slotInts.Count;
            List.slotInts.Add(new() { slotInt = number });
        }
        var slot = List.slotInts[slotAt];
        var advertAt = slot.advert.FindIndex(advert => advert.slotChar == letter);
        if (advertAt < 0)
        {
            advertAt = slot.advert.Count;
            slot.advert.Add(new() { slotChar = letter });
        }
        var advert = slot.advert[advertAt];

        var liveSlot = live?.slotInts.ElementAtOrDefault(slotAt);
        if (liveSlot is null)
            startsAtRandom = true;
        else
            slot.lastSlotId = liveSlot.lastSlotId;

        // Only the store's package name is taken from the link there; elsewhere an advert without one opens nothing.
        var onGooglePlay = CrossPlatformManager.GetActiveStore() == StoreKind.GooglePlay;
        if (entry.adurl is null && onGooglePlay)
            return Abandon("adurl", entry);
        var link = entry.adurl ?? "";
        var package = onGooglePlay ? GooglePlayPackage().Match(link).Value : link;
        if (entry.imgurl is not { } picture)
            return Abandon("imgurl", entry);

        advert.fileName = $"{number}{letter}{PictureExtension().Match(picture).Value}";
        advert.isSelf = package.Contains(bundleId);
        advert.isActive = entry.active;
        advert.isInstalled = installedApps.Exists(package.ToLowerInvariant().Contains);
        advert.adUrl = Secured(link);
        advert.packageName = package;
        advert.imgUrl = Secured(picture);

        if (liveSlot?.advert.ElementAtOrDefault(advertAt) is { newUpdateTime: not 0 } old && old.newUpdateTime >= entry.updatetime)
            carried.Add((advert, old));
        else
            NeedsRefresh = true;
        advert.newUpdateTime = entry.updatetime;
        return true;
    }

    /// <summary>Once every entry is merged, just before the list replaces the live one.</summary>
    public void Finish()
    {
        // Only now: a picture may have come in for the live table while the list was being merged.
        foreach (var (advert, old) in carried)
            (advert.adTextureId, advert.isTextureReady, advert.lastUpdated, advert.isTextureFileCached) =
                (old.adTextureId, old.isTextureReady, old.lastUpdated, old.isTextureFileCached);
        if (!startsAtRandom)
            return;
        // Slots are walked by number from 1, as far as the first that the list lacks.
        for (var number = 1; List.Slot(number) is { } slot; number++)
            slot.lastSlotId = Rng.Range(0, slot.advert.Count - 1);
    }

    /// <summary>The slot number from the id's digits and the advert's letter from its letters: exactly one of a to z.</summary>
    private static (int Number, char Letter) SlotId(string slotid)
    {
        var (digits, letters) = (new List<char>(), new List<char>());
        foreach (var character in slotid)
        {
            if (char.IsAsciiDigit(character))
                digits.Add(character);
            else if (character is >= 'a' and <= 'z')
                letters.Add(character);
        }
        if (!int.TryParse(new string([.. digits]), out var number))
            throw new InvalidDataException("IAS failed to parse slot int from '" + slotid + "'");
        if (letters is not [var letter])
            throw new InvalidDataException("IAS failed to parse slot char from '" + slotid + "'");
        return (number, letter);
    }

    private static bool Abandon(string member, JsonSlotData? entry)
    {
        IAS_Manager.Instance?.Trace($"Missing slot parameter! {member} of {entry}");
        return false;
    }

    [GeneratedRegex(@"(?<=id=)((?!(&|\?)).)*")]
    private static partial Regex GooglePlayPackage();

    /// <summary>A dot, letters (of the codes from A to z), and one more character that cannot end a file name in a link.</summary>
    [GeneratedRegex(@"(?<=/uploads/adverts/.*)\.[A-z]*[^(?|"")]")]
    private static partial Regex PictureExtension();

    /// <summary>Every address of a list is asked for over an encrypted connection, whatever it says.</summary>
    public static string Secured(string link) => link.Replace("http://", "https://");

    private sealed record JsonFileData(JsonSlotData?[]? slots);

    internal sealed record JsonSlotData(string? slotid, long updatetime, bool active, string? adurl, string? imgurl);
}
