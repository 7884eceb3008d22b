namespace Downwash.Game;

/// <summary>The shared message box, reached through <see cref="Config.myToast"/>.</summary>
public sealed class Toast : Component
{
    private const float Seconds = 4;

    public required SceneObject toastTargetObj;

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
        if (toastActive)
            ShowFor(count - Time.Delta);
    }

    private void ShowFor(float seconds)
    {
        count = MathF.Max(seconds, 0);
        toastTargetObj.Active = toastActive;
    }
}
