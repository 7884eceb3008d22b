/*
 * SharePrompt only stores a request, which OnFrame takes up. A request with the icon first runs a
 * task that writes the picture to a file; both kinds end in DoSharePromptAndroid, which calls the
 * sheet. Attempt wraps file and sheet calls, so their input and output failures are logged and do
 * not stop the game.
 */
namespace Downwash.Game;

/// <summary>Opens the share sheet with a text and, if wanted, the game's icon. Only the developer's test panel uses it.</summary>
public sealed class ShareManager : Component
{
    /// <summary>
    /// Holds a single request: a second one made before the next frame replaces the first.
    /// </summary>
    private ScheduledShareAction? scheduledShareAction;

    public static ShareManager? instance { get; private set; }

    /// <summary>The host supplies it.</summary>
    public static IShareSheet? Sheet { get; set; }

    /// <summary>Shares in the next frame.</summary>
    public void SharePrompt(string message, string subject, bool forceChooseShareApp, bool shareAppIcon) =>
        scheduledShareAction = new(message, subject, forceChooseShareApp, shareAppIcon);

    public void DoSharePromptWithAppIcon(string message, string subject, bool forceChooseShareApp)
    {
        // Without a sheet no task is started, and the icon is not written.
        if (ReadySheet() is { } sheet)
            Run(ShareWithIcon(sheet, path => DoSharePromptAndroid(message, subject, forceChooseShareApp, path)));
    }

    public void DoSharePromptAndroid(string message, string subject, bool forceChooseShareApp, string? imagePath = null) =>
        Attempt("Failed to share! ", () => ReadySheet()?.Share(message, subject, imagePath, forceChooseShareApp ? "Share Via" : null));

    protected override void OnWake() => instance ??= this;

    protected override void OnFrame()
    {
        if (scheduledShareAction is not { } share)
            return;
        // Cleared before sharing, so each request is tried once even if sharing throws.
        scheduledShareAction = null;
        if (share.doShareAppIcon)
            DoSharePromptWithAppIcon(share.message, share.subject, share.forceChooseShareApp);
        else
            DoSharePromptAndroid(share.message, share.subject, share.forceChooseShareApp);
    }

    private static IShareSheet? ReadySheet()
    {
        if (Sheet is null)
            Log.Error("Android native objects were not ready! Share action failed!");
        return Sheet;
    }

    private static IEnumerable<Wait> ShareWithIcon(IShareSheet sheet, Action<string?> share)
    {
        var path = Path.Combine(App.DataFolder, "share_icon_cache.png");
        yield return Wait.Frame;
        // The same file is overwritten each time. If reading or writing the icon fails, the path
        // becomes null and the text is still shared without a picture.
        var hasIcon = Attempt("Failed to get app icon! ", () => File.WriteAllBytes(path, sheet.ReadAppIcon()));
        yield return Wait.Frame;
        share(hasIcon ? path : null);
    }

    /// <summary>
    /// Returns false only for the two exception types caught here; others pass through to the
    /// caller.
    /// </summary>
    private static bool Attempt(string complaint, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(complaint + error.Message);
            return false;
        }
    }

    private sealed record ScheduledShareAction(string message, string subject, bool forceChooseShareApp, bool doShareAppIcon);
}
