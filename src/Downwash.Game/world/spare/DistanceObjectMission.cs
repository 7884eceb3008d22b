namespace Downwash.Game;

/// <summary>Marks an object that is culled in free flight only. No map of this game carries one.</summary>
public sealed class DistanceObjectMission : Component;
