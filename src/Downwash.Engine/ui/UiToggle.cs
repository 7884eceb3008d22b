namespace Downwash.Engine;

/// <summary>A switch that shows one object while it is on and another while it is off.</summary>
public sealed class UiToggle : UiControl
{
    /// <summary>Raised when the player flips the switch, not when code sets <see cref="IsOn"/>.</summary>
    public event Action? Changed;

    public SceneObject? OnMark { get; set; }

    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke();
    }

    protected override void OnEnable() => ShowMark();

    private void ShowMark()
    {
        OnMark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }
}
