/*
 * Starts the game in one language, measures where paired parts of its layouts stand, and demands
 * that the part read first lies to the right in Arabic and to the left in English.
 * FrontEndTour.Walk calls back on each front-end screen, and the callback adds pairs of centres to
 * one list. A second game beside a pad adds the pair of the instruction panel, and only then is
 * the whole list judged.
 */
namespace Downwash.Tests;

/// <summary>In Arabic every layout with a reading direction starts at the right: the first thing read stands rightmost.</summary>
public class LanguageDirectionTests
{
    [Theory]
    [InlineData("Arabic", true)]
    [InlineData("English", false)]
    public void Screens_start_at_the_right_in_Arabic(string language, bool fromRight)
    {
        var setup = new TestSetup { Language = language, FirstLaunch = true };
        var menu = TestGame.InMenu(setup);
        var sides = new List<(string What, float First, float Then)>();
        // Measures at once, so it must be called while the screen in question is still shown.
        void Compare(string what, string first, string then, SceneObject? within = null) =>
            sides.Add((what, CenterOf(first, within), CenterOf(then, within)));

        FrontEndTour.Walk(menu, screen =>
        {
            switch (screen)
            {
                case "garage-01":
                    var ratings = Scene.Require("Ratings");
                    Compare("a rating's name and bar", "rating_speed", "Bar", ratings);
                    var bar = ratings.RequireChild("Bar").Require<UiProgressBar>();
                    // A part-filled bar shows where it starts: filled to 60 of 100 from the left,
                    // the fill's centre is at 30, left of the bar's 50; from the right it is at
                    // 70.
                    sides.Add(("a rating's fill and its bar", bar.Fill.Frame.Center.X, CenterOf("Bar", ratings)));
                    break;
                case "maps":
                    Compare("the map cards", "Map1", "Map2");
                    Compare("a card's counts", "Missions", "Stars", Scene.Require("Map1"));
                    break;
                case "loading":
                    Compare("the chart and the details", "ChartFrame", "Details");
                    Compare("a hint's icon and text", "Icon", "Text", Scene.Require("BonusStars"));
                    Compare("the title's rule and its title", "Rule", "map_1", Scene.Require("Page1"));
                    break;
            }
        });
        var game = TestGame.BesidePad(4, setup with { FirstLaunch = false });
        Scene.Require<Write>(Camera.MainName).InstructionMsg("...", time: 0, delay: 0);
        game.Frames(2);
        Compare("the instruction's badge and text", "Badge", "Text", Scene.Require("Instruction"));

        // Two pairs from the garage, two from the maps, three from loading and one from the
        // instruction make eight. Without this count a screen that the tour no longer reaches
        // would go unnoticed.
        Assert.Equal(8, sides.Count);
        Assert.All(sides, side => Assert.True(fromRight ? side.First > side.Then : side.First < side.Then,
            $"{side.What}: {side.First:0} and {side.Then:0} in {language}"));
    }

    private static float CenterOf(string name, SceneObject? within) =>
        ((within?.RequireChild(name) ?? Scene.Require(name)).Require<UiRect>()).Frame.Center.X;
}
