namespace Downwash.Content;

/// <summary>Invites a player who has never opened the garage. It may turn up in mid-flight, so it keeps to the top edge.</summary>
static class GarageReminder
{
    public const string Name = "GarageMessage";

    public static SceneObject Build(PauseGui pause)
    {
        var canvas = Kit.Canvas("GarageReminder", Canvas.AboveGui);
        var panel = canvas.Panel(Name, Slot.Top(0, 96, 400, 112)).Hidden();
        panel.Image("Icon", Slot.TopLeft(20, 13, 40, 40), Icons.Helicopter, Palette.Amber);
        panel.Label("garage_reminder", Slot.Fill(72, 10, 16, 58), TextLook.Strong.Left);
        panel.Button("Later", "garage_later", Slot.BottomLeft(16, 12, 176, 38), ButtonLook.Quiet,
            () => FlightDialogs.Lifecycle.clickCancel());
        panel.Button("VisitGarage", "pad_garage", Slot.BottomRight(16, 12, 176, 38), ButtonLook.Primary, Accept, Icons.Garage);
        return canvas;

        void Accept()
        {
            FlightDialogs.Lifecycle.clickOk();
            pause.onClick_GarageInterstitial();
        }
    }
}
