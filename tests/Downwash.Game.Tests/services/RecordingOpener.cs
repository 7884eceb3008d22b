namespace Downwash.Tests;

/// <summary>Takes the browser's place and remembers what it was asked to open.</summary>
internal sealed class RecordingOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address.OriginalString);
}
