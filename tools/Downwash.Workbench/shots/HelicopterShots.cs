/*
 * Pictures each helicopter design on a stage, then runs four flights that start in flight mission
 * 1 with a chosen helicopter. Sortie and Ditching are flown by held keys, because they are meant
 * to end in a crash, while Shadow uses the pilot to hold exact heights. Within a flight the
 * pictures follow one another, so each step starts from where the last one left the helicopter.
 */
namespace Downwash.Workbench;

/// <summary>Each helicopter close up, from the side and from behind; and some of them flying, crashing and ditching.</summary>
internal sealed class HelicopterShots() : ShotSet("heli")
{
    public override void Take(Studio studio)
    {
        foreach (var design in Helicopters.All)
        {
            string number = $"{design.Number:00}";
            studio.Exhibit($"front-{number}", DisplayHelicopter.ForShowroom(design), yaw: 42, pitch: 11, zoom: 1.8f);
            studio.Exhibit($"side-{number}", DisplayHelicopter.ForShowroom(design), yaw: 92, pitch: 4, zoom: 1.5f);
            if (studio.Wants($"pilot-{number}"))
            {
                // Pilot and chase pictures need a stage of their own, which is set up only when
                // the picture is wanted.
                studio.Stage(-20, scene => scene.Add(DisplayHelicopter.ForShowroom(design)));
                var head = design.PilotHead;
                studio.SnapFrom($"pilot-{number}", head + new Vector3(1.1f, 0.35f, 2.2f), head + new Vector3(0, -0.15f, 0), fieldOfView: 30);
            }
            if (!studio.Wants($"chase-{number}"))
                continue;
            // Nothing flies here, so the tilt and turn of a helicopter under way are set by hand.
            studio.Stage(-20, scene => scene.Add(DisplayHelicopter.InFlight(design)).Euler = new Vector3(12, -12, 10));
            studio.SnapFrom($"chase-{number}", new(0, 5, -11), new(0, 0.9f, 0), fieldOfView: 30);
        }
        Sortie(studio, "pipit", number: 1);
        Sortie(studio, "aurochs", number: 12);
        Ditching(studio);
        Shadow(studio);
    }

    /// <summary>The shadow over grass, from low down to where it has all but faded.</summary>
    private static void Shadow(Studio studio)
    {
        if (!studio.Wants("shadow"))
            return;
        var game = Flying(studio, 1).Wait(2);
        // Only the level part of this counts, since each height is measured anew from the land's
        // surface there.
        var grass = game.Pilot.Position + new Vector3(-45, 0, 10);
        game.Pilot.TakeOff(4);
        foreach (var height in (float[])[4, 10, 18])
        {
            var above = grass.WithY(Valley.Land.SurfaceAt(grass.XZ) + height);
            // FlyTo is content within 2 m; Hover then closes to half a metre, slower than 0.75 m/s
            // and within five degrees of the heading, so that the height in the picture's name
            // holds.
            game.Pilot.FlyTo(above, heading: 0).Hover(above, heading: 0, tolerance: 0.5f);
            var ground = above.WithY(above.Y - height);
            // The camera rises with the helicopter, always 8 m higher above the ground: 12, 18 and
            // 26 m up for heights of 4, 10 and 18.
            studio.SnapFrom($"shadow-{height:00}m", ground + new Vector3(16, height + 8, -16), ground);
        }
    }

    /// <summary>
    /// The helicopter is chosen through the "car" preference, which replaces whatever preferences
    /// the setup had.
    /// </summary>
    private static TestGame Flying(Studio studio, int number) =>
        TestGame.InFlight(1, studio.Setup with { Prefs = new() { ["car"] = number } });

    private static void Sortie(Studio studio, string name, int number)
    {
        if (!studio.Wants(name))
            return;
        var game = Flying(studio, number).Wait(2);
        var heli = Scene.Require<HelicopterController>(SceneNames.Player);
        studio.Snap($"{name}-1-standing");
        game.Hold(2.2f, Key.W);
        studio.Snap($"{name}-2-lift-off");
        game.Hold(2, Key.W).Hold(3, Key.Up).Hold(1.5f, Key.Up, Key.Left);
        studio.Snap($"{name}-3-turn");
        // Short holds let the crash be noticed within a tenth of a second, so the picture's delay
        // counts from the impact. After 100 holds, 10 seconds in all, the loop ends and the
        // pictures are taken anyway.
        for (int tries = 0; tries < 100 && !heli.IsCrashing; tries++)
            game.Hold(0.1f, Key.Up, Key.S);
        game.Wait(0.7f);
        studio.Snap($"{name}-4-crash");
        game.Wait(4);
        studio.SnapFrom($"{name}-5-wreck", heli.Owner.Position + new Vector3(9, 7, 7), heli.Owner.Position);
    }

    private static void Ditching(Studio studio)
    {
        if (!studio.Wants("ditching"))
            return;
        var game = Flying(studio, 7).Hold(3, Key.W).Wait(2);
        var heli = Scene.Require<HelicopterController>(SceneNames.Player);
        // Moves the helicopter straight to 5 m over the surface at the middle of the lake instead
        // of flying it there.
        heli.Owner.Position = Valley.Lake.Middle.Position.WithY(Valley.Land.SurfaceAt(Valley.Lake.Middle.Position.XZ) + 5);
        heli.StartAir();
        game.Wait(3);
        studio.Snap("ditching-1-spray");
        // Sinks by the same short steps as in Sortie, for at most 10 seconds.
        for (int tries = 0; tries < 100 && !heli.IsCrashing; tries++)
            game.Hold(0.1f, Key.S);
        game.Wait(0.5f);
        studio.Snap("ditching-2-splash");
    }
}
