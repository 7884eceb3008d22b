/*
 * Builds two screens of the menu and wires their buttons to Menu46. Choice shows a card for each
 * of two maps and gives the cards' counters to MapsProgress. Loading shows a chart and details,
 * gives the pages and the chart to MapPreview, and stores the texts and buttons that change in
 * fields of the menu, which are therefore set only once Loading has run. On both screens the back
 * button stays outside the group that is mirrored for Arabic.
 */
namespace Downwash.Content;

/// <summary>The map choice and the loading screen.</summary>
internal static class MapScreens
{
    /// <summary>A three-bladed rotor, to turn while something is busy.</summary>
    internal static readonly Picture Rotor = Pen.Draw(24, 24, pen =>
    {
        pen.Fill(Pen.Circle(12, 12, 2), Color.White);
        for (var blade = 0; blade < 3; blade++)
        {
            pen.Fill("M11.7 10 V8.4 L10.9 7.4 V1.6 H12.7 V10 Z", Color.White, grow: 0.3f)
                .Stroke("M8.6 1.9 A10.6 10.6 0 0 0 2 8.4", Color.White.WithAlpha(0.45f), 0.8f);
            // The turns add up on the canvas, so each pass draws the same blade 120 degrees
            // further round; the third brings the canvas back to where it began.
            pen.Canvas.RotateDegrees(120, 12, 12);
        }
    }, pixelsPerUnit: 8);

    public static SceneObject Choice(SceneObject canvas, Menu46 menu)
    {
        var screen = canvas.Group("MapChoice");
        screen.BackButton(menu.backChoose);
        screen.Label("choose_map", Slot.Center(0, 186, 560, 44), TextLook.Title.Sized(30));
        // The cards and their counts are read from the right in Arabic; the back button keeps its corner.
        var cards = screen.Group("Cards", Slot.Fill());
        cards.Add(new MirrorForRightToLeft());
        var (levels1, stars1) = Card(cards, map: 1, x: -180, menu.clickMap1);
        var (levels2, stars2) = Card(cards, map: 2, x: 180, menu.clickMap2);
        screen.Add(new checkMapComplete());
        // The cards must be built first, as this component is given their text objects.
        screen.Add(new MapsProgress { levels1 = levels1, stars1 = stars1, levels2 = levels2, stars2 = stars2 });
        return screen;
    }

    public static SceneObject Loading(SceneObject canvas, Menu46 menu)
    {
        var screen = canvas.Group("LoadingScreen");
        screen.BackButton(menu.onClickPlayAbort);

        // The chart and the details change sides in Arabic, and the details' icons and rule go to the right.
        var body = screen.Group("Body", Slot.Fill());
        body.Add(new MirrorForRightToLeft());
        var frame = body.Plate("ChartFrame", Slot.Center(-186, -14, 340, 340), Faces.Panel).PopsIn();
        frame.Image("Busy", Slot.Center(0, 0, 84, 84), Rotor, Palette.Steel).Owner.Add(new UiSpinner());
        // The chart starts hidden and without a picture, while the rotor added before it turns in
        // the same frame.
        var chart = frame.Group("Chart", Slot.Fill(10)).Hidden();
        chart.Add(new UiEntrance { Duration = 0.5f });

        var side = body.Group("Details", Slot.Center(186, -14, 340, 340)).SlidesIn(40, 0);
        // The pages lie on top of each other in the same place, and their order follows the map
        // numbers: index 0 is map 1. Lands.MapPicture is passed on uncalled, so this line asks for
        // no chart yet.
        screen.Add(new MapPreview { Pages = [Page(side, 1), Page(side, 2)], Chart = chart.Add(new UiImage()), ChartOf = Lands.MapPicture });
        menu.Startext = Hint(side, "BonusStars", y: 140, Faces.StarOn, Color.White).Text("Text", Slot.Fill(50, 4, 12, 4), TextLook.Strong.Left);
        Hint(side, "Tip", y: 196, Icons.Flag, Palette.Sky).Label("loading_tip", Slot.Fill(50, 4, 12, 4), TextLook.Body.Left);

        menu.BtGo = side.Button("Fly", "menu_fly", Slot.BottomRow(0, 66), ButtonLook.Primary, menu.onClickPlay, Icons.Play).Owner.PopsIn();
        // Lies over the Fly button: both have their middle 33 above the bottom edge. Neither is
        // hidden here.
        menu.BtLoading = side.Plate("Busy", Slot.BottomRow(2, 62), Faces.Glass);
        menu.BtLoading.Image("Rotor", Slot.Left(20, 0, 34, 34), Rotor, Palette.Amber).Owner.Add(new UiSpinner());
        menu.Loading = menu.BtLoading.Label("loading", Slot.Fill(72, 4, 14, 4), TextLook.Title.Sized(22).Left);
        return screen;
    }

    /// <summary>
    /// Makes the whole card a button and returns its two counters for the caller to fill. The label
    /// keys are formed from the map number, so a further map needs its own map_N and map_N_motto
    /// texts, and map_N_about for its page.
    /// </summary>
    private static (UiText Missions, UiText Stars) Card(SceneObject screen, int map, float x, Action onClick)
    {
        var card = screen.Panel($"Map{map}", Slot.Center(x, -14, Postcards.Width + 20, 316));
        // The highlight plate is created here, before the postcard and the labels, and so comes
        // ahead of them among the card's children.
        var button = card.Add(new UiButton { HoverGrowth = 6, Highlight = card.Plate("Highlight", Slot.Fill(), Faces.Rim, Palette.Amber) });
        button.Clicked += onClick;
        card.Image("Postcard", Slot.Top(0, 10, Postcards.Width, Postcards.Height), Postcards.Of(map));
        card.Label($"map_{map}", Slot.Row(198, 36, margin: 16), TextLook.Title);
        card.Label($"map_{map}_motto", Slot.Row(232, 24, margin: 16), TextLook.Note.Sized(12.5f));
        return (Count(card, "Missions", Slot.BottomLeft(10, 10, 156, 40), Icons.Flag, Palette.Sky),
            Count(card, "Stars", Slot.BottomRight(10, 10, 156, 40), Faces.StarOn, Color.White));
    }

    /// <summary>
    /// The icon takes 9 to 31 from the left and the text starts at 34, so the two stay apart.
    /// </summary>
    private static UiText Count(SceneObject card, string name, Slot slot, Picture icon, Color tint)
    {
        var well = card.Plate(name, slot, Faces.Well);
        well.Image("Icon", Slot.Left(9, 0, 22, 22), icon, tint);
        return well.Text("Text", Slot.Fill(34, 2, 8, 2), TextLook.Strong.Sized(14));
    }

    /// <summary>
    /// The text ends at 132 from the top. The hints follow at 140 and 196, and the button starts at
    /// 274 of 340, so a taller text would run into the first hint.
    /// </summary>
    private static SceneObject Page(SceneObject side, int map)
    {
        var page = side.Group($"Page{map}");
        page.Label($"map_{map}", Slot.Row(0, 46), TextLook.Title.Sized(36).Left);
        page.Plate("Rule", Slot.TopLeft(0, 50, 56, 3), Faces.Pill, Palette.Amber);
        page.Label($"map_{map}_about", Slot.Row(64, 68), TextLook.Body.Sized(15).Colored(Palette.Mist).TopLeft);
        return page;
    }

    /// <summary>
    /// Returns the plate with only its icon; the caller adds the text, which must start right of
    /// 38, where the icon ends. Both callers use 50.
    /// </summary>
    private static SceneObject Hint(SceneObject side, string name, float y, Picture icon, Color tint)
    {
        var plate = side.Plate(name, Slot.Row(y, 48), Faces.Glass);
        plate.Image("Icon", Slot.Left(12, 0, 26, 26), icon, tint);
        return plate;
    }
}
