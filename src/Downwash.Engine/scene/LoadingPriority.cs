namespace Downwash.Engine;

/// <summary>How much of the processor a scene that is built in the background may take from the frames.</summary>
public enum LoadingPriority { Low, BelowNormal, Normal, High }
