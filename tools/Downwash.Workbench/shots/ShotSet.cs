namespace Downwash.Workbench;

/// <summary>The screenshots of one area of the game. <c>./dev shots</c> finds every subclass by itself.</summary>
/// <param name="prefix">Starts the name of each of its files.</param>
internal abstract class ShotSet(string prefix)
{
    public string Prefix => prefix;

    /// <summary>Starts a game with <see cref="Studio.Setup"/>, plays it undrawn, and snaps where there is something to see.</summary>
    public abstract void Take(Studio studio);
}
