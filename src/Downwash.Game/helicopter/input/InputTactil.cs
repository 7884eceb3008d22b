/*
 * Feeds the frame's touches to the on-screen controls, then polls those controls and passes the
 * results to playerMove. Feeding comes first so that steering, buttons and view act on this
 * frame's touches. The left stick gives altitude in every mode. Its sideways axis turns in HARD
 * mode and strafes otherwise, and the right stick does the opposite; in GYRO mode tilt replaces
 * the right stick.
 */
namespace Downwash.Game;

/// <summary>Flies by the on-screen controls: feeds them every touch, then passes on what they say, by control mode.</summary>
public sealed class InputTactil : PlayerInput
{
    private GuiPadXY padLeftPad = null!, padRightPad = null!;
    private GuiButton buttonBreak = null!;
    private InputGyro inGyro = null!;
    /// <summary>
    /// Empty until StartMe has run, which OnAppPaused uses to tell whether the pads exist.
    /// </summary>
    private TouchControl[] flightControls = [];
    private bool MapActive;

    public override void StartMe()
    {
        base.StartMe();
        buttonBreak = Scene.Require<GuiButton>("SecondButton");
        padLeftPad = Scene.Require<GuiPadXY>("LeftPad");
        padRightPad = Scene.Require<GuiPadXY>("RightPad");
        inGyro = Owner.Require<InputGyro>();
        flightControls = [padLeftPad, padRightPad, buttonBreak, padCenterPad];
    }

    public override void UpdateMe()
    {
        foreach (var touch in Input.Touches)
            Feed(touch);
        Steer();
        if (buttonBreak.TakePress())
            playerMove.SecondBT();
        if (buttonMap.TakePress())
            SetMap(true);
        LookAround();
    }

    protected override void OnAppPaused(bool paused)
    {
        // Acts on the return to the app, not on leaving it. ReleaseSticks is used because it works
        // in every game step, whereas the single inputs are dropped unless the game is playing.
        if (paused || flightControls is [])
            return;
        padLeftPad.ResetPad();
        padRightPad.ResetPad();
        playerMove.ReleaseSticks();
    }

    private void Feed(in Touch touch)
    {
        // The touch that closes the map is kept from the map button, so it cannot open the map
        // again.
        if (MapActive && touch.Phase == TouchPhase.Began)
            SetMap(false);
        else
            buttonMap.UpdateMe(touch);
        foreach (var control in flightControls)
            control.UpdateMe(touch);
    }

    private void SetMap(bool open)
    {
        MapActive = open;
        playerMove.ShowMap(open);
    }

    private void Steer()
    {
        var swapped = Config.PadMode == Config.PadMode_HARD;
        var tilts = Config.PadMode == Config.PadMode_GYRO;
        if (tilts)
            inGyro.UpdateMe();

        if (Read(padLeftPad) is { } left)
        {
            // Altitude goes before any strafe, which PlayerMoveCopter2 judges by the last altitude
            // input. A stick at X 0.3 and Y 0.7 climbs without sliding, as 0.7 is beyond the
            // cut-off of 0.5.
            playerMove.Altitude(left.Y);
            SendSideways(left.X, turns: swapped);
        }
        if (tilts)
        {
            playerMove.Turn(inGyro.pitch);
            playerMove.Forward(inGyro.roll);
        }
        else if (Read(padRightPad) is { } right)
        {
            playerMove.Forward(right.Y);
            SendSideways(right.X, turns: !swapped);
        }
    }

    /// <summary>Where a stick stands: zero once when it is let go, and nothing from then on.</summary>
    private Vector2? Read(GuiPadXY stick)
    {
        if (stick.status == TouchControl.Idle)
            return null;
        if (stick.status == TouchControl.Released)
        {
            // Centred before the position is read below, so the release returns the centre and not
            // the last deflection.
            stick.ResetPad();
            // A paused game would drop that one zero, and fly on by itself when it resumes.
            if (Config.Step == Config.Step_PAUSED)
                playerMove.ReleaseSticks();
        }
        return stick.position;
    }

    private void SendSideways(float force, bool turns)
    {
        if (turns)
            playerMove.Turn(force);
        else
            playerMove.Strafe(force);
    }

    private void LookAround()
    {
        // Pressed stores the point from which the first Held step measures. At the default scale
        // of 0.2, a drag from X 100 to 110 turns the view by 2 degrees.
        switch (padCenterPad.status)
        {
            case TouchControl.Pressed:
                BeginLook(padCenterPad.position);
                break;
            case TouchControl.Held:
                DragLook(padCenterPad.position);
                break;
            case TouchControl.Released:
                EndLook();
                padCenterPad.ResetPad();
                break;
        }
    }
}
