/*
 * Tests the rescue missions, in which a person climbs a ladder into the hovering helicopter and is
 * flown to the base. RescueHeli moves through its steps in order: intro, beacon, slow zone, climb,
 * way back. The tests push it on by placing the helicopter short of the hover box or in it, and
 * wait on its Step. The intro has to be skipped first, since entering a zone does not advance the
 * step while it runs.
 */
namespace Downwash.Tests;

public class RescueTests
{
    private const int Ledge = 2, Rooftop = 15, Climber = 16;

    private static RescueHeli Rescue => Scene.Require<RescueHeli>(SceneNames.Mission);

    /// <summary>In the slow zone, short of the hover box.</summary>
    private static Pose ShortOfTheBox => new(Rescue.CheckLadder.Pose.ToWorld(new(0, 2, -22)), Rescue.CheckLadder.Rotation);

    [Theory, InlineData(Ledge, "You hit the woman you came to save!"), InlineData(Rooftop, "You hit the man you came to save!")]
    public void Touching_the_person_loses_the_mission_with_its_explanation_and_a_retry_then_wins(int id, string explanation)
    {
        var game = TestGame.InMission(id).Wait(2.2f).Tap();
        // Placed 1.5 above the person's position, close enough for the helicopter to touch them.
        game.PutHelicopter(new Pose(Rescue.myMan.Owner.Position + Vector3.Up * 1.5f)).Wait(0.2f);
        Assert.Equal(ManBrain.Dead, Rescue.myMan.stepAnim);

        game.WaitUntil(() => Config.Step == Config.Step_LOST, timeLimit: 2).Wait(1.2f);
        Assert.True(game.Shows(explanation));
        game.Click("Retry").Click("Go");
        // Flying the mission after the retry shows that the person is alive again and that the
        // steps start from the beginning.
        FlightPlan.FlyCurrentMission(game);
        Assert.Equal(3, Config.winNbStar);
    }

    [Fact]
    public void The_tool_button_shows_what_its_next_press_does_and_the_ladder_never_has_more_than_ten_segments()
    {
        var game = TestGame.InMission(Ledge).Wait(2.2f).Tap().PutHelicopter(ShortOfTheBox);
        var (gui, ladder) = (Scene.Require<ManageGUI>(SceneNames.GuiControl), Rescue.myLadder);
        Assert.True(gui.guiBreak.IsActive);

        // The first press lets the ladder down; from then on the button must offer to take it up.
        game.Press(Key.Space).WaitUntil(() => ladder.isLadderReady, timeLimit: 20).Wait(3);
        Assert.Same(gui.LadderOff, gui.guiBreak.Picture);
        Assert.InRange(ladder.allLadder.Count, 9, ladder.MaxLadders);
        // Asks for more rope directly when the ladder is already out, which must not push it past
        // MaxLadders.
        ladder.ExtandRope();
        game.Wait(2);
        Assert.True(ladder.allLadder.Count <= ladder.MaxLadders);

        // Taking the ladder up leaves one segment, which must end within 0.05 of its mount on the
        // helicopter.
        game.Press(Key.Space).WaitUntil(() => ladder.allLadder.Count == 1, timeLimit: 20).Wait(2);
        Assert.Same(gui.LadderOn, gui.guiBreak.Picture);
        Assert.InRange(Vector3.Distance(Scene.Require("PlayerLadder").Position, ladder.allLadder[0].Owner.Position), 0, 0.05f);
    }

    [Fact]
    public void The_hover_box_shines_only_once_the_fuselage_is_inside_as_its_trigger_asks()
    {
        var game = TestGame.InMission(Ledge).Wait(2.2f).Tap().PutHelicopter(ShortOfTheBox);
        var box = Rescue.CheckLadder;
        var light = box.Require<ZoneLight>();

        // Nose first, with the blades over the box and the fuselage a metre short of it.
        game.PutHelicopter(new Pose(box.Pose.ToWorld(new(0, 0, -6)), box.Rotation)).Frames(3);
        // Six short of the centre the blades already overlap the box, but neither the light nor
        // the step may react to them.
        Assert.Equal((false, RescueHeli.stepSlowMode), (light.IsLit, Rescue.Step));
        game.PutHelicopter(box.Pose);
        Assert.Equal(RescueHeli.stepManClimbLadder, Rescue.Step);
    }

    [Fact]
    public void The_helicopter_is_held_still_through_the_gusts_while_the_person_climbs_and_set_free_once_they_are_aboard()
    {
        var game = TestGame.InMission(Climber);
        var (heli, camera, gui) = (game.Helicopter, Scene.Require<CameraMove>(Camera.MainName), Scene.Require<ManageGUI>(SceneNames.GuiControl));
        var topSpeed = heli.FORWARD_MAXSPEED;
        game.Pilot.TakeOff(5);
        // Entering the slow zone during the intro must change nothing. The helicopter is then
        // moved away, so that it can enter again once the intro is skipped.
        game.PutHelicopter(ShortOfTheBox);
        Assert.Equal((RescueHeli.stepIntro, true), (Rescue.Step, Rescue.StepIntro));

        game.PutHelicopter(Lands.StartPad(Climber).Above(40).Pose).Tap();
        // Called out of turn, before the slow zone was reached, so the step must stay at the
        // beacon.
        Rescue.EnterLadderCheck();
        Assert.Equal(RescueHeli.stepGoBeacon, Rescue.Step);
        game.PutHelicopter(ShortOfTheBox);
        Assert.Equal((RescueHeli.stepSlowMode, SlowZone.TopSpeed), (Rescue.Step, heli.FORWARD_MAXSPEED));

        game.PutHelicopter(Rescue.CheckLadder.Pose);
        Assert.Equal(RescueHeli.stepManClimbLadder, Rescue.Step);
        // During the climb the drag holds the helicopter, the camera lets go of it, and the
        // controls and the rest of the display are hidden.
        Assert.Equal((RescueHeli.HoldingDrag, true, false, false), (heli.ForceDrag, camera.isDecroching, gui.AllControls.Active, Config.showGUI));

        var (held, drift) = (heli.Owner.Position, 0f);
        // Keeps the largest distance from the starting point, frame by frame, because a gust that
        // swings back would not show at the end. The limit of 3600 frames stops the loop if the
        // climb never finishes.
        for (var frame = 0; Rescue.Step == RescueHeli.stepManClimbLadder && frame < 3600; frame++)
            drift = MathF.Max(drift, Vector3.Distance(game.Frames(1).Helicopter.Owner.Position, held));
        Assert.Equal(RescueHeli.stepGoBack, Rescue.Step);

        // A gust would have carried it several metres; what is left is the drift of a hover.
        Assert.InRange(drift, 0, 1.5f);
        Assert.Null(Rescue.myMan.Owner.Get<Collider>());

        game.Wait(1);
        // Everything changed for the climb has to be put back, or the player would fly home slowed
        // or without controls.
        Assert.Equal((0f, topSpeed, false, true, true), (heli.ForceDrag, heli.FORWARD_MAXSPEED, camera.isDecroching, gui.AllControls.Active,
            Config.showGUI));
        Assert.True(Rescue.Star2.Active && Scene.Require<Clignote>(SceneNames.EndMission).isWarning);
    }

    [Fact]
    public void Landed_at_the_base_the_person_steps_out_turned_away_and_walks_to_the_right()
    {
        var game = TestGame.InMission(Rooftop);
        game.Pilot.TakeOff(5);
        game.Wait(1).Tap().PutHelicopter(ShortOfTheBox).PutHelicopter(Rescue.CheckLadder.Pose)
            .WaitUntil(() => Rescue.Step == RescueHeli.stepGoBack, timeLimit: 60);
        var (man, heli) = (Rescue.myMan, game.Helicopter.Owner);
        // The person is hidden while aboard, and must be visible again when stepping out.
        Assert.False(man.HidePerso.Active);

        game.Pilot.Land(Scene.Require(SceneNames.EndMission).Position).LetGo();
        game.WaitUntil(() => man.stepAnim == ManBrain.WalkingOut, timeLimit: 2);
        Assert.True(man.HidePerso.Active && Rescue.isFinnished);
        // DeltaAngle takes care of the full turn: with the helicopter at 350 the sum is 480, which
        // is the same direction as 120.
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(man.Owner.Euler.Y, heli.Euler.Y + 130)), 0, 15);

        game.WaitUntil(() => man.stepAnim == ManBrain.Standing, timeLimit: 30);
        // The goal is 10 to the helicopter's right. Heights are set to 0, so that only the
        // distance over the ground counts.
        var goal = heli.Position + 10 * heli.Right;
        Assert.InRange(Vector3.Distance(man.Owner.Position.WithY(0), goal.WithY(0)), 0, 1);
    }
}
