namespace Downwash.Game;

/// <summary>A mission script that has a use for the tool button.</summary>
public interface IToolUser : IDestroyable
{
    /// <summary>The tool button was pressed.</summary>
    void SecondBT();
}
