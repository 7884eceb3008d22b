namespace Downwash.Content;

/// <summary>What is drawn over the view for aiming: the crosshair, and a pointer above each target.</summary>
static class Sights
{
    private const string Cross = "M30 50 A20 20 0 1 0 70 50 A20 20 0 1 0 30 50 M50 12 V36 M50 64 V88 M12 50 H36 M64 50 H88";

    /// <summary>Its tip is the picture's middle.</summary>
    private const string Wedge = "M30 8 L50 18 L70 8 L50 46 Z";

    private static readonly Picture CrossPicture = Outlined(Cross, Color.White, 4.5f);

    private static readonly Picture PointerPicture = Pointer(Color.Hex(0xFF3B2F)), LeaderPicture = Pointer(Palette.Amber);

    public static SceneObject AddCrosshair(SceneObject mission) =>
        mission.AddChild("Viseur").Add(new ScreenMark { Picture = CrossPicture, Size = 0.07f }).Owner;

    /// <summary>Makes a target of a thing that is this tall and has its origin on the road.</summary>
    public static MissionTarget AddTarget(SceneObject thing, float height, Func<bool> isDone)
    {
        var middle = thing.AddChild("Target", Vector3.Up * 0.6f * height);
        var pointer = thing.AddChild("Pointer", Vector3.Up * (height + 1));
        pointer.Add(new ScreenMark { Picture = PointerPicture, Size = 0.06f });
        return middle.Add(new MissionTarget { IsDone = isDone, Pointer = pointer });
    }

    /// <summary>Points at a vehicle to follow from this high over its origin. As the beacon, it also draws the HUD's arrow.</summary>
    public static SceneObject AddLeaderMark(SceneObject leader, float height) =>
        leader.AddChild("Beacon", Vector3.Up * height).Add(new ScreenMark { Picture = LeaderPicture, Size = 0.085f }).Owner;

    private static Picture Pointer(Color color) => Pen.Draw(100, 100, pen => pen.Stroke(Wedge, Color.White, 8).Fill(Wedge, color));

    private static Picture Outlined(string path, Color color, float width) =>
        Pen.Draw(100, 100, pen => pen.Stroke(path, Palette.TextShadow, width + 4).Stroke(path, color, width));
}
