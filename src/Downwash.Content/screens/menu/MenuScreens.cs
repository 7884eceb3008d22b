/*
 * Builds the menu's canvas as a tree of scene objects and stores the pieces in the fields of
 * Menu46, through which the menu reaches them afterwards. Build calls a builder for each screen,
 * two of them in MapScreens, and hides each screen it gets back, so only the background is left
 * showing until something reveals one. Clicks go straight to handlers on the menu or the consent
 * manager, so both must exist before Build runs. The extension methods add shared pieces, such as
 * the way back, to whichever screen they are called on.
 */
namespace Downwash.Content;

/// <summary>The main menu and the small screens that open from it.</summary>
internal static class MenuScreens
{
    public static SceneObject Build(Menu46 menu, PersonalisationManager consent)
    {
        var canvas = Kit.Canvas("MenuCanvas");
        // Add returns the component it was given, so this field holds the image itself and not its
        // group. The image starts with the same picture as background1.
        menu.background = canvas.Group("Background").Add(new UiImage { Picture = Backdrops.CornerShade });
        (menu.background1, menu.background2) = (Backdrops.CornerShade, Backdrops.Dim);
        (menu.background3, menu.background4) = (Backdrops.Deep, Backdrops.Blue);

        // Hidden passes back the object it hides, which lets one expression build a screen, hide
        // it and keep it for the menu to show.
        menu.uiMenu = Main(canvas, menu).Hidden();
        menu.uiOption = Options(canvas, menu, consent).Hidden();
        menu.uiAbout = Credits(canvas, menu).Hidden();
        menu.uiPub = QuitBox(canvas, menu).Hidden();
        menu.chooseUI = MapScreens.Choice(canvas, menu).Hidden();
        menu.uiLoading = MapScreens.Loading(canvas, menu).Hidden();
        return canvas;
    }

    /// <summary>The way back, in the same corner of every screen.</summary>
    public static void BackButton(this SceneObject screen, Action onClick) =>
        screen.IconButton("Back", Icons.Back, Slot.TopLeft(18, 16, 48, 46), ButtonLook.Quiet, onClick);

    /// <summary>The player's stars, in the top right corner.</summary>
    public static UiText StarBalance(this SceneObject screen)
    {
        // The star starts at 5 and is 29 wide, so it ends at 34, exactly where the count's area
        // begins. The caller gets the text and must keep it in order to write the number, since
        // nothing is written here.
        var plate = screen.Plate("StarBalance", Slot.TopRight(18, 18, 96, 36), Faces.Glass);
        plate.Image("Star", Slot.Left(5, 0, 29, 29), Faces.StarOn);
        return plate.Text("Count", Slot.Fill(34, 2, 10, 2), TextLook.Title.Sized(19));
    }

    /// <summary>Stays invisible unless an advert host is set and has sent a picture.</summary>
    public static void Advert(this SceneObject screen, string name, Slot place, int advertSlot)
    {
        // The picture starts empty. It shares one object with the handler, which is told by
        // adTypeId what kind of advert to ask for.
        var advert = screen.Group(name, place);
        advert.Add(new UiImage { KeepAspect = true });
        advert.Add(new IAS_HandlerCanvas { adTypeId = advertSlot });
        advert.Add(new IASPerso());
    }

    private static SceneObject Main(SceneObject canvas, Menu46 menu)
    {
        var screen = canvas.Group("MainMenu");
        screen.Image("Logo", Slot.TopLeft(20, 20, Logo.Width, Logo.Height), Logo.Picture).Owner.SlidesIn(0, 30);

        // The height is the sum of what is inside: 68 for Play, a gap of 12, 54 for Garage,
        // another 12 and 48 for the small buttons make 194. Change one and the rows after it, and
        // this total, must follow.
        var buttons = screen.Group("Buttons", Slot.BottomLeft(36, 36, 232, 194)).SlidesIn(-60, 0);
        buttons.Button("Play", "menu_play", Slot.Row(0, 68), ButtonLook.Primary, () => menu.SelectUi("Select"), Icons.Play);
        buttons.Button("Garage", "menu_garage", Slot.Row(80, 54), ButtonLook.Normal, menu.onClickGarage, Icons.Helicopter);
        var row = buttons.Group("SmallButtons", Slot.Row(146, 48));
        // The three small buttons share one centred slot, so it is this row that sets them apart.
        // Three widths of 70 and two gaps of 11 make 232, the full width of the column.
        row.Add(new UiRow { Spacing = 11 });
        row.Add(new HorizontalLayoutSetOnEnable());
        var small = Slot.Center(0, 0, 70, 48);
        row.IconButton("Options", Icons.Gear, small, ButtonLook.Quiet, menu.onClickOption);
        row.IconButton("Credits", Icons.Info, small, ButtonLook.Quiet, menu.onClickAbout);
        row.IconButton("Quit", Icons.Power, small, ButtonLook.Quiet, menu.onClickPub);

        menu.StarNbLabel = screen.StarBalance();
        // With no page set, neither the button nor its handler is made. The button's inset of 124
        // clears the star plate, which reaches 18 + 96 = 114 from the right edge.
        if (Settings.Current.SocialPage.Length > 0)
        {
            var social = screen.IconButton("Social", Icons.Heart, Slot.TopRight(124, 17, 42, 40), ButtonLook.Quiet, menu.onClickFB);
            screen.Add(new SocialButtonHandler { socialButton = social.Owner });
        }

        var totals = screen.Plate("Totals", Slot.BottomRight(18, 18, 226, 58), Faces.Glass).SlidesIn(0, -30);
        // Each line is 23 high, so the second starts at 6 + 23 = 29 and ends at 52, leaving the
        // same 6 below it in the plate of 58.
        menu.KMtext = Total(totals, "Distance", Icons.Pin, y: 6);
        menu.Speedtext = Total(totals, "TopSpeed", Icons.Gauge, y: 29);
        return screen;
    }

    /// <summary>
    /// Returns the empty text for the menu to fill; the icon beside it is fixed. Text starts at 24,
    /// which leaves 8 after the icon.
    /// </summary>
    private static UiText Total(SceneObject plate, string name, Icon icon, float y)
    {
        var line = plate.Group(name, Slot.Row(y, 23, margin: 12));
        line.Image("Icon", Slot.Left(0, 0, 16, 16), icon, Palette.Amber);
        return line.Text("Text", Slot.Fill(24, 0, 0, 0), TextLook.Strong.Sized(12.5f).Left);
    }

    private static SceneObject Options(SceneObject canvas, Menu46 menu, PersonalisationManager consent)
    {
        var box = canvas.Dialog("OptionsBox", Slot.Center(0, 0, 400, 300), "menu_options");
        menu.optSound = box.Toggle("Mute", "option_mute", Slot.Row(64, 46, margin: 22), menu.onClickOptionSound, Icons.Mute);
        menu.optLefthand = box.Toggle("LeftHand", "option_left_hand", Slot.Row(118, 46, margin: 22), menu.onClickOptionLefthand, Icons.Swap);
        var privacy = box.Button(
            "Privacy", "option_privacy", Slot.TopLeft(22, 175, 173, 40), ButtonLook.Quiet, consent.ShowPersonalisationScreen, Icons.Shield);
        var more = box.Button("MoreGames", "option_more_games", Slot.TopRight(22, 175, 173, 40), ButtonLook.Quiet, menu.moreGames, Icons.Apps);
        // The helper components sit on the box and are handed the object of the button they deal
        // with, so the buttons have to be made before them.
        box.Add(new HidePubChina { panel = more.Owner });
        box.Add(new CSHandler { csText = box.Text("CustomerService", Slot.Row(170, 56, margin: 22), TextLook.Note) });
        AdvertBeside(box);
        box.Add(new PersonalisationButtonHandler { personalisationButton = privacy.Owner });
        box.Button("Back", "menu_done", Slot.Bottom(0, 20, 170, 46), ButtonLook.Primary, menu.SelectUiMenu, Icons.Check);
        return box;
    }

    private static SceneObject Credits(SceneObject canvas, Menu46 menu)
    {
        var screen = canvas.Group("CreditsScreen");
        screen.Plate("Panel", Slot.Center(0, 12, 620, 396), Faces.Panel);
        screen.Add(new CreditText());
        // A bare corner of 70 by 70, given no picture or caption. The activator that receives its
        // clicks lives on the screen, not on the button.
        screen.Group("DebugButton", Slot.BottomRight(0, 0, 70, 70)).Add(new UiButton()).Clicked += screen.Add(new DebugActivator()).OnClick;
        screen.BackButton(menu.SelectUiMenu);
        return screen;
    }

    private static SceneObject QuitBox(SceneObject canvas, Menu46 menu)
    {
        var box = canvas.Dialog("QuitBox", Slot.Center(0, 0, 460, 196), "quit_title");
        // The question and each row of answers have groups of their own, so that the menu can
        // switch them separately while the box stays open.
        menu.uiPubQuit = box.Group("Question");
        menu.uiPubQuit.Label("quit_question", Slot.Row(62, 52, margin: 26), TextLook.Body.Sized(16));

        // The box always asks with all three; the row of two is kept for a box without the rate button.
        menu.uiPubQuitYN = box.Group("YesNo").Hidden();
        // Yes and No have the same places and handlers here as in the row of three, so the two
        // groups would lie on top of each other if both were shown.
        menu.uiPubQuitYN.Button("Yes", "quit_yes", Slot.BottomLeft(22, 20, 132, 46), ButtonLook.Danger, menu.onClickQuitYes, Icons.Power);
        menu.uiPubQuitYN.Button("No", "quit_no", Slot.BottomRight(22, 20, 132, 46), ButtonLook.Normal, menu.onClickQuitNo, Icons.Play);
        menu.uiPubQuitYNR = box.Group("YesNoRate");
        menu.uiPubQuitYNR.Button("Yes", "quit_yes", Slot.BottomLeft(22, 20, 132, 46), ButtonLook.Danger, menu.onClickQuitYes, Icons.Power);
        // In a box 460 wide the centred button spans 164 to 296. Its neighbours end at 154 and
        // start at 306, which leaves gaps of 10.
        menu.uiPubQuitYNR.Button("Rate", "quit_rate", Slot.Bottom(0, 20, 132, 46), ButtonLook.Quiet, menu.onClickQuitRate, Icons.Star);
        menu.uiPubQuitYNR.Button("No", "quit_no", Slot.BottomRight(22, 20, 132, 46), ButtonLook.Normal, menu.onClickQuitNo, Icons.Play);

        // Hidden whenever the box opens: it asks without an advert.
        menu.uiPubIas = box.Group("Advert").Hidden();
        AdvertBeside(menu.uiPubIas);
        return box;
    }

    /// <summary>
    /// The negative inset puts the advert outside its parent: its far edge lies 160 beyond the
    /// right side and its near edge 160 - 146 = 14 beyond.
    /// </summary>
    private static void AdvertBeside(SceneObject box) => box.Advert("Advert", Slot.Right(-160, 0, 146, 300), IAS_Manager.TallSlot);
}
