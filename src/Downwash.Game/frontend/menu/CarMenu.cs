namespace Downwash.Game;

/// <summary>Stands a model of the player's helicopter behind the main menu, as a child of its own object.</summary>
public sealed class CarMenu : Component
{
    /// <summary>A screen whose width is less than this many heights counts as nearly square.</summary>
    private const float SquareAspect = 1.55f;

    private const int LastSmallHelicopter = 8, TandemLifter = 5, HeavyTandem = 12;

    /// <summary>Placements for a wide and for a nearly square screen: first for the smaller helicopters, then for the larger.</summary>
    public required SceneObject[] RectanglePos, SquerePos;

    public required SceneObject chinookPos;

    /// <summary>Uses the component's own object as the placement, whatever the screen.</summary>
    public bool defaultPosition;

    private SceneObject? model;

    public static CarMenu instance { get; private set; } = null!;

    public void UpdateActiveMenuCar()
    {
        model?.Destroy();
        var placement = ChoosePlacement();
        model = Resources.Template($"heliModel/Heli{Config.CAR}")();
        model.Name = SceneNames.Player;
        model.LocalScale = (defaultPosition ? Owner : placement).LocalScale;
        Menu46.instance.myCar = Scene.Spawn(model, placement.Pose, Owner);
    }

    protected override void OnWake() => instance = this;

    private SceneObject ChoosePlacement()
    {
        if (defaultPosition)
            return Config.CAR == HeavyTandem ? chinookPos : Owner;
        var isSquere = (float)Screen.Width / Screen.Height < SquareAspect;
        var number = Config.CAR > LastSmallHelicopter ? 1 : 0;
        return Config.CAR == TandemLifter ? chinookPos : (isSquere ? SquerePos : RectanglePos)[number];
    }
}
