namespace Downwash.Game;

/// <summary>A source of the player's input. <see cref="MyGame"/> picks one for the platform and polls it every frame.</summary>
public abstract class PlayerInput : Component
{
    /// <summary>Degrees that the view turns for each pixel of a drag.</summary>
    public float TOUCH_SCALE_FACTOR = 0.2f;

    private Vector2 previous;

    protected PlayerMoveCopter2 playerMove { get; private set; } = null!;
    protected GuiPad padCenterPad { get; private set; } = null!;
    protected GuiButtonRect buttonMap { get; private set; } = null!;

    public virtual void StartMe()
    {
        playerMove = Owner.Require<PlayerMoveCopter2>();
        padCenterPad = Scene.Require<GuiPad>("CenterPad");
        buttonMap = Scene.Require<GuiButtonRect>(SceneNames.MapButton);
    }

    public abstract void UpdateMe();

    protected void BeginLook(Vector2 position)
    {
        previous = position;
        playerMove.ResetView(false);
    }

    protected void DragLook(Vector2 position)
    {
        var turn = (position - previous) * TOUCH_SCALE_FACTOR;
        if (previous.Y != 0)
            playerMove.RotateView(-turn.Y, turn.X);
        previous = position;
    }

    protected void EndLook() => playerMove.ResetView(true);
}
