namespace Downwash.Game;

/// <summary>
/// The text layer of the flight screen, through which missions talk to the player: the objective with its arrow, the score panel,
/// the instruction panel, a warning line, and the big messages of the dialogs.
/// </summary>
public sealed class Write : Component
{
    // The colours that callers ask for.
    public const int White = 0, Red = 1, Green = 2;

    /// <summary>
    /// The kind of mission, a race that the table does not use, in which flying away from the target raises an alert.
    /// </summary>
    private const int RaceType = 24;

    private const float ArrowSide = 54;

    public static readonly Color colorRouge = new(0.88f, 0, 0), colorVert = new(0, 0.88f, 0);

    public required SceneObject InstructionCanvas;
    public required UiText InstructionText;
    public required AudioSource audioTypeWriter;

    /// <summary>Whether the next big message ends with <see cref="failedExplication"/>.</summary>
    public bool hasFailedExplication;

    public string failedExplication = "";

    /// <summary>What the arrow points at.</summary>
    public SceneObject? radarTarget;

    private readonly CornerLabel objective = new(fontSize: 19), bigMessage = new(30), pauseLabel = new(22), intro = new(22);
    private readonly ScorePanel scorePanel = new();
    private readonly Param2Point myParam2Point = new();
    private Typewriter typewriter = null!;
    private WrongWayAlert? wrongWayAlert;
    private Picture RadarTexture = null!;
    private SceneObject radarFrom = null!;
    private bool hasRadar;
    private bool labelLimit;
    private string msgLimit = "";
    private float deltaIntro;

    /// <summary>Whether the distance panel of a following mission shows its final form.</summary>
    private bool isFin;

    /// <summary>Whether an instruction has the player's attention; the objective and the scores are hidden meanwhile.</summary>
    public bool isInstruction { get; private set; }

    /// <summary>The score panel, for a mission to put a gauge below.</summary>
    public Rect labelRectLeft => scorePanel.Area;

    private bool ShowsArrow => hasRadar && radarTarget.IsAlive();

    /// <summary>Sets the objective. The arrow turns to the object "Beacon" if one is shown: set another target afterwards.</summary>
    public void ecrireTopLeft(string msg, int color, bool radar)
    {
        wrongWayAlert = Config.currentMISSION is { Type: RaceType } ? wrongWayAlert ?? new WrongWayAlert() : null;
        hasRadar = radar;
        radarTarget = Scene.Find("Beacon") ?? radarTarget;
        objective.Show(msg, color switch { White => Color.White, Red => colorRouge, Green => colorVert, _ => objective.Color });
    }

    /// <summary>Opens the instruction panel for some seconds, or with 0 until it is closed, and starts typing after a delay.</summary>
    public void InstructionMsg(string msg, float time, float delay)
    {
        typewriter.Begin(msg, time, delay);
        InstructionCanvas.Active = isInstruction = true;
    }

    /// <summary>Hides the objective and the scores as an instruction does, with nothing to read yet.</summary>
    public void InstructionBegin()
    {
        typewriter.Empty();
        isInstruction = true;
    }

    public void InstructionEnd() => InstructionCanvas.Active = isInstruction = false;

    public void ecrireMission(string msg, int color)
    {
        InstructionEnd();
        bigMessage.Show(hasFailedExplication ? $"{msg}\n{failedExplication}" : msg, color == White ? Color.White : colorRouge);
    }

    public void ecrireLimit(bool write, string msg) => (labelLimit, msgLimit) = (write, msg);

    public void ecrirePause()
    {
        var pause = MissionTexts.Text("pause");
        // The same order in every language.
        pauseLabel.Show(Config.MissionStep == Config.MissionStep_FREE ? pause : $"{pause} : {MissionTexts.Text("mission")}", Color.White);
    }

    public void clearPause()
    {
        pauseLabel.Hide();
        bigMessage.LayOutAgain();
        objective.LayOutAgain();
    }

    public void ecrireIntro(string msg, float time)
    {
        intro.Show(msg, Color.White);
        deltaIntro = time;
    }

    public void changeTextFin() => isFin = true;

    public void changeBeacon(SceneObject t) => radarTarget = t;

    public void Clear()
    {
        objective.Hide();
        intro.Hide();
        bigMessage.Hide();
        ecrireLimit(false, "");
        InstructionEnd();
        (deltaIntro, failedExplication, wrongWayAlert, isFin) = (0, "", null, false);
    }

    protected override void OnWake()
    {
        var wholeTexts = TixLocalization.replaceFonts || TixLocalization.laterByLater;
        typewriter = new Typewriter(InstructionText, audioTypeWriter, wholeTexts);
        RadarTexture = Resources.Load<Picture>("img/fleche");
        radarFrom = Scene.Require(SceneNames.Player);
        Clear();
    }

    protected override void OnScreenResized()
    {
        foreach (var label in (ReadOnlySpan<CornerLabel>)[objective, bigMessage, pauseLabel, intro])
            label.LayOutAgain();
        scorePanel.LayOutAgain();
    }

    protected override void OnFrame()
    {
        deltaIntro = MathF.Max(0, deltaIntro - Time.Delta);
        if (ShowsArrow)
            myParam2Point.calculParam(radarFrom.Position, radarTarget!.Position, radarFrom.Euler.Y);
        if (Config.Step == Config.Step_PLAYING)
            wrongWayAlert?.Advance(myParam2Point.angleXZ, this);
        if (isInstruction && !typewriter.Advance())
            InstructionEnd();
    }

    protected override void OnGui()
    {
        (Gui.Skin, Gui.Depth) = (Config.guiskin, 1);
        if (pauseLabel.IsShown)
            pauseLabel.Draw();
        else if (intro.IsShown && deltaIntro > 0)
            intro.Draw();
        else if (bigMessage.IsShown)
            bigMessage.Draw();
        else
            DrawFlightTexts();
    }

    private void DrawFlightTexts()
    {
        if (labelLimit)
        {
            var style = Gui.Skin["GameLabelLimit"];
            style.FontSize = MathF.Round(32 * Config.WidthRatio);
            Gui.Label(new Rect(0, 0.15f * Screen.Height, Screen.Width, 50 * Config.WidthRatio), msgLimit, style);
        }
        if (isInstruction || !Config.showGUI)
            return;
        if (objective.IsShown)
        {
            objective.Draw();
            DrawArrow();
        }
        if (Config.MissionStep == Config.MissionStep_RUNNING && Config.currentMISSION is { } mission)
            scorePanel.Draw(Scores.Now(mission, isFin), top: objective.Area.YMax + 6 * Config.HeightRatio);
    }

    private void DrawArrow()
    {
        if (!ShowsArrow)
            return;
        var side = ArrowSide * Config.WidthRatio;
        var area = new Rect(objective.Area.X - 0.9f * side, 2 * Config.WidthRatio, side, side);
        using (Gui.Rotated(myParam2Point.angleXZ, area.Center))
            Gui.Picture(area, RadarTexture);
    }
}
