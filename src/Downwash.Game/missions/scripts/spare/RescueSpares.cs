namespace Downwash.Game;

/// <summary>A second person to be rescued, who behaves as the first.</summary>
public sealed class ManBrain1 : ManBrain;

/// <summary>A point on a walker's way: the next one, and how near counts as there.</summary>
public sealed class ManCheck : Component
{
    public ManCheck? nextId;
    public float minDistanceOK = 10;
}

/// <summary>Gives the materials of its object to a shared list, whose colour can then be set at once.</summary>
public sealed class ColorBox : Component
{
    private static Material[] mts = [];

    public Material[] mt = [];

    public static void SetColors(Color col)
    {
        foreach (var material in mts)
            material.Color = col;
    }

    protected override void OnWake() => mts = mt;
}

/// <summary>A trigger meant to end a mission at an obstacle. It only recognises one, and nothing comes of that.</summary>
public sealed class loseMission : Component
{
    private const string ObstacleTag = "obs";

    /// <summary>Whether the last thing to enter was an obstacle; kept only so that the recognition can be checked.</summary>
    public bool lastWasObstacle { get; private set; }

    protected override void OnTriggerEnter(Collider other) => lastWasObstacle = other.Owner.Tag == ObstacleTag;
}
