/*
 * Lays the garage's controls out on a canvas and ties them to a CamGarage in both directions:
 * clicks call the garage's methods, and the texts, bars, dots and groups made here are stored in
 * its fields. Build makes the canvas and hands it to the helpers for the dots, the ratings and the
 * chest button. garage.allCars must be filled before Build runs, as Showroom.Furnish does, because
 * the row of dots is sized and numbered from it.
 */
namespace Downwash.Content;

/// <summary>The garage's controls: the name, the ratings, the arrows, the row of dots, and the button to fly or to open the chest.</summary>
internal static class GarageScreen
{
    private const float DotPitch = 25;

    public static SceneObject Build(CamGarage garage)
    {
        var screen = Kit.Canvas("GarageCanvas");
        screen.Group("Shade", Slot.Row(0, 130)).Add(new UiImage { Picture = Backdrops.TopShade });
        screen.BackButton(garage.clickBack);
        garage.txtStars = screen.StarBalance();
        screen.IconButton("StorePage", Icons.Heart, Slot.TopRight(124, 17, 42, 40), ButtonLook.Quiet, garage.clickUpdateGame);
        screen.Advert("SquareAdvert", Slot.TopLeft(18, 72, 92, 92), IAS_Manager.SquareSlot);
        screen.Advert("TallAdvert", Slot.TopRight(78, 72, 88, 180), IAS_Manager.TallSlot);
        garage.carName = screen.Text("Name", Slot.Top(0, 14, 460, 46), TextLook.Outlined.Sized(32));
        screen.IconButton("Previous", Icons.Previous, Slot.Left(18, 14, 50, 76), ButtonLook.Normal, garage.PreviousCar);
        screen.IconButton("Next", Icons.Next, Slot.Right(18, 14, 50, 76), ButtonLook.Normal, garage.NextCar);
        AddDots(screen, garage);
        AddRatings(screen, garage);

        // Button returns the UiButton, but the garage keeps the whole scene object, hence Owner;
        // PopsIn hands that same object back.
        garage.selectButton = screen
            .Button("Select", "menu_fly", Slot.BottomRight(18, 18, 210, 62), ButtonLook.Primary, garage.clickPlay, Icons.Play)
            .Owner.PopsIn();
        AddChestButton(screen, garage);
        return screen;
    }

    /// <summary>
    /// Dots follow the order of allCars, so the place of a dot in allPoints is also the index that
    /// its click passes to SetCar. An entry added to allCars afterwards gets no dot.
    /// </summary>
    private static void AddDots(SceneObject screen, CamGarage garage)
    {
        (garage.basicPointForegroundSprite, garage.giftStarsForegroundSprite) = (Icons.Dot, Icons.Gift);
        garage.foregroundPointExtraColor = Color.Hex(0xE08CFF);
        // Ten units are spare beyond the dots: 7 entries give 7 * 25 + 10 = 185.
        var row = screen.Plate("Dots", Slot.Top(0, 64, garage.allCars.Count * DotPitch + 10, 28), Faces.Glass);
        row.Add(new UiRow());
        row.Add(new HorizontalLayoutSetOnEnable());
        // Each pass of foreach has its own index for the click handler to capture. The single
        // variable of a for loop would leave all dots calling SetCar with the final count.
        foreach (var index in Enumerable.Range(0, garage.allCars.Count))
        {
            var dot = row.Group($"Dot{index + 1}", Slot.Center(0, 0, DotPitch, DotPitch));
            dot.Add(new UiButton { HoverGrowth = 4 }).Clicked += () => garage.SetCar(index);
            var indicator = dot.Plate("Current", Slot.Fill(2.5f), Faces.Pill, Palette.Sky).PopsIn();
            garage.allPoints.Add(new(dot, indicator, dot.Image("Icon", Slot.Center(0, 0, 15, 15), Icons.Dot)));
        }
    }

    private static void AddRatings(SceneObject screen, CamGarage garage)
    {
        var plate = screen.Plate("Ratings", Slot.BottomLeft(18, 18, 290, 88), Faces.Glass);
        plate.Add(new MirrorForRightToLeft());
        garage.progressAcc = Rating(plate, "rating_acceleration", line: 0, Palette.Amber);
        garage.progressSpeed = Rating(plate, "rating_speed", line: 1, Palette.Sky);
        garage.progressHand = Rating(plate, "rating_handling", line: 2, Palette.Green);
    }

    private static UiProgressBar Rating(SceneObject plate, string key, int line, Color color)
    {
        var row = plate.Group("Rating", Slot.Row(8 + 24 * line, 24, margin: 14));
        row.Label(key, Slot.Left(0, 0, 102, 22), TextLook.Strong.Sized(12).Left with { Capitals = true });
        var bar = row.Bar("Bar", Slot.Right(0, 0, 154, 13), color);
        // Owner is the bar's track, not its fill, so this replaces the dark tint that Bar gave the
        // track and leaves the rating's colour alone.
        bar.Owner.Require<UiImage>().Color = Palette.Steel.WithAlpha(0.7f);
        return bar;
    }

    private static void AddChestButton(SceneObject screen, CamGarage garage)
    {
        var look = ButtonLook.Go;
        // Where the select button stands for a helicopter, clear of the ratings.
        garage.gameobjectLock = screen.Group("ChestButtons", Slot.BottomRight(18, 18, 340, 66)).PopsIn();
        var button = garage.gameobjectLock.BlankButton("Reward", Slot.Fill(), look, garage.clickRewardAdCar).Owner;
        button.Image("Icon", Slot.Left(14, 2, 32, 32), Icons.Gift);
        var counter = button.Plate("Counter", Slot.Right(10, 2, 64, 38), Faces.Well);
        // The insets follow the button's height of 66: Main spans 7 to 34 and Sub 34 to 54. On the
        // left, 56 clears the icon, which ends at 46; on the right, 82 clears the counter, which
        // takes 10 + 64 = 74.
        garage.Chest = new DailyChest
        {
            rewardAdUnlockButton = new(
                mainText: button.Text("Main", Slot.Fill(56, 7, 82, 32), TextLook.Title.Sized(19).Left),
                subText: button.Text("Sub", Slot.Fill(56, 34, 82, 12), TextLook.Strong.Sized(12).Left with { Shadow = look.InkShadow }),
                rightText: counter.Text("Count", Slot.Fill(4), TextLook.Title.Sized(18))),
        };
    }
}
