/*
 * Loads the authored scenes, templates and missions, and searches the source text, for faults that
 * would otherwise show only in play. Each test starts a TestGame first and then reads the static
 * Scene, Config, Resources or TixLocalization. AssertSound gathers what FaultsOf finds on every
 * component, so that one failure lists all the faults. Clearance gives the heights by which the
 * mission test judges starts, targets and end pads.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Downwash.Tests;

/// <summary>Looks through everything that is authored for what the compiler cannot see.</summary>
public class ContentTests
{
    /// <summary>
    /// FaultsOf climbs the base types itself, because reflection on a derived type does not return
    /// private fields of its bases. DeclaredOnly keeps inherited fields from being seen twice on
    /// that climb.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly NullabilityInfoContext Nullability = new();

    public static TheoryData<string> Scenes => [.. GameContent.CreateCatalog().Scenes.Keys];

    public static TheoryData<int> MissionIds => [.. Missions.All.Select(mission => mission.Id)];

    [Theory, MemberData(nameof(Scenes))]
    public void A_scene_wakes_fully_wired_and_without_complaint(string scene)
    {
        var game = TestGame.InMenu().Load(scene).Wait(2);

        AssertSound(Scene.Objects);
        Assert.Empty(game.TextFaults());
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void Every_template_and_asset_can_be_made()
    {
        TestGame.InMenu();

        AssertSound(Resources.Catalog.Templates.Values.SelectMany(template => template().SelfAndDescendants()));
        Assert.All(Resources.Catalog.Assets.Values, make => Assert.NotNull(make()));
    }

    [Theory, MemberData(nameof(MissionIds))]
    public void A_mission_has_its_texts_and_stands_where_it_can_be_flown(int id)
    {
        var game = TestGame.InMission(id).Wait(0.2f);
        var mission = Scene.Require($"M{id}-prefab");
        var pad = Scene.Require<ManageMission>(SceneNames.Missions).currentMissionStart!;

        AssertSound(mission.SelfAndDescendants());
        // An empty string stands for a missing text, so the title and the descriptions 0 to 3 must
        // all have content.
        Assert.DoesNotContain("",
            Enumerable.Range(0, 4).Select(item => MissionTexts.Description(id, item)).Append(MissionTexts.Title(id)));
        // The slowest helicopter sets the limit, so that no design is started faster than it can
        // fly.
        Assert.InRange(pad.Speed_M, 0, Helicopters.All.Min(design => design.Tuning.TopSpeed));
        // A start in the air needs 5 to 300 metres below it, a start on the ground 0.5 to 1.5.
        Assert.InRange(Clearance(pad.SpawnStart.Position), pad.StartAir ? 5 : 0.5f, pad.StartAir ? 300 : 1.5f);
        foreach (var target in mission.SelfAndDescendants()
            .Where(item => item.Get<StarPickup>() is not null || item.Get<CheckWarn>() is not null))
            Assert.True(Clearance(target.Position) > 3, $"{target} at {target.Position:F0} is too near the ground.");
        foreach (var end in mission.GetAllInChildren<EndMission>())
            AssertEndPadIsSound(end.Owner, Config.currentMISSION!);
        // The pattern matches only with two or more CheckWarn components; with fewer there is no
        // last leg whose direction could be compared.
        if (mission.GetAllInChildren<CheckWarn>().ToArray() is [.., var lastButOne, var last])
            AssertCourseShowsTheWay(lastButOne.Owner.Position, last.Owner.Position);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level != LogLevel.Info);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void A_respawn_beside_any_pad_stands_level_and_chooses_no_mission(int map)
    {
        var game = TestGame.InFlight(map, new() { Prefs = { ["car"] = 12 } });
        var missions = Scene.Require<ManageMission>(SceneNames.Missions);

        foreach (var spawn in missions.allMission.Select(pad => pad.ReSpawn).Append(missions.HangarPos))
        {
            game.PutHelicopter(spawn.Pose).Wait(0.5f);
            Assert.True(Config.showGUI && !game.Helicopter.ForceStopEngine, $"{spawn} is within a pad's trigger.");
            // After half a second the helicopter must have moved less than 0.3 and lean less than
            // about 6 degrees, since the cosine of 5.7 degrees is 0.995.
            Assert.True(Vector3.Distance(game.Helicopter.Owner.Position, spawn.Position) < 0.3f
                && game.Helicopter.Owner.Up.Y > 0.995f, $"{spawn} slopes.");
        }
    }

    [Fact]
    public void Every_text_that_the_code_names_is_in_the_English_file()
    {
        TestGame.InMenu();
        var source = string.Concat(Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));

        // Only keys written as literals right after the bracket are found. The lookbehind takes
        // Text and Objective only as bare calls, so canvas.Text("Speed") is passed over, while
        // MissionTexts.Text has its own alternative.
        var keys = Regex.Matches(source, @"(?:GetTS|MissionTexts\.Text|(?<![.\w])Text|(?<![.\w])Objective)\(""([^""]+)""")
            .Select(match => match.Groups[1].Value);
        // The digit after the name picks the item: Help("wind", 2) is looked up as item 2 of
        // level_help_message_wind.
        var helps = Regex.Matches(source, @"\bHelp(?:Text)?\(""(\w+)"", (\d)")
            .Select(match => (match.Groups[1].Value, int.Parse(match.Groups[2].Value)));

        // One key known to be in the source shows that the search works; a pattern that matched
        // nothing would pass the checks below.
        Assert.Contains("mission_fail", keys);
        Assert.DoesNotContain(keys, key => !TixLocalization.Instance.TextStrings.ContainsKey(key));
        Assert.DoesNotContain(helps, help => MissionTexts.Item($"level_help_message_{help.Item1}", help.Item2) == "");
    }

    /// <summary>
    /// A beacon would take the arrow from the rings; after the last ring there is no arrow, so the pad must lie ahead.
    /// </summary>
    private static void AssertCourseShowsTheWay(Vector3 lastButOne, Vector3 last)
    {
        // Height is left out of both directions. With rings at (0, 0) and (100, 0) and the pad at
        // (200, 50), the bend is about 27 degrees and the distance about 112, so the course
        // passes.
        var toPad = (Scene.Require(SceneNames.EndMission).Position - last).Flat;
        Assert.Null(Scene.Find("Beacon"));
        Assert.InRange(toPad.AngleTo((last - lastButOne).Flat), 0, 30);
        Assert.InRange(toPad.Length(), 60, 150);
    }

    private static void AssertEndPadIsSound(SceneObject pad, OneMission mission)
    {
        // A ClearRoad mission may have its pad armed from the start. For the other types an active
        // pad must not have isWarning set yet.
        var ratesAnyLanding = mission.Type == MissionType.ClearRoad;
        Assert.True(ratesAnyLanding || !pad.ActiveInScene || !pad.Require<Clignote>().isWarning,
            "The end pad is armed before the objective is done.");
        // The mission's own start pad is among those compared. Pads of other maps are left out,
        // since nearness means nothing between maps.
        Assert.DoesNotContain(Missions.All, other => Vector3.Distance(Lands.StartPad(other.Id), pad.Position) < 25
            && other.Map == Lands.StartPad(mission.Id).Land.Number);
        foreach (var side in (Vector3[])[pad.Right, -pad.Right, pad.Forward, -pad.Forward])
        {
            // The point is 2 above the pad's origin, so the limits let the ground beside the deck
            // lie from 0.5 above that origin to 3.1 below it.
            var justOffTheDeck = pad.Position + side * 9.5f + Vector3.Up * 2;
            Assert.True(Clearance(justOffTheDeck) is > 1.5f and < 5.1f, $"The end pad at {pad.Position:F0} floats or is buried.");
        }
    }

    /// <summary>Metres down to whatever lies below a point; negative under the ground.</summary>
    private static float Clearance(Vector3 point)
    {
        // The ray alone cannot tell that a point is buried, so the terrain height is always
        // measured too and the smaller value wins. From 10, over a roof at 7 and terrain at 4, the
        // result is 3; from 2 under that terrain it is at most -2.
        var overTerrain = point.Y - TerrainCollider.Active!.Field.HeightAt(point.X, point.Z);
        return Physics.Raycast(point, Vector3.Down, 1000, out var hit, Physics.Mask(Layers.Ground, Layers.Water, Layers.Obstacle))
            ? MathF.Min(hit.Distance, overTerrain)
            : overTerrain;
    }

    private static void AssertSound(IEnumerable<SceneObject> objects)
    {
        var faults = objects.SelectMany(item => item.Components).SelectMany(FaultsOf).Distinct().ToArray();
        Assert.True(faults is [], string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOf(Component component)
    {
        if (!component.Owner.Position.IsAllFinite)
            yield return $"{component} is nowhere";
        // Missing glyphs count even on an inactive text, whereas an empty text or a lone question
        // mark counts only while it is active.
        if (component is WorldText { LacksGlyphs: true } or WorldText { IsActive: true, Text: "" or "?" })
            yield return $"{component} cannot be read";
        if (component is setLanguageString { isArrayString: false } label
            && !TixLocalization.Instance.TextStrings.ContainsKey(label.LocalizationName))
            yield return $"{component} names the missing text \"{label.LocalizationName}\"";

        // A field that is looked up rather than wired is only filled once its component runs, which one of the two inputs never does.
        var isRunning = component is { IsActive: true } and not PlayerInput;
        // The climb ends at the first type from the engine's own assembly, so only fields declared
        // by game types are checked. Component itself lies there, so BaseType cannot run out
        // first.
        for (var type = component.GetType(); type.Assembly != typeof(Component).Assembly; type = type.BaseType!)
        {
            // On a component that is not running only required fields are checked, since whoever
            // creates the object has to set those.
            foreach (var field in type.GetFields(OwnFields)
                .Where(field => isRunning || field.IsDefined(typeof(RequiredMemberAttribute))))
            {
                // Backing fields of automatic properties are skipped, value types cannot be null,
                // and a field declared as nullable may stay empty.
                if (!field.IsDefined(typeof(CompilerGeneratedAttribute)) && !field.FieldType.IsValueType
                    && field.GetValue(component) is null && Nullability.Create(field).ReadState == NullabilityState.NotNull)
                    yield return $"{component} has no {field.Name}";
            }
        }
    }

    /// <summary>
    /// The compiler fills in this source file's path when the argument is left out. Three steps up
    /// from the content folder lead to the root that holds src, so the sources must still be there
    /// when the test runs.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "..", "src");
}
