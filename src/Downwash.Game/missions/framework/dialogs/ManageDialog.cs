namespace Downwash.Game;

/// <summary>Shows one of the flight screen's four dialogs, or none.</summary>
public sealed class ManageDialog : Component
{
    public required SceneObject Canvas;
    public required SceneObject PauseUI;
    public required SceneObject WinUI;
    public required SceneObject LostUI;
    public required SceneObject LoadingMission;

    /// <summary>The square cross-promotion picture beside the pause, win and lost dialogs.</summary>
    public required ScreenTexture IASKesh;

    /// <summary>Moves the cross-promotion on to the advert that the next dialog will show.</summary>
    public static void RefreshAdvert() => IAS_Manager.RefreshBanners(0, IAS_Manager.SquareSlot);

    public void showLoadingMission(bool yes) => Show(yes ? LoadingMission : null);

    public void showWin(bool yes) => Show(yes ? WinUI : null);

    public void showLost(bool yes) => Show(yes ? LostUI : null);

    public void showPause(bool yes)
    {
        Show(yes ? PauseUI : null);
        if (yes)
            AnalyticsManager.LogScreen("Pause");
    }

    /// <summary>Showing a panel hides the other three; hiding turns the canvas off, and the panel with it.</summary>
    private void Show(SceneObject? panel)
    {
        if (panel is not null)
            foreach (var each in (ReadOnlySpan<SceneObject>)[PauseUI, WinUI, LostUI, LoadingMission])
                each.Active = each == panel;
        Canvas.Active = panel is not null;
        IASKesh.Rect = AdvertArea(besidePause: panel == PauseUI);
        IASKesh.Owner.Active = panel is not null && panel != LoadingMission;
    }

    private static Rect AdvertArea(bool besidePause)
    {
        var (margin, side) = (6 * Config.WidthRatio, (besidePause ? 200 : 250) * Config.WidthRatio);
        return new Rect(margin, besidePause ? (Screen.Height - side) / 2 : Screen.Height - side - margin, side, side);
    }
}

/// <summary>The rules of one dialog. It stays in the scene, below the <see cref="ManageDialog"/>, while its panel is hidden.</summary>
public abstract class FlightDialog : Component
{
    protected ManageDialog Dialogs => field ??= Owner.GetInParents<ManageDialog>()
        ?? throw new InvalidOperationException($"{Owner} is not under the dialogs' root.");

    protected Write myWrite => field ??= Scene.Require<Write>(Camera.MainName);

    protected ManageMission myMissions => field ??= Scene.Require<ManageMission>(SceneNames.Missions);
}
