/*
 * Lays out a logo and a dialog whose three buttons call straight into the given
 * PersonalisationManager; the screen itself keeps no state.
 */
namespace Downwash.Content;

/// <summary>The question about age and adverts. Its three answers look alike, so that none is urged on the player.</summary>
internal static class ConsentScreen
{
    public static SceneObject Build(PersonalisationManager consent)
    {
        var canvas = Kit.Canvas("ConsentCanvas");
        canvas.Group("Background").Add(new UiImage { Picture = Backdrops.Dim });
        canvas.Image("Logo", Slot.Center(0, 166, 260, 90), Logo.Picture);

        var box = canvas.Dialog("ConsentBox", Slot.Center(0, -44, 480, 312), "consent_title");
        box.Label("consent_text", Slot.Row(58, 76, margin: 28), TextLook.Body.Sized(14.5f));
        box.Button("Under13", "consent_under_13", Answer(0), ButtonLook.Normal, consent.OnUnder13Selected);
        box.Button("Personalised", "consent_personalised", Answer(1), ButtonLook.Normal, consent.OnOver13PersonalisedSelected);
        box.Button("NotPersonalised", "consent_not_personalised", Answer(2), ButtonLook.Normal, consent.OnOver13NonPersonalisedSelected);
        return canvas;
    }

    /// <summary>
    /// The rows start 144, 195 and 246 below the top of the box. A step of 51 and a height of 43
    /// leave gaps of 8, and the last row ends at 289 of the box's 312, so a fourth would not fit.
    /// </summary>
    private static Slot Answer(int index) => Slot.Row(144 + 51 * index, 43, margin: 28);
}
