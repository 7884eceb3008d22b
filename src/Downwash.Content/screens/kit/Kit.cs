namespace Downwash.Content;

/// <summary>Builds the still parts of a screen. Each builder adds a child to its parent and returns what code will want to change.</summary>
public static class Kit
{
    /// <summary>The room that the heading of a <see cref="Dialog"/> takes at the top of its panel.</summary>
    public const float HeadingHeight = 56;

    public static SceneObject Canvas(string name, int sortOrder = 0)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { SortOrder = sortOrder });
        return root;
    }

    /// <summary>The shared message box, on a canvas of its own above everything else.</summary>
    public static SceneObject ToastBox()
    {
        var canvas = Canvas("Toast", Engine.Canvas.AboveGui + 100);
        var box = canvas.Plate("ToastBox", Slot.Bottom(0, 100, 440, 54), Faces.Panel).PopsIn();
        box.Text("ToastText", Slot.Fill(18, 7, 18, 7), TextLook.Strong);
        canvas.Add(new Toast { toastTargetObj = box });
        return canvas;
    }

    /// <summary>
    /// The veil over everything while an advert loads, kept across scene loads by its holder. This edition shows no advert, so it
    /// stays hidden.
    /// </summary>
    public static SceneObject AdsOverlay()
    {
        var canvas = Canvas("LoadAdsOverlay", Engine.Canvas.AboveGui + 90);
        canvas.Add(new LoadAdsOverlayHandler());
        var veil = canvas.Dimmer("Veil", darkness: 0.6f).Hidden();
        veil.Image("Busy", Slot.Center(0, 0, 84, 84), MapScreens.Rotor, Palette.Steel).Owner.Add(new UiSpinner());
        return canvas;
    }

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle to put things in; without a slot it fills the parent.</summary>
        public SceneObject Group(string name, Slot? slot = null)
        {
            var child = parent.AddChild(name);
            child.Add((slot ?? Slot.Fill()).ToRect());
            return child;
        }

        /// <summary>Darkens all that is behind it and keeps the pointer from it.</summary>
        public SceneObject Dimmer(string name, float darkness = 0.5f)
        {
            var dimmer = parent.Group(name);
            dimmer.Add(new UiImage { Color = Palette.Ink.WithAlpha(darkness), BlocksPointer = true });
            return dimmer;
        }

        public SceneObject Plate(string name, Slot slot, Face face, Color? tint = null)
        {
            var plate = parent.Group(name, slot);
            plate.Add(face.ToImage()).Color = tint ?? Color.White;
            return plate;
        }

        /// <summary>A solid panel that pops in whenever it is shown.</summary>
        public SceneObject Panel(string name, Slot slot)
        {
            var panel = parent.Plate(name, slot, Faces.Panel).PopsIn();
            panel.Require<UiImage>().BlocksPointer = true;
            return panel;
        }

        /// <summary>A panel with a heading. Without a key, the text on its child "Title" is for code to set.</summary>
        public SceneObject Dialog(string name, Slot slot, string? titleKey = null)
        {
            var panel = parent.Panel(name, slot);
            var title = panel.Text("Title", Slot.Row(9, 36, margin: 22), TextLook.Title.Sized(24));
            if (titleKey is not null)
                title.Localised(titleKey, capitals: true);
            panel.Plate("Rule", Slot.Top(0, 46, 56, 3), Faces.Pill, Palette.Amber);
            return panel;
        }

        /// <summary>A picture in its own proportions.</summary>
        public UiImage Image(string name, Slot slot, Picture picture, Color? tint = null) =>
            parent.Group(name, slot).Add(new UiImage { Picture = picture, Color = tint ?? Color.White, KeepAspect = true });

        /// <summary>A text that code sets. Like every text of the kit, it wraps and shrinks to fit.</summary>
        public UiText Text(string name, Slot slot, TextLook look, string text = "") => parent.Group(name, slot).Add(look.ToText(text));

        /// <summary>The text of a key, in the player's language. The object is named after the key.</summary>
        public UiText Label(string key, Slot slot, TextLook look) => parent.Text(key, slot, look).Localised(key, look.Capitals);

        /// <summary>An empty star with a golden one in it, which pops when shown. Returns the golden one, hidden.</summary>
        public SceneObject Star(string name, Slot slot)
        {
            var golden = parent.Image(name + "Socket", slot, Faces.StarOff).Owner.Image(name, Slot.Fill(), Faces.StarOn).Owner;
            golden.Add(new UiEntrance { FromScale = 2.2f, Duration = 0.3f });
            return golden.Hidden();
        }

        public UiProgressBar Bar(string name, Slot slot, Color color)
        {
            var track = parent.Plate(name, slot, Faces.Pill, Palette.Ink.WithAlpha(0.7f));
            var fill = track.Group("Inside", Slot.Fill(2)).Plate("Fill", Slot.Fill(), Faces.Pill, color);
            return track.Add(new UiProgressBar { Fill = fill.Require<UiRect>() });
        }

        public SceneObject Hidden()
        {
            parent.Active = false;
            return parent;
        }

        public SceneObject PopsIn()
        {
            parent.Add(new UiEntrance { FromScale = 0.9f });
            return parent;
        }

        /// <summary>Comes from this far to the right and above, whenever it is shown.</summary>
        public SceneObject SlidesIn(float x, float y)
        {
            parent.Add(new UiEntrance { FromOffset = new Vector2(x, y), Duration = 0.3f });
            return parent;
        }
    }

    private static UiText Localised(this UiText text, string key, bool capitals)
    {
        text.Owner.Add(new setLanguageString { LocalizationName = key, forceUpper = capitals });
        text.Owner.Add(new changeFont { arabic = TextLook.Arabic(text.Font) });
        return text;
    }
}
