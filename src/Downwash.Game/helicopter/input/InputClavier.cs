/*
 * Sends all four axes on every update, zeros included, so that letting go of a key centres its
 * control, then handles the mouse and the tool button.
 */
namespace Downwash.Game;

/// <summary>Flies by keyboard; the mouse opens the map and drags the view.</summary>
public sealed class InputClavier : PlayerInput
{
    private bool leftClick, goingMap;

    public override void UpdateMe()
    {
        playerMove.Forward(Input.Axis("Vertical"));
        playerMove.Turn(Input.Axis("Horizontal"));
        playerMove.Strafe(Input.Axis("Horizontal2"));
        playerMove.Altitude(Input.Axis("Vertical2"));

        // An open map closes on a press anywhere, a closed one opens only from its button. Either
        // press skips LookAround, so it cannot begin a drag.
        if (Input.MousePressed && (goingMap || buttonMap.touchZone.Contains(Input.MousePosition)))
        {
            goingMap = !goingMap;
            playerMove.ShowMap(goingMap);
        }
        else
        {
            LookAround();
        }

        if (Input.ButtonPressed("Brake"))
            playerMove.SecondBT();
    }

    private void LookAround()
    {
        if (Input.MousePressed && padCenterPad.touchZone.Contains(Input.MousePosition))
        {
            leftClick = true;
            BeginLook(Input.MousePosition);
        }
        else if (Input.MouseReleased)
        {
            leftClick = false;
            EndLook();
        }
        // A drag must begin on the pad but may leave it.
        if (leftClick)
            DragLook(Input.MousePosition);
    }
}
