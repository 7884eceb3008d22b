/*
 * Counts taps on a button, opens a text prompt once there are enough, and polls that prompt in
 * each frame until the developer has finished typing. The typed text is lowered in case and
 * compared with the configured advert test command first; other text goes to Obey. Both return a
 * message, which is shown as a toast. Taps belong to this component, while the count of wrong
 * commands is shared by the whole process.
 */
namespace Downwash.Game;

/// <summary>The hidden developer prompt: twenty taps on an invisible button open it, and it takes one command.</summary>
public sealed class DebugActivator : Component
{
    private const int TapsToPrompt = 20;

    /// <summary>With more wrong commands in a row than this, the prompt stays closed.</summary>
    private const int PasswordAttemptsPerSession = 3;

    private const string LanguageCommand = "language=";

    // Static, so that the menu being loaded again does not hand out fresh attempts.
    private static int PasswordAttempts;

    private int TotalTaps;
    private TextPrompt? Keyboard;

    public void OnClick()
    {
        if (++TotalTaps < TapsToPrompt)
            return;
        // The count is tested before the prompt opens: with 0 to 3 wrong commands it opens, and
        // the fourth shuts it.
        if (PasswordAttempts <= PasswordAttemptsPerSession)
            Keyboard = TextPrompt.Open("Enter developer mode password..");
        // Holds the total at 19, so after an accepted command a single tap opens the prompt again.
        TotalTaps--;
    }

    protected override void OnFrame()
    {
        if (Keyboard is not { IsDone: true, Text: var typed })
            return;
        // Dropped before the command runs, or the same text would be obeyed again in the next
        // frame.
        Keyboard = null;
        var command = typed.ToLowerInvariant();
        // Empty input never matches, even if the setting is empty. The setting may contain
        // capitals, hence the comparison that ignores case.
        var isSecret = command != "" && command.Equals(Settings.Current.AdTestCommand, StringComparison.OrdinalIgnoreCase);
        Log.Info("Requested debug action: " + (isSecret ? "(hidden)" : command));
        JarLoader.DisplayToastMessage(isSecret ? OpenAdTestSuite() : Obey(command));
    }

    private static void Accept(string action)
    {
        Log.Info("Debug Action - " + action);
        PasswordAttempts = 0;
    }

    private static string OpenAdTestSuite()
    {
        Accept("Open Mediation Test Suite");
        AdNetworkManager.instance?.DestroyBannerAd();
        AdNetworkManager.instance?.ShowMediationTestSuite();
        return "Mediation test suite opened if this device is a tester!";
    }

    /// <returns>The message for the developer.</returns>
    private string Obey(string command)
    {
        switch (command)
        {
            case "normalfuel":
                Config.FuelDecreaseRate = 0.00023f;
                return "Fuel will now drain at normal speed";
            case "fastfuel":
                Config.FuelDecreaseRate = 0.0023f;
                return "Fuel will now drain at 10x speed";
            case "sendnotifications":
                Accept("Send Notifications");
                LocalNotificationsManager.instance?.DebugRescheduleNotifications();
                return "Notifications will now send after 10 and 20 seconds";
            case "rewardsnextday":
                Accept("Jump 24h forward for rewards");
                // Raises the day number by exactly one. The jump also moves the clock's reference
                // time, so its own check for sudden changes does not undo it.
                SecureTimeManager.instance?.DebugTimestampJump(86_400);
                return "Daily reward ads timer jumped 24h forward";
            case "noadsupport":
                Config.debugSimulateNoAdSupport = true;
                return "(Norvelta build only) Now simulating a store which doesn't support ads";
            case var _ when command.StartsWith(LanguageCommand, StringComparison.Ordinal):
                // The command is already in lower case, so "language=DE" passes on "de".
                var code = command[LanguageCommand.Length..];
                Accept("Set language to " + code);
                TixLocalization.Instance.ForceSetLanguage(code);
                return "Language has been force set to: " + code;
            default:
                Log.Info("Debug Action - Unknown");
                PasswordAttempts++;
                // After an unknown command, which includes empty text, all twenty taps are needed
                // again.
                TotalTaps = 0;
                return "Command '" + command + "' not found.. Try again";
        }
    }
}
