/*
 * Puts together buttons, switches and sliders from the plates, images and labels of Kit and
 * connects them to the caller's handlers. Button and IconButton dress up a BlankButton, which does
 * the wiring; Toggle and Slider do their own. PlayClick is subscribed before the caller's handler
 * in each case, so the sound is asked for first, even if the handler goes on to leave the screen.
 */
namespace Downwash.Content;

/// <summary>Builds the parts of a screen that the player operates. All of them sound the shared click.</summary>
public static class KitControls
{
    private const float HoverGrowth = 2.5f;

    extension(SceneObject parent)
    {
        /// <summary>A button with the text of a key and, if wanted, an icon at its left end. 42 units is a good height.</summary>
        public UiButton Button(string name, string key, Slot slot, ButtonLook look, Action onClick, Icon? icon = null)
        {
            var button = parent.BlankButton(name, slot, look, onClick);
            // All measures derive from the face, without the lip. A slot 42 high gives 38, so a
            // margin of 11.4, an icon of about 19.8 and text of about 16.3.
            var height = slot.Size.Y - ButtonLook.Lip;
            var (margin, iconSide) = (height * 0.3f, height * 0.52f);
            if (icon is not null)
                button.Owner.Image("Icon", Slot.Left(margin, ButtonLook.Lip / 2, iconSide, iconSide), icon, look.Ink);
            // With an icon the text starts 4 units after it. The larger inset at the bottom leaves
            // out the lip, so that the text centres on the face.
            var room = Slot.Fill(icon is null ? margin : margin + iconSide + 4, 2, margin, ButtonLook.Lip + 2);
            button.Owner.Label(key, room, TextLook.Title with { Size = height * 0.43f, Color = look.Ink, Shadow = look.InkShadow });
            return button;
        }

        public UiButton IconButton(string name, Icon icon, Slot slot, ButtonLook look, Action onClick)
        {
            var button = parent.BlankButton(name, slot, look, onClick);
            // The shorter side decides, so the icon also fits a tall, narrow button such as the
            // garage's arrows: (50 - 4) * 0.6 = 27.6.
            var side = (MathF.Min(slot.Size.X, slot.Size.Y) - ButtonLook.Lip) * 0.6f;
            button.Owner.Image("Icon", Slot.Center(0, ButtonLook.Lip / 2, side, side), icon, look.Ink);
            return button;
        }

        /// <summary>A button with nothing on it yet.</summary>
        public UiButton BlankButton(string name, Slot slot, ButtonLook look, Action onClick)
        {
            // Border and Bleed must be those that the pictures were drawn with. The plate starts
            // with the normal picture; the UiButton gets all three.
            var key = parent.Plate(name, slot, new Face(look.Faces.Normal, ButtonLook.Border, ButtonLook.Bleed));
            var button = key.Add(new UiButton { Faces = look.Faces, HoverGrowth = HoverGrowth });
            button.Clicked += PlayClick;
            button.Clicked += onClick;
            return button;
        }

        /// <summary>A row with a label and a switch; all of it can be clicked. 44 units is a good height.</summary>
        public UiToggle Toggle(string name, string key, Slot slot, Action onChange, Icon? icon = null)
        {
            var row = parent.Plate(name, slot, Faces.Well);
            if (icon is not null)
                row.Image("Icon", Slot.Left(12, 0, 22, 22), icon, Palette.Mist);
            // On the right, 68 clears the switch, which takes 12 + 48 = 60; on the left, 44 clears
            // the icon, which ends at 34.
            row.Label(key, Slot.Fill(icon is null ? 14 : 44, 3, 68, 3), TextLook.Strong.Left);
            // Both marks lie on the same spot and differ in colour and in the side of the knob, so
            // only one should show at a time.
            var toggle = row.Add(new UiToggle
            {
                OnMark = Switch(row, "On", Palette.Green, Slot.Right(3, 0, 20, 20)),
                OffMark = Switch(row, "Off", Palette.Steel, Slot.Left(3, 0, 20, 20)),
                HoverGrowth = HoverGrowth,
            });
            toggle.Changed += PlayClick;
            toggle.Changed += onChange;
            return toggle;
        }

        /// <summary>A slider of whole numbers. 28 units is a good height.</summary>
        public UiSlider Slider(string name, Slot slot, int min, int max, Action onChange)
        {
            var area = parent.Group(name, slot);
            // Centres the 8-unit track in the slot: a height of 28 leaves 10 above and below.
            var track = area.Plate("Track", Slot.Row((slot.Size.Y - 8) / 2, 8), Faces.Pill, Palette.Ink);
            var fill = track.Plate("Fill", Slot.Fill(), Faces.Pill, Palette.Sky);
            var handle = area.Plate("Handle", Slot.Center(0, 0, 22, 22), Faces.Pill);
            handle.Plate("Core", Slot.Fill(6), Faces.Pill, Palette.Sky);
            // Added last because it needs the rectangles of the fill and the handle. Sitting on
            // the area, not the track, it covers the slot's full height.
            var slider = area.Add(new UiSlider
            {
                Min = min,
                Max = max,
                WholeNumbers = true,
                Fill = fill.Require<UiRect>(),
                Handle = handle.Require<UiRect>(),
            });
            slider.Changed += PlayClick;
            slider.Changed += onChange;
            return slider;
        }
    }

    /// <summary>
    /// Looks the sound up at each click, so it follows a change of scene. Where the object or its
    /// source is missing, nothing is played and nothing fails.
    /// </summary>
    public static void PlayClick() => Scene.Find(SceneNames.ClickSound)?.Get<AudioSource>()?.Play();

    private static SceneObject Switch(SceneObject row, string name, Color color, Slot knob)
    {
        var track = row.Plate(name, Slot.Right(12, 0, 48, 26), Faces.Pill, color);
        track.Plate("Knob", knob, Faces.Pill);
        return track;
    }
}
