using System.Diagnostics.CodeAnalysis;

namespace Downwash.Engine;

/// <summary>Something that others may still refer to after it has left the scene.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>Whether the reference is set and what it names has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? item) => item is { IsDestroyed: false };
}
