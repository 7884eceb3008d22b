namespace Downwash.Game;

/// <summary>The device's way of passing a message on to another application. Its calls throw <see cref="IOException"/> when they fail.</summary>
public interface IShareSheet
{
    /// <summary>The game's icon as a PNG file.</summary>
    byte[] ReadAppIcon();

    /// <param name="chooserTitle">When set, the player is always asked which application to use.</param>
    void Share(string message, string subject, string? imagePath, string? chooserTitle);
}
