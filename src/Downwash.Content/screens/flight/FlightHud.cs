using System.Collections.Concurrent;
using SkiaSharp;

namespace Downwash.Content;

/// <summary>
/// What the missions add to the flight screen: the text HUD with its instruction panel, the map and the garage button.
/// </summary>
static class FlightHud
{
    private static readonly ConcurrentDictionary<int, Picture> Charts = [];

    /// <returns>The garage button.</returns>
    public static SceneObject AddTo(SceneDraft scene, int map, PauseGui pause)
    {
        AddInstructions(scene);

        var garageButton = scene.Require("AllControls").AddChild(Kit.Canvas("GarageCanvas"))
            .IconButton("GarageButton", Icons.Garage, Slot.TopRight(6, 5, 36, 36), ButtonLook.Quiet, pause.onClick_GarageGameplay)
            .Owner;

        var mapButton = scene.Require(SceneNames.MapButton);
        mapButton.Add(new AudioSource { Clip = Sounds.Click });
        mapButton.Add(new MapGui
        {
            mapN = map,
            txtMap = Charts.GetOrAdd(map, ChartWithPads),
            txtPlayer = MissionPictures.Helicopter,
            txtLevel = MissionPictures.PadMarker,
            txtStarOn = Faces.StarOn,
            txtStarOff = Faces.StarOff,
            garageButton = garageButton,
        });
        return garageButton;
    }

    private static void AddInstructions(SceneDraft scene)
    {
        // In the corner that the objective leaves free meanwhile: across the top it would hide the horizon, where the targets are.
        var panel = scene.Add(Kit.Canvas("InstructionCanvas")).Plate("Instruction", Slot.TopRight(10, 10, 300, 100), Faces.Panel);
        panel.SlidesIn(40, 0).Hidden();
        panel.Add(new MirrorForRightToLeft());
        panel.Plate("Badge", Slot.Left(11, 0, 34, 34), Faces.Pill, Palette.Amber)
            .Image("Icon", Slot.Fill(5), Icons.Helicopter, Palette.Ink);
        var camera = scene.Require(Camera.MainName);
        camera.Add(new Write
        {
            InstructionCanvas = panel,
            InstructionText = panel.Text("Text", Slot.Fill(55, 7, 12, 7), TextLook.Strong.Left),
            audioTypeWriter = camera.Sound("Typewriter", Sounds.Typewriter),
        });
    }

    /// <summary>The land's picture with a dot at each pad, so that the mini-map shows them too, and a rim round the land's edge.</summary>
    private static Picture ChartWithPads(int map)
    {
        var land = Lands.MapPicture(map);
        return Picture.Paint(land.Width, land.Height, canvas =>
        {
            using var image = SKImage.FromPixelCopy(new SKImageInfo(land.Width, land.Height, SKColorType.Rgba8888), land.Pixels);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            var rim = land.Width / 100f;
            new Pen(canvas)
                .Stroke(Pen.Box(rim / 2, rim / 2, land.Width - rim, land.Height - rim), Palette.Navy, rim)
                .Stroke(Pen.Box(1.4f * rim, 1.4f * rim, land.Width - 2.8f * rim, land.Height - 2.8f * rim), Color.White.WithAlpha(0.85f),
                    rim / 4);
            canvas.Translate(land.Width / 2f, land.Height / 2f);
            canvas.Scale(land.Width / Land.Size);
            var pen = new Pen(canvas);
            foreach (var mission in Missions.On(map))
                Dot(pen, Lands.StartPad(mission.Id), Palette.Amber);
            Dot(pen, Lands.HangarPad(map), Palette.Sky);
        });
    }

    private static void Dot(Pen pen, Place pad, Color color) =>
        pen.Fill(Pen.Circle(pad.Spot.X, -pad.Spot.Y, 24), Palette.Ink).Fill(Pen.Circle(pad.Spot.X, -pad.Spot.Y, 18), color);
}
