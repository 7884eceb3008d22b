namespace Downwash.Game;

/// <summary>
/// The shared message box, reached through <see cref="Config.myToast"/>. It also tells, by itself, when saving starts to
/// fail and when it works again, and each value of the settings file that was refused.
/// </summary>
public sealed class Toast : Component
{
    private const float Seconds = 4;

    public required SceneObject toastTargetObj;

    // What the player was last told of saving, and how many refused settings: for the whole run, whichever box told it.
    private static bool toldSavingFails;
    private static int settingsTold;

    private UiText toastText = null!;
    private float count;

    public bool toastActive => count > 0;

    public void showToast(string msg)
    {
        toastText.Text = msg;
        ShowFor(Seconds);
    }

    protected override void OnWake()
    {
        toastText = toastTargetObj.GetAllInChildren<UiText>().First();
        ShowFor(0);
    }

    protected override void OnEnable()
    {
        Config.myToast = this;
        ShowFor(0);
    }

    protected override void OnFrame()
    {
        if (PrefStore.Failing != toldSavingFails)
        {
            toldSavingFails = PrefStore.Failing;
            showToast(Word(toldSavingFails ? "save_failed" : "save_works_again"));
        }
        else if (!toastActive && settingsTold < Settings.Current.Refused.Count)
        {
            showToast(Word("settings_default_used").Replace(":setting:", Settings.Current.Refused[settingsTold++]));
        }
        if (toastActive)
            ShowFor(count - Time.Delta);
    }

    private static string Word(string key) => TixLocalization.Instance.IsAlive() ? TixLocalization.Instance.GetTS(key) : key;

    private void ShowFor(float seconds)
    {
        count = MathF.Max(seconds, 0);
        toastTargetObj.Active = toastActive;
    }
}
