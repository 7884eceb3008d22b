/*
 * Builds scenes around single components and checks what a few frames or a direct call do to them.
 * The first test puts its pieces into one scene, then looks them up again by name or type to read
 * the results. The second runs in a mission and moves the helicopter into a trigger, comparing the
 * shared score before and after.
 */
namespace Downwash.Tests;

/// <summary>World pieces that no map uses, each in a small scene of its own.</summary>
public class SpareWorldTests
{
    [Fact]
    public void Tiles_learn_their_neighbours_details_go_and_a_billboard_switches_between_its_looks()
    {
        Terrain Tile(SceneDraft scene, float x) => scene.Add(new SceneObject("Tile") { Position = new(x, 0, 0) })
            .Add(new Terrain { Field = HeightField.From(5, 100, (_, _) => 0), ColorMap = Picture.Blank(1, 1) });
        TestGame.With(scene =>
        {
            var (west, east) = (Tile(scene, 0), Tile(scene, 100));
            west.Owner.Add(new TerrainNeighbors { right = east });
            var clutter = scene.Add("Clutter");
            scene.Add("Stripper").Add(new DetailShow { Stripped = [clutter] });
            var tree = scene.Add("Tree");
            tree.Add(new BillboardOne { theMesh = tree.AddChild("Mesh"), theBB = tree.AddChild("Card") });
            tree.Add(new BillboardLook());
            scene.Add(new SceneObject(Camera.MainName) { Euler = new(20, 70, 0) }).Add(new Camera());
        }).Frames(2);
        var (tree, main) = (Scene.Require<BillboardOne>("Tree"), Scene.Require<DetailShow>("Stripper"));

        // Only the west tile was given a neighbour, its right one, which is the third place here.
        // The indexes rely on FindAll returning the tiles in the order they were added.
        Assert.Equal(new TerrainNeighbours(null, null, Scene.FindAll<Terrain>()[1], null), Scene.FindAll<Terrain>()[0].Neighbours);
        Assert.Null(Scene.Find("Clutter"));
        Assert.InRange(Vector3.Distance(new(20, 70, 0), tree.Owner.Euler), 0, 0.01f);
        // SetNO comes twice because the second call starts with both looks hidden and must leave
        // them so.
        foreach (var (change, mesh, card) in new (Action, bool, bool)[]
            { (tree.SetBB, false, true), (tree.SetMESH, true, false), (tree.SetNO, false, false), (tree.SetNO, false, false) })
        {
            change();
            Assert.Equal((mesh, card), (tree.theMesh.Active, tree.theBB.Active));
        }
        main.setLowQuality();
        Assert.True(Camera.Main!.VertexLit);
        main.setHighQuality();
        Assert.False(Camera.Main.VertexLit);
    }

    [Fact]
    public void Grass_beside_a_course_counts_as_a_touch()
    {
        var game = TestGame.InMission(4).Wait(3).Press(Key.D);
        var course = Scene.Require<CheckMain>(SceneNames.Mission);
        var grass = course.Owner.AddChild(new SceneObject("Grass") { Layer = Layers.Default, Position = game.Helicopter.Owner.Position });
        grass.Add(new BoxCollider { Size = new(30, 30, 30), IsTrigger = true });
        grass.Add(new GrassTouched());
        // The box reaches 15 above its centre, so 40 above is outside it. The score is read there,
        // which makes the next move an entry into the trigger.
        game.PutHelicopter(new Pose(grass.Position + Vector3.Up * 40)).Frames(2);
        var before = Config.currentScore;
        game.PutHelicopter(new Pose(grass.Position));

        // Each of the helicopter's colliders that enters counts.
        Assert.True(Config.currentScore > before, $"{Config.currentScore} touches");
    }
}
