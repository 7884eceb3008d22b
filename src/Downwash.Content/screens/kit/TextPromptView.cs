/*
 * Polls TextPrompt.Current on each frame and copies its texts into a dimmed box, which is active
 * only while a prompt is open.
 */
namespace Downwash.Content;

/// <summary>Shows the open <see cref="TextPrompt"/>, where a phone would show its keyboard.</summary>
public sealed class TextPromptView : Component
{
    private readonly SceneObject box;
    private readonly UiText question, answer;

    private TextPromptView(SceneObject canvas)
    {
        box = canvas.Dimmer("PromptBox").Hidden();
        var panel = box.Panel("Panel", Slot.Center(0, 40, 440, 118));
        question = panel.Text("Question", Slot.Row(14, 28, margin: 20), TextLook.Strong.Left);
        answer = panel.Plate("Field", Slot.BottomRow(20, 44, margin: 20), Faces.Well).Text("Answer", Slot.Fill(12, 4, 12, 4), TextLook.Strong.Left);
    }

    public static SceneObject Build()
    {
        var canvas = Kit.Canvas("Prompt", Canvas.AboveGui + 90);
        // The view sits on the canvas and not on the box, so hiding the box leaves the object that
        // must show it again active.
        canvas.Add(new TextPromptView(canvas));
        return canvas;
    }

    protected override void OnFrame()
    {
        box.Active = TextPrompt.Current is not null;
        // The bar serves as a cursor and goes into the shown text only; prompt.Text stays
        // unchanged.
        if (TextPrompt.Current is { } prompt)
            (question.Text, answer.Text) = (prompt.Placeholder, prompt.Text + "|");
    }
}
