namespace Downwash.Game;

/// <summary>Marks an object that <see cref="ManageObject"/> hides beyond the object view distance.</summary>
public sealed class DistanceObject : Component;

/// <summary>Marks a small object, which is hidden beyond a third of that distance.</summary>
public sealed class DistanceObjectMini : Component;
