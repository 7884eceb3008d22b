namespace Downwash.Game;

/// <summary>The player's answer on the consent screen. The numbers are stored.</summary>
public enum PersonalisationMode { NotChosen, Under13, Over13Personalised, Over13NonPersonalised }

/// <summary>Asks for an age band and for leave to personalise adverts, once, and hands the answer to the ad facade.</summary>
public sealed class PersonalisationManager : Component
{
    private const string ModeKey = "personalisation_mode";

    public SceneObject personalisationObjects = null!, menuObjects = null!;

    public static PersonalisationManager? instance { get; private set; }

    /// <summary>Ahead of the menu, to take the back key from it.</summary>
    public override int Order => Menu46.FrameOrder - 1;

    public void ShowPersonalisationScreen()
    {
        Show(consent: true);
        AnalyticsManager.LogScreen("personalisation");
    }

    public void OnUnder13Selected()
    {
        Choose(PersonalisationMode.Under13, "under 13 unpersonalised");
        Log.Info("Under 13 selected");
    }

    public void OnOver13PersonalisedSelected() => OnOver13Selected(true);

    public void OnOver13NonPersonalisedSelected() => OnOver13Selected(false);

    public void OnOver13Selected(bool usePersonalisation) => Choose(
        usePersonalisation ? PersonalisationMode.Over13Personalised : PersonalisationMode.Over13NonPersonalised,
        "13+ " + (usePersonalisation ? "personalised" : "unpersonalised"));

    protected override void OnFirstFrame()
    {
        if (instance.IsAlive())
        {
            Show(consent: false);
            Destroy();
            return;
        }
        instance = this;
        Apply((PersonalisationMode)PrefStore.GetInt(ModeKey));
        if (Config.hasSelectedPersonalisationOption || CrossPlatformManager.IsPartnerEdition)
            Show(consent: false);
        else
            ShowPersonalisationScreen();
    }

    /// <summary>The back key keeps an earlier answer; the first time there is none to keep, and the screen stays.</summary>
    protected override void OnFrame()
    {
        if (!personalisationObjects.Active || !Input.BackPressed)
            return;
        Input.ConsumeKey(Key.Escape);
        Show(consent: !Config.hasSelectedPersonalisationOption);
    }

    private static void Apply(PersonalisationMode mode)
    {
        Config.hasSelectedPersonalisationOption = mode > PersonalisationMode.NotChosen;
        AdNetworkManager.instance?.SetPersonalisationGranted(mode == PersonalisationMode.Over13Personalised);
        AdNetworkManager.instance?.SetMatureUser(mode != PersonalisationMode.Under13);
    }

    private void Choose(PersonalisationMode mode, string reportedAs)
    {
        PrefStore.SetInt(ModeKey, (int)mode);
        Apply(mode);
        Show(consent: false);
        AnalyticsManager.SetUserProperty("is_personalised", mode == PersonalisationMode.Over13Personalised ? "yes" : "no");
        AnalyticsManager.LogEvent("personalisation", "mode", reportedAs);
        AnalyticsManager.LogScreen("menu");
    }

    private void Show(bool consent) => (menuObjects.Active, personalisationObjects.Active) = (!consent, consent);
}
