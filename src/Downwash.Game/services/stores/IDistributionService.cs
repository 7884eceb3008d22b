namespace Downwash.Game;

/// <summary>The Kvo service, which places one build in many stores and leaves a file that says which one this is.</summary>
public interface IDistributionService
{
    /// <summary>Answers later, on the main thread, through one of the two callbacks.</summary>
    void Initialize(Action succeeded, Action<string> failed);
}
