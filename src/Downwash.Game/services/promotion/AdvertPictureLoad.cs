namespace Downwash.Game;

/// <summary>Fetches and decodes one advert's picture beside the game: from the file cache, or from the web into the cache.</summary>
internal static class AdvertPictureLoad
{
    private const int LargestFile = 4 * 1024 * 1024;

    public static Task<Outcome> Start(AdData advert)
    {
        if (!AdvertListReader.IsPlainFileName(advert.fileName))
            return Task.FromResult(new Outcome(Failure: "IAS failed to create cache file - the name is not a file's name"));
        var path = Path.Combine(App.DataFolder, "IAS_" + advert.fileName);
        var (isCached, link) = (advert.isTextureFileCached, advert.imgUrl);
        return Task.Run(() => isCached ? Task.FromResult(FromCache(path)) : FromWeb(link, path));
    }

    private static Outcome FromCache(string path)
    {
        const string Unreadable = "IAS failed to load cached file - ";
        try
        {
            if (!File.Exists(path))
                return new(Failure: "IAS saved cached image missing!", TryTheWeb: true);
            return Picture.Decode(File.ReadAllBytes(path), IAS_Manager.LongestPictureSide) is { } picture ? new(picture) : new(Failure: Unreadable + "it is not a picture");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(Failure: Unreadable + error.Message);
        }
    }

    private static async Task<Outcome> FromWeb(string link, string path)
    {
        const string NotDownloaded = "IAS image download error - ";
        if (!Uri.TryCreate(link, UriKind.Absolute, out var named)
            || WebRequest.AddressOn(named.GetLeftPart(UriPartial.Authority), named.PathAndQuery) is not { } address)
            return new(Failure: NotDownloaded + "the address is out of reach");

        var request = new WebRequest(address, LargestFile);
        await request.Completion;
        if (Picture.Decode(request.Bytes, IAS_Manager.LongestPictureSide) is not { } picture)
            return new(Failure: NotDownloaded + (request.Error ?? "it is not a picture"));
        // Two loads of one advert may run at once; neither must see the other's file half written.
        var aside = $"{path}.{Guid.NewGuid():N}";
        try
        {
            await File.WriteAllBytesAsync(aside, request.Bytes);
            File.Move(aside, path, overwrite: true);
            return new(picture);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(aside);
            return new(Failure: "IAS failed to create cache file - " + error.Message);
        }
    }

    /// <summary>A picture, which is then in the cache as well, or the failure to report.</summary>
    public sealed record Outcome(Picture? Picture = null, string? Failure = null, bool TryTheWeb = false);
}
