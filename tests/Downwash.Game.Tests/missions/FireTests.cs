/*
 * Tests the fire mission: filling the bucket, pouring, putting out a fire and drawing the water
 * gauge. Dip fills the bucket by flying, until a given level is reached; the tests then climb and
 * switch the pouring with the space key. Water level, pouring state and the life of a fire are
 * read from the mission object.
 */
namespace Downwash.Tests;

public class FireTests
{
    private const int Village = 5;

    private static CanadairMain Fire => Scene.Require<CanadairMain>(SceneNames.Mission);

    [Fact]
    public void The_bucket_pours_only_what_it_holds_and_never_into_the_water()
    {
        var game = TestGame.InMission(Village).Wait(2.2f).Tap();
        var gui = Scene.Require<ManageGUI>(SceneNames.GuiControl);
        game.Press(Key.Space);
        Assert.Equal((false, gui.BucketOff), (Fire.isVidange, gui.guiBreak.Picture));

        Dip(game, until: () => Fire.FillwaterCL > 0.08f);
        // The bucket has water now but still hangs in the lake, so the key must do nothing.
        game.Press(Key.Space);
        Assert.False(Fire.isVidange);

        game.Pilot.TakeOff(6);
        var (held, pouring) = (Fire.FillwaterCL, 0f);
        game.Press(Key.Space);
        Assert.Equal((true, gui.BucketOn), (Fire.isVidange, gui.guiBreak.Picture));
        // Pouring must stop by itself when the bucket is empty. The ten second cap keeps a bucket
        // that never empties from hanging the test.
        for (; Fire.isVidange && pouring < 10; pouring += game.FrameSeconds)
            game.Frames(1);
        Assert.Equal((0f, gui.BucketOff), (Fire.FillwaterCL, gui.guiBreak.Picture));
        // The time to empty is the held water divided by the pour rate, with 0.1 s allowed for
        // whole frames.
        Assert.InRange(pouring, held / CanadairMain.PourRate - 0.1f, held / CanadairMain.PourRate + 0.1f);
    }

    [Fact]
    public void A_fire_goes_out_after_two_point_six_seconds_of_water_in_all_and_the_last_one_arms_the_pad()
    {
        var game = TestGame.InMission(Village).Wait(2.2f).Tap();
        Dip(game, until: () => Fire.FillwaterCL == 1);
        game.Pilot.TakeOff(6);
        var fire = Fire.allChildren[0];
        // Aims 11 m above the fire and 5.5 m to the side the pilot comes from.
        var above = fire.Owner.Position + Vector3.Up * 11 + (game.Pilot.Position - fire.Owner.Position).Flat.Normalized * 5.5f;
        game.Pilot.Track(Aim.At(above).Facing(() => fire.Owner.Position), () => fire.isPlayerIn, timeLimit: 60);

        // 1.3 of the 2.6 seconds leave half of the fire's life. The two dry seconds after them
        // must not let it recover, so the water adds up over separate pours.
        game.Press(Key.Space).Wait(1.3f).Press(Key.Space).Wait(2);
        Assert.InRange(fire.isLife, 0.45f, 0.55f);
        Assert.True(fire.isPlayerIn && Config.currentScore2 == 1);
        game.Press(Key.Space).WaitUntil(() => fire.IsOut, timeLimit: 1.5f);
        Assert.False(fire.isPlayerIn || fire.Owner.RequireChild("ColFire").Active);

        foreach (var other in Fire.allChildren[1..])
            Assert.False(other.IsOut);
        // With other fires still burning, the pad must not be armed yet.
        Assert.False(Scene.Require<Clignote>(SceneNames.EndMission).isWarning);
    }

    [Fact]
    public void The_water_gauge_hangs_below_both_lines_of_the_score_panel()
    {
        TestGame.InMission(Village).Wait(2.2f).Tap().Wait(0.5f);
        var list = new OverlayList();
        Overlay.Collect(list);

        // Both start as null, and a comparison with null is false, so a missing line or gauge
        // fails the test too.
        float? lineBottom = null, gaugeTop = null;
        foreach (var item in list.Items)
        {
            if (item.Text?.Text.Contains(MissionTexts.Text("above_fire")) == true)
                lineBottom = item.Area.Y + item.Text.Size.Y;
            if (item.Picture == Fire.JaugeWater)
                gaugeTop = item.Area.Y;
        }
        Assert.True(gaugeTop >= lineBottom, $"gauge at {gaugeTop}, second line down to {lineBottom}");
    }

    /// <summary>Lowers the bucket into the mission's water by the keys, and holds it there.</summary>
    private static void Dip(TestGame game, Func<bool> until)
    {
        var (water, reach) = (Scene.Require(SceneNames.Mission).RequireChild("WaterPlace").Position, Fire.myBucket.Reach);
        // Arrives with the bucket 3 m above the water, then sinks until it hangs 1 m below the
        // surface, and stays there until the condition holds.
        game.Pilot.CarryTo(water + Vector3.Up * (reach + 3), reach);
        game.Pilot.Track(Aim.At(water + Vector3.Up * (reach - 1)), until);
    }
}
