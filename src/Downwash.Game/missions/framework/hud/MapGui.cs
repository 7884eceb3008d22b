namespace Downwash.Game;

/// <summary>
/// The map in the top right corner: a window around the helicopter that fills the map button, or, grown out of it, the whole land
/// with every start pad.
/// </summary>
public sealed class MapGui : Component
{
    /// <summary>The side of the land that the picture covers, in metres, about the world's origin.</summary>
    public const float WorldSide = 3000;

    /// <summary>A pad's marker, as a share of the whole map's side.</summary>
    private const float MarkerShare = 0.05f;

    public required int mapN;
    public required Picture txtMap;
    public required Picture txtPlayer;
    public required Picture txtLevel;
    public required Picture txtStarOn;
    public required Picture txtStarOff;

    /// <summary>Stands to the left of the mini-map, and is hidden while the whole map is open.</summary>
    public required SceneObject garageButton;

    /// <summary>Growings or shrinkings in a second.</summary>
    public float Speed = 10;

    /// <summary>The share of the picture's side that the mini-map shows.</summary>
    public float ZoomMiniMap = 0.3f;

    public bool isActive = true;

    private SceneObject playerPosition = null!;
    private StartMission[] allLevelPositions = [];
    private string[] padNumbers = [];

    /// <summary>The language that <see cref="padNumbers"/> are written in.</summary>
    private string numbersLanguage = "";

    /// <summary>Where each pad's marker stands on the whole map, as shares of its side from the top left.</summary>
    private Vector2[] markerPlaces = [];
    private float wMiniMap, wWholeMap, wFrom, currentW;

    /// <summary>How far the running animation has come, 0..1.</summary>
    private float timeStep;
    private bool initFont;

    public enum Phase { Mini, Growing, Shrinking, Whole }

    public Phase Step { get; private set; }

    /// <summary>Where the map is drawn now.</summary>
    public Rect rectMap => new(Screen.Width - currentW, 0, currentW, currentW);

    /// <summary>
    /// Called once the map button has its rectangle. When the screen changes its size, the map is laid out again and stays as
    /// open as it was.
    /// </summary>
    public void StartMe()
    {
        var again = wMiniMap > 0;
        initFont = false;
        playerPosition = Scene.Require(SceneNames.Player);
        allLevelPositions = [.. Scene.Require(SceneNames.Missions).GetAllInChildren<StartMission>()];
        wMiniMap = Owner.Require<GuiButtonRect>().myRect.Width;
        wWholeMap = MathF.Min(Screen.Height, 3.3f * wMiniMap);
        if (again)
            wFrom = currentW = Step is Phase.Whole or Phase.Shrinking ? wWholeMap : wMiniMap;
        else
            (currentW, isActive, Step) = (wMiniMap, true, Phase.Mini);

        var button = garageButton.Require<UiRect>();
        button.AnchorMin.X = button.AnchorMax.X = 1 - wMiniMap / Screen.Width;
    }

    public void wholemapShow() => Animate(Phase.Growing);

    public void wholemapHide() => Animate(Phase.Shrinking);

    public int PadCount => allLevelPositions.Length;

    /// <summary>The marker of a pad on the whole map: the pads in the order of "Missions".</summary>
    public Rect PadMarker(int pad) => Square(new Vector2(rectMap.X, rectMap.Y) + MarkerPlaces()[pad] * wWholeMap, MarkerShare * wWholeMap);

    /// <summary>A world coordinate as pixels from the whole map's left or bottom edge.</summary>
    public float ProjectionMap(float v) => Share(v) * wWholeMap;

    protected override void OnFrame()
    {
        if (Step is Phase.Mini or Phase.Whole)
            return;
        timeStep += Time.Delta * Speed;
        currentW = Maths.Lerp(wFrom, Step == Phase.Growing ? wWholeMap : wMiniMap, timeStep);
        if (timeStep >= 1)
            Step = Step == Phase.Growing ? Phase.Whole : Phase.Mini;
    }

    protected override void OnGui()
    {
        if (!isActive)
            return;
        (Gui.Skin, Gui.Depth) = (Config.guiskin, 2);
        if (!initFont)
        {
            Gui.Skin["GameLabelMission"].FontSize = MathF.Round(10 * Config.WidthRatio);
            initFont = true;
        }
        if (Step is Phase.Mini or Phase.Shrinking)
            DrawMiniMap();
        else
            Gui.Picture(rectMap, txtMap);
        if (Step == Phase.Whole)
            DrawMarkers();
    }

    private static float Share(float worldCoordinate) => worldCoordinate / WorldSide + 0.5f;

    private static Rect Square(Vector2 centre, float side) => new(centre.X - side / 2, centre.Y - side / 2, side, side);

    private void Animate(Phase phase)
    {
        if (!isActive)
            return;
        garageButton.Active = phase == Phase.Shrinking;
        (wFrom, timeStep, Step) = (currentW, 0, phase);
        Owner.Get<AudioSource>()?.Play();
    }

    private void DrawMiniMap()
    {
        var here = playerPosition.DrawnPosition;
        Gui.PictureWindow(rectMap, txtMap, Square(new Vector2(Share(here.X), Share(here.Z)), ZoomMiniMap));
        DrawPlayer(new Vector2(Screen.Width - wMiniMap / 2, wMiniMap / 2), 0.1f * wMiniMap);
    }

    private void DrawMarkers()
    {
        var language = TixLocalization.Instance.ISOLanguage;
        if (padNumbers.Length != allLevelPositions.Length || numbersLanguage != language)
            (padNumbers, numbersLanguage) = (NumberPads(), language);
        var style = Gui.Skin["GameLabelMission"];
        for (var i = 0; i < allLevelPositions.Length; i++)
            DrawPad(PadMarker(i), padNumbers[i], allLevelPositions[i].BestStars, style);
        DrawPlayer(OnWholeMap(playerPosition.DrawnPosition), MarkerShare * wWholeMap);
    }

    /// <summary>Each marker's centre is its pad's map point. The pads do not move, so this is worked out once.</summary>
    private Vector2[] MarkerPlaces()
    {
        if (markerPlaces.Length != allLevelPositions.Length)
        {
            markerPlaces = [.. allLevelPositions.Select(pad =>
                new Vector2(Share(pad.Owner.Position.X), 1 - Share(pad.Owner.Position.Z)) + Nudge(pad) * MarkerShare)];
        }
        return markerPlaces;
    }

    private string[] NumberPads() => [.. allLevelPositions.Select(pad => TixLocalization.NumberToLocalizedString(pad.nbMission))];

    private void DrawPad(Rect marker, string number, int stars, GuiStyle style)
    {
        var wStar = 0.6f * marker.Width;
        Gui.Picture(marker, txtLevel);
        Gui.Label(marker with { Y = marker.Y + 0.1f * marker.Width, Height = wStar }, number, style);

        // The middle star comes last, to lie over its neighbours.
        foreach (var star in (ReadOnlySpan<int>)[1, 3, 2])
        {
            var area = new Rect(marker.Center.X + (star - 2.5f) * wStar, marker.Y + 0.6f * marker.Width, wStar, wStar);
            Gui.Picture(area, stars >= star ? txtStarOn : txtStarOff);
        }
    }

    private void DrawPlayer(Vector2 centre, float side)
    {
        using (Gui.Rotated(playerPosition.Euler.Y, centre))
            Gui.Picture(Square(centre, side), txtPlayer);
    }

    /// <summary>Two markers of the first map that lie close, moved apart in marker sides: right and up, and down.</summary>
    private Vector2 Nudge(StartMission pad) => (mapN, pad.ID) switch
    {
        (1, 11) => new Vector2(0.3f, -0.3f),
        (1, 18) => new Vector2(0, 0.3f),
        _ => Vector2.Zero,
    };

    private Vector2 OnWholeMap(Vector3 point) => new(rectMap.X + ProjectionMap(point.X), wWholeMap - ProjectionMap(point.Z));
}
