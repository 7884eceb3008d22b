namespace Downwash.Game;

/// <summary>The state of the reminder that invites a player who has never opened the garage to go there, once, during a flight.</summary>
public sealed class GarageAnalytics : Component
{
    private const float SecondsBeforeReminder = 600;

    public static bool visitedGarage;
    public static bool showedGarage;

    /// <summary>Seconds of flight left before the reminder.</summary>
    public static float gameplayTime;

    /// <summary>The player accepted the reminder and has not left the garage since.</summary>
    public static bool startSession;

    public static int stepAction;

    /// <summary>The entry, counted from 0, that the garage shows when it next opens; 0 leaves it on the player's helicopter.</summary>
    public static int heliName;

    /// <summary>The mission lifecycle reads the flags when it wakes.</summary>
    public override int Order => -500;

    public static void ShowMessage()
    {
        showedGarage = true;
        PrefStore.SetInt("GarageMessageShowed", 1);
        Log.Info("Showed Garage Message");
    }

    public static void messageOk()
    {
        startSession = true;
        Log.Info("MessageOk");
    }

    public static void messageCancel() => Log.Info("MessageCancel");

    public static void JustExitGarage()
    {
        if (stepAction == 0)
            Log.Info("Just ExitGarage");
    }

    public static void ChangeColorAfterMessage(int numberCar) =>
        Log.Info($"Action After Garage Message Action Number Step {++stepAction} Change Color Car Number {numberCar + 1}");

    protected override void OnWake()
    {
        SceneLoader.BackgroundPriority = LoadingPriority.Low;
        showedGarage |= PrefStore.HasKey("GarageMessageShowed");
        visitedGarage |= PrefStore.HasKey("visitedGarage");
        gameplayTime = SecondsBeforeReminder;
    }
}
