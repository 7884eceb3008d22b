namespace Downwash.Game;

/// <summary>A handle on the map's object that stays good while the object is hidden.</summary>
public sealed class ActiveMapGUI : Component
{
    public static ActiveMapGUI? instance { get; private set; }

    public SceneObject selfObj => Owner;

    protected override void OnWake() => instance = this;
}
