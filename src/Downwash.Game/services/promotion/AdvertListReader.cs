using System.Text.Json;
using System.Text.RegularExpressions;

namespace Downwash.Game;

/// <summary>Turns a downloaded advert list into slots. Nothing in the list is trusted: parts of it become file names.</summary>
internal sealed partial class AdvertListReader(Uri source, string bundleId, List<string> installedApps)
{
    /// <exception cref="InvalidDataException">The list cannot be used; the message is the one to report.</exception>
    public AdJsonFileData Read(WebRequest reply)
    {
        var list = new AdJsonFileData();
        foreach (var entry in Entries(reply))
        {
            if (entry is { slotid: { } slotid, adurl: { } link, imgurl: { } picture })
                Fill(AdvertFor(slotid, list), entry, link, picture);
            else
                IAS_Manager.Instance?.Trace("Missing slot parameter! " + entry);
        }
        return list;
    }

    /// <summary>Whether a name is a slot id with a plain extension, and so can only mean a file in the cache.</summary>
    public static bool IsCacheName(string fileName) => CacheName().IsMatch(fileName);

    private static JsonSlotData?[] Entries(WebRequest reply)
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

    private static AdData AdvertFor(string slotid, AdJsonFileData list)
    {
        if (!int.TryParse(string.Concat(slotid.Where(char.IsAsciiDigit)), out var number))
            throw new InvalidDataException("IAS failed to parse slot int from '" + slotid + "'");
        if (slotid.Where(letter => !char.IsAsciiDigit(letter)).ToArray() is not [>= 'a' and <= 'z' and var letter])
            throw new InvalidDataException("IAS failed to parse slot char from '" + slotid + "'");

        var slot = list.Slot(number);
        if (slot is null)
            list.slotInts.Add(slot = new() { slotInt = number });
        var advert = slot.Lettered(letter);
        if (advert is null)
            slot.advert.Add(advert = new() { slotChar = letter });
        return advert;
    }

    [GeneratedRegex(@"(?<=id=)[^&?]*")]
    private static partial Regex GooglePlayPackage();

    [GeneratedRegex(@"\.[A-Za-z0-9]{1,5}(?![A-Za-z0-9.])")]
    private static partial Regex PictureExtension();

    [GeneratedRegex(@"^[0-9]{0,10}[a-z][0-9]{0,10}(\.[A-Za-z0-9]{1,5})?\z")]
    private static partial Regex CacheName();

    private void Fill(AdData advert, JsonSlotData entry, string link, string picture)
    {
        var package = CrossPlatformManager.GetActiveStore() == StoreKind.GooglePlay ? GooglePlayPackage().Match(link).Value : link;
        advert.packageName = package;
        advert.fileName = entry.slotid + (picture.Split("/uploads/adverts/", 2) is [_, var name] ? PictureExtension().Match(name).Value : "");
        advert.isSelf = package.Contains(bundleId);
        advert.isActive = entry.active;
        advert.isInstalled = installedApps.Exists(package.ToLowerInvariant().Contains);
        advert.newUpdateTime = entry.updatetime;
        advert.adUrl = Secured(link);
        // A list served from this machine without encryption may have its pictures served the same way.
        advert.imgUrl = picture.StartsWith(source.GetLeftPart(UriPartial.Authority) + "/", StringComparison.Ordinal) ? picture : Secured(picture);
    }

    private static string Secured(string link) => link.Replace("http://", "https://");

    private sealed record JsonFileData(JsonSlotData?[]? slots);

    private sealed record JsonSlotData(string? slotid, long updatetime, bool active, string? adurl, string? imgurl);
}
