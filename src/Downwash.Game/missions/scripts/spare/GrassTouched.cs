namespace Downwash.Game;

/// <summary>The ground beside the track.</summary>
public sealed class GrassTouched : CourseFault;
