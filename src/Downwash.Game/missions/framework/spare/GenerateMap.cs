namespace Downwash.Game;

/// <summary>
/// A developer's button that writes a transparent picture with a red plus at each start pad, to lay over a map picture.
/// </summary>
public sealed class GenerateMap : Component
{
    public int sizePNG = 512;

    private StartMission[] pads = [];

    public static string OutputPath => Path.GetFullPath(Path.Combine(App.DataFolder, "..", "Minimap.png"));

    protected override void OnWake() => pads = [.. Scene.Require(SceneNames.Missions).GetAllInChildren<StartMission>()];

    protected override void OnGui()
    {
        if (Gui.Button(new Rect(0, 0, 100, 50), "Generate Map"))
            File.WriteAllBytes(OutputPath, Draw().EncodePng());
    }

    private Picture Draw()
    {
        var marks = pads.Select(pad => (X: Pixel(pad.Owner.Position.X), Y: sizePNG - 1 - Pixel(pad.Owner.Position.Z))).ToArray();
        return Picture.Generate(sizePNG, sizePNG, (x, y) =>
            marks.Any(mark => Math.Abs(mark.X - x) + Math.Abs(mark.Y - y) <= 1) ? new Color(1, 0, 0) : default);
    }

    private int Pixel(float worldCoordinate) => Maths.RoundToInt(sizePNG / MapGui.WorldSide * worldCoordinate + sizePNG / 2f);
}
