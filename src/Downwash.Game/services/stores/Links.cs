namespace Downwash.Game;

/// <summary>Hands an address to the browser or a store's application.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}

/// <summary>The one way out to other programs. Addresses may come from the network, so only secure pages and store links pass.</summary>
public static class Links
{
    /// <summary>The host supplies it.</summary>
    public static IUrlOpener? Opener { get; set; }

    /// <returns>Whether the address was one that may be opened.</returns>
    public static bool Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "https" or "amzn" or "samsungapps")
        {
            Opener?.Open(address);
            return true;
        }
        if (link != "")
            Log.Warning($"The link {link} was not opened: it is neither a secure page nor a store link.");
        return false;
    }
}
