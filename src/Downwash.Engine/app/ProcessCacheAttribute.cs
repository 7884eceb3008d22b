namespace Downwash.Engine;

/// <summary>Marks a static field, or all of a class's, as holding nothing of a running game, so that tests may keep it from one game to the next.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessCacheAttribute : Attribute;
