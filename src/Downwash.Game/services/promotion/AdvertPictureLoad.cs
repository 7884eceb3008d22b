namespace Downwash.Game;

/// <summary>
/// The slow parts of loading one advert's picture: fetching and decoding run beside the game, and the frame that waits for
/// them sees only the outcome.
/// </summary>
internal static class AdvertPictureLoad
{
    /// <summary>The advert's file in the cache folder, or null when the list gave it a name that is no plain file's.</summary>
    public static string? CachePath(AdData advert) =>
        AdvertListReader.IsPlainFileName(advert.fileName) ? Path.Combine(App.DataFolder, "IAS_" + advert.fileName) : null;

    public static Task<Outcome> FromCache(string? path) => Task.Run(() =>
    {
        const string Unreadable = "IAS failed to load cached file - ";
        if (path is null)
            return new Outcome(Failure: Unreadable + "the name is not a file's name");
        try
        {
            return Picture.Decode(File.ReadAllBytes(path), IAS_Manager.LongestPictureSide) is { } picture
                ? new Outcome(picture)
                : new Outcome(Failure: Unreadable + "it is not a picture");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new Outcome(Failure: Unreadable + error.Message);
        }
    });

    public static Task<Outcome> FromWeb(string link) => Task.Run(async () =>
    {
        const string NotDownloaded = "IAS image download error - ";
        if (!Uri.TryCreate(link, UriKind.Absolute, out var named)
            || WebRequest.AddressOn(named.GetLeftPart(UriPartial.Authority), named.PathAndQuery) is not { } address)
            return new Outcome(Failure: NotDownloaded + "the address is out of reach");

        var request = new WebRequest(address, IAS_Manager.LargestPictureBytes);
        await request.Completion;
        return Picture.Decode(request.Bytes, IAS_Manager.LongestPictureSide) is { } picture
            ? new Outcome(picture, request.Bytes)
            : new Outcome(Failure: NotDownloaded + (request.Error ?? "it is not a picture"));
    });

    /// <summary>Writes a downloaded picture's bytes, unchanged, to the cache.</summary>
    /// <returns>The failure to report, or null.</returns>
    public static string? Store(string? path, byte[] bytes)
    {
        const string NotWritten = "IAS failed to create cache file - ";
        if (path is null)
            return NotWritten + "the name is not a file's name";
        // A cached picture of the same advert may be being read beside the game; it must never see the file half written.
        var aside = $"{path}.{Guid.NewGuid():N}";
        try
        {
            File.WriteAllBytes(aside, bytes);
            File.Move(aside, path, overwrite: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(aside);
            return NotWritten + error.Message;
        }
    }

    /// <summary>A picture, with the bytes it came from when it came from the web, or the failure to report.</summary>
    public sealed record Outcome(Picture? Picture = null, byte[]? Bytes = null, string? Failure = null);
}
