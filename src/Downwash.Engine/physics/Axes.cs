namespace Downwash.Engine;

/// <summary>One coordinate axis, or a set of them.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
