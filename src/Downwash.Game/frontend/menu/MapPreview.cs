namespace Downwash.Game;

/// <summary>
/// Shows the loading screen's page for the chosen map, and the map's chart as soon as that has been drawn.
/// Meanwhile it leaves the processor to the loading: the hidden 3D view is not drawn, and frames come more slowly.
/// </summary>
public sealed class MapPreview : Component
{
    private const int LoadingFrameRate = 30;

    /// <summary>One for each map.</summary>
    public required SceneObject[] Pages;

    public required UiImage Chart;

    /// <summary>Gives the chart of a map by its number. It may take long, and is called on a worker thread.</summary>
    public required Func<int, Picture> ChartOf;

    private Camera? view;
    private int usualFrameRate;

    protected override void OnEnable()
    {
        view = Camera.Main;
        view?.Enabled = false;
        (usualFrameRate, App.TargetFrameRate) = (App.TargetFrameRate, LoadingFrameRate);
        foreach (var (index, page) in Pages.Index())
            page.Active = index + 1 == Menu46.mapNubmer;
        Run(ShowChart(Menu46.mapNubmer));
    }

    protected override void OnDisable()
    {
        view?.Enabled = true;
        App.TargetFrameRate = usualFrameRate;
    }

    private IEnumerable<Wait> ShowChart(int map)
    {
        if (SceneLoader.UsesWorkerThread)
        {
            var drawing = Task.Run(() => ChartOf(map).Pixels);
            yield return Wait.Until(() => drawing.IsCompleted);
        }
        Chart.Picture = ChartOf(map);
        Chart.Owner.Active = true;
    }
}
