/*
 * Checks that leaving a map for the menu frees its objects: three maps are flown in turn, and only
 * weak references to the player and the terrain are kept.
 */
using System.Runtime.CompilerServices;

namespace Downwash.Tests;

public class MapChangeTests
{
    [Fact]
    public void A_map_that_the_player_leaves_for_the_menu_is_let_go()
    {
        var game = TestGame.InMenu();
        var maps = new List<WeakReference>();
        // Map 1 comes twice, so a return to a visited map is covered too.
        foreach (var map in (int[])[1, 2, 1])
        {
            game.Click("Play").Click($"Map{map}").Click("Fly").Wait(1.2f).Hold(1, Key.W);
            maps.AddRange(Remember(Scene.Require(SceneNames.Player), Terrain.Awake[0]));
            game.Press(Key.Escape).Click("Home").Wait(1);
        }

        GC.Collect();
        // Finalizers may release further objects, which the second collection then takes.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal("Menu", Scene.Name);
        Assert.DoesNotContain(maps, map => map.IsAlive);
    }

    /// <summary>Out of the test's own frame, so that nothing there holds the objects.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Remember(params object[] parts) => Array.ConvertAll(parts, part => new WeakReference(part));
}
