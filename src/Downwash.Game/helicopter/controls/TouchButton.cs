namespace Downwash.Game;

/// <summary>An on-screen button that acts when a finger comes down on it.</summary>
public abstract class TouchButton : TouchControl
{
    public void ResetButton() => Reset();

    /// <summary>Whether the button was pressed in this frame. A released one is made ready for the next press.</summary>
    public bool TakePress()
    {
        if (status == Released)
            ResetButton();
        return status == Pressed;
    }
}

/// <summary>A button the size of its object's picture: the tool button.</summary>
public sealed class GuiButton : TouchButton
{
    public void StartMe() => Start(Owner.Require<ScreenTexture>().Rect);
}

/// <summary>A button without a picture of its own: the mini-map.</summary>
public sealed class GuiButtonRect : TouchButton
{
    public Rect myRect;

    public void StartMe() => Start(myRect);
}
