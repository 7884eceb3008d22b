namespace Downwash.Game;

/// <summary>The tags that the rules tell colliders apart by.</summary>
public static class Tags
{
    /// <summary>The helicopter's skids or wheels.</summary>
    public const string Landing = "Landing";

    /// <summary>The helicopter's fuselage.</summary>
    public const string Body = "Body";

    /// <summary>The helicopter's blades.</summary>
    public const string Pale = "Pale";

    /// <summary>The highest part of a vehicle: when it is under water, all is.</summary>
    public const string TopWater = "TopWater";

    public const string Terrain = "Terrain";

    /// <summary>A load that the magnet can take.</summary>
    public const string Aimant = "Aimant";

    public const string Rocket = "Rocket";

    /// <summary>A mission vehicle that knocks traffic aside.</summary>
    public const string MissionAI = "missionAI";

    /// <summary>What the spotlight must touch.</summary>
    public const string SpotTarget = "spotTarget";
}
