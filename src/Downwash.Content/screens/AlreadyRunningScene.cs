namespace Downwash.Content;

/// <summary>What a second copy of the game on the same saved games shows: one sentence, in the player's language, then it closes.</summary>
public static class AlreadyRunningScene
{
    public static void Build(SceneDraft scene)
    {
        scene.Add("Localization").Add(new TixLocalization());
        var canvas = scene.Add(Kit.Canvas("Notice"));
        canvas.Dimmer("Backdrop", darkness: 1);
        var box = canvas.Plate("NoticeBox", Slot.Center(0, 0, 560, 120), Faces.Panel);
        box.Label("already_running", Slot.Fill(24, 14, 24, 14), TextLook.Strong);
        canvas.Add(new ClosesSoon());
    }
}
