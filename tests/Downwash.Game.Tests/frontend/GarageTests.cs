/*
 * Plays the garage as a user would, through clicks, drags and keys, from its opening over the menu
 * to the daily chest. InGarage starts a menu with given preferences and opens it, and AtChest goes
 * one entry further. CamGarage.instance holds the entry on show and the view, while the player's
 * choice goes to Config and PrefStore, which is what a restart reads. The waits between clicks
 * matter, because a change of entry takes time.
 */
namespace Downwash.Tests;

public class GarageTests
{
    private static CamGarage Garage => CamGarage.instance;

    [Fact]
    public void The_helicopter_shown_last_is_the_players_also_after_a_restart()
    {
        var game = InGarage(new() { ["car"] = 12 });
        // Config.CAR counts from 1 and currentCar from 0.
        Assert.Equal(11, Garage.currentCar);

        game.Click("Next").Wait(0.3f);
        // The chest is an entry but no helicopter, so the choice stays at 12 and there is nothing
        // to select.
        Assert.Equal((12, "Daily chest"), (Config.CAR, Garage.carName.Text));
        Assert.Null(Overlay.Locate("Select"));

        // Next wraps from the chest to the first entry. Of the two clicks with no wait between
        // them only one counts, so the second helicopter is chosen, not the third.
        game.Click("Next").Wait(0.3f).Click("Next").Click("Next").Wait(0.3f).Click("Select");
        Assert.Equal((2, "Select"), (Config.CAR, Menu46.instance.StepDraw));
        Assert.Single(Scene.Objects, item => item.Name == SceneNames.Player);

        game.Restart();
        Assert.Equal((2, Color.White), (Config.CAR, Config.COLORCAR));
    }

    [Theory]
    [InlineData(0.2f, 0.4f, 0.6f, 0.2f, 0.4f, 0.6f)]
    // A damaged save: what is not a number gives way to the entry's white, the rest is held between 0 and 1.
    [InlineData(float.NaN, 7f, -1f, 1f, 1f, 0f)]
    public void A_stored_colour_paints_the_body_that_the_garage_shows_and_becomes_the_players(float r, float g, float b, float shownR, float shownG, float shownB)
    {
        InGarage(new() { ["car"] = 2, ["color-heli2-r"] = r, ["color-heli2-g"] = g, ["color-heli2-b"] = b });

        var hull = Garage.allCars[1].container.FindChild(CarInfo.BodyPart)!.Require<MeshRenderer>();
        Assert.Equal(new Color(shownR, shownG, shownB), hull.Material.Color);
        Assert.Equal(hull.Material.Color, Config.COLORCAR);
        // The colour shown is also written under the player's own key, after it has been brought
        // into range.
        Assert.Equal(shownG, PrefStore.GetFloat("color-g"));
    }

    [Fact]
    public void A_drag_turns_the_view_but_not_when_it_starts_on_a_button()
    {
        var game = InGarage();
        var (middle, orbit) = (Screen.Size / 2, Garage.Orbit);
        var yaw = orbit.rotateView.Y;

        game.Drag(middle, middle + new Vector2(-100, 300)).Wait(1);
        // The 20 degrees are measured over the drag and the second after it.
        Assert.Equal(yaw - 20, orbit.rotateView.Y, tolerance: 0.5f);
        Assert.Equal(-10, orbit.rotateView.X);

        var next = Overlay.Locate("Next")!.Value;
        // Overlay positions count down from the top and the mouse counts up from the bottom, hence
        // the flip.
        game.Drag(next with { Y = Screen.Height - next.Y }, middle - new Vector2(0, 300));
        // The tilt is compared because the yaw also changes by itself.
        Assert.Equal(-10, orbit.rotateView.X);
    }

    [Fact]
    public void A_drag_may_start_on_an_advert_that_shows_no_picture()
    {
        var game = InGarage();
        var yaw = Garage.Orbit.rotateView.Y;
        var advert = Scene.Find("TallAdvert")!.Require<UiRect>().Frame.Center;
        var from = new Vector2(advert.X, Screen.Height - advert.Y);

        game.Drag(from, from - new Vector2(100, 0)).Wait(1);

        Assert.Equal(yaw - 20, Garage.Orbit.rotateView.Y, tolerance: 0.5f);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_drag_leaves_the_view_turning_by_itself_at_the_next_opening()
    {
        // The drag goes left and tilts the view; the next opening draws a new yaw, and keeps the tilt and the direction.
        var game = InGarage();
        var middle = Screen.Size / 2;
        InputFeed.MoveMouse(middle);
        InputFeed.SetMouseButton(true);
        game.Frames(1);
        InputFeed.MoveMouse(middle - new Vector2(100, 100));
        game.Frames(1);
        var pitch = Garage.Orbit.rotateView.X;
        Assert.NotEqual(0, pitch);
        // The garage closes with the button still down, so it never sees the release that would
        // end the drag.
        game.Press(Key.Escape);
        InputFeed.SetMouseButton(false);
        game.Frames(1).Click("Garage");
        var yaw = Garage.Orbit.rotateView.Y;

        InputFeed.MoveMouse(middle + new Vector2(300, 200));
        game.Wait(1);

        // Only the view's own turning shows, 10 degrees in a second; a drag still held would have
        // followed the mouse and changed the tilt too.
        Assert.Equal(yaw - 10, Garage.Orbit.rotateView.Y, tolerance: 0.5f);
        Assert.Equal(pitch, Garage.Orbit.rotateView.X);
    }

    [Fact]
    public void Backing_out_while_the_hangar_loads_leaves_the_menu_standing_and_it_loads_only_once()
    {
        var game = TestGame.InMenu();
        Menu46.GoGarage = true;

        // Escape comes one frame after the request, before the hangar is there; the click then
        // asks for it a second time.
        game.Frames(1).Press(Key.Escape).Wait(0.5f).Click("Garage").Wait(0.5f);

        // The pattern asks for a SceneAtmosphere as the sole component, since the name alone might
        // match other objects. A second load would leave two.
        Assert.True(Assert.Single(Scene.Objects, item => item is { Name: "Garage", Components: [SceneAtmosphere] }).ActiveInScene);
        Assert.Equal("GarageCamera", Assert.Single(Scene.FindAll<Camera>()).Owner.Name);
    }

    [Fact]
    public void Only_opening_the_garage_counts_as_a_visit()
    {
        // The restart shows that reaching the menu stores no visit; the one below shows that a
        // real visit outlasts the session.
        var game = TestGame.InMenu().Restart();
        Assert.False(GarageAnalytics.visitedGarage);

        game.Click("Garage").Restart();
        Assert.True(GarageAnalytics.visitedGarage);
    }

    [Fact]
    public void An_accepted_reminder_opens_the_garage_and_ends_when_it_is_left()
    {
        var game = TestGame.InMenu();
        GarageAnalytics.messageOk();
        Config.jumpDirectlyToGarage = true;

        game.Load("Menu").Wait(0.3f).Click("Back");

        // Were either flag left set, the reminder would still count as running after the garage
        // was closed.
        Assert.False(GarageAnalytics.startSession || Config.jumpDirectlyToGarage);
        Assert.Contains(game.LogEntries, entry => entry.Message == "Just ExitGarage");
    }

    [Fact]
    public void The_pause_opens_the_garage_over_the_menu_and_one_escape_goes_home()
    {
        var game = TestGame.InFlight().Press(Key.Escape).Wait(0.5f).Click("Garage")
            .WaitUntil(() => Scene.Name == "Menu" && Garage.isGarageActive).Wait(0.5f);
        Assert.Equal("None", Menu46.instance.StepDraw);

        game.Press(Key.Escape);

        // A single key press both closes the garage and brings the menu's buttons back.
        Assert.Equal(("Menu", false), (Menu46.instance.StepDraw, Garage.isGarageActive));
        Assert.NotNull(Overlay.Locate("Play"));
    }

    [Fact]
    public void The_chest_pays_after_five_adverts_and_reopens_after_sixteen_hours()
    {
        var game = AtChest().Click("Reward");
        Assert.True(game.Shows("No advert is available"));

        var adverts = AdNetworkManager.instance!;
        adverts.rewardIsReady[0] = true;
        for (var watched = 1; watched <= 5; watched++)
        {
            Assert.Equal(0, Config.STARS);
            game.Click("Reward");
            // The advert reports its closing before its reward, so a reward that follows 0.05
            // seconds later must still count.
            adverts.ReportClosed();
            game.Wait(0.05f);
            adverts.ReportRewarded(new("stars", 1));
            Assert.True(game.Wait(0.3f).Shows(watched < 5 ? $"{5 - watched} more" : "The stars are yours"));
        }
        Assert.Equal((2, 2, "2"), (Config.STARS, PrefStore.GetInt("stars"), Garage.txtStars.Text));
        Assert.True(game.Click("Reward").Shows("Come back tomorrow"));

        var paidAt = long.Parse(PrefStore.GetString("dailyrewardads-lastrewardtime"));
        // Sixteen hours are 16 * 3600 = 57,600 seconds: one second earlier the chest is still
        // spent, and at exactly that time it starts again from 0.
        Assert.Equal(["5 / 5", "0 / 5"], [CounterAt(paidAt + 57_599), CounterAt(paidAt + 57_600)]);
    }

    [Fact]
    public void An_advert_closed_early_does_not_count()
    {
        var game = AtChest();
        AdNetworkManager.instance!.rewardIsReady[0] = true;

        game.Click("Reward");
        AdNetworkManager.instance.ReportClosed();

        // With no reward reported within 0.3 seconds of the closing, the player is told why
        // nothing was counted.
        Assert.True(game.Wait(0.3f).Shows("watched to the end") && game.Shows("0 / 5"));
    }

    [Fact]
    public void A_cycling_entry_shows_its_models_in_turn_even_in_a_pause()
    {
        var game = TestGame.Empty();
        var entry = new SceneObject("Entry");
        List<SceneObject> models = [entry.AddChild("A").Hidden(), entry.AddChild("B").Hidden()];
        entry.Add(new CarInfo { cycleThroughHelicopterList = true, otherHelicopterToCycleThrough = models });
        Scene.Spawn(entry);
        // With the game clock stopped, the models can only change if the cycle runs on real time.
        Time.Scale = 0;

        game.Wait(1.5f);

        Assert.Equal((false, true, Vector3.One), (models[0].Active, models[1].Active, models[1].LocalScale));
    }

    private static TestGame InGarage(Dictionary<string, object>? prefs = null) =>
        TestGame.InMenu(new() { Prefs = prefs ?? [] }).Click("Garage").Wait(0.3f);

    /// <summary>
    /// Previous wraps from the first helicopter to the last entry, the chest, so this relies on a
    /// start without a stored car.
    /// </summary>
    private static TestGame AtChest() => InGarage().Click("Previous").Wait(0.5f);

    /// <summary>
    /// Sets the clock by hand and redraws the entry, because the counter's text is only read here
    /// and would otherwise show the earlier time.
    /// </summary>
    private static string CounterAt(long time)
    {
        SecureTimeManager.instance.currentTimestamp = time;
        Garage.updateCarInfo();
        return Garage.Chest.rewardAdUnlockButton.rightText.Text;
    }
}
