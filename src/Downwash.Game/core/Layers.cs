namespace Downwash.Game;

/// <summary>The fixed numbers of the game's layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;

    /// <summary>The player's helicopter, and its rockets, which are tagged <see cref="Tags.Rocket"/>.</summary>
    public const int Player = 8;

    /// <summary>Whatever can be landed on.</summary>
    public const int Ground = 9;

    /// <summary>Loads that the magnet can take, and explosive triggers.</summary>
    public const int Load = 11;

    /// <summary>Further surfaces that the height ray sees; also the trigger of a rocket target.</summary>
    public const int Surface = 12;

    public const int CrashZone = 13;

    /// <summary>The trigger of the carried tool.</summary>
    public const int Tool = 14;

    /// <summary>Walls, trunks and other things that can be crashed into but not landed on.</summary>
    public const int Obstacle = 16;

    /// <summary>Hard obstacles that move.</summary>
    public const int Vehicle = 17;

    /// <summary>What flies off a wreck: it falls to the ground and troubles nothing else.</summary>
    public const int Debris = 18;

    /// <summary>Water as a load meets it: triggers that nothing else sets off.</summary>
    public const int LoadSink = 19;

    // Traffic's own triggers: road nodes, the boxes and spheres that look for them, and what a car looks ahead with and for.
    public const int Waypoint = 20;
    public const int SpawnChecker = 21;
    public const int CarSensor = 22;
    public const int CarTail = 24;

    public const int RocketTarget = 23;
    public const int Barrier = 25;

    /// <summary>The spotlight's beam and its target. The beam is part of the helicopter, and must not feel the water.</summary>
    public const int Searchlight = 27;

    /// <summary>Drawn by the sky's own camera only.</summary>
    public const int Sky = 29;

    /// <summary>Objects for which a picture stands in.</summary>
    public const int Imposter = 30;

    /// <summary>The number of the layer that has this name here.</summary>
    public static int Named(string name) =>
        typeof(Layers).GetField(name)?.GetRawConstantValue() as int? ?? throw new ArgumentException($"There is no layer \"{name}\".");

    /// <summary>Fills the table of the layers that do not meet.</summary>
    public static void Separate()
    {
        Physics.SetLayersMeet(Player, Player, false);
        Physics.MeetOnly(Debris, Physics.Mask(Ground, Obstacle, Barrier));
        Physics.MeetOnly(LoadSink, Physics.Mask(Load));

        // Traffic keeps its distance by its sensors. Where they fail, two cars pass through each other rather than lock for good.
        Physics.SetLayersMeet(Vehicle, Vehicle, false);
        Physics.MeetOnly(Waypoint, Physics.Mask(SpawnChecker));
        Physics.MeetOnly(SpawnChecker, Physics.Mask(Waypoint));
        Physics.MeetOnly(CarSensor, Physics.Mask(CarTail, Player));
        Physics.MeetOnly(CarTail, Physics.Mask(CarSensor));
        Physics.MeetOnly(Searchlight, Physics.Mask(Searchlight));
    }
}
