/*
 * Waits for store start-up to succeed, then asks the partner SDK for its contact text and shows or
 * hides the text's owner according to the answer.
 */
namespace Downwash.Game;

/// <summary>Shows the partner's customer-service text, in the partner edition.</summary>
public sealed class CSHandler : Component
{
    public required UiText csText;

    protected override void OnWake()
    {
        // The event may already have been raised, and a late subscriber would wait in vain, so
        // after a finished start-up the request goes out at once.
        if (CrossPlatformManager.instance is { hasInitialized: true })
            RequestText();
        else
            CrossPlatformManager.OnStoreInitializeSuccessful += RequestText;
    }

    protected override void OnDestroy() => CrossPlatformManager.OnStoreInitializeSuccessful -= RequestText;

    private void RequestText()
    {
        if (CrossPlatformManager.IsPartnerEdition)
            NorveltaSDK.GetInstance().CSContactInformationAPI(Show, Hide);
    }

    private void Show(string text)
    {
        Log.Info("Showing CS information: " + text);
        (csText.Text, csText.Owner.Active) = (text, true);
    }

    private void Hide()
    {
        Log.Info("Hiding CS information");
        (csText.Text, csText.Owner.Active) = ("", false);
    }
}
